/*
 * Works out which nodes of the upgrade tree are open, shows the chosen one with its price or equip
 * state, and passes clicks on to it. ShowPanel redraws everything, on opening, after a purchase
 * and after a reset, while ShowBuyPanel refreshes the details of currentContainer, the shared
 * selection, where null means no choice. A reset needs a held button: its down and up handlers set
 * a flag and a timer, and OnStep counts until the slider is full.
 */
using UpgradeType = Veldrun.Game.UpgradeTreeContainer.UpgradeType;

namespace Veldrun.Game;

/// <summary>The book's upgrade tree: which nodes are open, the buy panel of the chosen one, and the reset that refunds all.</summary>
public sealed partial class UpgradeTreePanel : Singleton<UpgradeTreePanel>
{
    public const float GridSize = 115;

    public SceneObject containersRootRect = null!;
    public SceneObject buyPanel = null!;
    public UpgradeTreeContainer? currentContainer;
    public Label titleText = null!;
    public Label contentText = null!;
    public Label starPriceText = null!;
    public Label coinPriceText = null!;
    public WashedButton buyButton = null!;
    public Button closeBuyPanelButton = null!;
    public SceneObject selectBox = null!;
    public Button soldiersTrainingPanelButton = null!;
    public Button nextLevelButton = null!;
    public bool resetUpgradeTreeButtonDown;
    public float resetUpgrdeTreeTimer;
    public Slider resetUpgradeTreeSlider = null!;

    private Label buyText = null!;

    public IReadOnlyList<UpgradeTreeContainer> Nodes { get; private set; } = [];

    private static PaperDataManager Progress => PaperDataManager.Instance;

    /// <summary>
    /// UnlockNodes must run before the check of the chosen node, which reads the flag that it
    /// rewrites.
    /// </summary>
    public void ShowPanel()
    {
        foreach (var node in Nodes) SnapToGrid(node.Object);
        UnlockNodes();

        // A reset locks the chosen node again, and its buy panel must not go on selling it.
        if (currentContainer is { unlocked: false }) CloseBuyPanelButtonClick();
        ShowBuyPanel();

        var openPages = Progress.currentGameFile.unlockedFuncList;
        soldiersTrainingPanelButton.Object.SetActive(openPages.Contains(PaperUpgradePageCoverButton.CoverType.SoldiersTraining));
        nextLevelButton.Object.SetActive(PaperUpgradePanel.LeadsOn);
    }

    public void ChooseContainer(UpgradeTreeContainer container)
    {
        buyPanel.SetActive(true);
        currentContainer = container;
        ShowBuyPanel();
    }

    /// <summary>
    /// Refreshes the texts and prices but does not make the panel visible, which ChooseContainer
    /// does before calling this.
    /// </summary>
    public void ShowBuyPanel()
    {
        if (currentContainer is not { } node) return;

        (titleText.Text, contentText.Text) = Describe(node);
        buyText.Text = TextOf(!node.IsBoughtCommand ? "buy" : node.commandEquipped ? "unEquip" : "equip");
        (starPriceText.Text, coinPriceText.Text) = (node.GetStarPrice().Text(), node.GetCoinPrice().Text());

        // At the top level the prices vanish and the button dims, but a bought command keeps it
        // bright, as it can still be equipped or taken off.
        var forSale = node.level < node.GetMaxLevel();
        prices.SetActive(forSale);
        buyButton.Object.Get<Fade>().Opacity = forSale || node.IsBoughtCommand ? 1 : SoldOutOpacity;
    }

    public void HideBuyPanel() => buyPanel.SetActive(false);

    public void CloseBuyPanelButtonClick()
    {
        currentContainer = null;
        HideBuyPanel();
    }

    public void BuyButtonClick()
    {
        // With nothing chosen the pattern fails, and the null check in the other branch makes the
        // click do nothing.
        if (currentContainer is { IsBoughtCommand: true })
        {
            currentContainer.TryChangeEquipState();
            ShowBuyPanel();
        }
        else
        {
            currentContainer?.TryBuy();
        }
    }

    /// <summary>
    /// One purchase can open further nodes, so the whole tree is redrawn.
    /// </summary>
    public void UpgradeContainer(UpgradeTreeContainer container) => ShowPanel();

    public void ResetUpgradeTreeButtonDown() => (resetUpgradeTreeButtonDown, resetUpgrdeTreeTimer) = (true, 0);

    public void ResetUpgradeTreeButtonUp() => (resetUpgradeTreeButtonDown, resetUpgrdeTreeTimer) = (false, 0);

    /// <summary>Gives back everything that the tree has cost, and takes back what it gave.</summary>
    public void ResetUpgradeTree()
    {
        // Both sums are taken before the save is emptied, while the bought levels are still
        // recorded.
        var (coins, stars) = (Nodes.Sum(node => node.Paid.Coins), Nodes.Sum(node => node.Paid.Stars));
        Progress.AddCoin(coins);
        Progress.AddStar(stars);
        foreach (var node in Nodes.Where(node => node.thisUpgradeType == UpgradeType.SkinUnlock))
        {
            Progress.RemoveUnitSkin(node.unitSkinDataSO);
        }

        var save = Progress.currentGameFile;
        save.upgradeTreeLevelList.Clear();
        save.unlockedCommandAbilityDataSOList.Clear();
        save.equippedCommandAbilityList.Clear();
        save.soldierSkinControllers.Clear();
        Progress.SaveData();

        AudioManager.Instance.PlayClip("coin");
        ShowPanel();
    }

    protected override void OnEnable()
    {
        ShowPanel();
        HideBuyPanel();
    }

    /// <summary>
    /// Closing the page in mid-hold drops the hold, so the count does not go on at the next
    /// opening.
    /// </summary>
    protected override void OnDisable() => ResetUpgradeTreeButtonUp();

    protected override void OnStep()
    {
        if (resetUpgradeTreeButtonDown)
        {
            // The step is added before the slider is set: with a MaxValue of 1 and steps of 0.25,
            // the fourth step resets the tree. The release that follows keeps a button still held
            // from resetting it again.
            resetUpgradeTreeSlider.Value = resetUpgrdeTreeTimer += GameClock.Step;
            if (resetUpgrdeTreeTimer >= resetUpgradeTreeSlider.MaxValue)
            {
                ResetUpgradeTree();
                ResetUpgradeTreeButtonUp();
            }
        }

        resetUpgradeTreeSlider.Object.SetActive(resetUpgradeTreeButtonDown);
    }

    private static string? TextOf(string key) => LanguageManager.GetText(key);

    /// <summary>
    /// The last arm takes any node, so the two special types must stay above it.
    /// </summary>
    private static (string? Title, string? Content) Describe(UpgradeTreeContainer node) => node switch
    {
        { thisUpgradeType: UpgradeType.CommandAbility, commandAbilityDataSO: var command } =>
            (TextOf(command.commandKey), TextOf(command.commandKey + "Desc")),
        { thisUpgradeType: UpgradeType.SkinUnlock, unitSkinDataSO: var skin } =>
            ($"{TextOf(skin.soldierTypeNameKey)}  {TextOf("unlockSkin")}", TextOf(skin.skinKey)),
        { upgradeTreeDataSO: var stat } =>
            ($"{TextOf(stat.key)} {TextOf(stat.key + "Desc")}", InBrackets(stat.GetBasicDataString()) + node.GetCurrentDesc()),
    };

    private static string InBrackets(string text) => text == "" ? "" : $"({text})";

    private static void SnapToGrid(SceneObject node)
    {
        // Rounds to the nearest cell: (240, -110) becomes cell (2, -1) and lands on (230, -115).
        var cell = node.LocalPosition / GridSize;
        node.LocalPosition = new Vector2(cell.X.RoundToInt(), cell.Y.RoundToInt()) * GridSize;
    }

    private void UnlockNodes()
    {
        foreach (var node in Nodes) node.ShowContainer();

        // One bought node leading to it is enough to open a node. If A leads to B and B to C,
        // buying A opens B, but C waits for B.
        var open = Nodes.Where(node => node.level > 0).SelectMany(node => node.nextContainers).ToHashSet();
        foreach (var node in Nodes) node.unlocked = node.IsAlwaysUnlocked || open.Contains(node);

        // Only now does each node know which of its roads lead somewhere.
        foreach (var node in Nodes) node.ShowContainer();
    }
}
