/*
 * Fills a dealt card with a hero's icon, name and three stats, and hands a press on it to the
 * HeroChoosePanel above, which closes and spawns that hero. The hover tweens are unscaled, so a
 * stopped game clock does not freeze them.
 */
namespace Veldrun.Game;

/// <summary>One card of the hero choice, with the hero's values at his first level.</summary>
public sealed class HeroChooseContainer : Behaviour, IPointerHandler
{
    public HeroDataSO heroDataSO = null!;

    public static HeroChooseContainer Build(ChoiceCard face, HeroDataSO hero)
    {
        var values = Stat("life", hero.lifeMaxList) + Stat("damage", hero.attackDamageList) + Stat("attackSpeed", hero.attackSpeedList);
        face.Show(hero.heroIcon, LanguageManager.GetText(hero.heroName), values);
        return face.Object.Add(new HeroChooseContainer { heroDataSO = hero });
    }

    void IPointerHandler.OnPointerEnter() => Object.TweenScale(1.05f, 0.1f).Unscaled();

    void IPointerHandler.OnPointerExit() => Object.TweenScale(1, 0.1f).Unscaled();

    void IPointerHandler.OnPointerDown() => Object.FindAbove<HeroChoosePanel>()?.ChoseHeroChooseContainer(this);

    /// <summary>
    /// Index 0 is the first level's entry. The leading line break puts each stat on its own line.
    /// </summary>
    private static string Stat(string key, List<float> values) => $"\n{LanguageManager.GetText(key)} {values.AtOrLast(0).Text()}";
}
