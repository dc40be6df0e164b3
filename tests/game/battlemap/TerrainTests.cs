/*
 * Sends one march across a strip of terrain and checks it in three phases. Soldiers first keep
 * full pace before the strip, then show its effect over one second inside, and at last return to
 * full pace beyond it. One row of data per terrain gives the expected pace, damage, drift and
 * loss.
 */
using static Veldrun.DevTool.Sketch;
using static Veldrun.Game.ShapePartition;
using static Veldrun.Tests.Battlefield;
using static Veldrun.Tests.TestGame;

namespace Veldrun.Tests;

public sealed class TerrainTests
{
    [Theory]
    [InlineData(TerrainType.Normal, 1, 0, false, false)]
    [InlineData(TerrainType.Mud, 0.3f, 0, false, false)]
    [InlineData(TerrainType.Water, 0.6f, 0, true, false)]
    [InlineData(TerrainType.Lava, 1, 20, false, false)]
    [InlineData(TerrainType.Swamp, 0.5f, 0, false, true)]
    public void The_ground_acts_on_those_who_cross_it_and_lets_go_of_them(
        TerrainType terrain, float pace, float damageASecond, bool drifts, bool swallows)
    {
        using var game = Overlooked(Town(Player, 30), new RegionEntry { terrain = terrain }, Town(Player, 0), Town(Enemy));
        var patch = game.Towns[1].shapePartition!;

        // Half a second in, the march is still short of the strip, so this reading is the
        // untouched baseline.
        var soldier = game.March(0, 2).Run(0.5f).Find<Soldier>()!;
        Assert.Equal(1, Pace(soldier));

        game.RunUntil(() => Afield.Count(IsPastTheEdge) >= 5);
        // Lives are noted before the extra second, so their difference afterwards is the damage
        // per second, 20 for lava and 0 for the others.
        var crossing = Afield.FindAll(IsPastTheEdge).ToDictionary(each => each, each => (each.lifeCurrent, each.Position.Y));
        game.Run(1);
        Assert.All(crossing.Where(each => each.Key.IsAlive), each =>
        {
            Assert.Equal(pace, Pace(each.Key), 0.001f);
            Assert.Equal(damageASecond, each.Value.lifeCurrent - each.Key.lifeCurrent, 0.001f);
            Assert.Equal(drifts, each.Key.soldierBuffSys.additionalVelocity != Vector2.Zero);
        });

        game.RunUntil(() => Afield.Exists(each => IsPastTheEdge(each) && !patch.Contains(each.Position) && Pace(each) == 1));
        // Thirty soldiers set out for an empty town, so fewer than 30 there at the end means that
        // some sank on the way.
        Assert.Equal(swallows, game.RunUntilMarchesEnd().Towns[2].soldierCount < 30);

        bool IsPastTheEdge(Soldier each) => each.Position.X > patch.Position.X - 0.5f;
    }

    /// <summary>
    /// A ratio rather than a speed: 0.3 means that the agent moves at three tenths of the soldier's
    /// own moveSpeed.
    /// </summary>
    private static float Pace(Soldier soldier) => soldier.agent.Speed / soldier.moveSpeed;
}
