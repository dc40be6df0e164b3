namespace Veldrun.Platform;

/// <summary>Cuts all below it to its object's rectangle, or to the oval within that.</summary>
public sealed class Mask : Behaviour
{
    public bool Round { get; init; }
}
