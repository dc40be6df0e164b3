namespace Veldrun.Platform;

/// <summary>The keys that the game reads, and the three mouse buttons.</summary>
public enum Key
{
    MouseLeft, MouseRight, MouseMiddle,
    Escape, Space, Enter, Backspace,
    Left, Right, Up, Down,
    A, D, E, F, Q, R, S, T, W,
}
