using System.Runtime.InteropServices;

namespace Veldrun.Platform;

/// <summary>The scene's walkable area, and the agents on it, which move after each physics step.</summary>
public sealed class NavigationWorld(BehaviourLists behaviours)
{
    private const int FetchAhead = 4;

    private readonly Crowd crowd = new();
    private readonly List<Walker> walkers = [];
    private readonly List<SceneObject> bodies = [];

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
        bodies.Clear();
        if (Mesh == null) return;

        // One walk over the agents gathers what the rest of the step needs, so that the others run over packed lists.
        crowd.Begin();
        var agents = behaviours.ListOf(typeof(NavAgent));
        for (var i = 0; i < agents.Count; i++)
        {
            // The agents, their bodies and their walkers lie all over the heap, so each is fetched a few turns early.
            if (i + 2 * FetchAhead < agents.Count) CacheHint.Fetch(agents.Items[i + 2 * FetchAhead]);
            if (i + FetchAhead < agents.Count && agents.Items[i + FetchAhead] is NavAgent next)
            {
                CacheHint.Fetch(next.Object);
                CacheHint.Fetch(next.Walker);
            }

            if (agents.Items[i] is not NavAgent agent) continue;

            var (body, walker) = (agent.Object, agent.Walker);
            walker.Position = body.Position;
            crowd.Place(walker);
            walkers.Add(walker);
            bodies.Add(body);
        }

        var moving = CollectionsMarshal.AsSpan(walkers);
        var moved = CollectionsMarshal.AsSpan(bodies);
        crowd.LookAbout(Mesh, moving);
        for (var i = 0; i < moving.Length; i++)
        {
            if (i + FetchAhead < moving.Length)
            {
                CacheHint.Fetch(moving[i + FetchAhead]);
                CacheHint.Fetch(moved[i + FetchAhead]);
            }

            var walker = moving[i];
            walker.Advance(Mesh, GameClock.Step);
            moved[i].Position = walker.Position;
        }
    }
}
