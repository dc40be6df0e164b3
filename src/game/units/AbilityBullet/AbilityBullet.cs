namespace Veldrun.Game;

/// <summary>A spell on the map. Its hits count as the player's, whoever they fall on.</summary>
public abstract class AbilityBullet : Behaviour
{
    public AbilityWorkRange? abilityWorkRange;
    public float radius;
    public float damage;

    /// <summary>The ability that was cast. A bolt has none, and keeps the damage that it was given.</summary>
    public AbilityDataSO? abilityDataSO;

    public int abilityLevel;

    public static bool IsHostile(Soldier soldier) =>
        !PaperFactionAllyManager.Instance.IsFriendlyForces(Factions.Player, soldier.factionIndex);

    public void ShowRange()
    {
        abilityWorkRange ??= Templates.Create<AbilityWorkRange>(AbilityWorkRange.TemplatePath, Object);
        abilityWorkRange.radius = radius;
        abilityWorkRange.ShowRange();
    }

    public void DamageSoldier(Soldier soldier)
    {
        // One that has already fallen is not this spell's kill.
        if (soldier.dead) return;

        soldier.Hitted(damage, Factions.Player);
        if (soldier.dead) LevelGoalManager.Instance.MagicKillSoldier();
    }

    protected override void OnStart()
    {
        if (abilityDataSO == null) return;

        radius = abilityDataSO.radiusList.AtOrLast(abilityLevel);
        damage = abilityDataSO.damageList.AtOrLast(abilityLevel);
        ShowRange();
    }

    /// <summary>The soldiers of every faction in the spell's circle.</summary>
    protected List<Soldier> SoldiersInRange() => GameEngine.GetSoldiersInCircle(Position, radius);

    /// <summary>A hit with its floating number.</summary>
    protected void Strike(Soldier soldier)
    {
        DamageSoldier(soldier);
        soldier.HittedTextEffect(damage);
    }
}
