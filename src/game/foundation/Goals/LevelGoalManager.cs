using Kind = Veldrun.Game.LevelGoal.GoalTypeEnum;

namespace Veldrun.Game;

/// <summary>Counts what happens in a level and completes its goals. Outside a war level it has no goals and only counts.</summary>
public sealed partial class LevelGoalManager : Singleton<LevelGoalManager>
{
    /// <summary>This play's own copies of the level's goals.</summary>
    public List<LevelGoal> goals = [];

    public LevelProgress levelProgress = new();

    public static LevelGoalManager Instance => instance ?? SceneObject.Create<LevelGoalManager>("levelGoalManager");

    private static int PartitionsHeld => PartitionsManager.instance?.PlayerPartitionsCount() ?? 0;

    /// <summary>Makes sure that the tracker exists.</summary>
    public void Check() { }

    /// <summary>Takes the level's goals, and from the save which of them were completed in earlier plays.</summary>
    public void SetData()
    {
        goals = [];
        if (GameManager.Instance is not { thisGameMode: GameManager.GameMode.War, currentLevelDateSO: { } level }) return;

        goals.AddRange(level.levelGoalData.goals.OfType<LevelGoal>().Take(LevelProgress.GoalCount).Select(goal => goal.Copy()));
        levelProgress = PaperDataManager.Instance.GetLevelProgress(GameManager.Instance.CurrentSceneIndex());
        for (var i = 0; i < goals.Count; i++) goals[i].isCompleted = levelProgress.goalCompleted[i];
    }

    /// <summary>Completes the open goals of a kind that ask for this count or less.</summary>
    public void CheckGoal(int currentCount, Kind targetGoalType)
    {
        foreach (var goal in goals)
        {
            if (goal.thisGoalType == targetGoalType && currentCount >= goal.targetValue) Complete(goal);
        }
    }

    /// <summary>Completes the open goals of a kind whose limit this value keeps to.</summary>
    public void CheckGoalLessThen(float currentValue, Kind targetGoalType)
    {
        foreach (var goal in goals)
        {
            if (goal.thisGoalType == targetGoalType && currentValue <= goal.targetValue) Complete(goal);
        }
    }

    /// <summary>Judges the goals that set a limit; only a win can complete them.</summary>
    public void WinLevel()
    {
        CheckGoalLessThen(GameManager.Instance.levelTimer, Kind.winInTime);
        CheckGoalLessThen(dieSoldiersCount, Kind.dieSoldierCountLessThan);
        CheckGoalLessThen(PartitionsHeld, Kind.partitionsCountLessThan);
    }

    public void SaveData() => PaperDataManager.Instance.SaveLevelProgress(levelProgress);

    protected override void OnCreate() => SetData();

    private void Complete(LevelGoal goal)
    {
        if (goal.isCompleted) return;

        levelProgress.goalCompleted[goals.IndexOf(goal)] = goal.isCompleted = true;
        EffectCanvas.Instance.SpawnGoalCompletedEffectContainer(goal);
        SaveData();
    }
}
