namespace Veldrun.Game;

/// <summary>Passes the cue of the body's chopping animation on to its lumberjack.</summary>
public sealed class LumberjackCharacter : Behaviour
{
    public const string Cue = "CutPoint";

    public Lumberjack lumberjack = null!;

    public void CutPoint() => lumberjack.CutPoint();

    protected override void OnCreate()
    {
        lumberjack = Object.FindAbove<Lumberjack>()!;
        Object.Get<Animator>().EventFired += cue =>
        {
            if (cue == Cue) CutPoint();
        };
    }
}
