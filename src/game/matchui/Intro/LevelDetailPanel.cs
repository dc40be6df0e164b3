/*
 * Introduces a level in a popup and sets the match going once the player confirms. Build lays out
 * empty labels and default figures, OnStart has ShowLevelDetail fill them, and ConfirmButtonClick
 * removes the popup and starts the match systems in turn. A mode listed in TaskOf turns the card
 * red and gets a task and pictures of its own; other modes keep the yellow card with the tip.
 */
namespace Veldrun.Game;

/// <summary>The level's intro: its name, a tip and its goals. Confirming it starts the match.</summary>
public sealed class LevelDetailPanel : Behaviour
{
    public const string TemplatePath = "Prefab/ui/paper/levelDetailPanel";

    public LevelDataSO? currentLevelDataSO;
    public Label indexText = null!;
    public Label tipContentText = null!;
    public Sheet bgImage = null!;
    public Color bgPanelYellow = Palette.Card;
    public Color bgPanelRed = Color.FromHex("#8f3a2b");

    private Label mapNameText = null!;
    private Label briefingText = null!;
    private Image ourFigure = null!;
    private Image emblem = null!;
    private Image theirFigure = null!;

    public void ConfirmButtonClick()
    {
        Remove();
        GameManager.Instance.LevelConfirm();
        AudioManager.Instance.PlayClip("confirm");
        PartitionsManager.instance?.GetPartitions();
        MainCam.Instance.ViewIn();
        GameManager.Instance.SpawnEnemyBrains();
        PaperHeroDataManager.Instance.SpawnHeroControllers();
        CheckIfShowTutorial();
        GameCanvas.Instance.SetCanvesWithMode();
        // The reminder pauses the game as soon as it is enabled, so it comes after the enemy
        // brains and hero controllers have been spawned.
        PaperFactionAllyPanel.instance?.TrySpawnRemindPanel();
        if (DebugManager.Instance.hideUI) GameCanvas.Instance.Hide();
    }

    public void ShowLevelDetail()
    {
        var level = GameManager.Instance.CurrentSceneIndex();
        var tip = GameTipDataSO.ForLevel(level);
        var language = LanguageManager.Instance.currentLanguage;
        var mapName = WorldManager.Instance?.mapName;

        (indexText.Text, mapNameText.Text, tipContentText.Text) = language switch
        {
            "zh" => ($"关卡{GameEngine.ToChineseNumber(level)}\n{mapName}", "", $"{tip.title}\n{tip.content}"),
            "en" => ($"level  {level}", mapName, ""),
            _ => ($"{LanguageManager.GetText("levelWord")} {level}", mapName, ""),
        };
        // Only the Chinese title holds a line break, as it carries the map name too.
        if (indexText.Text.Contains('\n')) DeepenRibbon();
        // Both labels start on the same rectangle, so the tip goes into one of them: Chinese has
        // already put it in tipContentText, other languages leave that empty and use the briefing.
        briefingText.Text = tipContentText.Text == "" ? WithHeading(tip.In(language)) : "";
        bgImage.Color = bgPanelYellow;

        // A null from TaskOf fails the pattern, so a war stops here. For the other modes the two
        // labels are moved apart below: the task spans -2 to -58 and the briefing -65 to -235.
        if (TaskOf(GameManager.Instance.thisGameMode) is not var (task, ours, picture, theirs)) return;

        (tipContentText.Text, briefingText.Text) = (LanguageManager.GetText(task), tip.ContentIn(language));
        (tipContentText.Object.LocalPosition, tipContentText.Object.Size, tipContentText.Bold) = (new(0, -30), new(620, 56), true);
        (briefingText.Object.LocalPosition, briefingText.Object.Size) = (new(0, -150), new(640, 170));
        (bgImage.Color, emblem.Sprite) = (bgPanelRed, new Sprite(picture));
        (ourFigure.Sprite, theirFigure.Sprite) = (new Sprite(ours), new Sprite(theirs));
        SetTextColor(Color.Yellow.R, Color.Yellow.G, Color.Yellow.B, 1);
    }

    public void SetTextColor(float r, float g, float b, float a)
    {
        // Reaches the ribbon's title as well, since it lies below the card. The goals list hangs
        // from the popup's root instead and keeps its colours.
        foreach (var label in bgImage.Object.AllBelow<Label>()) label.Color = new Color(r, g, b, a);
    }

    public void CheckIfShowTutorial()
    {
        TutorialManager.instance?.StartShowTutorials();
        if (!App.IsAndroid) HeroModeTutorialManager.instance?.ShowTip();
    }

    protected override void OnStart()
    {
        currentLevelDataSO = GameManager.Instance.currentLevelDateSO;
        ShowLevelDetail();
        BGMManager.Instance.BGMIn();
        BGMManager.Instance.BGMPlay();
        LevelGoalsPanel.OpenBeside(Object);
    }

    /// <summary>
    /// Splits at the first line break only, so "A\nB\nC" gives the heading "A" and the advice
    /// "B\nC". A tip without a break is returned unchanged.
    /// </summary>
    private static string WithHeading(string tip) =>
        tip.Split('\n', 2) is [var title, var advice] ? $"<size=38><color=red>{title}</color></size>\n{advice}" : tip;

    /// <summary>The key of a side mode's task, and its three pictures. A war has none.</summary>
    private static (string Key, string Ours, string Emblem, string Theirs)? TaskOf(GameManager.GameMode mode) => mode switch
    {
        GameManager.GameMode.Hero => ("survive", "heroes/avatar", "ui/skull", "soldiers/barbarian"),
        GameManager.GameMode.TD => ("buildTowerToDefence", "towers/slotShooter", "modes/playerBase", "soldiers/knight"),
        GameManager.GameMode.Battle => ("chooseSoldiersToFight", "soldiers/knight", "ui/swords", "soldiers/archer"),
        GameManager.GameMode.Logging => ("collectWood", "modes/lumberjack", "modes/wood", "modes/loggingTree"),
        _ => null,
    };

    /// <summary>A title of two lines takes the place of the map name's own line.</summary>
    private void DeepenRibbon()
    {
        // The title label is a direct child of its ribbon, so the parent is the ribbon itself.
        var ribbon = indexText.Object.Parent!;
        ribbon.Size = ribbon.Size with { Y = 164 };
        // The ribbon grows from 96 to 164 mostly downward: its top moves from 432 to 424, its
        // bottom from 336 to 260, over the map name's line at 272, which is empty in this case.
        ribbon.LocalPosition = new(0, 342);
        indexText.Object.Size = indexText.Object.Size with { Y = 148 };
    }

    [Template(TemplatePath)]
    private static void Build(SceneObject self)
    {
        var panel = self.Add<LevelDetailPanel>();
        var card = self.Popup(new(720, 780));
        panel.bgImage = card.Get<Sheet>();

        // Without a key no LocalizedText is attached, so ShowLevelDetail alone supplies the title.
        panel.indexText = card.Title(key: null);
        panel.mapNameText = card.Text("", new(0, 272), new(640, 64), 46).Bolded();

        panel.ourFigure = card.Icon("soldiers/footman", new(-200, 115), 170);
        panel.emblem = card.Icon("ui/map", new(0, 120), 190);
        var enemy = panel.theirFigure = card.Icon("soldiers/footman", new(200, 115), 170);
        (enemy.Object.FlipX, enemy.FactionColor) = (true, ColorManager.Instance.GetColorByFaction(1));

        panel.tipContentText = card.Text("", new(0, -110), new(640, 240));
        panel.briefingText = card.Text("", new(0, -110), new(640, 240));
        card.TextButton("startLevel", new(0, -306), panel.ConfirmButtonClick, size: new(380, 92));
    }
}
