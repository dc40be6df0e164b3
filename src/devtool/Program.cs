/*
 * Gathers the tools' commands and the shared seed option under one root command, which parses the
 * arguments and runs the command they name; the result of that run becomes the exit code of the
 * process.
 */
namespace Veldrun.DevTool;

/// <summary>What <c>./dev</c> runs: one command a tool, each with its help.</summary>
public static class Program
{
    public static int Main(string[] args) => new RootCommand("The makers' tools of Veldrun.")
    {
        CommonOptions.Seed,
        ContentCommands.Check(),
        PictureCommands.Shot(),
        PictureCommands.Sheet(),
        PictureCommands.Gallery(),
        ContentCommands.Sounds(),
        PlayCommands.Autoplay(),
        PlayCommands.Campaign(),
        PlayCommands.Goals(),
        StressCommands.Monkey(),
        StressCommands.Kill(),
        StressCommands.Victim(),
        StressCommands.Bench(),
        MapCommands.Map(),
    }.Parse(args).Invoke();
}
