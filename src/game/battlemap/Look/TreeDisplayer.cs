namespace Veldrun.Game;

/// <summary>A tree of the map. Its picture brings its own shadow.</summary>
public sealed class TreeDisplayer : Behaviour
{
    public const string TemplatePath = "Prefab/stuff/treeDisplayer";

    public SpriteRenderer treeSpriteRenderer = null!;

    /// <summary>Becomes one of the trees of the scene's theme.</summary>
    public void GetSprite()
    {
        if (WorldManager.instance is { } world) Dress(world.currentMapThemeData, CosmeticRng);
    }

    public void Dress(MapThemeDataSO theme, Dice dice)
    {
        treeSpriteRenderer.Sprite = dice.Pick(theme.treeSprites);
        Object.SetScale(theme.treeSize);
    }

    [Template(TemplatePath)]
    private static void Build(SceneObject self) => self.Add<TreeDisplayer>().treeSpriteRenderer = self.Add(new SpriteRenderer());
}
