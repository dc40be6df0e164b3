using System.Diagnostics;
using System.Globalization;

namespace Veldrun.DevTool;

/// <summary>Kills a process whose game does nothing but save, again and again on one data folder, and counts what is left.</summary>
internal static class KillTrial
{
    public const string VictimCommand = "save-forever";

    private const int LongestLifeMs = 40;

    public static IEnumerable<string> Faults(int kills, Dice dice)
    {
        var folder = Directory.CreateTempSubdirectory("veldrun");
        for (var kill = 1; kill <= kills; kill++)
        {
            var saved = RunAndKill(folder.FullName, dice.Range(0, LongestLifeMs));

            using var game = Start(folder.FullName);
            var found = Coins;
            if (found < saved || found > saved + 1) yield return $"Kill {kill}: {saved} coins were saved, and {found} are there.";
        }

        folder.Delete(recursive: true);
    }

    /// <summary>The victim's side: earns one coin after another, and tells the count once each is saved.</summary>
    public static void SaveForever(string folder)
    {
        using var game = Start(folder);
        while (true)
        {
            PaperDataManager.Instance.AddCoin(1);
            Console.WriteLine(Coins);
        }
    }

    private static int Coins => GameFile.CurrentGameFile.coinsCount;

    private static HeadlessGame Start(string folder) => new(new Launch { Level = 1, Storage = new DiskStorage(folder) });

    /// <summary>The last count that the victim told.</summary>
    private static int RunAndKill(string folder, int lifeMs)
    {
        using var victim = Process.Start(new ProcessStartInfo("dotnet", [typeof(KillTrial).Assembly.Location, VictimCommand, folder])
        {
            RedirectStandardOutput = true,
        })!;
        var first = victim.StandardOutput.ReadLine() ?? throw new InvalidOperationException("The game did not start.");
        Thread.Sleep(lifeMs);
        victim.Kill();
        victim.WaitForExit();

        var told = victim.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        return int.Parse(told.LastOrDefault(first), CultureInfo.InvariantCulture);
    }
}
