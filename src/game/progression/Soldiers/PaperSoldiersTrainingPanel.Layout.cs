/*
 * Lays out the soldiers' training page and sorts the containers on it. Build makes the portrait
 * card, the stat bars, the skins row and the tabs, and keeps what changes later in fields.
 * statRows pairs each entry of SoldierStat.All, in that order, with its bar and number. The Sort
 * methods only place containers already in their lists, so they belong after those lists are
 * filled.
 */
namespace Veldrun.Game;

// The tabs fill the left leaf; on the right lie the portrait, the stats and a row of skins.
public sealed partial class PaperSoldiersTrainingPanel
{
    private const int TabColumns = 4;
    private const int SkinColumns = 2;
    private const float Leaf = PaperUpgradePanel.LeafCenter;
    private const float CardWidth = 770;
    private const float StatSpacing = 52;

    public SceneObject pageMarkSelectBox = null!;
    public SceneObject skinChooseBox = null!;
    public Image soldierImage = null!;
    public Label soldierNameText = null!;
    public Label soldierDescriptionText = null!;
    public Label foodNeedCountText = null!;
    public float skinContainerDistance = 200;
    public float markDistance = 200;
    public float upgradeContainerDistance = 150;

    /// <summary>
    /// AddStats also uses the count of this list as the index of the row being built, so it must
    /// start empty.
    /// </summary>
    private readonly List<(SoldierStat Stat, Slider Bar, Label Text)> statRows = [];
    private SceneObject tabs = null!;
    private SceneObject skins = null!;
    private Label noSkinsHint = null!;

    private static Vector2 TabSpacing => new(196, 168);

    public static PaperSoldiersTrainingPanel Build(SceneObject parent) => SceneObject.Build("soldiersTrainingPanel", parent, self =>
    {
        var page = self.Stretch().Add<PaperSoldiersTrainingPanel>();
        page.AddPortrait(self.Card(new(Leaf, 266), new(CardWidth, 290)).Object);
        page.AddStats(self.Card(new(Leaf, -68), new(CardWidth, 350), Palette.Paper).Object);
        page.AddSkins(self.Element("skins", new(Leaf, -340)));
        // The frame is made before the tabs, so that the chosen tab lies on it; AddSkins keeps the
        // same order for the skins.
        page.pageMarkSelectBox = AddFrame(self, SoldierDetailPageMark.Size);
        // Negating Leaf mirrors the centre of the cards' leaf onto the opposite one.
        page.tabs = self.Element("tabs", new(-Leaf, 336));
        return page;
    });

    /// <summary>Lets a text begin just past the end of a bar's fill.</summary>
    public static void FixTextPosWithSlider(Label text, Slider slider)
    {
        // The bar's middle is the origin, so a fill ends at share - 0.5, and 0.45 leaves a gap of
        // a twentieth of the width. At width 400 and half full, the fill ends at 0 and the text
        // begins at 20; when full, it begins at 220, past the bar's end at 200. MaxValue must not
        // be zero.
        var start = slider.Object.Size.X * (slider.Value / slider.MaxValue - 0.45f);
        // Half the text's width is added because a position names the middle of an object. Text
        // and slider need the same parent for their positions to agree.
        text.Object.LocalPosition = slider.Object.LocalPosition + new Vector2(start + text.Object.Size.X / 2, 0);
    }

    public void SortMarks() => markList.CenterRow(markDistance);

    public void SortSkinContainers() => soldierSkinContainerList.Grid(SkinColumns, new(skinContainerDistance));

    public void SortUpgradeContainers() => paperUpgradeContainerList.Grid(columns: 1, new(upgradeContainerDistance));

    /// <summary>A red mount that shows around the chosen item, which lies on it.</summary>
    private static SceneObject AddFrame(SceneObject parent, Vector2 around)
    {
        // The extra 20 leaves a rim of 10 on each side of the item.
        var frame = parent.Element("frame", default, around + new Vector2(20)).Hidden();
        frame.Add(new Sheet(Palette.Ribbon) { CornerRadius = 26, Shadow = 0, LineWidth = 3, BlocksPointer = false });
        return frame;
    }

    private void AddPortrait(SceneObject card)
    {
        // A corner radius of 115 is half the side of 230, which makes the square a circle.
        card.Element("disc", new(-245, 0), new(230)).Add(Sheet.Flat(Palette.Paper, 115));
        soldierImage = card.Icon(sprite: null, new(-245, 4), PortraitSize);
        soldierNameText = card.Text("", new(74, 92), new(368, 60), Ui.HeadingSize, TextAlign.Left).Bolded();
        soldierDescriptionText = card.Text("", new(124, -32), new(468, 180), Ui.SmallSize, TextAlign.TopLeft);
        foodNeedCountText = card.Amount("modes/food", new(316, 92), 92);
    }

    private void AddStats(SceneObject card)
    {
        foreach (var stat in SoldierStat.All)
        {
            // The row joins statRows at the end of the pass, so the count is still this row's
            // index. The minus sign puts the first stat at the top.
            var row = card.Element(stat.Key, new(0, -Numbers.Centered(statRows.Count, SoldierStat.All.Count, StatSpacing)));
            row.Icon(stat.Picture, new(-330, 0), 46);
            row.Caption(stat.Key, new(-184, 0), new(224, 50), Ui.SmallSize, TextAlign.Left);

            // The track has no rim, because the number may lie across its end.
            var track = row.Element("bar", new(140, 0), new(400, 30));
            track.Add(Sheet.Flat(Palette.OldPaper, 8));
            var fill = track.Element("fill", default, track.Size);
            fill.Add(new Sheet(stat.Color) { CornerRadius = 8, LineWidth = 3, Shadow = 0 });
            // Made as a sibling of the track, not its child, as FixTextPosWithSlider requires;
            // until that runs, it stays at the row's middle.
            var text = row.Text("", default, new(170, 38), Ui.SmallSize, TextAlign.Left).Bolded();
            // Each bar is measured against its own stat's FullBar, so equal lengths on two rows
            // need not mean equal values.
            statRows.Add((stat, track.Add(new Slider(fill) { MaxValue = stat.FullBar }), text));
        }
    }

    private void AddSkins(SceneObject row)
    {
        // Stands in the middle of the same row as the skins, so it is meant for when there are
        // none.
        noSkinsHint = row.Caption("soldierNoSkins", default, new(700, 100));
        noSkinsHint.Color = Palette.FadedInk;
        skinChooseBox = AddFrame(row, SoldierSkinContainer.Size);
        skins = row.Element("icons");
    }
}
