/*
 * Floats a line of text and a ghost picture upwards for a short while; both hang under one object,
 * so moving that lifts them together.
 */
namespace Veldrun.Game;

/// <summary>The words that rise from where a roster hero fell.</summary>
public sealed class HeroSoul : Behaviour
{
    public const string TemplatePath = "Prefab/stuff/heroSoul";

    private const float Seconds = 5;
    private const float RiseSpeed = 0.25f;
    private const int TextOrder = 100;

    private Label text = null!;

    public void SetText(string words) => text.Text = words;

    protected override void OnCreate() => Remove(Seconds);

    /// <summary>
    /// Scaling by the step's time keeps the climb independent of step length: over 5 seconds it
    /// comes to 0.25 * 5 = 1.25 units.
    /// </summary>
    protected override void OnStep() => Position += new Vector2(0, RiseSpeed * Time.Delta);

    [Template(TemplatePath)]
    private static void Build(SceneObject self)
    {
        self.Add<HeroSoul>().text = self.AddChild("text", new(0, 0.3f)).Add(Label.OnMap("", 0.3f, TextOrder));
        var wisp = self.AddChild("wisp", new(0, 0.75f));
        wisp.LocalRotation = 90;
        wisp.Add(new SpriteRenderer(new("projectiles/ghost")) { Width = 0.5f, SortingOrder = TextOrder });
    }
}
