namespace Veldrun.Platform;

/// <summary>
/// Whether a corner is surely in sight from every point of a small square of ground, surely out of sight from every
/// point of it, or neither, so that a search sight-tests only the corners near the edge of some shadow. A square works
/// out its answer for a corner the first time it is asked, by the rule of <see cref="WallIndex.LeavesThrough"/>.
/// </summary>
/// <remarks>
/// Each of that rule's four signs is linear in the point a line starts from, so it keeps its sign over a square when it
/// has it, with room to spare, at the square's four corners. A corner is in sight when every wall fails some part of the
/// rule for all of the square, and out of sight when walls that have the whole square on their ground side leave no line
/// from it unblocked: the wall index meets any wall that a line leaves through. Lines that a wall blocks from only part
/// of the square are left to the full test.
/// </remarks>
internal sealed class SightTable
{
    private const float SquareSize = 0.5f;

    /// <summary>
    /// How far past its edges a square reaches. A sign that the table trusts then holds a hundredth away from the square, so
    /// that the game's own sight test, which works in single precision, could not round it the other way for a point in it.
    /// </summary>
    private const double Overlap = 1e-2;

    /// <summary>How far from naught a sign worked out at a square's corner must be: far more than its rounding.</summary>
    private const double Certainty = 1e-9;

    private readonly Vector2 origin;
    private readonly int columns;
    private readonly int rows;
    private readonly Vector2[] corners;

    /// <summary>For each corner, the walls that it is beyond: no other wall can block a line that ends at it.</summary>
    private readonly Segment[][] facingWalls;

    /// <summary>Square after square, the sight of every corner from it.</summary>
    private readonly Sight[] sights;

    /// <summary>Room for the walls that might hide a corner from a square.</summary>
    private readonly Segment[] shields;

    public SightTable(IReadOnlyList<Vector2> corners, IReadOnlyCollection<Segment> walls)
    {
        var bounds = Rect.Around(walls.Select(wall => wall.Start));
        origin = bounds.Min;
        columns = (int)MathF.Ceiling(bounds.Width / SquareSize) + 1;
        rows = (int)MathF.Ceiling(bounds.Height / SquareSize) + 1;
        this.corners = [.. corners];
        facingWalls = [.. corners.Select(corner => walls.Where(wall => wall.Side(corner) < 0).ToArray())];
        sights = new Sight[columns * rows * corners.Count];
        shields = new Segment[walls.Count];
    }

    public enum Sight : byte
    {
        Unknown,
        Seen,
        Hidden,
        Undecided,
    }

    /// <summary>What the square that holds the point knows of the corners; nothing when the point is outside them all.</summary>
    public SquareSights From(Vector2 point)
    {
        var place = (point - origin) / SquareSize;
        if (!(place.X >= 0 && place.Y >= 0 && place.X < columns && place.Y < rows)) return default;

        var square = (int)place.Y * columns + (int)place.X;
        return new SquareSights(this, square, sights.AsSpan(square * corners.Length, corners.Length));
    }

    private Sight Judge(int square, int corner)
    {
        var (row, column) = Math.DivRem(square, columns);
        var box = new Box(
            new Point(origin.X + (double)column * SquareSize - Overlap, origin.Y + (double)row * SquareSize - Overlap),
            new Point(origin.X + (column + 1.0) * SquareSize + Overlap, origin.Y + (row + 1.0) * SquareSize + Overlap));
        var target = new Point(corners[corner]);
        var reach = box.Around(target);

        // Only a wall that crosses the lines' reach can block one of them.
        var (isSeen, shieldCount) = (true, 0);
        foreach (var wall in facingWalls[corner])
        {
            var (start, end) = (new Point(wall.Start), new Point(wall.End));
            if (!reach.Overlaps(new Box(Point.Min(start, end), Point.Max(start, end)))) continue;

            // The side of a line from the square to the target that a wall's end lies on is, turned round, the side of the
            // line from the target through that end that the square lies on.
            var side = box.SideOf(start, end);
            if (side > 0) shields[shieldCount++] = wall;
            isSeen &= side < 0 || box.SideOf(target, start) > 0 || box.SideOf(target, end) < 0;
        }

        if (isSeen) return Sight.Seen;
        return AllBlocked(box, target, shields.AsSpan(0, shieldCount)) ? Sight.Hidden : Sight.Undecided;
    }

    /// <summary>
    /// Whether the walls, which have the whole square on their ground side and the target beyond, block every line from
    /// it. Seen from the target, such a wall blocks the lines that it sweeps from its end anticlockwise to its start, both
    /// included; so the walls are chained from the square's first bearing on, each taking over where the last one reached,
    /// until one reaches past the square's last bearing.
    /// </summary>
    /// <remarks>
    /// A wall takes over with room to spare, or at the very point where the last one starts: a line through that point
    /// gives both walls the same sign, so one of them blocks it however that sign is rounded.
    /// </remarks>
    private static bool AllBlocked(Box box, Point target, ReadOnlySpan<Segment> walls)
    {
        var (first, last) = box.Bearings(target);
        var (reached, isChained) = (first, false);
        for (var links = 0; links < walls.Length; links++)
        {
            var (isFound, farthest) = (false, default(Point));
            foreach (var wall in walls)
            {
                var (start, end) = (new Point(wall.Start), new Point(wall.End));
                var takesOver = (isChained && end == reached) || Turn(target, reached, end) < -Certainty;
                if (!takesOver || Turn(target, reached, start) <= Certainty) continue;
                if (!isFound || Turn(target, farthest, start) > 0) (isFound, farthest) = (true, start);
            }

            if (!isFound) return false;
            if (Turn(target, last, farthest) > Certainty) return true;

            (reached, isChained) = (farthest, true);
        }

        return false;
    }

    /// <summary>The sights from one square, each worked out the first time it is asked for.</summary>
    public readonly ref struct SquareSights(SightTable table, int square, Span<Sight> sights)
    {
        private readonly Span<Sight> sights = sights;

        /// <summary>The sight of the corner from every point of the square, <see cref="Sight.Undecided"/> when it varies.</summary>
        public Sight this[int corner]
        {
            get
            {
                if (sights.IsEmpty) return Sight.Undecided;

                ref var sight = ref sights[corner];
                if (sight == Sight.Unknown) sight = table.Judge(square, corner);
                return sight;
            }
        }
    }

    /// <summary>Twice the triangle's area: positive when, seen from the first point, the third is anticlockwise of the second.</summary>
    private static double Turn(Point from, Point a, Point b) => (a.X - from.X) * (b.Y - from.Y) - (a.Y - from.Y) * (b.X - from.X);

    private readonly record struct Point(double X, double Y)
    {
        public Point(Vector2 point) : this(point.X, point.Y) { }

        public static Point Min(Point a, Point b) => new(Math.Min(a.X, b.X), Math.Min(a.Y, b.Y));

        public static Point Max(Point a, Point b) => new(Math.Max(a.X, b.X), Math.Max(a.Y, b.Y));
    }

    /// <summary>A rectangle, with the sign that a linear test has over all of it: naught when the sign is in doubt.</summary>
    private readonly record struct Box(Point Min, Point Max)
    {
        /// <summary>The box that holds this one and the point.</summary>
        public Box Around(Point point) => new(Point.Min(Min, point), Point.Max(Max, point));

        public bool Overlaps(Box other) => Min.X <= other.Max.X && other.Min.X <= Max.X && Min.Y <= other.Max.Y && other.Min.Y <= Max.Y;

        /// <summary>The side of the line from the start to the end that the square lies on.</summary>
        public int SideOf(Point start, Point end)
        {
            var (least, most) = (double.PositiveInfinity, double.NegativeInfinity);
            for (var at = 0; at < 4; at++)
            {
                var side = Turn(start, end, Corner(at));
                (least, most) = (Math.Min(least, side), Math.Max(most, side));
            }

            return SignOf(least, most);
        }

        /// <summary>The corners of the square that, seen from the point, are farthest clockwise and anticlockwise.</summary>
        public (Point First, Point Last) Bearings(Point from)
        {
            var (first, last) = (Min, Min);
            for (var at = 1; at < 4; at++)
            {
                var corner = Corner(at);
                if (Turn(from, first, corner) < 0) first = corner;
                if (Turn(from, last, corner) > 0) last = corner;
            }

            return (first, last);
        }

        private static int SignOf(double least, double most) => least > Certainty ? 1 : most < -Certainty ? -1 : 0;

        private Point Corner(int at) => new((at & 1) == 0 ? Min.X : Max.X, (at & 2) == 0 ? Min.Y : Max.Y);
    }
}
