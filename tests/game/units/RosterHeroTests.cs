/*
 * Follows heroes through their rounds: they march out with soldiers, fight, stand in a town, or
 * are spent and come back after a time. WithTeam builds a war from sketched towns and names the
 * team before the intro is passed, and the tests then read state from the controllers in Heroes.
 * The last test leaves the battle aside and checks that the owned heroes outlast a restart.
 */
using static Veldrun.DevTool.Sketch;
using static Veldrun.Game.PaperHeroController;
using static Veldrun.Tests.TestGame;

namespace Veldrun.Tests;

public class RosterHeroTests
{
    private static List<PaperHeroController> Heroes => PaperHeroDataManager.Instance.controllerList;

    [Fact]
    public void Every_hero_marches_out_fights_and_stands_again_with_his_wounds()
    {
        using var title = Title();
        foreach (var data in Resources.LoadAll<PaperHeroDataSO>(PaperHeroDataSO.Folder))
        {
            // Both of the player's towns hold no soldiers, so the hero marches alone, and the
            // enemy posted 1.2 from his town is his to kill.
            using var game = WithTeam([data.heroNameKey, "", ""], Town(Player, 0), Town(Player, 0), Town(Enemy));
            var (hero, enemy) = (Heroes.Single(), game.Post(Enemy, game.Towns[0].Position + new Vector2(1.2f, 0)));

            game.March(0, 1).RunUntil(() => enemy.dead, 20).Find<Soldier>()!.Hitted(25, Enemy);
            game.RunUntil(() => hero.Home == game.Towns[1], 10);

            // The hit of 25 is his only loss and is not healed on arrival. A standing hero does
            // not add to the town's soldierCount.
            Assert.Equal((data.life - 25, 0), (hero.heroLifeCurrent, game.Towns[1].soldierCount));
            Assert.Empty(game.All<Soldier>());
        }
    }

    [Fact]
    public void One_hero_goes_with_a_march_and_is_back_twenty_seconds_after_he_is_spent()
    {
        using var game = WithTeam(["brastel", "nobody", "wren"], Town(Player, 0), Town(Enemy));

        game.March(0, 1).RunUntil(() => Heroes[0].thisHeroState == HeroState.Resurrecting);
        Assert.Equal((9, HeroState.InPartition), (game.Towns[1].soldierCount, Heroes[2].thisHeroState));

        // The two checks, at 19.5 and 20.5 seconds, enclose the twenty that he is away.
        game.Run(19.5f);
        Assert.Equal(HeroState.Resurrecting, Heroes[0].thisHeroState);
        game.Run(1);
        Assert.Same(Heroes[0], game.Towns[0].StandingHero());
    }

    [Fact]
    public void A_hero_blown_away_with_a_lost_town_is_spent()
    {
        using var game = WithTeam(["brastel", "", ""], Town(Player, 0), Town(Player), Town(Enemy)).Taking("self destructing gunpowder");
        // Waits until the hero is on the field and only just out of the town, so that he is close
        // by when it is lost.
        game.March(0, 1).RunUntil(() => game.Find<Soldier>() is { paperHero: true }).Run(0.2f);

        game.Towns[0].HandOverTo(Enemy);
        game.Frame();

        // His home moves to the town that the player still has.
        Assert.Equal((HeroState.Resurrecting, game.Towns[1]), (Heroes[0].thisHeroState, Heroes[0].Home));
    }

    /// <summary>
    /// With 30 life he outlasts three attackers but not four. He ends up spent in both cases, so
    /// the owner alone tells them apart.
    /// </summary>
    [Theory]
    [InlineData(3, Player)]
    [InlineData(4, Enemy)]
    public void A_hero_holds_an_emptied_town_while_he_lives(int attackers, int owner)
    {
        using var game = WithTeam(["brastel", "", ""], Town(Player, 0), Town(Enemy, attackers), Town(Player));
        Heroes[0].heroLifeCurrent = 30;

        game.March(1, 0).RunUntilMarchesEnd();

        Assert.Equal((owner, HeroState.Resurrecting), (game.Towns[0].factionIndex, Heroes[0].thisHeroState));
    }

    [Fact]
    public void The_roster_keeps_its_copies_in_order_over_a_restart()
    {
        using var game = Title();
        // The second wren raises the count of the first entry instead of adding a third, so the
        // order is that of first arrival.
        foreach (var key in new[] { "wren", "brastel", "wren" }) PaperHeroDataManager.Instance.AddHero(key);

        game.Restart();

        var owned = PaperHeroDataManager.Instance.currentHerosData.heroCountDataList;
        Assert.Equal([("wren", 2), ("brastel", 1)], owned.Select(entry => (entry.heroName, entry.heroCount)));
    }

    /// <summary>
    /// Opponents and recruitment are switched off, so that the marches decide the numbers in the
    /// towns. The caller disposes of the game.
    /// </summary>
    private static HeadlessGame WithTeam(string[] team, params RegionEntry[] towns)
    {
        var game = Sketched(Sketch.War(towns), NoAi).WithoutRecruitment();
        PaperHeroDataManager.Instance.currentHerosData.Team = team;
        return game.PassIntro();
    }
}
