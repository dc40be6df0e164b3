namespace Veldrun.Game;

/// <summary>A bank of cloud over the whole map, which lifts for good within sight of the player's partitions.</summary>
public sealed class FogOfWar : Singleton<FogOfWar>
{
    public const string TemplatePath = "Prefab/FogOfWarManager";

    private const int StepsPerReveal = 10;
    private const float Sight = 4.5f;
    private const float LighthouseSight = 7;

    /// <summary>The peephole over a neutral lighthouse or support partition, which tells the player where to go.</summary>
    private const float Glimpse = 0.5f;
    private const float ProbeRadius = 0.2f;
    private const float WallDepth = 20;
    private const float WallLength = 50;

    /// <summary>The share of the inner tiles that show their curl, so that the bank is not a blank sheet.</summary>
    private const float CurlShare = 0.07f;

    private static readonly Color Mist = Color.FromHex("#e9e6df");

    public readonly int widthCount = 100;
    public readonly int heightCount = 80;
    public readonly float gapDistance = 0.4f;

    /// <summary>Every tile, lifted or not, column by column.</summary>
    public List<FogTile> fogTileList = [];
    public int flameIndex;
    public List<FogTile> toCheckFogTileList = [];

    private Raster body = null!;
    private SpriteField puffs = null!;

    public static FogOfWar Instance => instance ?? Templates.Create<FogOfWar>(TemplatePath);

    /// <summary>Whether the current level is played under fog of war.</summary>
    public static bool IsOn => GameManager.Instance.currentLevelDateSO is { fogOfWarExist: true } && !DebugManager.Instance.noFogOfWar;

    private Vector2 GridSize => new Vector2(widthCount, heightCount) * gapDistance;

    /// <summary>Does nothing but bring the fog into being, through <see cref="Instance"/>.</summary>
    public void Check() { }

    public bool CheckIfInFog(Vector2 position) => NextTileTouching(position, ProbeRadius, 0) >= 0;

    /// <summary>The order of a text at that place: over the fog where the place is clear of it, so that its edge cuts no word.</summary>
    public static int TextOrderAt(Vector2 position, int order) =>
        instance is { } fog && !fog.CheckIfInFog(position) ? SortingOrders.ClearOfFog : order;

    /// <summary>The tile of a cell, or none when it is lifted or off the grid.</summary>
    public FogTile? GetFogTileByXY(int x, int y) =>
        x >= 0 && x < widthCount && y >= 0 && y < heightCount && fogTileList[x * heightCount + y] is { IsLifted: false } tile
            ? tile
            : null;

    /// <summary>Lifts a tile. Its neighbours take their new pictures a moment later, all together.</summary>
    public void FogTileMaskOut(FogTile tile)
    {
        if (tile.IsLifted) return;
        if (toCheckFogTileList.Count == 0) After(0.1f, CheckDelay);
        toCheckFogTileList.AddRange(new[] { tile.topTile, tile.bottomTile, tile.leftTile, tile.rightTile }.OfType<FogTile>());
        tile.IsLifted = true;
        body.Set(tile.xIndex, tile.yIndex, Mist.WithAlpha(0));
    }

    public void RefreshMask() => Refresh(fogTileList);

    protected override void OnCreate()
    {
        for (var x = 0; x < widthCount; x++)
        {
            for (var y = 0; y < heightCount; y++) fogTileList.Add(new FogTile(this, x, y));
        }
        body = Object.Add(new Raster(widthCount, heightCount, GridSize) { SortingOrder = SortingOrders.Fog });
        body.Fill(Mist);
        puffs = Object.Add(new SpriteField { SortingOrder = SortingOrders.Fog + 1 });
        ShowPuffs();

        var reach = GridSize / 2 + new Vector2(WallDepth / 2);
        foreach (var side in new[] { 1, -1 })
        {
            AddWall(new(0, side * reach.Y), new(WallLength, WallDepth));
            AddWall(new(side * reach.X, 0), new(WallDepth, WallLength));
        }
    }

    protected override void OnStep()
    {
        if (++flameIndex < StepsPerReveal) return;
        flameIndex = 0;
        foreach (var partition in PartitionsManager.Registry)
        {
            if (SightOf(partition) is > 0 and var radius) Reveal(partition.Position, radius);
        }

        foreach (var partition in PartitionsManager.Registry)
        {
            if (partition.countTextMesh is { } count) count.SortingOrder = TextOrderAt(partition.Position, SortingOrders.Overhead);
        }
    }

    private static float SightOf(Partition partition)
    {
        var isLighthouse = partition.thisBuildingType == Partition.BuildingType.Lighthouse;
        if (partition.factionIndex == Factions.Neutral) return isLighthouse || partition.support ? Glimpse : 0;
        if (partition.factionIndex != Factions.Player) return 0;
        var training = DataManager.Instance;
        return (isLighthouse ? LighthouseSight : Sight) * (training.trainingViewRangeLevel > 0 ? training.trainingViewRangeValue : 1);
    }

    private void Reveal(Vector2 center, float radius)
    {
        for (var index = NextTileTouching(center, radius, 0); index >= 0; index = NextTileTouching(center, radius, index))
        {
            FogTileMaskOut(fogTileList[index]);
        }
    }

    /// <summary>The index of the first standing tile that a circle touches, from a tile's column on; -1 when there is none.</summary>
    private int NextTileTouching(Vector2 center, float radius, int from)
    {
        // Counted in tiles, from the grid's bottom left corner.
        var (point, reach) = ((center - Position + GridSize / 2) / gapDistance, radius / gapDistance);
        for (var x = Math.Max(from / heightCount, (int)(point.X - reach)); x <= Math.Min(point.X + reach, widthCount - 1); x++)
        {
            for (var y = Math.Max(0, (int)(point.Y - reach)); y <= Math.Min(point.Y + reach, heightCount - 1); y++)
            {
                var index = x * heightCount + y;
                if (fogTileList[index].IsLifted) continue;
                if (Vector2.Clamp(point, new(x, y), new(x + 1, y + 1)).DistanceTo(point) <= reach) return index;
            }
        }
        return -1;
    }

    private void CheckDelay()
    {
        Refresh(toCheckFogTileList);
        toCheckFogTileList.Clear();
    }

    private void Refresh(List<FogTile> tiles)
    {
        foreach (var tile in tiles.Where(each => !each.IsLifted)) tile.RefreshTile();
        ShowPuffs();
    }

    private void ShowPuffs()
    {
        // The same rolls each time, so that no puff moves when another one goes.
        var dice = new Dice(0);
        puffs.Items.Clear();
        foreach (var tile in fogTileList)
        {
            var (curled, stray, scale) = (dice.Chance(CurlShare), dice.InSquare(gapDistance / 4), dice.Range(0.95f, 1.35f));
            if (tile.IsLifted || !(tile.IsOnRim || curled)) continue;
            var center = new Vector2(tile.xIndex + 0.5f, tile.yIndex + 0.5f) * gapDistance - GridSize / 2;
            puffs.Items.Add(new(tile.Sprite, center + stray, scale));
        }
    }

    private void AddWall(Vector2 position, Vector2 size)
    {
        // A wall laps over the grid's edge, or a hairline of the map would show between the two.
        var outline = Polygon.Box(Rect.FromCenter(default, size).Inflated(gapDistance / 2));
        Object.AddChild("wall", position).Add(new Shape(outline) { Color = Mist, SortingOrder = SortingOrders.Fog });
    }

    [Template(TemplatePath)]
    private static void Build(SceneObject self) => self.Add<FogOfWar>();
}
