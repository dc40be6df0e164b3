namespace Veldrun.Game;

/// <summary>The level's goals, on a card beside the intro, the pause menu and the victory panel.</summary>
public sealed class LevelGoalsPanel : Singleton<LevelGoalsPanel>
{
    public const string TemplatePath = "Prefab/ui/paper/levelGoalsPanel";

    private const float RowSpacing = 138;

    public List<LevelGoalContainer> containerList = [];

    /// <summary>Opens the list to the left of a popup's card.</summary>
    public static void OpenBeside(SceneObject popup) => Templates.Create(TemplatePath, popup).LocalPosition = new(-650, 0);

    public void SpawnContainers()
    {
        var goals = LevelGoalManager.Instance.goals.ToList();
        containerList.Rebuild(goals, (goal, index) =>
        {
            var row = LevelGoalContainer.Build(Object, new(0, -28 - Numbers.Centered(index, goals.Count, RowSpacing)));
            row.SetLevelGoal(goal);
            return row;
        });
        if (goals.Count == 0) Object.SetActive(false);
    }

    protected override void OnEnable() => SpawnContainers();

    [Template(TemplatePath)]
    private static void Build(SceneObject self)
    {
        self.Add<LevelGoalsPanel>();
        self.Card(default, new(520, 540)).Object.Title("levelGoals");
        self.Add<PanelBase>();
    }
}
