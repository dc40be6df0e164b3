/*
 * Runs the map tools through the program's own entry point on a temporary level file, then reads
 * the file back to check or play it. Each tool works on what the one before it left, so a chain
 * has to begin with a draft or a copied level.
 */
namespace Veldrun.Tests;

public sealed class MapToolTests : IDisposable
{
    private const int Place = 7;

    private readonly string path = Path.Combine(Path.GetTempPath(), Path.GetRandomFileName());

    /// <summary>
    /// Reads the file at each use, so a value kept from before a tool ran can be compared with the
    /// level after it.
    /// </summary>
    private LevelFile Level => ContentLibrary.Default.Read<LevelFile>(path);

    [Theory]
    [InlineData("draft --seed 2")]
    [InlineData("draft --count 16", "scale up", "scale up --outlines", "grass", "trees", "patches")]
    [InlineData("draft", "sites --count 9", "merge", "scale down", "kinds", "owners", "fit")]
    public void A_generated_level_passes_the_checks_and_plays(params string[] tools)
    {
        foreach (var tool in tools) Assert.Equal(0, Run(tool));

        Assert.Empty(ContentCheck.Faults(Level, Place));
        using var game = new HeadlessGame(new Launch { Level = Place, File = Level });
        Autoplay.Play(game, seconds: 40);
        Assert.Contains(game.Towns, town => town.occupiedByPlayer);
    }

    [Fact]
    public void A_tool_keeps_what_it_does_not_change_and_a_refusal_writes_nothing()
    {
        File.Copy(ContentFolder.Default.PathOf(LevelCatalog.PathOf(1)), path);
        var (before, text) = (Level, File.ReadAllText(path));

        // A refusal shows in the exit code 1 and in a text that stays the same to the letter.
        Assert.Equal(1, Run("merge 0 1"));
        Assert.Equal(text, File.ReadAllText(path));

        Assert.Equal(0, Run("scale up"));
        Assert.Equal(before.tip, Level.tip);
        Assert.Equal(
            before.regions.Select(region => (region.owner, region.soldiers)),
            Level.regions.Select(region => (region.owner, region.soldiers)));
        // Scaling up moves towns by a tenth: one at x = 2 would go to 2.2.
        Assert.Equal(1.1f * before.regions[1].at.X, Level.regions[1].at.X, 0.01f);
    }

    /// <summary>
    /// Deleting a file that was never made does not throw, so this also works when a test fails
    /// early.
    /// </summary>
    public void Dispose() => File.Delete(path);

    /// <summary>
    /// The path goes in after the tool's name: "scale up" becomes map, scale, the path, up.
    /// </summary>
    private int Run(string tool) => tool.Split(' ') is [var name, .. var rest] ? DevTool.Program.Main(["map", name, path, .. rest]) : 1;
}
