namespace Veldrun.Platform;

/// <summary>An effect or a piece of music, named by its path below content/sound without the extension: "music/title".</summary>
public sealed record AudioClip(string Name)
{
    public override string ToString() => Name;
}
