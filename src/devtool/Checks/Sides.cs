namespace Veldrun.DevTool;

/// <summary>Who stands with the player and who against him, as a level file has it.</summary>
internal sealed class Sides(LevelFile level)
{
    /// <summary>Soldiers who reach a stronghold or a clearing park there, and never take it.</summary>
    public static bool CanFall(RegionEntry region) =>
        region.kind is not (Partition.BuildingType.Stronghold or Partition.BuildingType.Clearing);

    public bool IsAlly(int faction) => Factions.IsComputer(faction)
        && level.data.alliances.Exists(alliance => alliance.factions.Contains(faction) && alliance.factions.Contains(Factions.Player));

    public bool IsHostile(int faction) => Factions.IsComputer(faction) && !IsAlly(faction);

    /// <summary>In a level with alliances, a faction that none lists would be left out of the win check.</summary>
    public bool IsUnlisted(int faction) =>
        level.data.alliances.Count > 0 && !level.data.alliances.Exists(alliance => alliance.factions.Contains(faction));
}
