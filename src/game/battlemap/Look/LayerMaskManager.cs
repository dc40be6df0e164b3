/*
 * Gives each map layer a mask with a single bit, reached through an Instance that is created from
 * its template on demand.
 */
namespace Veldrun.Game;

/// <summary>The layers that things on the map belong to, a bit each.</summary>
public sealed class LayerMaskManager : Singleton<LayerMaskManager>
{
    public const string TemplatePath = "Prefab/layerMaskManager";

    /// <summary>
    /// The values are 1, 2, 4 and 8, so masks can be joined with | and tested with &amp;.
    /// </summary>
    public readonly int ignoreRaycastLayerMask = 1 << 0;
    public readonly int partitionShapeLayerMask = 1 << 1;
    public readonly int soldierLayerMask = 1 << 2;
    public readonly int fogLayerMask = 1 << 3;

    public static LayerMaskManager Instance => instance ?? Templates.Create<LayerMaskManager>(TemplatePath);

    [Template(TemplatePath)]
    private static void Build(SceneObject self) => self.Add<LayerMaskManager>();
}
