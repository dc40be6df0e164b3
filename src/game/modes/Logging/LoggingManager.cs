namespace Veldrun.Game;

/// <summary>Counts the logs that were handed in, and wins the level when there are enough.</summary>
public sealed class LoggingManager : Singleton<LoggingManager>
{
    public const int Goal = 1000;

    /// <summary>The logs that can be spent.</summary>
    public int logCount;

    /// <summary>All the logs that were handed in, spent or not.</summary>
    public int logTotalCount;

    public int targetCount = Goal;
    public bool missionCompleted;

    public void AddCount(int value)
    {
        logCount += value;
        logTotalCount += value;
        UpdateCount();
    }

    public void SpentCount(int value)
    {
        logCount -= value;
        UpdateCount();
    }

    public void UpdateCount()
    {
        if (logTotalCount >= targetCount && !missionCompleted)
        {
            missionCompleted = true;
            GameManager.Instance.GameWin();
        }

        LogCountPanel.instance?.UpdateCount(logCount);
        LumberjackUpgradePanel.instance?.UpdateContainersCanBuyState();
        LoggingLevelProgressPanel.instance?.UpdatePanel(logTotalCount, targetCount);
    }

    protected override void OnStart() => UpdateCount();
}
