namespace Veldrun.Game;

/// <summary>How far a node of the upgrade tree has been bought.</summary>
public sealed class UpgradeTreeLevel
{
    public string upgradeTreeDataSOName = "";
    public int level;
}
