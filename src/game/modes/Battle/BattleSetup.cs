namespace Veldrun.Game;

/// <summary>The section of a level file for a barracks battle. The barracks stand on the player's and the enemy's region.</summary>
public sealed class BattleSetup : ISideModeSetup
{
    public float playerLife = 30;
    public float enemyLife = 30;

    /// <summary>The five wave strings, which come in turn.</summary>
    public List<string> waves = [];

    public int waveCount = 100;

    /// <summary>Waves a second.</summary>
    public float spawnSpeed = 1;

    /// <summary>How the waves grow from the least multiplier (0) to the greatest (1) over the level.</summary>
    public Curve growth = new(Vector2.Zero, Vector2.One);

    public float multiplierMin = 1;
    public float multiplierMax = 5;
    public int startFood;

    public GameManager.GameMode Mode => GameManager.GameMode.Battle;

    public void Place(LevelFile level, IReadOnlyList<ShapePartition> regions)
    {
        var rules = new SceneObject("battle mode");
        rules.Add(new FoodManager { foodCount = startFood });
        rules.Add(new BattleSoldiersManager
        {
            playerBarrackSingle = BarracksSingle.Place(RegionOf(Factions.Player), playerLife),
            enemyBarrackSingle = BarracksSingle.Place(RegionOf(SideModes.Enemy), enemyLife),
            enemyWaveDataList = waves,
            wavesTotal = waveCount,
            spawnSpeed = spawnSpeed,
            countMultiplierCurve = growth,
            multiplierMin = multiplierMin,
            multiplierMax = multiplierMax,
        });

        var root = GameCanvas.Instance.battleModeRoot;
        FoodCountPanel.Build(root);
        BattleWavePanel.Build(root);
        BattleSoldiersPanel.Build(root);

        ShapePartition RegionOf(int faction) =>
            regions.FirstOrDefault(region => region.factionIndex == faction)
            ?? throw new ContentException($"Faction {faction} has no region for its barracks.");
    }

    public IEnumerable<string> Faults(LevelFile level)
    {
        const int Needed = BattleSoldiersManager.WavesInTurn;
        if (waves.Count < Needed) yield return $"A battle needs {Needed} wave strings, and this one has {waves.Count}.";

        var items = waves.SelectMany(wave => wave.Split(','));
        foreach (var fault in WaveItem.Faults(items, item => BattleSoldiersManager.TemplateOf(item.Kind))) yield return fault;
    }
}
