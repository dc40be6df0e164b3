/*
 * Listens to what the game plays, through a sound output that records the current music, its
 * volume and each effect. The music tests move between levels, the title and the book, and give
 * each fade time to finish before they compare. The effect tests clear the record first, then play
 * clips and check volume, fog and memory use.
 */
using static Veldrun.DevTool.Sketch;
using static Veldrun.Tests.TestGame;

namespace Veldrun.Tests;

public sealed class SoundTests
{
    /// <summary>
    /// Taken from the enum, so a new theme fails here until it has its music.
    /// </summary>
    public static TheoryData<LevelContainer.MapThemeType> Themes => [.. Enum.GetValues<LevelContainer.MapThemeType>()];

    [Theory]
    [MemberData(nameof(Themes))]
    public void A_war_plays_the_music_of_its_theme(LevelContainer.MapThemeType theme)
    {
        var level = DuelMap();
        level.theme = theme;
        using var game = Sketched(level);

        // The case is ignored because enum names and clip names may be capitalised differently.
        Assert.Equal("music/" + theme, game.Sounds.Music?.Name, ignoreCase: true);
    }

    [Theory]
    [InlineData(8, "music/towerDefence")]
    [InlineData(14, "music/hero")]
    [InlineData(19, "music/logging")]
    [InlineData(25, "music/hero")]
    [InlineData(30, "music/towerDefence")]
    public void The_music_follows_the_player_into_a_side_mode_and_back(int level, string music)
    {
        using var game = Title();

        GameManager.Instance.LoadTargetScene(level);
        game.WaitFor<LevelDetailPanel>();
        AssertHeard(game, music);

        game.ConfirmIntro().Press(Key.Escape).Run(0.5f).Click("backToMap").WaitFor<PaperTitleCanvas>();
        AssertHeard(game, "music/title");
    }

    [Fact]
    public void The_book_has_its_own_music_while_it_is_open()
    {
        using var game = Title();

        game.Click("titleBook").Frame();
        // One frame after the click the new music has barely begun to fade in; AssertHeard then
        // waits for full volume.
        Assert.InRange(game.Sounds.MusicVolume, 0, 0.1f);
        AssertHeard(game, "music/book");

        game.Click("close");
        AssertHeard(game, "music/title");
    }

    [Fact]
    public void Every_way_to_play_an_effect_obeys_the_volume()
    {
        using var game = Title();
        var audio = AudioManager.Instance;
        GameOptionsManager.Instance.audioVolume = 0.25f;
        audio.ChangeAudioVolumeFast();
        game.Sounds.Played.Clear();

        audio.PlayClip("coin");
        audio.PlayClip("crit", Vector2.One);
        audio.PlayClip(new AudioClip("voices/hero1"));
        audio.PlayRandomClip("attackPoint");
        audio.PlayClip("no such clip");
        audio.PlayRandomClip("no such folder");

        // Four of the six calls name something that exists. The unknown clip and folder play
        // nothing and throw nothing.
        Assert.Equal([0.25f, 0.25f, 0.25f, 0.25f], game.Sounds.Played.Values);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Fog_silences_what_it_hides_but_never_the_interface(bool noFogOfWar)
    {
        var level = Sketch.War(Town(Player, at: new(-6, 0)), Town(Enemy, at: new(6, 0)));
        level.data.fogOfWarExist = true;
        // The parameter's name doubles as the switch passed to the game, so renaming it would
        // change the test.
        using var game = War(level, noFogOfWar ? [nameof(noFogOfWar)] : []);
        game.Sounds.Played.Clear();

        // With the camera on the enemy town, distance cannot be what silences the crit there. The
        // click has no position and is heard in either case.
        game.Engine.Camera.Position = game.Towns[1].Position;
        AudioManager.Instance.PlayClip("click1");
        AudioManager.Instance.PlayClip("coin", game.Towns[0].Position);
        AudioManager.Instance.PlayClip("crit", game.Towns[1].Position);

        Assert.Equal(noFogOfWar ? ["click1", "coin", "crit"] : ["click1", "coin"], game.Sounds.Played.Keys);
        Assert.Equal(noFogOfWar, game.Find<FogOfWar>() == null);
    }

    [Fact]
    public void The_hits_of_a_battle_allocate_nothing()
    {
        using var game = Title();
        // The first round loads clips and fills caches, so that the second one shows only what
        // each hit costs.
        PlayHits();

        var before = GC.GetAllocatedBytesForCurrentThread();
        PlayHits();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        static void PlayHits()
        {
            for (var i = 0; i < 1000; i++)
            {
                AudioManager.Instance.PlayClip("shoot", Vector2.One);
                AudioManager.Instance.PlayRandomClip("attackPoint", Vector2.One);
            }
        }
    }

    private static void AssertHeard(HeadlessGame game, string music)
    {
        // Five seconds let a fade end, so the volume can be compared with exactly 1.
        game.Run(5);
        Assert.Equal((music, 1), (game.Sounds.Music?.Name, game.Sounds.MusicVolume));
        // The right name is not enough: the clip must also be one that the content library holds.
        Assert.Contains(game.Sounds.Music!, ContentLibrary.Default.Clips);
    }
}
