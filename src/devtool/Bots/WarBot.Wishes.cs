namespace Veldrun.DevTool;

// What a player does beside his usual war when he wants a goal.
internal sealed partial class WarBot
{
    /// <summary>How near a column of enemies must come to one of his towns before it marches out against it.</summary>
    private const float SallyReach = 4;

    /// <summary>Enemies within this of each other walk as one column.</summary>
    private const float ColumnWidth = 1.5f;

    /// <summary>How much more than the usual a town that he wants is worth.</summary>
    private const float Longed = 3;

    /// <summary>
    /// Does what the wish asks beside the usual move: casts what is ready, sends the wanted kinds, meets a column on the road,
    /// or helps an ally.
    /// </summary>
    /// <param name="spare">The towns that could march and were not sent by the usual move.</param>
    private void Bend(List<TownView> towns, List<TownView> spare)
    {
        if (wish.Casts) Cast();
        foreach (var source in spare.Where(IsSentFrom).ToList())
        {
            if (BestTargetFor(source, towns) is { } target) March(source.Town, target.Town);
            spare.Remove(source);
        }

        if (wish.Sallies || wish.MeetsAttackers) Sally(towns, spare);
        if (wish.Gives) Give(towns, spare);
    }

    private float Longing(TownView target)
    {
        var kind = target.Town.thisBuildingType;
        var longing = !target.IsOwn && wish.Takes.Contains(kind) ? Longed : 1;
        if (target.IsHostile) return longing * wish.Enemies;
        return target.Town.IsNeutral ? longing * wish.Neutrals : longing;
    }

    private bool IsSentFrom(TownView town) => wish.SendsFrom.Contains(town.Town.thisBuildingType);

    /// <summary>The cheapest town to attack with one garrison, the kinds that the wish sends at first.</summary>
    private TownView? BestTargetFor(TownView source, List<TownView> towns) => towns
        .Where(town => !town.IsFriendly && !town.Town.ParksArrivals)
        .MinBy(town =>
        {
            var distance = source.DistanceTo(town);
            var cost = (Math.Max(0, Need(town, distance)) + DistanceCost * distance) / Worth(town);
            return wish.SendsAt.Contains(town.Town.thisBuildingType) && town.Seen ? cost / Longed : cost;
        });

    /// <summary>The enemies on the road that can be seen.</summary>
    private static List<Soldier> EnemiesAbroad() => SoldiersManager.Instance.AllSoldiers().FindAll(soldier =>
        soldier.targetPartition != null
        && !PaperFactionAllyManager.Instance.IsFriendlyForces(soldier.factionIndex, Factions.Player)
        && TownView.CanSee(soldier.Position));

    /// <summary>
    /// The town nearest to a column that marches on a friendly town, or only the town that it marches on, goes out against it,
    /// at the enemy town behind it, so that the two meet on the road; but only when it is stronger than the column by the margin.
    /// </summary>
    private void Sally(List<TownView> towns, List<TownView> spare)
    {
        var enemies = EnemiesAbroad().FindAll(enemy => enemy.targetPartition!.IsFriendlyTo(Factions.Player));
        var meeting = spare
            .SelectMany(town => enemies.Select(enemy => (town, enemy, distance: town.Town.Position.DistanceTo(enemy.Position))))
            .Where(each => each.distance < SallyReach && (!wish.MeetsAttackers || each.enemy.targetPartition == each.town.Town))
            .OrderBy(each => each.distance)
            .FirstOrDefault(each =>
                each.town.Garrison >= wish.SafetyMargin + enemies.Count(other => other.Position.DistanceTo(each.enemy.Position) < ColumnWidth));
        if (meeting.enemy == null) return;

        var behind = towns
            .Where(town => town.IsHostile && town.Town != meeting.enemy.targetPartition && !town.Town.ParksArrivals)
            .MinBy(town => town.Town.Position.DistanceTo(meeting.enemy.Position));
        if (behind != null) March(meeting.town.Town, behind.Town);
    }

    /// <summary>The fullest spare garrison, when it is a quarter full, goes to the nearest town of an ally.</summary>
    private void Give(List<TownView> towns, List<TownView> spare)
    {
        var source = spare.Where(town => town.Garrison >= town.Town.maxCount / 4).MaxBy(town => town.Garrison);
        var ally = source == null ? null : towns
            .Where(town => town is { Seen: true, IsFriendly: true, IsOwn: false, Town.ParksArrivals: false })
            .MinBy(source!.DistanceTo);
        if (ally != null) March(source!.Town, ally.Town);
    }

    /// <summary>Of the cards that a choice offers, takes the relic or the building that the wish names.</summary>
    private bool ChooseWanted() =>
        game.All<RelicContainer>().Where(card => card.currentRelicDataSO.relicName == wish.Relic).Any(card => hands.TryClick(card.Object))
        || game.All<FoundationBuildContainer>()
            .Where(card => wish.Builds.Contains(card.partitionTypeDataSO.partitionBuildingType))
            .Any(card => hands.TryClick(card.Object));

    /// <summary>Presses an ability that is ready, on the bar or on a command post; the aim is taken when the game asks for it.</summary>
    private void Cast()
    {
        if (game.State != GameManager.GameState.Idle || game.IsPaused || SelectManager.Instance.currentFromPartition.Exists()) return;

        var ready = game.All<AbilityContainer>().Where(button => button.IsReady).Select(button => button.Object)
            .Concat(game.All<AbilityIconContainer>().Where(card => card.TakesPointer).Select(card => card.Object));
        _ = ready.Any(hands.TryClick);
    }

    /// <summary>Among the enemies in sight, the one with the most others around it; else the nearest enemy town in sight.</summary>
    private static Vector2 AimPoint()
    {
        var enemies = EnemiesAbroad();
        if (enemies.MaxBy(enemy => enemies.Count(other => other.Position.DistanceTo(enemy.Position) < 1)) is { } thickest)
        {
            return thickest.Position;
        }

        return TownView.LookAround().Where(town => town.IsHostile).Select(town => town.Town.Position)
            .OrderBy(place => place.DistanceTo(Camera.Position)).Cast<Vector2?>().FirstOrDefault() ?? Camera.Position;
    }
}
