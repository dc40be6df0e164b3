/*
 * Draws one wheel slice and pays its loot when LotteryPanel calls Get. The panel gives the slice
 * its data, sets its angle, turns it, and then calls ShowContainer again to set the icon and name
 * upright. Get starts a routine that sends out one pickup at a time, while owed counts those still
 * to come. What is left when the slice is removed or the scene ends is credited directly.
 */
namespace Veldrun.Game;

/// <summary>One slice of the lottery wheel. It sits on the axle, and its centre line points up before it is turned.</summary>
public sealed class LootPartContainer : Behaviour
{
    public const float Radius = 300;

    private const float SecondsBetweenPickups = 0.1f;
    private const int ArcPoints = 24;

    private static readonly Color[] Tints = [Palette.Paper, Color.FromHex("#f0b8a0"), Palette.Card, Color.FromHex("#b9d8d0")];

    public LootPartDataSO currentLootPartDataSO = null!;
    public Image iconImage = null!;
    public Label nameText = null!;
    public float angleTotal;
    public SceneObject gapA = null!;
    public SceneObject gapB = null!;

    private Shape wedge = null!;

    /// <summary>The units that were won and have not left the slice yet.</summary>
    private int owed;

    public static LootPartContainer Build(SceneObject disc, int index)
    {
        var self = disc.Element("slice");
        var slice = self.Add<LootPartContainer>();
        // The 90 degrees only fill the shape until SetAngleTotal gives the true width. The four
        // tints go round, so index 4 takes the first again.
        slice.wedge = self.Add(new Shape(Wedge(90)) { Color = Tints[index % Tints.Length], LineWidth = 4 });
        (slice.gapA, slice.gapB) = (Border(), Border());
        slice.iconImage = self.Icon(sprite: null, new(0, 246), 76);
        slice.nameText = self.Text("", new(0, 176), new(90, 48), 34).Bolded();
        return slice;

        SceneObject Border() =>
            self.Element("border").Add(new Line(4) { Points = [default, new(0, Radius)], Color = Palette.Ink }).Hidden().Object;
    }

    public void SetLootPartDataSO(LootPartDataSO lootPartDataSO)
    {
        currentLootPartDataSO = lootPartDataSO;
        ShowContainer();
    }

    public void ShowContainer()
    {
        (iconImage.Sprite, nameText.Text) = (currentLootPartDataSO.lootIcon, currentLootPartDataSO.lootNameCH);
        // Sets Rotation, not LocalRotation, so both stand upright however the slice is turned. A
        // later turn needs another call.
        iconImage.Object.Rotation = nameText.Object.Rotation = 0;
    }

    public void SetAngleTotal(float angleTotal)
    {
        this.angleTotal = angleTotal;
        wedge.Outline = Wedge(angleTotal);
        (gapA.LocalRotation, gapB.LocalRotation) = (angleTotal / 2, -angleTotal / 2);
        // The borders stay hidden until the angle is known: a slice of 90 degrees puts them at 45
        // and -45.
        gapA.SetActive(true);
        gapB.SetActive(true);
    }

    /// <summary>Pays the slice.</summary>
    public void Get()
    {
        iconImage.Object.ShakeRotation(0.5f, 20 * Shaking.OnThePage, 30);
        nameText.Object.ShakeRotation(0.5f, 20 * Shaking.OnThePage, 30);
        wedge.TweenColor(Palette.Gold, 0.25f);
        Feedback.Bought();

        // Booked before the routine starts, so that a slice removed after 2 of 5 pickups still
        // credits the other 3.
        owed += currentLootPartDataSO.count;
        Run(InvokeRepeatTimeIE(PayoutOf(currentLootPartDataSO.thisLootType).Operation, currentLootPartDataSO.count));
    }

    public void SpawnCoinEffect()
    {
        Log.Info("spawn  coin  effect");
        SpawnPickup(LootPartDataSO.LootType.Coin);
    }

    public void SpawnTallyEffect() => SpawnPickup(LootPartDataSO.LootType.Tally);

    public void SpawnItemEffect() => SpawnPickup(LootPartDataSO.LootType.Item);

    /// <summary>Runs one of the three pickup operations, by its name, several times in a row.</summary>
    public IEnumerator<Wait> InvokeRepeatTimeIE(string funcName, int count)
    {
        Action? spawn = funcName switch
        {
            nameof(SpawnCoinEffect) => SpawnCoinEffect,
            nameof(SpawnTallyEffect) => SpawnTallyEffect,
            nameof(SpawnItemEffect) => SpawnItemEffect,
            _ => null,
        };
        if (spawn == null) yield break;

        for (var i = 0; i < count; i++)
        {
            After(0, spawn);
            yield return Wait.Seconds(SecondsBetweenPickups);
        }
        yield return Wait.Seconds(1);
    }

    public void ClosePanel()
    {
        Object.TweenScale(0, 0.5f);
        Remove(0.5f);
    }

    protected override void OnSceneEnd() => CreditWhatIsOwed();

    protected override void OnRemove() => CreditWhatIsOwed();

    /// <summary>
    /// Keeps the pickup and the currency of a type together, so that a unit pays the same currency
    /// whether it flies or is credited. Types other than Coin and Tally count as items.
    /// </summary>
    private static (string Operation, Coin.StoneType Currency) PayoutOf(LootPartDataSO.LootType type) => type switch
    {
        LootPartDataSO.LootType.Coin => (nameof(SpawnCoinEffect), Coin.StoneType.PaperCoin),
        LootPartDataSO.LootType.Tally => (nameof(SpawnTallyEffect), Coin.StoneType.Tally),
        _ => (nameof(SpawnItemEffect), Coin.StoneType.Scroll),
    };

    /// <summary>
    /// The axle point comes first, then 24 points on the arc. They make 23 steps, so 90 degrees are
    /// cut into steps of about 3.9 between -45 and 45.
    /// </summary>
    private static Polygon Wedge(float degrees) => new(Enumerable.Range(0, ArcPoints)
        .Select(i => new Vector2(0, Radius).Rotated(Numbers.Centered(i, ArcPoints, degrees / (ArcPoints - 1))))
        .Prepend(Vector2.Zero));

    private void SpawnPickup(LootPartDataSO.LootType type)
    {
        // Stops at 0, since the spawn methods are public and may run with nothing owed; at -1, the
        // next win of 5 would leave only 4 owed.
        owed = Math.Max(owed - 1, 0);
        EffectCanvas.Instance.SpawnCoinGetEffect(iconImage.Position, PayoutOf(type).Currency);
    }

    private void CreditWhatIsOwed()
    {
        // Counts down to 0, so that a second call, at removal after a scene end, pays nothing
        // more.
        for (; owed > 0; owed--) CoinGetEffect.Credit(PayoutOf(currentLootPartDataSO.thisLootType).Currency);
    }
}
