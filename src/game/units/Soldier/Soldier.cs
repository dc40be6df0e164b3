namespace Veldrun.Game;

/// <summary>
/// One unit on the map, in every game mode. It holds the kind, faction, stats and targets; what it does over time is left to
/// its three companions: the status effects, the attack logic and the state machine.
/// </summary>
public partial class Soldier : Behaviour
{
    /// <summary>How far a soldier that stands off the walkable area is carried to reach it.</summary>
    private const float MeshReach = 100;

    /// <summary>The side of the square around a partition in which a march ends.</summary>
    private const float ArrivalSpread = 0.2f;

    private const float PushSeconds = 0.1f;

    public Partition? fromPartition;
    public Partition? targetPartition;

    /// <summary>The speed before status effects; <see cref="moveSpeedTemp"/> is the speed with them.</summary>
    public float moveSpeed = 1;

    /// <summary>The chance that its arrival at a hostile partition is critical.</summary>
    public float critChance;

    public float moveSpeedTemp;
    public NavAgent agent = null!;
    public int factionIndex;

    private SoldierState state;

    /// <summary>What it is doing. Only a marching soldier looks out for enemies, so a march that resumes wakes the lookout.</summary>
    public SoldierState thisSoldierState
    {
        get => state;
        set
        {
            if (value == SoldierState.Walking && state != SoldierState.Walking) soldierStateLogic.autoTargetGrid.MarchResumed();
            state = value;
        }
    }

    public bool rapidMarchBuff;
    public Animator animator = null!;
    public float updateDestinationTimer;
    public float lifeMax = 1;
    public float lifeCurrent;

    /// <summary>The serial number of a monster of the hero mode, which decides whether it is a boss.</summary>
    public int heroModeSoldierIndex;

    public bool bossSoldier;
    public SoldierType thisSoldierType;

    /// <summary>It is mounted, so horse-slaying sabres hurt it more.</summary>
    public bool knight;

    /// <summary>The point that a flying soldier flies straight to.</summary>
    public Vector2 targetPos;

    public float attackRange = 1;
    public float attackDamage = 0.5f;
    public float attackSpeed = 1;

    /// <summary>The share of damage that is turned aside, in percent.</summary>
    public float shield;

    public float damageRadiusAdditional;
    public float damageToPartitionAdditional;

    /// <summary>What an archer shoots at: the object of a soldier or of a partition.</summary>
    public SceneObject? shootingTarget;

    public Soldier? fightingTargetSoldier;
    public Soldier? chasingTargetSoldier;
    public Partition? enterTargetPartition;

    /// <summary>The partition under siege: the state machine chooses it, and the attacks aim at it.</summary>
    public Partition? attackingTargetPartition;

    public bool dead;
    public bool spawnedExperience;
    public GameManager gm = null!;

    /// <summary>It died by reaching the player's base, which earns no wood.</summary>
    public bool tdModeDontSpawnWood;

    /// <summary>It stops within range of a hostile target partition and attacks it from there.</summary>
    public bool canAttackPartition;

    public SkinDisplayer skinDisplayer = null!;
    public SoldierDataSO currentSoldierDataSO = null!;
    public readonly SoldierBuffSys soldierBuffSys;
    public readonly SoldierAttackLogic soldierAttackLogic;
    public readonly SoldierStateLogic soldierStateLogic;

    public Soldier() => (soldierBuffSys, soldierAttackLogic, soldierStateLogic) = (new(this), new(this), new(this));

    public enum SoldierType
    {
        Footman, Flying, Assassin, Archer, Knight, Bomb, Elite, Shooter, Fat, Catapult,
        Giant, Spear, ShieldSoldier, Newbie, Flamethrower, Wizard, Barbarian, Elephant, Ballista, Other,
    }

    public enum SoldierState { Walking, Chasing, Fighting, Shooting, EnterPartition, Retreat, AttackingPartition }

    public enum SoldierFaction { Player, Enemy }

    public float lifePercent => lifeCurrent / lifeMax;
    public bool IsPlayers => factionIndex == Factions.Player;
    public bool IsFlying => thisSoldierType == SoldierType.Flying;

    /// <summary>It can be seen and fought: neither removed nor hidden, as a hero in a partition is.</summary>
    public bool IsOnField => Object.IsActiveInTree;

    /// <summary>Sends the soldier to a partition; none leaves it without a target.</summary>
    public void SetTargetPartition(Partition? partition)
    {
        if (!partition.Exists())
        {
            targetPartition = null;
            return;
        }

        if (partition != targetPartition) soldierStateLogic.LeavePartitionBe();
        targetPartition = partition;
        SetDestination(IsFlying ? partition.Position : partition.Position + Rng.InSquare(ArrivalSpread));
    }

    public void SetDestination(Vector2 position)
    {
        if (IsFlying)
        {
            targetPos = position;
            return;
        }

        agent.MoveOntoMesh(MeshReach);
        agent.SetDestination(position);
    }

    /// <summary>The moment at which an attack lands.</summary>
    public virtual void AttackPoint() => soldierAttackLogic.AttackPoint();

    /// <summary>Halts the soldier at the end of a match.</summary>
    public void GameEnd()
    {
        agent.Stop();
        animator.SetBool(SoldierPuppet.Standing, true);
    }

    /// <summary>
    /// Removes the soldier without a death, a reward or a corpse. A hero is lost to his side only as in a death: the unit of an
    /// altar hero is kept for his return, and a hero of the roster comes back as from a fall.
    /// </summary>
    public void Disappear()
    {
        currentPaperHeroController?.HeroDead(Position);
        if (heroCharacter == null)
        {
            Remove();
            return;
        }

        dead = true;
        heroCharacter.heroController.HeroDead();
    }

    /// <summary>Asks the cache for the line that holds its state, which its state machine reads first at every step.</summary>
    internal void FetchState() => CacheHint.Fetch(ref state);

    public void KnockBack(Vector2 direction) => soldierBuffSys.KnockBack(direction);

    public void Pushed(Vector2 direction, float force) => Object.TweenPosition(Position + direction * force, PushSeconds);

    protected override void OnCreate()
    {
        SoldiersManager.instance?.Enlist(this);
        animator.SetFloat(SoldierPuppet.AttackingSpeed, 1);
        animator.EventFired += _ => AttackPoint();

        Object.Add(soldierBuffSys);
        Object.Add(soldierAttackLogic);
        Object.Add(soldierStateLogic);
        skinDisplayer = Object.Find<SkinDisplayer>()
            ?? Object.Add(new SkinDisplayer { thisSkinType = SkinDisplayer.SkinType.Soldier, spriteRenderer = soldierPaperSpriteRenderer });
    }

    protected override void OnStart()
    {
        gm = GameManager.Instance;
        ShowFactionColor();
        CheckBoss();
        SetData();
        SetMoveSpeed();
        lifeCurrent = currentPaperHeroController?.heroLifeCurrent ?? lifeMax;
        SetUpBossBar();
        agent.Enabled = !IsFlying;
        attackSpeed *= Rng.Range(1 - AttackSpeedSpread, 1 + AttackSpeedSpread);

        // A hero learns its kind only after its template was built.
        animator.SetStates(SoldierPuppet.Of(thisSoldierType));
        if (IsPlayers && !IsHero) PaperDataManager.Instance.TryUnlockSoldier(currentSoldierDataSO);
        if (HasStepWork) Object.Add(new Attendant(this));
    }

    protected override void OnRemove()
    {
        SoldiersManager.instance?.Discharge(this);
        lifeSlider?.Remove();
        bossLifeSlider?.Remove();
    }
}
