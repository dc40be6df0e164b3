/*
 * Checks how fast garrisons grow, where they stop and which defence a building gives. The games
 * run with simulated time and, where the computer could disturb the counts, without its moves.
 * Expected values combine a kind's own pace and cap with factors for the level and the faction.
 */
using static Veldrun.DevTool.Sketch;
using static Veldrun.Game.Partition;
using static Veldrun.Tests.TestGame;

namespace Veldrun.Tests;

public sealed class RecruitmentTests
{
    /// <summary>
    /// A plain town gains 0.75 a second, so 15 in 20 seconds. The further 120 seconds are enough
    /// for even the cap of 100 to be reached.
    /// </summary>
    [Theory]
    [InlineData(BuildingType.Town, 15, 50, 0)]
    [InlineData(BuildingType.ArrowTower, 7, 50, 0)]
    [InlineData(BuildingType.Paddy, 29, 30, 0)]
    [InlineData(BuildingType.Newbie, 29, 50, 0)]
    [InlineData(BuildingType.Wall, 15, 50, 0.6f)]
    [InlineData(BuildingType.BigTown, 15, 100, 0.2f)]
    [InlineData(BuildingType.WasteLand, 0, 0, 0)]
    [InlineData(BuildingType.Brothel, 0, 0, 0)]
    [InlineData(BuildingType.Clearing, 0, 0, 0)]
    public void A_kind_sets_the_pace_the_cap_and_the_defence(BuildingType kind, int inTwentySeconds, int inTheEnd, float defence)
    {
        using var game = Sketched(Sketch.War(Town(Player, 0, kind), Town(Neutral, 5), Town(Enemy)), NoAi).ConfirmIntro();

        Assert.Equal(inTwentySeconds, game.Run(20.2f).Towns[0].soldierCount);
        Assert.Equal((inTheEnd, defence), (game.Run(120).Towns[0].soldierCount, game.Towns[0].defenceValue));
        Assert.Equal(5, game.Towns[1].soldierCount);
    }

    /// <summary>
    /// A faction adds 0.02 per index to the pace. The cap is 50 plus half the level, rounded to
    /// even on .5: 3.5 gives 54, 2.5 gives 52 and 27.5 gives 78. Overproducing multiplies the pace
    /// by 4 and the cap by 2.
    /// </summary>
    [Theory]
    [InlineData(7, 1, false, 1.035f * 1.02f, 54)]
    [InlineData(5, 3, false, 1.025f * 1.06f, 52)]
    [InlineData(55, 1, false, 1.28f * 1.02f, 78)]
    [InlineData(7, 1, true, 4 * 1.035f * 1.02f, 108)]
    public void The_computer_recruits_faster_and_more_in_later_levels(int level, int faction, bool overproducing, float factor, int cap)
    {
        var file = Sketch.War(Town(Player), Town(faction));
        file.data.overproducting = overproducing;
        using var game = new HeadlessGame(new Launch { Level = level, File = file }).ConfirmIntro().Run(1);

        Assert.Equal(0.75f * factor * GameManager.Instance.levelDifficult, game.Towns[1].spawningSpeedTemp, 0.001f);
        Assert.Equal(cap, game.Towns[1].maxCount);
    }

    [Fact]
    public void A_neutral_town_begins_to_recruit_once_it_is_taken()
    {
        using var game = LiveWar(Sketch.War(Town(Player), Town(Neutral, 0), Town(Enemy)), NoAi);

        game.Towns[1].HandOverTo(Player);

        // 4.2 seconds at 0.75 make 3.15, shown as 3.
        Assert.Equal("3", game.Run(4.2f).Towns[1].countTextMesh!.Text);
    }
}
