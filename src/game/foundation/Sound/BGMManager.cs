/*
 * Chooses the music for the current scene or panel and controls its volume. OnCreate reads the
 * volume setting into bgmVolume before OnStart calls BGMPlay, which starts the clip silently and
 * fades it up to that volume. BGMOut lowers the volume to 0 but does not stop the clip, so BGMIn
 * can bring it back.
 */
namespace Veldrun.Game;

/// <summary>Plays the music that belongs to the scene, and fades it in and out.</summary>
public sealed class BGMManager : KeptSingleton<BGMManager>
{
    public const string TemplatePath = "Prefab/BGMManager";

    private const float FadeSeconds = 3;

    public AudioClip titleClip = new("music/title");
    /// <summary>
    /// ChooseClip takes the first entry of this list and of the two below, so they must not be
    /// empty.
    /// </summary>
    public List<AudioClip> heroModeClips = [new("music/hero")];
    public List<AudioClip> TDModeClips = [new("music/towerDefence")];
    public List<AudioClip> loggingModeClips = [new("music/logging")];
    public AudioClip upgradePanelClip = new("music/book");
    public float bgmVolume;

    /// <summary>
    /// The clip chosen last, which ChooseClip keeps for a game mode without music of its own.
    /// </summary>
    private AudioClip? playing;

    public static BGMManager Instance => instance ?? Templates.Create<BGMManager>(TemplatePath);

    /// <summary>Starts the music of the moment from its beginning.</summary>
    public void BGMPlay()
    {
        playing = ChooseClip();
        // Silence comes first, so that the new clip does not start at the old volume and the fade
        // begins at 0.
        Audio.MusicVolume = 0;
        Audio.PlayMusic(playing);
        BGMIn();
    }

    public void BGMIn() => FadeTo(bgmVolume);

    public void BGMOut() => FadeTo(0);

    public void ChangeBgmVolumeFast()
    {
        // A fade that is under way would carry on towards the old volume.
        Object.StopTweens();
        Audio.MusicVolume = bgmVolume = GameOptionsManager.Instance.HeardBgmVolume;
    }

    protected override void OnCreate() => bgmVolume = GameOptionsManager.Instance.HeardBgmVolume;

    protected override void OnStart() => BGMPlay();

    private AudioClip? ChooseClip()
    {
        // The order matters: an open upgrade panel wins over the scene, and GameManager is not
        // asked in scene 0.
        if (PaperUpgradePanel.instance != null) return upgradePanelClip;
        if (Scenes.ActiveIndex == 0) return titleClip;

        return GameManager.Instance.thisGameMode switch
        {
            GameManager.GameMode.War => WorldManager.instance?.currentMapThemeData.worldBgm,
            GameManager.GameMode.TD => TDModeClips[0],
            GameManager.GameMode.Logging => loggingModeClips[0],
            GameManager.GameMode.Hero or GameManager.GameMode.Battle => heroModeClips[0],
            _ => playing,
        };
    }

    private void FadeTo(float volume)
    {
        // Starting from the volume of the moment avoids a jump: a fade out from 0.8 has reached
        // 0.4 at t = 0.5, and a BGMIn then rises from 0.4.
        var from = Audio.MusicVolume;
        Object.Tween("volume", FadeSeconds, t => Audio.MusicVolume = float.Lerp(from, volume, t)).Unscaled();
    }

    [Template(TemplatePath)]
    private static void Build(SceneObject self) => self.Add<BGMManager>();
}
