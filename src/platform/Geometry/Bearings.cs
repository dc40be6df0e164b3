namespace Veldrun.Platform;

/// <summary>How things on the map lie from one another, and a straight flight from one to another.</summary>
public static class Bearings
{
    /// <summary>The nearest of them, the first of equals; none of none.</summary>
    public static T? NearestTo<T>(this IEnumerable<T> things, Vector2 point) where T : Behaviour =>
        things.MinBy(thing => thing.Position.SquaredDistanceTo(point));

    /// <summary>One step of a straight flight, nose first.</summary>
    public static void FlyToward(this Behaviour projectile, Vector2 target, float speed)
    {
        var direction = projectile.Position.DirectionTo(target);
        projectile.Position += direction * speed * Ambient.Time.Delta;
        projectile.Object.LocalRotation = direction.Angle();
    }
}
