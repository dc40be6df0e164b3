using SkiaSharp;

namespace Veldrun.DevTool;

/// <summary>Where one exhibit of the gallery starts its games and takes its pictures.</summary>
/// <param name="prefix">The path that the names of its pictures are added to.</param>
public sealed class Studio(Launch launch, string prefix) : IDisposable
{
    private readonly SceneRenderer renderer = new(ContentFolder.Default);

    /// <summary>The title screen, in the gallery's language and size. Vary it with <c>with</c>.</summary>
    public Launch Launch => launch;

    public IEnumerable<string> OverflowingTexts => renderer.OverflowingTexts;

    /// <summary>A level of the campaign, or the title, at its very start.</summary>
    public HeadlessGame Start(int level = 0, params string[] switches) => new(launch with { Level = level, Switches = switches });

    /// <summary>A made-up level at its very start, before the intro.</summary>
    public HeadlessGame Start(LevelFile file, params string[] switches) =>
        new(launch with { Level = Sketch.Level, File = file, Switches = switches });

    /// <summary>A made-up level, past its intro and with the camera at rest.</summary>
    public HeadlessGame Play(LevelFile file, params string[] switches) => Start(file, switches).PassIntro();

    public void Shoot(HeadlessGame game, string name)
    {
        using var picture = Snapshot(game);
        Keep(picture, name);
    }

    public SKImage Snapshot(HeadlessGame game) => renderer.Snapshot(game.Engine);

    public void Keep(SKImage picture, string name) => picture.SavePng($"{prefix}-{name}.png");

    public void Dispose() => renderer.Dispose();
}
