/*
 * Holds one Sprite object for each picture, built from a path when the shared Instance is created.
 * Callers either read a field directly, as FogTile does for its masks, or go through the two
 * lookups at the end, which turn a building or soldier kind into one of the building pictures.
 * Both lookups answer null for a kind without an arm, so their callers must be ready for that. The
 * two usings let the nested enums be written without their outer class.
 */
using static Veldrun.Game.Partition;
using static Veldrun.Game.Soldier;

namespace Veldrun.Game;

/// <summary>The pictures that code asks for by name. They never change, so all games share one registry.</summary>
public sealed class SpriteManager
{
    /// <summary>
    /// Serves two lookups: the town as a building, and the footman as the soldier it trains. A new
    /// building kind needs both a field in this group and an arm in GetSpriteByPartitionType, or
    /// its picture comes back as null.
    /// </summary>
    public readonly Sprite townSprite = new("buildings/town");
    /// <summary>
    /// From here to the big town, the pictures are returned for buildings only; no soldier kind
    /// maps to them.
    /// </summary>
    public readonly Sprite granarySprite = new("buildings/granary");
    public readonly Sprite arsenalSprite = new("buildings/arsenal");
    public readonly Sprite arrowTowerSprite = new("buildings/arrowTower");
    public readonly Sprite trainingGroundSprite = new("buildings/trainingGround");
    /// <summary>
    /// The path says blackSmith where the field says blackSmithShop. Paths are plain strings, so
    /// the compiler does not notice when a picture is renamed.
    /// </summary>
    public readonly Sprite blackSmithShopSprite = new("buildings/blackSmith");
    public readonly Sprite paddySprite = new("buildings/paddy");
    public readonly Sprite wallSprite = new("buildings/wall");
    public readonly Sprite bigTownSprite = new("buildings/bigTown");
    /// <summary>
    /// Shared by the building kind FlyingSoldiers and the soldier kind Flying, so a change of this
    /// picture shows in both lookups.
    /// </summary>
    public readonly Sprite flyingSoldiersSprite = new("buildings/flyingSoldiers");
    public readonly Sprite assassinSprite = new("buildings/assassin");
    public readonly Sprite wastelandSprite = new("buildings/wasteLand");
    public readonly Sprite treasureSprite = new("buildings/treasure");
    public readonly Sprite mineSprite = new("buildings/mine");
    /// <summary>
    /// On the map this picture can give way to a skin: SkinDisplayer may replace it on a rival's
    /// archer, knight, shield or spear building, and likewise on a town.
    /// </summary>
    public readonly Sprite archerSprite = new("buildings/archer");
    public readonly Sprite knightSprite = new("buildings/knight");
    public readonly Sprite bombSprite = new("buildings/bomb");
    public readonly Sprite eliteSprite = new("buildings/elite");
    public readonly Sprite foundationSprite = new("buildings/foundation");
    public readonly Sprite altarSprite = new("buildings/altar");
    public readonly Sprite shooterSprite = new("buildings/shooter");
    public readonly Sprite fatSprite = new("buildings/fat");
    public readonly Sprite catapultSprite = new("buildings/catapult");
    public readonly Sprite giantSprite = new("buildings/giant");
    public readonly Sprite spearSprite = new("buildings/spear");
    /// <summary>
    /// Found under Shield among the buildings but under ShieldSoldier among the soldiers.
    /// </summary>
    public readonly Sprite shieldSprite = new("buildings/shield");
    public readonly Sprite newbieSprite = new("buildings/newbie");
    public readonly Sprite flamethrowerSprite = new("buildings/flamethrower");
    /// <summary>
    /// The stronghold, the lighthouse and the magic ball have arms in the building lookup alone.
    /// </summary>
    public readonly Sprite strongholdSprite = new("buildings/stronghold");
    public readonly Sprite lighthouseSprite = new("buildings/lighthouse");
    public readonly Sprite magicballSprite = new("buildings/magicBall");
    public readonly Sprite wizardSprite = new("buildings/wizard");
    public readonly Sprite barbarianSprite = new("buildings/barbarian");
    public readonly Sprite elephantSprite = new("buildings/elephant");
    public readonly Sprite ballistaSprite = new("buildings/ballista");
    /// <summary>
    /// The last three buildings train no soldier kind either, so GetSpriteBySoldierType does not
    /// return them.
    /// </summary>
    public readonly Sprite brothelSprite = new("buildings/brothel");
    public readonly Sprite CasinoSprite = new("buildings/casino");
    public readonly Sprite CommandPostSprite = new("buildings/commandPost");

    /// <summary>
    /// The masks are named after the sides where fog is missing. A tile with no neighbour at y + 1
    /// and none at x - 1 becomes TopLeft in FogTile.RefreshTile and shows this one; if only the
    /// neighbour at y + 1 is gone, it shows maskTopMid.
    /// </summary>
    public readonly Sprite maskTopLeft = new("fog/topLeft");
    public readonly Sprite maskTopMid = new("fog/topMid");
    public readonly Sprite maskTopRight = new("fog/topRight");
    public readonly Sprite maskMidLeft = new("fog/midLeft");
    /// <summary>
    /// The picture of a tile with all four neighbours. It is also what a tile shows before its
    /// first refresh, since MidMid is the starting type.
    /// </summary>
    public readonly Sprite maskMidMid = new("fog/midMid");
    public readonly Sprite maskMidRight = new("fog/midRight");
    public readonly Sprite maskBottomLeft = new("fog/bottomLeft");
    public readonly Sprite maskBottomMid = new("fog/bottomMid");
    public readonly Sprite maskBottomRight = new("fog/bottomRight");

    /// <summary>
    /// Neither lookup reaches the pictures from here on; code reads them by field.
    /// </summary>
    public readonly Sprite shadowSprite = new("effects/shadow");
    public readonly Sprite paperCoinSprite = new("currency/paperCoin");
    public readonly Sprite tallySprite = new("currency/tally");
    public readonly Sprite scrollSprite = new("currency/scroll");
    public readonly Sprite starSprite = new("currency/star");
    /// <summary>
    /// The four buff pictures differ from their neighbours in folder: they come from status, not
    /// from currency.
    /// </summary>
    public readonly Sprite buffBurn = new("status/burn");
    public readonly Sprite buffSluggish = new("status/sluggish");
    public readonly Sprite buffChaos = new("status/chaos");
    public readonly Sprite buffFreeze = new("status/freeze");

    // The buttons of the level list.
    public readonly Sprite forest = new("themes/forest");
    public readonly Sprite desert = new("themes/desert");
    public readonly Sprite wastedLand = new("themes/wastedLand");
    public readonly Sprite salt = new("themes/salt");
    /// <summary>
    /// The field and the picture have different names here and in the next line: magic shows storm,
    /// and spikes shows worm. Search for both when changing either.
    /// </summary>
    public readonly Sprite magic = new("themes/storm");
    public readonly Sprite spikes = new("themes/worm");
    public readonly Sprite special = new("themes/special");
    /// <summary>
    /// Not the same picture as lockedSprite below, which is the lock from the ui folder.
    /// </summary>
    public readonly Sprite locked = new("themes/locked");

    public readonly Sprite levelPointSprite = new("ui/levelPoint");
    public readonly Sprite lockedSprite = new("ui/lock");
    /// <summary>
    /// Data containers get the round frame and skin containers the square one, so the shape tells
    /// the two apart.
    /// </summary>
    public readonly Sprite upgradeTreeDataContainerSprite = new("ui/frameRound");
    public readonly Sprite upgradeTreeSkinContainerSprite = new("ui/frameSquare");

    /// <summary>
    /// Created once, when the class is first initialised, and it has no setter. Unlike
    /// ColorManager, it is no scene object and needs no template.
    /// </summary>
    public static SpriteManager Instance { get; } = new();

    /// <summary>The picture of a building kind; special forces, clearings and passes have none here.</summary>
    public Sprite? GetSpriteByPartitionType(BuildingType kind) => kind switch
    {
        BuildingType.Town => townSprite,
        BuildingType.Granary => granarySprite,
        BuildingType.Arsenal => arsenalSprite,
        BuildingType.ArrowTower => arrowTowerSprite,
        BuildingType.TrainingGround => trainingGroundSprite,
        BuildingType.BlackSmith => blackSmithShopSprite,
        BuildingType.Paddy => paddySprite,
        BuildingType.Wall => wallSprite,
        BuildingType.BigTown => bigTownSprite,
        BuildingType.FlyingSoldiers => flyingSoldiersSprite,
        BuildingType.Assassin => assassinSprite,
        BuildingType.WasteLand => wastelandSprite,
        BuildingType.Treasure => treasureSprite,
        BuildingType.Mine => mineSprite,
        BuildingType.Archer => archerSprite,
        BuildingType.Knight => knightSprite,
        BuildingType.Bomb => bombSprite,
        BuildingType.Elite => eliteSprite,
        BuildingType.Foundation => foundationSprite,
        BuildingType.Altar => altarSprite,
        BuildingType.Shooter => shooterSprite,
        BuildingType.Fat => fatSprite,
        BuildingType.Catapult => catapultSprite,
        BuildingType.Giant => giantSprite,
        BuildingType.Spear => spearSprite,
        BuildingType.Shield => shieldSprite,
        BuildingType.Newbie => newbieSprite,
        BuildingType.Flamethrower => flamethrowerSprite,
        BuildingType.Stronghold => strongholdSprite,
        BuildingType.Lighthouse => lighthouseSprite,
        BuildingType.MagicBall => magicballSprite,
        BuildingType.Wizard => wizardSprite,
        BuildingType.Barbarian => barbarianSprite,
        BuildingType.Elephant => elephantSprite,
        BuildingType.Ballista => ballistaSprite,
        BuildingType.Brothel => brothelSprite,
        BuildingType.Casino => CasinoSprite,
        BuildingType.CommandPost => CommandPostSprite,
        _ => null,
    };

    /// <summary>The picture of the building that trains a soldier kind.</summary>
    public Sprite? GetSpriteBySoldierType(SoldierType kind) => kind switch
    {
        SoldierType.Footman => townSprite,
        SoldierType.Flying => flyingSoldiersSprite,
        SoldierType.Assassin => assassinSprite,
        SoldierType.Archer => archerSprite,
        SoldierType.Knight => knightSprite,
        SoldierType.Bomb => bombSprite,
        SoldierType.Elite => eliteSprite,
        SoldierType.Shooter => shooterSprite,
        SoldierType.Fat => fatSprite,
        SoldierType.Catapult => catapultSprite,
        SoldierType.Giant => giantSprite,
        SoldierType.Spear => spearSprite,
        SoldierType.ShieldSoldier => shieldSprite,
        SoldierType.Newbie => newbieSprite,
        SoldierType.Flamethrower => flamethrowerSprite,
        SoldierType.Wizard => wizardSprite,
        SoldierType.Barbarian => barbarianSprite,
        SoldierType.Elephant => elephantSprite,
        SoldierType.Ballista => ballistaSprite,
        _ => null,
    };
}
