namespace Veldrun.Game;

/// <summary>What a monster leaves for the hero to walk over.</summary>
public sealed class ExperiencePoint : Behaviour
{
    public const string TemplatePath = "Prefab/stuff/experiencePoint";

    private const float SquaredReach = 0.1f;

    protected override void OnStep()
    {
        // A level-up pauses in mid-step. The rest of a heap must wait, or a second choice would open over the first.
        if (!SideModes.InPlay || SideModes.Paused || Position.SquaredDistanceTo(Hero.instance!.Position) >= SquaredReach) return;

        Remove();
        Props.Sound("experience", Position);
        Hero.instance.AddExperienceValue(1);
    }

    [Template(TemplatePath)]
    private static void Build(SceneObject self)
    {
        self.Picture("modes/experience", order: SortingOrders.Shadows).Bob();
        self.Add<ExperiencePoint>();
    }
}
