/*
 * Proves that each debug switch changes the game, by playing the same scene twice. A test hands
 * OffAndOn the switch's name, a way to start a game and an observation; OffAndOn plays one game
 * without the switch and one with it, and returns both observations. AssertTurnsOn is the short
 * form for observations that must be false without the switch and true with it. The test of the
 * older currencies goes its own way, since it needs several launches over one storage.
 */
using static Veldrun.DevTool.Sketch;
using static Veldrun.Tests.TestGame;

namespace Veldrun.Tests;

/// <summary>Each test looks at the same thing with a switch off and on. Those of fog, store and overlay are tested with them.</summary>
public sealed class DebugSwitchTests
{
    [Theory]
    [InlineData(nameof(DebugManager.playerTenTimesSpawningSpeed), Player, 10)]
    [InlineData(nameof(DebugManager.enemiesTenTimesSpawningSpeed), Enemy, 25)]
    [InlineData(nameof(DebugManager.enemiesDontSpawningSoldiers), Enemy, 0)]
    public void Recruitment_is_multiplied(string name, int faction, float factor)
    {
        // The faction number also picks the town, which works because ThinlyHeld lists the
        // player's town first and the enemy's second.
        var (off, on) = OffAndOn(name, switches => LiveWar(ThinlyHeld(), switches), game => game.Towns[faction].spawningSpeedTemp);

        // A factor of 0 means that recruitment stops. The speed without the switch must not be 0,
        // or the quotient would not be a usable number.
        Assert.Equal(factor, on / off, tolerance: 0.01f);
    }

    [Fact]
    public void The_computer_loses_the_head_start_of_a_late_level()
    {
        var (off, on) = OffAndOn(
            nameof(DebugManager.enemyNoAddition),
            switches => new HeadlessGame(new Launch { Level = 60, File = ThinlyHeld(), Switches = switches }).ConfirmIntro().Run(1),
            game => game.Towns[Enemy].spawningSpeedTemp);

        // The range gives the speed without the head start. The inequality below proves that level
        // 60 grants one, as the range alone would also pass if the switch did nothing.
        Assert.InRange(on, 0.7f, 0.8f);
        Assert.NotEqual(on, off);
    }

    /// <summary>
    /// Without the switch the enemy's 30 soldiers march within a minute, which ends the condition
    /// early as false. With it a whole minute passes without a march, and then the player's order
    /// to town 1, the enemy's, must create one.
    /// </summary>
    [Fact]
    public void The_computer_stands_still_and_its_towns_obey_the_player() => AssertTurnsOn(
        nameof(DebugManager.playerControlEnemy),
        switches => LiveWar(Sketch.War(Town(Player, 1), Town(Enemy, 30)), switches),
        game => !game.TryRunUntil(() => game.Find<MarchPlan>() != null, 60) && game.March(1, 0).Find<MarchPlan>() != null);

    /// <summary>
    /// Counted directly after the order, with no time run in between, so only the first batch is on
    /// the field.
    /// </summary>
    [Fact]
    public void A_march_sets_out_ten_at_a_time() => Assert.Equal((1, 10), OffAndOn(
        nameof(DebugManager.tenTimesSoldiers),
        switches => War(Sketch.War(Town(Player, 30), Town(Enemy)), switches),
        game => game.March(0, 1).All<Soldier>().Count));

    /// <summary>
    /// The game runs until the player's only town has changed hands. The state is read at that
    /// moment, and Idle means that no defeat was declared.
    /// </summary>
    [Fact]
    public void The_last_town_falls_without_a_defeat() => AssertTurnsOn(
        nameof(DebugManager.dontCheckLost),
        switches => War(Sketch.War(Town(Player, 0), Town(Enemy)), switches),
        game => game.March(1, 0).RunUntil(() => !game.Towns[0].IsPlayers).State == GameManager.GameState.Idle);

    [Fact]
    public void An_ability_is_ready_again_at_once() => AssertTurnsOn(nameof(DebugManager.abilityNoCd), Skirmish, game =>
    {
        AbilityPanel.instance!.InitAbilityContainer(Resources.LoadAll<AbilityDataSO>(AbilityDataSO.Folder)[4], level: 0);
        var button = game.Find<AbilityContainer>()!;
        // The first click picks the ability, the second gives it a target after half a second.
        game.Click(button).Run(0.5f).Click(game.Towns[1]);
        // Read straight after the cast, before a cooldown could run out. The pause must be over as
        // well.
        return !game.IsPaused && button.IsReady;
    });

    [Fact]
    public void A_hero_learns_tenfold() => Assert.Equal((1, 10), OffAndOn(nameof(DebugManager.tenTimesExperience), Skirmish, game =>
    {
        // The hero is spawned with the player's own town set as the current altar.
        GameManager.Instance.currentAltarPartition = game.Towns[0];
        HeroManager.Instance.SpawnHero(Resources.LoadAll<HeroDataSO>(HeroDataSO.Folder)[0]);
        var hero = game.Frame().Find<HeroController>()!;
        // One point is given, so the hero's total is itself the factor: 1 without the switch and
        // 10 with it.
        hero.AddExperience(1);
        return hero.experience;
    }));

    /// <summary>
    /// No frame runs between the request and the look, so without the switch the scene change has
    /// not yet appeared.
    /// </summary>
    [Fact]
    public void The_next_level_is_asked_for_without_a_wait() => AssertTurnsOn(nameof(DebugManager.changeSceneFast), Skirmish, game =>
    {
        GameManager.Instance.LoadNextScene();
        return game.Find<SceneChangeLogic>() != null;
    });

    /// <summary>
    /// Five coins come and go, which leaves 0 in normal play. With the switch the count reads 893
    /// after the same two steps.
    /// </summary>
    [Fact]
    public void The_older_coins_never_run_out() => Assert.Equal((0, 893), OffAndOn(nameof(DebugManager.noLimitMoney), Skirmish, _ =>
    {
        MoneyManager.Instance.AddCoins(5);
        MoneyManager.Instance.SpentCoins(5);
        return MoneyManager.Instance.coinsCount;
    }));

    [Fact]
    public void The_endless_older_currencies_leave_the_stored_ones_as_they_were()
    {
        // The three launches share this storage, so each begins with what the one before it has
        // saved.
        var storage = new MemoryStorage();
        Change([], money => money.AddCoins(7));

        // Both currencies are changed and saved on purpose here, to show that the switched run
        // writes none of it.
        Change([nameof(DebugManager.noLimitMoney)], money =>
        {
            money.AddCoins(5);
            money.SpentIron(3);
            money.SaveData();
        });

        // A launch without switches finds the 7 coins of the first run: neither the 5 added nor
        // the 3 iron spent have reached the file.
        Assert.Equal((7, 0), Change([], _ => { }));

        (int Coins, int Iron) Change(string[] switches, Action<MoneyManager> change)
        {
            using var game = new HeadlessGame(new Launch { Switches = switches, Storage = storage });
            // The file is read before the change, so that the comparison after the save has the
            // earlier state.
            var (money, stored) = (MoneyManager.Instance, storage.Read(SettingsStore.FileName));
            change(money);
            // Saving is forced before the comparison; otherwise an unchanged file could merely
            // mean that nothing had been written yet.
            game.Engine.Settings.Save();
            if (switches.Length > 0) Assert.Equal(stored, storage.Read(SettingsStore.FileName));
            return (money.coinsCount, money.ironCount);
        }
    }

    [Fact]
    public void The_match_interface_hides() =>
        AssertTurnsOn(nameof(DebugManager.hideUI), Skirmish, _ => !GameCanvas.Instance.Object.Get<Canvas>().Visible);

    [Fact]
    public void The_title_offers_its_debug_buttons() =>
        AssertTurnsOn(nameof(DebugManager.showDebugButtons), Title, game => game.Reachable("addMoney") != null);

    /// <summary>
    /// The last container of the list is looked at, the level furthest from a new player's
    /// progress.
    /// </summary>
    [Fact]
    public void Every_level_of_the_list_is_open() => AssertTurnsOn(
        nameof(DebugManager.allUnlocked),
        Title,
        game => game.Click("startGame").Run(1).All<LevelContainer>()[^1].unlocked);

    [Fact]
    public void A_locked_treasure_of_the_title_map_bursts() => AssertTurnsOn(nameof(DebugManager.fastOpenTreasureBox), Title, game =>
    {
        // Treasures of the first levels are passed over, so that the one found is still locked.
        var treasure = game.Click("startGame").Run(2).All<ShapePartition>().First(node => node.treasureBoxPartition && node.levelIndex > 2);
        // The camera is put on the treasure, and a frame is run before the click so that the click
        // is aimed with the new view.
        game.Engine.Camera.Position = treasure.Position;
        return game.Frame().Click(treasure).TryRunUntil(() => game.Find<CoinGetEffect>() != null, 1);
    });

    /// <summary>
    /// Level 5 is out of reach for a new player. The scene gets five seconds to change, and without
    /// the switch it must not.
    /// </summary>
    [Fact]
    public void The_older_grid_starts_a_locked_level() => AssertTurnsOn(
        nameof(DebugManager.skipLevel),
        switches => new HeadlessGame(new Launch { OlderTitle = true, Switches = switches }),
        game => game.Click("startGame").Run(0.5f).Click("5").Click("startLevel").TryRunUntil(() => Scenes.ActiveIndex == 5, 5));

    private static LevelFile ThinlyHeld() => Sketch.War(Town(Player, 1), Town(Enemy, 1));

    private static HeadlessGame Skirmish(string[] switches) => War(ThinlyHeld(), switches);

    /// <summary>
    /// The run without the switch counts as much as the one with it: a condition that holds anyway
    /// fails the test.
    /// </summary>
    private static void AssertTurnsOn(string name, Func<string[], HeadlessGame> start, Func<HeadlessGame, bool> holds) =>
        Assert.Equal((false, true), OffAndOn(name, start, holds));

    /// <summary>
    /// The first game is played and disposed before the second starts, which matters because the
    /// managers are reached through static instances. The observation must be a plain value, as its
    /// game is gone when the values are compared.
    /// </summary>
    private static (T Off, T On) OffAndOn<T>(string name, Func<string[], HeadlessGame> start, Func<HeadlessGame, T> observe)
    {
        return (Observe([]), Observe([name]));

        T Observe(string[] switches)
        {
            using var game = start(switches);
            return observe(game);
        }
    }
}
