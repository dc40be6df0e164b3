using System.Collections.Frozen;
using static Veldrun.Game.Soldier;

namespace Veldrun.Game;

/// <summary>The templates of all soldiers.</summary>
public static class SoldierTemplates
{
    public const string Folder = "Prefab/paperSoldiers/";
    public const string Footman = Folder + "soldier";
    public const string RosterHero = Folder + "paperHero";

    /// <summary>The monsters of the older tower defence.</summary>
    public const string OlderFolder = "Prefab/soldiers/";

    public const float FootmanHeight = 0.45f;

    private const float HeroHeight = 0.65f;
    private const float BodyRadius = 0.1f;

    /// <summary>Outside a war a template's own life counts, on a scale where a footman has 5.</summary>
    private const float SideModeLifeShare = 0.05f;

    private static readonly FrozenDictionary<string, SoldierType> Kinds = new Dictionary<string, SoldierType>
    {
        [Footman] = SoldierType.Footman,
        [Folder + "flyingSoldier"] = SoldierType.Flying,
        [Folder + "assassin"] = SoldierType.Assassin,
        [Folder + "assassinSoldier"] = SoldierType.Assassin,
        [Folder + "archer"] = SoldierType.Archer,
        [Folder + "knight"] = SoldierType.Knight,
        [Folder + "bomb"] = SoldierType.Bomb,
        [Folder + "elite"] = SoldierType.Elite,
        [Folder + "shooter"] = SoldierType.Shooter,
        [Folder + "fat"] = SoldierType.Fat,
        [Folder + "catapult"] = SoldierType.Catapult,
        [Folder + "giant"] = SoldierType.Giant,
        [Folder + "spear"] = SoldierType.Spear,
        [Folder + "shield"] = SoldierType.ShieldSoldier,
        [Folder + "newbie"] = SoldierType.Newbie,
        [Folder + "flamethrower"] = SoldierType.Flamethrower,
        [Folder + "wizard"] = SoldierType.Wizard,
        [Folder + "barbarian"] = SoldierType.Barbarian,
        [Folder + "elephant"] = SoldierType.Elephant,
        [Folder + "ballista"] = SoldierType.Ballista,
        [OlderFolder + "soldier"] = SoldierType.Footman,
        [OlderFolder + "soldierB"] = SoldierType.Knight,
        [OlderFolder + "soldierC"] = SoldierType.Giant,
    }.ToFrozenDictionary();

    /// <summary>Stands in for heroes and summoned figures. They are no kind of the book, so it is no data asset.</summary>
    private static readonly SoldierDataSO Champion = new()
    {
        thisSoldierType = SoldierType.Other,
        life = 600,
        shield = 10,
        attackDamage = 60,
        attackRange = 0.4f,
    };

    /// <summary>The path of a kind's template.</summary>
    public static string PathOf(SoldierType kind) =>
        Kinds.Where(entry => entry.Value == kind && entry.Key.StartsWith(Folder, StringComparison.Ordinal))
            .Select(entry => entry.Key)
            .MinBy(path => path.Length) ?? RosterHero;

    /// <summary>The data of the soldier that a template makes.</summary>
    public static SoldierDataSO DataOf(string path) => DataOf(Kinds.GetValueOrDefault(path, SoldierType.Other));

    public static SoldierDataSO DataOf(SoldierType kind)
    {
        var all = Resources.LoadAll<SoldierDataSO>(SoldierDataSO.Folder);
        for (var i = 0; i < all.Count; i++)
        {
            if (all[i].thisSoldierType == kind) return all[i];
        }

        return Champion;
    }

    /// <summary>Makes an object a soldier of a kind: figure, puppet, agent, collider and stats. For use in a template.</summary>
    public static T Dress<T>(SceneObject self, T soldier, SoldierType kind) where T : Soldier
    {
        var (data, traits) = (DataOf(kind), TraitsOf(kind));
        var figure = self.AddChild("figure");

        // Made before the picture, so that they lie in memory next to the soldier: every step reads them, and the picture
        // only when it is drawn.
        var (animator, agent) = (new Animator(SoldierPuppet.Of(kind)) { Puppet = figure }, new NavAgent { Radius = traits.Room });
        soldier.soldierPaperSpriteRenderer = figure.Add(new SpriteRenderer(data.soldierIcon));
        soldier.animator = self.Add(animator);
        soldier.agent = self.Add(agent);
        self.Add(new CircleCollider(BodyRadius));

        (soldier.thisSoldierType, soldier.currentSoldierDataSO) = (kind, data);
        (soldier.Height, soldier.critChance) = (traits.Height, traits.CritChance);
        (soldier.knight, soldier.canAttackPartition) = (traits.Mounted, traits.Besieges);
        (soldier.lifeMax, soldier.moveSpeed) = (SideModeLifeShare * data.life, GlobalData.gameSpeedMultiplier * data.moveSpeed);
        (soldier.attackDamage, soldier.attackSpeed, soldier.attackRange) = (data.attackDamage, data.attackSpeed, data.attackRange);

        self.Add(soldier);
        if (kind == SoldierType.Spear) soldier.Spear = SpearController.Build(soldier);
        return soldier;
    }

    [Template(Footman), Template(RosterHero)]
    [Template(Folder + "flyingSoldier"), Template(Folder + "assassin"), Template(Folder + "assassinSoldier")]
    [Template(Folder + "archer"), Template(Folder + "knight"), Template(Folder + "bomb"), Template(Folder + "elite")]
    [Template(Folder + "shooter"), Template(Folder + "fat"), Template(Folder + "catapult"), Template(Folder + "giant")]
    [Template(Folder + "spear"), Template(Folder + "shield"), Template(Folder + "newbie"), Template(Folder + "flamethrower")]
    [Template(Folder + "wizard"), Template(Folder + "barbarian"), Template(Folder + "elephant"), Template(Folder + "ballista")]
    private static void Build(SceneObject self, string path) =>
        Dress(self, new Soldier(), Kinds.GetValueOrDefault(path, SoldierType.Other));

    [Template(OlderFolder + "soldier"), Template(OlderFolder + "soldierB"), Template(OlderFolder + "soldierC")]
    private static void BuildMonster(SceneObject self, string path) =>
        Dress(self, new Soldier { factionIndex = SideModes.Enemy }, Kinds[path]);

    private static Traits TraitsOf(SoldierType kind) => kind switch
    {
        SoldierType.Assassin => new(CritChance: 0.2f),
        SoldierType.Elite => new(Height: 0.5f, CritChance: 0.1f),
        SoldierType.Barbarian => new(Height: 0.5f),
        SoldierType.Flying => new(Height: 0.65f),
        SoldierType.Knight => new(Height: 0.54f, Room: 0.17f, Mounted: true),
        SoldierType.Fat => new(Height: 0.55f, Room: 0.17f),
        SoldierType.Giant => new(Height: 0.76f, Room: 0.19f),
        SoldierType.Catapult => new(Height: 0.55f, Room: 0.19f, Besieges: true),

        // Its bolt strikes only soldiers, so it walks in to take a town as a footman does.
        SoldierType.Ballista => new(Height: 0.55f, Room: 0.19f),
        SoldierType.Elephant => new(Height: 0.8f, Room: 0.2f, Besieges: true),
        SoldierType.Other => new(Height: HeroHeight, Room: 0.17f),
        _ => new(Height: FootmanHeight),
    };

    /// <param name="Room">The radius that it keeps free in a crowd.</param>
    private readonly record struct Traits(
        float Height = FootmanHeight, float Room = 0.15f, float CritChance = 0, bool Mounted = false, bool Besieges = false);
}
