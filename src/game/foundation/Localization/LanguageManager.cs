namespace Veldrun.Game;

/// <summary>Holds the texts of the current language. They are read at once, so no look-up ever comes too early.</summary>
public sealed class LanguageManager : KeptSingleton<LanguageManager>
{
    public const string TemplatePath = "Prefab/languageManager";
    public const string SettingsKey = "SelectedLanguage";
    public const string Chinese = "zh";
    public const string English = "en";
    public const string ValueMark = "{0}";

    public string currentLanguage = Chinese;

    private Dictionary<string, string> localizedText = [];

    public static IReadOnlyList<string> Languages { get; } = [English, Chinese, "es", "ru", "pt"];

    public static LanguageManager Instance => instance ?? Templates.Create<LanguageManager>(TemplatePath);

    /// <summary>The text of a key in the current language, or none.</summary>
    public static string? GetLocalizedText(string? key) => key == null ? null : Instance.localizedText.GetValueOrDefault(key);

    /// <inheritdoc cref="GetLocalizedText"/>
    public static string? GetText(string? key) => GetLocalizedText(key);

    /// <summary>A label and its value: the value goes where the text marks its place with {0}, else after the text.</summary>
    /// <remarks>Languages differ in where a name or a number goes, and the table trims the spaces around its cells.</remarks>
    public static string GetText(string key, string value) => Place(key, value, valueFirst: false);

    /// <summary>A value and the words after it: the value goes where the text marks its place with {0}, else before the text.</summary>
    public static string GetTextAfter(string value, string key) => Place(key, value, valueFirst: true);

    public static string LoadSavedLanguage() => Settings.GetString(SettingsKey, Chinese, Languages);

    public static void SaveLanguage(string language)
    {
        Settings.SetString(SettingsKey, language);
        Settings.Save();
    }

    public static void SwitchLanguage(string language) => Instance.LoadLanguage(language);

    public string GetCurrentLanguage() => currentLanguage;

    public void LoadLanguage(string language)
    {
        Adopt(language);

        // Hidden labels catch up when they are shown.
        foreach (var text in Engine.Current.Tree.All<IFollowsLanguage>()) text.UpdateText();
        foreach (var partition in PartitionsManager.Registry) partition.SetTypeString();
    }

    protected override void OnCreate() => Adopt(LoadSavedLanguage());

    private static Dictionary<string, string>? ReadTexts(string language)
    {
        if (Resources.ReadText(TranslationTable.FileName) is not { } file)
        {
            Log.Warning("no file");
            return null;
        }

        var texts = TranslationTable.Parse(file, language);
        if (texts == null) Log.Warning("language not found");
        return texts;
    }

    private static string Place(string key, string value, bool valueFirst)
    {
        var text = GetLocalizedText(key) ?? "";
        if (text.Contains(ValueMark, StringComparison.Ordinal)) return text.Replace(ValueMark, value, StringComparison.Ordinal);
        return valueFirst ? value + text : text + value;
    }

    private void Adopt(string language) => (currentLanguage, localizedText) = (language, ReadTexts(language) ?? []);

    [Template(TemplatePath)]
    private static void Build(SceneObject self) => self.Add<LanguageManager>();
}
