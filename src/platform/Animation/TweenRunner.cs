/*
 * Runs the tweens in the order of their start, with at most one live on each channel of an object.
 * A replaced one is only marked as over, and leaves the list at the next Advance.
 */
namespace Veldrun.Platform;

internal sealed class TweenRunner
{
    private readonly List<Tween> running = [];
    private readonly Dictionary<(SceneObject, string), Tween> byChannel = [];

    public Tween Start(Tween tween)
    {
        byChannel.GetValueOrDefault((tween.Owner, tween.Channel))?.Stop();
        byChannel[(tween.Owner, tween.Channel)] = tween;
        running.Add(tween);
        return tween;
    }

    public void StopAll(SceneObject owner)
    {
        foreach (var tween in running)
        {
            if (tween.Owner == owner) tween.Stop();
        }
    }

    public void Advance(GameClock clock)
    {
        var kept = 0;
        // The count is read anew, because a tween's callback may start another, which then joins
        // this pass.
        for (var i = 0; i < running.Count; i++)
        {
            var tween = running[i];
            tween.Advance(clock);
            if (!tween.IsOver) running[kept++] = tween;
            else if (byChannel.GetValueOrDefault((tween.Owner, tween.Channel)) == tween) byChannel.Remove((tween.Owner, tween.Channel));
        }

        running.RemoveRange(kept, running.Count - kept);
    }
}
