namespace Veldrun.Platform;

/// <summary>A piece of cut paper that fills its object's rectangle and blocks the pointer.</summary>
public sealed class Sheet : Graphic
{
    public Sheet(Color color) => (Color, BlocksPointer) = (color, true);

    /// <summary>A square pill is a disc.</summary>
    public SheetShape Shape { get; set; }

    public float CornerRadius { get; set; } = 18;
    public Color LineColor { get; set; } = Palette.Ink;
    public float LineWidth { get; set; } = 4;
    public float Shadow { get; set; } = 6;
    public bool Stitched { get; set; }

    /// <summary>Plain colour without line, shadow or grain, which lets the pointer through.</summary>
    public static Sheet Flat(Color color, float cornerRadius = 0) =>
        new(color) { CornerRadius = cornerRadius, LineWidth = 0, Shadow = 0, BlocksPointer = false };
}
