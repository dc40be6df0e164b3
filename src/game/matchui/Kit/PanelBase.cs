namespace Veldrun.Game;

/// <summary>Pops its panel in each time it is shown, also during a pause.</summary>
public sealed class PanelBase : Behaviour
{
    protected override void OnEnable()
    {
        Object.SetScale(0);
        Object.TweenScale(1, 0.15f).Unscaled().Eased(Ease.OutBack);
    }
}
