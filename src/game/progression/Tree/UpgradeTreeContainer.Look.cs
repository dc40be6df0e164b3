/*
 * Builds a node of the upgrade tree and draws it from the save. Build makes the fixed parts from a
 * node asset; ShowContainer then redraws what can change: the level, the roads to opened
 * neighbours, the level dots, the colours and the mark of an equipped command. It runs when the
 * node is enabled, once more shortly after the start, and after each purchase, unlocking or change
 * of equipment. The save is what counts, since the fields for level, money and equipment are
 * overwritten on every such pass.
 */
namespace Veldrun.Game;

public sealed partial class UpgradeTreeContainer
{
    private const string EquippedEffectPath = "Prefab/ui/paper/equippedEffect";
    private const float NodeSize = 98;
    private const float IconSize = 60;
    private const float DotSize = 16;
    private const float DotSpacing = 18;
    private const float DotRow = -40;
    private const float RedrawDelay = 0.2f;

    // The level dots stand on a tag no wider than the node, so that the rows of neighbours never run into one.
    private const float DotRowWidth = 92;
    /// <summary>
    /// Taken off the spacing to get the dot size, so that dots never touch however closely they are
    /// packed.
    /// </summary>
    private const float DotGap = 2;
    private const float TagRim = 5;

    // A node that cannot be paid for yet steps back behind those that can; its levels stay as plain as ever.
    private static readonly Color Unaffordable = Color.Grey.WithAlpha(0.45f);

    public Image containerImage = null!;
    public Image iconImage = null!;
    public List<Sheet> roadLines = [];
    public List<Image> levelPointList = [];
    public Image? equippedEffectImage;

    private SceneObject roads = null!;
    private SceneObject? levelTag;
    private Image? badgeImage;

    public static UpgradeTreeContainer Build(SceneObject parent, UpgradeTreeNodeDataSO place)
    {
        var sprites = SpriteManager.Instance;
        // The first asset that is set decides the kind, in the order upgrade, skin, command. A
        // place with none of them stops the build with an error that names it.
        var (type, name, icon, frame) = place switch
        {
            { upgrade: { } stat } => (UpgradeType.DataUpgrade, stat.name, stat.icon, sprites.upgradeTreeDataContainerSprite),
            { skin: { } skin } => (UpgradeType.SkinUnlock, skin.name, skin.skinSprite, sprites.upgradeTreeSkinContainerSprite),
            { command: { } command } => (UpgradeType.CommandAbility, command.name, command.icon, new Sprite("book/frameCommand")),
            _ => throw new ContentException($"{UpgradeTreeNodeDataSO.Folder}: \"{place.name}\" offers nothing."),
        };

        var self = parent.Element(name, place.cell * UpgradeTreePanel.GridSize, new(NodeSize));
        var node = self.Add(new UpgradeTreeContainer
        {
            thisUpgradeType = type,
            upgradeTreeDataSO = place.upgrade!,
            unitSkinDataSO = place.skin!,
            commandAbilityDataSO = place.command!,
            roads = self.Element("roads"),
            containerImage = self.Icon(frame, default, NodeSize),
            iconImage = self.Icon(icon, new(0, 4), IconSize),
        });
        GameEngine.FixImage(node.iconImage, IconSize);
        if (place.badge != null) node.badgeImage = self.Icon(place.badge, new(-33, 29), 48);
        return node;
    }

    /// <summary>Reads the node's state from the save and draws it. A locked node has no size, so it is neither seen nor pressed.</summary>
    public void ShowContainer()
    {
        // Must come first, since the dots and the prices behind CanPay are worked out from the
        // level.
        level = SavedLevel;
        // Draws roads just to neighbours whose unlocked flag is set by now; one that opens later
        // gets its road at this node's next redraw. The roads are children of the node, so a
        // locked node's scale of 0 hides them too.
        SpawnRoads();

        if (unlocked)
        {
            Object.SetScale(1);
            SpawnLevelPoints();
            // Kept for the panel, which colours its buy button by it every frame; it is as fresh
            // as the last redraw.
            moneyEnough = CanPay;
            iconImage.Color = containerImage.Color = moneyEnough ? Color.White : Unaffordable;
            badgeImage?.Color = moneyEnough ? Color.White : Unaffordable;
        }
        else
        {
            (iconImage.Color, containerImage.Color) = (Color.Black, Color.Grey);
            // A shake or swell still under way would go on setting the scale and bring the locked
            // node back.
            Object.StopTweens();
            Object.SetScale(0);
        }

        // Other kinds have no command asset, so the lines below would fail on null for them.
        if (thisUpgradeType != UpgradeType.CommandAbility) return;

        commandEquipped = Save.equippedCommandAbilityList.Contains(commandAbilityDataSO.name);
        CurrentEquippedEffectImage().Object.SetActive(commandEquipped);
    }

    public void SpawnLevelPoints()
    {
        // A negative maximum becomes 0, as Range does not accept a negative count. Five levels
        // keep the full spacing of 18 and dots of 16; ten are squeezed to a spacing of 9.2 and
        // dots of 7.2.
        var count = Math.Max(0, GetMaxLevel());
        var spacing = count == 0 ? DotSpacing : Math.Min(DotSpacing, DotRowWidth / count);
        var size = Math.Min(DotSize, spacing - DotGap);

        levelTag ??= Object.Plate(new(0, DotRow), default).Object;
        levelTag.Name = "level tag";
        levelTag.Size = new Vector2(count * spacing, size) + new Vector2(2 * TagRim);
        levelTag.SetActive(count > 0);

        levelPointList.Rebuild(Enumerable.Range(0, count), (_, i) =>
        {
            var dot = Object.Icon(SpriteManager.Instance.levelPointSprite, new(Numbers.Centered(i, count, spacing), DotRow), size);
            (dot.Object.Name, dot.Color) = ("level point", i < level ? Color.White : Color.Black);
            return dot;
        });
    }

    public Image CurrentEquippedEffectImage() => equippedEffectImage ??= Templates.Create<Image>(EquippedEffectPath, Object);

    // The pointer leaves a node that a reset has just locked under it, and must not swell it back into view.
    public override void OnClickExit()
    {
        if (unlocked) base.OnClickExit();
    }

    protected override void OnEnable() => ShowContainer();

    /// <summary>
    /// The second pass picks up neighbours that were unlocked after this node was first drawn, and
    /// so completes its roads.
    /// </summary>
    protected override void OnStart() => After(RedrawDelay, ShowContainer);

    [Template(EquippedEffectPath)]
    private static void BuildEquippedEffect(SceneObject self)
    {
        (self.LocalPosition, self.Size) = (new(30, -30), new(42));
        self.Add(new Image(new("ui/check")));
    }

    private void SpawnRoads() => roadLines.Rebuild(nextContainers.Where(next => next.unlocked), (next, _) =>
    {
        // Both nodes share a parent, so the difference of their local positions is the way between
        // them. Half of it is the middle, where a short dash is laid and turned along the way.
        var way = next.Object.LocalPosition - Object.LocalPosition;
        var road = roads.Element("road", way / 2, new(30, 10));
        road.LocalRotation = way.Angle();
        return road.Add(Sheet.Flat(Palette.Ink));
    });
}
