namespace Veldrun.DevTool;

/// <summary>Has a bot play the level that a game is in.</summary>
public static class Autoplay
{
    /// <summary>A level that is not decided after this much time is given up.</summary>
    public const float LongestLevel = 600;

    /// <summary>Plays from the intro to the end, or for that long. An idle player only confirms the intro and waits.</summary>
    /// <param name="handSeconds">How long each of the bot's actions takes.</param>
    /// <param name="goal">A kind of goal that the player of a war wants to meet, and bends his play for.</param>
    public static LevelResult Play(
        HeadlessGame game, bool idle = false, float seconds = LongestLevel, float handSeconds = Hands.QuickSeconds,
        LevelGoal.GoalTypeEnum? goal = null) =>
        Continue(game.ConfirmIntro(), idle, seconds, handSeconds, goal);

    /// <summary>Plays on in a level that is past its intro.</summary>
    public static LevelResult Continue(
        HeadlessGame game, bool idle = false, float seconds = LongestLevel, float handSeconds = Hands.QuickSeconds,
        LevelGoal.GoalTypeEnum? goal = null)
    {
        var hands = new Hands(game, handSeconds);
        var bot = idle ? new IdleBot(game, hands) : BotFor(game, hands, goal);

        // The real clock ends a level that a popup has paused for good.
        var (begun, deadline) = (Time.Now, Time.RealNow + 1.5 * seconds);
        while (!IsOver(game) && Time.Now - begun < seconds && Time.RealNow < deadline)
        {
            bot.Act();
            game.TryRunUntil(() => IsOver(game), hands.Seconds);
        }

        return new LevelResult(
            level: Scenes.ActiveIndex,
            mode: GameManager.Instance.thisGameMode.ToString(),
            outcome: game.State switch
            {
                GameManager.GameState.Win => LevelResult.Win,
                GameManager.GameState.Lost => LevelResult.Loss,
                _ => LevelResult.Timeout,
            },
            seconds: (int)(Time.Now - begun),
            goals: [.. LevelGoalManager.instance?.goals.Select(goal => goal.isCompleted) ?? []]);
    }

    /// <summary>The capture that ends a level may open a choice too, and the result waits for the answer.</summary>
    private static bool IsOver(HeadlessGame game) => GameManager.Instance.IsLevelOver && !game.IsPaused;

    private static IBot BotFor(HeadlessGame game, Hands hands, LevelGoal.GoalTypeEnum? goal) =>
        game.Launch.Catalog[Scenes.ActiveIndex].SideMode switch
        {
            HeroSetup => new HeroBot(game, hands),
            BattleSetup => new BattleBot(hands),
            LoggingSetup => new LoggingBot(hands),
            SlotDefenceSetup => new SlotDefenceBot(game, hands),
            OlderDefenceSetup => new OlderDefenceBot(game, hands),
            _ => new WarBot(game, hands, goal is { } kind ? Wish.For(kind) : null),
        };
}
