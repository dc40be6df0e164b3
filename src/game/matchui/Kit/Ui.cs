namespace Veldrun.Game;

/// <summary>
/// The paper parts that every screen is made of. Each adds a child to its parent at a position (of its centre, from the
/// parent's centre) and returns the piece that the screen will want to change.
/// </summary>
public static class Ui
{
    public const float TitleSize = 54;
    public const float HeadingSize = 42;
    public const float BodySize = 32;
    public const float SmallSize = 26;

    /// <summary>Stands for the name of what the player has not found yet.</summary>
    public const string Unknown = "???";

    /// <summary>How far from the screen's edges a popup that follows a point of the map keeps.</summary>
    public const float ScreenMargin = 16;

    private const float SilhouetteOpacity = 0.6f;

    /// <summary>An empty rectangle to put things in.</summary>
    public static SceneObject Element(this SceneObject parent, string name, Vector2 position = default, Vector2 size = default) =>
        new(name, parent) { LocalPosition = position, Size = size };

    /// <summary>An empty rectangle as large as its parent.</summary>
    public static SceneObject Layer(this SceneObject parent, string name) => parent.AddChild(name).Stretch();

    /// <summary>Counts the position from an edge or a corner of the parent; see <see cref="Anchors"/>.</summary>
    public static SceneObject Anchored(this SceneObject element, Vector2 anchor)
    {
        element.Anchor = anchor;
        return element;
    }

    /// <inheritdoc cref="Anchored(SceneObject, Vector2)"/>
    public static T Anchored<T>(this T piece, Vector2 anchor) where T : Behaviour
    {
        piece.Object.Anchor = anchor;
        return piece;
    }

    public static SceneObject Hidden(this SceneObject element)
    {
        element.SetActive(false);
        return element;
    }

    public static T Hidden<T>(this T piece) where T : Behaviour
    {
        piece.Object.SetActive(false);
        return piece;
    }

    /// <summary>A plain piece of paper.</summary>
    public static Sheet Plate(this SceneObject parent, Vector2 position, Vector2 size, Color? color = null) =>
        parent.Element("plate", position, size).Add(new Sheet(color ?? Palette.Paper));

    /// <summary>A large piece with a stitched edge.</summary>
    public static Sheet Card(this SceneObject parent, Vector2 position, Vector2 size, Color? color = null) =>
        parent.Element("card", position, size).Add(new Sheet(color ?? Palette.Card) { Stitched = true, CornerRadius = 26, Shadow = 10 });

    /// <summary>A red ribbon, with the title of a key on it.</summary>
    public static Label Ribbon(this SceneObject parent, string? key, Vector2 position, float width)
    {
        var ribbon = parent.Element("ribbon", position, new(width, 96));
        ribbon.Add(new Sheet(Palette.Ribbon) { Shape = SheetShape.Ribbon });
        var title = ribbon.Caption(key, default, new(width - 110, 84), TitleSize);
        (title.Color, title.Bold) = (Palette.Paper, true);
        return title;
    }

    /// <summary>A text that the screen fills in.</summary>
    public static Label Text(
        this SceneObject parent, string? text, Vector2 position, Vector2 size, float fontSize = BodySize, TextAlign align = default) =>
        parent.Element("text", position, size).Add(new Label(text ?? "", fontSize) { Align = align });

    /// <summary>The text of a translation key, which follows the language. Without a key the screen fills it in.</summary>
    public static Label Caption(
        this SceneObject parent, string? key, Vector2 position, Vector2 size, float fontSize = BodySize, TextAlign align = default)
    {
        var label = parent.Text("", position, size, fontSize, align);
        if (key != null) label.Object.Add(new LocalizedText { localizationKey = key });
        return label;
    }

    /// <summary>A line of help on a slip without line or shadow, so that nobody takes it for a button.</summary>
    public static SceneObject Hint(this SceneObject parent, string key, Vector2 position, float width)
    {
        var slip = parent.Element("hint", position, new(width, 48));
        slip.Add(Sheet.Flat(Palette.FadedInk.Darkened(0.3f), cornerRadius: 10));
        slip.Caption(key, default, new(width - 30, 44), SmallSize).Color = Palette.Paper;
        return slip;
    }

    public static Label Bolded(this Label label)
    {
        label.Bold = true;
        return label;
    }

    public static Image Icon(this SceneObject parent, Sprite? sprite, Vector2 position, float size) =>
        parent.Element("icon", position, new(size)).Add(new Image(sprite));

    public static Image Icon(this SceneObject parent, string picture, Vector2 position, float size) =>
        parent.Icon(new Sprite(picture), position, size);

    /// <summary>Shows a picture with its longer side that long; only its silhouette while the player does not know it.</summary>
    public static void ShowFitted(this Image image, Sprite? sprite, float size, bool known = true)
    {
        (image.Sprite, image.Color) = (sprite, known ? Color.White : Color.Black.WithAlpha(SilhouetteOpacity));
        GameEngine.FixImage(image, size);
    }

    /// <summary>An icon with a number to its right, such as a price. The label's parent is the pair.</summary>
    public static Label Amount(this SceneObject parent, string picture, Vector2 position, float width = 150, float height = 48)
    {
        var pair = parent.Element("amount", position, new(width, height));
        pair.Icon(picture, new((height - width) / 2, 0), height);
        return pair.Text("", new(height / 2 + 4, 0), new(width - height - 8, height), height * 0.75f, TextAlign.Left);
    }

    /// <summary>
    /// Makes a template's root a popup: a shade over the whole screen that blocks the pointer, and on it a card that pops in,
    /// with a ribbon when there is a title key. Returns the card.
    /// </summary>
    public static SceneObject Popup(this SceneObject self, Vector2 size, string? titleKey = null)
    {
        var card = self.Shade().Card(default, size).Object;
        card.Add<PanelBase>();
        if (titleKey != null) card.Title(titleKey);
        return card;
    }

    /// <summary>Makes an element cover its parent, darken what lies under it and keep the pointer from it.</summary>
    public static SceneObject Shade(this SceneObject self)
    {
        self.Stretch().Add(Sheet.Flat(Palette.Shade)).BlocksPointer = true;
        return self;
    }

    /// <summary>A ribbon across the top edge of a card.</summary>
    public static Label Title(this SceneObject card, string? key) =>
        card.Ribbon(key, new(0, card.Size.Y / 2 - 6), Math.Min(card.Size.X - 40, 720));

    /// <summary>The centre nearest to the one asked for at which an element of that size lies whole on the screen.</summary>
    public static Vector2 OnScreen(Vector2 center, Vector2 size, float margin = ScreenMargin)
    {
        var least = size / 2 + new Vector2(margin);
        return Vector2.Clamp(center, least, Screen.Size - least);
    }

    /// <summary>The place of cell <paramref name="index"/> in a grid that is centred across and fills down from row 0.</summary>
    public static Vector2 GridCell(int index, int columns, Vector2 spacing) =>
        new(Numbers.Centered(index % columns, columns, spacing.X), -spacing.Y * (index / columns));

    /// <summary>Puts each item on its <see cref="GridCell"/>, with the first row at the height <paramref name="y"/>.</summary>
    public static void Grid<T>(this IReadOnlyList<T> items, int columns, Vector2 spacing, float y = 0) where T : Behaviour
    {
        for (var i = 0; i < items.Count; i++) items[i].Object.LocalPosition = GridCell(i, columns, spacing) + new Vector2(0, y);
    }

    public static void CenterRow<T>(this IReadOnlyList<T> items, float spacing) where T : Behaviour =>
        items.Grid(items.Count, new(spacing));

    /// <summary>Removes the items of a list and makes one anew for each entry, which gets its index too.</summary>
    public static void Rebuild<TItem, TEntry>(this List<TItem> items, IEnumerable<TEntry> entries, Func<TEntry, int, TItem> make)
        where TItem : Behaviour
    {
        foreach (var item in items) item.Remove();
        items.Clear();
        foreach (var entry in entries) items.Add(make(entry, items.Count));
    }
}
