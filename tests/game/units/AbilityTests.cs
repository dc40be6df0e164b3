/*
 * Checks the abilities: what spells do to soldiers and towns, how a cast is aimed, called off and
 * cooled down, and how abilities get onto the bar. Most tests open a small battle with Duel, post
 * soldiers around Middle, add a button and cast through Use. Clicking a ready button pauses the
 * game for aiming, and the next click in the world casts. The tests therefore read IsPaused to
 * tell whether a button or card accepted a click.
 */
using static Veldrun.DevTool.Sketch;
using static Veldrun.Tests.Casting;
using static Veldrun.Tests.TestGame;

namespace Veldrun.Tests;

public class AbilityTests
{
    /// <summary>
    /// The numbers are the life left from 100. The snowstorm takes 80 from the enemy and spares the
    /// friend, while the storm hammer takes 70 from both.
    /// </summary>
    [Theory]
    [InlineData("firestorm", 0, 0)]
    [InlineData("snowstorm", 20, 100)]
    [InlineData("frozen", 80, 80)]
    [InlineData("lightning chain", 0, 0)]
    [InlineData("storm hammer", 30, 30)]
    [InlineData("golden finger", 0, 100)]
    public void A_spell_hurts_those_that_its_card_says(string name, float enemyLife, float friendLife)
    {
        using var game = Duel();
        var (enemy, friend) = (game.Post(Enemy, Middle + new Vector2(0.3f, 0)), game.Post(Player, Middle - new Vector2(0.3f, 0)));
        // Stands 1.2 from the centre, beyond the reach of these spells, and must keep its full
        // life.
        var outside = game.Post(Enemy, Middle + new Vector2(1.2f, 0));
        var button = game.Run(0.3f).AddButton(name);

        // Four seconds also have to be enough for the spell's own objects to disappear, which the
        // last check counts.
        game.Use(button, Middle).Run(4);

        Assert.Equal((enemyLife, friendLife, 100), (enemy.lifeCurrent, friend.lifeCurrent, outside.lifeCurrent));
        Assert.Contains(Ability(name).abilityWorkClip!.Name, game.Sounds.Played.Keys);
        Assert.Equal(1, LevelGoalManager.Instance.useMagicCount);
        Assert.False(button.IsReady);
        Assert.Empty(game.All<AbilityBullet>());
    }

    [Fact]
    public void Blessings_last_for_their_time()
    {
        using var game = Duel();
        var (soldier, town) = (game.Post(Player, Middle), game.Towns[0]);
        game.Run(0.3f).Use(game.AddButton("holy armor"), Middle).Use(game.AddButton("attack horn"), Middle);
        game.Use(game.AddButton("encourage"), town.Position);

        // Under holy armor a blow of 30 takes nothing. The same blow after 11 seconds brings the
        // soldier to 70, which shows that the armor has ended.
        soldier.Hitted(30, Enemy);
        Assert.Equal((100, 2, true), (soldier.lifeCurrent, soldier.animator.Speed, town.encouraged));

        game.Run(11);
        soldier.Hitted(30, Enemy);
        Assert.Equal((70, 1, false), (soldier.lifeCurrent, soldier.animator.Speed, town.encouraged));
    }

    [Fact]
    public void The_water_man_fights_until_enemies_beat_him()
    {
        using var game = Duel();
        var first = game.Post(Enemy, Middle + new Vector2(0.9f, 0));
        var man = game.Use(game.AddButton("water man"), Middle).Find<AbilityBulletWaterMan>()!;

        game.RunUntil(() => first.dead, 6);
        Assert.Equal(1, LevelGoalManager.Instance.magicKillSoldierCount);

        // One enemy was not enough to beat him, so ten are set beside him, already fighting.
        for (var i = 0; i < 10; i++) game.Post(Enemy, man.Position + new Vector2(0.5f, 0), fights: true);
        game.RunUntil(() => !man.IsAlive);
    }

    /// <summary>
    /// The right button calls the first cast off. The others are really cast, but there is no
    /// soldier in the middle for two of them and no town for encourage.
    /// </summary>
    [Theory]
    [InlineData("firestorm", Key.MouseRight)]
    [InlineData("golden finger", Key.MouseLeft)]
    [InlineData("holy armor", Key.MouseLeft)]
    [InlineData("encourage", Key.MouseLeft)]
    public void A_cast_that_is_called_off_or_finds_nobody_costs_nothing(string name, Key mouseButton)
    {
        using var game = Duel();
        var button = game.AddButton(name);

        game.Click(button).ClickWorld(Middle);
        Assert.True(game.IsPaused, "a click just after the press is ignored");
        // Once the aiming time has passed, the same click counts and ends the pause.
        game.Run(AimSeconds).ClickWorld(Middle, mouseButton);

        Assert.False(game.IsPaused);
        Assert.True(button.IsReady);
        Assert.Equal(0, LevelGoalManager.Instance.useMagicCount);
    }

    [Fact]
    public void The_click_that_casts_neither_selects_a_town_nor_orders_a_march()
    {
        using var game = Duel();

        game.Use(game.AddButton("frozen"), game.Towns[0].Position);
        Assert.Null(SelectManager.Instance.currentFromPartition);

        // Town 0 is selected beforehand, so a click on town 1 would normally send a march. A
        // garrison still at 10 shows that the spell alone used the click.
        game.Click(game.Towns[0]).Use(game.AddButton("frozen"), game.Towns[1].Position).Run(1);
        Assert.Equal(10, game.Towns[0].soldierCount);
    }

    [Fact]
    public void A_magic_ball_shortens_the_cooldown_and_a_level_beyond_the_lists_is_the_last()
    {
        using var game = TestGame.War(Town(Neutral, 0, Partition.BuildingType.MagicBall), Town(Player), Town(Enemy));
        // Level 9 lies past the end of the ability's lists, so the values of the last entry must
        // apply.
        var button = game.AddButton("frozen", level: 9);
        game.March(1, 0).RunUntilMarchesEnd().Use(button, Middle);
        Assert.Contains("130%", game.Texts);

        // The cooldown is expected to be 0.7 * 8 = 5.6 seconds. At 5.3 the click is refused, and
        // 0.4 later, at 5.7, it opens the aiming again.
        Assert.False(game.Run(0.7f * 8 - 0.3f).Click(button).IsPaused);
        Assert.True(game.Run(0.4f).Click(button).IsPaused);
    }

    [Fact]
    public void An_equipped_ability_is_on_the_bar_after_a_restart()
    {
        using var game = Title();
        var ability = Ability("water man");
        ability.Unlock();
        ability.Upgrade();
        ability.Upgrade();
        ability.Equipment();

        // The ability was equipped in the title, so it must reach the level through the save.
        // Single also rules out a second copy on the bar.
        var button = Assert.Single(game.Restart(level: 1).ConfirmIntro().Frame().All<AbilityContainer>());

        Assert.Equal(("water man", 1), (button.currentAbilityDataSO.abilityName, button.level));
    }

    [Fact]
    public void An_empty_command_post_offers_three_abilities_after_a_moment()
    {
        using var game = TestGame.War(Town(Neutral, 0, Partition.BuildingType.CommandPost), Town(Player), Town(Enemy));
        var cards = game.March(1, 0).WaitFor<AbilityChoosePanel>().containerList;
        // Distinct abilities are counted, so an offer with a repeated card fails.
        Assert.Equal(3, cards.DistinctBy(card => card.thisAbilityDataSO).Count());
        // A click in the moment when the cards appear must choose nothing, so the game stays
        // paused. The same click half a second later is accepted.
        Assert.True(game.Click(cards[2]).IsPaused);

        Assert.False(game.Run(0.5f).Click(cards[2]).IsPaused);
        Assert.Same(cards[2].thisAbilityDataSO, Assert.Single(game.All<AbilityContainer>()).currentAbilityDataSO);
    }

    [Fact]
    public void A_command_post_casts_its_own_ability_and_cools_down()
    {
        var level = Sketch.War(Town(Neutral, 0, Partition.BuildingType.CommandPost), Town(Player), Town(Enemy));
        // The ability is written into the level before the war is built from it, so the post has
        // its own spell and need not offer a choice.
        level.regions[0].ability = AbilityDataSO.AbilityType.firestorm;
        using var game = TestGame.War(level);
        var icon = game.March(1, 0).RunUntilMarchesEnd().Find<AbilityIconContainer>()!;

        Assert.NotNull(game.Use(icon, Middle).Find<AbilityBulletFirestorm>());
        // One second after the cast the icon is still cooling down, so the click must not start
        // another aim.
        Assert.False(game.Run(1).Click(icon).IsPaused);
    }
}
