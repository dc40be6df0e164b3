/*
 * Draws the stick and turns the knob's place into the hero's direction. JoyStickPanel works out
 * the offset, keeps it within the travel and calls SetPointPos with it.
 */
namespace Veldrun.Game;

/// <summary>The stick on the screen: a ring and its knob.</summary>
public sealed class JoyStickController : Behaviour
{
    private const float KnobSize = 96;

    /// <summary>The knob.</summary>
    public Sheet centerPointPos = null!;

    public static JoyStickController Build(SceneObject parent, float travel)
    {
        // With a travel of 100 the ring is 296 wide, so a knob at full travel just touches its
        // edge.
        var ring = Disc(parent, "stick", 2 * travel + KnobSize, Palette.Paper.WithAlpha(0.45f)).Object;
        return ring.Add(new JoyStickController { centerPointPos = Disc(ring, "knob", KnobSize, Palette.Gold) });
    }

    public void SetPointPos(Vector2 pos)
    {
        centerPointPos.Object.LocalPosition = pos;
        // Only the direction counts: a slight push walks as fast as a full one, and the centre
        // stops him.
        Hero.instance!.SetMoveDir(pos.Normalized());
    }

    private static Sheet Disc(SceneObject parent, string name, float size, Color color) =>
        parent.Element(name, default, new(size)).Add(new Sheet(color) { Shape = SheetShape.Pill, Shadow = 0, BlocksPointer = false });
}
