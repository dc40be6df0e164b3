namespace Veldrun.Game;

/// <summary>The trees that still stand.</summary>
public sealed class TreesManager : Singleton<TreesManager>
{
    public List<TreeSingle> trees = [];

    /// <summary>The nearest tree, where each worker who has chosen one counts as a unit of distance, so that they spread.</summary>
    public TreeSingle? GetCloestTree(Vector2 pos) => trees.MinBy(tree => tree.Position.DistanceTo(pos) + tree.currentLumberjackCount);

    public void TreeDown(TreeSingle tree) => trees.Remove(tree);

    protected override void OnCreate() => trees = Object.AllBelow<TreeSingle>();
}
