namespace Veldrun.Game;

/// <summary>What the relic and the foundation choice have in common.</summary>
internal static class ChoicePopup
{
    /// <summary>
    /// Keeps a popup unseen for a while, so that the capture behind it can be watched, and then pops it in. Its shade blocks
    /// the pointer all along.
    /// </summary>
    public static void PopInLater(this Behaviour popup, SceneObject card, float delay, float seconds)
    {
        var shade = popup.Object.Get<Sheet>();
        shade.Color = Palette.Shade.WithAlpha(0);
        card.StopTweens();
        card.SetScale(0);
        popup.AfterReal(delay, () =>
        {
            shade.TweenColor(Palette.Shade, seconds).Unscaled();
            card.TweenScale(1, seconds).Unscaled().Eased(Ease.OutBack);
        });
    }

    public static WashedButton RedrawButton(this SceneObject card, Vector2 position, Action clicked) =>
        WashedButton.Build(card, "refresh", position, new(360, 84), clicked);

    public static void ShowRedrawsLeft(this WashedButton button, int count) => button.Wash.Color = count > 0 ? Color.White : Color.Grey;
}
