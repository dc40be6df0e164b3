/*
 * Starts games on an in-memory storage and checks what the launch reads, mends and writes back.
 * Sound saves must survive to the letter, damaged ones must be repaired with a copy kept, and a
 * full disk must not stop play. A test puts text into the storage before the launch, plays or
 * changes progress, then compares the stored text, the log and the loaded GameFile. Restarting on
 * the same storage shows what really lasted.
 */
using static Veldrun.Tests.TestGame;

namespace Veldrun.Tests;

public class SaveTests
{
    private const string Save = SaveManager.FileName;

    /// <summary>Every key, with something in every kind of list.</summary>
    private const string FullText =
        """{"currentChooseLevelIndex":3,"reachedLevelMax":4,"coinsCount":5,"tallyCount":6,"scrollcount":7,"starCount":8,"""
        + """ "unlockedBuildingTypeList":[0,15],"remindBuildingTypeList":[15],"unlockedFuncList":[5],"remindFuncList":[],"""
        + """ "unlockedSoldierList":["00 footman"],"remindSoldierList":[],"unlockedUnitSkinDataSOList":["01 footman 01 iron"],"""
        + """ "remindUnitSkinDataSOList":[],"unlockedCommandAbilityDataSOList":[],"remindCommandAbilityDataSOList":[],"""
        + """ "equippedCommandAbilityList":[],"""
        + """ "soldierSkinControllers":[{"soldierDataSOName":"00 footman","soldierSkinName":"01 footman 01 iron"}],"""
        + """ "wishlistGiftBoxGot":true,"oldPlayerGiftBoxGot":false,"steamPlayerGiftBoxGot":false,"steamGoodCommentGiftGot":false,"""
        + """ "runeSingleList":[{"runeName":"speed","runeEquipped":true,"runeLevel":1}],"""
        + """ "playerProgress":{"levels":[{"levelId":1,"goalCompleted":[true,false,true]}]},"""
        + """ "upgradeTreeLevelList":[{"upgradeTreeDataSOName":"0_0 footman life","level":2}],"passedSceneList":["level 1"]}""";

    /// <summary>
    /// The test framework makes a new instance for each case, so each begins with an empty storage,
    /// while the launches within one test share it.
    /// </summary>
    private readonly FaultyStorage storage = new();

    /// <summary>
    /// A raw string cannot begin with a quote right after its opening quotes, so the pieces of
    /// FullText start with a space. Dropping it gives the exact form that the game writes; spaces
    /// inside names such as "00 footman" stay.
    /// </summary>
    private static string Compact => FullText.Replace(", \"", ",\"");
    /// <summary>
    /// Looked up on each use, so that after a restart it gives the manager of the new game.
    /// </summary>
    private static PaperDataManager Progress => PaperDataManager.Instance;

    [Fact]
    public void A_sound_save_is_written_back_exactly_as_it_was_read_and_a_reset_leaves_nothing_of_it()
    {
        storage.Files[Save] = Compact;
        using var game = Start();

        Progress.SaveData();
        Assert.Equal(Compact, storage.Files[Save]);
        Assert.DoesNotContain(game.LogLines, IsComplaint);

        // A bought level adds a key that the fixed ones lack, so the reset has to clear that as
        // well.
        Progress.Upgrade("srSiegeAnnalsLevel");
        Progress.ResetData();
        Assert.Equal(Json.Write(new GameFile { currentChooseLevelIndex = 1, reachedLevelMax = 1 }), storage.Files[Save]);
    }

    [Theory]
    [InlineData(PlatformKind.Desktop)]
    [InlineData(PlatformKind.Android)]
    public void Nothing_is_stored_until_the_first_change_and_that_survives_a_crash(PlatformKind platform)
    {
        var launch = new Launch { Storage = storage, Platform = platform };
        // The first game is not disposed before the second starts, so nothing that happens on
        // closing can have stored the stars.
        using var crashed = new HeadlessGame(launch);
        Assert.Equal((1, 1), (GameFile.CurrentGameFile.currentChooseLevelIndex, GameFile.CurrentGameFile.reachedLevelMax));
        // The search covers every stored text, since the name under which progress is kept depends
        // on the platform.
        Assert.DoesNotContain(storage.Files.Values, text => text.Contains("reachedLevelMax"));

        Progress.AddStar(3);

        using var next = new HeadlessGame(launch);
        Assert.Equal(3, GameFile.CurrentGameFile.starCount);
        // Only the desktop keeps progress under the save's file name; on Android the stars came
        // back without such an entry.
        Assert.Equal(platform == PlatformKind.Desktop, storage.Files.ContainsKey(Save));
    }

    [Fact]
    public void Levels_bought_by_name_follow_the_fixed_keys_and_survive_a_restart()
    {
        using var game = Start();
        Progress.Upgrade("noSuchField");
        // An unknown name leaves no trace: the text still ends with the last fixed key and has no
        // namedLevels.
        Assert.EndsWith("\"passedSceneList\":[]}", storage.Files[Save]);

        Progress.Upgrade("srSiegeAnnalsLevel");
        Progress.Upgrade("srSiegeAnnalsLevel");
        game.Restart();

        // Two purchases add up to 2, and namedLevels comes after the fixed keys. A name that was
        // never bought reads as 0.
        Assert.EndsWith("\"passedSceneList\":[],\"namedLevels\":{\"srSiegeAnnalsLevel\":2}}", storage.Files[Save]);
        Assert.Equal((2, 0), (Progress.getInt("srSiegeAnnalsLevel"), Progress.getInt("srMusterRollsLevel")));
    }

    /// <summary>
    /// Each row gives a fragment of the sound save, what damage turns it into and what the repair
    /// must make of that. Numbers are clamped, as with a level of 9000 that becomes 7; lists lose
    /// nulls, unknown names and duplicates, so [0,-1,15,15,999] becomes [0,15]; a missing key
    /// returns with its default.
    /// </summary>
    [Theory]
    [InlineData("\"coinsCount\":5", "\"coinsCount\":-5", "\"coinsCount\":0")]
    [InlineData("\"coinsCount\":5", "\"coinsCount\":2147483647", "\"coinsCount\":999999999")]
    [InlineData("\"reachedLevelMax\":4", "\"reachedLevelMax\":2147483647", "\"reachedLevelMax\":101")]
    [InlineData("\"currentChooseLevelIndex\":3,", "", "\"currentChooseLevelIndex\":1,")]
    [InlineData("[0,15]", "[0,-1,15,15,999]", "[0,15]")]
    [InlineData("[\"00 footman\"]", "[null,\"dragon\",\"00 footman\"]", "[\"00 footman\"]")]
    [InlineData("[\"level 1\"]", "null", "[]")]
    [InlineData("[true,false,true]", "[true]", "[true,false,false]")]
    [InlineData("[true,false,true]", "null", "[false,false,false]")]
    [InlineData("{\"levels\":[{\"levelId\":1,\"goalCompleted\":[true,false,true]}]}", "null", "{\"levels\":[]}")]
    [InlineData("\"runeSingleList\":[", "\"runeSingleList\":[null,{\"runeName\":null},", "\"runeSingleList\":[")]
    [InlineData("\"runeLevel\":1", "\"runeLevel\":-7", "\"runeLevel\":0")]
    [InlineData("\"level\":2}", "\"level\":9000},{\"upgradeTreeDataSOName\":null}", "\"level\":7}")]
    [InlineData("\"soldierSkinControllers\":[", "\"soldierSkinControllers\":[{\"soldierSkinName\":null},", "\"soldierSkinControllers\":[")]
    [InlineData("[\"level 1\"]", "[],\"namedLevels\":{\"aLevel\":-1}", "[]")]
    public void A_repair_mends_what_is_wrong_and_touches_nothing_else(string sound, string damaged, string repaired)
    {
        var text = storage.Files[Save] = Compact.Replace(sound, damaged);

        using var game = Start();

        // The whole text is compared, so a repair that altered anything outside the fragment would
        // fail. The launch alone has to write it, as no save is asked for here.
        Assert.Equal(Compact.Replace(sound, repaired), storage.Files[Save]);
        Assert.Equal(text, storage.Files[Save + ".damaged-1"]);
        Assert.Contains(game.LogLines, line => line.Contains("Repaired in save.json"));
    }

    /// <summary>
    /// Unlike the repairs above, these rows state no expected text, since some leave nothing
    /// readable. They demand a complaint, a kept copy and a game that can be won.
    /// </summary>
    [Theory]
    [InlineData(Save, "")]
    [InlineData(Save, """{"currentChooseLevelIndex":3,"reach""")]
    [InlineData(Save, "[1,2]")]
    [InlineData(Save, """{"coinsCount":"rich","runeSingleList":7}""")]
    [InlineData(Save, """{"coinsCount":1e40}""")]
    [InlineData(Save, """{"playerProgress":{"levels":[null,{"levelId":2,"goalCompleted":[]}]},"unlockedFuncList":null}""")]
    [InlineData(Save, """{"runeSingleList":[{"runeName":"speed","runeEquipped":true,"runeLevel":2147483647}]}""")]
    [InlineData(Save, """{"namedLevels":{"srSiegeAnnalsLevel":2147483647},"reachedLevelMax":-9}""")]
    [InlineData(SettingsStore.FileName, "")]
    [InlineData(SettingsStore.FileName, "\0garbage")]
    [InlineData(SettingsStore.FileName, """{"gameSpeed":0,"gameHardLevel":-1}""")]
    [InlineData(SettingsStore.FileName, """{"gameSpeed":1e30,"bgmVolume":null,"screenResolutionIndex":99,"SelectedLanguage":7}""")]
    [InlineData(SettingsStore.FileName, """{"moveSpeedLevel":-3,"countLimitLevel":999999999,"frozenLevel":99,"coinsGetCount":"x"}""")]
    [InlineData(SettingsStore.FileName, """{"herosData":"{\"firstTeamSlot"}""")]
    [InlineData(SettingsStore.FileName, """{"herosData":12}""")]
    [InlineData(SettingsStore.FileName, """{"herosData":"{\"firstTeamSlotString\":\"nobody\",\"heroCountDataList\":[null]}"}""")]
    public void With_a_damaged_file_the_game_says_so_keeps_it_and_plays(string name, string text)
    {
        storage.Files[name] = text;
        using var game = new HeadlessGame(new Launch { Storage = storage, Language = null, Switches = ["allUnlocked"] });
        // Opening the pages makes the game use the loaded data, so a bad value that slipped
        // through would show up as an error in the log.
        LeafThroughTheBook(game);
        Assert.DoesNotContain(game.LogLines, line => line.StartsWith("error", StringComparison.Ordinal));
        // Counted now because a restart begins a new log. The damage may be reported at the launch
        // or once the level loads, and the sum below accepts either.
        var complaints = game.LogLines.Count(IsComplaint);

        game.Restart(Sketch.Level, Duel);
        game.PassIntro().March(0, 1).WaitFor<GameWinPanel>();

        Assert.NotEqual(0, complaints + game.LogLines.Count(IsComplaint));
        Assert.Contains(storage.Files.Keys, file => file.Contains(".damaged-"));

        game.Restart(Sketch.Level, Duel);
        // The win has to be read back from storage after another restart, which shows that saving
        // works again. The log of that launch holds no complaint, so the damage is not met a
        // second time.
        Assert.Equal(Sketch.Level + 1, GameFile.CurrentGameFile.reachedLevelMax);
        Assert.DoesNotContain(game.LogLines, IsComplaint);
    }

    [Fact]
    public void On_a_full_disk_the_game_plays_on_with_its_progress_and_what_was_stored_stays()
    {
        storage.Files[Save] = Compact;
        // Set only after the save is in place, so the launch can read but no longer write.
        storage.Full = true;
        using var game = new HeadlessGame(new Launch { Storage = storage, Level = 7, File = Duel });

        game.PassIntro().March(0, 1).WaitFor<GameWinPanel>();
        GameManager.Instance.BackToTitleScene();
        game.Run(2);

        // Checked before the restart, because the new progress exists only in memory: the stored
        // save still says 4.
        Assert.Equal(8, GameFile.CurrentGameFile.reachedLevelMax);
        // One complaint for the whole run, however often the game tries to save.
        Assert.Single(game.LogLines, IsComplaint);
        game.Restart();
        // The single entry also rules out stray copies or half-written files next to the old save.
        Assert.Equal(Compact, Assert.Single(storage.Files).Value);
    }

    /// <summary>
    /// The enemy town is empty, so one march from town 0 to town 1 wins the level. Each read builds
    /// a new level.
    /// </summary>
    private static LevelFile Duel => Sketch.War(Sketch.Town(Player, 30), Sketch.Town(Enemy, 0));

    /// <summary>
    /// Log lines begin with their severity, so the prefix is enough.
    /// </summary>
    private static bool IsComplaint(string line) =>
        line.StartsWith("warning", StringComparison.Ordinal) || line.StartsWith("error", StringComparison.Ordinal);

    /// <summary>
    /// Needs the title scene, where the book is opened. Each page gets a fifth of a second of
    /// frames, so that it is built and drawn before the next one replaces it.
    /// </summary>
    private static void LeafThroughTheBook(HeadlessGame game)
    {
        PaperTitleCanvas.instance!.UpgradeButtonClick();
        var book = game.WaitFor<PaperUpgradePanel>();
        Action[] pages =
        [
            book.SoldiersTrainingButtonClick, book.HeroManagerButtonClick, book.StrategyResearchButtonClick,
            book.PartitionResearchButtonClick, book.RuneMatchingButtonClick, book.UpgradeTreeButtonClick,
        ];
        foreach (var turnTo in pages)
        {
            turnTo();
            game.Run(0.2f);
        }
    }

    private HeadlessGame Start() => new(new Launch { Storage = storage });
}
