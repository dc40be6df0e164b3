/*
 * Builds the commands for random input, interrupted saves and benchmarks, and leaves the work to
 * Monkey, KillTrial and Bench. "monkey" and "kill" report faults through Report and so fail when
 * there is one. "bench" just prints its measures.
 */
using static Veldrun.DevTool.CommonOptions;

namespace Veldrun.DevTool;

/// <summary>The commands that try the game hard: random input, killed saves, and the measures of speed.</summary>
internal static class StressCommands
{
    public static Command Monkey()
    {
        var runs = new Option<int>("--runs")
        {
            Description = "They take the seeds from --seed on.", HelpName = "N", DefaultValueFactory = _ => 200,
        };
        var seconds = new Option<float>("--seconds")
        {
            Description = "Of game time in a run.", HelpName = "S", DefaultValueFactory = _ => 120,
        };
        var command = new Command("monkey", "Random input over all scenes; prints the seed of a run that throws or gets stuck.")
        {
            runs, seconds,
        };
        // Run r takes the seed --seed + r, counted from 0: --seed 5 --runs 3 plays 5, 6 and 7.
        // OfType drops the nulls, so only runs that returned a message are reported.
        command.SetAction(parsed => Report(SideBySide
            .Map(Enumerable.Range(parsed.GetValue(Seed), parsed.GetValue(runs)), seed => DevTool.Monkey.Run(seed, parsed.GetValue(seconds)))
            .OfType<string>()));
        return command;
    }

    public static Command Kill()
    {
        var times = new Option<int>("--times") { HelpName = "N", DefaultValueFactory = _ => 100 };
        var command = new Command("kill", "Kills a game at random moments while it saves, and reports any progress lost.") { times };
        // The dice come from --seed, so the trial's random choices start from a known state.
        command.SetAction(parsed => Report(KillTrial.Faults(parsed.GetValue(times), new Dice(parsed.GetValue(Seed)))));
        return command;
    }

    public static Command Victim()
    {
        var folder = new Argument<string>("DIR");
        // Hidden from the help, and named by KillTrial's own constant, so both use one name.
        var command = new Command(KillTrial.VictimCommand) { Hidden = true, Arguments = { folder } };
        command.SetAction(parsed => KillTrial.SaveForever(parsed.GetRequiredValue(folder)));
        return command;
    }

    public static Command Bench()
    {
        var command = new Command("bench", "Measures speed and memory, and prints one JSON object.");
        command.SetAction(parsed => Console.WriteLine(DevTool.Bench.Run(parsed.GetValue(Seed)).ToJsonString()));
        return command;
    }
}
