/*
 * Collects marches with AddPlanData and sends them together when the left mouse button is
 * released. The panel begins at scale 0; OnFrame opens it once the pointer has moved far enough,
 * and from then on each PlanTypeContainer under the pointer sets the plan through ChangeMarchPlan.
 * IssueMarches applies that one plan to every collected march and ends the command.
 */
namespace Veldrun.Game;

/// <summary>
/// Lives from the press on a march's target to the release. Dragging away opens a fan of choices of how much of the garrison
/// to send; a plain click sends it all.
/// </summary>
public sealed class MarchPlanControlPanel : Singleton<MarchPlanControlPanel>
{
    public const string TemplatePath = "Prefab/ui/paper/marchPlanControlPanel";

    private const float DragDistance = 10;
    private const float OpenScale = 3;

    private static readonly (MarchPlan.PlanType Type, string Text)[] Choices =
    [
        (MarchPlan.PlanType.All, "100%"),
        (MarchPlan.PlanType.ThreeQuarters, "75%"),
        (MarchPlan.PlanType.Half, "50%"),
        (MarchPlan.PlanType.Quarter, "25%"),
        (MarchPlan.PlanType.AllAndContinuous, "100%+"),
    ];

    public List<PlanData> planDataList = [];
    public MarchPlan.PlanType currentPlanType;
    public List<PlanTypeContainer> planTypeContainers = [];
    public bool show;

    /// <summary>
    /// Creates the panel at the pointer if there is none, and that position is the centre from
    /// which the drag is measured. Use the lower-case instance to ask without creating.
    /// </summary>
    public static MarchPlanControlPanel Instance =>
        instance ?? Templates.Create<MarchPlanControlPanel>(TemplatePath, GameCanvas.Instance.Object, Input.MousePosition);

    public void AddPlanData(Partition partitionA, Partition partitionB) => planDataList.Add(new(partitionA, partitionB));

    public void ChangeMarchPlan(MarchPlan.PlanType targetPlanType)
    {
        // Until the fan is open the plan stays at All, which is why a plain click sends
        // everything.
        if (!show) return;

        currentPlanType = targetPlanType;
        ShowPanel();
    }

    public void ShowPanel()
    {
        foreach (var choice in planTypeContainers) choice.ShowChosen(choice.currentPlanType == currentPlanType);
    }

    protected override void OnCreate() => planTypeContainers = Object.AllBelow<PlanTypeContainer>();

    /// <summary>
    /// Scale 0 keeps the panel out of sight while OnFrame already watches the mouse.
    /// </summary>
    protected override void OnEnable()
    {
        Object.SetScale(0);
        (currentPlanType, show) = (MarchPlan.PlanType.All, false);
    }

    protected override void OnStart() => ShowPanel();

    protected override void OnFrame()
    {
        // Release is tested first, so a release in the same frame as a long move sends the marches
        // without opening the fan.
        if (Input.WasReleased(Key.MouseLeft))
        {
            IssueMarches();
        }
        else if (!show && Input.IsHeld(Key.MouseLeft) && Input.MousePosition.DistanceTo(Position) > DragDistance)
        {
            show = true;
            Object.SetScale(OpenScale);
        }
    }

    private void IssueMarches()
    {
        Remove();
        // All marches share the plan chosen last, so it may be reset only after this loop.
        foreach (var (from, to) in planDataList) SelectManager.Instance.March(from, to, currentPlanType);
        currentPlanType = MarchPlan.PlanType.All;
        SelectManager.Instance.CommandOver();
    }

    [Template(TemplatePath)]
    private static void Build(SceneObject self)
    {
        self.Add<MarchPlanControlPanel>();
        var fan = self.Element("fan");
        // Cancels the opening scale: 3 times 1/3 shows the choices at their built size.
        fan.SetScale(1 / OpenScale);
        foreach (var (index, (type, text)) in Choices.Index())
        {
            // Five choices stand 72 degrees apart: the first at 90, the second at 18, the third at
            // -54.
            PlanTypeContainer.Build(fan, Vectors.FromAngle(90 - 360f * index / Choices.Length) * 125, type, text);
        }
    }
}
