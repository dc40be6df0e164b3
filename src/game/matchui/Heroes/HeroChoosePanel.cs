namespace Veldrun.Game;

/// <summary>The choice of one hero out of three when the player takes an altar. Drawing anew is free.</summary>
public sealed class HeroChoosePanel : Singleton<HeroChoosePanel>
{
    public const string TemplatePath = "Prefab/ui/heroChoosePanel";

    private const int OfferCount = 3;

    public List<HeroChooseContainer> containerList = [];

    private SceneObject card = null!;

    public void SpawnContainers()
    {
        var offers = Rng.PickDistinct(Resources.LoadAll<HeroDataSO>(HeroDataSO.Folder), OfferCount);
        containerList.Rebuild(offers, (hero, i) => HeroChooseContainer.Build(ChoiceCard.Build(card, i, offers.Count), hero));
    }

    public void ChoseHeroChooseContainer(HeroChooseContainer container)
    {
        CloseButtonClick();
        HeroManager.Instance.SpawnHero(container.heroDataSO);
    }

    public void RefreshButtonClick() => SpawnContainers();

    public void CloseButtonClick()
    {
        Remove();
        GameManager.Instance.GameUnPause();
    }

    protected override void OnStart() => SpawnContainers();

    [Template(TemplatePath)]
    private static void Build(SceneObject self)
    {
        var panel = self.Add<HeroChoosePanel>();
        panel.card = self.Popup(ChoiceCard.PopupSize, "chooseHero");
        panel.card.TextButton("refresh", new(0, ChoiceCard.ButtonRow), panel.RefreshButtonClick, Palette.Paper);
        panel.card.CloseButton(panel.CloseButtonClick);
    }
}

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

    private static string Stat(string key, List<float> values) => $"\n{LanguageManager.GetText(key)} {values.AtOrLast(0).Text()}";
}
