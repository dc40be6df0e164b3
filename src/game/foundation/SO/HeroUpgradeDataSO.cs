/*
 * Carries an upgrade's key, icon and flags as plain data, with a CH twin for both the title and
 * the description.
 */
namespace Veldrun.Game;

/// <summary>One upgrade on offer in the hero-survival mode.</summary>
public sealed class HeroUpgradeDataSO : DataAsset
{
    public const string Folder = "HeroUpgradeDataSO";

    public string title = "";
    public string titleCH = "";
    public string description = "";
    public string descriptionCH = "";
    public string upgradeKey = "";
    public Sprite? icon;
    public bool hide;
    public bool relic;
}
