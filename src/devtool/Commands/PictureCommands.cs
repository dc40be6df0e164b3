/*
 * Builds the commands that write PNG pictures. "shot" and "sheet" differ in what they draw and
 * share Save, which opens a Studio, lets the command draw with it and writes the result to
 * --output. "gallery" writes into a folder instead, and leaves the drawing and the faults to the
 * Gallery class.
 */
using static Veldrun.DevTool.CommonOptions;

namespace Veldrun.DevTool;

/// <summary>The commands that take pictures: of a moment of play, of whole maps, and of every screen.</summary>
internal static class PictureCommands
{
    private static readonly Option<string> Output = new("--output", "-o") { Required = true, HelpName = "F.png" };

    public static Command Shot()
    {
        var level = new Argument<int>("LEVEL") { Description = "0 is the title." };
        var after = new Option<float>("--after")
        {
            Description = "The play before it.", HelpName = "SECONDS", DefaultValueFactory = _ => 1,
        };
        var command = new Command("shot", "A picture of the title, or of a level that the bot is playing.")
        {
            level, Output, after, Language, Size, DataFolder, HandSeconds,
        };
        command.SetAction(parsed =>
        {
            var (index, seconds) = (parsed.GetValue(level), parsed.GetValue(after));
            // Checked before a game is made, so a wrong number costs only a message and exit code
            // 1.
            if (index is < 0 or > LevelCatalog.LevelCount) return Report([$"There is no level {index}."]);

            // The game plays on a copy in memory, so the folder given by --data-dir is not written
            // to. It is disposed only after Save has returned, because the snapshot is taken from
            // the living game.
            using var game =
                new HeadlessGame(parsed.PictureLaunch() with { Level = index, Storage = SaveFolder.Copy(parsed.GetValue(DataFolder)) });
            // The title has nothing for the bot to play, so there the time just passes.
            if (index == 0) game.Run(seconds);
            else Autoplay.Play(game, seconds: seconds, handSeconds: parsed.GetValue(HandSeconds));
            return Save(parsed, studio => studio.Snapshot(game));
        });
        return command;
    }

    public static Command Sheet()
    {
        var points = new Option<bool>("--points") { Description = "Mark each region's site with its owner and garrison." };
        // Levels is parsed into a run of numbers, so "1-20" puts twenty maps into the one picture.
        var command = new Command("sheet", "The whole maps of some levels, side by side in one picture.") { Levels, Output, points };
        command.SetAction(parsed =>
            Save(parsed, studio => ContactSheets.Levels(studio, parsed.GetRequiredValue(Levels), parsed.GetValue(points))));
        return command;
    }

    public static Command Gallery()
    {
        var folder = new Argument<string>("DIR");
        var only = new Option<string>("--only") { Description = "Only the exhibits whose names begin so.", HelpName = "PREFIX" };
        var command = new Command("gallery", "A picture of every screen and popup, and contact sheets of the art and the levels.")
        {
            folder, only, Language, Size,
        };
        // Within this class the bare name Gallery means this method, so the class needs its
        // namespace.
        command.SetAction(parsed =>
            Report(DevTool.Gallery.Draw(parsed.GetRequiredValue(folder), parsed.PictureLaunch(), parsed.GetValue(only) ?? "")));
        return command;
    }

    private static int Save(ParseResult parsed, Func<Studio, SkiaSharp.SKImage> draw)
    {
        // The picture is disposed before the studio that drew it, as using declarations end in
        // reverse order. An error in drawing or saving is thrown, not turned into an exit code
        // here.
        using var studio = new Studio(new Launch(), prefix: "");
        using var picture = draw(studio);
        picture.SavePng(parsed.GetRequiredValue(Output));
        return 0;
    }
}
