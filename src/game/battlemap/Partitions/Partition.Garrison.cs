namespace Veldrun.Game;

// The soldiers within, counted by kind.
public sealed partial class Partition
{
    /// <summary>The only counter that recruits and arrivals raise.</summary>
    public int normalSoldierCount;

    public int flyingSoldierCount;
    public int assassinSoldierCount;
    public int archerSoldierCount;
    public int knightSoldierCount;
    public int bombSoldierCount;
    public int eliteSoldierCount;
    public int shooterCount;
    public int fatSoldierCount;
    public int catapultSoldierCount;
    public int giantSoldierCount;
    public int spearSoldierCount;
    public int shieldSoldierCount;
    public int newbieSoldierCount;
    public int flamethrowerSoldierCount;

    public int soldierCount =>
        normalSoldierCount + flyingSoldierCount + assassinSoldierCount + archerSoldierCount + knightSoldierCount
        + bombSoldierCount + eliteSoldierCount + shooterCount + fatSoldierCount + catapultSoldierCount
        + giantSoldierCount + spearSoldierCount + shieldSoldierCount + newbieSoldierCount + flamethrowerSoldierCount;

    /// <summary>Adds plain soldiers. With the fighting-brothers relic one more may come along, however many they are.</summary>
    public void SpawnSoldier(int addCount = 1)
    {
        normalSoldierCount += addCount;
        if (IsPlayers && Roll(0.05f * RelicDataManager.Instance.fightingBrothersCount))
        {
            normalSoldierCount++;
            TextEffect.NewTextEffect(Position + new Vector2(0, 0.5f), "+2", Palette.Ink);
        }

        ShowCount();
    }

    public void SoldierCountChange(int count)
    {
        if (count >= 0) SpawnSoldier(count);
        else KillSoldier(-count);

        ShowCount();
    }

    /// <summary>Removes soldiers, plain ones first, and leaves the count on show as it is.</summary>
    public void KillSoldier(int killCount = 1)
    {
        if (strategyBookBuff) return;

        Take(ref normalSoldierCount);
        Take(ref flyingSoldierCount);
        Take(ref assassinSoldierCount);
        Take(ref archerSoldierCount);
        Take(ref knightSoldierCount);
        Take(ref bombSoldierCount);
        Take(ref eliteSoldierCount);
        Take(ref shooterCount);
        Take(ref fatSoldierCount);
        Take(ref catapultSoldierCount);
        Take(ref giantSoldierCount);
        Take(ref spearSoldierCount);
        Take(ref shieldSoldierCount);
        Take(ref newbieSoldierCount);
        Take(ref flamethrowerSoldierCount);

        void Take(ref int counter)
        {
            var taken = Math.Max(0, Math.Min(counter, killCount));
            counter -= taken;
            killCount -= taken;
        }
    }

    /// <summary>Rolls for a bonus, but only when the player has it.</summary>
    private static bool Roll(float chance) => chance > 0 && Rng.Chance(chance);
}
