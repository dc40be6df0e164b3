/*
 * Builds the older upgrade panel: a popup card with currency amounts, a column of page marks, the
 * page area and a row of navigation buttons. Everything is created once, including parts that
 * cannot be visible together. UpgradePanel's OnStart then decides which marks and buttons to show,
 * places the marks, and fills the page with rows.
 */
using static Veldrun.Game.UpgradeDataSO;

namespace Veldrun.Game;

public sealed partial class UpgradePanel
{
    private const float FirstRowY = 260;

    private static readonly Vector2 FirstMark = new(-725, 290);

    private static readonly (UpgradeType Type, string Key, string Picture)[] Marks =
    [
        (UpgradeType.Base, "armouryBase", "upgrades/recruit"),
        (UpgradeType.Building, "armouryBuilding", "upgrades/building"),
        (UpgradeType.Command, "armouryCommand", "upgrades/command"),
        (UpgradeType.Ability, "armouryAbility", "upgrades/ability"),
        (UpgradeType.Training, "armouryTraining", "upgrades/training"),
        (UpgradeType.Hero, "armouryHero", "upgrades/hero"),
        (UpgradeType.TD, "armouryTowers", "upgrades/tower"),
    ];

    [Template(TemplatePath)]
    private static void Build(SceneObject self)
    {
        var panel = self.Add<UpgradePanel>();
        var card = self.Popup(new(1840, 960), "armoury");
        card.LocalPosition = new(0, -16);

        panel.coinsText = card.Amount("currency/coin", new(480, 415), 160);
        panel.ironText = card.Amount("currency/iron", new(645, 415), 160);
        panel.magicStonesText = card.Amount("currency/magicStone", new(810, 415), 160);
        panel.levelIndexText = card.Text("", new(FirstMark.X, 410), new(300, 60), Ui.HeadingSize);

        foreach (var (type, key, picture) in Marks)
        {
            // Every mark starts at the same place, and ShowPageMarks spreads them out. Hero and TD
            // are not in WarPages, so their marks pass -1, which makes ChangePage keep the current
            // type and just redraw.
            var mark = WashedButton.Build(card, key, FirstMark, new(300, 100), () => panel.ChangePage(Array.IndexOf(WarPages, type)));
            mark.IconAndCaption(picture, key);
            panel.pageMarks[type] = mark;
        }

        // The rows get a layer of their own inside the page, so they can be hidden while the
        // ability panel, also a child of the page, is shown.
        panel.page = card.Element("page", new(165, 20), new(1420, 700));
        panel.containersPanel = panel.page.Layer("rows");
        // As a child of the rows layer, this text vanishes with it on the ability page, where the
        // list of rows is empty too.
        panel.emptyPageText = panel.containersPanel.Caption("armouryEmptyPage", default, new(900, 120), 36);
        panel.emptyPageText.Color = Palette.FadedInk;

        // Back and restart share the middle place, since ShowButtons shows back on the title scene
        // and the other three elsewhere.
        panel.backButton = Navigation(0, "ui/back", "back", panel.BackButtonClick);
        panel.homeButton = Navigation(-440, "ui/home", "backToMap", panel.BackToTitleButtonClick);
        panel.restartButton = Navigation(0, "ui/restart", "restart", panel.RestartButtonClick);
        panel.nextLevelButton = Navigation(440, "ui/next", "nextLevel", panel.NextLevelButtonClick);

        WashedButton Navigation(float x, string picture, string key, Action clicked)
        {
            var button = WashedButton.Build(card, key, new(x, -402), new(400, 84), clicked);
            button.IconAndCaption(picture, key);
            return button;
        }
    }
}
