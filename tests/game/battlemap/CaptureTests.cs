/*
 * Checks how towns lose soldiers, change owner and decide the level. Most tests march from town 0
 * to another, wait until the fighting is done and compare owner and garrison as a pair. Where
 * exact damage or repeated captures matter, the hits or hand-overs are called directly instead.
 * The later tests add alliances, support towns, the coin for a capture and a start that the player
 * chooses himself.
 */
using static Veldrun.DevTool.Sketch;
using static Veldrun.Game.GameManager;
using static Veldrun.Game.Partition;
using static Veldrun.Tests.Battlefield;
using static Veldrun.Tests.TestGame;

namespace Veldrun.Tests;

public sealed class CaptureTests
{
    /// <summary>
    /// An attacker removes one defender, and it takes one more to claim the emptied town: 3 against
    /// 3 leaves it with the enemy at 0, while a fourth takes it and is spent. Of nine against
    /// three, three fight, one captures and five move in. Reinforcements add up freely, even to 65.
    /// </summary>
    [Theory]
    [InlineData(BuildingType.Town, 2, Enemy, 3, Enemy, 1)]
    [InlineData(BuildingType.Town, 3, Enemy, 3, Enemy, 0)]
    [InlineData(BuildingType.Town, 4, Enemy, 3, Player, 0)]
    [InlineData(BuildingType.Town, 9, Neutral, 3, Player, 5)]
    [InlineData(BuildingType.Town, 20, Player, 45, Player, 65)]
    [InlineData(BuildingType.Fat, 3, Neutral, 2, Neutral, 0)]
    [InlineData(BuildingType.Knight, 7, Player, 0, Player, 6)]
    public void Arrivals_reinforce_or_wear_down_and_take_only_an_empty_town(
        BuildingType source, int sent, int owner, int garrison, int newOwner, int left)
    {
        using var game = Facing(Town(owner, garrison), sent, source);

        game.March(0, 1).RunUntilMarchesEnd();

        Assert.Equal((newOwner, left), game.Towns[1].Holding());
    }

    /// <summary>
    /// Four ladders make each of the ten hits critical, so 20 fall instead of 10. A defence of 1
    /// stops them all, ladders or not.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 90)]
    [InlineData(4, 0, 80)]
    [InlineData(4, 1, 100)]
    public void A_critical_hit_kills_two_and_a_defence_beats_it(int ladders, float defence, int left)
    {
        using var game = Facing(Town(Enemy, 100), soldiers: 10);
        (RelicDataManager.Instance.siegeLadderCount, game.Towns[1].defenceValue) = (ladders, defence);

        game.March(0, 1).RunUntilMarchesEnd();

        Assert.Equal(left, game.Towns[1].soldierCount);
    }

    [Fact]
    public void Every_hundred_damage_kills_one_and_the_last_takes_the_town_but_a_blast_never_does()
    {
        using var game = Facing(Town(Enemy, 2), soldiers: 1);
        var (soldier, target) = (game.March(0, 1).RunUntil(() => Afield.Count > 0).Find<Soldier>(), game.Towns[1]);

        // The bomb asks for more than the ten who are there; the garrison ends at zero, not below,
        // and the owner stays.
        game.Towns[2].HittedByBomb(50);
        // Damage adds up between blows: 3 * 60 = 180 kills one and leaves 80 over. The fourth blow
        // makes 240, which fells the second defender and hands over the town at once.
        for (var blow = 0; blow < 3; blow++) target.HittedBySoldier(soldier, 60);
        Assert.Equal(((Enemy, 1), (Enemy, 0)), (target.Holding(), game.Towns[2].Holding()));

        target.HittedBySoldier(soldier, 60);
        Assert.Equal((Player, 0), target.Holding());
    }

    /// <summary>
    /// Idle means that the level goes on. Winning does not require the neutral town, and taking it
    /// instead of the rival's last one decides nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 1, GameState.Win)]
    [InlineData(0, 2, GameState.Idle)]
    [InlineData(1, 0, GameState.Lost)]
    [InlineData(1, 2, GameState.Idle)]
    public void The_last_town_of_a_side_decides_the_level_and_neutral_ones_do_not_count(int from, int to, GameState outcome)
    {
        using var game = Overlooked(Town(Player, 1), Town(Enemy, 1), Town(Neutral, 1));
        game.Towns[from].SpawnSoldier(4);

        // The extra time after the capture lets the panel of the outcome appear.
        game.March(from, to).RunUntil(() => game.Towns[to].factionIndex == game.Towns[from].factionIndex).Run(2.5f);

        Assert.Equal(
            (outcome, outcome == GameState.Win, outcome == GameState.Lost),
            (game.State, game.Find<GameWinPanel>() != null, game.Find<GameLostPanel>() != null));
    }

    [Fact]
    public void An_ally_is_reinforced_and_passed_in_peace_and_need_not_be_beaten()
    {
        using var game = Overlooked(Sketch.War(Town(Player, 6), Town(2, 4), Town(Enemy, 1)).Allied([Player, 2], [Enemy]));

        // The two garrisons cross on the way. Had they fought, the counts would not simply be
        // swapped.
        game.March(0, 1).March(1, 0).RunUntilMarchesEnd();
        Assert.Equal([(Player, 4), (2, 6)], game.Towns[..2].Select(town => town.Holding()));

        game.March(1, 2).RunUntil(() => game.State != GameState.Idle);
        Assert.Equal((GameState.Win, 2), (game.State, game.Towns[2].factionIndex));
    }

    /// <summary>
    /// Ten enemies reduce the 30 to 20 without taking the town. A single soldier of the player then
    /// wins it with its garrison, 20 + 1 = 21, and the label turns from the bracketed form into a
    /// plain number.
    /// </summary>
    [Fact]
    public void A_support_town_fights_the_enemy_and_joins_the_player_whole()
    {
        using var game = Facing(new RegionEntry { soldiers = 30, support = true }, soldiers: 1);

        game.March(2, 1).RunUntilMarchesEnd();
        Assert.StartsWith("+20(", game.Towns[1].countTextMesh!.Text, StringComparison.Ordinal);

        game.March(0, 1).RunUntilMarchesEnd();
        Assert.Equal(((Player, 21), "21"), (game.Towns[1].Holding(), game.Towns[1].countTextMesh!.Text));
    }

    [Fact]
    public void A_town_pays_its_coin_at_the_first_capture_only_and_keeps_the_look_of_its_builders()
    {
        using var game = Facing(Town(Enemy), soldiers: 1);
        var (town, look) = (game.Towns[1], game.Towns[1].spriteRenderer!.Sprite);

        // Two of the three hand-overs go to the player, yet one coin is expected.
        foreach (var owner in new[] { Player, Enemy, Player }) town.HandOverTo(owner);
        game.Run(5);

        Assert.Equal((1, look), (Save.coinsCount, town.spriteRenderer!.Sprite));
        Assert.NotEqual(game.Towns[0].spriteRenderer!.Sprite, look);
    }

    [Fact]
    public void Nobody_recruits_before_the_start_is_chosen_and_the_chosen_town_takes_orders()
    {
        var level = Sketch.War(Town(Neutral, 12), Town(Neutral, 3, BuildingType.WasteLand), Town(Enemy, 10));
        level.data.playerBeginChoosePartition = true;
        using var game = LiveWar(level);

        // This order must have no effect while the start is still open: the ten stay at home, none
        // are added, and the button cannot be reached before a town is clicked.
        game.March(2, 1).Run(12);
        Assert.Equal((10, null), (game.Towns[2].soldierCount, game.Reachable("startHere")));

        game.Click(game.Towns[0]).Run(1).Click("startHere").Run(1).March(0, 1).RunUntil(() => game.Towns[1].IsPlayers);
        Assert.Equal((GameState.Idle, false), (game.State, game.Towns[0].selectedEffect!.IsActive));
    }
}
