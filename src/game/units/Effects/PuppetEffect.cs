namespace Veldrun.Game;

/// <summary>
/// A picture that moves for a while and then removes its object. The picture is a child, so whoever made the effect is free
/// to place, turn and scale the object itself.
/// </summary>
/// <example>
/// <code>self.Add(new PuppetEffect("effects/crit", 0.6f, Motion.Pop | Motion.Rise | Motion.Fade) { Width = 0.5f });</code>
/// </example>
public sealed class PuppetEffect(string picture, float seconds, Motion motion) : Behaviour
{
    private const float PopSeconds = 0.18f;
    private const float SwellFrom = 0.3f;
    private const float PulseDepth = 0.12f;

    private float age;

    /// <summary>The width in world units, in place of the picture's own.</summary>
    public float? Width { get; init; }

    public Color Tint { get; set; } = Color.White;
    public int SortingOrder { get; init; } = SortingOrders.Effects;

    /// <summary>Where the picture starts, relative to the object.</summary>
    public Vector2 Offset { get; init; }

    /// <summary>How far it rises.</summary>
    public float Height { get; init; } = 0.35f;

    /// <summary>Repeats until it is removed from outside. It pops only the first time.</summary>
    public bool Loops { get; init; }

    /// <summary>Runs in real time, so also during a pause.</summary>
    public bool Unscaled { get; init; }

    public SpriteRenderer Renderer { get; } = new(new Sprite(picture));

    /// <summary>Plays the effect on an object of its own, for one that needs no template.</summary>
    public PuppetEffect PlayAt(Vector2 position) => new SceneObject(picture) { Position = position }.Add(this);

    protected override void OnCreate()
    {
        (Renderer.Width, Renderer.SortingOrder) = (Width, SortingOrder);
        Object.AddChild("picture").Add(Renderer);
        Show();
    }

    protected override void OnFrame()
    {
        age += Unscaled ? Time.RealDelta : Time.Delta;
        if (age >= seconds && !Loops) Remove();
        else Show();
    }

    private void Show()
    {
        var progress = age / seconds % 1;
        var puppet = Renderer.Object;
        puppet.SetScale(SizeAt(progress));
        puppet.LocalPosition = Offset + new Vector2(0, Does(Motion.Rise) ? Height * Ease.Out(progress) : 0);
        puppet.LocalRotation = Does(Motion.Spin) ? -360 * progress : 0;
        Renderer.Color = Does(Motion.Fade) ? Tint.WithAlpha(Tint.A * Math.Min(1, 2 * (1 - progress))) : Tint;
    }

    private float SizeAt(float progress) =>
        (Does(Motion.Pop) ? Ease.OutBack(Math.Min(1, age / PopSeconds)) : 1)
        * (Does(Motion.Swell) ? float.Lerp(SwellFrom, 1, Ease.Out(progress)) : 1)
        * (Does(Motion.Pulse) ? 1 + PulseDepth * MathF.Sin(progress * MathF.Tau) : 1);

    private bool Does(Motion part) => (motion & part) != 0;
}
