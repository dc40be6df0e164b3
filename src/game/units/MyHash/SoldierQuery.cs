namespace Veldrun.Game;

/// <summary>
/// Walks the soldiers of the nine cells around a point without allocating: row by row from the bottom, each from the left. It
/// skips those that have left the field, also while it is being walked, so it is safe to deal damage along the way.
/// </summary>
public ref struct SoldierQuery(SpatialHash2D grid, Vector2 center)
{
    private const int Cells = 9;

    private readonly int column = (int)MathF.Floor(center.X / grid.cellSize);
    private readonly int row = (int)MathF.Floor(center.Y / grid.cellSize);
    private ReadOnlySpan<SpatialHash2D.Entry> rest;
    private int nextCell;

    // What the query has learnt of the factions that it met: which it has asked about, and which of those are friends.
    private ulong factionsAsked;
    private ulong friendlyFactions;

    /// <summary>How far away <see cref="Current"/> was found, squared.</summary>
    private float currentSquaredDistance;

    /// <summary>Only soldiers whose squared distance is strictly below this.</summary>
    public float SquaredReach { get; set; } = float.PositiveInfinity;

    /// <summary>Only soldiers that are not friendly to this faction.</summary>
    public int? HostileTo { get; init; }

    public bool FlyersOnly { get; init; }
    public Soldier Current { get; private set; } = null!;

    public readonly SoldierQuery GetEnumerator() => this;

    public bool MoveNext()
    {
        while (!FindInCell())
        {
            if (nextCell == Cells) return false;

            rest = grid.EntriesOf(SpatialHash2D.Key(column + nextCell % 3 - 1, row + nextCell / 3 - 1), FlyersOnly);
            nextCell++;
        }

        return true;
    }

    public readonly List<Soldier> ToList()
    {
        var found = new List<Soldier>();
        foreach (var soldier in this) found.Add(soldier);
        return found;
    }

    /// <summary>The nearest of them; of equals, the first.</summary>
    public readonly Soldier? Nearest()
    {
        var walk = this;
        Soldier? nearest = null;
        while (walk.MoveNext())
        {
            nearest = walk.Current;
            walk.SquaredReach = walk.currentSquaredDistance;
        }

        return nearest;
    }

    private bool FindInCell()
    {
        var entries = rest;
        for (var i = 0; i < entries.Length; i++)
        {
            var (soldier, body, faction, run) = entries[i];
            // The entries that follow in the run are of the same faction, so they are passed over with this one.
            if (IsPassedOver(faction))
            {
                i += run - 1;
                continue;
            }

            if (!body.IsActiveInTree) continue;

            var squaredDistance = center.SquaredDistanceTo(body.Position);
            if (squaredDistance >= SquaredReach || (HostileTo is { } own && IsFriendly(own, faction))) continue;

            (Current, currentSquaredDistance) = (soldier, squaredDistance);
            rest = entries[(i + 1)..];
            return true;
        }

        rest = [];
        return false;
    }

    /// <summary>Whether the query wants none of a faction: its own, or one that it has already found to be a friend.</summary>
    private readonly bool IsPassedOver(int faction) =>
        faction == HostileTo || ((uint)faction < sizeof(ulong) * 8 && (friendlyFactions & (1UL << faction)) != 0);

    /// <summary>Asks the relations once for each faction, since a crowd is of few.</summary>
    private bool IsFriendly(int own, int faction)
    {
        if ((uint)faction >= sizeof(ulong) * 8) return PaperFactionAllyManager.Instance.IsFriendlyForces(own, faction);

        var bit = 1UL << faction;
        if ((factionsAsked & bit) == 0)
        {
            factionsAsked |= bit;
            if (PaperFactionAllyManager.Instance.IsFriendlyForces(own, faction)) friendlyFactions |= bit;
        }

        return (friendlyFactions & bit) != 0;
    }
}
