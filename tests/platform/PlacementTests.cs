/*
 * Compares two ways to an object's position in the world, its own Position and its parent's
 * ToWorld, for random placements under turned and scaled ancestors. The results must be exactly
 * equal.
 */
namespace Veldrun.Tests;

public sealed class PlacementTests
{
    [Theory]
    [InlineData(0, 0)]
    [InlineData(0, 30)]
    [InlineData(45, 0)]
    public void An_object_two_levels_down_stands_where_its_parent_places_it(float rootAngle, float parentAngle)
    {
        using var game = new BareEngine();
        var dice = new Random(7);

        for (var i = 0; i < 200; i++)
        {
            var root = new SceneObject("root") { LocalPosition = Point(), LocalScale = Scale(), LocalRotation = rootAngle };
            var parent = root.AddChild("parent", Point());
            (parent.LocalScale, parent.LocalRotation) = (Scale(), parentAngle);
            var child = parent.AddChild("child", Point());

            Assert.Equal(parent.ToWorld(child.LocalPosition), child.Position);
        }

        Vector2 Point() => new(dice.NextSingle() * 40 - 20, dice.NextSingle() * 40 - 20);

        // Ranges from -1 to 2, so mirrored and nearly flat parents occur too.
        Vector2 Scale() => new(dice.NextSingle() * 3 - 1, dice.NextSingle() * 3 - 1);
    }
}
