/*
 * Builds the commands that let the bot play levels and print a line for each result. "autoplay"
 * plays the chosen levels independently, "campaign" plays one save onward from level to level, and
 * "goals" tries single goals from the saves that a campaign reaches. The saves that "campaign"
 * keeps under --data-dir are the ones that "goals" can read, which spares it from playing the
 * campaign itself. Bad input is reported before play begins, with exit code 1.
 */
using static Veldrun.DevTool.CommonOptions;

namespace Veldrun.DevTool;

/// <summary>The commands in which the bot plays the campaign's levels.</summary>
internal static class PlayCommands
{
    public static Command Autoplay()
    {
        var idle = new Option<bool>("--idle") { Description = "Only confirm the intro, and wait." };
        var expect = new Option<bool>("--check") { Description = "Fail unless every level is won or, with --idle, none is." };
        var command = new Command("autoplay", "The bot plays each level from a fresh save; a JSON line a level.")
        {
            Levels, idle, expect, DataFolder, HandSeconds,
        };
        command.SetAction(parsed =>
        {
            // Each level gets its own copy of the save and its own game, so no progress passes
            // from one level to another.
            var results = Print(SideBySide.Map(parsed.GetRequiredValue(Levels), level =>
            {
                var storage = SaveFolder.Copy(parsed.GetValue(DataFolder));
                using var game = new HeadlessGame(new Launch { Level = level, Seed = parsed.GetValue(Seed), Storage = storage });
                return DevTool.Autoplay.Play(game, parsed.GetValue(idle), handSeconds: parsed.GetValue(HandSeconds));
            }));
            // The comparison reads (outcome == Win) == idle. Without --idle a level that is not
            // won gives false == false and fails the check; with --idle a won level gives true ==
            // true and fails it. Without --check the outcomes do not matter.
            return parsed.GetValue(expect) && results.Exists(result => result.outcome == LevelResult.Win == parsed.GetValue(idle)) ? 1 : 0;
        });
        return command;
    }

    public static Command Campaign()
    {
        // Shares its name with the common option but is an output here: the folder need not exist,
        // and may be left out.
        var keep = new Option<DirectoryInfo>("--data-dir")
        {
            Description = "A new folder for the final save, and in DIR/007 and so on for the save before each level.", HelpName = "DIR",
        };
        var last = new Option<int>("--to")
        {
            Description = "Stop once this level is won.", HelpName = "N", DefaultValueFactory = _ => LevelCatalog.LevelCount,
        }.Within(level => level is >= 1 and <= LevelCatalog.LevelCount, "There is no such level.");
        var command = new Command("campaign", "The bot plays from a fresh save through every level, and shops in the book.")
        {
            keep, last, HandSeconds,
        };
        command.SetAction(parsed =>
        {
            var folder = parsed.GetValue(keep);
            // Refuses a folder that already holds files, so that an older save is not mixed with
            // the new one.
            if (folder is { Exists: true } && folder.EnumerateFiles().Any()) return Report([$"{folder} is not empty."]);

            // The callback gets the save before each level and keeps it in a subfolder of three
            // digits, so level 7 goes to 007. Without --data-dir the folder is null and Keep does
            // nothing.
            var run = new CampaignRun(parsed.GetValue(Seed), (level, storage) => SaveFolder.Keep(storage, folder, $"{level:000}"))
            {
                HandSeconds = parsed.GetValue(HandSeconds), LastLevel = parsed.GetValue(last),
            };
            var results = Print(run.Play());
            // The final save goes into the folder itself, and only after Print has drawn the last
            // result from the run.
            SaveFolder.Keep(run.Storage, folder);
            // The last result decides: the campaign succeeded if the level it ended on was won.
            return results[^1].outcome == LevelResult.Win ? 0 : 1;
        });
        return command;
    }

    public static Command Goals()
    {
        var saves = new Option<DirectoryInfo>("--data-dir")
        {
            Description = "Play from the saves that campaign --data-dir kept in DIR, DIR/007 for level 7 and so on, or from DIR's own.",
            HelpName = "DIR",
        }.AcceptExistingOnly();
        var command = new Command(
            "goals",
            "The bot plays each war level once for each of its goals, bent on that goal, and fails unless it meets them all; a JSON "
            + "line a goal. It plays from the save with which the campaign of the same seed comes to each level.")
        {
            Levels, saves,
        };
        command.SetAction(parsed =>
        {
            var (levels, seed, folder) = (parsed.GetRequiredValue(Levels), parsed.GetValue(Seed), parsed.GetValue(saves));
            var goals = GoalRun.GoalsOf(levels).ToList();
            if (goals.Count == 0) return Report(["Those levels have no goals."]);

            // Without a folder the campaign is played with this seed to get the saves; otherwise
            // they are read from the disk. Both ways give a lookup by level.
            var grown = folder == null ? GoalRun.Grow(seed, [.. goals.Select(goal => goal.level).Distinct()]) : GoalRun.Read(folder, levels);
            // Every level must have its save before the first goal is tried, as the lookup below
            // would throw on a missing one. Distinct names a level once even if it has several
            // goals.
            var unreached = goals.Select(goal => goal.level).Distinct().Where(level => !grown.ContainsKey(level)).ToList();
            if (unreached.Count > 0) return Report([$"The campaign did not come to level {string.Join(", ", unreached)}."]);

            // Each attempt is told its level, the index of its goal, the save and the seed, so two
            // goals of a level are two separate plays.
            var results = SideBySide.Map(goals, goal => GoalRun.Try(goal.level, goal.index, grown[goal.level], seed));
            var unmet = 0;
            foreach (var result in results)
            {
                Console.WriteLine(result);
                if (!result.met) unmet++;
            }

            return unmet == 0 ? 0 : 1;
        });
        return command;
    }

    /// <summary>
    /// Prints each result as it arrives, and collects them in a list because the callers look at
    /// them again for the exit code.
    /// </summary>
    private static List<LevelResult> Print(IEnumerable<LevelResult> results)
    {
        var printed = new List<LevelResult>();
        foreach (var result in results)
        {
            Console.WriteLine(result);
            printed.Add(result);
        }

        return printed;
    }
}
