/*
 * Reads the input in each frame and gives the hero a direction. On Android FollowFinger measures
 * the drag from the point of the press and sends it through the stick; elsewhere the movement axes
 * go straight to the hero and the stick stays hidden.
 */
namespace Veldrun.Game;

/// <summary>Steers the hero: by a stick that appears under the finger on a touch screen, by the movement keys on a desktop.</summary>
public sealed class JoyStickPanel : Behaviour
{
    private const float Travel = 100;

    public JoyStickController joyStickController = null!;
    public Vector2 mousePosStart;
    public Vector2 mousePosCurrent;
    public Vector2 offset;

    public static JoyStickPanel Build(SceneObject parent)
    {
        var self = parent.Layer("joystick");
        return self.Add(new JoyStickPanel { joyStickController = JoyStickController.Build(self, Travel).Hidden() });
    }

    protected override void OnFrame()
    {
        if (App.IsAndroid) FollowFinger();
        else Hero.instance!.SetMoveDir((offset = Input.Axes).Normalized());
    }

    private void FollowFinger()
    {
        var held = Input.IsHeld(Key.MouseLeft);
        if (Input.WasPressed(Key.MouseLeft)) joyStickController.Position = mousePosStart = Input.MousePosition;

        mousePosCurrent = Input.MousePosition;
        // Letting go gives a zero offset, which is still passed on below and so stops the hero.
        offset = held ? mousePosCurrent - mousePosStart : default;
        // A drag of (300, 0) becomes (100, 0), so the knob stays in its ring.
        if (offset.Length() > Travel) offset = offset.Normalized() * Travel;

        joyStickController.Object.SetActive(held);
        joyStickController.SetPointPos(offset);
    }
}
