/*
 * Offers one march plan as a labelled wash that reacts to the pointer entering it, not to a click.
 * It reports its plan to MarchPlanControlPanel, which answers by calling ShowChosen on all choices
 * so that just the current plan is green.
 */
namespace Veldrun.Game;

/// <summary>One choice of the march-plan menu, taken by dragging onto it.</summary>
public sealed class PlanTypeContainer : ContainerBase
{
    public MarchPlan.PlanType currentPlanType;

    private Wash wash = null!;
    private Label label = null!;

    public static PlanTypeContainer Build(SceneObject parent, Vector2 position, MarchPlan.PlanType type, string text)
    {
        var self = parent.Element(type.ToString(), position, new(128, 92));
        return self.Add(new PlanTypeContainer
        {
            currentPlanType = type,
            wash = new Wash(self),
            label = self.Text(text, default, new(116, 80), 36),
        });
    }

    public override void OnClickEnter() => MarchPlanControlPanel.instance?.ChangeMarchPlan(currentPlanType);

    /// <summary>
    /// Left empty so that moving off a choice keeps it chosen.
    /// </summary>
    public override void OnClickExit() { }

    public void ShowChosen(bool chosen) => wash.Color = chosen ? Color.Green : Color.Grey;

    protected override void OnStart() => label.Object.Rotation = 0;
}
