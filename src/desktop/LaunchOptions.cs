/*
 * Declares the command line, checks it, and turns it into one LaunchOptions record. Parse builds
 * the options with their limits, then hands the record to the run delegate, whose result is the
 * exit code. Arguments that fail a check end in the parser's own error output, and run is not
 * called.
 */
using System.CommandLine;
using Veldrun.Game;

namespace Veldrun.Desktop;

/// <summary>What the command line chooses.</summary>
internal sealed record LaunchOptions(int Level, string? Language, string DataFolder, int Seed, string[] Switches, bool OlderTitle)
{
    /// <summary>The switch name that asks for the list of switches instead of a game.</summary>
    public const string ListSwitches = "?";

    /// <summary>Runs the game with the options, or says how to use them. Returns the exit code.</summary>
    public static int Parse(string[] args, Func<LaunchOptions, int> run)
    {
        var level = new Option<int>("--level") { Description = $"Start in this level, 1 to {LevelCatalog.LevelCount}.", HelpName = "N" };
        var language = new Option<string>("--language") { Description = "Change the language." };
        var dataFolder = new Option<string>("--data-dir") { Description = "Keep the save and the settings here.", HelpName = "DIR" };
        // Nullable, so that a given 0 stays a seed while a missing one becomes random.
        var seed = new Option<int?>("--seed") { Description = "The seed of all chance.", HelpName = "N" };
        var switches = new Option<string[]>("--switch")
        {
            Description = $"Turn a debug switch on; may repeat. '{ListSwitches}' lists them.", HelpName = "NAME",
        };
        var olderTitle = new Option<bool>("--older-title") { Description = "Use the older title screen." };

        language.AcceptOnlyFromAmong([.. LanguageManager.Languages]);
        // The list request must be accepted beside the real names, or the parser would refuse it
        // before the action sees it.
        switches.AcceptOnlyFromAmong([.. DebugManager.SwitchNames, ListSwitches]);
        // Refuses -1 or LevelCount + 1. It lets 0 through, which is also the value of a missing
        // option, and leaves text that is no number to the parser.
        level.Validators.Add(result =>
        {
            if (result.Tokens is [var token] && int.TryParse(token.Value, out var number) && number is < 0 or > LevelCatalog.LevelCount)
            {
                result.AddError($"There is no level {number}.");
            }
        });

        var command = new RootCommand("Veldrun: send soldiers between the towns of a paper map, and take it.")
        {
            level, language, dataFolder, seed, switches, olderTitle,
        };
        // Looks for the list request first, so one "?" among other switches prints the names and
        // starts no game.
        command.SetAction(parsed => parsed.GetValue(switches)?.Contains(ListSwitches) == true ? ListAllSwitches() : run(new LaunchOptions(
            parsed.GetValue(level),
            parsed.GetValue(language),
            parsed.GetValue(dataFolder) ?? DefaultDataFolder(),
            parsed.GetValue(seed) ?? Random.Shared.Next(),
            parsed.GetValue(switches) ?? [],
            parsed.GetValue(olderTitle))));
        return command.Parse(args).Invoke();
    }

    private static int ListAllSwitches()
    {
        foreach (var name in DebugManager.SwitchNames) Console.WriteLine(name);
        return 0;
    }

    /// <summary>
    /// Without DoNotVerify a folder that does not exist yet comes back as an empty string, and the
    /// path would become relative to the working directory.
    /// </summary>
    private static string DefaultDataFolder() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Veldrun");
}
