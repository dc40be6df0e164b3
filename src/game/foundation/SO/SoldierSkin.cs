namespace Veldrun.Game;

/// <summary>A soldier's look as the training page lists it.</summary>
public sealed class SoldierSkin
{
    public string skinName = "";
    public Sprite? skinSprite;
    public string skinDescription = "";
    public string skinKey = "";
}
