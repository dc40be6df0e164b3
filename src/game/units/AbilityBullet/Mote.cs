namespace Veldrun.Game;

/// <summary>
/// A scrap of paper that appears on the map, moves and is gone: what the look of every spell is made of. Its curves take the
/// share of its life that has passed. It runs in game time and decides nothing.
/// </summary>
public sealed record Mote(string Picture, float Width, float Seconds)
{
    private const float FadingShare = 0.35f;

    public float Delay { get; init; }
    public Color Tint { get; init; } = Color.White;
    public int SortingOrder { get; init; } = SortingOrders.Effects;

    /// <summary>Where it starts and ends, from the point that it is played at.</summary>
    public Vector2 From { get; init; }

    /// <inheritdoc cref="From"/>
    public Vector2 To { get; init; }

    public float Angle { get; init; }

    /// <summary>The degrees that it turns on its way.</summary>
    public float Spin { get; init; }

    public Func<float, float> Pace { get; init; } = Ease.Out;
    public Func<float, float> Size { get; init; } = Pop;
    public Func<float, float> Opacity { get; init; } = static t => Math.Min(1, (1 - t) / FadingShare);

    /// <summary>Springs to full size in the first quarter of its life.</summary>
    public static float Pop(float t) => Ease.OutBack(Math.Min(1, 4 * t));

    public static float Steady(float _) => 1;

    public void Play(Vector2 at)
    {
        var self = new SceneObject("mote") { LocalPosition = at + From, LocalScale = Vector2.Zero };
        var picture = self.Add(new SpriteRenderer(new(Picture)) { Width = Width, SortingOrder = SortingOrder });
        if (Delay > 0) picture.After(Delay, Fly);
        else Fly();

        void Fly() => self.Tween("mote", Seconds, Show).Eased(Ease.Linear).Then(self.Remove);

        void Show(float t)
        {
            self.LocalPosition = at + Vector2.Lerp(From, To, Pace(t));
            self.LocalRotation = Angle + Spin * Pace(t);
            self.SetScale(Size(t));
            picture.Color = Tint.WithAlpha(Tint.A * Opacity(t));
        }
    }

    /// <summary>Plays several that fly apart in all directions.</summary>
    public void Burst(Vector2 at, int count, float distance)
    {
        var turn = CosmeticRng.Range(0f, 360f);
        for (var i = 0; i < count; i++)
        {
            (this with { To = Vectors.FromAngle(turn + 360f * i / count) * distance * CosmeticRng.Range(0.75f, 1f) }).Play(at);
        }
    }

    /// <summary>Plays several that are strewn over a circle, each at some moment of the next <paramref name="seconds"/>.</summary>
    public void Strew(Vector2 at, int count, float radius, float seconds)
    {
        foreach (var spot in Spots(at, count, radius)) (this with { Delay = Delay + CosmeticRng.Range(0, seconds) }).Play(spot);
    }

    /// <summary>Points that cover a circle evenly without a pattern, like the seeds of a sunflower, from the middle outwards.</summary>
    public static IEnumerable<Vector2> Spots(Vector2 center, int count, float radius)
    {
        const float GoldenAngle = 137.5f;
        var turn = CosmeticRng.Range(0f, 360f);
        return Enumerable.Range(0, count)
            .Select(i => center + Vectors.FromAngle(turn + GoldenAngle * i) * radius * MathF.Sqrt((i + 0.3f) / count));
    }
}
