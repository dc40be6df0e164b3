/*
 * Waits until the hero comes near, then removes itself and has HeroLevelController pause the game
 * and open the relic choice.
 */
namespace Veldrun.Game;

/// <summary>What a boss leaves: a choice of the stronger upgrades.</summary>
public sealed class HeroRelicBox : Behaviour
{
    public const string TemplatePath = "Prefab/stuff/heroRelicBox";

    private const float SquaredReach = 0.2f;

    protected override void OnStep()
    {
        // The distance is squared, so he must come within about 0.45 units. A box reached during a
        // pause waits, so that no second choice opens over the first.
        if (SideModes.Paused || Position.SquaredDistanceTo(Hero.instance!.Position) >= SquaredReach) return;

        Remove();
        HeroLevelController.instance!.HeroGetRelic();
    }

    [Template(TemplatePath)]
    private static void Build(SceneObject self)
    {
        self.Picture("modes/relicBox").Bob();
        self.Add<HeroRelicBox>();
    }
}
