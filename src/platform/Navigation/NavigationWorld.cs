using System.Runtime.InteropServices;

namespace Veldrun.Platform;

/// <summary>The scene's walkable area, and the agents on it, which move after each physics step.</summary>
public sealed class NavigationWorld(BehaviourLists behaviours)
{
    private readonly Crowd crowd = new();
    private readonly List<(SceneObject Body, Walker Walker)> agents = [];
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
        agents.Clear();
        walkers.Clear();
        if (Mesh == null) return;

        // Short loops, each over one kind of object, let the processor fetch many from memory at once.
        foreach (var agent in behaviours.OfType<NavAgent>()) agents.Add((agent.Object, agent.Walker));
        foreach (var (body, walker) in agents) walker.Position = body.Position;
        foreach (var (_, walker) in agents) walkers.Add(walker);

        crowd.LookAbout(Mesh, CollectionsMarshal.AsSpan(walkers));
        foreach (var (body, walker) in agents)
        {
            walker.Advance(Mesh, GameClock.Step);
            body.Position = walker.Position;
        }
    }
}
