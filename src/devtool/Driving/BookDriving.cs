namespace Veldrun.DevTool;

/// <summary>The way into the progression book from the title screen.</summary>
public static class BookDriving
{
    /// <summary>Opens the book and presses the cover of a page, which has to be unlocked.</summary>
    public static HeadlessGame OpenBookAt(this HeadlessGame game, PaperUpgradePageCoverButton.CoverType page)
    {
        game.Find<PaperTitleCanvas>()!.UpgradeButtonClick();
        return game.Run(1.5f).Click("cover " + page).Run(0.3f);
    }
}
