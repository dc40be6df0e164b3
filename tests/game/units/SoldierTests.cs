/*
 * Checks the life of a soldier from armour and hits to death, corpse and bounty, and how special
 * kinds march, trample or besiege. Most tests open the training ground, place a dummy or a
 * marcher, and strike it directly with Hitted or let the game run until a state is reached. Two
 * tests create corpses or a life bar straight from their templates, without a soldier.
 */
using static Veldrun.Game.Soldier;
using static Veldrun.Game.Soldier.SoldierType;
using static Veldrun.Tests.TestGame;
using static Veldrun.Tests.TrainingGround;

namespace Veldrun.Tests;

public sealed class SoldierTests
{
    /// <summary>
    /// The shield is a percentage: 25 lets 30 of 40 through, leaving 70, and -50 raises 40 to 60,
    /// leaving 40. Life stops at 0 however large the hit.
    /// </summary>
    [Theory]
    [InlineData(0, 40, 60)]
    [InlineData(25, 40, 70)]
    [InlineData(100, 999, 100)]
    [InlineData(-50, 40, 40)]
    [InlineData(0, 100, 0)]
    [InlineData(0, 999, 0)]
    public void Armour_turns_aside_its_share_of_a_hit(float shield, float damage, float life)
    {
        using var game = Open();
        var soldier = game.Dummy(Enemy, 0);
        (soldier.shield, soldier.lifeCurrent) = (shield, 100);

        soldier.Hitted(damage, Player);

        Assert.Equal((life, life == 0), (soldier.lifeCurrent, soldier.dead));
    }

    [Theory]
    [InlineData(Player, 1)]
    [InlineData(Ally, 0)]
    public void A_soldier_dies_once_and_leaves_a_corpse_for_ten_seconds(int killer, int credited)
    {
        using var game = Open();
        var soldier = game.Dummy(Enemy, 0);

        // The second hit and the call of Dead come after the death, and must add neither a kill
        // nor a corpse. A kill by Ally is not counted for the player.
        soldier.Hitted(DummyLife, killer);
        soldier.Hitted(DummyLife, killer);
        soldier.Dead();

        Assert.Equal(credited, SoldiersManager.Instance.enemySoldierKilledBySoldierCount);
        // At 9.5 seconds the corpse is still there, and at 10.5 it is gone.
        Assert.Equal(soldier.factionColor, Assert.Single(game.Run(9.5f).All<DeadBody>()).bodySpriteRenderer.FactionColor);
        game.Run(1);
        Assert.Empty(SoldierDeadBodyManager.Instance.Object.Children);
    }

    [Fact]
    public void A_full_field_of_corpses_gives_up_its_oldest()
    {
        using var game = Open();
        var graveyard = SoldierDeadBodyManager.Instance.Object;
        // One more than the 250 that may lie at a time. The short run that follows leaves no time
        // for corpses to fade by age, so only the limit can remove the first.
        var corpses = Enumerable.Range(0, 251)
            .Select(i => game.Engine.Templates.Create<DeadBody>(DeadBody.TemplatePath, graveyard, new(0.01f * i, 0)))
            .ToList();

        game.Run(0.1f);

        Assert.Equal([false, true, true], new[] { corpses[0], corpses[1], corpses[^1] }.Select(corpse => corpse.IsAlive));
        Assert.Equal(250, graveyard.Children.Count);
    }

    [Fact]
    public void A_soldier_under_a_hail_of_blows_is_seen_more_than_it_flashes()
    {
        using var game = Open();
        var soldier = game.Dummy(Enemy, 0);
        game.EachFrame += () => soldier.Hitted(1, Player);

        // The call of Frame inside the condition is what moves the game on, one frame per count.
        // With a hit in every frame, between 20 and 50 of the 100 may be white.
        var whiteFrames = Enumerable.Range(0, 100).Count(_ => game.Frame() != null && soldier.bodySpriteRenderer.Flash);

        Assert.InRange(whiteFrames, 20, 50);
    }

    [Theory]
    [InlineData(Assassin, false)]
    [InlineData(Flying, true)]
    public void Assassins_and_flyers_pass_without_a_blow_but_only_flyers_are_struck(SoldierType kind, bool isStruck)
    {
        using var game = Open();
        // A guard who fights, in the way of the march to the second town.
        var guard = game.Post(Enemy, new(2, 0), fights: true, Spear);
        var soldier = game.Marcher(kind);
        var wounds = 0f;
        // Noted frame by frame, because the soldier has left the field by the time the town's
        // count drops.
        game.EachFrame += () => wounds = soldier.Wounds();

        game.RunUntil(() => game.Towns[1].soldierCount < 40, 10);

        Assert.Equal((0, isStruck), (guard.Wounds(), wounds > 0));
    }

    [Fact]
    public void An_iron_knight_tramples_without_stopping()
    {
        using var game = War(Troops.Duel(Knight, Footman, men: 2));
        var progress = PaperDataManager.Instance;
        // The skin is chosen before the march is ordered, so that the knight sets out with it.
        progress.SetUnitSkinDataSO(SoldierTemplates.DataOf(Knight), progress.GetUnitSkinByName("02 knight 03 iron")!);
        var enemy = game.Dummy(Enemy, 0);
        MarchPlan.Order(game.Towns[0], game.Towns[1]);
        var knight = Assert.Single(game.Run(1).All<Soldier>(), soldier => soldier.IsPlayers);

        // The wait must fail: in 4 seconds the knight may not once leave Walking.
        Assert.False(game.TryRunUntil(() => knight.thisSoldierState != SoldierState.Walking, 4));

        // The enemy stands at 0, so a knight beyond 1 has passed it, and more than five times his
        // attackDamage means repeated blows on the way.
        Assert.True(knight.Position.X > 1 && enemy.Wounds() > 5 * knight.attackDamage);
    }

    [Fact]
    public void A_besieger_that_is_ordered_away_leaves_the_town_be()
    {
        using var game = Open();
        var catapult = game.Marcher(Catapult, x: 3.5f);
        game.RunUntil(() => catapult.thisSoldierState == SoldierState.AttackingPartition);

        // The order comes in the middle of the siege. The enemy town must still count its full 40
        // when the march home has ended.
        catapult.SetTargetPartition(game.Towns[0]);
        game.RunUntilMarchesEnd();

        Assert.Equal((15, 40), (game.Towns[0].soldierCount, game.Towns[1].soldierCount));
    }

    /// <summary>
    /// 99 kills fall one short, and 100 pay nothing at level 0; at level 2 they pay 2 coins.
    /// </summary>
    [Theory]
    [InlineData(99, 2, 0)]
    [InlineData(100, 0, 0)]
    [InlineData(100, 2, 2)]
    public void Every_hundredth_kill_pays_the_trained_bounty(int kills, int level, int coins)
    {
        using var game = Open();
        Train("1_3 good money", level);

        for (var i = 0; i < kills; i++) game.Post(Enemy, default).Hitted(DummyLife, Player);

        Assert.Equal(coins, game.Run(3).Coins());
    }

    /// <summary>
    /// A step of size changes the colour and starts the notches over: 24 has four in the first
    /// colour, 25 has one in the second.
    /// </summary>
    [Theory]
    [InlineData(24, 0, 4)]
    [InlineData(25, 1, 1)]
    [InlineData(1500, 3, 2)]
    public void A_life_bar_tells_its_size_by_colour_and_notches_and_goes_when_empty(float life, int colour, int notches)
    {
        using var game = Open();
        var bar = Templates.Create<LifeSlider>(LifeSlider.TemplatePath);

        bar.TestSet();
        bar.SetSlider(life);
        // A value below zero counts as empty. The bar then has 0.6 seconds to go, and its colour
        // and notches are read before that.
        bar.UpdateValue(-1);

        Assert.Equal(ColorManager.Instance.lifeSliderColorList[colour], bar.lifeValueSpriteRenderer.Color);
        Assert.Equal(notches, bar.separaterList.Count(notch => notch.IsActiveInTree));
        game.RunUntil(() => !bar.IsAlive, 0.6f);
    }
}
