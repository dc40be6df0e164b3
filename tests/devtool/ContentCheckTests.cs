/*
 * Feeds small, deliberate faults to the content checks and expects each to be reported. Levels are
 * spoiled in memory, code is passed as text, and data and translation tables are built in place.
 * Several tests also fix the number of faults, so a check that reports too much fails as well.
 */
using static Veldrun.DevTool.Sketch;
using static Veldrun.Tests.TestGame;

namespace Veldrun.Tests;

public class ContentCheckTests
{
    /// <summary>
    /// Each key is both the name of a test case and the words its fault must contain. The indices
    /// follow the order of towns in the test: 0 is the player's, 1 neutral, 2 the enemy's. The
    /// mountain has 24 points 15 degrees apart, an ellipse from 1.0 to 1.6 in x and from -5 to 5 in
    /// y, which makes a thin wall.
    /// </summary>
    private static readonly Dictionary<string, Action<LevelFile>> Spoilers = new()
    {
        ["won at its start"] = level => level.regions[2].owner = Neutral,
        ["lost at its start"] = level => level.regions[0].owner = Neutral,
        ["can never be taken"] = level => level.regions[2].kind = Partition.BuildingType.Stronghold,
        ["cannot be reached"] = level => level.mountains.Add(
            [.. Enumerable.Range(0, 24).Select(i => Vectors.FromAngle(15 * i) * new Vector2(0.3f, 5) + new Vector2(1.3f, 0))]),
        ["No alliance lists faction 1"] = level => level.data.alliances = [new() { factions = [0] }, new() { factions = [2] }],
        ["spawnKnight"] = level =>
            level.data.levelGoalData.goals = [new() { thisGoalType = LevelGoal.GoalTypeEnum.spawnKnight, targetValue = 1 }],
    };

    public static TheoryData<string> LevelFaults => [.. Spoilers.Keys];

    [Theory]
    [MemberData(nameof(LevelFaults))]
    public void A_level_that_cannot_be_played_is_reported(string words)
    {
        var level = Sketch.War(Town(Player), Town(Neutral), Town(Enemy));
        // The sound level must not mention the words yet, or the match after spoiling would prove
        // nothing. The level is built anew for each case because a spoiler changes it in place.
        Assert.DoesNotContain(ContentCheck.Faults(level, index: 7), Mentions);

        Spoilers[words](level);

        Assert.Contains(ContentCheck.Faults(level, index: 7), Mentions);

        bool Mentions(string fault) => fault.Contains(words, StringComparison.Ordinal);
    }

    /// <summary>
    /// Each snippet holds one made-up name and must give exactly one fault, whose text says what
    /// kind of thing is missing.
    /// </summary>
    [Theory]
    [InlineData("""card.Icon("ui/nothing", default, 9)""", "picture")]
    [InlineData("""audio.PlayClip("nothing")""", "clip")]
    [InlineData("""audio.PlayRandomClip("nothing", Position)""", "folder of clips")]
    [InlineData("""self.Popup(new(600, 400), "nothing")""", "key")]
    [InlineData("""soul.SetText(LanguageManager.GetTextAfter(hero.Name, "nothing"));""", "key")]
    public void Code_that_names_what_does_not_exist_is_reported(string code, string kind) =>
        Assert.Contains(kind, Assert.Single(new SourceCheck(new Stock(ContentFolder.Default)).Faults(code)), StringComparison.Ordinal);

    [Fact]
    public void Data_and_texts_with_holes_are_reported()
    {
        using var fonts = new Rendering.FontBook();
        var rune = new RuneDataSO { runeKey = "nothing", runeIcon = new("runes/nothing") };

        Assert.Equal(2, new DataCheck(new Stock(ContentFolder.Default)).Faults(rune).Count());
        // The first row is sound, with its Chinese in the zh column. The four faults match the
        // other rows: a repeated key, an empty zh cell, a seventh cell, and Chinese under ru.
        string[] table = ["key,en,zh,es,ru,pt", "a,1,纸,3,4,5", "a,1,2,3,4,5", "b,1,,3,4,5", "c,1,2,3,4,5,6", "d,1,2,3,纸,5"];
        Assert.Equal(4, TextCheck.TableFaults(table).Count());
        // Latin, Chinese and Cyrillic must be drawable; the private-use character is left, and
        // counts once though it takes two UTF-16 units.
        Assert.Single(TextCheck.UndrawableCharacters(fonts, "a纸я\U000F1234"));
    }

    [Fact]
    public void Chinese_that_code_writes_for_every_language_is_reported_outside_the_places_where_it_stays()
    {
        const string Code = """
            soul.SetText(LanguageManager.GetTextAfter(hero.Name, "heroFallen")); // 阵亡了
            soul.SetText(hero.heroNameCH + "阵亡了");
            sell.Text = $"出售 :+{sellPrice.Text()}$";
            log.Info("\"quoted\" 成功");
            """;

        Assert.Equal(["Line 2", "Line 3", "Line 4"], TextCheck.ChineseLiterals(Code).Select(fault => fault[..6]));
        Assert.Empty(ContentCheck.ChineseInCode());
    }
}
