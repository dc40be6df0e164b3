namespace Veldrun.Game;

/// <summary>The figure of a soldier who has just died: it flashes, falls on its back and fades into the corpse.</summary>
internal sealed class TopplingFigure(SpriteRenderer figure) : Behaviour
{
    private const float FlashSeconds = 0.1f;
    private const float FallSeconds = 0.4f;
    private const float FallenAngle = 85;

    private float age;

    protected override void OnCreate() => figure.Flash = true;

    protected override void OnFrame()
    {
        age += Time.Delta;
        if (age >= FallSeconds)
        {
            Remove();
            return;
        }

        var progress = age / FallSeconds;
        figure.Flash = age < FlashSeconds;
        figure.Color = figure.Color.WithAlpha(Math.Min(1, 3 * (1 - progress)));
        Object.LocalRotation = (Object.FlipX ? -FallenAngle : FallenAngle) * Ease.InOut(progress);
    }
}
