namespace Veldrun.Game;

/// <summary>Tells the player at the start how to move.</summary>
public sealed class HeroModeTutorialManager : Singleton<HeroModeTutorialManager>
{
    private const float Seconds = 5;

    public void ShowTip() =>
        EffectCanvas.Instance.ShowFinger(Hero.instance!.Position - Vector2.UnitY, LanguageManager.GetText("heroMoveTip")).Remove(Seconds);
}
