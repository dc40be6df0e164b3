namespace Veldrun.Game;

/// <summary>The number of waves still to come out of a partition.</summary>
public sealed class TDWaveLastText : Behaviour
{
    public const string TemplatePath = "Prefab/stuff/TDWaveLastText";

    public Label waveTextMesh = null!;

    public void SetText(int waveLast) => waveTextMesh.Text = waveLast.Text();

    [Template(TemplatePath)]
    private static void Build(SceneObject self) => self.Add(new TDWaveLastText { waveTextMesh = self.Counter(Palette.Ribbon) });
}
