/*
 * Builds the settings dialog: a popup card with four tabs, four pages stacked in the same place,
 * and two buttons that both close it. Build adds the panel component first, because the page
 * builders store their controls in its fields and hook its methods to them. AddPage numbers a page
 * by the order of the calls, and the panel later finds it by that number. The stored settings are
 * not read here; OnStart does that once the controls exist.
 */
namespace Veldrun.Game;

// The player may not be able to read the current language. So the dialog opens on the languages, each named in itself, and
// every tab and row carries a picture.
public sealed partial class OptionsPanel
{
    /// <summary>
    /// With the width of 400 a control spans 90 to 490, right of a caption that ends at 65 and
    /// inside a page that ends at 545.
    /// </summary>
    private const float ControlX = 290;
    private const float ControlWidth = 400;

    /// <summary>
    /// The index of an entry is cast to ScreenMode when it is clicked, and compared with it when
    /// the current mode is marked, so the order has to be that of the enum.
    /// </summary>
    private static readonly (string Key, string Picture)[] ScreenModes =
    [
        ("exclusiveFullScreen", "ui/fullScreen"),
        ("borderlessFullScreen", "ui/screen"),
        ("maximizedWindow", "ui/windowMaximized"),
        ("windowed", "ui/window"),
    ];

    [Template(TemplatePath)]
    [Template(OlderTemplatePath)]
    private static void Build(SceneObject self)
    {
        var panel = self.Add<OptionsPanel>();
        var card = self.Popup(new(1200, 900), "options");
        // These four calls must keep the order of PageType, because AddPage gives out the indices
        // one by one.
        BuildLanguagePage(panel.AddPage(card, "language", "ui/globe"));
        panel.BuildGraphicPage(panel.AddPage(card, "graphics", "ui/screen"));
        panel.BuildSoundPage(panel.AddPage(card, "sound", "ui/sound"));
        panel.BuildOthersPage(panel.AddPage(card, "others", "ui/gear"));
        card.TextButton("confirm", new(0, -370), panel.ConfirmButtonClick);
        card.CloseButton(panel.ConfirmButtonClick);
    }

    private static void BuildLanguagePage(SceneObject page)
    {
        var switcher = page.Add<LanguageSwitcher>();
        switcher.chineseButton = Choice(0, "zh", "中文");
        switcher.englishButton = Choice(1, "en", "English");
        switcher.esButton = Choice(2, "es", "Español");
        switcher.ruButton = Choice(3, "ru", "Русский");
        switcher.ptButton = Choice(4, "pt", "Português");

        Wash Choice(int row, string code, string name)
        {
            // Negated because y grows upwards, so that row 0 comes out on top.
            var position = new Vector2(0, -Numbers.Centered(row, 5, 100));
            var button = WashedButton.Build(page, code, position, new(520, 84), () => switcher.SwitchLanguage(code));
            // Text and not Caption: the name is shown as it stands and not looked up as a key.
            button.Object.Text(name, default, new(480, 76), Ui.HeadingSize);
            return button.Wash;
        }
    }

    /// <summary>A line of a page: a picture and a caption, with room for a control at <see cref="ControlX"/>.</summary>
    private static SceneObject Row(SceneObject page, float y, string picture, string key)
    {
        var row = page.Element(key + " row", new(0, y));
        row.Icon(picture, new(-460, 0), 68);
        row.Caption(key, new(-170, 0), new(470, 84), 36, TextAlign.Left);
        return row;
    }

    /// <summary>
    /// Half the box, 28, is added so that its left edge lies at 90, in line with the sliders and
    /// dropdowns.
    /// </summary>
    private static Toggle ToggleRow(SceneObject page, float y, string picture, string key, Action<bool> changed) =>
        Row(page, y, picture, key).Toggle(key, new(ControlX - ControlWidth / 2 + 28, 0), changed);

    private static Slider SliderRow(SceneObject page, float y, string picture, string key, Action<float> changed) =>
        Row(page, y, picture, key).Slider(key, new(ControlX, 0), ControlWidth, changed);

    private static Dropdown DropdownRow(SceneObject page, float y, string picture, string key, Action<int> changed) =>
        Row(page, y, picture, key).Dropdown(key, new(ControlX, 0), ControlWidth, changed);

    private SceneObject AddPage(SceneObject card, string key, string picture)
    {
        // Taken before the page is added and kept in a local, so that the click of a tab opens its
        // own page and not whatever the count is by then.
        var index = pages.Count;
        var tab = WashedButton.Build(card, key, new(Numbers.Centered(index, 4, 276), 322), new(262, 88), () => ChangePanel(index));
        tab.IconAndCaption(picture, key);

        var page = card.Plate(new(0, -22), new(1090, 560), Palette.Paper);
        page.Shadow = 0;
        pages.Add((page.Object, tab.Wash));
        return page.Object;
    }

    private void BuildGraphicPage(SceneObject page)
    {
        fullScreenToggle = ToggleRow(page, 215, "ui/fullScreen", "fullScreen", ChangeFullScreenToggle);
        foreach (var (index, (key, picture)) in ScreenModes.Index())
        {
            var position = Ui.GridCell(index, 2, new(500, 90)) + new Vector2(0, 115);
            var choice = WashedButton.Build(page, key, position, new(484, 76), () => ChangeScreenMode(index));
            choice.IconAndCaption(picture, key, 30);
            screenModeButtons.Add(choice.Wash);
        }
    }

    private void BuildSoundPage(SceneObject page)
    {
        bgmSlider = SliderRow(page, 190, "ui/music", "musicVolume", ChangeBgmSlider);
        noBgmToggle = ToggleRow(page, 80, "ui/musicOff", "muteMusic", ChangeNoBgmToggle);
        audioSlider = SliderRow(page, -80, "ui/sound", "effectVolume", ChangeAudioSlider);
        noAudioToggle = ToggleRow(page, -190, "ui/soundOff", "muteEffects", ChangeNoAudioToggle);
    }

    private void BuildOthersPage(SceneObject page)
    {
        gameSpeedDropDown = DropdownRow(page, 200, "ui/fastForward", "gameSpeed", SetGameSpeed);
        gameSpeedDropDown.Options = [.. GlobalData.gameSpeedList.Select(speed => "×" + speed.Text())];
        gameHardLevelDropDown = DropdownRow(page, 90, "ui/swords", "difficulty", SetGameHardLevel);
        // The third entry holds until LoadData selects the stored one, and stays if the stored
        // value is not in the list. The difficulty has no options yet; ShowPanel writes them.
        gameSpeedDropDown.Value = gameHardLevelDropDown.Value = 2;

        strongSoldierEquippedToggle = ToggleRow(page, -20, "skins/footmanIron", "strongSoldiers", ChangeEquippedStrongSoldierToggle);
        // The whole row is kept, so that ShowPanel can hide the picture and the caption along with
        // the box.
        strongSoldiersRow = strongSoldierEquippedToggle.Object.Parent!;
        ClearFileButton.Build(page, new(0, -170));
    }
}
