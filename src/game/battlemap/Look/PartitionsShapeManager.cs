namespace Veldrun.Game;

/// <summary>White patches of ground for partitions that stand on no region, and for decoration.</summary>
public sealed class PartitionsShapeManager
{
    public readonly List<Sprite> roundSprites = [new("patches/round1"), new("patches/round2")];
    public readonly List<Sprite> squareSprites = [new("patches/square1"), new("patches/square2")];
    public readonly List<Sprite> triangleSprites = [new("patches/triangle1"), new("patches/triangle2")];

    public static PartitionsShapeManager Instance { get; } = new();
}
