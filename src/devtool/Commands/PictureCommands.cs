using static Veldrun.DevTool.CommonOptions;

namespace Veldrun.DevTool;

internal static class PictureCommands
{
    public static Command Gallery()
    {
        var folder = new Argument<string>("DIR");
        var only = new Option<string>("--only") { Description = "Only the exhibits whose names begin so.", HelpName = "PREFIX" };
        var command = new Command("gallery", "A picture of every screen and popup, and contact sheets of the art and the levels.")
        {
            folder, only, Language, Size,
        };
        command.SetAction(parsed =>
            Report(DevTool.Gallery.Draw(parsed.GetRequiredValue(folder), parsed.PictureLaunch(), parsed.GetValue(only) ?? "")));
        return command;
    }
}
