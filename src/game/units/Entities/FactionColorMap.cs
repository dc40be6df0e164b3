namespace Veldrun.Game;

/// <summary>The beginnings of a picture of the whole map in the colours of its owners.</summary>
public sealed class FactionColorMap : Behaviour
{
    public float worldWidthHalf = 40;
    public float worldHeightHalf = 30;
    public Color material;
    public List<Vector2> cityPositions = [];
    public List<int> cityFactions = [];

    /// <summary>The place on the map of a point of the picture, whose sides run from 0 to 1.</summary>
    public Vector2 UVToWorld(float x, float y) =>
        (2 * Vector2.Clamp(new(x, y), Vector2.Zero, Vector2.One) - Vector2.One) * new Vector2(worldWidthHalf, worldHeightHalf);
}
