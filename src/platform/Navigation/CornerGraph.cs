namespace Veldrun.Platform;

/// <summary>
/// Finds ways around obstacles. A shortest path bends only at corners that jut into the walkable area, so the search runs
/// over those and the sight lines between them. It runs outwards from the goal and is kept, so one search serves a whole
/// army, wherever its soldiers stand.
/// </summary>
internal sealed class CornerGraph
{
    private const float CornerClearance = 0.15f;
    private const int KeptSearches = 256;
    private const int None = -1;

    /// <summary>Goals this near to each other share a search.</summary>
    private const float SharingDistance = 0.4f;

    private readonly WallIndex walls;
    private readonly Vector2[] corners;
    private readonly SightTable sightTable;
    private readonly (int Corner, float Length)[][] sightLines;
    private readonly PriorityQueue<int, float> queue;
    private readonly ulong[] candidates;

    // The kept searches, overwritten in turn: a goal each, and a way to it from every corner.
    private readonly Vector2[] goals = [.. Enumerable.Repeat(Vector2.PositiveInfinity, KeptSearches)];
    private readonly Way[] keptWays;

    /// <summary>For each kept search, which corners see its goal: the last test of a path to that very goal.</summary>
    private readonly bool[] keptSights;

    private readonly RecentBlockers recentBlockers = new();

    private int oldest;

    /// <param name="rings">The outlines of the walkable area, with the ground on their left.</param>
    /// <param name="walls">The edges of those outlines.</param>
    public CornerGraph(IEnumerable<Polygon> rings, WallIndex walls)
    {
        this.walls = walls;
        corners = [.. rings.SelectMany(JuttingCorners)];
        sightLines = FindSightLines();
        sightTable = new SightTable(corners, [.. rings.SelectMany(ring => ring.Edges)]);
        queue = new PriorityQueue<int, float>(corners.Length + sightLines.Sum(lines => lines.Length));
        keptWays = new Way[KeptSearches * corners.Length];
        keptSights = new bool[KeptSearches * corners.Length];
        candidates = new ulong[corners.Length];
    }

    public IReadOnlyList<Vector2> Corners => corners;

    public WallIndex Walls => walls;

    /// <summary>Which corners a square of ground surely sees, and which it surely does not.</summary>
    public SightTable Sights => sightTable;

    /// <summary>Appends the corners between two points that do not see each other, or nothing if there is no way.</summary>
    public bool AddDetour(Vector2 from, Vector2 to, List<Vector2> path)
    {
        for (var search = 0; search < KeptSearches; search++)
        {
            var isShared = Vector2.DistanceSquared(goals[search], to) <= SharingDistance * SharingDistance;
            if (isShared && Sees(to, goals[search]) && Follow(search, from, to, path)) return true;
        }

        return Follow(Search(to), from, to, path);
    }

    private Span<Way> WaysOf(int search) => keptWays.AsSpan(search * corners.Length, corners.Length);

    private Span<bool> SightsOf(int search) => keptSights.AsSpan(search * corners.Length, corners.Length);

    private bool Sees(Vector2 from, Vector2 to) => !walls.Blocks(new Segment(from, to), out _);

    private int Search(Vector2 goal)
    {
        var search = oldest;
        var ways = WaysOf(search);
        var sights = SightsOf(search);
        goals[search] = goal;
        oldest = (oldest + 1) % KeptSearches;

        queue.Clear();
        for (var corner = 0; corner < corners.Length; corner++)
        {
            var inSight = sights[corner] = Sees(corners[corner], goal);
            ways[corner] = new Way(inSight ? Vector2.Distance(corners[corner], goal) : float.PositiveInfinity, None);
            if (inSight) queue.Enqueue(corner, ways[corner].Length);
        }

        while (queue.TryDequeue(out var corner, out var length))
        {
            if (length > ways[corner].Length) continue;
            foreach (var line in sightLines[corner])
            {
                if (length + line.Length >= ways[line.Corner].Length) continue;
                ways[line.Corner] = new Way(length + line.Length, corner);
                queue.Enqueue(line.Corner, length + line.Length);
            }
        }

        return search;
    }

    private bool Follow(int search, Vector2 from, Vector2 to, List<Vector2> path)
    {
        var ways = WaysOf(search);
        var start = path.Count;
        var sights = to == goals[search] ? SightsOf(search) : default;
        for (var corner = BestFirstCorner(ways, from); corner != None; corner = ways[corner].Next)
        {
            path.Add(corners[corner]);
            if (sights.IsEmpty ? Sees(corners[corner], to) : sights[corner]) return true;
        }

        path.RemoveRange(start, path.Count - start);
        return false;
    }

    // Sight is the costly test, so it is tried on the most promising corners first, and only where the table of the square
    // that the point is in cannot tell; corners that the square surely does not see are left out from the start, as they
    // could neither be chosen nor tie. The rest come off a heap of keys that hold the length and the corner in one
    // number; should two corners in sight be equally good, the queue settles which.
    private int BestFirstCorner(ReadOnlySpan<Way> ways, Vector2 from)
    {
        var known = sightTable.From(from);
        var count = 0;
        for (var corner = 0; corner < corners.Length; corner++)
        {
            if (float.IsInfinity(ways[corner].Length) || known[corner] == SightTable.Sight.Hidden) continue;

            var length = Vector2.Distance(from, corners[corner]) + ways[corner].Length;
            if (float.IsFinite(length)) candidates[count++] = (ulong)BitConverter.SingleToUInt32Bits(length) << 32 | (uint)corner;
        }

        var heap = new KeyHeap(candidates.AsSpan(0, count));
        var (best, bestLength) = (None, 0u);
        while (heap.TryPop(out var key))
        {
            var (length, corner) = ((uint)(key >> 32), (int)(uint)key);
            if (best != None && length != bestLength) break;
            if (!Sees(known[corner], from, corners[corner])) continue;
            if (best != None) return FirstInQueue(ways, from);

            (best, bestLength) = (corner, length);
        }

        return best;
    }

    /// <summary>The table's answer where it has one, and the sight test where it has not.</summary>
    private bool Sees(SightTable.Sight known, Vector2 from, Vector2 corner) => known switch
    {
        SightTable.Sight.Seen => true,
        SightTable.Sight.Hidden => false,
        _ => IsInSight(from, corner),
    };

    /// <summary>
    /// A line that leaves through a wall that blocked an earlier line is blocked too, since the wall lies near the cells
    /// that the line crosses and the full test would meet it as well. Corners behind one obstacle tend to be tried one
    /// after another, from one walker and then from the next of its army, so the last few such walls are tried first.
    /// </summary>
    private bool IsInSight(Vector2 from, Vector2 corner)
    {
        var line = new Segment(from, corner);
        if (recentBlockers.AnyLeftThrough(line)) return false;
        if (!walls.Blocks(line, out var blocker)) return true;

        recentBlockers.Add(blocker);
        return false;
    }

    private int FirstInQueue(ReadOnlySpan<Way> ways, Vector2 from)
    {
        queue.Clear();
        for (var corner = 0; corner < corners.Length; corner++)
        {
            var length = Vector2.Distance(from, corners[corner]) + ways[corner].Length;
            if (float.IsFinite(length)) queue.Enqueue(corner, length);
        }

        while (queue.TryDequeue(out var corner, out _))
        {
            if (Sees(from, corners[corner])) return corner;
        }

        return None;
    }

    private IEnumerable<Vector2> JuttingCorners(Polygon ring) =>
        ring.Edges.Zip(ring.Edges.Skip(1).Append(ring.Edges.First()), (arriving, leaving) => (arriving, leaving))
            .Where(turn => turn.arriving.Side(turn.leaving.End) < 0)
            .Select(turn => StandOff(turn.arriving.End, Vector2.Normalize(turn.arriving.Normal + turn.leaving.Normal)));

    /// <summary>A point off the tip of a corner, closer in where another wall would be nearer to it than the tip is.</summary>
    private Vector2 StandOff(Vector2 tip, Vector2 outwards)
    {
        var distance = CornerClearance;
        while (distance > NavMesh.Skin && walls.AnyWithin(tip + distance * outwards, distance - NavMesh.Skin)) distance /= 2;
        return tip + distance * outwards;
    }

    private (int Corner, float Length)[][] FindSightLines()
    {
        var lines = Array.ConvertAll(corners, _ => new List<(int, float)>());
        for (var a = 0; a < corners.Length; a++)
        {
            for (var b = 0; b < a; b++)
            {
                if (!Sees(corners[a], corners[b])) continue;
                var length = Vector2.Distance(corners[a], corners[b]);
                lines[a].Add((b, length));
                lines[b].Add((a, length));
            }
        }

        return Array.ConvertAll(lines, list => list.ToArray());
    }

    /// <summary>How far a corner is from the goal, and the corner that comes after it.</summary>
    private readonly record struct Way(float Length, int Next);

    /// <summary>A binary heap that gives the least key first.</summary>
    private ref struct KeyHeap
    {
        private readonly Span<ulong> keys;
        private int count;

        public KeyHeap(Span<ulong> keys)
        {
            this.keys = keys;
            count = keys.Length;
            for (var parent = count / 2 - 1; parent >= 0; parent--) SiftDown(parent);
        }

        public bool TryPop(out ulong least)
        {
            if (count == 0)
            {
                least = 0;
                return false;
            }

            least = keys[0];
            keys[0] = keys[--count];
            SiftDown(0);
            return true;
        }

        private readonly void SiftDown(int at)
        {
            var key = keys[at];
            for (var child = 2 * at + 1; child < count; child = 2 * at + 1)
            {
                if (child + 1 < count && keys[child + 1] < keys[child]) child++;
                if (key <= keys[child]) break;

                keys[at] = keys[child];
                at = child;
            }

            keys[at] = key;
        }
    }

    /// <summary>The last few walls that blocked a sight line, whichever walker it was drawn from.</summary>
    private sealed class RecentBlockers
    {
        private const int Kept = 8;

        private readonly Segment[] walls = new Segment[Kept];
        private int count;
        private int next;

        /// <summary>Whether the line leaves through any of them.</summary>
        public bool AnyLeftThrough(Segment line)
        {
            foreach (var wall in walls.AsSpan(0, count))
            {
                if (WallIndex.LeavesThrough(line, wall)) return true;
            }

            return false;
        }

        public void Add(Segment wall)
        {
            walls[next] = wall;
            next = (next + 1) % Kept;
            count = Math.Min(count + 1, Kept);
        }
    }
}
