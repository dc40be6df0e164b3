/*
 * Gives up one log for each Cutted call, made when a Lumberjack's axe lands, and leaves a stump
 * when the last is gone.
 */
namespace Veldrun.Game;

/// <summary>A tree that is chopped log by log, and now and then drops a coin.</summary>
public sealed class TreeSingle : Behaviour
{
    public const int Logs = 100;

    private const int ChopsPerCoin = 34;

    public SceneObject treeRoot = null!;
    public int logCount = Logs;

    /// <summary>The workers who have chosen this tree.</summary>
    public int currentLumberjackCount;

    private int cutTime;

    public static TreeSingle Place(SceneObject parent, Vector2 position)
    {
        var tree = Props.Stand(new TreeSingle(), "tree", position, parent);
        tree.treeRoot = tree.Object.Picture("modes/loggingTree").Object;
        return tree;
    }

    /// <summary>
    /// Nobody is taken off the count, since a worker keeps his tree until it falls. TreesManager
    /// adds the count to the distance when it picks a tree.
    /// </summary>
    public void AddCurrentLumberjack(Lumberjack lumberjack) => currentLumberjackCount++;

    public void Cutted()
    {
        treeRoot.ShakeRotation(0.15f, 50 * Shaking.OnThePage, 20);
        After(0.2f, ShakeOver);
        Props.Sound("chop", Position);

        if (--logCount <= 0) Fall();

        // The counter wraps to 0 at every 34th blow, so a tree of 100 logs drops coins at blows 34
        // and 68.
        cutTime = (cutTime + 1) % ChopsPerCoin;
        if (cutTime == 0) DropCoin();
    }

    public void ShakeOver() => treeRoot.LocalRotation = 0;

    private void Fall()
    {
        // Leaving the list keeps idle workers from choosing this tree; those already bound to it
        // notice by its no longer existing.
        TreesManager.instance!.TreeDown(this);
        new SceneObject("stump") { Position = Position }.Picture("modes/stump");
        Props.Burst("effects/dust", Position, 1);
        Props.Sound("treeFall", Position);
        Remove();
    }

    private void DropCoin()
    {
        var coin = Templates.Create<Coin>(Coin.TemplatePath, position: Position);
        coin.thisStoneType = Coin.StoneType.PaperCoin;
        coin.StartMoving();
    }
}
