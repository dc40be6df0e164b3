namespace Veldrun.Game;

/// <summary>The bar of the abilities that the player has brought into the level or found in it.</summary>
public sealed class AbilityPanel : Singleton<AbilityPanel>
{
    /// <summary>The share of every cooldown that one magic ball takes off.</summary>
    public const float MagicBallBonus = 0.3f;

    private const float WidthPerButton = 150;

    public List<AbilityContainer> containerList = [];
    public float containerDistance = 125;
    public Label magicBallBuffText = null!;

    private Sheet background = null!;

    public static int MagicBallCount =>
        PartitionsManager.instance?.PlayerTargetTypePartitionCount(Partition.BuildingType.MagicBall) ?? 0;

    public static AbilityPanel Build(SceneObject parent) => SceneObject.Build("abilityPanel", parent, self =>
    {
        var panel = self.Add<AbilityPanel>();
        (self.Anchor, self.LocalPosition) = (Anchors.Bottom, new(0, 92));
        panel.background = self.Plate(default, default, Palette.Wood).Hidden();

        var bonus = panel.background.Object.Plate(new(0, 28), new(170, 52)).Anchored(Anchors.Top).Hidden().Object;
        panel.magicBallBuffText = bonus.Amount("buildings/magicBall", default, 150, 42);
        return panel;
    });

    public void InitAbilityContainer(AbilityDataSO abilityDataSO, int level)
    {
        var button = AbilityContainer.Build(Object);
        button.level = level;
        button.SetAbilityDataSO(abilityDataSO);
        containerList.Add(button);

        containerList.CenterRow(containerDistance);

        ShowBackground(new(WidthPerButton * containerList.Count + 50, 145));
    }

    /// <summary>Follows the number of the player's magic balls. Cooldowns that are running go on from where they stand.</summary>
    public void RefreshContainers()
    {
        foreach (var button in containerList) button.LoadData();

        var balls = MagicBallCount;
        magicBallBuffText.Text = ((1 + MagicBallBonus * balls) * 100).RoundToInt().Text() + "%";
        magicBallBuffText.Object.FindAbove<Sheet>()!.Object.SetActive(balls > 0);
    }

    protected override void OnStart()
    {
        AbilityDataManager.Instance.CheckAbilities();
        ShowBackground(new(WidthPerButton * containerList.Count, 150));
    }

    private void ShowBackground(Vector2 size)
    {
        background.Object.Size = size;
        background.Object.SetActive(containerList.Count > 0);
    }
}
