namespace Veldrun.Game;

/// <summary>The scene's map theme, and the pieces of the map that wear it.</summary>
public sealed class WorldManager : Singleton<WorldManager>
{
    public MapThemeDataSO currentMapThemeData = null!;
    public Shape bgSpriteRenderer = null!;
    public SceneObject wavesRoot = null!;
    public Shape islandOut = null!;
    public Shape islandMid = null!;
    public Shape islandIn = null!;
    public SceneObject grassRoot = null!;

    /// <summary>Hills that block nobody. A war map hides them, since there a mountain means a detour.</summary>
    public SceneObject smallMountainsRoot = null!;
    public Shape[] mountainShapes = [];

    public static WorldManager? Instance => instance;

    /// <summary>The map's name, by language code.</summary>
    public IReadOnlyDictionary<string, string> Names { get; set; } = new Dictionary<string, string>();

    /// <summary>The map's name in the current language, or else in English.</summary>
    public string mapName =>
        Names.GetValueOrDefault(LanguageManager.Instance.currentLanguage) ?? Names.GetValueOrDefault("en") ?? "";

    /// <summary>Dresses the map in <see cref="currentMapThemeData"/>.</summary>
    public void SetTheme()
    {
        var theme = currentMapThemeData;
        ChangeMats(bgSpriteRenderer, theme.bgMat);
        ChangeMats(islandOut, theme.islandMats[0]);
        ChangeMats(islandMid, theme.islandMats[1]);
        ChangeMats(islandIn, theme.islandMats[2]);
        foreach (var mountain in mountainShapes) ChangeMats(mountain, theme.mountainMat);
        ChangeSprites(wavesRoot, theme.waveSprite);
        ChangeSprites(grassRoot, theme.grassSprite);
        ChangeSprites(smallMountainsRoot, theme.mountainSprite);
    }

    public void ChangeMats(Shape renderer, Color material) => renderer.Color = material;

    protected override void OnStart()
    {
        if (GameManager.Instance.thisGameMode == GameManager.GameMode.War) smallMountainsRoot.SetActive(false);
    }

    private static void ChangeSprites(SceneObject root, Sprite? sprite)
    {
        if (sprite == null) return;
        foreach (var items in root.AllBelow<SpriteField>(includeInactive: true).Select(field => field.Items))
        {
            for (var i = 0; i < items.Count; i++) items[i] = items[i] with { Sprite = sprite };
        }
    }
}
