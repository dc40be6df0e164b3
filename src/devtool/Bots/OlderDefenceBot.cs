namespace Veldrun.DevTool;

/// <summary>Builds each kind of tower in turn as it is unlocked, beside the road that is guarded least.</summary>
public sealed class OlderDefenceBot : IBot
{
    private const float SpotSpacing = 0.2f;
    private const float TowerGap = 0.7f;

    /// <summary>It keeps its towers off the road, where they would hide the soldiers.</summary>
    private const float Verge = 0.3f;

    /// <summary>The ground that is in view and clear of the panels.</summary>
    private static Rect Field => Rect.FromCenter(new(0, 0.15f), new(8.4f, 3.6f));

    private readonly HeadlessGame game;
    private readonly Hands hands;
    private readonly List<Route> routes;
    private readonly List<Vector2> spots = [];

    public OlderDefenceBot(HeadlessGame game, Hands hands)
    {
        (this.game, this.hands) = (game, hands);
        routes = TDMonsterManager.instance!.enemyPartitionList.ConvertAll(cave => Route.OnFoot(cave.Position));
        for (var x = Field.Min.X; x < Field.Max.X; x += SpotSpacing)
        {
            for (var y = Field.Min.Y; y < Field.Max.Y; y += SpotSpacing) spots.Add(new(x, y));
        }

        spots.RemoveAll(spot => Navigation.Sample(spot, Verge) != null || spot.DistanceTo(TDBase.instance!.Position) < TowerGap);

        // The camera is still closing in, and a tower would land beside its spot.
        game.Run(1);
    }

    public void Act()
    {
        var towers = game.All<TDTowerBase>();
        var wanted = game.All<TowerBuildContainer>()
            .Where(button => button.unlocked)
            .MinBy(button => button.towerDataSO.price * (1 + towers.Count(tower => tower.towerDataSO == button.towerDataSO)));
        if (wanted == null || WoodPanel.instance!.woodCount < wanted.towerDataSO.price) return;

        var free = spots.FindAll(spot => towers.TrueForAll(tower => tower.Position.DistanceTo(spot) >= TowerGap));
        if (free.Count > 0 && hands.TryClick(wanted.Object)) hands.ClickWorld(BestOf(free, wanted.towerDataSO.radius, towers));
    }

    private Vector2 BestOf(List<Vector2> free, float range, List<TDTowerBase> towers)
    {
        var need = routes.ConvertAll(
            route => 1 / (1 + towers.Sum(tower => tower.towerDataSO.price * route.Cover(tower.Position, tower.radius))));
        return free.MaxBy(spot => routes.Zip(need, (route, weight) => weight * MathF.Sqrt(route.Cover(spot, range))).Sum());
    }
}
