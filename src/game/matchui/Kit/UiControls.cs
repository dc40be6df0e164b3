/*
 * Builds the clickable and adjustable pieces of the interface as extension methods on a scene
 * object. A typical call makes a child element, lays paper and pictures on it in drawing order,
 * and adds the behaviour last, handing it the parts it has to work with. Clicks, ticks and picks
 * give the click feedback before they reach the caller's action, while a slider passes its values
 * on without it. Bars and sliders share Track, dropdowns and input fields share Field.
 */
namespace Veldrun.Game;

/// <summary>The controls of the kit. A button's object is named after its key or its picture.</summary>
public static class UiControls
{
    public static Vector2 ButtonSize => new(300, 84);

    /// <summary>A rounded button with the text of a key; green unless given another colour.</summary>
    public static Button TextButton(
        this SceneObject parent, string key, Vector2 position, Action clicked, Color? color = null, Vector2? size = null)
    {
        var self = parent.Element(key, position, size ?? ButtonSize);
        self.Add(new Sheet(color ?? Palette.Confirm) { Shape = SheetShape.Pill });

        // One line high, so that a long text shrinks and does not wrap.
        var fontSize = Math.Min(Ui.HeadingSize, self.Size.Y / 2);
        // The text keeps 24 free at either end, so a default button 300 wide leaves 252 for it.
        // The font is at most half the height, which is 42 on a height of 84.
        var label = self.Caption(key, default, new(self.Size.X - 48, fontSize + 4), fontSize).Bolded();
        // The default green and the ribbon colour get pale letters with a halo; on another colour
        // the caption stays as it was made.
        if (color == null || color == Palette.Ribbon) (label.Color, label.Halo) = (Palette.Paper, true);
        return self.AsButton(clicked);
    }

    /// <summary>A square of paper with a picture on it.</summary>
    public static Button IconButton(this SceneObject parent, string picture, Vector2 position, Action clicked, float size = 92)
    {
        var self = parent.Element(picture, position, new(size));
        self.Add(new Sheet(Palette.Paper));
        self.Icon(picture, default, size * 0.72f);
        return self.AsButton(clicked);
    }

    /// <summary>The cross on a card's top right corner.</summary>
    public static Button CloseButton(this SceneObject card, Action clicked) =>
        card.IconButton("ui/close", new(-14, -14), clicked, 76).Anchored(Anchors.TopRight);

    /// <summary>Makes any element a button that clicks.</summary>
    public static Button AsButton(this SceneObject self, Action clicked) => self.Add(new Button(() =>
    {
        // The feedback comes before the action, because the action may remove this very button, as
        // closing a dialog does.
        Feedback.Click();
        clicked();
    }));

    /// <summary>A bar that shows a value.</summary>
    public static Slider Bar(this SceneObject parent, Vector2 position, Vector2 size, Color color)
    {
        var (self, fill) = Track(parent, "bar", position, size, color);
        // Has no handle and no callback: the value comes from the owner's code, as in
        // ClearFileButton.
        return self.Add(new Slider(fill));
    }

    public static Slider Slider(this SceneObject parent, string name, Vector2 position, float width, Action<float> changed)
    {
        var (self, fill) = Track(parent, name, position, new(width, 26), Palette.Confirm);
        // Added after the track, so that the handle lies above the rim. At 48 it stands out by 11
        // above and below a track of 26.
        var handle = self.Element("handle", default, new(48));
        handle.Add(new Sheet(Palette.Gold) { Shape = SheetShape.Pill, Shadow = 3 });
        return self.Add(new Slider(fill, handle, changed));
    }

    public static Toggle Toggle(this SceneObject parent, string name, Vector2 position, Action<bool> changed)
    {
        var self = parent.Element(name, position, new(56));
        self.Add(new Sheet(Palette.Paper) { CornerRadius = 10, Shadow = 3 });
        return self.Add(new Toggle(self.Icon("ui/check", default, 52).Hidden().Object, on =>
        {
            Feedback.Click();
            changed(on);
        }));
    }

    public static Dropdown Dropdown(this SceneObject parent, string name, Vector2 position, float width, Action<int> changed)
    {
        var self = Field(parent, name, position, width);
        self.Icon("ui/down", new(-32, 0), 32).Anchored(Anchors.Right);
        // In a field 400 wide the text is 324 wide and sits 20 left of the middle, from -182 to
        // 142, which leaves 58 on the right for the arrow.
        return self.Add(new Dropdown(self.Text("", new(-20, 0), new(width - 76, 56), 30), index =>
        {
            Feedback.Click();
            changed(index);
        }));
    }

    public static InputField InputField(this SceneObject parent, string name, Vector2 position, float width)
    {
        var self = Field(parent, name, position, width);
        return self.Add(new InputField(self.Text("", default, new(width - 32, 56), Ui.BodySize, TextAlign.Left)));
    }

    /// <summary>A list that scrolls. Give its content a height, and anchor the items to the content's top.</summary>
    public static ScrollView ScrollList(this SceneObject parent, Vector2 position, Vector2 size)
    {
        var self = parent.Element("scroll list", position, size);
        // An unseen sheet that takes the pointer, so that the gaps between the items belong to the
        // list too.
        self.Add(Sheet.Flat(Color.Clear)).BlocksPointer = true;
        self.Add<Mask>();
        var content = self.Element("content", default, size);
        // A sibling of the content and not its child, so it does not travel along when the content
        // is moved.
        var thumb = self.Element("thumb", new(-10, 0), new(14, size.Y)).Anchored(Anchors.Right);
        thumb.Add(new Sheet(Palette.Wood) { Shape = SheetShape.Pill, LineWidth = 3, Shadow = 0 });
        return self.Add(new ScrollView(content, thumb));
    }

    private static (SceneObject Self, SceneObject Fill) Track(SceneObject parent, string name, Vector2 position, Vector2 size, Color color)
    {
        var self = parent.Element(name, position, size);
        // Half the height as radius gives round ends, 13 on a slider of 26. The fill has the same
        // size and radius, so that it covers the track exactly when full.
        self.Add(Sheet.Flat(Palette.OldPaper, size.Y / 2));
        var fill = self.Element("fill", default, size);
        fill.Add(Sheet.Flat(color, size.Y / 2));
        // Comes after the fill to be drawn over it, and lets the pointer through to what lies
        // beneath.
        self.Layer("rim").Add(new Sheet(Color.Clear) { Shape = SheetShape.Pill, Shadow = 0, LineWidth = 3, BlocksPointer = false });
        return (self, fill);
    }

    private static SceneObject Field(SceneObject parent, string name, Vector2 position, float width)
    {
        var self = parent.Element(name, position, new(width, 64));
        self.Add(new Sheet(Palette.Paper) { CornerRadius = 10, Shadow = 3 });
        return self;
    }
}
