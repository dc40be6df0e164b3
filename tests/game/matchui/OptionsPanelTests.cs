/*
 * Checks that each choice in the options panel acts at once or on resuming, as its page requires,
 * and still holds after a restart. Open leads to a page of the panel, Slide sets a slider by
 * dragging and Heard measures the volumes that result. The tests read the effect from the host,
 * the sounds, the clock or the managers, then restart the same game and look again.
 */
using static Veldrun.Tests.TestGame;

namespace Veldrun.Tests;

public sealed class OptionsPanelTests
{
    /// <summary>
    /// Looked up at each use, so it follows the panel that is opened after a restart.
    /// </summary>
    private static OptionsPanel Panel => OptionsPanel.instance!;

    [Theory]
    [InlineData(0, false)]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void A_new_language_replaces_every_text_at_once_and_holds(int level, bool olderTitle)
    {
        using var game = new HeadlessGame(new Launch { Level = level, OlderTitle = olderTitle, Language = "zh" });
        // Inside a level the options are reached through the pause menu, so the intro is confirmed
        // and Escape opens that menu first.
        if (level > 0) game.ConfirmIntro().Run(3).Press(Key.Escape);

        game.Run(0.5f).Click(olderTitle ? "ui/gear" : "options").Run(0.5f).Click("en").Click("confirm").Frame();

        var texts = game.All<Canvas>().SelectMany(canvas => canvas.Object.AllBelow<Label>()).Select(label => label.Text);
        // A single character between U+4E00 and U+9FA5 in a label of any canvas is enough to fail,
        // after just one frame.
        Assert.DoesNotContain(texts, text => text.Any(letter => letter is >= '一' and <= '龥'));
        game.Restart();
        Assert.Equal("en", LanguageManager.Instance.currentLanguage);
    }

    [Fact]
    public void Volumes_and_mutes_act_at_once_even_during_a_fade_and_hold()
    {
        using var game = Title();
        Open(game, "sound");

        Slide(game, Panel.bgmSlider, 0.25f);
        Slide(game, Panel.audioSlider, 0.5f);
        Assert.Equal((0.25f, 0.5f), Heard(game));
        Assert.Equal((0, 0), Heard(game.Click("muteMusic").Click("muteEffects")));
        // Four seconds let the music's fade run its course, which must not bring a muted volume
        // back.
        Assert.Equal((0, 0), Heard(game.Restart().Run(4)));

        // Muting must leave the slider values stored, since unmuting brings back 0.25 and 0.5.
        Open(game, "sound").Click("muteMusic").Click("muteEffects");
        Assert.Equal((0.25f, 0.5f), Heard(game));
    }

    /// <summary>
    /// The clicks run in order, and fullScreen acts as a toggle: after windowed it leads to
    /// FullScreenWindow, after borderlessFullScreen back to Windowed. The first case clicks nothing
    /// and shows the default.
    /// </summary>
    [Theory]
    [InlineData(ScreenMode.Windowed, 1280, 720)]
    [InlineData(ScreenMode.Windowed, 1920, 1080, "1920×1080")]
    [InlineData(ScreenMode.ExclusiveFullScreen, 1280, 720, "exclusiveFullScreen")]
    [InlineData(ScreenMode.FullScreenWindow, 1280, 720, "borderlessFullScreen")]
    [InlineData(ScreenMode.MaximizedWindow, 1280, 720, "fullScreen", "maximizedWindow")]
    [InlineData(ScreenMode.FullScreenWindow, 1280, 720, "windowed", "fullScreen")]
    [InlineData(ScreenMode.Windowed, 1280, 720, "borderlessFullScreen", "fullScreen")]
    [InlineData(ScreenMode.Windowed, 1280, 720, "1280×720", "windowed")]
    public void The_screen_follows_each_choice_and_holds(ScreenMode mode, int width, int height, params string[] clicks)
    {
        using var game = Title();
        Open(game, "graphics");

        foreach (var name in clicks) game.Click(name);

        // A choice is carried out even where it seems to change nothing, for the player may have sized the window by hand; a
        // new scene leaves that size alone.
        Assert.Equal(((mode, width, height), clicks.Length > 0), (game.Host.RequestedScreen, game.Host.ScreenChosen));
        // The tuple is evaluated from left to right, so ScreenChosen is read after the restart
        // too.
        Assert.Equal(((mode, width, height), false), (game.Restart().Host.RequestedScreen, game.Host.ScreenChosen));
    }

    [Fact]
    public void Stored_options_that_make_no_sense_fall_back()
    {
        var storage = new MemoryStorage();
        // An index past the end, a negative one, a 2 for a flag and a word for a volume each have
        // to give way to the default: windowed at 1280 by 720, with music and effects at full
        // volume.
        storage.Write(SettingsStore.FileName, """{"screenResolutionIndex":99,"screenModeIndex":-1,"noBgm":2,"audioVolume":"loud"}""");
        using var game = new HeadlessGame(new Launch { Storage = storage }).Run(4);

        Assert.Equal((ScreenMode.Windowed, 1280, 720), game.Host.RequestedScreen);
        Assert.Equal((1, 1), Heard(game));
    }

    [Fact]
    public void A_phone_keeps_its_screen()
    {
        using var game = new HeadlessGame(new Launch { Platform = PlatformKind.Android });

        Open(game, "graphics").Click("windowed");

        Assert.Null(game.Host.RequestedScreen);
    }

    [Fact]
    public void Speed_and_difficulty_chosen_in_a_pause_act_on_resuming_and_hold()
    {
        using var game = Level(1).Press(Key.Escape).Run(0.5f);

        // Option 4 is speed 1.5 and option 5 is hard level 2. Confirming closes the options but
        // leaves the game paused until it is resumed.
        Open(game, "others").Click("gameSpeed").Click("option 4").Click("difficulty").Click("option 5").Click("confirm");
        Assert.True(game.IsPaused);
        game.Click("resume");
        Assert.Equal((1.5f, 2), (game.Engine.Time.Scale, GameManager.Instance.gameHardLevel));

        Open(game.Restart(), "others");
        Assert.Equal((4, 5), (Panel.gameSpeedDropDown.Value, Panel.gameHardLevelDropDown.Value));
        Assert.Equal(1.5f, game.Restart(level: 1).ConfirmIntro().Engine.Time.Scale);
    }

    [Fact]
    public void Strong_soldiers_are_offered_only_with_the_wishlist_gift_and_hold()
    {
        using var game = Title();
        Assert.Null(Open(game, "others").Reachable("strongSoldiers"));

        DataManager.Instance.gotWishlistReward = true;
        // The page was first shown without the gift, so it is opened again to make the choice
        // appear.
        game.Click("others").Click("strongSoldiers").Restart();

        Assert.True(DataManager.Instance.strongSoldierEquipped);
    }

    /// <summary>
    /// Each hold is done twice. Two of 2.5 seconds make 5 in all and still erase nothing, so holds
    /// do not add up; one of 3.2 seconds is enough and sets the level back to 1.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 7)]
    [InlineData(3.2f, 1)]
    public void The_progress_is_erased_only_by_one_unbroken_hold(float seconds, int reached)
    {
        using var game = Title();
        Save.reachedLevelMax = 7;
        // Stores the 7 first, so that the restart reads it from the file and a wrongful erasure
        // would show.
        PaperDataManager.Instance.SaveData();
        Open(game, "others").Hover(game.Reachable("clearFile")!);

        for (var i = 0; i < 2; i++) game.Hold(Key.MouseLeft).Run(seconds).Hold(Key.MouseLeft, down: false).Run(0.1f);
        game.Restart();

        Assert.Equal(reached, Save.reachedLevelMax);
    }

    private static HeadlessGame Open(HeadlessGame game, string page) => game.Click("options").Run(0.3f).Click(page);

    /// <summary>
    /// The drag starts at the slider's centre, taken as 0.5. For 0.25 it moves a quarter of the
    /// width to the left.
    /// </summary>
    private static void Slide(HeadlessGame game, Slider slider, float value) =>
        game.Drag(slider.Position, slider.Position + new Vector2((value - 0.5f) * slider.Object.Size.X, 0));

    /// <summary>
    /// Plays a clip and returns the music volume with the volume of that clip. The game runs 0.1
    /// seconds inside the first element, before the second is read, so their order matters.
    /// </summary>
    private static (float Music, float Effects) Heard(HeadlessGame game)
    {
        AudioManager.Instance.PlayClip("coin");
        return (game.Run(0.1f).Sounds.MusicVolume, game.Sounds.Played["coin"]);
    }
}
