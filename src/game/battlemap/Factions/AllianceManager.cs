namespace Veldrun.Game;

/// <summary>The scene's alliance groups, which the faction planner and the power bars read.</summary>
public sealed class AllianceManager : Singleton<AllianceManager>
{
    public List<AllianceGroup> groups = [];
}
