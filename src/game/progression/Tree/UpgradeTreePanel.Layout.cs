/*
 * Builds the page of the upgrade tree: the nodes in a masked window, a row of buttons at the foot,
 * and the panel for buying. Build runs these steps in turn and fills the fields that the rest of
 * the class works with. The foot and the buy panel hang on the page and not on the tree's root, so
 * panning and zooming neither move nor scale them with the tree.
 */
namespace Veldrun.Game;

public sealed partial class UpgradeTreePanel
{
    private const float FootRow = -478;
    /// <summary>
    /// Also the full value of the reset bar, so its filling is measured in seconds held.
    /// </summary>
    private const float ResetHoldSeconds = 1.5f;
    private const float SoldOutOpacity = 0.35f;

    private SceneObject prices = null!;

    private static Vector2 FootButtonSize => new(320, 76);

    public static UpgradeTreePanel Build(SceneObject parent, PaperUpgradePanel book) => SceneObject.Build("upgradeTree", parent, self =>
    {
        var page = self.Stretch().Add<UpgradeTreePanel>();
        var window = self.Layer("window");
        window.Add<Mask>();
        page.AddTree(window.Element("tree"));
        page.AddFoot(book);
        page.AddBuyPanel();
        return page;
    });

    private void AddTree(SceneObject root)
    {
        // The root that is moved and scaled as the player pans and zooms; whatever should follow
        // the tree belongs under it.
        containersRootRect = root;
        root.Element("watermark", default, new(1560, 840)).Add(new Image(new("book/tree")));
        // Shares its parent with the nodes, so a node's local position can be copied to it as it
        // stands.
        selectBox = root.Element("select box", default, new(116)).Hidden();
        var ring = selectBox.Add(new Sheet(Color.Clear) { LineColor = Palette.Gold, LineWidth = 10, CornerRadius = 30, Shadow = 0 });
        // The ring is larger than a node and lies around the chosen one, so it must let presses
        // through.
        ring.BlocksPointer = false;

        var places = Resources.LoadAll<UpgradeTreeNodeDataSO>(UpgradeTreeNodeDataSO.Folder);
        // All nodes are built before any are linked, since a place may be loaded ahead of the one
        // that opens it. A predecessor that is not among the loaded places makes the lookup below
        // throw.
        var nodes = places.ToDictionary(place => place, place => UpgradeTreeContainer.Build(root, place));
        foreach (var place in places)
        {
            if (place.after != null) nodes[place.after].nextContainers.Add(nodes[place]);
        }

        Nodes = [.. nodes.Values];
    }

    private void AddFoot(PaperUpgradePanel book)
    {
        ResetUpgradeTreeButton.Build(Object, new(-690, FootRow), FootButtonSize);
        resetUpgradeTreeSlider = Object.Bar(new(-690, FootRow + 62), new(FootButtonSize.X, 26), Palette.Ribbon).Hidden();
        resetUpgradeTreeSlider.MaxValue = ResetHoldSeconds;

        Object.Hint(App.IsAndroid ? "mapHintTouch" : "mapHint", new(-170, FootRow), 640);

        var soldiersKey = PaperUpgradePanel.KeyOf(PaperUpgradePanel.PanelState.SoldiersTraining);
        soldiersTrainingPanelButton =
            Object.TextButton(soldiersKey, new(350, FootRow), book.SoldiersTrainingButtonClick, Palette.Card, FootButtonSize);
        nextLevelButton = Object.TextButton("nextLevel", new(690, FootRow), book.NextStepButtonClick, size: FootButtonSize);
    }

    private void AddBuyPanel()
    {
        // Its place here does not matter, as it is set beside the chosen node every frame while
        // there is one.
        buyPanel = Object.Card(default, new(390, 390)).Object.Hidden();
        titleText = buyPanel.Text("", new(-8, 112), new(320, 112), 30).Bolded();
        contentText = buyPanel.Text("", new(0, 12), new(340, 92), 30);
        prices = buyPanel.Element("prices", new(0, -64));
        coinPriceText = prices.Amount("currency/paperCoin", new(-50, 0), 110, 44);
        starPriceText = prices.Amount("currency/star", new(75, 0), 110, 44);

        buyButton = WashedButton.Build(buyPanel, "buy", new(0, -133), new(260, 66), BuyButtonClick);
        // A starting colour: while a node is chosen, it is set each frame by whether the node can
        // be paid for or is a command already bought.
        buyButton.Object.Get<Sheet>().Color = Palette.Gold;
        buyButton.Object.Add<Fade>();
        buyText = buyButton.Object.Text("", default, new(230, 60), 36).Bolded();
        closeBuyPanelButton = buyPanel.IconButton("ui/close", new(-8, -8), CloseBuyPanelButtonClick, 56).Anchored(Anchors.TopRight);
    }
}
