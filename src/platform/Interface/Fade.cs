namespace Veldrun.Platform;

/// <summary>Makes an interface element and all below it translucent as one.</summary>
public sealed class Fade : Behaviour
{
    public float Opacity { get; set; } = 1;
}
