namespace Veldrun.DevTool;

internal static class Program
{
    private static int Main(string[] args) => new RootCommand("The makers' tools of Veldrun.")
    {
        CommonOptions.Seed,
        ContentCommands.Check(),
        PictureCommands.Shot(),
        PictureCommands.Sheet(),
        PictureCommands.Gallery(),
        ContentCommands.Sounds(),
        PlayCommands.Autoplay(),
        PlayCommands.Campaign(),
    }.Parse(args).Invoke();
}
