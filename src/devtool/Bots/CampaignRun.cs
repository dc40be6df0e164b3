namespace Veldrun.DevTool;

/// <summary>One game played by the bot from a fresh save through all levels, with a visit to the book after each.</summary>
/// <param name="beforeLevel">Sees the data folder as each level begins.</param>
public sealed class CampaignRun(int seed, Action<int, MemoryStorage> beforeLevel)
{
    public const int MostTries = 3;

    /// <summary>Long enough for the last pickups to reach their counters.</summary>
    private const float CelebrationSeconds = 2;

    public MemoryStorage Storage { get; } = new();

    /// <summary>How long each of the bot's actions takes.</summary>
    public float HandSeconds { get; init; } = Hands.QuickSeconds;

    /// <summary>The run stops once this level is won.</summary>
    public int LastLevel { get; init; } = LevelCatalog.LevelCount;

    /// <summary>The last try of each level. A level that is not won in <see cref="MostTries"/> ends the run.</summary>
    public IEnumerable<LevelResult> Play()
    {
        using var game = new HeadlessGame(new Launch { Level = 1, Seed = seed, Storage = Storage });
        for (var level = 1; level <= LastLevel; level++)
        {
            beforeLevel(level, Storage);
            var result = PlayUntilWon(game);
            yield return result;
            if (result.outcome != LevelResult.Win) yield break;

            Leave<GameWinPanel>(game, book => book.continueButton);
        }
    }

    private LevelResult PlayUntilWon(HeadlessGame game)
    {
        for (var tries = 1; ; tries++)
        {
            var result = Autoplay.Play(game, handSeconds: HandSeconds) with { tries = tries };
            if (result.outcome == LevelResult.Win || tries == MostTries) return result;

            if (result.outcome == LevelResult.Loss) Leave<GameLostPanel>(game, book => book.restartButton);
            else ChangeScene(game.Press(Key.Escape).Run(0.5f), () => game.Click("restart"));
        }
    }

    /// <summary>Confirms the result, shops in the book, and leaves it by one of its buttons.</summary>
    private static void Leave<TPanel>(HeadlessGame game, Func<PaperUpgradePanel, Behaviour> wayOut) where TPanel : Behaviour
    {
        game.RunUntil(() => TakeLateRelic(game) || game.Find<TPanel>() != null, what: typeof(TPanel).Name);
        game.WaitFor<TPanel>();
        game.Run(CelebrationSeconds).Click("confirm");
        var book = game.WaitFor<PaperUpgradePanel>();
        Shopper.Spend(game);
        ChangeScene(game, () => game.Click(wayOut(book)));
    }

    /// <summary>
    /// A treasure taken in the last moment may still offer its relics after the end, and the result waits for a pick, as it
    /// waits for a player's.
    /// </summary>
    private static bool TakeLateRelic(HeadlessGame game)
    {
        if (game.Find<RelicChoosePanel>() != null) new Hands(game).TryClick<RelicContainer>();
        return false;
    }

    private static void ChangeScene(HeadlessGame game, Action ask)
    {
        var leaving = GameManager.Instance;
        ask();
        game.RunUntil(() => !leaving.IsAlive);
    }
}
