namespace Veldrun.Game;

/// <summary>The tints of a soldier at rest and in the flash of a hit.</summary>
public sealed class MaterialsManager : Singleton<MaterialsManager>
{
    public const string TemplatePath = "Prefab/materialManager";

    public readonly Color soldierBaseMat = Color.White;
    public readonly Color soldierHittedMat = Color.FromHex("#fff3e2");

    public static MaterialsManager Instance => instance ?? Templates.Create<MaterialsManager>(TemplatePath);

    [Template(TemplatePath)]
    private static void Build(SceneObject self) => self.Add<MaterialsManager>();
}
