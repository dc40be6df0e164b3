using System.Diagnostics.CodeAnalysis;

namespace Veldrun.Rendering;

/// <summary>Reads each picture when it is first needed.</summary>
internal sealed class PictureLibrary(ContentFolder content)
{
    private readonly Dictionary<string, Picture> pictures = [];

    public Picture this[Sprite sprite] =>
        pictures.TryGetValue(sprite.Name, out var picture) ? picture : pictures[sprite.Name] = new Picture(content, sprite);

    /// <summary>A picture already read. Only reading, it may be asked on several threads while none reads a new picture.</summary>
    public bool TryFind(Sprite sprite, [MaybeNullWhen(false)] out Picture picture) => pictures.TryGetValue(sprite.Name, out picture);
}
