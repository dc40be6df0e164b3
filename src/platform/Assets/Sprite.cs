namespace Veldrun.Platform;

/// <summary>A picture, named by its path below content/art without the extension: "soldiers/archer".</summary>
public sealed record Sprite(string Name)
{
    public override string ToString() => Name;
}
