namespace Veldrun.Game;

/// <summary>The pictures and numbers that the side modes stand on the map.</summary>
public static class Props
{
    private const float CounterHeight = 0.3f;

    /// <summary>How far above a soldier's feet a shot is drawn, so that it strikes the body.</summary>
    private static Vector2 ShotLift => new(0, 0.15f);

    /// <summary>Adds a child that shows a picture, in a faction's colour where it has one.</summary>
    public static SpriteRenderer Picture(
        this SceneObject parent, string picture, float? width = null, int faction = Factions.Player, int order = SortingOrders.Figures) =>
        parent.AddChild("picture").Add(new SpriteRenderer(new(picture))
        {
            Width = width,
            SortingOrder = order,
            FactionColor = ColorManager.Instance.GetColorByFaction(faction),
        });

    /// <summary>Adds the picture of something in flight.</summary>
    public static SpriteRenderer Shot(this SceneObject parent, string picture, float? width = null) =>
        parent.Picture(picture, width, order: SortingOrders.Effects);

    /// <summary>Adds a number at the foot of a building.</summary>
    public static Label Counter(this SceneObject building, Color? color = null)
    {
        var label = building.AddChild("counter", new(0, -0.42f)).Add(Label.OnMap("", CounterHeight));
        label.Color = color ?? Palette.Ink;
        return label;
    }

    /// <summary>A picture that swells and fades where something has struck.</summary>
    public static void Burst(string picture, Vector2 position, float width) =>
        new PuppetEffect(picture, 0.4f, Motion.Swell | Motion.Fade) { Width = width, Offset = ShotLift }.PlayAt(position);

    public static void Sound(string clip, Vector2 position) => AudioManager.Instance.PlayClip("modes/" + clip, position);

    /// <summary>Lets a pickup hop, so that it catches the eye.</summary>
    public static void Bob(this SpriteRenderer picture) =>
        picture.Object.Add(new Animator(Gaits.Hovering)).Phase = CosmeticRng.Value;

    /// <summary>Turns a figure the way that it walks.</summary>
    public static void FaceAlong(this SceneObject figure, Vector2 velocity) => figure.FlipX = velocity.X < 0;

    /// <summary>Makes an object with one behaviour at a point of the map, for a level's setup.</summary>
    public static T Stand<T>(T behaviour, string name, Vector2 position = default, SceneObject? parent = null) where T : Behaviour =>
        new SceneObject(name, parent) { Position = position }.Add(behaviour);
}
