namespace Veldrun.Game;

/// <summary>The parent of the corpses.</summary>
public sealed class SoldierDeadBodyManager : Singleton<SoldierDeadBodyManager>
{
    public const string TemplatePath = "Prefab/soldierDeadBodyManager";

    public static SoldierDeadBodyManager Instance => instance ?? Templates.Create<SoldierDeadBodyManager>(TemplatePath);

    [Template(TemplatePath)]
    private static void Build(SceneObject self) => self.Add<SoldierDeadBodyManager>();
}
