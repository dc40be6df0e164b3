namespace Veldrun.Game;

/// <summary>One file of content/levels: a level whole. File 000 is the title map.</summary>
public sealed class LevelFile
{
    /// <summary>The map's name, by language code.</summary>
    public Dictionary<string, string> name = [];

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

    public ISideModeSetup? SideMode => new ISideModeSetup?[] { slotDefence, olderDefence, hero, logging, battle }.FirstOrDefault(each => each != null);
}
