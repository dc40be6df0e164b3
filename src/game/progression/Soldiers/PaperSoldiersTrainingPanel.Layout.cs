namespace Veldrun.Game;

// Two rows of tabs; below them the portrait, the stats and the skins, side by side.
public sealed partial class PaperSoldiersTrainingPanel
{
    private const int TabColumns = 10;
    private const int SkinColumns = 2;
    private const float CardRow = -145;
    private const float CardHeight = 550;
    private const float StatSpacing = 80;

    public SceneObject pageMarkSelectBox = null!;
    public SceneObject skinChooseBox = null!;
    public Image soldierImage = null!;
    public Label soldierNameText = null!;
    public Label soldierDescriptionText = null!;
    public Label foodNeedCountText = null!;
    public float skinContainerDistance = 200;
    public float markDistance = 200;
    public float upgradeContainerDistance = 150;

    private readonly List<(SoldierStat Stat, Slider Bar, Label Text)> statRows = [];
    private SceneObject tabs = null!;
    private SceneObject skins = null!;
    private Label noSkinsHint = null!;

    private static Vector2 TabSpacing => new(163, 140);

    public static PaperSoldiersTrainingPanel Build(SceneObject parent) => SceneObject.Build("soldiersTrainingPanel", parent, self =>
    {
        var page = self.Stretch().Add<PaperSoldiersTrainingPanel>();
        page.AddPortrait(self.Card(new(-550, CardRow), new(520, CardHeight)).Object);
        page.AddStats(self.Card(new(40, CardRow), new(620, CardHeight), Palette.Paper).Object);
        page.AddSkins(self.Card(new(590, CardRow), new(440, CardHeight)).Object);
        page.pageMarkSelectBox = AddFrame(self, SoldierDetailPageMark.Size);
        page.tabs = self.Element("tabs", new(0, 358));
        return page;
    });

    /// <summary>Lets a text begin just past the end of a bar's fill.</summary>
    public static void FixTextPosWithSlider(Label text, Slider slider)
    {
        var start = slider.Object.Size.X * (slider.Value / slider.MaxValue - 0.45f);
        text.Object.LocalPosition = slider.Object.LocalPosition + new Vector2(start + text.Object.Size.X / 2, 0);
    }

    public void SortMarks() => markList.CenterRow(markDistance);

    public void SortSkinContainers() => soldierSkinContainerList.Grid(SkinColumns, new(skinContainerDistance));

    public void SortUpgradeContainers() => paperUpgradeContainerList.Grid(columns: 1, new(upgradeContainerDistance));

    /// <summary>A red mount that shows around the chosen item, which lies on it.</summary>
    private static SceneObject AddFrame(SceneObject parent, Vector2 around)
    {
        var frame = parent.Element("frame", default, around + new Vector2(20)).Hidden();
        frame.Add(new Sheet(Palette.Ribbon) { CornerRadius = 26, Shadow = 0, LineWidth = 3, BlocksPointer = false });
        return frame;
    }

    private void AddPortrait(SceneObject card)
    {
        card.Element("disc", new(0, 130), new(230)).Add(Sheet.Flat(Palette.Paper, 115));
        soldierImage = card.Icon(sprite: null, new(0, 134), PortraitSize);
        soldierNameText = card.Text("", new(0, -22), new(460, 56), Ui.HeadingSize);
        soldierNameText.Bold = true;
        soldierDescriptionText = card.Text("", new(0, -154), new(456, 196), 28, TextAlign.TopCenter);
        card.Caption("foodNeed", new(182, 228), new(116, 36), 24).Color = Palette.FadedInk;
        foodNeedCountText = card.Amount("modes/food", new(190, 184), 92);
    }

    private void AddStats(SceneObject card)
    {
        foreach (var stat in SoldierStat.All)
        {
            var row = card.Element(stat.Key, new(0, -Numbers.Centered(statRows.Count, SoldierStat.All.Count, StatSpacing)));
            row.Icon(stat.Picture, new(-246, 0), 62);
            row.Caption(stat.Key, new(0, 19), new(400, 34), Ui.SmallSize, TextAlign.Left).Color = Palette.FadedInk;

            // The track has no rim, because the number lies across its end when the bar is nearly full.
            var track = row.Element("bar", new(-30, -16), new(340, 30));
            track.Add(Sheet.Flat(Palette.OldPaper, 8));
            var fill = track.Element("fill", default, track.Size);
            fill.Add(new Sheet(stat.Color) { CornerRadius = 8, LineWidth = 3, Shadow = 0 });
            var text = row.Text("", default, new(170, 38), 28, TextAlign.Left);
            text.Bold = true;
            statRows.Add((stat, track.Add(new Slider(fill) { MaxValue = stat.FullBar }), text));
        }
    }

    private void AddSkins(SceneObject card)
    {
        card.Caption("soldierSkins", new(0, 212), new(380, 56), Ui.HeadingSize).Bold = true;
        noSkinsHint = card.Caption("soldierNoSkins", new(0, -20), new(340, 200));
        noSkinsHint.Color = Palette.FadedInk;
        skinChooseBox = AddFrame(card, SoldierSkinContainer.Size);
        skins = card.Element("skins", new(0, 62));
    }
}
