namespace Veldrun.Game;

/// <summary>A relic's name and effect in the current language.</summary>
public static class RelicTexts
{
    public static string? Title(this RelicDataSO relic) => LanguageManager.GetText(KeyOf(relic));

    public static string? Description(this RelicDataSO relic) => LanguageManager.GetText(KeyOf(relic) + "Detail");

    private static string KeyOf(RelicDataSO relic) => GameEngine.FirstCharacterLow(GameEngine.FixStringWithoutGap(relic.relicName));
}
