namespace Veldrun.Platform;

/// <summary>One agent of a <see cref="Crowd"/>: where it is, where it is going, and by which way.</summary>
internal sealed class Walker
{
    /// <summary>A path is kept while neither of its ends has been moved farther than this.</summary>
    private const float ReplanDistance = 0.5f;

    /// <summary>Units a second that a standing walker gives way by: too slow to pull a fight apart.</summary>
    private const float ShuffleSpeed = 0.03f;

    // Shares of its own speed that a walker yields to the crowd. Being well under one, they cannot hold it up.
    private const float SidestepShare = 0.55f;
    private const float PaceShare = 0.3f;

    // Between these distances from its goal a walker stops minding the crowd.
    private const float MindsFullyBeyond = 0.6f;
    private const float MindsNobodyWithin = 0.2f;

    /// <summary>How far into the walker lies the state that every step reads and writes (see the fields below).</summary>
    private const int StepStateBytes = 72;

    private readonly List<Vector2> path = [];

    /// <summary>The point being walked to: a corner of the path, or the goal.</summary>
    private Vector2 target;

    /// <summary>The corners still to round, the target among them. They stand just before the last point of the path.</summary>
    private int cornersLeft;

    /// <summary>Where the last step ended; a different position was set from outside.</summary>
    private Vector2 leftAt = Vector2.PositiveInfinity;

    private bool hasBumped;

    public Vector2 Position { get; set; }

    /// <summary>
    /// Whether its next advance may search for a new way, which only one that was moved from outside does. Searches are
    /// kept for the walkers that come after, so they must run in the same order every time.
    /// </summary>
    public bool MaySearch => Position != leftAt;

    /// <summary>The velocity that the walker means to have, without the jostling of the crowd.</summary>
    public Vector2 Velocity { get; private set; }

    public float Speed { get; set; }

    public float Radius { get; set; } = 0.16f;

    /// <summary>False once it has arrived, and when its destination cannot be reached.</summary>
    public bool IsWalking { get; private set; }

    /// <summary>Which way its neighbours press it, of length one at most.</summary>
    public Vector2 Pressure { get; set; }

    // The rest is read only for a new destination or at a look ahead. Declared after the state that every step reads and
    // writes, it is laid out after it too, which then fills one or two cache lines instead of two or three.
    public Vector2 Destination { get; private set; }

    /// <summary>The destination, moved onto the mesh.</summary>
    private Vector2 goal;

    /// <summary>The wall that hid the corner after the target at the last look, and the mesh that it belongs to.</summary>
    private (NavMesh? Mesh, Segment Wall) hidingWall;

    /// <summary>
    /// The corner after the target, while that is not the goal. Every look ahead tries it first, so it is copied out of the
    /// path, whose memory lies elsewhere.
    /// </summary>
    private Vector2 cornerAfterTarget;

    /// <summary>Asks the cache for the state that every step reads and writes, which runs past the walker's first line.</summary>
    public void FetchStepState() => CacheHint.Fetch(this, StepStateBytes);

    /// <summary>Sends the walker off, or stops it if that is where it stands. Cheap enough to call at every step.</summary>
    public void SetDestination(NavMesh mesh, Vector2 destination)
    {
        var isRepeat = IsWalking && destination == Destination;
        Destination = destination;

        if (destination == Position)
        {
            Stop();
        }
        else if (!isRepeat)
        {
            goal = mesh.Snap(destination);
            if (!PathStillServes(mesh)) Plan(mesh);
        }
    }

    public void Stop() => (IsWalking, cornersLeft, Velocity) = (false, 0, Vector2.Zero);

    /// <summary>Looks for a short cut, or for a new way if the old one is lost. Too costly for every step.</summary>
    public void LookAhead(NavMesh mesh)
    {
        while (cornersLeft > 0 && Sees(mesh, PointAfterTarget)) Aim(cornersLeft - 1);

        if (hasBumped && IsWalking && !mesh.IsClear(Position, target)) Plan(mesh);
        hasBumped = false;
    }

    public void Advance(NavMesh mesh, float deltaTime)
    {
        Velocity = Vector2.Zero;
        if (Speed <= 0) return;
        if (Position != leftAt) Recover(mesh);

        if (IsWalking) Walk(mesh, Speed * deltaTime);
        else if (Pressure != Vector2.Zero) Move(mesh, Position + ShuffleSpeed * deltaTime * Pressure);

        leftAt = Position;
    }

    private Vector2 PointWith(int cornersToGo) => cornersToGo == 0 ? goal : path[^(cornersToGo + 1)];

    private Vector2 PointAfterTarget => cornersLeft == 1 ? goal : cornerAfterTarget;

    private void Aim(int cornersToGo)
    {
        (IsWalking, cornersLeft, target) = (true, cornersToGo, PointWith(cornersToGo));
        if (cornersToGo > 1) cornerAfterTarget = PointWith(cornersToGo - 1);
    }

    /// <summary>
    /// Whether the line to the point is clear. A line that leaves through a wall is blocked, and the wall that hid the next
    /// corner a few steps ago mostly hides it still, so that wall is tried before the full test.
    /// </summary>
    private bool Sees(NavMesh mesh, Vector2 point)
    {
        if (hidingWall.Mesh == mesh && WallIndex.LeavesThrough(new Segment(Position, point), hidingWall.Wall)) return false;
        if (mesh.IsClear(Position, point, out var blocker)) return true;

        hidingWall = (mesh, blocker);
        return false;
    }

    private bool PathStillServes(NavMesh mesh) =>
        cornersLeft > 0 && Vector2.Distance(path[^1], goal) < ReplanDistance && mesh.IsClear(path[^2], goal);

    private void Plan(NavMesh mesh)
    {
        if (mesh.IsClear(Position, goal)) Aim(0);
        else if (mesh.CalculatePath(Position, goal, path)) Aim(path.Count - 2);
        else Stop();
    }

    private void Recover(NavMesh mesh)
    {
        Position = mesh.Snap(Position);
        if (IsWalking && (Vector2.Distance(Position, leftAt) > ReplanDistance || !mesh.IsClear(Position, target))) Plan(mesh);
    }

    private void Walk(NavMesh mesh, float stride)
    {
        var distance = Vector2.Distance(Position, target);
        while (distance <= stride)
        {
            if (!Move(mesh, target)) return;
            if (cornersLeft == 0)
            {
                Stop();
                return;
            }

            stride -= distance;
            Aim(cornersLeft - 1);
            distance = Vector2.Distance(Position, target);
        }

        var heading = (target - Position) / distance;
        Velocity = Speed * heading;
        Move(mesh, Position + stride * (heading + Jostle(heading, distance - stride)));
    }

    /// <summary>How the crowd bends a step, as a share of its length.</summary>
    private Vector2 Jostle(Vector2 heading, float distanceLeft)
    {
        var minding = cornersLeft > 0 ? 1 : (distanceLeft - MindsNobodyWithin) / (MindsFullyBeyond - MindsNobodyWithin);
        var along = Vector2.Dot(Pressure, heading) * heading;
        return float.ClampNative(minding, 0, 1) * (SidestepShare * (Pressure - along) + PaceShare * along);
    }

    /// <summary>Returns whether it got there without meeting a wall.</summary>
    private bool Move(NavMesh mesh, Vector2 to)
    {
        Position = mesh.Slide(Position, to);
        hasBumped |= Position != to;
        return Position == to;
    }
}
