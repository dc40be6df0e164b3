namespace Veldrun.Game;

/// <summary>Pops its panel in each time it is shown, also during a pause.</summary>
public sealed class PanelBase : Behaviour
{
    /// <summary>How long a panel takes to pop up to its full size.</summary>
    public const float PopSeconds = 0.15f;

    protected override void OnEnable()
    {
        Object.SetScale(0);
        Object.TweenScale(1, PopSeconds).Unscaled().Eased(Ease.OutBack);
    }
}
