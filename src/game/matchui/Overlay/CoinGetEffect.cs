/*
 * Flies a pickup from where it appears to its target and pays one unit on arrival. EffectCanvas
 * builds it and then places it, which must happen before OnStart, because the first direction is
 * reckoned from the position. After a second of real time Steer moves it, from OnStep while the
 * game runs and from OnFrame while it is paused, so a pause does not hold it up. If the scene ends
 * during the flight, OnSceneEnd pays instead.
 */
namespace Veldrun.Game;

/// <summary>One unit of a currency that flies to the currency bar and is credited there.</summary>
public sealed class CoinGetEffect : Behaviour
{
    private const float WaitSeconds = 1;
    private const float Steering = 0.1f;
    /// <summary>
    /// A fixed share per call and not the elapsed time: 1900 × 0.01 makes a full step of 19, just
    /// under the target's width of 2 × 10.
    /// </summary>
    private const float StepShare = 0.01f;
    private const float ArrivalDistance = 10;
    private const float Scatter = 130;

    /// <summary>A step stays shorter than the target is wide, so the icon cannot jump across it.</summary>
    public float movingSpeed = 1900;

    public Coin.StoneType thisCoinStoneType;
    public bool moving;
    public Image stoneImage = null!;
    public Sprite coinStoneSprite = new("currency/coin");
    public Sprite magicStoneSprite = new("currency/magicStone");
    public Sprite ironSprite = new("currency/iron");

    private Vector2 targetPos;
    private Vector2 dir;

    private static bool Paused => GameManager.Instance.IsPaused;

    public static CoinGetEffect Build(SceneObject parent)
    {
        var pickup = parent.Element("pickup").Add<CoinGetEffect>();
        // Has no picture until SetStoneType chooses one.
        pickup.stoneImage = pickup.Object.Icon(sprite: null, default, 56);
        return pickup;
    }

    /// <summary>Gives the player one unit of a currency.</summary>
    public static void Credit(Coin.StoneType kind)
    {
        switch (kind)
        {
            // A coin is also counted in the player's data, which the other kinds here are not.
            case Coin.StoneType.Coin:
                MoneyManager.Instance.AddCoins(1);
                PlayerDataManager.Instance.CoinAddOne();
                break;
            case Coin.StoneType.Iron: MoneyManager.Instance.AddIron(1); break;
            case Coin.StoneType.MagicStone: MoneyManager.Instance.AddMagicStones(1); break;
            case Coin.StoneType.PaperCoin: PaperDataManager.Instance.AddCoin(1); break;
            case Coin.StoneType.Tally: PaperDataManager.Instance.AddTally(1); break;
            case Coin.StoneType.Scroll: PaperDataManager.Instance.AddScroll(1); break;
            case Coin.StoneType.Star: PaperDataManager.Instance.AddStar(1); break;
        }
    }

    public void SetStoneType(Coin.StoneType type)
    {
        thisCoinStoneType = type;
        stoneImage.Sprite = type switch
        {
            Coin.StoneType.Coin => coinStoneSprite,
            Coin.StoneType.Iron => ironSprite,
            Coin.StoneType.MagicStone => magicStoneSprite,
            Coin.StoneType.PaperCoin => SpriteManager.Instance.paperCoinSprite,
            Coin.StoneType.Tally => SpriteManager.Instance.tallySprite,
            Coin.StoneType.Scroll => SpriteManager.Instance.scrollSprite,
            _ => SpriteManager.Instance.starSprite,
        };
    }

    protected override void OnStart()
    {
        var inWar = GameManager.Instance.thisGameMode == GameManager.GameMode.War;
        // Read once, so the flight does not follow a bar that moves. Outside a war, or without a
        // money panel, it ends at the origin.
        targetPos = inWar && MoneyPanel.instance is { } bar ? bar.coinIcon.Position : Vector2.Zero;
        // Sets out towards the origin whatever the target, so in a war the path bends over to the
        // bar.
        dir = Position.DirectionTo(Vector2.Zero);

        // Only the picture springs aside while it waits, so that a payout from one point reads as a heap.
        var picture = stoneImage.Object;
        picture.TweenLocalPosition(CosmeticRng.InSquare(Scatter), 0.3f).Unscaled().Eased(Ease.OutBack);
        AfterReal(WaitSeconds, () =>
        {
            moving = true;
            picture.TweenLocalPosition(default, 0.4f).Unscaled();
        });
    }

    protected override void OnStep()
    {
        if (moving && !Paused) Steer();
    }

    protected override void OnFrame()
    {
        if (moving && Paused) Steer();
    }

    protected override void OnSceneEnd() => Credit(thisCoinStoneType);

    /// <summary>
    /// Null means silence: scrolls and stars land without a sound.
    /// </summary>
    private static string? ArrivalSound(Coin.StoneType kind) => kind switch
    {
        Coin.StoneType.Coin or Coin.StoneType.PaperCoin => "coin",
        Coin.StoneType.Iron or Coin.StoneType.MagicStone => "magic stone",
        Coin.StoneType.Tally => "stone",
        _ => null,
    };

    private void Steer()
    {
        // Turns a tenth of the way per call. A mix of two unit vectors is never longer than 1 and
        // gets shorter in a turn: with the target straight behind, the first one is 0.9 - 0.1 =
        // 0.8 long, a step of 15.2.
        dir = Vector2.Lerp(dir, Position.DirectionTo(targetPos), Steering);
        Position += dir * StepShare * movingSpeed;
        if (Position.DistanceTo(targetPos) >= ArrivalDistance) return;

        Remove();
        Credit(thisCoinStoneType);
        if (ArrivalSound(thisCoinStoneType) is { } sound) AudioManager.Instance.PlayClip(sound);
    }
}
