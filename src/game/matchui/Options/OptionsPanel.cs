/*
 * Carries the player's settings between the dialog's controls and the managers that keep and apply
 * them. On start LoadData fills the controls, then the resolution buttons are made, then ShowPanel
 * sets pages and colours. From there a control calls its Change or Set method, which writes the
 * value and usually ends in a Store method that saves it and puts it into effect. Speed and
 * difficulty take another road: they go to Settings under a key, and GameManager reads them back
 * from there.
 */
namespace Veldrun.Game;

/// <summary>The settings dialog. Every change is applied and stored at once; there is no cancel.</summary>
public sealed partial class OptionsPanel : Singleton<OptionsPanel>
{
    public const string TemplatePath = "Prefab/ui/paper/optionsPanel";
    public const string OlderTemplatePath = "Prefab/ui/optionsPanel";

    /// <summary>
    /// Names for the entries of GlobalData.gameHardLevelList, in the same order: the dropdown's
    /// index picks the name here and the value there.
    /// </summary>
    private static readonly string[] DifficultyKeys = ["easy", "simple", "normal", "hard", "nightmare", "merciless"];

    public Slider bgmSlider = null!, audioSlider = null!;
    public Toggle noBgmToggle = null!, noAudioToggle = null!, fullScreenToggle = null!, strongSoldierEquippedToggle = null!;
    public PageType thisPageType;
    public List<WashedButton> screenResolutionButtonList = [];
    /// <summary>
    /// Four columns 250 apart with buttons 234 wide leave gaps of 16; rows 80 apart with a height
    /// of 66 leave 14.
    /// </summary>
    public int widthCount = 4;
    public float buttonDistance = 250, buttonDistanceVertical = 80, buttonIdlePosY = -90;
    public Dropdown gameSpeedDropDown = null!, gameHardLevelDropDown = null!;

    /// <summary>The pages with their tabs, in the order of <see cref="PageType"/>.</summary>
    private readonly List<(SceneObject Page, Wash Mark)> pages = [];

    /// <summary>The choices in the order of <see cref="ScreenMode"/>.</summary>
    private readonly List<Wash> screenModeButtons = [];

    private SceneObject strongSoldiersRow = null!;

    public enum PageType { Language, Graphic, Sound, Others }

    private static GameOptionsManager Options => GameOptionsManager.Instance;

    public void ChangeBgmSlider(float value)
    {
        Options.bgmVolume = value;
        StoreMusic();
    }

    public void ChangeAudioSlider(float value)
    {
        Options.audioVolume = value;
        StoreEffects();
    }

    public void ChangeNoBgmToggle(bool value)
    {
        Options.noBgm = value;
        StoreMusic();
    }

    public void ChangeNoAudioToggle(bool value)
    {
        Options.noAudio = value;
        StoreEffects();
    }

    public void ChangeFullScreenToggle(bool value)
    {
        Options.fullScreen = value;
        StoreScreen();
    }

    public void ChangeScreenMode(int index)
    {
        // The flag goes along, or it would overrule the choice and the button would do nothing.
        Options.screenModeIndex = index;
        // The box on the page is set too, so that it agrees with the mode just picked.
        fullScreenToggle.IsOn = Options.fullScreen = GameOptionsManager.FillsScreen((ScreenMode)index);
        StoreScreen();
    }

    public void ChangeScreenResolution(int index)
    {
        Options.screenResolutionIndex = index;
        StoreScreen();
    }

    public void ChangeEquippedStrongSoldierToggle(bool value)
    {
        DataManager.Instance.strongSoldierEquipped = value;
        SaveData();
    }

    public void SetGameSpeed(int index)
    {
        // An index outside the list, such as -1, is ignored and the stored speed stays.
        if (index >= 0 && index < GlobalData.gameSpeedList.Count) SetGameSpeed(GlobalData.gameSpeedList[index]);
    }

    public void SetGameSpeed(float speed) => StorePace(GameManager.GameSpeedKey, speed);

    public void SetGameHardLevel(int index) => SetGameHardLevelFloat(GlobalData.gameHardLevelList[index]);

    public void SetGameHardLevelFloat(float level) => StorePace(GameManager.HardLevelKey, level);

    public void ChangePanel(int index)
    {
        // A number without a page keeps the current one, but the panel is still redrawn.
        if (Enum.IsDefined((PageType)index)) thisPageType = (PageType)index;
        ShowPanel();
    }

    /// <summary>Closes the dialog. In a level the pause menu stays beneath it.</summary>
    public void ConfirmButtonClick()
    {
        Remove();
        // In a level there is no title canvas to tell, hence the null check.
        PaperTitleCanvas.instance?.OptionsPanelCloseButtonClick();
    }

    public void SaveData()
    {
        // Both stores are written, because the strong soldiers' flag lies in the game data while
        // the volumes and screen choices lie in the options.
        Options.SaveData();
        DataManager.Instance.SaveGameData();
    }

    public void LoadData()
    {
        (bgmSlider.Value, audioSlider.Value) = (Options.bgmVolume, Options.audioVolume);
        (noBgmToggle.IsOn, noAudioToggle.IsOn, fullScreenToggle.IsOn) = (Options.noBgm, Options.noAudio, Options.fullScreen);
        strongSoldierEquippedToggle.IsOn = DataManager.Instance.strongSoldierEquipped;

        // The title scene has no use for the pace, so it has not read it yet.
        GameManager.Instance.LoadGameSpeed();
        Select(gameSpeedDropDown, GlobalData.gameSpeedList, GameManager.Instance.gameSpeed);
        Select(gameHardLevelDropDown, GlobalData.gameHardLevelList, GameManager.Instance.gameHardLevel);
    }

    public void ShowPanel()
    {
        foreach (var (index, (page, mark)) in pages.Index())
        {
            page.SetActive(index == (int)thisPageType);
            mark.Color = page.IsActive ? Color.White : Color.Black;
        }

        foreach (var (index, choice) in screenModeButtons.Index())
        {
            choice.Color = index == (int)Options.ScreenMode ? Color.Green : Color.Grey;
        }

        ShowResolutionButtons();
        strongSoldiersRow.SetActive(DataManager.Instance.gotWishlistReward);
        // Rewritten on each redraw, so a language picked on the first page shows once the player
        // turns to the page with this list.
        gameHardLevelDropDown.Options = [.. DifficultyKeys.Select((key, index) => $"{index + 1}  {LanguageManager.GetText(key)}")];
    }

    public void SpawnScreenResolutionButtons()
    {
        // The old buttons go first, so that a second call does not pile a new set onto them.
        foreach (var button in screenResolutionButtonList) button.Object.Remove();
        screenResolutionButtonList = Options.resolutionList.ConvertAll(size =>
        {
            var (name, index) = ($"{size.X.Text()}×{size.Y.Text()}", Options.resolutionList.IndexOf(size));
            var page = pages[(int)PageType.Graphic].Page;
            var button = WashedButton.Build(page, name, default, new(234, 66), () => ChangeScreenResolution(index));
            button.Object.Text(name, default, new(214, 56), 30);
            return button;
        });
        SortResolutionButtons();
    }

    public void SortResolutionButtons()
    {
        foreach (var (index, button) in screenResolutionButtonList.Index())
        {
            var cell = Ui.GridCell(index, widthCount, new(buttonDistance, buttonDistanceVertical));
            // The whole grid is lowered by 90 to lie beneath the screen modes.
            button.Object.LocalPosition = cell + new Vector2(0, buttonIdlePosY);
        }
    }

    public void ShowResolutionButtons()
    {
        foreach (var (index, button) in screenResolutionButtonList.Index())
        {
            button.Wash.Color = index == Options.screenResolutionIndex ? Color.White : Color.Black;
        }
    }

    protected override void OnStart()
    {
        LoadData();
        SpawnScreenResolutionButtons();
        // Comes last: a new wash is white, which is also the colour of the chosen resolution, so
        // until this call all of those buttons look chosen.
        ShowPanel();
    }

    private static void Select(Dropdown list, IEnumerable<float> values, float value)
    {
        // Looks for an exact match. Without one IndexOf gives -1 and the list keeps its entry,
        // which is index 2 after Build.
        if (values.ToList().IndexOf(value) is >= 0 and var index) list.Value = index;
    }

    private static void StorePace(string key, float value)
    {
        Settings.SetFloat(key, value);
        // GameManager reads the value back from Settings, so it has to be written first. SaveData
        // plays no part here.
        GameManager.Instance.LoadGameSpeed();
    }

    private void StoreMusic()
    {
        SaveData();
        BGMManager.Instance.ChangeBgmVolumeFast();
    }

    private void StoreEffects()
    {
        SaveData();
        AudioManager.Instance.ChangeAudioVolumeFast();
    }

    private void StoreScreen()
    {
        SaveData();
        Options.SetScreen(chosen: true);
        // Redraws the marks, since both the full screen flag and the index have a say in which
        // mode is the current one.
        ShowPanel();
    }
}
