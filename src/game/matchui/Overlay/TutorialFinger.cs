namespace Veldrun.Game;

/// <summary>A hand that taps a place of the map, with a line of advice below it.</summary>
public sealed class TutorialFinger : Behaviour
{
    public const string TemplatePath = "Prefab/ui/tutorialFinger";

    private const float Seconds = 10;

    private static readonly AnimationState[] Tapping =
    [
        new("tap", 0.9f, phase => new Pose(new Vector2(18, -12) * MathF.Sin(phase * MathF.PI))),
    ];

    public Label tutorialText = null!;
    public Vector2 targetPos;

    private SceneObject look = null!;
    private SceneObject note = null!;

    public void ShowContent(string? content) => tutorialText.Text = content;

    protected override void OnStart()
    {
        Follow();
        Remove(Seconds);
    }

    protected override void OnFrame() => Follow();

    private void Follow()
    {
        Position = Camera.WorldToScreen(targetPos);
        note.Position = Ui.OnScreen(Position + new Vector2(0, -200), note.Size);

        // The overlay lies above the popups, and the hand has nothing to say about those.
        look.SetActive(Time.Scale > 0);
    }

    [Template(TemplatePath)]
    private static void Build(SceneObject self)
    {
        var finger = self.Add<TutorialFinger>();
        finger.look = self.Element("look");
        finger.note = finger.look.Plate(default, new(520, 104), Palette.Card).Object;
        finger.tutorialText = finger.note.Text("", default, new(484, 92), 38).Bolded();

        // The hand comes from the side, and leaves the garrison's count below the building in view.
        var hand = finger.look.Icon("ui/finger", new(62, -28), 130).Object;
        hand.LocalRotation = 55;
        hand.Add(new Animator(Tapping) { Unscaled = true });
    }
}
