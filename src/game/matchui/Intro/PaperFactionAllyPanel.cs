namespace Veldrun.Game;

/// <summary>The flags of the level's alliances, in one column at the edge of the screen.</summary>
public sealed class PaperFactionAllyPanel : Singleton<PaperFactionAllyPanel>
{
    private const float FlagTilt = 15;

    public List<Image> flagList = [];

    /// <summary>Between the middles of two alliances. The column is upright, whatever the name says.</summary>
    public float distanceHorizontal = 200;

    /// <summary>Between two flags of one alliance.</summary>
    public float distanceVertical = 100;

    internal static List<FactionAlly> Alliances => GameManager.Instance.currentLevelDateSO?.alliances ?? [];

    public static PaperFactionAllyPanel Build(SceneObject parent) =>
        parent.Element("alliances", new(52, -40)).Anchored(Anchors.Left)
            .Add(new PaperFactionAllyPanel { distanceHorizontal = 170, distanceVertical = 44 });

    public void ShowFactionAlly()
    {
        var flags =
            from alliance in Alliances.Index()
            from member in alliance.Item.factions.Index()
            select (Faction: member.Item, Y: Numbers.Centered(alliance.Index, Alliances.Count, distanceHorizontal)
                + Numbers.Centered(member.Index, alliance.Item.factions.Count, distanceVertical));

        flagList.Rebuild(flags, (entry, _) =>
        {
            var flag = Object.Icon("ui/flag", new(0, entry.Y), 72);
            flag.Object.LocalRotation = FlagTilt;
            flag.FactionColor = ColorManager.Instance.GetColorByFaction(entry.Faction).Darkened(0.25f);
            return flag;
        });
    }

    public void TrySpawnRemindPanel()
    {
        if (Alliances.Count > 0) GameCanvas.Instance.SpawnFactionAllyRemindPanel();
    }

    protected override void OnStart() => ShowFactionAlly();
}
