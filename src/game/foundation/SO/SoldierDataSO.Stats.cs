/*
 * Turns a soldier kind's base stats into the figures it fights with and the text that shows them.
 * A getter typically takes the base field, adds the tree values that TrainingNodes names for the
 * kind, applies relic and rune factors, and adds the skin's bonus last, so that bonus is never
 * scaled. Tree values and the skin come from PaperDataManager, the counts from the relic and rune
 * managers. The string methods run the matching getter and give its result, with the base, to
 * WithGain.
 */
using static Veldrun.Game.Soldier;

namespace Veldrun.Game;

// The stats that the player's soldiers go to war with: the base raised by the upgrade tree, then multiplied by relics and runes,
// then the skin's bonus. Nothing is cached, so each soldier has what held when it set out.
public sealed partial class SoldierDataSO
{
    private const string GeneralLifeNode = "-4 0 life";

    private const float LifePerRefinedArmor = 0.25f;
    private const float DamagePerIronArrowheads = 0.3f;
    private const float DamagePerEnhancedTower = 0.15f;
    private const float DamagePerGunpowder = 0.2f;
    private const float RangePerGunpowder = 0.25f;
    private const float SpeedPerHorseshoes = 0.3f;

    /// <summary>What each of the four plain runes (life, berserk, agility, speed) adds to its stat.</summary>
    private const float GainPerRune = 0.03f;

    private const float DamagePerBloodPact = 0.13f;
    private const float LifeLostPerBloodPact = 0.1f;
    private const float DamagePerBrutal = 0.08f;

    /// <summary>Blood pacts add up, and no number of them may send out soldiers who are dead already.</summary>
    private const float LeastLifeShare = 0.1f;

    private static PaperRunesManager Runes => PaperRunesManager.Instance;
    private static RelicDataManager Relics => RelicDataManager.Instance;
    /// <summary>
    /// A kind without an entry gets a value whose names are all null, and DataValueAdd turns each
    /// of those into 0.
    /// </summary>
    private TrainingNodes Nodes => TrainingNodes.Of(thisSoldierType);

    public float GetLife()
    {
        var trained = life + DataValueAdd(Nodes.Life) + DataValueAdd(Nodes.MoreLife);
        if (thisSoldierType == SoldierType.Footman) trained *= 1 + LifePerRefinedArmor * Relics.refinedArmorCount;

        // With 2 life runes and 3 blood pacts this is 1.06 * 0.7 = 0.742; 10 pacts would bring the
        // second factor to 0, so it is held at 0.1.
        var runes = (1 + GainPerRune * Runes.life) * Math.Max(LeastLifeShare, 1 - LifeLostPerBloodPact * Runes.bloodPact);
        // The general node counts for every kind and joins after the armor factor, so runes scale
        // it but refined armor does not. A Footman with 100 life, 20 trained and 2 armors has 180
        // before it is added.
        return (trained + DataValueAdd(GeneralLifeNode)) * runes + (CurrentUnitSkinDataSO()?.lifeAdd ?? 0);
    }

    /// <summary>
    /// Shield is a plain sum, with no relic or rune factor.
    /// </summary>
    public float GetShield() => shield + DataValueAdd(Nodes.Shield) + (CurrentUnitSkinDataSO()?.shieldAdd ?? 0);

    public float GetAttackDamage()
    {
        // The Archer's two relics multiply each other: 1 arrowheads and 2 towers give 1.3 * 1.3 =
        // 1.69, not 1.6.
        var relics = thisSoldierType switch
        {
            SoldierType.Archer => (1 + DamagePerIronArrowheads * Relics.ironArrowheadsCount)
                * (1 + DamagePerEnhancedTower * Relics.enhancedArrowTowerCount),
            SoldierType.Bomb => 1 + DamagePerGunpowder * Relics.refindGunpowderCount,
            _ => 1,
        };
        var runes = (1 + GainPerRune * Runes.berserk) * (1 + DamagePerBloodPact * Runes.bloodPact) * (1 + DamagePerBrutal * Runes.brutal);
        return (attackDamage + DataValueAdd(Nodes.Damage)) * relics * runes + (CurrentUnitSkinDataSO()?.attackDamageAdd ?? 0);
    }

    public float GetAttackSpeed() =>
        (attackSpeed + DataValueAdd(Nodes.AttackSpeed)) * (1 + GainPerRune * Runes.agility)
        + (CurrentUnitSkinDataSO()?.attackSpeedAdd ?? 0);

    public float GetAttackRange()
    {
        // Range has no tree node and no rune, so the relic scales the bare base: 1 with 2
        // gunpowder becomes 1.5.
        var relics = thisSoldierType == SoldierType.Bomb ? 1 + RangePerGunpowder * Relics.refindGunpowderCount : 1;
        return attackRange * relics + (CurrentUnitSkinDataSO()?.attackRangeAdd ?? 0);
    }

    public float GetMoveSpeed()
    {
        var trained = moveSpeed + DataValueAdd(Nodes.MoveSpeed);
        // Horseshoes scale the trained speed, so each level bought in the tree is worth more to a
        // Knight who has them.
        if (thisSoldierType == SoldierType.Knight) trained *= 1 + SpeedPerHorseshoes * Relics.horseshoesCount;

        return trained * (1 + GainPerRune * Runes.speed) + (CurrentUnitSkinDataSO()?.moveSpeedAdd ?? 0);
    }

    /// <summary>
    /// Only the tree raises this and the siege bonus below; relics, runes and skins play no part.
    /// </summary>
    public float GetDamageRadiusAdditional() => damageRadiusAdditional + DataValueAdd(Nodes.Radius);

    public float GetDamageToPartitionAdditional() => damageToPartitionAdditional + DataValueAdd(Nodes.Siege);

    public string GetLifeString() => WithGain(life, GetLife());
    public string GetShieldString() => WithGain(shield, GetShield());
    public string GetAttackDamageString() => WithGain(attackDamage, GetAttackDamage());
    public string GetAttackSpeedString() => WithGain(attackSpeed, GetAttackSpeed());
    public string GetAttackRangeString() => WithGain(attackRange, GetAttackRange());
    /// <summary>
    /// The base gets two decimals here, since the default format would round 1.25 to one.
    /// </summary>
    public string GetMoveSpeedString() => WithGain(moveSpeed, GetMoveSpeed(), "#.##");

    /// <summary>What the bought levels of a tree node add; 0 for no node.</summary>
    public float DataValueAdd(string? node) => node == null ? 0 : GetValueFromPaperDataManager(node);

    public float GetValueFromPaperDataManager(string node) => PaperDataManager.Instance.GetUpgradeTreeValue(node);

    /// <summary>
    /// Null means that no skin applies, and the getters then add 0.
    /// </summary>
    public UnitSkinDataSO? CurrentUnitSkinDataSO() => PaperDataManager.Instance.GetUnitSkinData(this);

    /// <summary>
    /// An unchanged stat shows as one figure; a base of 100 raised to 126.5 shows 100 followed by a
    /// yellow (+26.5).
    /// </summary>
    private static string WithGain(float basic, float effective, string format = "#.#") =>
        effective == basic ? effective.Text() : $"{basic.Text(format)}<color=yellow>(+{(effective - basic).Text("#.##")})</color>";
}
