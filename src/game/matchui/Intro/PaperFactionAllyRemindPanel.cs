/*
 * Pauses the match while the player reads which factions are allied, and resumes it on closing.
 * Build prepares the card and an empty holder, and OnStart fills the holder with the alliances
 * that PaperFactionAllyPanel reads from the current level, then scales and centres it.
 */
namespace Veldrun.Game;

/// <summary>Shows who stands with whom before the match begins, a row of flags for each alliance.</summary>
public sealed class PaperFactionAllyRemindPanel : Behaviour
{
    public const string TemplatePath = "Prefab/ui/paper/paperFactionAllyRemindPanel";

    private const float FlagSpacing = 100;
    private const float RowSpacing = 120;
    private const float FirstRow = 150;

    public List<Image> flagList = [];

    private SceneObject rows = null!;

    public void CloseButtonClick()
    {
        Remove();
        GameManager.Instance.GameUnPause();
    }

    /// <summary>
    /// Paired with the GameUnPause in CloseButtonClick; a new way of closing the panel must resume
    /// the game too.
    /// </summary>
    protected override void OnEnable() => GameManager.Instance.GamePause();

    protected override void OnStart()
    {
        var alliances = PaperFactionAllyPanel.Alliances;
        foreach (var (row, alliance) in alliances.Index())
        {
            var y = FirstRow - RowSpacing * row;
            foreach (var (place, faction) in alliance.factions.Index())
            {
                var flag = rows.Icon("ui/flag", new(Numbers.Centered(place, alliance.factions.Count, FlagSpacing), y), 72);
                flag.FactionColor = ColorManager.Instance.GetColorByFaction(faction);
                flagList.Add(flag);
            }

            // The caption goes between two rows, so the last row has none.
            if (row < alliances.Count - 1) rows.Caption("versus", new(0, y - 50), new(300, 32), Ui.SmallSize).Bolded();
        }

        // The rows hang from a fixed first one, so it is their holder that is centred on the card.
        rows.SetScale(alliances.Count <= 2 ? 1.7f : 3.3f / alliances.Count);
        // Needs the scale set just before. Three alliances lie at 150, 30 and -90 and get scale
        // 1.1; the holder moves to 30 - 1.1 * 30 = -3, which brings the middle row to 30 on the
        // card.
        rows.LocalPosition = new(0, 30 - rows.LocalScale.Y * (FirstRow - RowSpacing * (alliances.Count - 1) / 2));
    }

    [Template(TemplatePath)]
    private static void Build(SceneObject self)
    {
        var panel = self.Add<PaperFactionAllyRemindPanel>();
        var card = self.Popup(new(800, 660), "alliances");
        panel.rows = card.Element("rows");
        card.TextButton("confirm", new(0, -245), panel.CloseButtonClick);
    }
}
