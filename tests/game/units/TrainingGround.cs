using static Veldrun.Game.Soldier;
using static Veldrun.Tests.TestGame;

namespace Veldrun.Tests;

/// <summary>Open ground between two far towns, on which single soldiers are tried against dummies.</summary>
internal static class TrainingGround
{
    public const int Ally = 2;
    public const float DummyLife = 10_000;

    /// <summary>Long enough for the grid of soldiers to be rebuilt.</summary>
    public const float GridSeconds = 0.25f;

    /// <summary>The player's town, the enemy's, and behind that another so that the level goes on.</summary>
    public static HeadlessGame Open(int defenders = 40)
    {
        var level = Sketch.War(
            Sketch.Town(Player, at: new(-5, 0)), Sketch.Town(Enemy, defenders, at: new(5, 0)), Sketch.Town(Enemy, at: new(8, 0)));
        level.data.alliances = [new() { factions = [Player, Ally] }, new() { factions = [Enemy] }];
        return War(level);
    }

    /// <summary>A soldier who neither moves nor fights nor dies, and whom the grid already knows.</summary>
    public static Soldier Dummy(this HeadlessGame game, int faction, float x, float y = 0, SoldierType kind = default)
    {
        var dummy = game.Post(faction, new(x, y), kind: kind);
        (dummy.lifeCurrent, dummy.lifeMax, dummy.shield, dummy.agent.Enabled) = (DummyLife, DummyLife, 0, false);
        dummy.Position = new(x, y);
        game.Run(GridSeconds);
        return dummy;
    }

    /// <summary>One of the player's soldiers on the way to the enemy's town.</summary>
    public static Soldier Marcher(this HeadlessGame game, SoldierType kind = default, float x = 0)
    {
        var soldier = game.Post(Player, new(x, 0), fights: true, kind);
        soldier.SetTargetPartition(game.Towns[1]);
        return soldier;
    }

    public static float Wounds(this Soldier soldier) => soldier.lifeMax - soldier.lifeCurrent;

    public static bool IsHurt(this Soldier soldier) => soldier.Wounds() > 0;

    public static void Train(string node, int level)
    {
        var progress = PaperDataManager.Instance;
        for (var next = 1; next <= level; next++) progress.SetUpgradeTreeLevel(progress.GetUpgradeTreeDataSOByName(node)!, next);
    }
}
