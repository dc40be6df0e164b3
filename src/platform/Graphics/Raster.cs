namespace Veldrun.Platform;

/// <summary>A grid of pixels stretched smoothly over a rectangle of the map around its object. Row 0 is the bottom.</summary>
public sealed class Raster(int columns, int rows, Vector2 size) : Graphic
{
    private readonly uint[] pixels = new uint[columns * rows];

    public int Columns => columns;
    public int Rows => rows;
    public Vector2 Size => size;

    /// <summary>Row by row, as <see cref="Color.Argb"/>.</summary>
    public ReadOnlySpan<uint> Pixels => pixels;

    /// <summary>Rises with every change, so that an unchanged grid is not sent to the screen again.</summary>
    public int Version { get; private set; }

    public void Set(int column, int row, Color color) => Set(column, row, 1, color);

    /// <summary>Paints a run of pixels of one row.</summary>
    public void Set(int column, int row, int length, Color color)
    {
        var run = pixels.AsSpan(row * columns + column, length);
        if (!run.ContainsAnyExcept(color.Argb)) return;

        run.Fill(color.Argb);
        Version++;
    }

    public void Fill(Color color) => Set(0, 0, pixels.Length, color);
}
