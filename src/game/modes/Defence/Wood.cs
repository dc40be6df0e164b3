/*
 * Rests for a second where it was created, then flies straight to the world point behind the wood
 * counter, where it removes itself and adds one wood. StartMoving, run by the timer from OnStart,
 * opens the gate that OnStep waits at.
 */
namespace Veldrun.Game;

/// <summary>What a fallen soldier leaves in tower defence. After a moment it flies to the wood counter.</summary>
public sealed class Wood : Behaviour
{
    public const string TemplatePath = "Prefab/wood";

    private const float RestSeconds = 1;
    private const float Speed = 6;
    private const float Reach = 0.2f;

    private Vector2 targetPos;
    private bool startMoving;

    public void StartMoving() => startMoving = true;

    protected override void OnStart()
    {
        // Worked out once, so a camera that moves later does not shift the goal. WoodPanel must
        // exist by now.
        targetPos = Camera.ScreenToWorld(WoodPanel.instance!.Position);
        Object.ShakeScale(0.3f, 1.5f * Shaking.OnThePage, 8);
        After(RestSeconds, StartMoving);
    }

    protected override void OnStep()
    {
        if (!startMoving) return;

        // A step longer than twice Reach, 0.4 units, could jump across the goal.
        if (Position.DistanceTo(targetPos) >= Reach)
        {
            Position += Position.DirectionTo(targetPos) * Speed * Time.Delta;
            return;
        }

        Remove();
        WoodPanel.instance!.AddWoodCount(1);
        AudioManager.Instance.PlayClip("modes/wood");
    }

    [Template(TemplatePath)]
    private static void Build(SceneObject self)
    {
        self.Picture("modes/wood", 0.24f, order: SortingOrders.Effects).Bob();
        self.Add<Wood>();
    }
}
