using NetTopologySuite.Geometries;
using NetTopologySuite.Geometries.Utilities;
using NetTopologySuite.Operation.Overlay;
using NetTopologySuite.Operation.OverlayNG;
using Piece = NetTopologySuite.Geometries.Polygon;

namespace Veldrun.Platform;

/// <summary>The bridge to NetTopologySuite, whose shapes may have holes and several pieces.</summary>
internal static class Shapes
{
    private const int SegmentsPerQuarterTurn = 6;

    public static GeometryFactory Factory => GeometryFactory.Default;

    public static Coordinate ToCoordinate(this Vector2 point) => new(point.X, point.Y);

    public static Vector2 ToVector(this Coordinate point) => new((float)point.X, (float)point.Y);

    /// <summary>The area that a polygon encloses. An outline that crosses itself is mended.</summary>
    public static Geometry ToShape(this Polygon polygon)
    {
        var shape = Factory.CreatePolygon([.. polygon.Points.Append(polygon.Points[0]).Select(ToCoordinate)]);
        return shape.IsValid ? shape : GeometryFixer.Fix(shape);
    }

    public static Polygon ToPolygon(this LinearRing ring, bool anticlockwise) =>
        new((ring.IsCCW == anticlockwise ? ring : ring.Reverse()).Coordinates.Select(ToVector).SkipLast(1));

    /// <summary>The outer edge of a piece, anticlockwise.</summary>
    public static Polygon Outline(this Piece piece) => piece.Shell.ToPolygon(anticlockwise: true);

    public static IEnumerable<Piece> Pieces(this Geometry shape) =>
        PolygonExtracter.GetPolygons(shape).Cast<Piece>().Where(piece => !piece.IsEmpty);

    public static Piece? LargestPiece(this Geometry shape) => shape.Pieces().MaxBy(piece => piece.Area);

    public static Geometry Grown(this Geometry shape, float distance) => shape.Buffer(distance, SegmentsPerQuarterTurn);

    public static Geometry CutTo(this Geometry shape, Geometry other) => Overlay(shape, other, OverlayNG.INTERSECTION);

    public static Geometry Joined(this IEnumerable<Polygon> outlines) =>
        outlines.Select(ToShape).Aggregate((joined, next) => Overlay(joined, next, OverlayNG.UNION));

    public static Geometry Without(this Geometry shape, IEnumerable<Polygon> holes) =>
        holes.Aggregate(shape, (rest, hole) => Overlay(rest, hole.ToShape(), OverlayNG.DIFFERENCE));

    // Shapes that only touch leave stray lines and points behind, which a further overlay would refuse.
    private static MultiPolygon Overlay(Geometry a, Geometry b, SpatialFunction operation) =>
        Factory.CreateMultiPolygon([.. OverlayNGRobust.Overlay(a, b, operation).Pieces()]);
}
