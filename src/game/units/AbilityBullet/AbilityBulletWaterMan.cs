/*
 * Runs a summoned soldier by its own simple loop in place of the usual state machine. Each step he
 * either pursues his target or, without one on the field, looks for the closest soldier in view
 * and starts on him at the next step. Pursue walks until the enemy is in range, then stops and
 * sends out drops through AttackPoint.
 */
namespace Veldrun.Game;

/// <summary>A summoned figure of water. He goes for the nearest enemy and hoses it down, and stays until he is beaten.</summary>
public sealed class AbilityBulletWaterMan : Soldier
{
    public const string TemplatePath = "Prefab/abilityBullet/abilityBulletWaterMan";

    private const float JetRange = 1.2f;
    private const float DropsPerSecond = 25;
    private const float SpoutHeight = 0.3f;

    public Soldier? targetSoldier;
    public float attackTimer;
    public float viewRange = 4;
    public AbilityDataSO abilityDataSO = null!;
    public int abilityLevel;

    public override void AttackPoint()
    {
        var spout = Position + new Vector2(0, SpoutHeight);
        Templates.Create<WaterManBullet>(WaterManBullet.TemplatePath, position: spout).targetSoldier = targetSoldier;
    }

    public override void Hitted(float damage, int fromFaction)
    {
        base.Hitted(damage, fromFaction);
        // The hit may have finished him, and then there is no life bar left to redraw.
        if (IsAlive) RenderLifeSlider();
    }

    public override void Dead()
    {
        // Later calls end here, so the fountain and the removal happen once.
        if (dead) return;

        dead = true;
        SpellShows.Fountain(Position);
        Remove();
    }

    protected override void OnStart()
    {
        gm = GameManager.Instance;
        lifeCurrent = lifeMax = abilityDataSO.lifeMaxList.AtOrLast(abilityLevel);
        // His own position as destination keeps him standing until he finds an enemy.
        SetDestination(Position);
        SetMoveSpeed();
        SpellShows.Fountain(Position);
    }

    protected override void OnStep()
    {
        if (gm.thisGameState != GameManager.GameState.Idle) return;

        if (targetSoldier is { IsOnField: true } enemy) Pursue(enemy);
        else targetSoldier = GameEngine.GetCloestSoldierInRange(Position, viewRange, factionIndex);

        animator.SetBool(SoldierPuppet.Standing, agent.Velocity == Vector2.Zero);
        CarryLifeSliders();
    }

    private void Pursue(Soldier enemy)
    {
        Figure.FlipX = enemy.Position.X < Position.X;
        if (Position.DistanceTo(enemy.Position) > attackRange)
        {
            agent.SetDestination(enemy.Position);
            return;
        }

        agent.Stop();
        // The timer runs at attackSpeed, so with 25 a step of 0.02 seconds advances it by 0.5.
        if (attackTimer.Tick(GameClock.Step * attackSpeed)) AttackPoint();
    }

    [Template(TemplatePath)]
    private static void Build(SceneObject self)
    {
        // Dress comes first, since the lines below change the figure that it sets up.
        var man = SoldierTemplates.Dress(self, new AbilityBulletWaterMan(), SoldierType.Other);
        (man.attackRange, man.attackSpeed) = (JetRange, DropsPerSecond);
        man.soldierPaperSpriteRenderer.Sprite = new("soldiers/waterMan");
        man.Figure.SetScale(1.5f);

        // He takes his own decisions; the state machine would have him strike a second time.
        man.soldierStateLogic.Enabled = false;
    }
}
