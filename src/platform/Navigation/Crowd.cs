namespace Veldrun.Platform;

/// <summary>Lets walkers look about them before each step: at their neighbours, to keep a little apart, and at the way ahead.</summary>
internal sealed class Crowd
{
    /// <summary>A walker looks about it once in this many steps, and acts on what it saw in between.</summary>
    private const int StepsPerLook = 5;

    private readonly PressureGrid grid = new();
    private int turn;

    /// <summary>Starts a step: the walkers are placed one by one, in the order in which they are then looked about.</summary>
    public void Begin() => grid.Clear();

    public void Place(Walker walker) => grid.Add(walker.Position, walker.Radius);

    public void LookAbout(NavMesh mesh, ReadOnlySpan<Walker> walkers)
    {
        grid.Sort();
        turn = (turn + 1) % StepsPerLook;
        for (var i = turn; i < walkers.Length; i += StepsPerLook)
        {
            walkers[i].Pressure = grid.PressureOn(i);
            walkers[i].LookAhead(mesh);
        }
    }
}
