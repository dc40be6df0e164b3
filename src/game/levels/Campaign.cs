namespace Veldrun.Game;

/// <summary>How a host starts the game.</summary>
public static class Campaign
{
    /// <summary>Loads the first scene. A language that is given is stored as the player's choice.</summary>
    public static void Start(Engine engine, int level, string? language)
    {
        if (language != null) engine.Settings.SetString(LanguageManager.SettingsKey, language);
        engine.Scenes.LoadNow(level);
    }
}
