namespace Veldrun.Game;

/// <summary>A text that shows on the map for a second: a damage number, a reward, a notice.</summary>
public sealed class TextEffect : Behaviour
{
    public const string TemplatePath = "Prefab/textEffect";

    private const float Seconds = 1;
    private const float FadeSeconds = 0.3f;
    private const float PopSeconds = 0.15f;
    private const float PopFrom = 0.6f;
    private const float Rise = 0.35f;
    private const float FullHeight = 0.36f;

    /// <summary>However small it is scaled, a text is drawn no lower than this, or it could not be read.</summary>
    private const float LeastHeight = 0.22f;

    public Label textMesh = null!;

    private float age;

    public static TextEffect NewTextEffect(Vector2 position, string? content, Color colour)
    {
        var effect = Templates.Create<TextEffect>(TemplatePath, position: position);
        effect.SetText(content);
        effect.SetColor(colour);
        return effect;
    }

    public void SetText(string? content) => textMesh.Text = content;

    public void SetColor(Color colour) => textMesh.Color = colour;

    public void SetSize(float size)
    {
        Object.SetScale(size);
        textMesh.FontSize = size > 0 ? Math.Max(FullHeight, LeastHeight / size) : FullHeight;
    }

    public void MoveUp() => Object.TweenPosition(Position + Vector2.UnitY, Seconds);

    protected override void OnStart()
    {
        textMesh.Enabled = FloatingTexts.Instance.TryAdd(textMesh);
        textMesh.SortingOrder = FogOfWar.TextOrderAt(Position, SortingOrders.FloatingText);
    }

    protected override void OnFrame()
    {
        age += Time.Delta;
        if (age >= Seconds)
        {
            Remove();
            return;
        }

        // It springs up out of the crowd. The label moves, so that the object stays free to be placed and scaled.
        textMesh.Position = Position + new Vector2(0, Rise * Ease.Out(age / Seconds));
        textMesh.Object.SetScale(float.Lerp(PopFrom, 1, Ease.OutBack(Math.Min(1, age / PopSeconds))));
        if (age > Seconds - FadeSeconds) textMesh.Color = textMesh.Color.WithAlpha((Seconds - age) / FadeSeconds);
    }

    [Template(TemplatePath)]
    private static void Build(SceneObject self)
    {
        var label = self.AddChild("text").Add(Label.OnMap("", FullHeight, SortingOrders.FloatingText));

        // Unseen until it starts: only then is its size known, and with that whether it finds room.
        label.Enabled = false;
        self.Add(new TextEffect { textMesh = label });
    }
}
