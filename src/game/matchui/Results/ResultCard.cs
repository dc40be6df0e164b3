namespace Veldrun.Game;

/// <summary>The frame that the victory and the defeat panel share.</summary>
internal static class ResultCard
{
    /// <summary>Adds the level's heading below the ribbon, and returns the label of its number.</summary>
    public static Label LevelHeading(this SceneObject card)
    {
        var y = card.Size.Y / 2 - 96;
        card.Caption("levelWord", new(-108, y), new(260, 60), Ui.HeadingSize, TextAlign.Right);
        return card.Text("", new(98, y), new(120, 60), Ui.HeadingSize, TextAlign.Left);
    }

    /// <summary>Adds the confirm button and, in a level that drops the older currencies, the way to spend them.</summary>
    public static void ResultButtons(this SceneObject card, Action confirmed, bool won)
    {
        var y = 92 - card.Size.Y / 2;
        var confirm = card.TextButton("confirm", new(0, y), confirmed);
        if (GameManager.Instance.currentLevelDateSO?.thisLevelType != LevelDataSO.LevelType.Old) return;

        confirm.Object.LocalPosition = new(150, y);
        confirm.Object.Size = new(280, 84);
        card.TextButton("armoury", new(-150, y), OpenArmoury, Palette.Gold, confirm.Object.Size);

        void OpenArmoury() =>
            Templates.Create<UpgradePanel>(UpgradePanel.TemplatePath, GameCanvas.Instance.Object).SetNextLevelButtonActive(won);
    }
}
