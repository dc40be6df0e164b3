using System.Runtime.InteropServices;

namespace Veldrun.Platform;

/// <summary>The scene's walkable area, and the agents on it, which move after each physics step.</summary>
public sealed class NavigationWorld(BehaviourLists behaviours)
{
    private readonly Crowd crowd = new();
    private readonly List<Walker> walkers = [];

    /// <summary>Set by the scene; a scene without one has nowhere to walk.</summary>
    public NavMesh? Mesh { get; set; }

    /// <summary>The corners of the shortest way, both ends included, or none when there is no way.</summary>
    public List<Vector2>? FindPath(Vector2 from, Vector2 to)
    {
        var corners = new List<Vector2>();
        return Mesh != null && Mesh.CalculatePath(from, to, corners) ? corners : null;
    }

    /// <summary>The nearest walkable point within a distance, or none.</summary>
    public Vector2? Sample(Vector2 point, float maxDistance) =>
        Mesh != null && Mesh.SamplePosition(point, maxDistance, out var nearest) ? nearest : null;

    internal void Step()
    {
        walkers.Clear();
        if (Mesh == null) return;

        foreach (var agent in behaviours.OfType<NavAgent>())
        {
            agent.Walker.Position = agent.Position;
            walkers.Add(agent.Walker);
        }

        crowd.LookAbout(Mesh, CollectionsMarshal.AsSpan(walkers));
        foreach (var agent in behaviours.OfType<NavAgent>())
        {
            agent.Walker.Advance(Mesh, GameClock.Step);
            agent.Position = agent.Walker.Position;
        }
    }
}
