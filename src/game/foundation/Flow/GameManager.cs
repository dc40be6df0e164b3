namespace Veldrun.Game;

/// <summary>The flow of one scene: it brings up the other managers, and owns the mode, the state of play and the time scale.</summary>
public sealed partial class GameManager : Singleton<GameManager>
{
    public const string GameSpeedKey = "gameSpeed";
    public const string HardLevelKey = "gameHardLevel";

    private const int LevelsPerSegment = 10;
    private const int DeveloperGrant = 999;

    public GameState thisGameState;
    public GameMode thisGameMode;
    public TimeScaleState thisTimeScaleState;

    /// <summary>Set in every level; the title scene has none.</summary>
    public LevelDataSO currentLevelDateSO = null!;

    /// <summary>The factor on the recruitment of computer factions.</summary>
    public float levelDifficult;

    /// <summary>Seconds of game time since the level began.</summary>
    public float levelTimer;

    /// <summary>The time scale while play runs.</summary>
    public float gameSpeed = 1;

    /// <summary>The AI pace: the factor on how fast partition brains think.</summary>
    public float gameHardLevel = 1;

    public enum GameMode { War, Hero, TD, Logging, Battle, Title }

    /// <summary>Most rules run only in Idle.</summary>
    public enum GameState { Idle, Win, Lost, PlayerChoosePartition, HeroChooseRetreatPartition }

    public enum TimeScaleState { Normal, Pause }

    /// <summary>The scene's own, or else a plain one in war mode.</summary>
    public static GameManager Instance => instance ?? SceneObject.Create<GameManager>("gameManager");

    public bool IsPaused => thisTimeScaleState == TimeScaleState.Pause;

    private static bool InTitleScene => Scenes.ActiveIndex == 0;

    public int CurrentSceneIndex() => Scenes.ActiveIndex;

    public string GetSceneName() => Scenes.ActiveName;

    /// <summary>Reads the game speed and the AI pace. A new speed takes effect at the next resume.</summary>
    public void LoadGameSpeed()
    {
        var (speeds, paces) = (GlobalData.gameSpeedList, GlobalData.gameHardLevelList);
        gameSpeed = Settings.GetFloat(GameSpeedKey, 1, min: speeds[0], max: speeds[^1]);
        gameHardLevel = Settings.GetFloat(HardLevelKey, GlobalData.DefaultHardLevel, min: paces[0], max: paces[^1]);
    }

    /// <summary>Starts play, when the player has read the intro.</summary>
    public void LevelConfirm()
    {
        GameUnPause();
        if (currentLevelDateSO.playerBeginChoosePartition) BeginStartChoice();
    }

    /// <summary>Does nothing: every partition attaches its own brain.</summary>
    public void SpawnEnemyBrains() { }

    /// <summary>Does nothing: no magic stone lies on a map at its start.</summary>
    public void CheckSpawnMagicStones() { }

    public void GamePause() => (Time.Scale, thisTimeScaleState) = (0, TimeScaleState.Pause);

    public void GameUnPause() => (Time.Scale, thisTimeScaleState) = (gameSpeed, TimeScaleState.Normal);

    /// <summary>Drops the work in hand. Delayed calls stay, and memory is left to the collector, whose pause would show.</summary>
    public void ClearCache()
    {
        StopRoutines();
        EntityWorld.instance?.Clear();
    }

    /// <summary>Finds this level's place on the difficulty curve; past the curve its last segment holds.</summary>
    public void GetLevelDifficult()
    {
        var segments = Resources.Load<GameDifficultCurveDataSO>(GameDifficultCurveDataSO.AssetPath)!.levelSegments;
        var place = segments.FindLastIndex(segment => segment.levelIndexA == Scenes.ActiveIndex / LevelsPerSegment);
        levelDifficult = segments[place < 0 ? ^1 : place].difficult;
    }

    public void AddMoneyButtonClick()
    {
        var progress = PaperDataManager.Instance;
        progress.AddCoin(DeveloperGrant);
        progress.AddStar(DeveloperGrant);
        progress.AddScroll(DeveloperGrant);
        progress.AddTally(DeveloperGrant);
    }

    protected override void OnCreate()
    {
        _ = BGMManager.Instance;
        _ = AudioManager.Instance;
        if (InTitleScene)
        {
            // The level may have been paused while the mask closed over it, and nothing on the title would resume.
            if (Time.Scale == 0) GameUnPause();
            return;
        }

        var levels = Resources.LoadAll<LevelDataSO>(LevelDataSO.Folder);
        currentLevelDateSO = levels.LastOrDefault(level => level.name == Scenes.ActiveName) ?? levels[0];
        _ = LevelCanvas.Instance;
        if (thisGameMode != GameMode.Title) _ = GameCanvas.Instance;
        _ = PlayerDataManager.Instance;
        _ = SteamManagerFixed.Instance;
        LoadGameSpeed();
    }

    protected override void OnStart()
    {
        _ = MoneyManager.Instance;
        _ = FactionPowerManager.Instance;
        _ = PaperDataManager.Instance;
        if (!InTitleScene && currentLevelDateSO.fogOfWarExist && !DebugManager.Instance.noFogOfWar) _ = FogOfWar.Instance;
        After(0.1f, CheckSpawnMagicStones);
        _ = PaperHeroDataManager.Instance;
        ClearCache();
        TemporaryDataManager.Instance.thisLevelCoinsGetCount = 0;
        GetLevelDifficult();
        if (thisGameMode == GameMode.War) LevelGoalManager.Instance.Check();
        levelTimer = 0;
    }

    // The clock stops with the level, so that the victory panel tells the time that the win took.
    protected override void OnStep()
    {
        if (!IsLevelOver) levelTimer += Time.Delta;
    }
}
