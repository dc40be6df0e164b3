namespace Veldrun.Platform;

/// <summary>Overlap queries on the colliders of the scene. Each looks at all of them, so crowds use their own index.</summary>
public sealed class PhysicsWorld(BehaviourLists behaviours)
{
    /// <summary>The behaviours of that type on the objects whose colliders the circle touches.</summary>
    public List<T> OverlapCircle<T>(Vector2 center, float radius) where T : class =>
        Where<T>(collider => collider.Overlaps(center, radius));

    /// <summary>The behaviours of that type on the objects whose colliders the box touches.</summary>
    public List<T> OverlapBox<T>(Rect box) where T : class => Where<T>(collider => collider.Overlaps(box));

    internal SceneObject? PointerTargetAt(Vector2 point) => Topmost<BoxCollider>(point) ?? Topmost<PolygonCollider>(point);

    internal void ReportContacts()
    {
        foreach (var trigger in behaviours.OfType<ContactTrigger>()) trigger.Report(this);
    }

    // Only boxes and polygons take the pointer: the circles are the thousands of soldiers, and this runs every frame.
    private SceneObject? Topmost<TCollider>(Vector2 point) where TCollider : Collider
    {
        SceneObject? newest = null;
        foreach (var collider in behaviours.OfType<TCollider>())
        {
            if (collider.Contains(point) && collider.Object.Find<IPointerHandler>() != null) newest = collider.Object;
        }

        return newest;
    }

    private List<T> Where<T>(Func<Collider, bool> touches) where T : class
    {
        var found = new List<T>();
        foreach (var collider in behaviours.OfType<CircleCollider>()) Consider(collider);
        foreach (var collider in behaviours.OfType<BoxCollider>()) Consider(collider);
        foreach (var collider in behaviours.OfType<PolygonCollider>()) Consider(collider);
        return found;

        void Consider(Collider collider)
        {
            if (touches(collider) && collider.Object.Find<T>() is { } match) found.Add(match);
        }
    }
}
