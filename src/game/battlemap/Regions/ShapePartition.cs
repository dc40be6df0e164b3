using static Veldrun.Game.Partition;

namespace Veldrun.Game;

/// <summary>A region of a map. In a war it carries a partition and takes its clicks; on the title map it is a level.</summary>
public sealed partial class ShapePartition : Behaviour, IPointerHandler
{
    public Partition partition = null!;

    // What the partition starts as.
    public int factionIndex = Factions.Neutral;
    public BuildingType thisPartitionType;
    public int beginSoldiersCount = 10;
    public bool support;

    /// <summary>The ability of a command post.</summary>
    public AbilityDataSO.AbilityType thisAbilityType;

    public Color textMeshColor = Palette.Ink;

    /// <summary>A note for the map's maker, which play hides.</summary>
    public Label? detailTextMesh;

    /// <summary>Where the building stands, relative to the region.</summary>
    public Vector2 centerPos;

    private PolygonCollider area = null!;

    /// <summary>The points that the outline was made from, relative to the region: a drawn one's corners, or a cell's site.</summary>
    private IReadOnlyList<Vector2> controlPoints = [];

    /// <summary>Puts a region of a level file on the map.</summary>
    public static ShapePartition Place(SceneObject parent, RegionEntry entry, Polygon worldOutline) =>
        SceneObject.Build("region", parent, self =>
        {
            self.Position = entry.at;
            var region = self.Add(new ShapePartition
            {
                factionIndex = entry.owner,
                thisPartitionType = entry.kind,
                beginSoldiersCount = entry.soldiers,
                support = entry.support,
                thisAbilityType = entry.ability,
                thisTerrainType = entry.terrain,
                levelIndex = entry.level,
                treasureBoxPartition = entry.treasure,
                controlPoints = [.. (entry.outline ?? [entry.at]).Select(point => point - entry.at)],
                area = self.Add(new PolygonCollider(worldOutline.Translated(-entry.at))),
            });
            region.Paint();
            return region;
        });

    /// <summary>Whether a point of the map lies within the outline.</summary>
    public bool Contains(Vector2 point) => area.Contains(point);

    /// <summary>The player's soldiers that stand within the outline.</summary>
    public List<Soldier> PlayerSoldiersWithin() =>
        SoldiersManager.Instance.AllPlayerSoldiers().FindAll(soldier => Contains(soldier.Position));

    /// <summary>Builds the partition of a war level.</summary>
    public Partition AddNormalPartiton()
    {
        FindCenter();
        partition = SceneObject.Build("partition", Object, Dress);
        partition.Object.LocalPosition = centerPos;
        partition.factionIndex = factionIndex;
        partition.thisBuildingType = thisPartitionType;
        partition.support = support;
        partition.shapePartition = this;
        partition.countTextMesh?.Color = textMeshColor;

        foreach (var tower in Object.AllBelow<PaperTDTower>()) tower.rootPartition = partition;
        TryAddSkinDisplayer(partition.spriteRenderer!);
        return partition;
    }

    /// <summary>Lets the buildings that the rivals build in their own style show it.</summary>
    public void TryAddSkinDisplayer(SpriteRenderer spriteRenderer)
    {
        if (thisPartitionType is not
            (BuildingType.Town or BuildingType.Archer or BuildingType.Knight or BuildingType.Spear or BuildingType.Shield)) return;

        var skin = partition.Object.Add(
            new SkinDisplayer { thisSkinType = SkinDisplayer.SkinType.Partiton, spriteRenderer = spriteRenderer });
        skin.SetData();
        skin.OnFactionChange();
    }

    void IPointerHandler.OnPointerEnter()
    {
        if (partition.Exists()) SelectManager.Instance.MouseOverPartition(partition);
    }

    void IPointerHandler.OnPointerDown()
    {
        // A second finger means a pinch.
        if (Input.Touches.Count > 1 || PaperUpgradePanel.instance != null || MarketPanel.instance != null) return;

        if (partition.Exists()) PressPartition();
        else if (levelIndexTextMesh != null) PressLevel();
    }

    protected override void OnStart()
    {
        ShowColor(BareColor);
        detailTextMesh?.Enabled = false;

        switch (GameManager.Instance.thisGameMode)
        {
            case GameManager.GameMode.War:
                AddNormalPartiton();
                break;
            case GameManager.GameMode.Title:
                AddLevelPartition();
                ShowPartition();
                break;
        }
    }

    protected override void OnStep()
    {
        if (levelIndexTextMesh != null) Beckon(levelIndexTextMesh);
        if (thisTerrainType != TerrainType.Normal && mudTimer.Tick(TerrainPassesPerSecond * Time.Delta)) ApplyTerrain();
    }

    private void PressPartition()
    {
        // A command and a hero's retreat pause the game while they wait for their clicks.
        var paused = GameManager.Instance is { IsPaused: true, thisGameState: not GameManager.GameState.HeroChooseRetreatPartition };
        if (paused && SelectManager.Instance.thisChooseType == SelectManager.ChooseType.Normal) return;

        partition.TouchPartition();
        Object.ShakeRotation(0.15f, 15 * Shaking.OnThePage, 20).Unscaled();
    }

    /// <summary>The mean of the control points, moved onto walkable ground so that soldiers can reach it.</summary>
    private void FindCenter()
    {
        var mean = Position + new Polygon(controlPoints).Mean;
        centerPos = (Navigation.Mesh?.Snap(mean) ?? mean) - Position;
    }
}
