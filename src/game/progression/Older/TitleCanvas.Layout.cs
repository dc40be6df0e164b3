/*
 * Builds the object tree of the older title screen when its template is created, and wires its
 * buttons to the click handlers of the same class. Build adds the component first, then the
 * backdrop, the menu and the panels that start hidden, and stores the parts that the handlers
 * later switch on and off. The level grid, the reward panel and the clear-file question are made
 * up front, so opening one is just a change of active state.
 */
namespace Veldrun.Game;

public sealed partial class TitleCanvas
{
    private static readonly Color Land = Color.FromHex("#b7c68b");

    /// <summary>The left half of the picture behind the menu, back to front; the right half is its mirror in a rival's colour.</summary>
    private static readonly (string Picture, Vector2 Position, float Size)[] Camp =
    [
        ("scenery/cloud1", new(-720, 380), 240),
        ("scenery/forestMountain", new(-800, 0), 400),
        ("scenery/forestTree1", new(-370, -110), 150),
        ("buildings/bigTown", new(-570, -70), 290),
        ("scenery/forestTree2", new(-880, -270), 170),
        ("soldiers/archer", new(-720, -330), 170),
        ("soldiers/knight", new(-550, -320), 210),
        ("soldiers/footman", new(-380, -350), 170),
    ];

    [Template(TemplatePath)]
    private static void Build(SceneObject self)
    {
        self.Add(new Canvas(CanvasOrders.Main));
        // The component has to exist before the menu and panels, because their buttons are bound
        // to its instance methods.
        var title = self.Add<TitleCanvas>();
        BuildBackdrop(self.Layer("backdrop"));
        title.BuildMenu(title.titlePanel = self.Layer("titlePanel"));
        // The back handler reads levelPanel when it is pressed, not here, so it can be passed
        // before the field is assigned.
        title.levelPanel = LevelPanel.Build(self, title.LevelPanelBackButtonClick).Hidden();
        title.getWishlistRewardPanel = GetWishlistRewardPanel.Build(self, title.CloseGetWishlistRewardPanel).Hidden();

        // The popup is built inside this hidden element, so switching the element shows or hides
        // the whole question.
        title.delatePlayerFilePanel = self.Element("clear file").Hidden();
        var card = title.delatePlayerFilePanel.Popup(new(780, 420), "clearFile");
        card.Caption("clearSettingsQuestion", new(0, 30), new(680, 160), 34);
        card.TextButton("cancel", new(-170, -120), title.ClearFileCancelButtonClick, Palette.Paper);
        card.TextButton("confirm", new(170, -120), title.ClearFileConfirmButtonClick, Palette.Ribbon);
    }

    private static void BuildBackdrop(SceneObject backdrop)
    {
        backdrop.Add(Sheet.Flat(Palette.Sea)).BlocksPointer = true;
        backdrop.Plate(new(0, -1110), new(8000, 2000), Land);
        foreach (var (picture, position, size) in Camp)
        {
            backdrop.Icon(picture, position, size);
            // Mirroring changes the sign of X alone: the town at (-570, -70) gets its rival at
            // (570, -70).
            var rival = backdrop.Icon(picture, position with { X = -position.X }, size);
            (rival.Object.FlipX, rival.FactionColor) = (true, ColorManager.Instance.factionColorB);
        }
    }

    private void BuildMenu(SceneObject menu)
    {
        // Both logos share one place, so one of them must stay hidden; the English one shows until
        // UpdateTitlePanel decides.
        titleEN = menu.Icon("ui/logoEn", new(0, 310), 760);
        titleZH = menu.Icon("ui/logoZh", new(0, 310), 760).Hidden();

        var size = new Vector2(420, 92);
        menu.TextButton("startGame", new(0, 20), StartButtonClick, size: size);
        menu.TextButton("titleBook", new(0, -95), UpgradeButtonClick, Palette.Paper, size);
        menu.TextButton("armoury", new(0, -210), ArmouryButtonClick, Palette.Paper, size);
        menu.TextButton("quitGame", new(0, -325), QuitButtonClick, Palette.Paper, size);

        // Offsets count from the anchored corner, so a button at the right edge needs a negative X
        // to sit inside the screen.
        menu.IconButton("ui/gear", new(-70, -70), OptionsButtonClick).Anchored(Anchors.TopRight);
        menu.IconButton("ui/trash", new(-70, 70), ClearFileButtonClick).Anchored(Anchors.BottomRight);
        getWishlistRewardButton = menu.IconButton("ui/gift", new(70, 70), GetWishListRewardButtonClick)
            .Anchored(Anchors.BottomLeft).Hidden();
        qqGroupText = menu.Caption("olderTitleNotice", new(0, 60), new(900, 50), Ui.SmallSize).Anchored(Anchors.Bottom).Hidden();
    }
}
