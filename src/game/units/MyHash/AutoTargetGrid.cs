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

    protected override void OnFrame()
    {
        if (clock.Now < _nextRetargetTime || soldier.thisSoldierState != Soldier.SoldierState.Walking) return;

        _nextRetargetTime = clock.Now + retargetInterval + Rng.Range(0, RetargetJitter);
        SkipFramesUntil(_nextRetargetTime);
        if (_target is not { IsOnField: true }) _target = FindFromGrid();
    }
}
