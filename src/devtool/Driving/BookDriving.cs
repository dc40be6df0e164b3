namespace Veldrun.DevTool;

/// <summary>A short way into the progression book from the title screen.</summary>
public static class BookDriving
{
    /// <summary>Grants a page, opens the book anew and presses that page's cover.</summary>
    public static HeadlessGame UnlockAndOpen(this HeadlessGame game, PaperUpgradePageCoverButton.CoverType page)
    {
        PaperDataManager.Instance.TryUnlockFunc(page);
        PaperUpgradePanel.instance?.CloseButtonClick();
        game.Find<PaperTitleCanvas>()!.UpgradeButtonClick();
        return game.Run(1.5f).Click("cover " + page).Hover(Vector2.Zero).Run(0.3f);
    }
}
