using static Veldrun.Game.Soldier;

namespace Veldrun.Game;

/// <summary>Moves one soldier through its states: it marches, chases, fights or shoots, and enters or besieges a partition.</summary>
public sealed partial class SoldierStateLogic(Soldier soldier) : Behaviour
{
    private const int StepsPerFacing = 10;

    /// <summary>A slower drift to the side does not turn the figure round.</summary>
    private const float TurningSpeed = 0.1f;

    private const float FlockRadius = 0.1f;
    private const float FlockSpreadSpeed = 0.1f;

    public readonly Soldier soldier = soldier;
    public readonly AutoTargetGrid autoTargetGrid = new(soldier);

    /// <summary>The squared distance that it last measured, to whatever it is heading for.</summary>
    public float distance;

    public int frameIndex;

    /// <summary>What its status effects make of it, as they last told it.</summary>
    public SoldierBuffSys.Bearing Bearing { get => bearing; internal set => bearing = value; }

    private SoldierBuffSys.Bearing bearing = SoldierBuffSys.Bearing.Unhindered;

    private GameManager game = null!;

    public SoldierState thisSoldierState { get => soldier.thisSoldierState; set => soldier.thisSoldierState = value; }
    public Partition? targetPartition { get => soldier.targetPartition; set => soldier.targetPartition = value; }
    public Partition? enterTargetPartition { get => soldier.enterTargetPartition; set => soldier.enterTargetPartition = value; }

    /// <summary>The partition under siege, which is chosen here and which the attacks aim at.</summary>
    public Partition? attackingTargetPartition { get => soldier.attackingTargetPartition; set => soldier.attackingTargetPartition = value; }

    public Soldier? chasingTargetSoldier { get => soldier.chasingTargetSoldier; set => soldier.chasingTargetSoldier = value; }
    public Soldier? fightingTargetSoldier { get => soldier.fightingTargetSoldier; set => soldier.fightingTargetSoldier = value; }
    public SceneObject? shootingTarget { get => soldier.shootingTarget; set => soldier.shootingTarget = value; }
    public float moveSpeed { get => soldier.moveSpeed; set => soldier.moveSpeed = value; }
    public Vector2 targetPos => soldier.targetPos;
    public float attackRange => soldier.attackRange;
    public float attackSpeed => soldier.attackSpeed;
    public bool canAttackPartition => soldier.canAttackPartition;
    public Animator animator => soldier.animator;
    public NavAgent agent => soldier.agent;

    public void Dead() => soldier.Dead();

    protected override void OnCreate() => Object.Add(autoTargetGrid);

    protected override void OnStart() => game = GameManager.Instance;

    // Every step first asks whether the soldier is halted, and in which state it is, and then where it stands.
    protected override void FetchForStep()
    {
        CacheHint.Fetch(ref bearing);
        soldier.FetchState();
        Object.FetchPlace();
    }

    protected override void OnStep()
    {
        if (game.thisGameState != GameManager.GameState.Idle || Bearing.IsHalted) return;

        switch (thisSoldierState)
        {
            case SoldierState.Walking: Walk(); break;
            case SoldierState.Chasing: Chase(); break;
            case SoldierState.Fighting: Fight(); break;
            case SoldierState.Shooting: Shoot(); break;
            case SoldierState.EnterPartition: Enter(); break;
            case SoldierState.Retreat: Retreat(); break;
            case SoldierState.AttackingPartition: Besiege(); break;
        }

        if (soldier.IsFlying && IsRunning) Fly();
        if (++frameIndex < StepsPerFacing || !IsRunning) return;

        frameIndex = 0;
        Face();
    }

    /// <summary>Measures <see cref="distance"/> to a point, and returns it.</summary>
    private float Measure(Vector2 point) => distance = Position.SquaredDistanceTo(point);

    private static float Squared(float length) => length * length;

    private void Fly()
    {
        var position = Position;
        var stride = Math.Min(GameClock.Step * soldier.moveSpeedTemp, position.DistanceTo(targetPos));
        Position = position += stride * position.DirectionTo(targetPos);

        foreach (var other in GameEngine.SoldiersWithin(position, FlockRadius) with { FlyersOnly = true })
        {
            other.Position += GameClock.Step * FlockSpreadSpeed * position.DirectionTo(other.Position);
        }
    }

    private void Face()
    {
        var velocity = agent.Velocity;
        animator.SetBool(SoldierPuppet.Standing, velocity == Vector2.Zero);

        var target = thisSoldierState switch
        {
            SoldierState.Fighting => fightingTargetSoldier?.Object,
            SoldierState.Shooting => shootingTarget,
            SoldierState.AttackingPartition => attackingTargetPartition?.Object,
            _ => null,
        };

        if (target.Exists()) FaceTowards(target.Position);
        else if (soldier.IsFlying) FaceTowards(targetPos);
        else if (MathF.Abs(velocity.X) > TurningSpeed) soldier.Figure.FlipX = velocity.X < 0;
    }

    private void FaceTowards(Vector2 point) => soldier.Figure.FlipX = point.X <= Position.X;
}
