/*
 * Times battle steps, drawn frames, level loads, the start of the program and saving, and weighs
 * memory beside them. Run takes the measurements one after another and returns them as rounded
 * figures by name. The helpers share a pattern: set up a game, do some untimed work where a first
 * run would distort the result, then time repeated runs and take a mean or a median.
 */
using System.Diagnostics;
using System.Text.Json.Nodes;
using SkiaSharp;
using Veldrun.Desktop;

namespace Veldrun.DevTool;

/// <summary>Measures the game's speed and memory.</summary>
internal static class Bench
{
    private const int SmallBattle = 1000;
    private const int LargeBattle = 4000;
    private const int Steps = 1500;
    private const int Frames = 500;
    private const int WarmUpFrames = 200;
    /// <summary>
    /// Frames must divide evenly by this: 500 over 10 turns gives 50 frames of a kind in each.
    /// </summary>
    private const int Turns = 10;
    private const int SceneChanges = 200;
    private const double Megabyte = 1 << 20;
    /// <summary>
    /// An odd number, so that the median is a true middle value.
    /// </summary>
    private const int Saves = 21;
    private const int GrownRunes = 300;

    public static JsonObject Run(int seed)
    {
        var launch = new Launch { Seed = seed, Pixels = new(1280, 720) };
        var startMs = Median(Enumerable.Range(0, 3).Select(_ => StartMs()));
        var (large, bytesPerStep) = StepMs(LargeBattle, launch);
        var (small, _) = StepMs(SmallBattle, launch);
        var (frameMs, bareFrameMs, levelLoadMs) = InWindow(launch);

        // The entries are evaluated from top to bottom, so growth and saving are measured here,
        // and the peak, read last, covers all the work before it in this process. The 99th
        // percentile is entry 1485 of the 1500 sorted steps, which leaves 14 at or above it.
        var figures = new Dictionary<string, double>
        {
            ["stepMs1000"] = small.Average(),
            ["stepMs4000"] = large.Average(),
            ["stepP99Ms4000"] = large.Order().ElementAt(Steps * 99 / 100),
            ["bytesPerStep4000"] = bytesPerStep,
            ["frameMs4000"] = frameMs,
            ["bareFrameMs4000"] = bareFrameMs,
            ["startMs"] = startMs,
            ["levelLoadMs"] = levelLoadMs,
            ["growthMb"] = GrowthMb(launch),
            ["saveMs"] = SaveMs(launch),
            ["peakMb"] = Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte,
        };
        return new JsonObject(figures.Select(figure => KeyValuePair.Create(figure.Key, (JsonNode?)Math.Round(figure.Value, 3))));
    }

    private static (double[] Milliseconds, long BytesEach) StepMs(int soldiers, Launch launch)
    {
        using var battle = new GreatBattle(soldiers, launch);
        // The delegate and the array are made before the allocation counter is read, so that they
        // don't count towards the steps. The counter covers this thread alone.
        Action step = () => battle.Game.Frame();
        var times = new double[Steps];
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < Steps; i++) times[i] = Timed(step);
        return (times, (GC.GetAllocatedBytesForCurrentThread() - allocated) / Steps);
    }

    /// <summary>
    /// A frame is the step, the drawing and the presenting, to the last pixel, with the step beside the presenting as in the
    /// game. A level's load includes its first step and frame.
    /// </summary>
    private static (double FrameMs, double BareFrameMs, double LevelLoadMs) InWindow(Launch launch)
    {
        // Without vsync a frame isn't held back until the display's next refresh, which would hide
        // its real cost.
        using var window = GameWindow.TryOpen(new ConsoleLog(), vsync: false) ?? throw new InvalidOperationException("There is no window.");
        using var renderer = new SceneRenderer(ContentFolder.Default, window.Gpu);
        double frameMs, bareFrameMs;
        using (var battle = new GreatBattle(LargeBattle, launch))
        {
            // This must come while the battle is running, because the bare frame takes its quad
            // size from the soldiers then alive.
            using var bare = new BareFrame(LargeBattle, new Dice(launch.Seed));
            (frameMs, bareFrameMs) = FrameMs(() => Show(battle.Game), () => Present(bare.Draw));
        }

        using var game = new HeadlessGame(launch);
        // The level with the most regions stands for the slowest load; its number serves as its
        // scene index below.
        var largest = Enumerable.Range(1, LevelCatalog.LevelCount).MaxBy(level => launch.Catalog[level].regions.Count);
        return (frameMs, bareFrameMs, Median(Enumerable.Range(0, 5).Select(_ => LoadMs())));

        void Show(HeadlessGame shown)
        {
            window.PumpEvents(shown.Engine);
            Present(canvas => renderer.Draw(canvas, shown.Engine), () => renderer.Prepare(shown.Frame().Engine));
        }

        void Present(Action<SKCanvas> draw, Action? alongside = null)
        {
            window.Present(draw, alongside);
            // Waits for the graphics card to finish, so that its work falls within the timed frame
            // and doesn't spill into the next.
            window.Gpu?.Flush(submit: true, synchronous: true);
        }

        double LoadMs()
        {
            // Going back to scene 0 and drawing it, off the clock, gives every timed load the same
            // starting point.
            Scenes.LoadNow(0);
            FirstFrame();
            return Timed(() =>
            {
                Scenes.LoadNow(largest);
                FirstFrame();
            });
        }

        void FirstFrame()
        {
            game.Frame();
            Present(canvas => renderer.Draw(canvas, game.Engine));
        }
    }

    /// <summary>The two kinds of frame take turns, so that whatever else the machine is doing weighs on both alike.</summary>
    private static (double, double) FrameMs(Action frame, Action other)
    {
        // Untimed rounds let compilation and the filling of caches happen before the clock counts.
        for (var i = 0; i < WarmUpFrames; i++)
        {
            frame();
            other();
        }

        var (times, otherTimes) = (new List<double>(), new List<double>());
        for (var turn = 0; turn < Turns; turn++)
        {
            for (var i = 0; i < Frames / Turns; i++) times.Add(Timed(frame));
            for (var i = 0; i < Frames / Turns; i++) otherTimes.Add(Timed(other));
        }

        return (times.Average(), otherTimes.Average());
    }

    /// <summary>From the start of the game's own process to its word that the title is on screen.</summary>
    private static double StartMs()
    {
        // A fresh folder keeps the started game away from the player's own data.
        var folder = Directory.CreateTempSubdirectory("veldrun");
        // The clock starts before the process does, so launching the runtime is part of the
        // figure.
        var clock = Stopwatch.StartNew();
        using var game = Process.Start(new ProcessStartInfo("dotnet", [typeof(GameWindow).Assembly.Location, "--data-dir", folder.FullName])
        {
            RedirectStandardError = true,
        })!;
        while (game.StandardError.ReadLine() is var line and not DesktopGame.ReadyMessage)
        {
            // A null line means the stream has ended, so the ready message can no longer come.
            if (line == null) throw new InvalidOperationException("The game did not start.");
        }

        clock.Stop();
        game.Kill();
        // Kill only asks for the end; the folder is deleted once the process is gone and holds no
        // files in it.
        game.WaitForExit();
        folder.Delete(recursive: true);
        return clock.Elapsed.TotalMilliseconds;
    }

    /// <summary>What stays on the heap after many scene changes, beyond what stayed after one tour of all scenes.</summary>
    private static double GrowthMb(Launch launch)
    {
        using var game = new HeadlessGame(launch);
        // The first tour visits each scene once, so what is loaded once and kept is in the
        // baseline and doesn't pass for growth.
        var before = HeapAfterTour(Scenes.Count);
        return (HeapAfterTour(SceneChanges) - before) / Megabyte;

        long HeapAfterTour(int changes)
        {
            // Counting down to zero makes both tours end in scene 0, whatever their length, so the
            // two heap sizes are taken in the same scene.
            for (var change = changes - 1; change >= 0; change--)
            {
                Scenes.LoadNow(change % Scenes.Count);
                game.Run(0.6f);
            }

            return GC.GetTotalMemory(forceFullCollection: true);
        }
    }

    /// <summary>One save of the progress of a long campaign into a folder on the disk, as the game makes it after each change.</summary>
    internal static double SaveMs(Launch launch)
    {
        var folder = Directory.CreateTempSubdirectory("veldrun");
        try
        {
            // The game is disposed at the end of the try block, before the folder under its
            // storage is deleted.
            using var game = new HeadlessGame(launch with { Storage = new DiskStorage(folder.FullName) });
            Grow(GameFile.CurrentGameFile);
            var store = PaperDataManager.Instance;
            // One save off the clock takes the costs that only a first save has.
            store.SaveData();
            return Median(Enumerable.Range(0, Saves).Select(_ => Timed(store.SaveData)));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static void Grow(GameFile save)
    {
        var runes = Resources.LoadAll<RuneDataSO>(RuneDataSO.Folder);
        var nodes = Resources.LoadAll<UpgradeTreeDataSO>(UpgradeTreeDataSO.Folder);
        save.passedSceneList = [.. Enumerable.Range(1, LevelCatalog.LevelCount).Select(level => "level" + level.Text())];
        var keys = runes.Select(rune => rune.runeKey).ToList();
        // Keys are reused in turn to reach the wanted number: with 40 keys, rune 45 gets the key
        // at index 5. There must be at least one rune.
        save.runeSingleList = [.. Enumerable.Range(0, GrownRunes).Select(i => new RuneSingle { runeName = keys[i % keys.Count] })];
        save.upgradeTreeLevelList = [.. nodes.Select(node => new UpgradeTreeLevel { upgradeTreeDataSOName = node.name, level = 1 })];
        save.unlockedSoldierList = [.. Resources.LoadAll<SoldierDataSO>(SoldierDataSO.Folder).Select(soldier => soldier.name)];
    }

    /// <summary>
    /// Works from bare timestamps instead of a Stopwatch object, so it adds nothing to the
    /// allocations that StepMs counts.
    /// </summary>
    private static double Timed(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>
    /// Takes the entry at half the count: index 2 of 5, or the upper of the middle two for an even
    /// count. An empty sequence throws.
    /// </summary>
    private static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToList();
        return sorted[sorted.Count / 2];
    }
}
