namespace Veldrun.Game;

/// <summary>Finds a walking soldier the nearest enemy, and keeps that one for as long as it is on the field.</summary>
public sealed class AutoTargetGrid(Soldier soldier) : Behaviour
{
    /// <summary>Spreads the searches of soldiers that set out together over several frames.</summary>
    private const float RetargetJitter = 0.1f;

    public readonly Soldier soldier = soldier;
    public float detecRadius = 2;
    public float retargetInterval = 0.5f;
    public Soldier? _target;

    private readonly GameClock clock = Time;
    private double _nextRetargetTime;

    public Soldier? FindFromGrid() => GameEngine.GetCloestSoldierInRange(Position, detecRadius, soldier.factionIndex);

    /// <summary>Has the lookout called again, for a soldier that stopped marching and sets out anew.</summary>
    public void MarchResumed() => SkipFramesUntil(_nextRetargetTime);

    protected override void OnFrame()
    {
        // One that chases, fights or besieges looks for no one until it marches on, which calls the lookout back.
        if (soldier.thisSoldierState != Soldier.SoldierState.Walking) SkipFramesUntil(double.PositiveInfinity);
        else if (clock.Now < _nextRetargetTime) SkipFramesUntil(_nextRetargetTime);
        else LookAround();
    }

    private void LookAround()
    {
        _nextRetargetTime = clock.Now + retargetInterval + Rng.Range(0, RetargetJitter);
        SkipFramesUntil(_nextRetargetTime);
        if (_target is not { IsOnField: true }) _target = FindFromGrid();
    }
}
