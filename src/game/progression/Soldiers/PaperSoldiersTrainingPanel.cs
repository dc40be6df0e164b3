/*
 * Draws the soldiers page from the kind held by the selected tab. SpawnMarks must run first,
 * because ShowPanel returns early while no tab is selected; OnStart keeps that order. Tabs and
 * skin icons report presses back through ChoosePageMark and ClickSkinContainer, which record the
 * choice and then redraw. ShowPanel looks up the worn skin once and passes it to the skin row and
 * the portrait, while the stats depend on the kind alone. OnFrame then keeps the selection frames
 * and the bar numbers in place.
 */
namespace Veldrun.Game;

/// <summary>The book's soldiers page: a tab for each kind, and for the chosen one its stats and its skins.</summary>
public sealed partial class PaperSoldiersTrainingPanel : Singleton<PaperSoldiersTrainingPanel>
{
    private const float PortraitSize = 220;
    private const float BarSeconds = 0.2f;
    private const float RedrawSeconds = 0.1f;

    public List<SoldierDetailPageMark> pageMarkList = [];
    public SoldierDetailPageMark? currentSelectPageMark;
    public List<SoldierSkinContainer> soldierSkinContainerList = [];

    /// <summary>The icon of the chosen skin; none while the kind wears its own look.</summary>
    public SoldierSkinContainer? currentSoldierSkinContainer;

    public List<SoldiersTypeMark> markList = [];
    public PaperUpgradeSoldierTypeDataSO? currentShowSoldierType;
    public List<PaperUpgradeContainer> paperUpgradeContainerList = [];

    /// <summary>The asset name of a skin whose icon is to be tinted.</summary>
    public string skinKey = "";

    /// <summary>
    /// Builds the tabs and selects the first without drawing the page, so the caller must follow
    /// with ShowPanel. With no kinds in the folder the selection is null and the page stays as it
    /// is.
    /// </summary>
    public void SpawnMarks()
    {
        var kinds = Resources.LoadAll<SoldierDataSO>(SoldierDataSO.Folder);
        pageMarkList.Rebuild(kinds, (kind, i) =>
        {
            var tab = SoldierDetailPageMark.Build(tabs, Ui.GridCell(i, TabColumns, TabSpacing));
            tab.SetSoldierDataSO(kind);
            return tab;
        });
        currentSelectPageMark = pageMarkList.FirstOrDefault();
    }

    public void ChoosePageMark(SoldierDetailPageMark pageMark)
    {
        currentSelectPageMark = pageMark;
        ShowPanel();
    }

    public void ChangeSoldierType(PaperUpgradeSoldierTypeDataSO newType)
    {
        currentShowSoldierType = newType;
        ShowPanel();
    }

    public void ShowPanel()
    {
        if (currentSelectPageMark?.soldierDataSO is not { } kind) return;

        var skin = PaperDataManager.Instance.GetUnitSkinData(kind);
        ShowSkins(kind, skin);
        ShowPortrait(kind, skin);
        ShowStats(kind);
    }

    public void ClickSkinContainer(SoldierSkinContainer container)
    {
        if (currentSelectPageMark?.soldierDataSO is not { } kind) return;

        // The choice is stored before the redraw because ShowPanel reads the worn skin back from
        // PaperDataManager.
        PaperDataManager.Instance.SetUnitSkinDataSO(kind, container.soldierSkin);

        // The redraw replaces the icons, so the pressed one is first given time to answer.
        After(RedrawSeconds, ShowPanel);
        // Only the first marching clip is played; a skin with an empty or null list is silent.
        if (container.soldierSkin.marchAudioClips is [var march, ..]) AudioManager.Instance.PlayClip(march);
    }

    public void RefreshUpdateButtonsCanBuyState() => paperUpgradeContainerList.ForEach(row => row.RefreshCanBuyState());

    protected override void OnStart()
    {
        SpawnMarks();
        ShowPanel();
    }

    protected override void OnEnable() => ShowPanel();

    /// <summary>
    /// Positions are copied every frame, so the frames follow icons that are rebuilt or moved, and
    /// each number keeps up with its bar during the tween.
    /// </summary>
    protected override void OnFrame()
    {
        Frame(pageMarkSelectBox, currentSelectPageMark);
        Frame(skinChooseBox, currentSoldierSkinContainer);
        foreach (var (_, bar, text) in statRows) FixTextPosWithSlider(text, bar);
    }

    private static void Frame(SceneObject frame, Behaviour? chosen)
    {
        frame.SetActive(chosen != null);
        if (chosen != null) frame.Position = chosen.Position;
    }

    private void ShowSkins(SoldierDataSO kind, UnitSkinDataSO? worn)
    {
        soldierSkinContainerList.Rebuild(kind.unitSkinDataSOs, (skin, _) =>
        {
            var icon = SoldierSkinContainer.Build(skins);
            icon.SetSoldierSkin(skin);
            return icon;
        });
        soldierSkinContainerList.CenterRow(skinContainerDistance);
        // Stays null when no skin is worn or the worn one is not in this kind's list, and OnFrame
        // then hides the frame.
        currentSoldierSkinContainer = soldierSkinContainerList.Find(icon => icon.soldierSkin == worn);
        noSkinsHint.Enabled = soldierSkinContainerList.Count == 0;
    }

    private void ShowPortrait(SoldierDataSO kind, UnitSkinDataSO? skin)
    {
        var key = SoldierDetailPageMark.KeyOf(kind);
        // Falls back to the kind's own icon both when no skin is worn and when the skin has no
        // sprite.
        soldierImage.Sprite = skin?.skinSprite ?? kind.soldierIcon;
        GameEngine.FixImage(soldierImage, PortraitSize);
        soldierNameText.Text = LanguageManager.GetText(skin?.skinKey ?? key);
        soldierDescriptionText.Text = LanguageManager.GetText(key + "Desc");
        if (skin != null) soldierDescriptionText.Text += "\n" + LanguageManager.GetText(skin.skinKey + "Desc");
        foodNeedCountText.Text = kind.foodNeed.Text();
    }

    private void ShowStats(SoldierDataSO kind)
    {
        foreach (var (stat, bar, text) in statRows)
        {
            // The start is read before the tween begins, so a bar moves on from wherever it
            // stands. From 400 to 600 it passes 500 at t = 0.5, while the text shows the new
            // figure at once.
            var (from, to) = (bar.Value, stat.Value(kind));
            bar.Object.Tween("value", BarSeconds, t => bar.Value = float.Lerp(from, to, t)).Unscaled();
            text.Text = stat.Text(kind);
        }
    }
}
