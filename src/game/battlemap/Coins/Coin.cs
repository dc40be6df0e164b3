namespace Veldrun.Game;

/// <summary>A pickup on the map. Collected, it becomes an icon that flies to its counter and pays one unit there.</summary>
public sealed class Coin : Behaviour
{
    public enum StoneType
    {
        Coin,
        Iron,
        MagicStone,
        PaperCoin,
        Tally,
        Scroll,
        Star,
    }

    public const string TemplatePath = "Prefab/coin";

    private const float ArrivalDistance = 0.5f;

    public StoneType thisStoneType;
    public Vector2 targetPos;
    public float moveSpeed = 8;

    /// <summary>The coin flies to the corner of the screen by itself.</summary>
    public bool moving;
    public SpriteRenderer stoneSpriteRenderer = null!;
    public SpriteRenderer shadowSpriteRenderer = null!;
    public readonly Sprite coinSprite = new("currency/coin");
    public readonly Sprite ironSprite = new("currency/iron");
    public readonly Sprite magicStoneSprite = new("currency/magicStone");

    /// <summary>Sends one pickup from a point to its counter: of the given kind, or else of the level's.</summary>
    public static void DropCoin(Vector2 pos, StoneType? kind = null)
    {
        var coin = Templates.Create<Coin>(TemplatePath, position: pos);
        coin.thisStoneType = kind ?? coin.thisStoneType;
        coin.StartMoving();
    }

    public void StartMoving()
    {
        EffectCanvas.Instance.SpawnCoinGetEffect(Camera.WorldToScreen(Position), thisStoneType);
        Remove();
    }

    public void ShowStone() => shadowSpriteRenderer.Sprite = stoneSpriteRenderer.Sprite = thisStoneType switch
    {
        StoneType.Coin => coinSprite,
        StoneType.Iron => ironSprite,
        StoneType.MagicStone => magicStoneSprite,
        StoneType.Tally => SpriteManager.Instance.tallySprite,
        StoneType.Scroll => SpriteManager.Instance.scrollSprite,
        StoneType.Star => SpriteManager.Instance.starSprite,
        _ => SpriteManager.Instance.paperCoinSprite,
    };

    public void CoinsDisappear() => Remove();

    public void TurnToMagicStone()
    {
        thisStoneType = StoneType.MagicStone;
        ShowStone();
    }

    /// <summary>Pays a coin that flew by itself. Only the older currencies can be paid this way.</summary>
    public void GetStone()
    {
        switch (thisStoneType)
        {
            case StoneType.Coin: MoneyManager.Instance.AddCoins(1); break;
            case StoneType.Iron: MoneyManager.Instance.AddIron(1); break;
            case StoneType.MagicStone: MoneyManager.Instance.AddMagicStones(1); break;
            default: return;
        }
        AudioManager.Instance.PlayClip("coin");
    }

    protected override void OnStart()
    {
        if (GameManager.Instance.thisGameMode == GameManager.GameMode.Title) return;
        targetPos = Camera.ScreenToWorld(new(0, Screen.Size.Y));
        thisStoneType = RollLevelKind();
        ShowStone();
    }

    protected override void OnStep()
    {
        if (!moving) return;
        Position += Position.DirectionTo(targetPos) * moveSpeed * Time.Delta;
        if (Position.DistanceTo(targetPos) >= ArrivalDistance) return;
        GetStone();
        Remove();
    }

    private static StoneType RollLevelKind()
    {
        if (GameManager.Instance.currentLevelDateSO is not { thisLevelType: LevelDataSO.LevelType.Old } level) return StoneType.PaperCoin;
        return level.coinPercent > Rng.Range(0, level.coinPercent + level.ironPercent) ? StoneType.Coin : StoneType.Iron;
    }

    [Template(TemplatePath)]
    private static void Build(SceneObject self)
    {
        var shadow = new SpriteRenderer { Color = Color.Black.WithAlpha(0.25f), SortingOrder = SortingOrders.Shadows };
        self.Add(new Coin
        {
            // Most pickups fly off before their first update, and they too must be of the level's currency.
            thisStoneType = RollLevelKind(),
            stoneSpriteRenderer = self.Add(new SpriteRenderer { SortingOrder = SortingOrders.Effects }),
            shadowSpriteRenderer = self.AddChild("shadow", new(0.03f, -0.04f)).Add(shadow),
        }).ShowStone();
    }
}
