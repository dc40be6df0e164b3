namespace Veldrun.Platform;

/// <summary>Walks its object to a destination around the obstacles. It never turns the object, and it may be moved by hand.</summary>
public sealed class NavAgent : Behaviour
{
    public float Speed
    {
        get => Walker.Speed;
        set => Walker.Speed = value;
    }

    /// <summary>How much room it keeps in a crowd.</summary>
    public float Radius
    {
        get => Walker.Radius;
        set => Walker.Radius = value;
    }

    public Vector2 Velocity => IsRunning ? Walker.Velocity : default;

    internal Walker Walker { get; } = new();

    private NavMesh? Mesh => Object.Engine.Navigation.Mesh;

    protected override void OnEnable() => Object.Engine.Navigation.Joined(Object);

    /// <summary>Heads for a point, or for the walkable point nearest to it.</summary>
    public void SetDestination(Vector2 destination)
    {
        if (Mesh == null) return;

        Walker.Position = Position;
        Walker.SetDestination(Mesh, destination);
    }

    public void Stop() => SetDestination(Position);

    /// <summary>Puts the object on the nearest walkable point within a distance, if there is one.</summary>
    public void MoveOntoMesh(float maxDistance)
    {
        if (Object.Engine.Navigation.Sample(Position, maxDistance) is { } nearest) Position = nearest;
    }
}
