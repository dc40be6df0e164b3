namespace Veldrun.Game;

// A level ends once: the first of victory and defeat stands.
public sealed partial class GameManager
{
    private const float SecondsUntilResult = 2;
    private const int CoinsPerGreed = 3;

    public bool IsLevelOver => thisGameState is GameState.Win or GameState.Lost;

    // The developer keys work on the title too, where there is nothing to win or lose.
    private bool CanEnd => !IsLevelOver && !InTitleScene;

    public void GameWin()
    {
        if (!CanEnd) return;

        EndLevel(GameState.Win, ShowVictory);
        MainCam.Instance.GameWinViewOut();
        PlayerDataManager.Instance.LevelWin();
        PaperDataManager.Instance.LevelWin();
        PayGreed();
        LevelGoalManager.Instance.WinLevel();
        TutorialManager.instance?.ClearTips();
    }

    public void GameLost()
    {
        if (CanEnd) EndLevel(GameState.Lost, ShowDefeat);
    }

    private static void ShowVictory()
    {
        GameCanvas.instance?.SpawnGameWinPanel();
        AudioManager.Instance.PlayClip("gameWin");
        BGMManager.Instance.BGMOut();
    }

    private static void ShowDefeat()
    {
        GameCanvas.instance?.SpawnGameLostPanel();
        AudioManager.Instance.PlayClip("gameLost");
    }

    private void EndLevel(GameState outcome, Action showResult)
    {
        thisGameState = outcome;
        After(SecondsUntilResult, showResult);
        SoldiersManager.Instance.GameEnd();
        ClearCache();
    }

    private void PayGreed()
    {
        var greed = PaperRunesManager.Instance.greed;
        if (greed > 0) SpawnCoinLogic.NewSpawnCoinLogic(Position, (greed * CoinsPerGreed).RoundToInt());
    }

    /// <summary>A choice that is still open when the level ends must not bring it back to life.</summary>
    private void EnterState(GameState state)
    {
        if (!IsLevelOver) thisGameState = state;
    }
}
