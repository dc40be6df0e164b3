/*
 * Applies a region's terrain to the soldiers standing in it. OnStep skips Normal terrain and adds
 * time to mudTimer, and when that ticks over, ApplyTerrain makes one pass. The pass gathers
 * soldiers cell by cell over the outline's bounding box, and Afflict picks the effect by terrain
 * type. Effects are given again on each pass for as long as a soldier stays inside.
 */
namespace Veldrun.Game;

// What the ground does to those who cross it.
public sealed partial class ShapePartition
{
    private const float TerrainPassesPerSecond = 2;
    private const float LavaDamage = 10;
    private const float SinkChance = 0.05f;

    public TerrainType thisTerrainType;

    private float mudTimer;

    /// <summary>The soldiers of one cell, gathered before any is afflicted, since an affliction may end one.</summary>
    private readonly List<Soldier> crossing = [];

    public enum TerrainType { Normal, Mud, Water, Lava, Swamp }

    private void ApplyTerrain()
    {
        var bounds = area.Bounds;
        // Cells are one unit wide and start at whole numbers: bounds from 1.4 to 3.2 visit 1, 2
        // and 3.
        for (var x = MathF.Floor(bounds.Min.X); x < bounds.Max.X; x++)
        {
            for (var y = MathF.Floor(bounds.Min.Y); y < bounds.Max.Y; y++)
            {
                SpatialHash2D.Instance.SoldiersInArea(x, y, crossing);
                foreach (var soldier in crossing)
                {
                    // The box is wider than the outline, so each position is tested again here.
                    if (soldier.IsOnField && Contains(soldier.Position)) Afflict(soldier);
                }
            }
        }

        crossing.Clear();
    }

    private void Afflict(Soldier soldier)
    {
        switch (thisTerrainType)
        {
            case TerrainType.Mud: soldier.soldierBuffSys.Mudded(); break;
            case TerrainType.Water: soldier.soldierBuffSys.Watered(); break;
            case TerrainType.Lava: soldier.Hitted(LavaDamage, Factions.Neutral); break;
            case TerrainType.Swamp: BogDown(soldier); break;
        }
    }

    private static void BogDown(Soldier soldier)
    {
        soldier.soldierBuffSys.Sluggish();
        // The roll is made on each pass, so ten passes in a swamp sink about 40% of soldiers (1 -
        // 0.95^10).
        if (!Rng.Chance(SinkChance)) return;

        TextEffect.NewTextEffect(soldier.Position, LanguageManager.GetText("sunkInSwamp"), Color.Black).SetSize(0.3f);
        soldier.Disappear();
    }
}
