/*
 * Draws the texts of levels, relics, building types and abilities in the frames that hold them.
 * The snapshots all go through the studio's one renderer, whose OverflowingTexts can be read
 * afterwards. Intros and defeats need a game for each level, because the panel belongs to the
 * level, while Cards lays out page after page in a single game.
 */
namespace Veldrun.DevTool;

/// <summary>Every text that the content brings, in the frame that shows it, so that the gallery finds any that does not fit.</summary>
internal static class TextScenes
{
    /// <summary>
    /// With four columns this makes five rows; the last sheet may have fewer.
    /// </summary>
    private const int IntrosOnASheet = 20;

    [Exhibit("texts")]
    private static void Intros(Studio studio)
    {
        var cell = new Vector2(480, 270);
        foreach (var levels in Enumerable.Range(1, LevelCatalog.LevelCount).Chunk(IntrosOnASheet))
        {
            using var sheet = ContactSheets.Sheet(levels, columns: 4, cell, level =>
            {
                // Built from the launch directly, because Studio.Start offers no way to set the
                // pixels.
                using var game = new HeadlessGame(studio.Launch with { Level = level, Pixels = cell });
                game.WaitFor<LevelDetailPanel>();
                return (studio.Snapshot(game), level.Text());
            });
            // Named after the first level on the sheet: intros-001, intros-021 and so on.
            studio.Keep(sheet, $"intros-{levels[0]:000}");
        }
    }

    /// <summary>A lost side mode gives its level's tip again, in the smaller box of the defeat panel.</summary>
    [Exhibit("texts-defeat")]
    private static void SideModeDefeats(Studio studio)
    {
        var cell = new Vector2(480, 270);
        var sideModes = Enumerable.Range(1, LevelCatalog.LevelCount).Where(level => studio.Launch.Catalog[level].SideMode != null);
        using var sheet = ContactSheets.Sheet([.. sideModes], columns: 4, cell, level =>
        {
            using var game = new HeadlessGame(studio.Launch with { Level = level, Pixels = cell });
            game.ConfirmIntro();
            // Declares the defeat outright, so the level need not be played until it is lost.
            GameManager.Instance.GameLost();
            game.WaitFor<GameLostPanel>();
            return (studio.Snapshot(game.Run(1)), level.Text());
        });
        studio.Keep(sheet, "side-mode-defeats");
    }

    [Exhibit("texts")]
    private static void Cards(Studio studio)
    {
        const int Columns = 9;
        const int CardsOnAPage = 3 * Columns;

        using var game = studio.Start();
        // Pages are counted from zero here and from one in the picture's name.
        foreach (var (number, choices) in Choices().Chunk(CardsOnAPage).Index())
        {
            var page = EffectCanvas.Instance.Object.Layer("page").Shade();
            foreach (var (index, (icon, title, description)) in choices.Index())
            {
                var card = ChoiceCard.Build(page, 0, 1);
                card.Show(icon, title, description);
                // The index starts again at zero on each page, so a card's place depends only on
                // its position within the page.
                card.Object.LocalPosition = Ui.GridCell(index, Columns, new(212, 320)) + new Vector2(0, 320);
                card.Object.SetScale(0.55f);
            }

            studio.Shoot(game.Run(0.1f), $"cards-{number + 1}");
            // The pages are layers of the same canvas, so one that stayed would show up together
            // with the next.
            page.Remove();
        }
    }

    /// <summary>Whatever a pick-one-of-three can offer in a war.</summary>
    private static IEnumerable<(Sprite? Icon, string? Title, string? Description)> Choices() =>
    [
        .. Resources.LoadAll<RelicDataSO>(RelicDataSO.Folder).Select(relic => (relic.relicIcon, relic.Title(), relic.Description())),
        .. Resources.LoadAll<PartitionTypeDataSO>(PartitionTypeDataSO.Folder)
            .Select(kind => Choice(kind.typeIconPaper, kind.typeName, "Desc")),
        .. Resources.LoadAll<AbilityDataSO>(AbilityDataSO.Folder).Select(each => Choice(each.abilityIcon, each.abilityNameKey, "Detail")),
    ];

    /// <summary>
    /// The description's key is the name's key with the suffix attached: a key "x" with "Desc"
    /// looks up "x" and "xDesc". Building types use "Desc" and abilities "Detail".
    /// </summary>
    private static (Sprite?, string?, string?) Choice(Sprite? icon, string key, string suffix) =>
        (icon, LanguageManager.GetText(key), LanguageManager.GetText(key + suffix));
}
