namespace Veldrun.DevTool;

internal static class Program
{
    private static int Main(string[] args) => new RootCommand("The makers' tools of Veldrun.")
    {
        CommonOptions.Seed,
        PictureCommands.Gallery(),
    }.Parse(args).Invoke();
}
