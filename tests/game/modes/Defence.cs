/*
 * Builds and drives the levels shared by the two tower-defence test classes. SlotLevel and
 * OlderLevel both start from Island and lay the same road from Gate to Home, but fill in different
 * setups. Play starts such a level, and the remaining helpers act on the running game or look up
 * tower data.
 */
namespace Veldrun.Tests;

/// <summary>Small tower-defence levels: one straight road from west to east.</summary>
internal static class Defence
{
    public static Vector2 Gate => new(-3, 0);
    public static Vector2 Home => new(3, 0);

    /// <summary>The one slot, a little north of the road.</summary>
    public static Vector2 Slot => new(0.5f, 0.6f);

    /// <summary>
    /// Reads and writes the live panel, so a game must already be running.
    /// </summary>
    public static int WoodCount { get => WoodPanel.instance!.woodCount; set => WoodPanel.instance!.woodCount = value; }

    public static LevelFile SlotLevel(params string[] waves)
    {
        var level = Island();
        level.slotDefence = new() { enemyBase = Gate, playerBase = Home, roads = [[Gate, Home]], slots = [Slot] };
        level.slotDefence.waves.waveList = [.. waves];
        return level;
    }

    public static LevelFile OlderLevel(int waveCount, params (int Start, string[] Waves)[] bands)
    {
        var level = Island();
        // Unlike the slot level, this one keeps a region: an enemy town standing at the gate.
        level.regions = [Sketch.Town(TestGame.Enemy, at: Gate)];
        level.olderDefence = new() { playerBase = Home, roads = [[Gate, Home]], waveCount = waveCount, spawnSpeed = 0.5f };
        level.olderDefence.waves.waveDataWithTimes =
            [.. bands.Select(band => new WaveDataWithTime { startTime = band.Start, waveDataList = [.. band.Waves] })];
        return level;
    }

    public static HeadlessGame Play(this LevelFile level) => TestGame.LiveWar(level);

    /// <summary>
    /// Stops at a win and at a loss alike, so the caller has to check which one came.
    /// </summary>
    public static HeadlessGame RunToTheEnd(this HeadlessGame game) => game.RunUntil(() => game.State != GameManager.GameState.Idle);

    public static TowerDataSO Tower(string folder, string kind) =>
        Resources.LoadAll<TowerDataSO>(folder).Single(tower => tower.title == kind + " tower");

    /// <summary>An enemy who stands still, and outlasts any tower for a while.</summary>
    public static Soldier Dummy(this HeadlessGame game, Vector2 place)
    {
        var soldier = game.Post(TestGame.Enemy, place);
        // Current and highest life are set together, because the tests measure damage as the
        // difference between them.
        soldier.lifeCurrent = soldier.lifeMax = TrainingGround.DummyLife;
        return soldier;
    }

    private static LevelFile Island()
    {
        var level = Sketch.War(Sketch.Town(0, at: Gate), Sketch.Town(0, at: Home));
        // Sketch.War is given two towns to build from, but the finished level must hold no
        // regions, so they are taken out again.
        level.regions = [];
        return level;
    }
}
