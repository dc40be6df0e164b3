namespace Veldrun.DevTool;

/// <summary>
/// An ordinary player of hero survival: it walks to the nearest gem, steps round monsters where that is no great detour, and takes
/// the best of the three upgrades on offer without drawing anew. Now and then it turns to the legendary ones.
/// </summary>
internal sealed class HeroBot(HeadlessGame game, Hands hands) : IBot
{
    /// <summary>It judges a direction by where it leads in this time.</summary>
    private const float ForesightSeconds = 0.4f;

    private const float SafeDistance = 0.7f;

    /// <summary>The detour that it would walk to avoid standing right on a monster. A crowd hurts no more than one does.</summary>
    private const float MonsterCost = 1.2f;

    private const int LevelsPerLegend = 3;

    /// <summary>How much nearer than a gem a relic box seems.</summary>
    private const float RelicLure = 4;

    private static readonly (Key Key, Vector2 Way)[] Keys =
        [(Key.W, Vector2.UnitY), (Key.A, -Vector2.UnitX), (Key.S, -Vector2.UnitY), (Key.D, Vector2.UnitX)];

    private static readonly Vector2[] Directions = [default, .. Enumerable.Range(0, 8).Select(eighth => Vectors.FromAngle(45 * eighth))];

    /// <summary>The upgrades that it likes, the least liked first.</summary>
    private static readonly string[] Liked =
    [
        "body shield", "gun shoot speed", "gun crit chance", "gun clip bullets count", "gun reloading speed", "gun damage",
        "bullet rebound", "gun count",
    ];

    public void Act()
    {
        if (game.Find<HeroUpgradeChoosePanel>() is not { } choice) Walk(BestDirection(Hero.instance!));
        else if (!choice.relicChoose && HeroLevelController.instance!.level % LevelsPerLegend == 0) hands.TryClick("upgrade kind");
        else hands.TryClick(choice.containerList.MaxBy(Liking)?.Object);
    }

    private static int Liking(HeroUpgradeChooseContainer card) => Array.IndexOf(Liked, card.heroUpgradeDataSO.title);

    private Vector2 BestDirection(Hero hero)
    {
        var (from, stride) = (hero.Position, hero.moveSpeed * ForesightSeconds);
        var monsters = SoldiersManager.Instance.AllSoldiers();
        var goal = NextCorner(from, Loot(from) ?? default);
        return Directions
            .Where(way => way == default || Navigation.Mesh!.IsClear(from, from + stride * way))
            .MinBy(way => Cost(from + stride * way));

        float Cost(Vector2 place)
        {
            var room = monsters.NearestTo(place)?.Position.DistanceTo(place) ?? SafeDistance;
            return place.DistanceTo(goal) + MonsterCost * Math.Max(0, SafeDistance - room);
        }
    }

    private Vector2? Loot(Vector2 from) =>
        game.All<ExperiencePoint>().Concat<Behaviour>(game.All<HeroRelicBox>())
            .MinBy(loot => loot.Position.DistanceTo(from) - (loot is HeroRelicBox ? RelicLure : 0))?.Position;

    private static Vector2 NextCorner(Vector2 from, Vector2 goal) =>
        Navigation.FindPath(from, goal)?.FirstOrDefault(corner => corner.DistanceTo(from) > SafeDistance / 2, goal) ?? goal;

    private void Walk(Vector2 direction)
    {
        foreach (var (key, way) in Keys)
        {
            var wanted = Vector2.Dot(direction, way) > 0.5f;
            if (Input.IsHeld(key) != wanted) game.Hold(key, wanted);
        }
    }
}
