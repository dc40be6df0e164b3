namespace Veldrun.Platform;

/// <summary>Lets walkers look about them before each step: at their neighbours, to keep a little apart, and at the way ahead.</summary>
internal sealed class Crowd
{
    /// <summary>A walker looks about it once in this many steps, and acts on what it saw in between.</summary>
    private const int StepsPerLook = 5;

    private readonly PressureGrid grid = new();
    private int turn;

    /// <summary>Starts a step, in which the walkers are placed one by one and then look about.</summary>
    public void Begin()
    {
        grid.Clear();
        turn = (turn + 1) % StepsPerLook;
    }

    /// <summary>Returns the walker's place in the order of this step.</summary>
    public int Place(Walker walker) => grid.Add(walker.Position, walker.Radius);

    /// <summary>Whether the walker in that place looks about in this step.</summary>
    public bool LooksAbout(int place) => place % StepsPerLook == turn;

    /// <summary>Ends the placing: only then can anyone tell who presses on it.</summary>
    public void EndPlacing() => grid.Sort();

    public void LookAbout(NavMesh mesh, Walker walker, int place)
    {
        walker.Pressure = grid.PressureOn(place);
        walker.LookAhead(mesh);
    }
}
