namespace Veldrun.Game;

/// <summary>Opens the build or the sale panel beside the chosen slot, and keeps the game paused while it is open.</summary>
public sealed class PaperTDPanel : Singleton<PaperTDPanel>
{
    private const float DropBelowSlot = 0.5f;
    private const float RiseAboveSlot = 0.8f;
    private const float SideOfSlot = 0.7f;
    private const float ScreenMargin = 36;
    private const float SlideStep = 40;
    private const float RoadProbeStep = 30;
    private const float HiddenSightCost = 100_000;
    private const float SlotHiddenCost = 1_000_000;

    // A card that stands far from its slot is hard to read as its slot's: half the screen away weighs as a fifth of the card in road.
    private const float FarCost = 0.2f;

    // The build buttons stand in one long row, or in two shorter ones where that hides less.
    private static readonly int[] BuildRows = [8, 4];

    // In world units around the place of each: a slot with the tower that may stand on it, and a base with the count below it.
    private static readonly Rect SlotExtent = new(new(-0.5f, -0.4f), new(0.5f, 1.2f));
    private static readonly Rect BaseExtent = new(new(-0.75f, -0.75f), new(0.75f, 1.2f));

    public PaperTowerBuildPanel paperTowerBuildPanel = null!;
    public PaperTowerDetailPanel paperTowerDetailPanel = null!;

    private SceneObject backdrop = null!;

    public static PaperTDTowerBase Chosen => PaperTDTowerBaseManager.instance!.currentChooseBase!;

    public static PaperTDPanel Build(SceneObject parent)
    {
        var self = parent.Layer("tower panels");
        var panel = self.Add<PaperTDPanel>();
        panel.backdrop = self.Layer("backdrop").AsButton(panel.CloseBuildPanel).Hidden().Object;
        panel.paperTowerBuildPanel = PaperTowerBuildPanel.Build(self).Hidden();
        panel.paperTowerDetailPanel = PaperTowerDetailPanel.Build(self).Hidden();
        return panel;
    }

    public void ChooseBase()
    {
        HidePanels();
        var slot = Chosen.Position;
        if (Chosen.currentTower.Exists())
        {
            paperTowerDetailPanel.Object.Position = Beside(slot, paperTowerDetailPanel.Object.Size).Place;
            paperTowerDetailPanel.Object.SetActive(true);
        }
        else
        {
            var build = paperTowerBuildPanel;
            var (columns, best) = BuildRows
                .Select(columns => (columns, Beside(slot, build.SizeWith(columns))))
                .MinBy(way => way.Item2.Cost);
            build.Arrange(columns);
            build.Object.Position = best.Place;
            build.Object.SetActive(true);
        }

        backdrop.SetActive(true);
        GameManager.Instance.GamePause();
    }

    public void TryBuild(PaperTowerBuildContainer container)
    {
        var (tower, wood) = (container.towerDataSO, WoodPanel.instance!);
        if (Feedback.Purchase(wood.woodCount >= tower.price))
        {
            wood.SpentWoodCount(tower.price);
            Chosen.BuildTower(tower);
        }

        ChooseBaseOver();
    }

    public void DestroyTowerButtonClick()
    {
        Chosen.DestroyTower();
        ChooseBaseOver();
    }

    public void CloseBuildPanel() => ChooseBaseOver();

    public void ChooseBaseOver()
    {
        HidePanels();
        GameManager.Instance.GameUnPause();
        PaperTDTowerBaseManager.instance!.ClearChooseBase();
    }

    /// <summary>
    /// Where a card stands beside a slot: whole on the screen, clear of the slot, of both bases with their counts and of the wood,
    /// and over as little of the road as the screen allows.
    /// </summary>
    private (Vector2 Place, float Cost) Beside(Vector2 slot, Vector2 size)
    {
        var kept = KeptClear(slot).ToList();
        var near = Camera.WorldToScreen(slot);
        var far = FarCost * (size.X / RoadProbeStep) * (size.Y / RoadProbeStep) / (Screen.Size.X / 2);
        return Places(slot, size).Distinct()
            .Select(center => (center, Cost(Rect.FromCenter(center, size), kept) + center.DistanceTo(near) * far))
            .MinBy(way => way.Item2);
    }

    /// <summary>Below the slot, above it and to either side, each slid along its edge in steps.</summary>
    private static IEnumerable<Vector2> Places(Vector2 slot, Vector2 size)
    {
        var below = Camera.WorldToScreen(slot - new Vector2(0, DropBelowSlot));
        var above = Camera.WorldToScreen(slot + new Vector2(0, RiseAboveSlot));
        var left = Camera.WorldToScreen(slot - new Vector2(SideOfSlot, 0));
        var right = Camera.WorldToScreen(slot + new Vector2(SideOfSlot, 0));
        var half = size / 2;
        var screen = Screen.Size;

        for (var slide = -screen.X; slide <= screen.X; slide += SlideStep)
        {
            yield return Ui.OnScreen(new(below.X + slide, below.Y - half.Y), size, ScreenMargin);
            yield return Ui.OnScreen(new(above.X + slide, above.Y + half.Y), size, ScreenMargin);
        }

        for (var slide = -screen.Y; slide <= screen.Y; slide += SlideStep)
        {
            yield return Ui.OnScreen(new(left.X - half.X, left.Y + slide), size, ScreenMargin);
            yield return Ui.OnScreen(new(right.X + half.X, right.Y + slide), size, ScreenMargin);
        }
    }

    /// <summary>On the screen: the slot first, then both bases with their counts, the wood counter and the buttons of the match.</summary>
    private IEnumerable<Rect> KeptClear(Vector2 slot)
    {
        yield return OnScreen(slot, SlotExtent);
        if (TDBase.instance is { } home) yield return OnScreen(home.Position, BaseExtent);
        if (EnemyBase.instance is { } enemy) yield return OnScreen(enemy.Position, BaseExtent);
        if (WoodPanel.instance is { Object: var wood }) yield return Rect.FromCenter(wood.Position, wood.Size);

        var buttons = GameCanvas.Instance.Object.AllBelow<Button>().Select(button => button.Object);
        foreach (var button in buttons.Where(button => button.IsActiveInTree && !button.IsWithin(Object)))
        {
            yield return Rect.FromCenter(button.Position, button.Size);
        }
    }

    private static Rect OnScreen(Vector2 place, Rect extent) =>
        new(Camera.WorldToScreen(place + extent.Min), Camera.WorldToScreen(place + extent.Max));

    /// <summary>
    /// What a card there hides: any part of what must stay in sight outweighs all the road that it could cover, and the slot itself
    /// weighs most.
    /// </summary>
    private static float Cost(Rect card, List<Rect> kept)
    {
        var cost = kept.Select((sight, i) => HiddenShare(card, sight) * (i == 0 ? SlotHiddenCost : HiddenSightCost)).Sum();

        // Such a place is taken only where there is no other, and then it need not be weighed any closer.
        if (cost > 0 || Navigation.Mesh is not { } road) return cost;

        for (var x = card.Min.X; x <= card.Max.X; x += RoadProbeStep)
        {
            for (var y = card.Min.Y; y <= card.Max.Y; y += RoadProbeStep)
            {
                if (road.Contains(Camera.ScreenToWorld(new(x, y)))) cost++;
            }
        }

        return cost;
    }

    /// <summary>How much of a rectangle the card covers, from 0 to 1.</summary>
    private static float HiddenShare(Rect card, Rect sight) => card.OverlapArea(sight) / Math.Max(1, sight.Width * sight.Height);

    private void HidePanels()
    {
        backdrop.Hidden();
        paperTowerBuildPanel.Hidden();
        paperTowerDetailPanel.Hidden();
    }
}
