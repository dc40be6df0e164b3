namespace Veldrun.Game;

/// <summary>Keeps the label of its object on the text of one key, in whatever language is current.</summary>
public sealed class LocalizedText : Behaviour, IFollowsLanguage
{
    public string localizationKey = "";

    private Label? uiText;

    public void UpdateText()
    {
        uiText ??= Object.Find<Label>();
        uiText?.Text = LanguageManager.GetText(localizationKey);
    }

    protected override void OnEnable() => UpdateText();

    protected override void OnStart() => UpdateText();
}
