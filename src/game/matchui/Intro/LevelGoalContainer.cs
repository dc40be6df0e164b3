namespace Veldrun.Game;

/// <summary>One goal of the list, with a star that lights up once it is met.</summary>
public sealed class LevelGoalContainer : Behaviour, IFollowsLanguage
{
    public LevelGoal levelGoal = null!;
    public Label contentText = null!;
    public Image starImage = null!;

    public static LevelGoalContainer Build(SceneObject parent, Vector2 position)
    {
        var self = parent.Plate(position, new(460, 120)).Object;
        return self.Add(new LevelGoalContainer
        {
            starImage = self.Icon("currency/star", new(-180, 0), 72),
            contentText = self.Text("", new(42, 0), new(344, 108), 30, TextAlign.Left),
        });
    }

    public void SetLevelGoal(LevelGoal goal)
    {
        levelGoal = goal;
        ShowContainer();
    }

    public void ShowContainer()
    {
        // The goal's own text has no digit for a timer that has not started.
        contentText.Text = levelGoal.descriptionFixed.Replace(" s/", " 0s/", StringComparison.Ordinal);
        starImage.Color = levelGoal.isCompleted ? Color.White : Color.Black;
    }

    void IFollowsLanguage.UpdateText() => ShowContainer();
}
