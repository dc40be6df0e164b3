namespace Veldrun.Game;

/// <summary>One place in the upgrade tree. It offers either an upgrade, a skin or a command.</summary>
public sealed class UpgradeTreeNodeDataSO : DataAsset
{
    public const string Folder = "UpgradeTreeNodes";

    /// <summary>In grid cells from the middle of the page, y up. A node stands next to the one that opens it.</summary>
    public Vector2 cell;

    /// <summary>The node whose purchase opens this one; none for a root.</summary>
    public UpgradeTreeNodeDataSO? after;

    public UpgradeTreeDataSO? upgrade;
    public UnitSkinDataSO? skin;
    public CommandAbilityDataSO? command;

    /// <summary>A small picture of the soldier whom an upgrade is for.</summary>
    public Sprite? badge;
}
