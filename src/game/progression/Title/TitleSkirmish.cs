/*
 * Paints the regions of the title's isle and keeps soldiers marching between them, without any
 * update loop of its own. Place picks and paints the regions and finds a rival for each barracks;
 * SendColumn then gives the soldiers of a column one shared animation, each starting at its own
 * phase. PoseAt works out a pose from the phase and the way alone, so nothing is remembered
 * between frames and no soldier reacts to another: the fight is a matter of timing.
 */
namespace Veldrun.Game;

/// <summary>The endless paper battle behind the menu: two armies march out, trade blows in the middle, and march out again.</summary>
public static class TitleSkirmish
{
    private const int SoldiersPerColumn = 11;
    private const float LapSeconds = 9;

    /// <summary>The share of a lap spent marching; the rest is a blow and a fall.</summary>
    private const float MarchShare = 0.8f;
    /// <summary>
    /// With the march at 0.8 this leaves 0.08 for the fall: of 9 seconds, 7.2 are marching, 1.08
    /// fighting and 0.72 falling.
    /// </summary>
    private const float BlowShare = 0.12f;

    /// <summary>Paints the home isle's regions. Those that train soldiers send them against the nearest rival that does.</summary>
    public static void Place(SceneObject parent, IslandLayout isle)
    {
        var self = parent.AddChild("skirmish");
        var regions = isle.Regions.Where(region => region.Entry.level == 0).ToList();
        foreach (var region in regions) PaintRegion(self, region, isle.Level.Theme);

        // Leaves out neutral regions and kinds without a soldier, so SendColumn can count on a
        // picture.
        var barracks = regions.FindAll(region => SoldierOf(region.Entry) != null);
        foreach (var from in barracks)
        {
            // With no barracks of another owner this is null, and the region sends nobody.
            var rival = barracks.Where(each => each.Entry.owner != from.Entry.owner).MinBy(each => each.Center.DistanceTo(from.Center));
            if (rival != null) SendColumn(self, from, (rival.Center - from.Center) / 2);
        }
    }

    private static Sprite? SoldierOf(RegionEntry entry) => entry.owner == Factions.Neutral ? null : entry.kind switch
    {
        Partition.BuildingType.BigTown => new("soldiers/footman"),
        Partition.BuildingType.Knight => new("soldiers/knight"),
        Partition.BuildingType.Archer => new("soldiers/archer"),
        Partition.BuildingType.Spear => new("soldiers/spear"),
        Partition.BuildingType.Barbarian => new("soldiers/barbarian"),
        _ => null,
    };

    private static void PaintRegion(SceneObject self, IslandLayout.Region region, MapThemeDataSO theme)
    {
        var color = ColorManager.Instance.GetColorByFaction(region.Entry.owner);
        var patch = WorldPainter.Lay(self, "region", region.Outline, color, SortingOrders.Regions);
        (patch.Wash, patch.Base, patch.LineWidth) = (0.42f, theme.baseShapeColor, WorldPainter.InkWidth);
        patch.Stitch = PolygonTools.Offset(region.Outline, -0.13f);

        var building = SpriteManager.Instance.GetSpriteByPartitionType(region.Entry.kind);
        self.AddChild("building", region.Center).Add(new SpriteRenderer(building) { FactionColor = color, Width = 1.35f });
    }

    private static void SendColumn(SceneObject self, IslandLayout.Region from, Vector2 toFront)
    {
        var color = ColorManager.Instance.GetColorByFaction(from.Entry.owner);
        var heading = toFront.Normalized();
        var gate = from.Center + 0.45f * heading - new Vector2(0, 0.2f);
        // The way is counted from the gate, which is already 0.45 ahead of the centre, so a column
        // halts 0.2 short of the midpoint. Two that face each other thus stop 0.4 apart.
        AnimationState[] lap = [new("lap", LapSeconds, phase => PoseAt(phase, toFront - 0.65f * heading))];
        for (var i = 0; i < SoldiersPerColumn; i++)
        {
            var soldier = self.AddChild("soldier", gate + heading.Rotated(90) * Numbers.Centered(i % 3, 3, 0.3f));
            soldier.FlipX = heading.X < 0;
            soldier.Add(new SpriteRenderer(SoldierOf(from.Entry)) { FactionColor = color });
            // Phases i/11 spread the column evenly over the lap, so a soldier sets out about every
            // 0.82 seconds.
            soldier.Add(new Animator(lap) { Phase = (float)i / SoldiersPerColumn, Unscaled = true });
        }
    }

    private static Pose PoseAt(float phase, Vector2 way)
    {
        // A pose is mirrored with its puppet, so every way leads to the right.
        way.X = Math.Abs(way.X);
        if (phase < MarchShare)
        {
            var stride = MathF.Sin(phase * LapSeconds * 9);
            // Grows from nothing to full size in the first thirtieth of a lap, 0.3 seconds. The
            // fall ends at the same size of nothing, which hides the jump back to the gate.
            var grown = Math.Min(phase * 30, 1);
            return new Pose(way * phase / MarchShare + new Vector2(0, 0.05f * Math.Abs(stride)), 6 * stride, new(grown - 1));
        }
        var blow = (phase - MarchShare) / BlowShare;
        if (blow < 1)
        {
            // The fourth power keeps the lunge from going negative and gives two sharp thrusts, at
            // a quarter and at three quarters of the blow.
            var lunge = MathF.Pow(MathF.Sin(blow * MathF.Tau), 4);
            return new Pose(way + new Vector2(0.12f * lunge, 0), -18 * lunge);
        }
        var fall = (phase - MarchShare - BlowShare) / (1 - MarchShare - BlowShare);
        // The soldier lies flat once 0.4 of the fall is over, while the cube delays the shrinking:
        // halfway through only an eighth of the size is gone.
        return new Pose(way, 85 * Math.Min(2.5f * fall, 1), new(-fall * fall * fall));
    }
}
