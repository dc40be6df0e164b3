namespace Veldrun.Platform;

/// <summary>The services of the thread's engine under short names, for <c>using static</c>.</summary>
public static class Ambient
{
    public static GameClock Time => Engine.Current.Time;
    public static InputState Input => Engine.Current.Input;
    public static PointerRouter Pointer => Engine.Current.Pointer;
    public static ScreenSpace Screen => Engine.Current.Screen;
    public static OrthoCamera Camera => Engine.Current.Camera;
    public static SceneLoader Scenes => Engine.Current.Scenes;
    public static TemplateStore Templates => Engine.Current.Templates;
    public static ResourceStore Resources => Engine.Current.Resources;
    public static PhysicsWorld Physics => Engine.Current.Physics;
    public static NavigationWorld Navigation => Engine.Current.Navigation;
    public static SettingsStore Settings => Engine.Current.Settings;
    public static DataFiles Files => Engine.Current.Files;
    public static IAudioDevice Audio => Engine.Current.Setup.Audio;
    public static IApplication App => Engine.Current.Setup.App;
    public static ILog Log => Engine.Current.Setup.Log;

    /// <summary>Chance that decides something.</summary>
    public static Dice Rng => Engine.Current.Rng;

    /// <summary>Chance that is only seen or heard, so that a new effect never changes a battle.</summary>
    public static Dice CosmeticRng => Engine.Current.CosmeticRng;
}
