namespace Veldrun.Game;

// A patch of paper with a stitched edge, on which the owner's colour lies as a wash.
public sealed partial class ShapePartition
{
    private const float PlainWash = 0.38f;
    private const float PickedWash = 0.16f;
    private const float StitchInset = 0.1f;
    private const float Drying = 1.2f;
    private const float FadeSeconds = 0.15f;

    private static readonly Color Sheet = Color.FromHex("#fffaf2");

    private Shape patch = null!;
    private Line rim = null!;

    /// <summary>The colour of land that nobody owns.</summary>
    public static Color BareColor => WorldManager.instance?.currentMapThemeData?.baseShapeColor ?? Palette.Paper;

    /// <summary>Relative to the region.</summary>
    public Polygon Outline => area.Outline;

    public bool IsHighlighted => rim.Enabled;

    public void ShowColor(Color color) => Tint(Dried(color));

    /// <summary>Ends a highlight and fades to a colour.</summary>
    public Tween FadeTo(Color color)
    {
        EndHighlight();
        return patch.TweenColor(Dried(color), FadeSeconds);
    }

    /// <summary>Marks the region as picked: a fuller colour, in a bright rim.</summary>
    public void Highlight(Color color)
    {
        Tint(color);
        (patch.Wash, rim.Enabled) = (PickedWash, true);
    }

    public void EndHighlight() => (patch.Wash, rim.Enabled) = (PlainWash, false);

    /// <summary>An owner's dark ink dries lighter on the paper; thinning it with white alone would turn it grey.</summary>
    private static Color Dried(Color ink) =>
        ink == BareColor ? ink : new(Math.Min(ink.R * Drying, 1), Math.Min(ink.G * Drying, 1), Math.Min(ink.B * Drying, 1), ink.A);

    private static Color HemOf(TerrainType terrain) => Color.FromHex(terrain switch
    {
        TerrainType.Mud => "#96714b",
        TerrainType.Water => "#3f8fc0",
        TerrainType.Lava => "#e8562e",
        _ => "#5c7a55",
    });

    private void Tint(Color color)
    {
        // A fade of no length takes over from one that is still under way.
        patch.Color = color;
        patch.TweenColor(color, 0).Unscaled();
    }

    private void Paint()
    {
        var stitch = PolygonTools.Offset(Outline, -StitchInset);
        patch = Object.Add(new Shape(Outline)
        {
            Color = BareColor,
            Base = Sheet,
            LineWidth = 0.035f,
            Stitch = stitch,
            SortingOrder = SortingOrders.Regions,
        });
        rim = Object.Add(new Line(0.09f)
        {
            Points = [.. Outline.Points],
            Closed = true,
            Color = Color.White,
            Border = Palette.Ink,
            SortingOrder = SortingOrders.Marks,
        });
        EndHighlight();

        if (thisTerrainType == TerrainType.Normal) return;

        // A hem in the terrain's colour shows where it begins, whoever's colour lies within.
        Object.Add(new Line(StitchInset)
        {
            Points = [.. stitch.Points],
            Closed = true,
            Color = HemOf(thisTerrainType),
            SortingOrder = SortingOrders.Regions + 1,
        });
        StrewTerrainMarks(stitch);
    }

    /// <summary>Covers the patch with the terrain's motif in staggered rows, leaving the building and its count clear.</summary>
    private void StrewTerrainMarks(Polygon within)
    {
        const float EdgeClearance = 0.2f;
        var spacing = new Vector2(0.58f, 0.3f);
        var taken = Rect.FromCenter(new(0, -0.2f), new(0.95f, 1.5f));
        var motif = new Sprite($"scenery/{thisTerrainType.ToString().ToLowerInvariant()}");
        var marks = Object.Add(new SpriteField { SortingOrder = SortingOrders.Regions + 1 });

        for (var row = 0; row * spacing.Y < within.Bounds.Height; row++)
        {
            for (var x = within.Bounds.Min.X + row % 2 * spacing.X / 2; x < within.Bounds.Max.X; x += spacing.X)
            {
                var spot = new Vector2(x, within.Bounds.Max.Y - row * spacing.Y) + CosmeticRng.InSquare(0.12f);
                var fits = within.Contains(spot) && within.ClosestPoint(spot).DistanceTo(spot) > EdgeClearance;
                if (fits && !taken.Contains(spot)) marks.Items.Add(new(motif, spot, CosmeticRng.Range(0.8f, 1.05f)));
            }
        }
    }
}
