namespace Veldrun.Game;

/// <summary>The parts that the side modes' panels share.</summary>
public static class ModeUi
{
    /// <summary>Paper that is greyed out, yet light enough to read ink on.</summary>
    public static readonly Color Greyed = Color.Lerp(Palette.FadedInk, Palette.OldPaper, 0.78f);

    /// <summary>A piece of paper in the top left corner, where the war mode has its currencies.</summary>
    public static SceneObject CornerPlate(this SceneObject root, float width, float height = 92) =>
        root.Plate(new(24 + width / 2, -24 - height / 2), new(width, height)).Anchored(Anchors.TopLeft).Object;

    /// <summary>A piece of paper in the middle of the top edge.</summary>
    public static SceneObject TopPlate(this SceneObject root, float width, float height = 92) =>
        root.Plate(new(0, -24 - height / 2), new(width, height)).Anchored(Anchors.Top).Object;

    /// <summary>The stock of a mode's currency, in the top left corner.</summary>
    public static Label Stock(this SceneObject plate, string picture, float y = 0) =>
        plate.Amount(picture, new(120 - plate.Size.X / 2, y), 200, 66).Bolded();
}
