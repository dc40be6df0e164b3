namespace Veldrun.Game;

/// <summary>A behaviour whose text may be on show while the language changes.</summary>
public interface IFollowsLanguage
{
    void UpdateText();
}
