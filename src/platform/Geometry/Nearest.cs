namespace Veldrun.Platform;

public static class Nearest
{
    /// <summary>The nearest of them, the first of equals; none of none.</summary>
    public static T? NearestTo<T>(this IEnumerable<T> things, Vector2 point) where T : Behaviour =>
        things.MinBy(thing => thing.Position.SquaredDistanceTo(point));
}
