namespace Veldrun.Game;

// How a partition is drawn.
public sealed partial class Partition
{
    public const string TemplatePath = "Prefab/partition";

    private const float BuildingScale = 0.2f;
    private const float CountSize = 0.42f;
    private const float SupportCountSize = 0.28f;

    public Label? countTextMesh;
    public SpriteRenderer? spriteRenderer;
    public SpriteRenderer? shadowSpriteRenderer;

    /// <summary>The ground of a partition that stands on no region.</summary>
    public SpriteRenderer? shapeSpriteRenderer;

    public SceneObject? selectedEffect;
    public Color factionColor;
    public PartitionSoldierTypesPanel? currentPartitionSoldierTypesPanel;

    private Label? typeTextMesh;

    private Color DisplayColor => thisBuildingType == BuildingType.Clearing ? Color.White : factionColor.Darkened(0.25f);

    /// <summary>Makes an object a partition, with a building, its shadow and a count.</summary>
    public static Partition Dress(SceneObject self)
    {
        var partition = self.Add<Partition>();

        var building = self.AddChild("building sprite renderer", new(0, 0.2f));
        building.SetScale(BuildingScale);
        partition.spriteRenderer = building.Add(new SpriteRenderer { Width = 1 / BuildingScale });
        partition.shadowSpriteRenderer = PartitionEffects.AddShadow(self, scale: new(0.3575f, 0.1925f), width: 1.15f, drop: 0.17f);
        partition.countTextMesh = self.AddChild("count text mesh", new(0, -0.65f)).Add(Label.OnMap("", CountSize));
        partition.selectedEffect = PartitionEffects.AddSelectionRing(self);

        partition.typeTextMesh = self.AddChild("type text mesh", new(0, 0.85f)).Add(Label.OnMap("", SupportCountSize));
        Hide(partition.typeTextMesh);
        return partition;
    }

    public void ShowCount()
    {
        if (Mode != GameManager.GameMode.War || (countTextMesh ??= Object.FindBelow<Label>()) is not { } label) return;

        label.Text = support ? $"+{soldierCount.Text()}({LanguageManager.GetLocalizedText("support")})" : soldierCount.Text();
        label.FontSize = support ? SupportCountSize : CountSize;
        label.Enabled = !ParksArrivals;
        if (support) label.Color = Color.Blue;
        if (currentPartitionSoldierTypesPanel.Exists()) currentPartitionSoldierTypesPanel.DataRefresh();
    }

    public void TextShake()
    {
        countTextMesh?.Object.ShakeRotation(0.1f, 20 * Shaking.OnThePage, 20);
        countTextMesh?.Object.ShakeScale(0.1f, 1 * Shaking.OnThePage, 100);
    }

    /// <summary>Fades the building's ground to the owner's colour, which also ends a highlight.</summary>
    public void ShowFactionColor()
    {
        TakeOwnersColor();
        shapeSpriteRenderer?.TweenColor(DisplayColor, 0.5f).Unscaled();
        if (shapePartition == null || shapePartition.thisPartitionType == BuildingType.Clearing) return;

        if (IsNeutral) shapePartition.FadeTo(ShapePartition.BareColor).Unscaled();
        else shapePartition.FadeTo(DisplayColor);
    }

    /// <summary>Shows the owner's colour without a fade.</summary>
    public void ShowFactionFast()
    {
        TakeOwnersColor();
        shapeSpriteRenderer?.Color = DisplayColor;
        if (!IsNeutral && thisBuildingType != BuildingType.Clearing) shapePartition?.ShowColor(DisplayColor);
    }

    public void ShowSelectEffect()
    {
        // Picking the same partition twice hides and shows it at once; the late hiding must not win.
        StopRoutines();
        selectedEffect?.SetActive(true);
    }

    public void HideSelectedEffect() => Run(HideSelectedEffectDelay());

    /// <summary>Opens the popup that lists the garrison by kind, if there is more than one to tell apart.</summary>
    public void ShowPartitionSoldierTypesPanel()
    {
        int[] listed =
        [
            normalSoldierCount, flyingSoldierCount, assassinSoldierCount, archerSoldierCount,
            knightSoldierCount, bombSoldierCount, eliteSoldierCount,
        ];
        if (listed.Count(count => count > 0) < 2) return;

        if (!currentPartitionSoldierTypesPanel.Exists())
        {
            currentPartitionSoldierTypesPanel = EffectCanvas.Instance.SpawnPartitionSoldierTypePanel();
        }

        currentPartitionSoldierTypesPanel.SetPartition(this);
    }

    /// <summary>Writes the building's name on its label, which play keeps hidden.</summary>
    public void SetTypeString() =>
        typeTextMesh?.Text = LanguageManager.GetText(GameEngine.FirstCharacterLow(thisBuildingType.ToString()));

    /// <summary>Gives it a random ground of the generator's chosen shape.</summary>
    public void AddRandomShape()
    {
        var shapes = PartitionsShapeManager.Instance;
        shapeSpriteRenderer ??= Object.AddChild("shape").Add(new SpriteRenderer { SortingOrder = SortingOrders.Marks });
        shapeSpriteRenderer.Object.SetScale(2);
        shapeSpriteRenderer.Sprite = Rng.Pick(PartitionsManager.instance?.thisShapeType switch
        {
            PartitionsManager.ShapeType.Square => shapes.squareSprites,
            PartitionsManager.ShapeType.Triangle => shapes.triangleSprites,
            _ => shapes.roundSprites,
        });
    }

    /// <summary>Hides every picture that it has now.</summary>
    public void HidePictures()
    {
        foreach (var picture in Object.AllBelow<SpriteRenderer>()) Hide(picture);
    }

    [Template(TemplatePath)]
    private static void Build(SceneObject self) => Dress(self);

    private static void Hide(Graphic? graphic) => graphic?.Enabled = false;

    private IEnumerator<Wait> HideSelectedEffectDelay()
    {
        yield return Wait.Seconds(0.5f);
        selectedEffect?.SetActive(false);
    }

    private void TakeOwnersColor()
    {
        factionColor = thisBuildingType == BuildingType.Clearing ? Color.White : ColorManager.Instance.GetColorByFaction(factionIndex);
        spriteRenderer?.FactionColor = factionColor;
    }

    private void ColorCount(Color color) => countTextMesh?.Color = color;

    private void ShowBuilding()
    {
        if (spriteRenderer == null) return;

        spriteRenderer.Object.LocalPosition = new(0, -0.1f);
        spriteRenderer.Sprite = thisBuildingType switch
        {
            // The registry has no picture for these two, but a garrison needs a house to stand at.
            BuildingType.SpecialForces => spriteRenderer.Sprite ?? new("buildings/specialForces"),
            BuildingType.Pass => spriteRenderer.Sprite ?? new("buildings/pass"),

            // The tower itself is a piece of its own, which stands beside the town.
            BuildingType.ArrowTower => SpriteManager.Instance.townSprite,
            _ => SpriteManager.Instance.GetSpriteByPartitionType(thisBuildingType),
        };
        shadowSpriteRenderer?.Enabled = spriteRenderer.Sprite != null;
    }

    private void AddOutlineHalo()
    {
        if (shapeSpriteRenderer is not { Sprite: var outline }) return;

        foreach (var (order, scale) in new[] { (-6, 2.1f), (-7, 2.2f) })
        {
            var halo = Object.AddChild("outline");
            halo.SetScale(scale);
            halo.Add(new SpriteRenderer(outline) { Color = Color.Black.WithAlpha(0.2f), SortingOrder = order });
        }
    }

    private SceneObject Attach(string template, Vector2 localPosition)
    {
        var part = Templates.Create(template, Object);
        part.LocalPosition = localPosition;
        return part;
    }
}
