namespace Veldrun.Platform;

/// <summary>Moves walkers along their paths and keeps them a little apart.</summary>
internal sealed class Crowd
{
    /// <summary>A walker looks about it once in this many steps, and acts on what it saw in between.</summary>
    private const int StepsPerLook = 5;

    private readonly PressureGrid grid = new();
    private int turn;

    public void Step(NavMesh mesh, ReadOnlySpan<Walker> walkers, float deltaTime)
    {
        if (deltaTime <= 0) return;

        grid.Fill(walkers);
        turn = (turn + 1) % StepsPerLook;
        for (var i = turn; i < walkers.Length; i += StepsPerLook)
        {
            walkers[i].Pressure = grid.PressureOn(i);
            walkers[i].LookAhead(mesh);
        }

        foreach (var walker in walkers) walker.Advance(mesh, deltaTime);
    }
}
