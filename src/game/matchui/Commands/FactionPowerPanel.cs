/*
 * Keeps one bar for each spawned faction and decides in which row it stands. SpawnContainer adds
 * bars, UpdateFactionPower passes counts to them by faction index, and SortWithAllianceManager
 * regroups the rows by alliance.
 */
namespace Veldrun.Game;

/// <summary>A stack of bars that compare the factions' strength. It starts empty.</summary>
public sealed class FactionPowerPanel : Singleton<FactionPowerPanel>
{
    public List<FactionPowerContainer> containerList = [];
    public float containerDistance = 50;

    public static FactionPowerPanel Build(SceneObject parent) =>
        parent.Element("factionPowerPanel", new(30, -150)).Anchored(Anchors.TopLeft).Add<FactionPowerPanel>();

    /// <summary>
    /// A faction that has no bar is ignored.
    /// </summary>
    public void UpdateFactionPower(int factionIndex, int count)
    {
        foreach (var bar in containerList)
        {
            if (bar.factionIndex == factionIndex) bar.UpdateCount(count);
        }
    }

    public void SpawnContainer(int index)
    {
        containerList.Add(FactionPowerContainer.Build(Object));
        containerList[^1].SetFactionIndex(index);
        // Puts every bar back in spawning order, so an earlier sort is lost and has to be repeated
        // after a spawn.
        foreach (var (row, bar) in containerList.Index()) PlaceInRow(bar, row);
    }

    public FactionPowerContainer? ContainerWithIndex(int index) => containerList.Find(bar => bar.factionIndex == index);

    /// <summary>Puts the factions without allies first, then each alliance, with an empty row after each of them.</summary>
    public void SortWithAllianceManager()
    {
        if (AllianceManager.instance is not { groups: var groups }) return;

        // Two factions without allies take rows 0 and 2. An alliance of two then takes rows 4 and
        // 5, and the next alliance starts at row 7.
        var row = 0;
        foreach (var bar in containerList.Where(bar => !groups.Any(group => group.factions.Contains(bar.factionIndex))))
        {
            PlaceInRow(bar, row);
            row += 2;
        }

        foreach (var group in groups)
        {
            // The row advances even when a member has no bar, which leaves its place empty.
            foreach (var faction in group.factions) PlaceInRow(ContainerWithIndex(faction), row++);
            row++;
        }
    }

    private void PlaceInRow(FactionPowerContainer? bar, int row) => bar?.Object.LocalPosition = new(0, -containerDistance * row);
}
