namespace Veldrun.Game;

/// <summary>What the rules of all side modes have in common.</summary>
public static class SideModes
{
    public const int Enemy = 1;

    /// <summary>The match is neither won nor lost.</summary>
    public static bool InPlay => GameManager.Instance.thisGameState == GameManager.GameState.Idle;

    public static bool Paused => GameManager.Instance.IsPaused;

    /// <summary>Makes a soldier and sets it walking. Without a faction it keeps that of its template.</summary>
    public static Soldier March(string template, Vector2 from, Vector2 to, int? faction = null)
    {
        var soldier = Templates.Create<Soldier>(template, SoldiersManager.Instance.Object, from);
        soldier.factionIndex = faction ?? soldier.factionIndex;
        soldier.SetDestination(to);
        return soldier;
    }

    /// <summary>Deals the same damage to each soldier, and then an effect to those that live.</summary>
    public static void HitAll(this List<Soldier> soldiers, float damage, int fromFaction, Action<SoldierBuffSys>? effect = null)
    {
        foreach (var soldier in soldiers)
        {
            soldier.Hitted(damage, fromFaction);
            if (soldier.Exists()) effect?.Invoke(soldier.soldierBuffSys);
        }
    }
}
