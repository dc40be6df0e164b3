/*
 * Tallies units per faction while a war is played outside scene 0. Each count adds the garrisons
 * of the registered partitions to the soldiers that WalkAfield yields, and hands the sums to
 * FactionPowerPanel if there is one. The public fields keep the units afield alone, and hold their
 * values until the next count.
 */
namespace Veldrun.Game;

/// <summary>Counts every faction's soldiers a few times a second, for the power bars and the cap on marches.</summary>
public sealed class FactionPowerManager : Singleton<FactionPowerManager>
{
    private const int CountedFactions = 8;
    private const float CountsPerSecond = 3;

    public float timer;

    // The units that factions 0 to 6 had in the field at the last count.
    public int factionASoldiersCount;
    public int factionBSoldiersCount;
    public int factionCSoldiersCount;
    public int factionDSoldiersCount;
    public int factionESoldiersCount;
    public int factionFSoldiersCount;
    public int factionGSoldiersCount;

    public static FactionPowerManager Instance => instance ?? SceneObject.Create<FactionPowerManager>("factionPowerManager");

    protected override void OnStep()
    {
        var atWar = GameManager.Instance.thisGameMode == GameManager.GameMode.War && Scenes.ActiveIndex != 0;
        if (atWar && timer.Tick(CountsPerSecond * Time.Delta)) Count();
    }

    private void Count()
    {
        Span<int> garrisoned = stackalloc int[CountedFactions];
        Span<int> afield = stackalloc int[CountedFactions];
        foreach (var partition in PartitionsManager.Registry) Add(garrisoned, partition.factionIndex, partition.soldierCount);
        foreach (var met in SoldiersManager.Instance.WalkAfield()) Add(afield, met.Soldier.factionIndex, 1);

        (factionASoldiersCount, factionBSoldiersCount, factionCSoldiersCount) = (afield[0], afield[1], afield[2]);
        (factionDSoldiersCount, factionESoldiersCount, factionFSoldiersCount) = (afield[3], afield[4], afield[5]);
        // Faction 7 is counted too, but has no field; its sum goes only to the panel.
        factionGSoldiersCount = afield[6];

        for (var faction = 0; faction < CountedFactions; faction++)
        {
            // With 30 garrisoned and 12 afield the panel gets 42, while the faction's field says
            // 12.
            FactionPowerPanel.instance?.UpdateFactionPower(faction, garrisoned[faction] + afield[faction]);
        }

        PlayerDataManager.Instance.PlayerSoldierSpawned(factionASoldiersCount);
    }

    private static void Add(Span<int> totals, int faction, int count)
    {
        // Neutral partitions carry -1, which would index outside the span; they and factions from
        // 8 up are left out.
        if (faction is >= 0 and < CountedFactions) totals[faction] += count;
    }
}
