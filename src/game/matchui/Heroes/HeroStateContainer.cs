namespace Veldrun.Game;

/// <summary>The status row of one altar hero: his picture, level and life, and a life bar that follows him over the map.</summary>
public sealed class HeroStateContainer : Behaviour
{
    private const float MaskSide = 100;
    private const float PortraitHeight = 18;
    private const float BarAboveHero = 50;

    public HeroController heroController = null!;
    public Image heroIcon = null!;
    public Sheet resurrectionMask = null!;
    public Label lifeValueText = null!;
    public Label levelText = null!;
    public Slider lifeSlider = null!;

    public static HeroStateContainer Build(SceneObject parent, Vector2 position) => SceneObject.Build("hero row", parent, self =>
    {
        var row = self.Add<HeroStateContainer>();
        (self.LocalPosition, self.Size) = (position, new(120, 148));
        self.Add(new Sheet(Palette.Paper) { Shadow = 0, CornerRadius = 12 });
        row.heroIcon = self.Icon(sprite: null, new(0, PortraitHeight), 92);
        row.resurrectionMask = self.Element("mask").Add(Sheet.Flat(Palette.Shade, 8));
        row.levelText = self.Text("", new(0, -52), new(108, 34), Ui.SmallSize).Bolded();

        // The bar lies over the map, so it must not take the pointer from it.
        row.lifeSlider = self.Bar(default, new(84, 16), Palette.Confirm);
        row.lifeSlider.Enabled = false;
        row.lifeValueText = row.lifeSlider.Object.Text("", new(84, 0), new(74, 30), Label.SmallestSize, TextAlign.Left);
        (row.lifeValueText.Halo, row.lifeValueText.Bold) = (true, true);
        return row;
    });

    public void SetHeroController(HeroController controller)
    {
        heroController = controller;
        ShowContainer();
        RefreshContainer();
    }

    public void ShowContainer()
    {
        heroIcon.Sprite = heroController.heroDataSO.heroIcon;
        heroIcon.FactionColor = ColorManager.Instance.factionColorA;
        levelText.Text = "LV:" + heroController.level.Text();
    }

    public void RefreshContainer()
    {
        var unit = heroController.heroSoldier;
        var fallen = heroController.thisHeroState == HeroController.HeroState.Resurrection;
        resurrectionMask.Object.SetActive(fallen);
        lifeSlider.Object.SetActive(!fallen);

        var maskHeight = (1 - heroController.resurrectionTimer) * MaskSide;
        resurrectionMask.Object.Size = new(MaskSide, maskHeight);
        resurrectionMask.Object.LocalPosition = new(0, PortraitHeight + (maskHeight - MaskSide) / 2);

        lifeSlider.Position = Camera.WorldToScreen(unit.Position) + new Vector2(0, BarAboveHero);
        lifeSlider.Value = unit.lifePercent;
        lifeValueText.Text = unit.lifeCurrent.Text("#");
    }

    // Each frame, so that the bar stays with its hero when the map is moved during a pause.
    protected override void OnFrameEnd() => RefreshContainer();
}
