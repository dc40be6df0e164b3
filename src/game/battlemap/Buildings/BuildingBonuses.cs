namespace Veldrun.Game;

/// <summary>What one building of a kind adds to every partition of its owner.</summary>
public static class BuildingBonuses
{
    public const float GranaryRecruitment = 0.2f;
    public const float ArsenalCritChance = 0.25f;
    public const float TrainingGroundSpeed = 0.3f;
    public const float BlackSmithDefence = 0.25f;
}
