/*
 * Moves a worker through a cycle: Idle picks a tree, WalkingToTree ends near it, Working lasts
 * until the load is full or the tree is gone, and Backing ends at a house, where the logs are
 * handed in. OnStep makes the changes that depend on distance, while the chopping animation drives
 * the work, its cue reaching CutPoint through LumberjackCharacter. Changes of state go through
 * Enter, which keeps state, destination and animation in step. SetData copies the upgrade values,
 * so it has to run again after a purchase.
 */
namespace Veldrun.Game;

/// <summary>A worker who, by himself, chops a load of logs off a tree, carries it to the nearest house and goes back.</summary>
public sealed class Lumberjack : Behaviour
{
    private const float TurningSpeed = 0.1f;
    /// <summary>
    /// The share of the chop at which the axe lands. The cue and the pose both use it, so sight and
    /// effect stay together.
    /// </summary>
    private const float ChopPhase = 0.7f;

    private static readonly AnimationState[] Motions =
    [
        new("chop", 0.7f, Chop) { When = "working", SpeedParameter = "workingSpeed", Event = (LumberjackCharacter.Cue, ChopPhase) },
        Gaits.Walk with { When = "speed" },
        Gaits.Breathe,
    ];

    public enum CharacterState
    {
        Idle,
        WalkingToTree,
        Working,
        Backing,
    }

    public CharacterState thisCharacterState;
    public TreeSingle? targetTree;
    public LoggingHouse? targetLoggingHouse;
    public Vector2 targetPos;
    public NavAgent agent = null!;
    public Animator animator = null!;

    /// <summary>How near to a tree or a house he has arrived.</summary>
    public float workingRadius = 0.35f;

    public float workingSpeed = 1;
    public float walkingSpeed;
    public int logCountMax;
    public int logCount;
    public List<SceneObject> logList = [];
    public float logDistance = 0.1f;

    /// <summary>The drawn body.</summary>
    public SceneObject lumberbackRoot = null!;

    public Label woodCountText = null!;

    public static Lumberjack Build(SceneObject parent) => SceneObject.Build("lumberjack", parent, self =>
    {
        var body = self.Picture("modes/lumberjack").Object;
        // Its OnCreate looks for the Lumberjack above it and the Animator beside it, which are
        // both added below.
        body.Add<LumberjackCharacter>();
        return self.Add(new Lumberjack
        {
            agent = self.Add<NavAgent>(),
            animator = body.Add(new Animator(Motions)),
            lumberbackRoot = body,
            logDistance = 0.05f,
            woodCountText = self.AddChild("load", new(0, -0.14f)).Add(Label.OnMap("", 0.16f)),
        });
    });

    /// <summary>Takes his values from the upgrades.</summary>
    public void SetData()
    {
        var upgrades = LumberjackDataManager.instance!;
        agent.Speed = walkingSpeed = upgrades.GetValue("walking speed");
        workingSpeed = upgrades.GetValue("working speed");
        logCountMax = (int)upgrades.GetValue("log capacity");
        animator.SetFloat("workingSpeed", workingSpeed);
    }

    /// <summary>The axe lands.</summary>
    public void CutPoint()
    {
        // A fellow worker, or his own last blow, may have felled the tree since the previous cue.
        // He then goes idle with the logs he has, and the next tree fills up the rest of the load.
        if (targetTree.Exists())
        {
            logCount++;
            targetTree.Cutted();
            if (logCount >= logCountMax) CarryHome();
        }
        else
        {
            Enter(CharacterState.Idle, Position);
        }

        UpdateLog();
    }

    public void DropLogs()
    {
        // The load must be handed over before it is set to 0 below, and the text needs it too.
        LoggingManager.instance!.AddCount(logCount);
        TextEffect.NewTextEffect(Position, "+" + logCount.Text(), Color.Black).MoveUp();
        Props.Sound("wood", Position);
        logCount = 0;
        UpdateLog();
    }

    /// <summary>Shows the load, as a number and as a stack on his back.</summary>
    public void UpdateLog()
    {
        woodCountText.Text = logCount.Text();
        if (logCount == 0)
        {
            // The load only grows log by log or drops to 0 at once, so the stack is cleared whole
            // and never shortened.
            logList.ForEach(log => log.Remove());
            logList.Clear();
        }

        // Only the missing logs are added. With a distance of 0.05 the third lies at 0.16 + 0.05 *
        // 2 = 0.26.
        while (logList.Count < logCount)
        {
            var log = lumberbackRoot.Picture("modes/log", 0.22f).Object;
            (log.LocalPosition, log.LocalRotation) = (new(-0.15f, 0.16f + logDistance * logList.Count), -22);
            logList.Add(log);
        }
    }

    public void SetTargetPos(Vector2 pos) => agent.SetDestination(targetPos = pos);

    public float DistanceToTargetTree() => DistanceTo(targetTree);

    public float DistanceToTargetLoggingHouse() => DistanceTo(targetLoggingHouse);

    protected override void OnStart()
    {
        SetData();
        UpdateLog();
    }

    protected override void OnStep()
    {
        if (!SideModes.InPlay) return;

        switch (thisCharacterState)
        {
            case CharacterState.Idle:
                SetOut();
                break;
            // This case stands before the distance check, so that the position of a felled tree is
            // not read.
            case CharacterState.WalkingToTree when !targetTree.Exists():
                Enter(CharacterState.Idle, Position);
                break;
            case CharacterState.WalkingToTree when DistanceToTargetTree() < workingRadius:
                Enter(CharacterState.Working, Position);
                lumberbackRoot.FaceAlong(targetTree!.Position - Position);
                break;
            case CharacterState.Backing when DistanceToTargetLoggingHouse() < workingRadius:
                Enter(CharacterState.Idle, Position);
                DropLogs();
                break;
        }

        // Below this sideways speed he keeps his facing, so that walking almost straight up or
        // down doesn't make him flicker from side to side.
        if (IsWalking && Math.Abs(agent.Velocity.X) > TurningSpeed) lumberbackRoot.FaceAlong(agent.Velocity);
    }

    private bool IsWalking => thisCharacterState is CharacterState.WalkingToTree or CharacterState.Backing;

    /// <summary>He leans back slowly, swings forward so that the blow lands on the cue, and straightens up.</summary>
    private static Pose Chop(float phase)
    {
        // The swing runs from 0.58 to 0.7. Halfway, at 0.64, the angle is -3; it reaches -28 at
        // the blow and returns to 0 by the end, where the next chop begins.
        const float WoundUp = ChopPhase - 0.12f;
        var angle = phase switch
        {
            < WoundUp => 22 * Ease.Out(phase / WoundUp),
            < ChopPhase => float.Lerp(22, -28, (phase - WoundUp) / (ChopPhase - WoundUp)),
            _ => -28 * (1 - phase) / (1 - ChopPhase),
        };
        return new Pose(Angle: angle);
    }

    private void SetOut()
    {
        // A tree that still stands is kept, so he returns to it after each delivery and is counted
        // there only once.
        if (!targetTree.Exists())
        {
            targetTree = TreesManager.instance!.GetCloestTree(Position);
            targetTree?.AddCurrentLumberjack(this);
        }

        // When no tree is left he stays idle and asks again on the next step.
        if (targetTree != null) Enter(CharacterState.WalkingToTree, targetTree.Position);
    }

    private void CarryHome()
    {
        targetLoggingHouse = LoggingHouseManager.instance!.CloestLoggingHouse(Position);
        Enter(CharacterState.Backing, targetLoggingHouse?.Position ?? Position);
    }

    private void Enter(CharacterState state, Vector2 destination)
    {
        // The state is set first because IsWalking reads it below. Callers pass his own position
        // as the destination to make him stand still.
        thisCharacterState = state;
        SetTargetPos(destination);
        animator.SetFloat("speed", IsWalking ? 1 : 0);
        animator.SetBool("working", state == CharacterState.Working);
    }

    /// <summary>
    /// An infinite distance means that a missing place never counts as reached.
    /// </summary>
    private float DistanceTo(Behaviour? place) => place == null ? float.PositiveInfinity : Position.DistanceTo(place.Position);
}
