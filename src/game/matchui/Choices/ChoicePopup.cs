namespace Veldrun.Game;

/// <summary>What the relic, the foundation and the hero choice have in common.</summary>
internal static class ChoicePopup
{
    /// <summary>How long a card stands in full view before it takes a click, so that one meant for the map does not pick.</summary>
    public const float SecondsBeforePick = 0.4f;

    /// <summary>
    /// Keeps a popup unseen for a while, so that the capture behind it can be watched, and then pops it in. Its shade blocks
    /// the pointer all along, and a cover over the card until the card has stood in view for <see cref="SecondsBeforePick"/>:
    /// a player who was clicking on the map as it came up would otherwise choose without having read.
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

        popup.CoverUntilRead(card, delay + seconds);
    }

    /// <summary>Keeps clicks off a card that comes into full view after that many seconds, until it has stood there a moment.</summary>
    public static void CoverUntilRead(this Behaviour popup, SceneObject card, float seconds)
    {
        var cover = card.Layer("pick cover");
        cover.Add(Sheet.Flat(Color.Clear)).BlocksPointer = true;
        popup.AfterReal(seconds + SecondsBeforePick, () => cover.Remove());
    }

    public static WashedButton RedrawButton(this SceneObject card, Vector2 position, Action clicked) =>
        WashedButton.Build(card, "refresh", position, new(360, 84), clicked);

    public static void ShowRedrawsLeft(this WashedButton button, int count) => button.Wash.Color = count > 0 ? Color.White : Color.Grey;
}
