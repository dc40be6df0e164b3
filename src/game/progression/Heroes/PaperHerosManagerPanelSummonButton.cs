namespace Veldrun.Game;

/// <summary>The hero page's way to the summon. It carries a red dot while a summon can be paid.</summary>
public sealed class PaperHerosManagerPanelSummonButton : Behaviour
{
    public RemindEffect remindEffect = null!;

    public static PaperHerosManagerPanelSummonButton Build(SceneObject parent, Vector2 position)
    {
        var self = parent.Plate(position, new(210, 220), Palette.Gold).Object;
        self.Name = "summon";
        self.Icon("ui/pageHeroSummon", new(0, 28), 140);
        self.Caption("heroSummonButton", new(0, -72), new(190, 50)).Bolded();
        self.AsButton(() => PaperUpgradePanel.instance?.HeroSummonButtonClick());
        var dot = RemindEffect.NewRemindEffect(self).Anchored(Anchors.TopRight);
        return self.Add(new PaperHerosManagerPanelSummonButton { remindEffect = dot });
    }

    protected override void OnEnable() => remindEffect.Object.SetActive(PaperHeroSummonPanel.Tallies >= PaperHeroSummonPanel.PriceOfOne);
}
