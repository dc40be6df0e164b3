/*
 * Checks the upgrade tree by buying, equipping, resetting, zooming and dragging as a player would.
 * OpenTree starts a game with a given purse and opens the page, Node finds a node by its object
 * name, and Shopper does the buying. Results are read from the panel and from the static Save,
 * where levels, equipped commands and skins are listed by name. Nodes open from their bought
 * neighbours, so a test has to buy from the root outwards.
 */
using static Veldrun.Tests.TestGame;

namespace Veldrun.Tests;

public sealed class UpgradeTreeTests
{
    private const string Root = "0_0 footman life";
    private const string Attack = "1 0 footman attack";
    private const string Command = "02 multi choose";
    private const string Skin = "01 footman 03 pirate";

    private static UpgradeTreePanel Tree => UpgradeTreePanel.instance!;
    /// <summary>
    /// Coins and stars are compared as a pair, so that a price taken from the wrong one of the two
    /// shows up.
    /// </summary>
    private static (int Coins, int Stars) Purse => (Save.coinsCount, Save.starCount);

    [Fact]
    public void Everything_in_the_tree_can_be_bought_by_pointer_and_a_reset_refunds_exactly_that()
    {
        using var game = OpenTree(coins: 9999, stars: 999);
        // Some skins come as rewards. They are unlocked before the shopping, and OfType drops
        // rewards that carry no skin.
        var gifts = Resources.LoadAll<SpecialRewardDataSO>(SpecialRewardDataSO.Folder)
            .Select(gift => gift.rewardUnitSkinDataSO)
            .OfType<UnitSkinDataSO>()
            .ToList();
        gifts.ForEach(PaperDataManager.Instance.TryUnlockedSoldierSkin);
        var skins = Resources.LoadAll<UnitSkinDataSO>(UnitSkinDataSO.Folder).Where(skin => !skin.alwaysUnlocked);

        Shopper.Spend(game.Click("back"));
        Assert.All(
            Resources.LoadAll<UpgradeTreeDataSO>(UpgradeTreeDataSO.Folder),
            stat => Assert.Equal(stat.levelMax, PaperDataManager.Instance.GetUpgradeTreeLevel(stat.name)));
        // Both sides are sorted, because the order of buying does not matter here.
        Assert.Equal(skins.Select(skin => skin.name).Order(), Save.unlockedUnitSkinDataSOList.Order());
        Assert.Equal(Resources.LoadAll<CommandAbilityDataSO>(CommandAbilityDataSO.Folder).Count, Save.equippedCommandAbilityList.Count);
        // Makes sure that there is something to clear, or the empty list after the reset would
        // prove nothing.
        Assert.NotEmpty(Save.soldierSkinControllers);

        Shopper.Open(game, PaperUpgradePageCoverButton.CoverType.UpgradeTree);
        HoldReset(game, seconds: 4).Restart();
        Assert.Equal((9999, 999), Purse);
        // The reset takes back what was bought but leaves the gifts, in the order in which they
        // were unlocked.
        Assert.Equal(gifts.Select(skin => skin.name), Save.unlockedUnitSkinDataSOList);
        Assert.Empty(Save.upgradeTreeLevelList);
        Assert.Empty(Save.equippedCommandAbilityList);
        Assert.Empty(Save.soldierSkinControllers);
    }

    [Fact]
    public void A_purchase_opens_the_neighbours_that_it_has_roads_to()
    {
        // Two coins are just enough for the root's first level; the buying test below shows that
        // one coin is too few.
        using var game = OpenTree(coins: 2, stars: 0);
        Assert.Equal([Node(Root)], Tree.Nodes.Where(node => game.CanReach(node.Object)));

        Shopper.Buy(game, Node(Root));

        Assert.Equal(Node(Root).nextContainers.Append(Node(Root)).ToHashSet(), Tree.Nodes.Where(node => node.unlocked).ToHashSet());
        Assert.Equal(Node(Root).nextContainers.Count, Node(Root).roadLines.Count);
        // Goes through the whole tree, not just the opened part: linked nodes must lie one grid
        // step apart, within 0.1.
        Assert.All(Tree.Nodes, node => Assert.All(
            node.nextContainers, next => Assert.Equal(UpgradeTreePanel.GridSize, node.Position.DistanceTo(next.Position), 0.1f)));
    }

    [Fact]
    public void The_buy_panel_of_a_young_tree_hides_none_of_its_open_nodes()
    {
        using var game = OpenTree(coins: 99, stars: 0);
        Shopper.Buy(game, Node(Root));
        var open = Tree.Nodes.Where(node => node.unlocked).ToList();

        foreach (var node in open)
        {
            // The panel is measured a frame after the click, when it has had time to move to this
            // node. It is then held against all the open nodes, the clicked one included.
            game.Click(node).Frame();
            var panel = Box(Tree.buyPanel);
            Assert.All(open, other => Assert.False(panel.Overlaps(Box(other.Object)), $"{node.Object.Name} hides {other.Object.Name}"));
        }
    }

    /// <summary>
    /// A level adds 8, so level 3 reads +24 and the seventh and last one reads +56. The rows stop
    /// for different reasons: 1 coin is too little, the fourth level lacks a star although 82 coins
    /// are left, and the last row runs out of levels.
    /// </summary>
    [Theory]
    [InlineData(1, 9, 0, 1, 9, "+0-->+8")]
    [InlineData(99, 0, 3, 82, 0, "+24-->+32")]
    [InlineData(999, 9, 7, 782, 7, "+56(Max)")]
    public void Buying_stops_at_the_last_coin_the_last_star_or_the_last_level(
        int coins, int stars, int level, int coinsLeft, int starsLeft, string value)
    {
        using var game = OpenTree(coins, stars).Click(Root);

        // Eight presses are one more than there are levels, so in each row at least one is refused
        // and the failure sound must have played.
        for (var press = 0; press < 8; press++) game.Click("buy");

        Assert.Equal((level, (coinsLeft, starsLeft)), (Node(Root).level, Purse));
        Assert.Equal($"(100)<color=green>{value}</color>", Tree.contentText.Text);
        Assert.Equal(coinsLeft.Text(), MoneyPanel.instance!.coinsCountText.Text);
        Assert.Contains("buyFail", game.Sounds.Played.Keys);
    }

    [Fact]
    public void A_bought_command_is_equipped_and_then_goes_off_and_on_for_nothing()
    {
        using var game = OpenTree(coins: 9, stars: 0);
        // Bought in this order because each purchase opens the way to the next. Together they use
        // up the 9 coins.
        foreach (var name in new[] { Root, Attack, Command }) Shopper.Buy(game, Node(name));
        Assert.Equal([Command], Save.equippedCommandAbilityList);

        game.Click(Command).Click("buy");
        Assert.Empty(Save.equippedCommandAbilityList);

        // The purse has been empty since the purchase, so equipping again can only work if it is
        // free.
        game.Click("buy");
        Assert.Equal([Command], Save.equippedCommandAbilityList);
        Assert.Equal((0, 0), Purse);
    }

    [Fact]
    public void A_short_hold_resets_nothing_and_a_full_one_leaves_no_locked_node_on_sale()
    {
        using var game = OpenTree(coins: 9, stars: 4);
        foreach (var name in new[] { Root, Attack, Skin }) Shopper.Buy(game, Node(name));

        // The inner call runs first. Two holds of one second must not add up to the two seconds
        // that a reset takes.
        HoldReset(HoldReset(game.Click(Skin), seconds: 1), seconds: 1);
        Assert.Equal((0, 0), Purse);

        HoldReset(game, seconds: 2);
        Assert.Equal((9, 4), Purse);
        // The skin's node is still selected but locked again after the reset, so its buy button
        // must be gone.
        Assert.Null(game.Reachable("buy"));
    }

    [Theory]
    [InlineData(1, 2)]
    [InlineData(-1, 0.5f)]
    public void The_wheel_and_the_right_button_move_the_tree_within_its_limits(int notch, float zoom)
    {
        using var game = OpenTree(coins: 0, stars: 0);

        for (var turn = 0; turn < 30; turn++) game.Wheel(notch);
        // The pulls add up to 5000 across and 50 down. Across, the tree stops at 2000 times the
        // zoom, which is 4000 or 1000; the 50 down stays within the limit.
        for (var pull = 0; pull < 5; pull++) game.Drag(new(400, 500), new(1400, 510), Key.MouseRight);

        Assert.Equal(zoom, Tree.containersRootRect.LocalScale.X);
        Assert.Equal(0, Tree.containersRootRect.LocalPosition.DistanceTo(new(2000 * zoom, 50)), 0.1f);
    }

    [Fact]
    public void One_finger_drags_the_tree_and_two_zoom_it_without_a_jump_when_one_lifts()
    {
        using var game = OpenTree(coins: 0, stars: 0, PlatformKind.Android);
        (int Finger, float X, TouchPhase Phase)[] gesture =
        [
            (0, 400, TouchPhase.Began), (0, 430, TouchPhase.Moved), (1, 600, TouchPhase.Began), (1, 650, TouchPhase.Moved),
            (0, 430, TouchPhase.Ended), (1, 650, TouchPhase.Moved),
        ];

        foreach (var (finger, x, phase) in gesture)
        {
            Input.PostTouch(new(finger, new(x, 300), phase));
            // A frame after each touch lets the game see the phases one by one.
            game.Frame();
        }

        Assert.Equal(1.5f, Tree.panelSize, 0.001f);
        Assert.Equal(new Vector2(30, 0), Tree.containersRootRect.LocalPosition);
    }

    private static Rect Box(SceneObject element) => Rect.FromCenter(element.Position, element.Size);

    /// <summary>
    /// Single throws if the name is missing or used twice, so a renamed node fails here and not in
    /// a later comparison.
    /// </summary>
    private static UpgradeTreeContainer Node(string name) => Tree.Nodes.Single(node => node.Object.Name == name);

    /// <summary>
    /// The button is let go in the end, so a second call starts a new hold. The game is returned
    /// for chaining.
    /// </summary>
    private static HeadlessGame HoldReset(HeadlessGame game, float seconds) =>
        game.Hover(game.Reachable("reset")!).Hold(Key.MouseLeft).Run(seconds).Hold(Key.MouseLeft, down: false);

    private static HeadlessGame OpenTree(int coins, int stars, PlatformKind platform = PlatformKind.Desktop)
    {
        var game = new HeadlessGame(new Launch { Switches = ["allUnlocked"], Platform = platform }).Run(1.5f);
        (Save.coinsCount, Save.starCount) = (coins, stars);
        // The purse is filled before the book is opened, so the pages are built with these
        // amounts.
        game.Click("titleBook").WaitFor<PaperUpgradePanel>();
        Shopper.Open(game, PaperUpgradePageCoverButton.CoverType.UpgradeTree);
        return game;
    }
}
