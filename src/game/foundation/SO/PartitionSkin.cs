namespace Veldrun.Game;

/// <summary>Another look for a building kind.</summary>
public sealed class PartitionSkin
{
    public string skinKey = "";
    public Sprite? skinSprite;
    public string skinName = "";
    public string skinDescription = "";
}
