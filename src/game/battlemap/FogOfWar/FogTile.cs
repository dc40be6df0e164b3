namespace Veldrun.Game;

/// <summary>One square of the fog of war. There are thousands, so it is a cell of a grid and no scene object.</summary>
public sealed class FogTile(FogOfWar fog, int x, int y)
{
    /// <summary>The place that the tile has in a block of fog, which decides its picture.</summary>
    public enum TileType
    {
        TopLeft,
        TopMid,
        TopRight,
        MidLeft,
        MidMid,
        MidRight,
        BottomLeft,
        BottomMid,
        BottomRight,
    }

    public readonly int xIndex = x;
    public readonly int yIndex = y;
    public TileType thisTileType = TileType.MidMid;

    public FogTile? topTile => fog.GetFogTileByXY(xIndex, yIndex + 1);
    public FogTile? bottomTile => fog.GetFogTileByXY(xIndex, yIndex - 1);
    public FogTile? leftTile => fog.GetFogTileByXY(xIndex - 1, yIndex);
    public FogTile? rightTile => fog.GetFogTileByXY(xIndex + 1, yIndex);

    public bool IsLifted { get; internal set; }

    /// <summary>It has lost a neighbour, and so is part of the rim of a hole.</summary>
    public bool IsOnRim { get; private set; }

    public Sprite Sprite => thisTileType switch
    {
        TileType.TopLeft => SpriteManager.Instance.maskTopLeft,
        TileType.TopMid => SpriteManager.Instance.maskTopMid,
        TileType.TopRight => SpriteManager.Instance.maskTopRight,
        TileType.MidLeft => SpriteManager.Instance.maskMidLeft,
        TileType.MidRight => SpriteManager.Instance.maskMidRight,
        TileType.BottomLeft => SpriteManager.Instance.maskBottomLeft,
        TileType.BottomMid => SpriteManager.Instance.maskBottomMid,
        TileType.BottomRight => SpriteManager.Instance.maskBottomRight,
        _ => SpriteManager.Instance.maskMidMid,
    };

    public void MaskOut() => fog.FogTileMaskOut(this);

    /// <summary>Takes the type that fits the neighbours that are left. The outermost tiles run on into the walls.</summary>
    public void RefreshTile()
    {
        if (xIndex == 0 || yIndex == 0 || xIndex == fog.widthCount - 1 || yIndex == fog.heightCount - 1) return;
        var around = (Top: topTile != null, Bottom: bottomTile != null, Left: leftTile != null, Right: rightTile != null);
        IsOnRim = around != (true, true, true, true);
        thisTileType = around switch
        {
            (false, true, false, true) => TileType.TopLeft,
            (false, true, true, true) => TileType.TopMid,
            (false, true, true, false) => TileType.TopRight,
            (true, true, false, true) => TileType.MidLeft,
            (true, true, true, true) => TileType.MidMid,
            (true, true, true, false) => TileType.MidRight,
            (true, false, false, true) => TileType.BottomLeft,
            (true, false, true, true) => TileType.BottomMid,
            (true, false, true, false) => TileType.BottomRight,
            _ => thisTileType,
        };
    }
}
