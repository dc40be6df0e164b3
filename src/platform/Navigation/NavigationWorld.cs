using System.Runtime.InteropServices;

namespace Veldrun.Platform;

/// <summary>The scene's walkable area, and the agents on it, which move after each physics step.</summary>
public sealed class NavigationWorld(BehaviourLists behaviours)
{
    private const int FetchAhead = 4;

    private readonly Crowd crowd = new();
    private readonly List<Waiting> waiting = [];

    /// <summary>Whether some walker's body may hang below another's, which is checked again at the next step.</summary>
    private bool mayNest;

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

    /// <summary>
    /// Places every walker in the crowd where its body stands, and moves at once those that need not wait for the rest, so
    /// that most are visited once. The others move afterwards, in order, as if all had waited.
    /// </summary>
    internal void Step()
    {
        waiting.Clear();
        if (Mesh == null) return;

        crowd.Begin();
        var agents = behaviours.ListOf(typeof(NavAgent));
        if (mayNest) mayNest = AnyRides(agents);
        for (var i = 0; i < agents.Count; i++)
        {
            // The agents, their bodies and their walkers lie all over the heap, so each is fetched a few turns early.
            if (i + 2 * FetchAhead < agents.Count) CacheHint.Fetch(agents.Items[i + 2 * FetchAhead]);
            if (i + FetchAhead < agents.Count && agents.Items[i + FetchAhead] is NavAgent next)
            {
                next.Object.FetchPlace();
                next.Walker.FetchStepState();
            }

            if (agents.Items[i] is not NavAgent agent) continue;

            var (body, walker) = (agent.Object, agent.Walker);
            walker.Position = body.Position;
            var place = crowd.Place(walker);
            if (MustWait(walker, place)) waiting.Add(new Waiting(body, walker, place));
            else Advance(body, walker);
        }

        // Those who wait are scattered as well, and were last fetched a whole pass ago.
        crowd.EndPlacing();
        var late = CollectionsMarshal.AsSpan(waiting);
        for (var i = 0; i < late.Length; i++)
        {
            if (i + FetchAhead < late.Length) late[i + FetchAhead].Walker.FetchStepState();
            if (crowd.LooksAbout(late[i].Place)) crowd.LookAbout(Mesh, late[i].Walker, late[i].Place);
        }

        for (var i = 0; i < late.Length; i++)
        {
            if (i + FetchAhead < late.Length)
            {
                late[i + FetchAhead].Walker.FetchStepState();
                late[i + FetchAhead].Body.FetchPlace();
            }

            Advance(late[i].Body, late[i].Walker);
        }
    }

    /// <summary>An object has moved to another parent, which may have put one walker's body below another's.</summary>
    internal void Reparented(SceneObject moved) =>
        mayNest |= RidesOnWalker(moved) && (HasWalker(moved) || CarriesWalkerBelow(moved));

    /// <summary>A walker has started on the object, which may be below or above another one.</summary>
    internal void Joined(SceneObject body) => mayNest |= RidesOnWalker(body) || CarriesWalkerBelow(body);

    /// <summary>
    /// One that looks about must wait for the whole crowd to be placed, and one that may search for a way, for the searches
    /// of those who look about, which come first. When one walker's body may carry another's, all wait until every body
    /// has been read, as the positions of the carried hang on those that carry them.
    /// </summary>
    private bool MustWait(Walker walker, int place) => mayNest || crowd.LooksAbout(place) || walker.MaySearch;

    private static bool AnyRides(BehaviourList agents)
    {
        for (var i = 0; i < agents.Count; i++)
        {
            if (agents.Items[i] is NavAgent agent && RidesOnWalker(agent.Object)) return true;
        }

        return false;
    }

    private static bool RidesOnWalker(SceneObject body)
    {
        for (var above = body.Parent; above != null; above = above.Parent)
        {
            if (HasWalker(above)) return true;
        }

        return false;
    }

    private static bool CarriesWalkerBelow(SceneObject body)
    {
        var children = body.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (HasWalker(children[i]) || CarriesWalkerBelow(children[i])) return true;
        }

        return false;
    }

    private static bool HasWalker(SceneObject self)
    {
        foreach (var behaviour in self.Behaviours)
        {
            if (behaviour is NavAgent { IsRunning: true }) return true;
        }

        return false;
    }

    private void Advance(SceneObject body, Walker walker)
    {
        walker.Advance(Mesh!, GameClock.Step);
        body.Position = walker.Position;
    }

    private readonly record struct Waiting(SceneObject Body, Walker Walker, int Place);
}
