/*
 * Plays the mode in which a single hero walks, shoots, gathers gems and chooses upgrades while
 * monsters come in waves. Arena builds an open field whose waves bring nobody, so a test meets
 * only the monsters, gems or bullets it places itself, unless it changes the setup. Monster adds a
 * walking enemy and Dummy one that keeps its place. The shortcuts to the hero, his levels and his
 * values read singletons, so Arena must run first. Tests whose monsters have to survive remove the
 * hero's weapons.
 */
namespace Veldrun.Tests;

public sealed class HeroSurvivalTests
{
    private static Hero Hero => Hero.instance!;
    private static HeroLevelController Levels => HeroLevelController.instance!;
    private static HeroModeDataManager Stats => HeroModeDataManager.instance!;

    [Theory]
    [InlineData(Key.D, 1, 0)]
    [InlineData(Key.Up, 0, 1)]
    public void The_hero_walks_while_a_key_is_held_and_the_camera_follows(Key key, float x, float y)
    {
        using var game = Arena();

        // One second with the key held should carry the hero about one unit; the second after the
        // release gives the camera time to catch up with him.
        game.Hold(key).Run(1).Hold(key, down: false).Run(1);

        Assert.InRange(Hero.Position.DistanceTo(new(x, y)), 0, 0.15f);
        Assert.InRange(Camera.Position.DistanceTo(Hero.Position), 0, 0.01f);
    }

    [Fact]
    public void On_Android_a_stick_appears_under_the_finger_and_steers_until_it_lifts()
    {
        using var game = Arena(platform: PlatformKind.Android);
        var press = new Vector2(400, 300);
        Assert.Null(game.Find<JoyStickController>());

        // The finger goes down at one point and is dragged 250 to the right. The stick must stay
        // where the press began, and its centre may move only 100 from there.
        game.Hover(press).Hold(Key.MouseLeft).Hover(press + new Vector2(250, 0)).Run(1);
        var stick = game.Find<JoyStickController>()!;
        Assert.Equal(press, stick.Position);
        Assert.Equal(new Vector2(100, 0), stick.centerPointPos.Object.LocalPosition);

        // W is held after the finger has lifted, yet the hero must stay near (1, 0): on Android
        // the key does not move him. Had it worked, he would stand near (1, 1).
        game.Hold(Key.MouseLeft, down: false).Hold(Key.W).Run(1);
        Assert.Null(game.Find<JoyStickController>());
        Assert.InRange(Hero.Position.DistanceTo(Vector2.UnitX), 0, 0.15f);
    }

    [Fact]
    public void A_crowd_wounds_him_only_once_a_second_and_his_death_loses_the_level()
    {
        using var game = Arena();
        HeroWeaponsManager.instance!.Remove();
        // Three monsters stand on the hero at once, so wounds counted per monster would cost him
        // three times as much as one wound a second.
        for (var i = 0; i < 3; i++) Monster(Hero.Position);

        game.Run(3);
        Assert.Equal(14.4f, Hero.lifeCurrent, 0.01f);

        // The next wound is now deadly, and since wounds come a second apart, two seconds are
        // enough for it. The key held afterwards would move a living hero about one unit, so
        // staying within 0.3 shows that the dead one no longer walks.
        Hero.lifeCurrent = 0.1f;
        game.RunUntil(() => game.State == GameManager.GameState.Lost, 2).Hold(Key.D).Run(1);
        Assert.InRange(Hero.Position.X, -0.3f, 0.3f);
    }

    [Fact]
    public void A_heap_of_gems_opens_one_choice_at_a_time_and_a_hasty_press_picks_nothing()
    {
        using var game = Arena();
        // Seven gems are enough for two levels of three, with one left over.
        for (var gem = 0; gem < 7; gem++) Templates.Create(ExperiencePoint.TemplatePath, position: Hero.Position);

        game.Run(0.3f);
        var panel = Assert.Single(game.All<HeroUpgradeChoosePanel>());
        // Only three of the gems have been taken: the other four must wait until the open choice
        // is made.
        Assert.Equal((1, 4), (Levels.level, game.All<ExperiencePoint>().Count));
        // This press comes too soon after the panel opened, so it must choose nothing and the game
        // must stay paused. The same press 0.3 seconds later is accepted.
        Assert.True(game.Click(panel.containerList[0]).IsPaused);

        game.Run(0.3f).Click(panel.containerList[0]).Run(0.2f);
        Assert.Equal(2, Levels.level);
        Assert.NotSame(panel, Assert.Single(game.All<HeroUpgradeChoosePanel>()));
    }

    [Fact]
    public void Every_upgrade_on_offer_changes_one_value()
    {
        using var game = Arena();

        foreach (var upgrade in Resources.LoadAll<HeroUpgradeDataSO>(HeroUpgradeDataSO.Folder).Where(each => !each.hide))
        {
            // The field names are made from the upgrade's title, so each upgrade on offer needs a
            // matching Value and Level name in the data manager. A renamed title or field breaks
            // this lookup.
            var stem = GameEngine.NameKey(upgrade.title);
            var before = NamedFields.Get<float>(Stats, stem + "Value");
            Stats.LevelUp(stem + "Level");
            Assert.True(NamedFields.Get<float>(Stats, stem + "Value") > before, upgrade.title);
        }

        // These totals are the effect of one level of each upgrade on the hero and his guns. A
        // change to an upgrade's step, or a new upgrade of these values, shifts them.
        Assert.Equal((19, 19, 1.5f), (Hero.lifeCurrent, Hero.lifeMax, Hero.agent.Speed));
        Assert.Equal([(10, 1.5f), (10, 1.5f)], game.All<Gun>().Select(gun => (gun.bulletCountInClip, gun.bulletDamage)));
    }

    [Fact]
    public void A_boss_leaves_a_box_of_legendary_upgrades()
    {
        // Index 0 marks the first monster to spawn as the boss. The waves are empty, so that is
        // the one placed on the next line.
        using var game = Arena(setup => setup.waves.heroSoldierIndexList = [0]);
        Monster(Hero.Position);

        var panel = game.WaitFor<HeroUpgradeChoosePanel>();
        Assert.Equal([true, true, true], panel.containerList.Select(card => card.heroUpgradeDataSO.relic));

        // The button swaps the legendary cards for ordinary ones in the same panel, and closing
        // the panel without a choice lets the game go on.
        game.Click("upgrade kind").Frame();
        Assert.Equal([false, false, false], panel.containerList.Select(card => card.heroUpgradeDataSO.relic));
        Assert.False(game.Click("ui/close").IsPaused);
    }

    [Fact]
    public void A_gun_keeps_its_clip_until_it_has_a_target_and_then_reloads()
    {
        // Three seconds without an enemy must leave the clip full at 7/7.
        using var game = Arena().Run(3);
        var gun = game.Find<Gun>()!;
        Assert.Contains("7/7", game.Texts);

        var target = Dummy(game, new(1, 0));
        // Loading begins once the clip is empty; the further half second lets the last bullets
        // land. Seven bullets of damage 1 then account for exactly 7 lost life.
        game.RunUntil(() => gun.thisGunState == Gun.GunState.Loading, 3).Run(0.5f);

        Assert.Equal(target.lifeMax - 7, target.lifeCurrent);
        Assert.Contains("Reloading", game.Texts);
    }

    /// <summary>
    /// The number struck is 1 + bounces + penetrations, so 2 bounces and 1 penetration strike 4 of
    /// the 5 in the row.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1)]
    [InlineData(0, 2, 3)]
    [InlineData(2, 1, 4)]
    public void A_bullet_strikes_one_more_for_each_bounce_and_penetration_and_none_twice(int bounces, int penetrations, int struck)
    {
        using var game = Arena();
        HeroWeaponsManager.instance!.Remove();
        // The dummies stand at x = -1, -0.5, 0, 0.5 and 1, on the bullet's line. ToList creates
        // them here and only once; a lazy query would spawn new ones each time it is read.
        var row = Enumerable.Range(0, 5).Select(i => Dummy(game, new(0.5f * i - 1, 2))).ToList();

        var bullet = Templates.Create<Bullet>(Bullet.TemplatePath, position: new(-2, 2));
        (bullet.damage, bullet.reboundValue, bullet.penetrateValue) = (1, bounces, penetrations);
        bullet.SetDir(Vector2.UnitX);
        game.Run(1);

        // With damage 1, a monster struck twice would show 2 here, so the comparison also proves
        // that none is hit again.
        Assert.Equal(Enumerable.Range(0, 5).Select(i => i < struck ? 1f : 0), row.Select(each => each.lifeMax - each.lifeCurrent));
    }

    [Fact]
    public void The_latest_band_gives_the_waves_and_the_horde_has_a_limit()
    {
        // These bands come after the arena's own empty band. The first brings two knights, and the
        // second asks for a hundred at a time in order to press against the limit.
        using var game = Arena(setup => setup.waves.waveDataWithTimes.AddRange(
            [new() { startTime = 2.5f, waveDataList = ["knight_2"] }, new() { startTime = 3.5f, waveDataList = ["b_100"] }]));
        HeroWeaponsManager.instance!.Remove();

        // The extra half second would reveal a further wave, or one from another band, before the
        // types are compared.
        game.RunUntil(() => game.All<Soldier>().Count == 2).Run(0.5f);
        Assert.Equal([Soldier.SoldierType.Knight, Soldier.SoldierType.Knight], game.All<Soldier>().Select(each => each.thisSoldierType));

        Assert.Equal(HeroModeSpawnMonsterLogic.MostAlive, game.Run(9).All<Soldier>().Count);
    }

    [Fact]
    public void A_monster_goes_after_the_hero()
    {
        using var game = Arena();
        HeroWeaponsManager.instance!.Remove();
        var monster = Monster(new(4, -3));

        game.Run(3);

        // The monster starts 5 away, since (4, -3) is a 3-4-5 triangle from the hero at the
        // centre, so a distance of at most 4 means that it has come closer.
        Assert.InRange(monster.Position.DistanceTo(Hero.Position), 0, 4);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_level_is_won_once_the_time_is_over_and_no_monster_lives(bool oneLives)
    {
        using var game = Arena(setup => setup.waves.levelTimeTotal = 4);
        // The dummy must be placed before the time runs out, or the level would already be won.
        var last = oneLives ? Dummy(game, new(4, 3)) : null;

        game.RunUntil(() => HeroModeMonsterManager.instance!.timeOver);
        Assert.Equal(oneLives, SideModes.InPlay);

        // No frame runs between the death and the check, so the win has to follow from Dead
        // itself.
        last?.Dead();
        Assert.Equal(GameManager.GameState.Win, game.State);
    }

    /// <summary>An open field with the hero in its middle. Its waves are empty, and three gems make a level.</summary>
    private static HeadlessGame Arena(Action<HeroSetup>? change = null, PlatformKind platform = default)
    {
        var level = Sketch.War(Sketch.Town(TestGame.Neutral, at: new(-4, -3)), Sketch.Town(TestGame.Enemy, at: new(4, 3)));
        level.hero =
            new() { levelUps = [2], waves = new() { levelTimeTotal = 100, waveDataWithTimes = [new() { waveDataList = ["a_0"] }] } };
        // The change comes after the defaults and before the game starts, so a test can replace
        // the waves, the level time or the boss list. One second has then been run when the test
        // receives the game.
        change?.Invoke(level.hero);
        return new HeadlessGame(new Launch { Level = Sketch.Level, File = level, Platform = platform }).ConfirmIntro().Run(1);
    }

    private static Soldier Monster(Vector2 at)
    {
        var monster = SideModes.March(HeroModeSpawnMonsterLogic.Kinds["b"], at, at, SideModes.Enemy);
        // The monster does not come out of a wave, so its spawn is announced to the manager by
        // hand.
        SoldiersManager.Instance.HeroModeSoldierSpawned(monster);
        return monster;
    }

    /// <summary>A monster that stays where it is.</summary>
    private static Soldier Dummy(HeadlessGame game, Vector2 at)
    {
        var monster = Monster(at);
        // Each dummy costs the game two frames before its agent is switched off, so a row of five
        // takes ten.
        game.Frame().Frame();
        monster.agent.Enabled = false;
        return monster;
    }
}
