namespace Veldrun.Game;

/// <summary>An answer of the host that is only a text.</summary>
public sealed class SimpleMessage
{
    public string? message;
}
