/*
 * Checks how texts are read from a translation table and how they show in a running game. The
 * parser is tested alone on small inputs, while the other tests start a headless title or war and
 * read its labels. The longest test gathers texts from both scenes into one list whose order
 * matters, because the Chinese expectations pick entries by position; the other languages are held
 * to looser patterns.
 */
using System.Text.RegularExpressions;
using static Veldrun.DevTool.Sketch;
using static Veldrun.Tests.TestGame;

namespace Veldrun.Tests;

public sealed class TranslationTests
{
    /// <summary>
    /// Matches a single character of the CJK Unified Ideographs block, so one leftover Chinese
    /// character is enough to fail a text.
    /// </summary>
    private static readonly Regex Han = new(@"\p{IsCJKUnifiedIdeographs}");

    /// <summary>
    /// The cases pin the parsing rules: the header matches in spite of case and padding, blank
    /// lines are skipped, and a line too short to have the column gives way to a later one. Quotes
    /// do not protect a comma, so the quoted cell ends before it, and an absent key gives null.
    /// </summary>
    [Theory]
    [InlineData("key,en\nyes,first\nyes,second", "first")]
    [InlineData("key,zh, EN \r\n\r\n yes ,是, Yes \r", "Yes")]
    [InlineData("key,zh,en\nyes,是\nyes,对,Yes", "Yes")]
    [InlineData("key,en\nyes,\"Yes, sir\"", "\"Yes")]
    [InlineData("key,en\nno,No", null)]
    public void A_text_is_the_trimmed_cell_of_the_first_line_that_has_one(string file, string? text) =>
        Assert.Equal(text, TranslationTable.Parse(file, "en")!.GetValueOrDefault("yes"));

    public static TheoryData<string> Languages => [.. LanguageManager.Languages];

    [Theory]
    [MemberData(nameof(Languages))]
    public void Texts_that_the_code_puts_together_speak_the_language_and_Chinese_reads_as_it_always_has(string language)
    {
        List<string> texts;
        int special;
        using (var title = Title())
        {
            // The title is already built here, so its labels have to follow the switch instead of
            // merely being created in the right language.
            LanguageManager.SwitchLanguage(language);
            var nodes = title.All<ShapePartition>();
            special = nodes.First(node => node.specialLevelPartition).levelIndex;
            var talented = new PaperHeroDataSO
            {
                heroNameKey = "wren", life = 140, thisSoldierType = Soldier.SoldierType.Archer, horseLevel = 2,
            };
            // Keep the first four entries in this order, since the Chinese branch compares them by
            // index. UpgradeValue(1) takes the second value, 0.15, which becomes 15% with the mark
            // for the highest level.
            texts =
            [
                LabelOf(nodes.First(node => node.treasureBoxPartition)),
                LabelOf(nodes.First(node => node.specialLevelPartition)),
                new StrategyResearchDataSO { valueList = [0.07f, 0.15f], percentMode = true }.UpgradeValue(1),
                talented.descriptionTotal,
                .. Resources.LoadAll<PaperHeroDataSO>(PaperHeroDataSO.Folder).Select(hero => hero.descriptionTotal),
            ];
        }

        using (var war = TestGame.War(Town(Player, 5), Town(Neutral, 0)))
        {
            LanguageManager.SwitchLanguage(language);
            RelicDataManager.Instance.strengthenDefenceCount = 1;
            PaperHeroDataManager.Instance.SpawnHeroController(Player, "wren", 0);
            // The death leaves the HeroSoul whose label is read after the march, so the hero has
            // to be spawned first.
            PaperHeroDataManager.Instance.controllerList[0].HeroDead(war.Towns[0].Position);
            war.March(0, 1).RunUntil(() => war.Towns[1].factionIndex == Player);
            texts.Add(war.Find<HeroSoul>()!.Object.FindBelow<Label>()!.Text);
            Assert.Contains(PaperHeroDataManager.FindHero("wren")!.Name, texts[^1], StringComparison.Ordinal);
            // Single demands exactly one TextEffect: the one for the defence relic set above,
            // expected in Chinese as 10 more soldiers.
            texts.Add(war.All<TextEffect>().Select(effect => effect.Object.FindBelow<Label>()!.Text).Single());
            texts.Add(DataDisplayPanel.instance!.dataText.Text);
        }

        if (language == LanguageManager.Chinese)
        {
            Assert.Equal(["财宝", $"{special}\n特殊", "15%最大"], texts[..3]);
            Assert.Equal("生命值：140\n攻击力：0\n攻速：0\n范围：0\n移速：0\n类型：Archer\n山林里最准的弩。\n马术：所有骑兵移速增加2", texts[3]);
            Assert.Equal(["阿鹪阵亡了", "加强防御：士兵+10"], texts[^3..^1]);
            Assert.StartsWith("征兵速度：100%\n\n初始数量： 0\n移速： 0\n", texts[^1], StringComparison.Ordinal);
            Assert.EndsWith("箭塔射速：1\n挖矿速度：1\n", texts[^1], StringComparison.Ordinal);
        }
        else
        {
            // No exact wording is expected here. The text must hold no Chinese, and three letters
            // in a row rule out an empty text or a bare number.
            Assert.All(texts, text => Assert.DoesNotMatch(Han, text));
            Assert.All(texts, text => Assert.Matches(@"\p{L}{3}", text));
        }
    }

    [Theory]
    [InlineData(null)]
    [InlineData("klingon")]
    public void Without_a_usable_stored_language_the_game_speaks_Chinese_from_its_first_frame(string? stored)
    {
        using var game = new HeadlessGame(new Launch { Language = stored });

        Assert.Equal("zh", LanguageManager.Instance.currentLanguage);
        Assert.Contains(LanguageManager.GetText("startGame"), game.Texts);
    }

    [Fact]
    public void A_language_without_a_column_leaves_every_text_empty_and_says_so()
    {
        using var game = TestGame.Title();

        LanguageManager.SwitchLanguage("fr");

        // The lookup gives null for the missing column, yet the labels must turn empty and not
        // keep the words of the former language.
        Assert.Null(LanguageManager.GetText("startGame"));
        Assert.All(game.All<LocalizedText>(), text => Assert.Empty(text.Object.Get<Label>().Text));
        Assert.Contains("warning: language not found", game.LogLines);
    }

    private static string LabelOf(ShapePartition node) => node.Object.FindBelow<Label>()!.Text;
}
