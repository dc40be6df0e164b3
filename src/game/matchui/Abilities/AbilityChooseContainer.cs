/*
 * Shows one ability on a card and, when pressed, hands itself to the panel found above it, which
 * decides whether the pick counts; with no such panel above, the press picks nothing.
 */
namespace Veldrun.Game;

/// <summary>One card of the ability pick.</summary>
public sealed class AbilityChooseContainer : ContainerBase
{
    public AbilityDataSO thisAbilityDataSO = null!;

    public static AbilityChooseContainer Build(ChoiceCard face, AbilityDataSO ability)
    {
        var key = ability.abilityNameKey;
        face.Show(ability.abilityIcon, LanguageManager.GetText(key), LanguageManager.GetText(key + "Detail"));
        return face.Object.Add(new AbilityChooseContainer { thisAbilityDataSO = ability });
    }

    public override void OnClickDown()
    {
        base.OnClickDown();
        Object.FindAbove<AbilityChoosePanel>()?.ChooseContainer(this);
    }
}
