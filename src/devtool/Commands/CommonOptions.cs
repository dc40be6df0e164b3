/*
 * Holds the options and arguments that several commands share, their parsers, and the way from
 * faults to an exit code. A command lists the shared instances among its symbols and reads the
 * values back through the same instances. A parser or validator that refuses its input adds an
 * error to the parse result, so the command's action does not run.
 */
using System.CommandLine.Parsing;

namespace Veldrun.DevTool;

/// <summary>What several commands take, and how they all report.</summary>
internal static class CommonOptions
{
    /// <summary>
    /// Recursive hands the option down to subcommands, which is why commands read the seed without
    /// listing it.
    /// </summary>
    public static readonly Option<int> Seed = new("--seed")
    {
        Description = "The seed of all chance.", DefaultValueFactory = _ => 1, Recursive = true,
    };

    public static readonly Option<string> Language = new Option<string>("--language") { DefaultValueFactory = _ => "en" }
        .AcceptOnlyFromAmong([.. LanguageManager.Languages]);

    public static readonly Option<Vector2> Size = new("--size")
    {
        Description = "In pixels.", HelpName = "WxH", DefaultValueFactory = _ => new(1280, 720), CustomParser = ParseSize,
    };

    public static readonly Option<DirectoryInfo> DataFolder = new Option<DirectoryInfo>("--data-dir")
    {
        Description = "Start from a copy of the save in this folder.", HelpName = "DIR",
    }.AcceptExistingOnly();

    public static readonly Option<float> HandSeconds = new Option<float>("--hands")
    {
        Description = "How long each of the bot's actions takes; a slower player is given more.", HelpName = "SECONDS",
        DefaultValueFactory = _ => Hands.QuickSeconds,
    }.Within(seconds => seconds > 0, "An action takes some time.");

    /// <summary>
    /// An array would take several words by itself; ExactlyOne leaves the single token that
    /// ParseLevels reads.
    /// </summary>
    public static readonly Argument<int[]> Levels = new("LEVELS")
    {
        Description = "7, 1-20 or all.", Arity = ArgumentArity.ExactlyOne, CustomParser = ParseLevels,
    };

    /// <summary>A launch with the seed, the language and the size that were asked for.</summary>
    public static Launch PictureLaunch(this ParseResult parsed) =>
        new() { Seed = parsed.GetValue(Seed), Language = parsed.GetValue(Language), Pixels = parsed.GetValue(Size) };

    /// <summary>Prints the faults, and returns the exit code.</summary>
    public static int Report(IEnumerable<string> faults)
    {
        // Faults are printed as they are enumerated, and one is enough to turn the exit code from
        // 0 to 1.
        var exitCode = 0;
        foreach (var fault in faults)
        {
            Console.WriteLine(fault);
            exitCode = 1;
        }

        return exitCode;
    }

    /// <summary>Refuses a value that is out of bounds.</summary>
    public static Option<T> Within<T>(this Option<T> option, Func<T, bool> holds, string fault)
    {
        option.Validators.Add(result =>
        {
            if (!holds(result.GetValueOrDefault<T>()!)) result.AddError(fault);
        });
        return option;
    }

    private static Vector2 ParseSize(ArgumentResult result)
    {
        // "1280x720" gives [1280, 720] and matches. "1280" has one part too few, and "0x720" fails
        // the test for positive numbers.
        if (Integers(result.Tokens[0].Value, 'x') is [> 0 and var width, > 0 and var height]) return new(width, height);

        result.AddError("A size is written like 1280x720.");
        return default;
    }

    public static int[] ParseLevels(ArgumentResult result)
    {
        var text = result.Tokens[0].Value;
        var ends = text == "all" ? [1, LevelCatalog.LevelCount] : Integers(text, '-');
        // "7" gives [7], whose first and last element are the same, so the range is 7 alone;
        // "1-20" gives twenty levels. "20-1" fails the order, "1-2-3" the length, and an
        // unreadable part, being -1, the lower bound.
        if (ends.Length <= 2 && ends[0] >= 1 && ends[0] <= ends[^1] && ends[^1] <= LevelCatalog.LevelCount)
        {
            return [.. Enumerable.Range(ends[0], ends[^1] - ends[0] + 1)];
        }

        result.AddError($"There are no levels \"{text}\".");
        return [];
    }

    /// <summary>
    /// A part that is no number becomes -1 instead of throwing, so that both parsers refuse it by
    /// their lower bounds.
    /// </summary>
    private static int[] Integers(string text, char separator) =>
        [.. text.Split(separator).Select(part => int.TryParse(part, out var number) ? number : -1)];
}
