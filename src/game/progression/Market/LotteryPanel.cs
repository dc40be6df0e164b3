namespace Veldrun.Game;

/// <summary>The lottery wheel: slices as wide as their chances, and an arrow that spins and stops on one of them.</summary>
public sealed class LotteryPanel : Behaviour
{
    public const string TemplatePath = "Prefab/ui/paper/lotteryPanel";

    private const float FullTurn = 360;

    public IReadOnlyList<LootPartDataSO> lootPartDataSOs = [];
    public List<LootPartContainer> containerList = [];
    public Image arrowImage = null!;
    public bool rolling;

    /// <summary>The progress of the spin, from 0 to 1.</summary>
    public float timer;

    public float timerSpeed = 0.2f;

    /// <summary>The arrow's speed over the spin: a quick flick, and a long run-out.</summary>
    public Curve speedCurve = new(new(0, 0.3f), new(0.06f, 1.6f), new(0.35f, 1.3f), new(0.75f, 0.25f), new(1, 0));

    public float rotationZ;
    public float rotateSpeedMax = 10;

    /// <summary>This spin's degrees a step where the curve is 1.</summary>
    public float rotateSpeedMaxTemp = 10;

    private SceneObject disc = null!;
    private Button freeDrawButton = null!;
    private Label hintText = null!;

    /// <summary>Spins the arrow, once in a run of the game.</summary>
    public void FreeDraw()
    {
        if (TemporaryDataManager.Instance.freeDrawUsed) return;

        TemporaryDataManager.Instance.freeDrawUsed = true;
        (rolling, timer) = (true, 0);

        // The flick adds up to one whole turn, so that every angle is as likely a stop as any other.
        rotateSpeedMaxTemp = rotateSpeedMax + Rng.Range(0, FullTurn) / CurveSum();
        ShowFreeDraw();
    }

    public void CloseButtonClick() => Remove();

    public void SpawnContainers()
    {
        containerList.Rebuild(lootPartDataSOs, (loot, index) =>
        {
            var slice = LootPartContainer.Build(disc, index);
            slice.SetLootPartDataSO(loot);
            return slice;
        });
        SortContainers();
        foreach (var slice in containerList) slice.ShowContainer();
    }

    /// <summary>Lays the slices side by side, anticlockwise, with the first one centred at the top.</summary>
    public void SortContainers()
    {
        var sum = containerList.Sum(slice => slice.currentLootPartDataSO.chance);
        float? edge = null;
        foreach (var slice in containerList)
        {
            var angle = slice.currentLootPartDataSO.chance / sum * FullTurn;
            slice.SetAngleTotal(angle);
            slice.Object.LocalRotation = edge + angle / 2 ?? 0;
            edge = slice.Object.LocalRotation + angle / 2;
        }
    }

    public void RollDone()
    {
        rolling = false;
        (SliceUnderArrow() ?? containerList.FirstOrDefault())?.Get();
    }

    protected override void OnStart()
    {
        SpawnContainers();
        ShowFreeDraw();
    }

    protected override void OnStep()
    {
        if (rolling) Spin();
    }

    protected override void OnSceneEnd() => FinishSpin();

    protected override void OnRemove() => FinishSpin();

    /// <summary>There is only one free draw, so leaving early must not waste it.</summary>
    private void FinishSpin()
    {
        while (rolling) Spin();
    }

    private void Spin()
    {
        rotationZ -= speedCurve.Evaluate(timer) * rotateSpeedMaxTemp;
        timer += GameClock.Step * timerSpeed;
        arrowImage.Object.LocalRotation = rotationZ;
        if (timer >= 1) RollDone();
    }

    /// <summary>The degrees of a whole spin at a speed of 1.</summary>
    private float CurveSum()
    {
        var sum = 0f;
        for (var progress = 0f; progress < 1; progress += GameClock.Step * timerSpeed) sum += speedCurve.Evaluate(progress);
        return sum;
    }

    private LootPartContainer? SliceUnderArrow()
    {
        var angle = (arrowImage.Object.LocalRotation % FullTurn + FullTurn) % FullTurn;
        return containerList.Find(slice => Math.Abs(angle - slice.Object.LocalRotation) < slice.angleTotal / 2);
    }

    private void ShowFreeDraw()
    {
        var used = TemporaryDataManager.Instance.freeDrawUsed;
        freeDrawButton.Interactable = !used;
        hintText.Text = LanguageManager.GetText(used ? "freeDrawUsed" : "freeDrawReady");
    }

    [Template(TemplatePath)]
    private static void Build(SceneObject self)
    {
        var wheel = self.Add(new LotteryPanel { lootPartDataSOs = Resources.LoadAll<LootPartDataSO>(LootPartDataSO.Folder) });
        var card = self.Popup(new(1240, 840), "lotteryWheel");
        var axle = card.Element("axle", new(-210, -30));
        BuildRim(axle);
        wheel.disc = axle.Element("disc");
        wheel.arrowImage = axle.Icon("ui/wheelArrow", default, 300);

        wheel.hintText = card.Text("", new(370, 60), new(380, 260), 34);
        wheel.freeDrawButton = card.TextButton("freeDraw", new(370, -160), wheel.FreeDraw, size: new(380, 100));
        card.CloseButton(wheel.CloseButtonClick);

        // On the title screen pickups fly to the bottom left corner, so that is where the purse must be.
        MoneyPanel.Build(self).Anchored(Anchors.BottomLeft).Object.LocalPosition = MoneyPanel.Size / 2 + new Vector2(20);
    }

    private static void BuildRim(SceneObject axle)
    {
        const int Studs = 24;
        const float RimWidth = 34;

        axle.Plate(default, new(2 * (LootPartContainer.Radius + RimWidth)), Palette.Wood).Shape = SheetShape.Pill;
        for (var i = 0; i < Studs; i++)
        {
            var place = Vectors.FromAngle(i * FullTurn / Studs) * (LootPartContainer.Radius + RimWidth / 2);
            axle.Element("stud", place, new(16)).Add(new Sheet(Palette.Gold) { Shape = SheetShape.Pill, LineWidth = 2.5f, Shadow = 0 });
        }
    }
}
