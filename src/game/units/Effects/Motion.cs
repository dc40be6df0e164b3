namespace Veldrun.Game;

/// <summary>The ways in which a <see cref="PuppetEffect"/> moves; they combine.</summary>
[Flags]
public enum Motion
{
    None = 0,

    /// <summary>Springs up from nothing in its first moment.</summary>
    Pop = 1,

    /// <summary>Grows to its full size over its whole time, quickly at first.</summary>
    Swell = 2,

    /// <summary>Floats up by <see cref="PuppetEffect.Height"/>.</summary>
    Rise = 4,

    /// <summary>Turns once, clockwise.</summary>
    Spin = 8,

    /// <summary>Fades away in the second half of its time.</summary>
    Fade = 16,

    /// <summary>Throbs once; meant for an effect that <see cref="PuppetEffect.Loops"/>.</summary>
    Pulse = 32,
}
