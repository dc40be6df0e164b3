namespace Veldrun.Game;

/// <summary>
/// The floating texts that are drawn. One that would be printed over another stays unseen, so that a melee can still be
/// read.
/// </summary>
internal sealed class FloatingTexts : Singleton<FloatingTexts>
{
    /// <summary>Of a digit or a Latin letter with its halo, as a share of its height.</summary>
    private const float CharacterWidth = 0.65f;

    private readonly List<Label> drawn = [];

    public static FloatingTexts Instance => instance ?? SceneObject.Create<FloatingTexts>("floating texts");

    /// <summary>Whether a new text finds room. A smaller text never keeps a larger one out.</summary>
    public bool TryAdd(Label text)
    {
        drawn.RemoveAll(static other => !other.Exists());

        var size = SizeOf(text);
        foreach (var other in drawn)
        {
            var otherSize = SizeOf(other);
            var gap = Vector2.Abs(other.Position - text.Position) - (size + otherSize) / 2;
            if (gap is { X: < 0, Y: < 0 } && otherSize.Y >= size.Y) return false;
        }

        drawn.Add(text);
        return true;
    }

    // The parent's scale is the text's own; the label's is only its pop.
    private static Vector2 SizeOf(Label text) =>
        new Vector2(CharacterWidth * text.Text.Length, 1) * text.FontSize * text.Object.Parent!.LocalScale.Y;
}
