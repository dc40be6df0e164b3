namespace Veldrun.Game;

/// <summary>
/// Plays sound effects. A battle asks for thousands a second, so playing one makes no object and builds no text; the device
/// caps the voices of each clip and lets them ring out across a scene change.
/// </summary>
public sealed class AudioManager : KeptSingleton<AudioManager>
{
    public const string TemplatePath = "Prefab/audioManager";

    private const string Root = "Audio/";

    /// <summary>The pan of a sound at the edge of the view; less than 1, so that nothing is heard in one ear alone.</summary>
    private const float WidestPan = 0.6f;

    private static readonly string[] SearchFolders = [Root, Root + "clips/", Root + "tamsel_ui-audio/Audio/"];

    public float audioVolume;

    private readonly Dictionary<string, AudioClip?> clipsByName = [];
    private readonly Dictionary<string, IReadOnlyList<AudioClip>> variantsByName = [];

    public static AudioManager Instance => instance ?? Templates.Create<AudioManager>(TemplatePath);

    public void ChangeAudioVolumeFast() => audioVolume = GameOptionsManager.Instance.HeardAudioVolume;

    public AudioClip? FindClipByName(string name)
    {
        if (!clipsByName.TryGetValue(name, out var clip)) clipsByName[name] = clip = Search(name);
        return clip;
    }

    public void PlayClip(string name) => PlayCurrentClip(FindClipByName(name));

    public void PlayClip(string name, Vector2 position) => PlayCurrentClip(FindClipByName(name), position);

    public void PlayClip(AudioClip? clip) => PlayCurrentClip(clip);

    public void PlayClip(AudioClip? clip, Vector2 position) => PlayCurrentClip(clip, position);

    public void PlayRandomClip(string name) => PlayCurrentClip(PickVariant(name));

    public void PlayRandomClip(string name, Vector2 position) => PlayCurrentClip(PickVariant(name), position);

    /// <summary>Plays a sound of the interface. It has no place on the map, so it is heard even while the camera looks at fog.</summary>
    public void PlayCurrentClip(AudioClip? clip)
    {
        if (clip != null) Audio.PlayOneShot(clip, audioVolume, pan: 0);
    }

    /// <summary>Plays a sound from a place on the map, unless fog hides that place.</summary>
    public void PlayCurrentClip(AudioClip? clip, Vector2 position)
    {
        if (clip == null || FogOfWar.instance?.CheckIfInFog(position) == true) return;

        var side = Camera.WorldToScreen(position).X / Screen.Center.X - 1;
        Audio.PlayOneShot(clip, audioVolume, WidestPan * Math.Clamp(side, -1, 1));
    }

    // Not at the first update: the click that brings the manager into being must already have its volume.
    protected override void OnCreate() => ChangeAudioVolumeFast();

    private static AudioClip? Search(string name) =>
        SearchFolders.Select(folder => Resources.FindClip(folder + name)).FirstOrDefault(clip => clip != null);

    private AudioClip? PickVariant(string name)
    {
        if (!variantsByName.TryGetValue(name, out var variants)) variantsByName[name] = variants = Resources.ClipsIn(Root + name);
        return variants.Count > 0 ? CosmeticRng.Pick(variants) : null;
    }

    [Template(TemplatePath)]
    private static void Build(SceneObject self) => self.Add<AudioManager>();
}
