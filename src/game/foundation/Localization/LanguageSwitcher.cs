/*
 * Switches the language from the options panel, stores the choice and marks the current language's
 * button in white.
 */
namespace Veldrun.Game;

/// <summary>The five language buttons of the options panel.</summary>
public sealed class LanguageSwitcher : Singleton<LanguageSwitcher>
{
    public Wash englishButton = null!, chineseButton = null!, esButton = null!, ruButton = null!, ptButton = null!;

    public void ShowButtons()
    {
        // Zip pairs by position, so this order must match LanguageManager.Languages: en, zh, es,
        // ru, pt.
        Wash[] buttons = [englishButton, chineseButton, esButton, ruButton, ptButton];
        foreach (var (button, language) in buttons.Zip(LanguageManager.Languages))
        {
            button.Color = language == LanguageManager.Instance.currentLanguage ? Color.White : Color.Black;
        }
    }

    public void SwitchLanguage(string language)
    {
        // The switch comes first, since ShowButtons compares each button with the language now
        // current.
        LanguageManager.SwitchLanguage(language);
        LanguageManager.SaveLanguage(language);
        ShowButtons();
        TitleCanvas.instance?.UpdateTitlePanel();
        OptionsPanel.instance?.ShowPanel();
    }

    protected override void OnStart() => ShowButtons();
}
