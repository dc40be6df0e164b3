/*
 * Shows the hero's level and experience but keeps no count of its own. HeroLevelController pushes
 * the level, the maximum and the value into it after each change.
 */
namespace Veldrun.Game;

/// <summary>The hero's level, and a bar that fills towards the next.</summary>
public sealed class HeroExperiencePanel : Singleton<HeroExperiencePanel>
{
    public Slider valueSlider = null!;
    public Label levelIndexText = null!;

    public static HeroExperiencePanel Build(SceneObject parent)
    {
        var plate = parent.CornerPlate(560);
        var level = plate.Amount("modes/experience", new(-170, 0), 190, 56).Bolded();
        return plate.Add(new HeroExperiencePanel
        {
            levelIndexText = level,
            valueSlider = plate.Bar(new(92, 0), new(320, 30), Palette.Confirm),
        });
    }

    public void UpdateValue(float value) => valueSlider.Value = value;

    /// <summary>
    /// The maximum must be exceeded, so at 5 of 5 the bar is full and the level-up is still to
    /// come.
    /// </summary>
    public void UpdateSliderMaxValue(float value) => valueSlider.MaxValue = value;

    public void UpdateLevel(int level) => levelIndexText.Text = "lv:" + level.Text();

    /// <summary>
    /// The controller skips its update while no panel exists, so the panel asks for the first one
    /// itself.
    /// </summary>
    protected override void OnStart() => HeroLevelController.instance!.UpdateHeroExperiencePanel();
}
