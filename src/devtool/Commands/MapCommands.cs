/*
 * Builds the "map" command, with a subcommand for each tool that edits a level file. Tool declares
 * a subcommand and binds it to Edit, which loads the document, wraps it with the dice and the
 * parsed arguments in a Job, runs the tool's lambda on it and writes the document back. The
 * lambdas change the level in place and return nothing to Edit, so a change counts only if it
 * reaches the Job's Document.
 */
namespace Veldrun.DevTool;

/// <summary>The level designer's tools. Each reads a level file, or begins one, changes its map, and writes it back.</summary>
public static class MapCommands
{
    /// <summary>
    /// One instance serves all the tools: Tool adds it to each command, and Edit reads the path
    /// back through it.
    /// </summary>
    private static readonly Argument<FileInfo> LevelPath = new("FILE") { Description = "A level file." };
    private static readonly Option<int> Count = new("--count") { DefaultValueFactory = _ => 10 };

    public static Command Map()
    {
        var radius = new Option<float>("--radius") { DefaultValueFactory = _ => 3 };
        // Only a full pair is passed on to Merge; with fewer than two indexes it gets an empty
        // list, which stands for all neighbours.
        var pair = new Argument<int[]>("A B") { Description = "Two regions, by index; all neighbours without them.", Arity = new(0, 2) };
        var direction = new Argument<string>("DIRECTION").AcceptOnlyFromAmong("up", "down");
        var outlines = new Option<bool>("--outlines") { Description = "Scale the island, mountains and forests instead of the regions." };

        return new Command("map", "The level designer's tools.")
        {
            Tool("draft", "A whole war level by chance, ready to be played and tuned.", [Count],
                job => LevelDrafter.Draft(job.Document, job.Get(Count), job.Dice)),
            Tool("scatter", "Replaces the regions by scattered neutral towns.", [Count],
                job => LevelDrafter.Regions(job.Level, job.Get(Count), job.Dice).InitPartitions()),
            Tool("sites", "Replaces the regions by sites with rough rings for outlines.", [Count, radius],
                job => WorldGenerater.InitPartitionGeneraters(job.Level, job.Get(Count), job.Get(radius), job.Dice)),
            Tool("merge", "Presses the rings of neighbouring sites together.", [pair],
                job => WorldGenerater.Merge(job.Level, job.Parsed.GetValue(pair) is [_, _] two ? two : [])),
            Tool("kinds", "Gives some regions other buildings than towns.", [], job => job.Drafter.InitPartitionTypes()),
            Tool("owners", "Gives towns to the computer and to the player.", [], job => job.Drafter.SpawnEnemyPartitions()),
            Tool("scale", "Makes the map a tenth larger or smaller.", [direction, outlines],
                job => Scaler(up: job.Parsed.GetValue(direction) == "up", job.Get(outlines))(job.Level)),
            Tool("fit", "Draws a coast around the regions.", [], job => IslandFitter.FixOutlineShapes(job.Level)),
            Tool("trees", "Sets trees where nobody can walk.", [], job => new EnvironmentManager(job.Island, job.Dice).InitTrees()),
            Tool("grass", "Sets grass where one can walk.", [], job => new EnvironmentManager(job.Island, job.Dice).InitGrasses()),
            Tool("forests", "Plants each forest anew.", [Count], PlantForests),
            Tool("patches", "Strews faint patches over the land.", [Count],
                job => PartitionShapesManager.SpawnShapes(job.Island, job.Get(Count), job.Dice)),
        };
    }

    /// <summary>
    /// Picks the scaler by direction and target: "up" without --outlines gives AllShapeSizeUp, and
    /// "down" with it gives AllSpriteShapeSizeDown.
    /// </summary>
    private static Action<LevelFile> Scaler(bool up, bool outlines) => (up, outlines) switch
    {
        (true, false) => MapScaler.AllShapeSizeUp,
        (false, false) => MapScaler.AllShapeSizeDown,
        (true, true) => MapScaler.AllSpriteShapeSizeUp,
        (false, true) => MapScaler.AllSpriteShapeSizeDown,
    };

    private static void PlantForests(Job job)
    {
        // The count is passed for each forest, not shared out among them. One Dice serves them in
        // turn, so the order of the forests matters to the outcome.
        foreach (var forest in job.Level.forests) ForestTreeSpawner.SpawnTrees(job.Level, new Polygon(forest), job.Get(Count), job.Dice);
    }

    private static Command Tool(string name, string description, Symbol[] parameters, Action<Job> edit)
    {
        // Arguments are matched by position, so the file comes first and the tool's own follow in
        // the order of the list. Options are matched by name and may stand anywhere.
        var command = new Command(name, description) { LevelPath };
        foreach (var argument in parameters.OfType<Argument>()) command.Add(argument);
        foreach (var option in parameters.OfType<Option>()) command.Add(option);
        command.SetAction(parsed => Edit(parsed, edit));
        return command;
    }

    private static int Edit(ParseResult parsed, Action<Job> edit)
    {
        var path = parsed.GetRequiredValue(LevelPath).FullName;
        try
        {
            // The tools ask the game for its pictures and themes, so one must be running.
            using var game = new HeadlessGame(new Launch());
            // A file that does not exist yet begins as an empty JSON object, and is created by the
            // write below.
            var document = new LevelDocument(ContentLibrary.Default, File.Exists(path) ? File.ReadAllText(path) : "{}");
            // The dice start from --seed, so the same seed gives a tool the same dice again.
            edit(new Job(document, new Dice(parsed.GetValue(CommonOptions.Seed)), parsed));
            // The file is written last, and ToText has finished before it is opened. A tool that
            // throws therefore leaves the old level as it was.
            File.WriteAllText(path, document.ToText());
            return 0;
        }
        catch (Exception error) when (error is ContentException or IOException or System.Text.Json.JsonException)
        {
            // These errors come from the content or the disk and become one line with exit code 1.
            // Other exceptions pass through.
            return CommonOptions.Report([$"{path}: {error.Message}"]);
        }
    }

    /// <summary>
    /// What a tool's lambda works on. Level is read from the Document that Edit saves, so changes
    /// to it reach the file.
    /// </summary>
    private sealed record Job(LevelDocument Document, Dice Dice, ParseResult Parsed)
    {
        public LevelFile Level => Document.Level;
        /// <summary>
        /// Each read makes a new drafter, for as many regions as the level has now; "scatter" asks
        /// for --count instead.
        /// </summary>
        public RegionDrafter Drafter => LevelDrafter.Regions(Level, Level.regions.Count, Dice);

        /// <summary>
        /// Fewer than three points enclose no land. The exception is one that Edit catches, so the
        /// tool ends with a message and the file stays unchanged.
        /// </summary>
        public IslandLayout Island =>
            Level.island.Count >= 3 ? new(Level, seed: 0) : throw new ContentException("There is no island yet; fit one first.");

        public T Get<T>(Option<T> option) => Parsed.GetValue(option)!;
    }
}
