namespace Veldrun.Game;

/// <summary>The colours, scenery and music of a family of levels.</summary>
public sealed class MapThemeDataSO : DataAsset
{
    public const string Folder = "MapThemeDataSO";

    /// <summary>The sea.</summary>
    public Color bgMat;

    /// <summary>The island's layers from the outside in: shallows, sand, land.</summary>
    public Color[] islandMats = [];

    public Color mountainMat;
    public Sprite? waveSprite;
    public Sprite? grassSprite;
    public Sprite? mountainSprite;
    public Color baseShapeColor;
    public List<Sprite> cloudSprites = [];
    public List<Sprite> treeSprites = [];
    public float treeSize = 1;
    public AudioClip? worldBgm;
}
