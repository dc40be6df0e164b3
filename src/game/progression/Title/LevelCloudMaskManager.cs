namespace Veldrun.Game;

/// <summary>The bank of cloud over the title map: at the edge of the menu, or just ahead of the highest reached level.</summary>
public sealed class LevelCloudMaskManager : Singleton<LevelCloudMaskManager>
{
    private const float MenuX = 6.21f;
    private const float NodeClearance = 1.5f;
    private const float ShareOfWayPerStep = 0.2f;
    private const float Jitter = 0.25f;

    /// <summary>Wide enough that a cloud is taller than the gap between two rows.</summary>
    private const float CloudWidth = 3.3f;

    public List<Sprite> cloudSprites = [];
    public List<SpriteRenderer> cloudList = [];
    public SceneObject root = null!;

    /// <summary>The left edge of the bank. Clouds that it passes wrap around to the other end.</summary>
    public SceneObject nav = null!;
    public float distance = 2;
    public int widthCount = 10;
    public int heightCount = 10;
    public float cloudOffsetBase = 10.5f;

    private float RestingX =>
        PaperTitleCanvas.instance is { thisTitleState: PaperTitleCanvas.TitleState.LevelChoose }
        && TitleLevelPartitionsManager.instance?.currentReachedShapePartition is { } node
            ? node.Position.X + cloudOffsetBase + node.cloudXPosOffset + NodeClearance
            : MenuX;

    /// <summary>Places a bank that reaches well past the top and the bottom of the map.</summary>
    public static void Place(List<Sprite> sprites, Rect map)
    {
        var self = new SceneObject("clouds") { Position = new(0, map.Center.Y) };
        var clouds = self.Add(new LevelCloudMaskManager
        {
            cloudSprites = sprites,
            root = self.AddChild("root"),
            nav = self.AddChild("nav", new(MenuX, 0)),
        });
        clouds.heightCount = (int)(map.Inflated(6).Height / clouds.distance);
        clouds.SpawnClouds();
    }

    public void SpawnClouds() => cloudList.Rebuild(Enumerable.Range(0, widthCount * heightCount), (_, index) =>
    {
        var (column, row) = Math.DivRem(index, heightCount);

        // Every other row is shifted by half a cloud, as bricks are, or the bank would read as a grid.
        var x = nav.LocalPosition.X + distance * (column + row % 2 / 2f);
        var cloud = root.AddChild("cloud", new Vector2(x, Numbers.Centered(row, heightCount, distance)) + CosmeticRng.InSquare(Jitter));
        cloud.SetScale(1.5f);
        cloud.FlipX = CosmeticRng.Chance(0.5f);
        return cloud.Add(new SpriteRenderer(CosmeticRng.Pick(cloudSprites)) { SortingOrder = SortingOrders.Fog, Width = CloudWidth });
    });

    public void UpdateXPos(float xPos) => Position = Position with { X = xPos };

    protected override void OnStep()
    {
        var (edge, band) = (nav.Position.X, distance * widthCount);
        foreach (var cloud in cloudList)
        {
            var shift = cloud.Position.X < edge ? band : cloud.Position.X > edge + band ? -band : 0;
            if (shift != 0) cloud.Object.JumpTo(cloud.Object.LocalPosition + new Vector2(shift, 0));
        }
        nav.LocalPosition = Vector2.Lerp(nav.LocalPosition, new(RestingX, 0), ShareOfWayPerStep);
    }
}
