using static Veldrun.DevTool.CommonOptions;

namespace Veldrun.DevTool;

internal static class StressCommands
{
    public static Command Monkey()
    {
        var runs = new Option<int>("--runs") { Description = "They take the seeds from --seed on.", HelpName = "N", DefaultValueFactory = _ => 200 };
        var seconds = new Option<float>("--seconds") { Description = "Of game time in a run.", HelpName = "S", DefaultValueFactory = _ => 120 };
        var command = new Command("monkey", "Random input over all scenes; prints the seed of a run that throws or gets stuck.")
        {
            runs, seconds,
        };
        command.SetAction(parsed => Report(SideBySide
            .Map(Enumerable.Range(parsed.GetValue(Seed), parsed.GetValue(runs)), seed => DevTool.Monkey.Run(seed, parsed.GetValue(seconds)))
            .OfType<string>()));
        return command;
    }

    public static Command Bench()
    {
        var command = new Command("bench", "Measures speed and memory, and prints one JSON object.");
        command.SetAction(parsed => Console.WriteLine(DevTool.Bench.Run(parsed.GetValue(Seed)).ToJsonString()));
        return command;
    }
}
