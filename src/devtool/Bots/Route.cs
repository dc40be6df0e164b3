namespace Veldrun.DevTool;

/// <summary>A way that attackers take to the player's base in tower defence.</summary>
public sealed class Route
{
    private const float Spacing = 0.2f;

    private readonly List<Vector2> points = [];

    private Route(List<Vector2> corners)
    {
        var along = 0f;
        foreach (var (from, to) in corners.Zip(corners.Skip(1)))
        {
            var length = from.DistanceTo(to);
            for (; along < length; along += Spacing) points.Add(Vector2.Lerp(from, to, along / length));
            along -= length;
        }
    }

    private static Vector2 Home => TDBase.instance!.Position;

    public static Route OnFoot(Vector2 from) => new([from, .. Navigation.FindPath(from, Home)!]);

    public static Route ByAir(Vector2 from) => new([from, Home]);

    /// <summary>How much of its length a tower of that range would cover from a place.</summary>
    public float LengthWithin(Vector2 place, float range) => Spacing * points.Count(point => point.DistanceTo(place) < range);
}
