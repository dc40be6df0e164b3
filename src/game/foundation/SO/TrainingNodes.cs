/*
 * Maps a soldier kind to the upgrade-tree nodes that train it, with one optional name for each
 * trainable stat. SoldierDataSO calls Of with its own kind and passes the names to DataValueAdd,
 * which looks up the value of a named node and gives 0 for null. A kind therefore fills in only
 * the stats it can train. Attack range has no slot, because GetAttackRange reads no node.
 */
using static Veldrun.Game.Soldier;

namespace Veldrun.Game;

/// <summary>The nodes of the upgrade tree that raise the stats of one soldier kind, by asset name.</summary>
public readonly record struct TrainingNodes(
    string? Life = null,
    string? MoreLife = null,
    string? Shield = null,
    string? Damage = null,
    string? AttackSpeed = null,
    string? MoveSpeed = null,
    string? Radius = null,
    string? Siege = null)
{
    /// <summary>
    /// The names are passed on unchanged as lookup keys, so their uneven spelling, such as "0_0"
    /// beside "1 0", must stay as it is. Named arguments let a kind skip stats: Bomb has no Life,
    /// so its own nodes add 0 there. Spear alone fills MoreLife, and GetLife adds both of its life
    /// nodes. A kind not listed gets the default value, all null, rather than an exception, and so
    /// keeps its base stats as far as these nodes go.
    /// </summary>
    public static TrainingNodes Of(SoldierType kind) => kind switch
    {
        SoldierType.Footman => new(
            Life: "0_0 footman life", Shield: "0_-1 footman shield", Damage: "1 0 footman attack",
            AttackSpeed: "-1 0 footman attack speed", MoveSpeed: "0_1 footman move speed"),
        SoldierType.Flying => new(Life: "03 flying life", AttackSpeed: "02 flying attack speed", MoveSpeed: "01 flying move speed"),
        SoldierType.Assassin => new(Life: "03 assassin life", AttackSpeed: "02 assassin attack speed", MoveSpeed: "01 assassin move speed"),
        SoldierType.Archer => new(Life: "-2 1 archer life", Damage: "-2 -1 archer attack", AttackSpeed: "-2 0 archer attack speed"),
        SoldierType.Knight => new(
            Life: "0_3 knight life", Shield: "1_2 knight shield", Damage: "-1_2 knight attack", MoveSpeed: "0_2 knight move speed"),
        SoldierType.Bomb => new(MoveSpeed: "01 bomb move speed", Radius: "02 bomb explosive radius", Siege: "03 bomb damage to partition"),
        SoldierType.Elite => new(Life: "03 elite life", Damage: "01 elite attack damage", AttackSpeed: "02 elite attack speed"),
        SoldierType.Catapult => new(
            AttackSpeed: "03 catapult attack speed", MoveSpeed: "01 catapult move speed", Radius: "02 catapult damage radius"),
        SoldierType.Spear => new(
            Life: "2 -1 spear life", MoreLife: "4 0 spear life", Shield: "2 1 spear shield", Damage: "2 0 spear attack"),
        SoldierType.ShieldSoldier => new(Shield: "0 -2 shield shield", Damage: "1_-2 shield attack", MoveSpeed: "-1 -2 shield move speed"),
        SoldierType.Wizard => new(Life: "03 wizard life", AttackSpeed: "02 wizard attack speed", MoveSpeed: "01 wizard move speed"),
        SoldierType.Barbarian => new(
            Life: "03 barbarian life", AttackSpeed: "01 barbarian attack speed", Radius: "02 barbarian damage radius"),
        SoldierType.Elephant => new(Life: "02 elephant life", MoveSpeed: "03 elephant move speed", Radius: "01 elephant damage radius"),
        _ => default,
    };
}
