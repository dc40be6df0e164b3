/*
 * Checks the life of an altar hero: being chosen, marching, gaining levels, falling and coming
 * back. WithAltar sets up a neutral altar between two towns, and WithHero takes it, picks the
 * named hero and hands over his controller. The tests then order marches and watch thisHeroState,
 * which moves between the world, a town and Resurrection. A fallen hero returns at the altar after
 * about 20 seconds, provided that the player holds it.
 */
using static Veldrun.DevTool.Sketch;
using static Veldrun.Game.HeroController;
using static Veldrun.Tests.TestGame;

namespace Veldrun.Tests;

public class AltarHeroTests
{
    /// <summary>
    /// These are positions in Towns and follow the order in which WithAltar lists the towns.
    /// </summary>
    private const int Altar = 0, Home = 1, Foe = 2;

    [Theory]
    [InlineData("heroWarlord")]
    [InlineData("heroRanger")]
    [InlineData("heroPaladin")]
    [InlineData("heroSorceress")]
    [InlineData("heroBerserker")]
    public void A_hero_fights_his_way_to_a_friendly_town_and_heals_in_it(string name)
    {
        using var game = WithHero(out var hero, name);
        var (enemy, unit) = (game.Post(Enemy, game.Towns[Altar].Position + new Vector2(0.8f, 0)), hero.heroSoldier);
        // The altar is emptied so that the hero marches alone; otherwise soldiers could kill the
        // enemy for him or add to the count at home.
        game.Towns[Altar].normalSoldierCount = 0;

        game.March(Altar, Home).RunUntil(() => enemy.dead, 10);
        unit.Hitted(100, Enemy);
        game.RunUntil(() => hero.RestsIn(game.Towns[Home]), 10);
        // Life is noted on arrival, as healing starts in the town: 20 points are expected within
        // the next 4.1 seconds.
        var wounded = unit.lifeCurrent;

        Assert.Equal((1, 0), (hero.experience, game.Towns[Home].soldierCount));
        game.Run(4.1f);
        Assert.Equal(wounded + 20, unit.lifeCurrent, 0.01f);
    }

    [Fact]
    public void A_hero_sallies_out_is_felled_and_returns_only_while_the_altar_is_held()
    {
        using var game = WithHero(out var hero);
        game.March(Foe, Altar).RunUntil(() => hero.thisHeroState == HeroState.InWorld);
        game.RunUntil(() => hero.thisHeroState == HeroState.Resurrection).RunUntilMarchesEnd();
        Assert.Equal(Enemy, game.Towns[Altar].factionIndex);

        // 25 seconds is longer than a return takes, so it is the loss of the altar that keeps him
        // down.
        game.Run(25);
        Assert.Equal(HeroState.Resurrection, hero.thisHeroState);

        game.Towns[Altar].HandOverTo(Player);
        // The time limit is just over 20 seconds, and he must come back with full life.
        game.RunUntil(() => hero.RestsIn(game.Towns[Altar]), 20.1f);
        Assert.Equal((false, 1), (hero.heroSoldier.dead, hero.heroSoldier.lifePercent));
        game.March(Altar, Home).RunUntil(() => hero.RestsIn(game.Towns[Home]));
    }

    [Fact]
    public void A_hero_blown_away_with_a_lost_town_falls_and_returns_at_the_altar()
    {
        using var game = WithHero(out var hero).Taking("self destructing gunpowder").Taking("self destructing gunpowder");
        var (card, unit, home) = (hero.heroStateContainer!, hero.heroSoldier, game.Towns[Home]);
        // The hero is stopped close to the town but still outside it, where its explosion can
        // reach him.
        game.March(Altar, Home).RunUntil(() => unit.Position.DistanceTo(home.Position) < 1.5f);

        home.HandOverTo(Enemy);
        game.Frame();
        // He already counts as fallen in this first frame, but his body is still there. A second
        // later it has left the field.
        Assert.Equal((HeroState.Resurrection, true), (hero.thisHeroState, unit.Object.IsAlive));
        Assert.Equal((true, false), (card.resurrectionMask.Object.IsActive, card.lifeSlider.Object.IsActive));

        GameManager.Instance.HeroEnterChooseRetretPartition(card);
        // A retreat order for a fallen hero must be ignored, or he would return before his time.
        // The same order is obeyed at the end of the test, when he is back.
        game.Click(game.Towns[Altar]).Run(1);
        Assert.Equal((HeroState.Resurrection, false), (hero.thisHeroState, unit.IsOnField));

        game.RunUntil(() => hero.RestsIn(game.Towns[Altar]), 20.1f).Frame();
        Assert.Equal((1, true), (unit.lifePercent, card.lifeSlider.Object.IsActive));
        home.HandOverTo(Player);
        GameManager.Instance.HeroEnterChooseRetretPartition(card);
        game.Click(home).RunUntil(() => hero.RestsIn(home), 10);
    }

    [Fact]
    public void A_hero_is_spent_on_a_garrison_and_stands_in_a_town_that_he_takes()
    {
        using var game = WithHero(out var hero);
        // The lone hero meets a garrison of one, so the first march costs him his life and the
        // town its last defender. The second finds it empty and takes it.
        game.Towns[Home].HandOverTo(Enemy);
        (game.Towns[Altar].normalSoldierCount, game.Towns[Home].normalSoldierCount) = (0, 1);

        game.March(Altar, Home).RunUntil(() => hero.thisHeroState == HeroState.Resurrection);
        game.RunUntil(() => hero.RestsIn(game.Towns[Altar])).March(Altar, Home).RunUntil(() => hero.RestsIn(game.Towns[Home]));

        Assert.Equal(Player, game.Towns[Home].factionIndex);
    }

    [Fact]
    public void Levels_drop_the_surplus_and_stats_stop_at_the_fifth()
    {
        using var game = WithHero(out var hero);

        // Each gift is far more than a level needs, yet it raises him by one: six gifts lead from
        // level 1 to 7, and the surplus is lost.
        for (var i = 0; i < 6; i++) hero.AddExperience(1000);

        Assert.Equal((7, 0, 230), (hero.level, hero.experience, hero.upgradeNeexExperience));
        Assert.Contains("LV:7", game.Texts);
        // He is sent out first, so that his soldier takes the field with the values of the new
        // level. Level 7 still uses the fifth entry, at index 4.
        game.March(Altar, Home).Run(0.2f);
        Assert.Equal(hero.heroDataSO.lifeMaxList[4], hero.heroSoldier.lifeCurrent);
    }

    [Fact]
    public void A_retreat_order_sends_a_resting_hero_to_the_town_that_is_clicked()
    {
        using var game = WithHero(out var hero);

        GameManager.Instance.HeroEnterChooseRetretPartition(hero.heroStateContainer!);

        game.Click(game.Towns[Home]).RunUntil(() => hero.RestsIn(game.Towns[Home]), 10);
    }

    [Fact]
    public void A_click_that_lands_as_the_heroes_come_up_picks_none_of_them()
    {
        using var game = WithAltar();
        game.March(Home, Altar).RunUntil(() => game.Find<HeroChoosePanel>() != null).Run(PanelBase.PopSeconds);
        var card = game.Find<HeroChoosePanel>()!.containerList[0].Object;

        // The point is clicked and not the card, because the card cannot be reached yet while the
        // panel is opening.
        game.Click(game.PointOf(card));
        Assert.Equal((true, null), (game.IsPaused, game.Find<HeroController>()));

        game.RunUntil(() => game.CanReach(card), 1).Click(card);
        Assert.False(game.IsPaused);
        Assert.NotNull(game.Find<HeroController>());
    }

    private static HeadlessGame WithAltar() =>
        TestGame.War(Town(Neutral, 0, Partition.BuildingType.Altar), Town(Player, 3), Town(Enemy, 40));

    /// <summary>Takes the altar, and draws until that hero is on offer.</summary>
    private static HeadlessGame WithHero(out HeroController hero, string name = "heroWarlord")
    {
        var game = WithAltar();
        var cards = game.March(Home, Altar).WaitFor<HeroChoosePanel>().containerList;
        // Cards refuse clicks while they come up, so drawing has to wait. The list is fetched
        // once, and the loop relies on a refresh changing these same cards.
        game.RunUntil(() => game.CanReach(cards[0].Object), 1);
        while (!cards.Exists(IsWanted)) game.Click("refresh");
        // The rest of the men who took the altar are let in, so that the test starts with no march
        // under way.
        game.Click(cards.Find(IsWanted)!).RunUntilMarchesEnd();
        hero = game.Find<HeroController>()!;
        return game;

        bool IsWanted(HeroChooseContainer card) => card.heroDataSO.heroName == name;
    }
}
