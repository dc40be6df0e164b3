/*
 * Plays the tower defence in which towers stand on fixed slots beside the road. Levels come from
 * Defence.SlotLevel, whose wave strings name a kind, a count and a faction. Tests of a single
 * tower use a level without waves and place the tower directly, past the panel and its price.
 * Others go through the panel, run the waves to their end, or load real levels and a war map to
 * check the layout and the towers' allegiance.
 */
using static Veldrun.DevTool.Sketch;
using static Veldrun.Tests.Defence;
using static Veldrun.Tests.TestGame;

namespace Veldrun.Tests;

public class SlotDefenceTests
{
    /// <summary>
    /// The base has 20 life and each intruder takes one, so 19 leave it standing and the 20th
    /// brings it down. The 6 wood is the starting stock, untouched.
    /// </summary>
    [Theory]
    [InlineData(19, GameManager.GameState.Win)]
    [InlineData(20, GameManager.GameState.Lost)]
    public void The_base_outlasts_nineteen_intruders_who_leave_no_wood(int intruders, GameManager.GameState outcome)
    {
        using var game = SlotLevel($"soldier_{intruders}_1").Play();

        game.RunToTheEnd().Run(3);

        Assert.Equal((outcome, 6), (game.State, WoodCount));
    }

    [Fact]
    public void Kills_bring_wood_and_a_win_pays_out_the_life_that_is_left()
    {
        using var game = SlotLevel("soldier_3_1").Play();
        // Coins vanish after a while, so they are gathered frame by frame and counted at the end.
        var coins = new HashSet<CoinGetEffect>();
        game.EachFrame += () => coins.UnionWith(game.All<CoinGetEffect>());

        // The soldiers are struck only once the wave is fully out, so that all three are caught.
        // Their deaths raise the wood from 6 to 9.
        game.RunUntil(() => EnemyBase.instance!.spawnedOver).All<Soldier>().HitAll(1000, Enemy);
        game.RunToTheEnd().Run(3);

        Assert.Equal((GameManager.GameState.Win, 9), (game.State, WoodCount));
        // The full 20 life is turned into 20 coins, which empties the base without making the win
        // a loss.
        Assert.Equal((0, 20), (TDBase.instance!.lifeCurrent, coins.Count));
    }

    [Fact]
    public void A_long_wave_is_neither_repeated_nor_does_it_swallow_the_next()
    {
        using var game = SlotLevel("soldier_60_1", "knight_2_1", "soldier_0_1").Play();
        var seen = new HashSet<Soldier>();
        game.EachFrame += () =>
        {
            seen.UnionWith(game.All<Soldier>());
            // Sixty intruders would bring the base down, so its life is restored on each frame.
            TDBase.instance!.lifeCurrent = 20;
        };

        game.RunToTheEnd();

        // A repeated wave would raise the 62, and a swallowed one would cost the two knights. The
        // last wave has no soldiers and must not hold up the win.
        Assert.Equal((GameManager.GameState.Win, 62, 2), (game.State, seen.Count, seen.Count(soldier => soldier.knight)));
    }

    [Fact]
    public void Summoned_soldiers_neither_bring_the_win_early_nor_keep_it_away()
    {
        using var game = SlotLevel("giant_2_1").Play();
        // Shooting at once brings the helpers onto the field without waiting for the tower's own
        // timing.
        PaperTDTower.Place(Tower(TowerDataSO.SlotFolder, "summon"), null, Slot).Shoot();
        game.RunUntil(() => EnemyBase.instance!.spawnedOver);

        var summoned = game.All<Soldier>().FindAll(soldier => soldier.IsPlayers);
        summoned.HitAll(1000, Enemy);
        // The helpers are dead but the giants still live, so the game must go on. If the helpers'
        // deaths counted as enemy deaths, two of them would seem to finish the wave of two.
        Assert.Equal((2, GameManager.GameState.Idle), (summoned.Count, game.Run(3).State));

        Assert.Equal(GameManager.GameState.Win, game.RunToTheEnd().State);
    }

    [Fact]
    public void A_slot_is_built_on_and_sold_while_the_game_waits()
    {
        using var game = SlotLevel().Play();
        var slot = game.Find<PaperTDTowerBase>()!;

        // The tower costs more than the 6 wood in stock, so the choice builds nothing, but it
        // still closes the panel and ends the pause.
        Choose("lightning");
        Assert.Equal((6, null, false), (WoodCount, slot.currentTower, game.IsPaused));

        WoodCount = 19;
        Choose("fire");
        Assert.Equal(1, WoodCount);
        Assert.Single(game.All<PaperTDFireTower>());

        // Fire cost 18 (19 to 1), and selling it returns 12, which makes 13.
        game.Click(slot).Run(0.5f).Click("sell").Frame();
        Assert.Equal((13, false), (WoodCount, game.IsPaused));
        Assert.Empty(game.All<PaperTDTower>());

        Choose("shooter");
        // The same can be done from the tower's other button; buying and giving up the shooter
        // costs 3 in all, from 13 to 10.
        game.Click(slot).Run(0.5f).Click("ui/trash").Frame();
        Assert.Equal((10, null, false), (WoodCount, slot.currentTower, game.IsPaused));

        void Choose(string kind)
        {
            // The click on the slot must pause the game, yet the panel still needs half a second
            // to be ready for the next click.
            Assert.True(game.Click(slot).Run(0.5f).IsPaused);
            game.Click(game.All<PaperTowerBuildContainer>().Single(button => button.towerDataSO.title == kind + " tower")).Run(0.5f);
        }
    }

    [Theory]
    [InlineData(8, 1280, 720)]
    [InlineData(36, 1280, 720)]
    [InlineData(64, 1280, 720)]
    [InlineData(94, 3440, 1440)]
    public void From_every_slot_the_build_panel_leaves_the_bases_their_counts_and_the_slot_in_sight(int level, int width, int height)
    {
        using var game = new HeadlessGame(new Launch { Level = level, Pixels = new(width, height) }).PassIntro();
        var (home, gate) = (TDBase.instance!, EnemyBase.instance!);
        // One panel object serves all the slots, so its place is read again after each click.
        var panel = PaperTDPanel.instance!.paperTowerBuildPanel.Object;
        var screen = Rect.FromCenter(Screen.Center, Screen.Size);

        foreach (var slot in game.All<PaperTDTowerBase>())
        {
            game.Click(slot).Run(0.5f);
            var card = Rect.FromCenter(panel.Position, panel.Size);
            // Two opposite corners inside the screen mean that the whole panel is inside.
            Assert.True(screen.Contains(card.Min) && screen.Contains(card.Max));
            Assert.All(
                new[] { slot.Object, home.Object, home.lifeTextMesh!.Object, gate.Object, gate.waveLastTextMesh!.Object },
                sight => Assert.False(card.Contains(game.PointOf(sight)), $"The panel at {slot.Position} hides the {sight.Name}."));
            game.Click("ui/close").Run(0.2f);
        }
    }

    /// <summary>
    /// The pace is the target's speed factor after the hit: wind slows it to 0.3, ice stops it, and
    /// the other kinds leave it at 1.
    /// </summary>
    [Theory]
    [InlineData("shooter", true, 1)]
    [InlineData("wind", true, 0.3f)]
    [InlineData("magic", false, 1)]
    [InlineData("ice", true, 0)]
    [InlineData("bomb", true, 1)]
    [InlineData("fire", true, 1)]
    public void A_tower_strikes_the_nearest_enemy_in_its_own_way(string kind, bool splashes, float pace)
    {
        using var game = SlotLevel().Play();
        // The slot lies 0.6 above the target. The neighbour is only 0.05 further along the road,
        // while the third enemy is 2.5 away and must stay unhurt.
        var (target, neighbour, afar) = (game.Dummy(new(0.5f, 0)), game.Dummy(new(0.55f, 0)), game.Dummy(new(-2, 0)));
        (target.agent.Enabled, neighbour.agent.Enabled) = (false, false);
        PaperTDTower.Place(Tower(TowerDataSO.SlotFolder, kind), null, Slot);

        game.RunUntil(target.IsHurt, 8);

        Assert.Equal((splashes, false, pace), (neighbour.IsHurt(), afar.IsHurt(), target.soldierBuffSys.MoveSpeedFactor));
    }

    [Fact]
    public void Lightning_strikes_a_lone_enemy_twice_and_spares_friends()
    {
        using var game = SlotLevel().Play();
        // The friend stands only 0.5 from the enemy, where a bolt looking for a second victim
        // could find him. It must return to the enemy instead, hence twice the damage.
        var (enemy, friend) = (game.Dummy(new(0.5f, 0)), game.Post(Player, new(1, 0)));
        var tower = PaperTDTower.Place(Tower(TowerDataSO.SlotFolder, "lightning"), null, Slot);

        game.RunUntil(enemy.IsHurt, 5);

        Assert.Equal((2 * tower.damage, false), (enemy.Wounds(), friend.IsHurt()));
    }

    /// <summary>
    /// A tower strikes whoever is foreign to its owner, and a neutral one strikes nobody. The kill
    /// counts for the player only if the region is his, so the second case has a death but a score
    /// of 0.
    /// </summary>
    [Theory]
    [InlineData(Player, Enemy, true, 1)]
    [InlineData(Enemy, 2, true, 0)]
    [InlineData(Enemy, Enemy, false, 0)]
    [InlineData(Neutral, Enemy, false, 0)]
    public void At_war_a_tower_fights_and_scores_for_the_owner_of_its_region(int owner, int visitor, bool falls, int playerKills)
    {
        var level = Sketch.War(Town(Player), Town(owner), Town(Enemy));
        // The tower data is loaded while the title game is open, and that game is closed again
        // before the war starts.
        using (Title()) level.regions[1].tower = Tower(TowerDataSO.SlotFolder, "magic");
        using var game = TestGame.War(level);

        var soldier = game.Post(visitor, game.Find<PaperTDTower>()!.Position + new Vector2(0, 0.7f));
        game.Run(5);

        Assert.Equal((falls, playerKills), (soldier.dead, SoldiersManager.Instance.enemySoldierKilledBySoldierCount));
    }

    [Theory]
    [InlineData("malformed", "soldier_3")]
    [InlineData("missing template", "dragon_3_1")]
    [InlineData("alliance", "soldier_3_1", "soldier_3_2")]
    [InlineData("player's faction", "soldier_3_0")]
    public void Bad_waves_are_faults_of_the_level(string fault, params string[] waves)
    {
        var level = SlotLevel(waves);
        using var game = Sketched(level);

        // Exactly one fault is expected, so a sound wave beside a bad one, as in the alliance
        // case, must not be reported as well.
        Assert.Contains(fault, Assert.Single(level.SideMode!.Faults(level)));
    }
}
