/*
 * Ties the face of a card to the upgrade it stands for, and passes a click on to the panel above
 * it, which decides whether the choice counts.
 */
namespace Veldrun.Game;

/// <summary>One card of the hero's upgrade choice.</summary>
public sealed class HeroUpgradeChooseContainer : ContainerBase
{
    public HeroUpgradeDataSO heroUpgradeDataSO = null!;

    public static HeroUpgradeChooseContainer Build(ChoiceCard face, HeroUpgradeDataSO upgrade)
    {
        // Each upgrade needs two texts: one under its key, one under the key with "Detail" added.
        face.Show(upgrade.icon, LanguageManager.GetText(upgrade.upgradeKey), LanguageManager.GetText(upgrade.upgradeKey + "Detail"));
        face.Paper.Color = upgrade.relic ? ColorManager.Instance.legendRelicColor : ColorManager.Instance.normalRelicColor;
        return face.Object.Add(new HeroUpgradeChooseContainer { heroUpgradeDataSO = upgrade });
    }

    public override void OnClickDown()
    {
        base.OnClickDown();
        Object.FindAbove<HeroUpgradeChoosePanel>()?.ChooseContainer(this);
    }
}
