namespace Veldrun.Game;

/// <summary>
/// Aims an ability or an item while the game is paused: a circle follows the pointer, the left button casts and the right
/// one cancels.
/// </summary>
public sealed partial class AbilityTargetChoose : Singleton<AbilityTargetChoose>
{
    public const string TemplatePath = "Prefab/stuff/abilityTargetChoose";

    /// <summary>The mouse is ignored before this frame, so that the click that opened the aim cannot cast.</summary>
    private const int FirstLiveFrame = 10;

    private const float ItemRadius = 0.5f;
    private const float DescriptionSize = 38;
    private const int AboveFog = SortingOrders.Night + 1;

    public enum TargetChooseType
    {
        Ability,
        Item,
    }

    public Line roadLine = null!;
    public Line rangeLine = null!;
    public float radius;
    public Vector2 mousePos;
    public IAbilityCaster? abilityContainer;
    public ItemContainer? itemContainer;
    public TargetChooseType thisTargetChooseType;
    public Label descriptionTextMesh = null!;

    private float timer;
    private AbilityDataSO ability = null!;
    private SpriteRenderer wash = null!;
    private SpriteRenderer emblem = null!;

    private static Vector2 DescriptionOffset => new(0.5f, -1.5f);

    /// <summary>
    /// In interface units: room for the longest description (the English strategy book's, about 1,000 wide), with the bars at
    /// the screen's edge.
    /// </summary>
    private static Vector2 DescriptionRoom => new(1080, 400);

    /// <summary>Pauses the game and aims an ability, with a line that starts at a point of the map.</summary>
    public static AbilityTargetChoose Open(Vector2 from, AbilityDataSO ability, int level, IAbilityCaster caster)
    {
        var aim = Open(from, ability.radiusList.AtOrLast(level), ability.abilityIcon);
        (aim.ability, aim.abilityContainer) = (ability, caster);
        return aim;
    }

    /// <summary>Pauses the game and aims the item of a button.</summary>
    public static AbilityTargetChoose Open(ItemContainer item)
    {
        var aim = Open(Camera.ScreenToWorld(item.Position), ItemRadius, item.currentItemDataSO.itemIcon);
        (aim.thisTargetChooseType, aim.itemContainer) = (TargetChooseType.Item, item);
        return aim;
    }

    public void AbilityCancel()
    {
        WorkDone();
        AudioManager.Instance.PlayClip("abilityCancel");
    }

    public void AbilityWorkDone()
    {
        abilityContainer?.AbilityWorkDone();
        AudioManager.Instance.PlayClip("abilityWork");
        if (ability.abilityWorkClip is { } clip) AudioManager.Instance.PlayClip(clip);
        WorkDone();
    }

    public void WorkDone()
    {
        GameManager.Instance.GameUnPause();
        Remove();
        MainCam.Instance.CameraFixedOver();
    }

    public void ItemWork()
    {
        // Resume first: the jade may take an altar or a foundation, whose choice pauses the game again.
        WorkDone();
        itemContainer?.ItemWork(mousePos);
    }

    public void ShowDescription()
    {
        descriptionTextMesh.Enabled = thisTargetChooseType == TargetChooseType.Item;
        if (itemContainer != null) descriptionTextMesh.Text = LanguageManager.GetText(itemContainer.currentItemDataSO.itemDescription);
    }

    protected override void OnStart()
    {
        RangeCircle.Trace(rangeLine, radius);
        wash.Width = 2 * radius;
        emblem.Object.LocalPosition = radius * Vectors.FromAngle(45);
        MainCam.Instance.CameraFixed();
        ShowDescription();
        FollowPointer();
    }

    protected override void OnFrame()
    {
        if (++timer < FirstLiveFrame) return;

        FollowPointer();
        var isItem = thisTargetChooseType == TargetChooseType.Item;
        if (Input.WasPressed(Key.MouseLeft))
        {
            if (isItem) ItemWork();
            else AbilityWork();
        }
        else if (Input.WasPressed(Key.MouseRight) && !isItem)
        {
            AbilityCancel();
        }
    }

    private static AbilityTargetChoose Open(Vector2 from, float radius, Sprite? icon)
    {
        // One aim at a time: with two, one click would cast twice for one cooldown.
        instance?.Remove();

        var aim = Templates.Create<AbilityTargetChoose>(TemplatePath, position: from);
        (aim.radius, aim.emblem.Sprite) = (radius, icon);
        AudioManager.Instance.PlayClip("abilityChoose");
        GameManager.Instance.GamePause();
        return aim;
    }

    private static Vector2 KeptOnScreen(Vector2 place) =>
        Camera.ScreenToWorld(Ui.OnScreen(Camera.WorldToScreen(place), DescriptionRoom, margin: 0));

    private void FollowPointer()
    {
        mousePos = Pointer.WorldPosition;
        var reach = Math.Max(0, Position.DistanceTo(mousePos) - radius);
        roadLine.SetPoints(Vector2.Zero, Position.DirectionTo(mousePos) * reach);
        rangeLine.Position = mousePos;
        descriptionTextMesh.Position = KeptOnScreen(mousePos + DescriptionOffset);
    }

    [Template(TemplatePath)]
    private static void Build(SceneObject self)
    {
        var aim = self.Add<AbilityTargetChoose>();
        var range = self.AddChild("range");
        var descriptionHeight = DescriptionSize / Camera.UnitsPerWorldUnit;
        aim.roadLine = self.Add(new Line(0.06f) { Color = Palette.Gold, Border = Palette.Ink, Dash = 0.18f, SortingOrder = AboveFog });
        aim.wash = range.Add(new SpriteRenderer(new("effects/disc")) { Color = Palette.Paper.WithAlpha(0.3f), SortingOrder = AboveFog });
        aim.rangeLine = range.Add(new Line(0.06f) { Color = Palette.Gold, Border = Palette.Ink, SortingOrder = AboveFog + 1 });
        aim.emblem = range.AddChild("emblem").Add(new SpriteRenderer { Width = 0.65f, SortingOrder = AboveFog + 2 });
        aim.descriptionTextMesh = self.AddChild("description").Add(Label.OnMap("", descriptionHeight, AboveFog + 2));
    }
}
