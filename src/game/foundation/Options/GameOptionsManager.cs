namespace Veldrun.Game;

/// <summary>The stored sound and screen options. Each scene reads them again on first use.</summary>
public sealed class GameOptionsManager : Singleton<GameOptionsManager>
{
    public const string TemplatePath = "Prefab/gameOptionsManager";

    public float bgmVolume;
    public float audioVolume;
    public bool noBgm;
    public bool noAudio;
    public bool fullScreen;
    public int screenModeIndex;
    public int screenResolutionIndex;

    /// <summary>The first is the size of a first start.</summary>
    public List<Vector2> resolutionList =
    [
        new(1280, 720), new(1366, 768), new(1600, 900), new(1920, 1080),
        new(1920, 1200), new(2560, 1440), new(3440, 1440), new(3840, 2160),
    ];

    public static GameOptionsManager Instance => instance ?? Templates.Create<GameOptionsManager>(TemplatePath);

    public float HeardBgmVolume => noBgm ? 0 : bgmVolume;
    public float HeardAudioVolume => noAudio ? 0 : audioVolume;

    /// <summary>The mode in force: the chosen one, but the full-screen flag has the last word where the two disagree.</summary>
    public ScreenMode ScreenMode => FillsScreen((ScreenMode)screenModeIndex) == fullScreen
        ? (ScreenMode)screenModeIndex
        : fullScreen ? ScreenMode.FullScreenWindow : ScreenMode.Windowed;

    public static bool FillsScreen(ScreenMode mode) => mode is ScreenMode.ExclusiveFullScreen or ScreenMode.FullScreenWindow;

    public void LoadData()
    {
        bgmVolume = Settings.GetFloat(nameof(bgmVolume), 1, min: 0, max: 1);
        audioVolume = Settings.GetFloat(nameof(audioVolume), 1, min: 0, max: 1);
        noBgm = Settings.GetFlag(nameof(noBgm));
        noAudio = Settings.GetFlag(nameof(noAudio));
        fullScreen = Settings.GetFlag(nameof(fullScreen));
        screenModeIndex = Settings.GetInt(nameof(screenModeIndex), 0, min: 0, max: (int)ScreenMode.Windowed);
        screenResolutionIndex = Settings.GetInt(nameof(screenResolutionIndex), 0, min: 0, max: resolutionList.Count - 1);
    }

    public void SaveData()
    {
        Settings.SetFloat(nameof(bgmVolume), bgmVolume);
        Settings.SetFloat(nameof(audioVolume), audioVolume);
        NamedFields.SaveToSettings(this);
    }

    /// <param name="chosen">The player has just chosen it, so it is carried out even where the window seems to have it.</param>
    public void SetScreen(bool chosen = false)
    {
        if (App.IsAndroid) return;

        var size = resolutionList[screenResolutionIndex];
        App.SetScreen(ScreenMode, (int)size.X, (int)size.Y, chosen);
    }

    protected override void OnCreate()
    {
        LoadData();
        SetScreen();
    }

    [Template(TemplatePath)]
    private static void Build(SceneObject self) => self.Add<GameOptionsManager>();
}
