namespace Veldrun.Game;

/// <summary>The section of a level file for a tower defence with fixed tower slots.</summary>
public sealed class SlotDefenceSetup : DefenceSetup
{
    /// <summary>A tower is only sure to notice soldiers this near.</summary>
    private const float SureReach = 1;

    public Vector2 enemyBase;
    public List<Vector2> slots = [];
    public PaperTDWaveDataSO waves = new();

    /// <summary>Waves a second.</summary>
    public float spawnSpeed = 0.1f;

    public override IEnumerable<Vector2> Sites => [playerBase, enemyBase, .. slots];

    public override void Place(LevelFile level, IReadOnlyList<ShapePartition> regions)
    {
        base.Place(level, regions);
        Props.Stand(new EnemyBase { paperTDWaveDataList = waves, spawnSpeed = spawnSpeed }, "enemy base", enemyBase)
            .Object.Picture("modes/enemyBase", 1.2f, SideModes.Enemy);

        var manager = Props.Stand(new PaperTDTowerBaseManager(), "tower slots");
        foreach (var slot in slots) PaperTDTowerBase.Place(manager.Object, slot);
        PaperTDPanel.Build(GameCanvas.Instance.TDModeRoot);
    }

    public override IEnumerable<string> Faults(LevelFile level)
    {
        if (waves.waveList.Count == 0) yield return "There are no waves.";
        if (slots.Count == 0) yield return "There are no tower slots.";
        if (!RanksAreAllied(level)) yield return "The factions of the waves share no alliance, and would fight each other.";

        // The player's soldiers come from guard posts here, and their deaths are left out of the count of the living.
        foreach (var wave in waves.waveList.Distinct().Where(wave => WaveItem.TryParse(wave)?.Faction == Factions.Player))
        {
            yield return $"The wave \"{wave}\" is of the player's faction, whose deaths are not counted, so the level could never be won.";
        }

        foreach (var slot in slots.Where(slot => Navigation.Sample(slot, SureReach) == null))
        {
            yield return $"The slot at {slot} is too far from the road for a tower to see it.";
        }

        foreach (var fault in WaveItem.Faults(waves.waveList, EnemyBase.TemplateOf).Concat(RouteFaults([enemyBase])))
        {
            yield return fault;
        }
    }

    private bool RanksAreAllied(LevelFile level)
    {
        var ranks = waves.waveList.Select(wave => WaveItem.TryParse(wave)?.Faction).OfType<int>().ToHashSet();
        return ranks.Count < 2 || level.data.alliances.Exists(alliance => ranks.IsSubsetOf(alliance.factions));
    }
}
