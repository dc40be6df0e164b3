namespace Veldrun.Tests;

public sealed class TranslationTests
{
    [Theory]
    [InlineData("key,en\nyes,first\nyes,second", "first")]
    [InlineData("key,zh, EN \r\n\r\n yes ,是, Yes \r", "Yes")]
    [InlineData("key,zh,en\nyes,是\nyes,对,Yes", "Yes")]
    [InlineData("key,en\nyes,\"Yes, sir\"", "\"Yes")]
    [InlineData("key,en\nno,No", null)]
    public void A_text_is_the_trimmed_cell_of_the_first_line_that_has_one(string file, string? text) =>
        Assert.Equal(text, TranslationTable.Parse(file, "en")!.GetValueOrDefault("yes"));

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

        Assert.Null(LanguageManager.GetText("startGame"));
        Assert.All(game.All<LocalizedText>(), text => Assert.Empty(text.Object.Get<Label>().Text));
        Assert.Contains("warning: language not found", game.LogLines);
    }
}
