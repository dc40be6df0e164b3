namespace Veldrun.Game;

/// <summary>The bridge to the desktop store's achievements.</summary>
public sealed class SteamManagerFixed : KeptSingleton<SteamManagerFixed>
{
    private const Key TestKey = Key.F;

    private IStoreClient client = null!;

    /// <summary>None on Android, and while the store is switched off.</summary>
    public static SteamManagerFixed? Instance => App.IsAndroid || !DebugManager.Instance.useSteamworks
        ? null
        : instance ?? SceneObject.Create<SteamManagerFixed>("steam manager fixed");

    /// <summary>Does nothing but bring the bridge into being, through <see cref="Instance"/>.</summary>
    public void Check() { }

    public void TryUnlockAchievement(string identifier) => client.UnlockAchievement(identifier);

    protected override void OnCreate() => client = Engine.Current.Setup.StoreClient ?? new FileStoreClient(Files);

    protected override void OnFrame()
    {
        if (Input.WasPressed(TestKey)) TryUnlockAchievement("getting started");
    }
}
