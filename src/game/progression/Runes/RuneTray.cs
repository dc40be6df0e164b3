/*
 * Lays rune cards out in a grid on a scrolling plate and fills the free cells with hollows. A
 * caller builds its cards below Cards and then passes the list to Arrange, which sizes the content
 * and places everything. The tray remembers no cards, so Arrange must run again after every change
 * to the list.
 */
namespace Veldrun.Game;

/// <summary>A tray of hollows that rune cards lie in, row by row. It scrolls when the cards outgrow it.</summary>
public sealed class RuneTray
{
    private const float Rim = 14;
    private const float ThumbRoom = 20;

    private readonly ScrollView list;
    private readonly SceneObject hollows;
    private readonly int columns;
    private readonly float spacing;

    public RuneTray(SceneObject parent, Vector2 position, float height, int columns, float spacing)
    {
        (this.columns, this.spacing) = (columns, spacing);
        // Eight columns of 150 give 1200 + 28 + 20 = 1248.
        var tray = parent.Plate(position, new(columns * spacing + 2 * Rim + ThumbRoom, height), Palette.OldPaper);
        tray.Shadow = 0;
        list = tray.Object.ScrollList(default, tray.Object.Size - new Vector2(8));
        hollows = list.Content.Element("hollows").Anchored(Anchors.Top);
        Cards = list.Content.Element("cards").Anchored(Anchors.Top);
    }

    /// <summary>The parent of the cards.</summary>
    public SceneObject Cards { get; }

    /// <summary>The place where a card may lie.</summary>
    public static SceneObject Hollow(SceneObject parent, Vector2 position)
    {
        var hollow = parent.Element("hollow", position, new(RuneLibraryContainer.Side - 4));
        hollow.Add(Sheet.Flat(Palette.Ink.WithAlpha(0.1f), 20));
        hollow.Icon("ui/runeHollow", default, 84);
        return hollow;
    }

    public void Arrange(List<RuneLibraryContainer> cards)
    {
        var view = list.Object.Size;
        // The grid at least fills the view, and the division rounds up: a view 512 high at spacing
        // 150 holds 3 rows, while 25 cards in 8 columns need 4.
        var rows = Math.Max((int)(view.Y / spacing), (cards.Count + columns - 1) / columns);
        list.Content.Size = view with { Y = Math.Max(view.Y, rows * spacing + Rim) };
        // Writing the offset back runs its setter against the new content size.
        list.Offset = list.Offset;

        var first = new Vector2(-ThumbRoom / 4, (rows - 1) * spacing / 2 - list.Content.Size.Y / 2);
        hollows.RemoveChildren();
        for (var i = 0; i < rows * columns; i++)
        {
            var place = first + Ui.GridCell(i, columns, new(spacing));
            if (i < cards.Count) cards[i].Object.LocalPosition = place;
            else Hollow(hollows, place);
        }
    }
}
