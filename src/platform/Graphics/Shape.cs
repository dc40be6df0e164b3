namespace Veldrun.Platform;

/// <summary>A filled outline, on the map or in the interface. Lengths are in the object's own units.</summary>
public sealed class Shape(Polygon outline) : Graphic
{
    public Polygon Outline { get; set; } = outline;
    public Color LineColor { get; set; } = Palette.Ink;

    /// <summary>0 for no line.</summary>
    public float LineWidth { get; set; }

    /// <summary>How far a soft shadow falls down and to the right; 0 for none.</summary>
    public float Shadow { get; set; }

    /// <summary>A dashed line within the shape.</summary>
    public Polygon? Stitch { get; set; }

    public Color StitchColor { get; set; } = Color.White.WithAlpha(0.55f);

    /// <summary>The share of <see cref="Base"/> that shows through the colour, which then lies on it as a wash.</summary>
    public float Wash { get; set; }

    public Color Base { get; set; } = Palette.Paper;

    /// <summary>The box around all that is drawn of it.</summary>
    public Rect Bounds => Outline.Bounds.Inflated(LineWidth + Shadow);
}
