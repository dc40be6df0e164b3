/*
 * Runs the entity prototype by writing components into the shared EntityWorld, executing a job or
 * system by hand and reading components back. Spawn gives an entity 10 health, so an expected
 * health is what the blows leave of those 10. The tests of the blast and the attack need only a
 * bare engine; the other two start a game at its title and let its frames run.
 */
namespace Veldrun.Tests;

public sealed class EntityPrototypeTests
{
    private static EntityWorld World => EntityWorld.Instance;

    /// <summary>
    /// The source is faction 0 and the radius 1.5: a hit leaves 10 - 3 = 7, even at exactly 1.5.
    /// </summary>
    [Theory]
    [InlineData(-1.2f, 1, 7)]
    [InlineData(1.5f, 1, 7)]
    [InlineData(1.6f, 1, 10)]
    [InlineData(0.5f, 0, 10)]
    public void An_area_blast_hurts_other_factions_up_to_its_radius(float x, int faction, float health)
    {
        using var engine = new BareEngine();
        var (entity, grid, blasts) = (Spawn(x, faction), new EntityGrid(), World.Object.Get<AOEDamageSystem>());
        // One grid goes to both the job and the blast system, and it must be filled before the
        // blast looks for victims in it.
        new BuildGridHashMapJob(blasts._gridMap = grid, 1, World).Execute();

        blasts.TriggerAOEFromMono(default, radius: 1.5f, damage: 3, sourceFactionID: 0).Execute();

        Assert.Equal(health, World.Lookup<HealthComponent>()[entity].Value);
    }

    [Theory]
    [InlineData(1, 4)]
    [InlineData(1.1f, 10)]
    public void An_attacker_strikes_a_target_in_range_once_a_cooldown(float distance, float health)
    {
        using var engine = new BareEngine();
        var (attacker, target) = (Spawn(0, 0), Spawn(distance, 1));
        World.Lookup<AttackComponent>()[attacker] = new(Damage: 2, Cooldown: 1, Timer: 0);
        World.Lookup<TargetComponent>()[attacker] = new(target);

        // Six steps of 0.5 make 3 seconds, which at a cooldown of 1 gives three strikes of 2: 10 -
        // 6 = 4.
        for (var i = 0; i < 6; i++) new AttackSystem(DeltaTime: 0.5f, AttackRange: 1, World).Execute();

        Assert.Equal(health, World.Lookup<HealthComponent>()[target].Value);
    }

    [Fact]
    public void A_level_starts_with_an_empty_world()
    {
        using var game = TestGame.Title();
        // Kept from before the load, to tell a world that was emptied from one that was replaced.
        var world = World;
        Spawn(0, 0);

        game.Engine.Scenes.LoadNow(1);
        game.Run(1);

        Assert.Same(world, World);
        Assert.Empty(world.Lookup<HealthComponent>());
    }

    [Fact]
    public void The_space_bar_turns_the_toy_and_opens_its_lid()
    {
        using var game = TestGame.Title();
        var lid = new SceneObject("lid").Add(new HingeJoint(0, 70) { Motor = new(0, Force: 500) });
        var toy = new SceneObject("toy").Add(new GirlLookAndLid { Tolsa = new SceneObject("figure"), lidHinge = lid });

        game.Press(Key.Space).Run(2);
        Assert.Equal((-90, 70), (toy.Yaw, lid.Object.LocalRotation));

        game.Press(Key.Space).Run(2);
        Assert.Equal((90, 0), (toy.Yaw, lid.Object.LocalRotation));
    }

    private static Entity Spawn(float x, int faction)
    {
        var entity = World.CreateEntity();
        World.Lookup<PositionComponent>()[entity] = new(new(x, 0));
        World.Lookup<FactionComponent>()[entity] = new(faction);
        World.Lookup<HealthComponent>()[entity] = new(10);
        return entity;
    }
}
