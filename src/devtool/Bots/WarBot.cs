namespace Veldrun.DevTool;

/// <summary>
/// An ordinary player of a war: it takes what it can afford, nearest and cheapest first, helps a town in danger, and moves
/// idle garrisons to the front. It takes the first card of any choice, and uses no commands. Only a player who wants a goal
/// casts abilities; what else such a wish bends is told in <see cref="Wish"/>.
/// </summary>
internal sealed partial class WarBot(HeadlessGame game, Hands hands, Wish? wish = null) : IBot
{
    private const int MostSources = 5;

    /// <summary>The soldiers that a unit of distance weighs in the choice of a target.</summary>
    private const float DistanceCost = 5;

    /// <summary>What an enemy town recruits while soldiers walk one unit towards it.</summary>
    private const float GrowthPerDistance = 1.3f;

    /// <summary>A march's source is still emptying for this long, so its count promises more than it has.</summary>
    private const float RestSeconds = 2.5f;

    private readonly Wish wish = wish ?? Wish.None;
    private readonly Dictionary<Partition, double> lastOrdered = [];
    private bool surveyed;

    public void Act()
    {
        if (game.State == GameManager.GameState.PlayerChoosePartition) ChooseStart();
        else if (game.State == GameManager.GameState.HeroChooseRetreatPartition) ClickOwnTown();
        else if (game.IsPaused) AnswerPopup();
        else if (!surveyed) Survey();
        else Command(TownView.LookAround());
    }

    private void Survey()
    {
        game.Run(0.8f);
        hands.Survey(Rect.Around(PartitionsManager.Registry.Select(town => town.Position)));
        surveyed = true;
    }

    private void AnswerPopup()
    {
        if (game.Find<AbilityTargetChoose>() != null) hands.ClickWorld(wish.Casts ? AimPoint() : Camera.Position);
        else _ = (!wish.IsPlain && ChooseWanted()) || hands.TryClick<RelicContainer>() || hands.TryClick<FoundationBuildContainer>()
            || hands.TryClick<HeroChooseContainer>() || hands.TryClick<AbilityChooseContainer>();
    }

    /// <summary>Starts in the free town that lies furthest from the nearest enemy.</summary>
    private void ChooseStart()
    {
        if (hands.TryClick("startHere")) return;

        var enemies = PartitionsManager.Registry.FindAll(town => !town.IsNeutral && !town.IsFriendlyTo(Factions.Player));
        var start = PartitionsManager.Registry
            .Where(town => town is { IsNeutral: true, ParksArrivals: false, thisBuildingType: not Partition.BuildingType.WasteLand })
            .MaxBy(town => enemies.Min(enemy => enemy.Position.DistanceTo(town.Position)));
        if (start != null) hands.TryClickOnMap(start.Object);
    }

    private void ClickOwnTown() => _ = PartitionsManager.Registry.Exists(town => town.IsPlayers && hands.TryClickOnMap(town.Object));

    private void Command(List<TownView> towns)
    {
        var sources = towns.FindAll(CanSpare);
        var move = towns.Select(target => PlanFor(target, sources)).OfType<Move>().MinBy(each => each.Cost) ?? Regroup(towns, sources);
        foreach (var source in move?.Sources ?? []) March(source.Town, move!.Target.Town);
        if (!wish.IsPlain) Bend(towns, sources.FindAll(source => move?.Sources.Contains(source) != true));
    }

    private bool CanSpare(TownView town) =>
        town.IsOwn && town.Garrison >= wish.SmallestMarch
        && town.EnemiesComing <= town.FriendsComing + 2
        && Time.Now - lastOrdered.GetValueOrDefault(town.Town, -wish.RestSeconds) >= wish.RestSeconds;

    /// <summary>The nearest garrisons that together are enough to take a town, or to save one.</summary>
    private Move? PlanFor(TownView target, List<TownView> sources)
    {
        if (target.Town.ParksArrivals || (target.IsFriendly && (!target.IsOwn || target.Shortfall < 0))) return null;

        var (chosen, gathered) = (new List<TownView>(), 0);
        foreach (var source in sources.Where(source => source != target).OrderBy(target.DistanceTo).Take(MostSources))
        {
            var distance = target.DistanceTo(source);
            var need = Need(target, distance);
            if (need <= 0) return null;

            chosen.Add(source);
            gathered += source.Garrison;
            if (gathered >= need + wish.SafetyMargin) return new Move(target, chosen, (need + DistanceCost * distance) / Worth(target));
        }

        return null;
    }

    private static float Need(TownView target, float distance)
    {
        if (target.IsOwn) return target.Shortfall + 1;
        if (target is { Seen: true, Town.support: true }) return 1 - target.FriendsComing;

        var growth = target.IsHostile && target.FriendsComing == 0 ? GrowthPerDistance * distance + 2 : 0;
        var defence = target.Seen ? target.Town.defenceValue : 0;
        var defenders = target.IsHostile ? target.Garrison + target.EnemiesComing : Math.Max(target.Garrison, target.EnemiesComing);
        return (defenders + growth + 1) / (1 - defence) - target.FriendsComing;
    }

    private float Worth(TownView target)
    {
        if (!target.Seen) return 0.4f;

        var kind = target.Town.thisBuildingType switch
        {
            Partition.BuildingType.WasteLand or Partition.BuildingType.Brothel when !target.IsHostile => 0.3f,
            Partition.BuildingType.Town => 1,
            _ => 1.25f,
        };
        var worth = target.IsOwn || target.IsHostile ? 1.3f * kind : kind;
        return wish.IsPlain ? worth : worth * Longing(target);
    }

    /// <summary>With nothing to take, the fullest garrison behind the lines goes to the town nearest the enemy.</summary>
    private Move? Regroup(List<TownView> towns, List<TownView> sources)
    {
        var targets = towns.FindAll(town => town.IsHostile) is { Count: > 0 } hostile ? hostile : towns.FindAll(town => !town.IsFriendly);
        if (targets.Count == 0) return null;

        var front = towns.Where(town => town is { IsOwn: true, Town.ParksArrivals: false }).MinBy(town => targets.Min(town.DistanceTo));
        var source = sources.Where(town => town != front && town.Garrison >= 0.6f * town.Town.maxCount).MaxBy(town => town.Garrison);
        if (front != null && source != null) return new Move(front, [source], 0);

        // A lone full town gains nothing by waiting.
        if (sources is not [var only] || only.Garrison < only.Town.maxCount || towns.Count(town => town.IsOwn) > 1) return null;

        var weakest = towns.Where(town => !town.IsFriendly && !town.Town.ParksArrivals).MinBy(town => Need(town, only.DistanceTo(town)));
        return new Move(weakest!, [only], 0);
    }

    private void March(Partition from, Partition to)
    {
        if (game.State != GameManager.GameState.Idle || game.IsPaused || !from.IsPlayers) return;

        // A pick that a popup cut short would make this march's source the target of that one.
        if (SelectManager.Instance.currentFromPartition is { } stale && !hands.TryClickOnMap(stale.Object)) return;
        if (hands.TryClickOnMap(from.Object) && hands.TryClickOnMap(to.Object)) lastOrdered[from] = Time.Now;
    }

    private sealed record Move(TownView Target, List<TownView> Sources, float Cost);
}
