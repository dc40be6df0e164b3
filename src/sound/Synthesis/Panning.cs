namespace Veldrun.Sound;

/// <summary>Places a sound between the speakers without changing its power.</summary>
internal static class Panning
{
    /// <summary>The gains for a pan from -1 (left) to 1 (right); both are 1 in the middle.</summary>
    public static (float Left, float Right) GainsOf(float pan) => (MathF.Sqrt(1 - pan), MathF.Sqrt(1 + pan));
}
