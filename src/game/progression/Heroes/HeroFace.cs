namespace Veldrun.Game;

/// <summary>What the cards of the roster, the team and the summon have in common: a hero's picture, name and stars.</summary>
public static class HeroFace
{
    /// <summary>The colour of a card, by its hero's stars from one up.</summary>
    private static readonly Color[] containerBGs =
        [Palette.Paper, Color.FromHex("#d9ebc3"), Color.FromHex("#cde4f5"), Color.FromHex("#e3d2f5"), Color.FromHex("#fbdc86")];

    public static Color PaperOf(PaperHeroDataSO hero) => containerBGs.AtOrLast(hero.heroStarLevel - 1);

    public static string NameOf(PaperHeroDataSO hero) => hero.Name;

    /// <summary>Makes the stars anew, each as large as the row is high.</summary>
    public static void RebuildStars(List<Image> stars, SceneObject row, int count) =>
        stars.Rebuild(Enumerable.Range(0, count), (_, _) => row.Icon("currency/star", default, row.Size.Y));

    /// <summary>A slip of paper for a hero's description, which lets the pointer through. It is the label's parent.</summary>
    public static Label DescriptionSlip(this SceneObject page, Vector2 position, Vector2 size, float fontSize)
    {
        var slip = page.Plate(position, size).Hidden();
        slip.BlocksPointer = false;
        return slip.Object.Text("", default, size - new Vector2(40, 28), fontSize, TextAlign.Left);
    }
}
