namespace Veldrun.Game;

/// <summary>A notice that hangs under the top edge for a while. Banners that show together hang one below the other.</summary>
public abstract class Banner : Behaviour
{
    private const float FirstRow = -250;
    private const float RowStep = 118;
    private const float FadeSeconds = 0.25f;

    private int row = -1;

    protected static Vector2 Size => new(620, 106);

    /// <summary>How long it hangs, in game time.</summary>
    protected abstract float Seconds { get; }

    protected override void OnStart()
    {
        TakeFreeRow();
        Object.SetScale(0);
        Object.TweenScale(1, 0.15f).Unscaled();
        Remove(Seconds);

        // It fades in real time, so that it does not hang over a popup for as long as that pauses the game.
        var fade = Object.Add<Fade>();
        AfterReal(Seconds - FadeSeconds, () => Object.Tween("fade", FadeSeconds, t => fade.Opacity = 1 - t).Unscaled());
    }

    private void TakeFreeRow()
    {
        var taken = Object.Root.AllBelow<Banner>().ConvertAll(banner => banner.row);
        row = Enumerable.Range(0, taken.Count).First(candidate => !taken.Contains(candidate));
        Object.Anchored(Anchors.Top).LocalPosition = new(0, FirstRow - RowStep * row);
    }
}
