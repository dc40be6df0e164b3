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

    /// <summary>The length that a tower would cover from a place. The start counts double: an early kill brings its wood early.</summary>
    public float Cover(Vector2 place, float range) =>
        Spacing * points.Index().Where(each => each.Item.DistanceTo(place) < range).Sum(each => 2 - (float)each.Index / points.Count);
}
