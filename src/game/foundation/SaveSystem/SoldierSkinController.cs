namespace Veldrun.Game;

/// <summary>The skin chosen for a soldier kind; both by asset name.</summary>
public sealed class SoldierSkinController
{
    public string soldierDataSOName = "";
    public string soldierSkinName = "";
}
