using static Veldrun.Game.Partition;

namespace Veldrun.DevTool;

/// <summary>Drafts the regions of a war map by chance: their places, their kinds and their owners.</summary>
public sealed class RegionDrafter(LevelFile level, PartitionsManager settings, Dice dice)
{
    private const int MostTries = 1000;
    private const int LastEnemy = 3;

    /// <summary>Up to that many points of a field around the origin, no two nearer than the gap.</summary>
    public static List<Vector2> Spread(int count, Vector2 field, float gap, Dice dice)
    {
        var points = new List<Vector2>();
        for (var tries = 0; tries < MostTries && points.Count < count; tries++)
        {
            var candidate = dice.InSquare() * field;
            if (points.TrueForAll(point => point.DistanceTo(candidate) >= gap)) points.Add(candidate);
        }
        return points;
    }

    public void InitPartitions() =>
        level.regions = Spread(settings.partitionCount, new(settings.width, settings.height), settings.gapMix, dice)
            .ConvertAll(point => new RegionEntry { at = point });

    /// <summary>Makes all regions towns, then gives each of a few kinds to a few of them.</summary>
    public void InitPartitionTypes()
    {
        foreach (var region in level.regions) (region.kind, region.ability) = (BuildingType.Town, default);
        var plain = level.regions.ToList();
        for (var kinds = dice.Range(settings.typeCountMin, settings.typeCountMax); kinds > 0; kinds--)
        {
            var kind = dice.Pick(Enum.GetValues<BuildingType>());
            foreach (var region in dice.PickDistinct(plain, dice.Range(settings.minCountFixed, settings.maxCountFixed)))
            {
                region.kind = kind;
                if (kind == BuildingType.CommandPost) region.ability = AbilityDataSO.AbilityType.random;
                plain.Remove(region);
            }
        }
    }

    /// <summary>Gives one to three towns to the computer, and the town furthest from them to the player.</summary>
    public void SpawnEnemyPartitions()
    {
        if (level.regions.Count < 2) throw new ContentException("A war needs two regions at least.");
        while (level.regions.Count(IsTown) < 2) dice.Pick(level.regions).kind = BuildingType.Town;

        var towns = level.regions.FindAll(IsTown);
        foreach (var town in towns) town.owner = Factions.Neutral;
        var enemies = dice.PickDistinct(towns, Math.Min(dice.Range(1, LastEnemy + 1), towns.Count - 1));
        foreach (var town in enemies) town.owner = dice.Range(1, LastEnemy + 1);
        towns.Except(enemies).MaxBy(town => enemies.Min(enemy => enemy.at.DistanceTo(town.at)))!.owner = Factions.Player;
    }

    private static bool IsTown(RegionEntry region) => region.kind == BuildingType.Town;
}
