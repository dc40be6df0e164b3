namespace Veldrun.Platform;

/// <summary>A bar filled from the left. With a listener the player can drag it.</summary>
/// <param name="fill">A child that is sized to the value.</param>
/// <param name="handle">A child that rides at the end of the fill.</param>
/// <param name="changed">Told of the player's changes, not of the program's.</param>
public sealed class Slider(SceneObject fill, SceneObject? handle = null, Action<float>? changed = null) : Control
{
    public float MaxValue { get; set; } = 1;

    public float Value
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, MaxValue);
            Show();
        }
    }

    protected override void OnCreate() => Show();

    protected internal override void OnFrame()
    {
        if (!IsHeld || changed == null) return;

        var before = Value;
        Value = (Object.ToLocal(Object.Engine.Input.MousePosition).X / Object.Size.X + 0.5f) * MaxValue;
        if (Value != before) changed(Value);
    }

    protected override void Swell(float to) { }

    private void Show()
    {
        var (track, width) = (Object.Size.X, Object.Size.X * Value / MaxValue);
        fill.Size = fill.Size with { X = width };
        fill.LocalPosition = new Vector2((width - track) / 2, 0);
        fill.SetActive(width > 0);
        handle?.LocalPosition = new Vector2(width - track / 2, 0);
    }
}
