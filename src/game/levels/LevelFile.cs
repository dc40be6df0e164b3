namespace Veldrun.Game;

/// <summary>One file of content/levels: a level whole. File 000 is the title map.</summary>
public sealed class LevelFile
{
    /// <summary>The map's name, by language code.</summary>
    public Dictionary<string, string> name = [];

    /// <summary>The tip of its intro, by language code: a title, a line break, and the advice.</summary>
    public Dictionary<string, string> tip = [];

    /// <summary>The theme of its map and of its button in the level list.</summary>
    public LevelContainer.MapThemeType theme;

    public LevelDataSO data = new();

    /// <summary>A few points around the coast, which is smoothed through them.</summary>
    public List<Vector2> island = [];

    /// <summary>Outlines that nobody can walk through.</summary>
    public List<List<Vector2>> mountains = [];

    /// <summary>Outlines that are only filled with trees.</summary>
    public List<List<Vector2>> forests = [];

    public List<RegionEntry> regions = [];

    /// <summary>Trees and tufts set by hand or by the map tools, beside those that the map grows by itself.</summary>
    public List<Vector2> trees = [];
    public List<Vector2> grass = [];

    /// <summary>Faint patches that break up the colour of the land.</summary>
    public List<PatchEntry> patches = [];

    /// <summary>On the title map: the isles of the campaign, in the order of the road. The file's own is behind the menu.</summary>
    public List<LevelFile> isles = [];

    /// <summary>The index of the neutral region that the tutorial points at; a level without one has no tutorial.</summary>
    public int? tutorialRegion;

    /// <summary>The factions that have a planner, each with its seconds between turns.</summary>
    public Dictionary<int, float> planners = [];

    public bool itemBar;

    // A level with none of these is a war level.
    public SlotDefenceSetup? slotDefence;
    public OlderDefenceSetup? olderDefence;
    public HeroSetup? hero;
    public LoggingSetup? logging;
    public BattleSetup? battle;

    /// <summary>The regions of this island and of its <see cref="isles"/> that stand for a level or its treasure.</summary>
    public IEnumerable<RegionEntry> Nodes => regions.Where(region => region.level > 0).Concat(isles.SelectMany(isle => isle.Nodes));

    public MapThemeDataSO Theme => data.mapThemeDataSO
        ?? Resources.Load<MapThemeDataSO>($"{MapThemeDataSO.Folder}/{GameEngine.FirstCharacterLow(theme.ToString())}")
        ?? throw new ContentException($"There is no map theme for {theme}.");

    public ISideModeSetup? SideMode => SideModeSections.FirstOrDefault();

    public IEnumerable<ISideModeSetup> SideModeSections =>
        new ISideModeSetup?[] { slotDefence, olderDefence, hero, logging, battle }.OfType<ISideModeSetup>();
}
