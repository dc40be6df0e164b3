namespace Veldrun.Platform;

/// <summary>A circle that reports each collider once as it comes to touch it, after the physics step.</summary>
public sealed class ContactTrigger(float radius, Action<Collider> onContact) : Behaviour
{
    private List<Collider> touching = [];

    internal void Report(PhysicsWorld physics)
    {
        var before = touching;
        touching = physics.OverlapCircle<Collider>(Position, radius);
        foreach (var collider in touching)
        {
            if (IsRunning && collider.IsRunning && !before.Contains(collider)) onContact(collider);
        }
    }
}
