/*
 * Plays a headless game to check the soldiers' page: which tabs open, which skins can be worn and
 * how a branch row sells its levels. The tests reach the page through Open, drive it with clicks
 * and hovers, then read its controls and the static Save. A Restart in the middle of a test shows
 * that a change was stored and not just displayed.
 */
using static Veldrun.Game.PaperUpgradePageCoverButton;
using static Veldrun.Tests.TestGame;

namespace Veldrun.Tests;

public sealed class SoldiersPageTests
{
    private static SoldierDataSO Footman => Resources.LoadAll<SoldierDataSO>(SoldierDataSO.Folder)[0];

    [Fact]
    public void A_tab_opens_once_its_kind_has_marched_and_wears_a_dot_until_it_is_seen()
    {
        using var game = TestGame.War(Sketch.Town(Player), Sketch.Town(Enemy, 30));
        // One second of marching is enough to make the footman known, and the restart makes the
        // page learn it from stored progress.
        var page = Open(game.March(0, 1).Run(1).Restart());
        var (footman, knight) = (page.pageMarkList[0], page.pageMarkList[1]);

        Assert.Equal(("Footman", "Locked"), (footman.nameText.Text, knight.nameText.Text));
        Assert.NotNull(footman.remindEffect);

        // The locked knight is clicked first, yet the footman must be the selected tab afterwards.
        game.Click(knight).Hover(footman.Object);
        Assert.Same(footman, page.currentSelectPageMark);
        Assert.Null(footman.remindEffect);
        Assert.Null(Open(game.Restart()).pageMarkList[0].remindEffect);
    }

    [Fact]
    public void Only_an_owned_skin_can_be_put_on_and_it_is_felt_in_the_next_battle()
    {
        using var game = TestGame.Title();
        var iron = Footman.unitSkinDataSOs[1];
        PaperDataManager.Instance.TryUnlockedSoldierSkin(iron);
        var page = Open(game);

        // Skin 1 was unlocked above and skin 2 was not, so this click must leave the choice box
        // hidden.
        game.Click(page.soldierSkinContainerList[2]).Run(0.3f);
        Assert.False(page.skinChooseBox.IsActive);

        game.Click(page.soldierSkinContainerList[1]).Run(0.3f);
        Assert.Equal("Iron Footman", page.soldierNameText.Text);
        Assert.Equal(page.soldierSkinContainerList[1].Position, page.skinChooseBox.Position);
        Assert.Contains(Footman.GetLifeString(), game.Texts);

        game.Restart(Sketch.Level, Sketch.War(Sketch.Town(Player), Sketch.Town(Enemy, 30)));
        Assert.Empty(Save.remindUnitSkinDataSOList);
        game.PassIntro().March(0, 1).Run(0.5f);
        Assert.Equal(Footman.life + iron.lifeAdd, game.All<Soldier>().First(soldier => soldier.IsPlayers).lifeMax);
    }

    [Fact]
    public void A_branch_row_sells_the_levels_that_can_be_paid_and_stops_short_of_its_last_value()
    {
        using var game = TestGame.Title();
        PaperDataManager.Instance.AddCoin(4);
        var row = PaperUpgradeContainer.Build(Open(game).Object);
        row.SetBranch(new() { upgradeKey = "life", priceList = [3, 5, 7], valueList = [10, 12.5f, 16, 20] });

        // Four coins pay the first price of 3, and the 1 left cannot pay 5. The next step shown is
        // 16 - 12.5 = 3.5.
        game.Click("upgrade").Click("upgrade");
        Assert.Equal((1, "12.5", "+3.5", false), (row.level, row.currentValueText.Text, row.addValueText.Text, row.canBuy));

        PaperDataManager.Instance.AddCoin(100);
        // 101 coins pay 5 and leave 96. The third level is refused although 7 is affordable, so
        // the value 20 is not reached.
        game.Click("upgrade").Click("upgrade");
        Assert.Equal((2, 96), (row.level, Save.coinsCount));
    }

    private static PaperSoldiersTrainingPanel Open(HeadlessGame game) =>
        game.UnlockAndOpen(CoverType.SoldiersTraining).Find<PaperSoldiersTrainingPanel>()!;
}
