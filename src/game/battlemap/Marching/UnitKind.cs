/*
 * Maps a building type to the unit it sends out, so that the soldier type, template, march sounds
 * and level goal are chosen in one place. SentBy builds a new record on each call, and
 * TemplatePath is joined from the template name at that moment. Data is looked up by soldier type
 * on each read instead, and is null when no soldier data matches. CountGoal is null for kinds that
 * no level goal counts, so a caller must test it before the call.
 */
using static Veldrun.Game.Partition;
using static Veldrun.Game.Soldier;

namespace Veldrun.Game;

/// <summary>The unit that a kind of building sends out, with the sounds of its march and the goal that counts it.</summary>
public sealed record UnitKind(SoldierType Type, string Template, string Sounds, Action<LevelGoalManager>? CountGoal = null)
{
    /// <summary>
    /// Set once, when the record is constructed; a copy made by a with expression that changes
    /// Template would keep the old path.
    /// </summary>
    public string TemplatePath { get; } = SoldierTemplates.Folder + Template;

    /// <summary>The soldier data of the kind, if the content has any.</summary>
    public SoldierDataSO? Data => Resources.FirstWith(SoldierDataSO.Folder, static (SoldierDataSO data) => data.thisSoldierType, Type);

    /// <summary>
    /// Buildings without a case, such as Town or Granary, fall through to the footman, so the
    /// result is never null. A new kind of building therefore sends footmen until it gets a case
    /// here.
    /// </summary>
    public static UnitKind SentBy(BuildingType building) => building switch
    {
        BuildingType.Assassin => new(SoldierType.Assassin, "assassin", "assassin", goals => goals.SpawnAssassin()),
        BuildingType.FlyingSoldiers => new(SoldierType.Flying, "flyingSoldier", "flying", goals => goals.SpawnFlying()),
        BuildingType.Archer => new(SoldierType.Archer, "archer", "archer"),
        BuildingType.Knight => new(SoldierType.Knight, "knight", "knight", goals => goals.SpawnKnight()),
        BuildingType.Bomb => new(SoldierType.Bomb, "bomb", "bomb", goals => goals.SpawnBomb()),
        BuildingType.Elite => new(SoldierType.Elite, "elite", "elite", goals => goals.SpawnElite()),
        BuildingType.Shooter => new(SoldierType.Shooter, "shooter", "shooter"),
        BuildingType.Fat => new(SoldierType.Fat, "fat", "fat"),
        BuildingType.Catapult => new(SoldierType.Catapult, "catapult", "catapult", goals => goals.SpawnCatapult()),
        BuildingType.Giant => new(SoldierType.Giant, "giant", "giant"),
        BuildingType.Spear => new(SoldierType.Spear, "spear", "spear", goals => goals.SpawnSpear()),
        BuildingType.Shield => new(SoldierType.ShieldSoldier, "shield", "shield", goals => goals.SpawnShield()),
        BuildingType.Newbie => new(SoldierType.Newbie, "newbie", "newbie"),
        BuildingType.Flamethrower => new(SoldierType.Flamethrower, "flamethrower", "flame"),
        BuildingType.Wizard => new(SoldierType.Wizard, "wizard", "wizard", goals => goals.SpawnWizard()),
        BuildingType.Barbarian => new(SoldierType.Barbarian, "barbarian", "barbarian", goals => goals.SpawnBarbarian()),
        BuildingType.Elephant => new(SoldierType.Elephant, "elephant", "elephant", goals => goals.SpawnElephant()),
        BuildingType.Ballista => new(SoldierType.Ballista, "ballista", "ballista"),
        _ => new(SoldierType.Footman, "soldier", "march"),
    };
}
