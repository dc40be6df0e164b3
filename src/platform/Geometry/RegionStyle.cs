namespace Veldrun.Platform;

/// <summary>How regions are cut from an island. Lengths are in world units.</summary>
public sealed record RegionStyle
{
    /// <summary>How far a region reaches from its site at most.</summary>
    public float MaxRadius { get; init; } = float.PositiveInfinity;

    /// <summary>Half the width of the lane between two neighbours.</summary>
    public float Inset { get; init; } = 0.07f;

    /// <summary>The bare land left along the coast and around obstacles, on top of the inset.</summary>
    public float Margin { get; init; } = 0.08f;

    public float CornerRadius { get; init; } = 0.3f;

    /// <summary>How far the hand-cut edge strays from the exact one.</summary>
    public float Roughness { get; init; } = 0.05f;

    /// <summary>The distance between the points of an outline.</summary>
    public float Spacing { get; init; } = 0.1f;

    public int Seed { get; init; }
}
