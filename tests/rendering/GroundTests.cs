/*
 * Compares a renderer that has already drawn the scene with one that draws it for the first time,
 * after a change of the ground or the camera.
 */
using Veldrun.Rendering;

namespace Veldrun.Tests;

public class GroundTests
{
    [Theory]
    [InlineData("capture", 1)]
    [InlineData("leap", 1)]
    [InlineData("nudge", 10)]
    public void The_kept_ground_comes_to_look_like_a_fresh_one(string change, int frames)
    {
        using var game = new HeadlessGame(new Launch { Level = 1, Pixels = new(640, 360) }).ConfirmIntro().Run(1);
        using var kept = new SceneRenderer(ContentFolder.Default);
        using var fresh = new SceneRenderer(ContentFolder.Default);
        // Without this first picture there would be nothing kept from before the change.
        PixelsOf(kept);

        if (change == "capture") game.Find<ShapePartition>()!.ShowColor(Color.Black);
        else Camera.Position += new Vector2(change == "leap" ? 3 : 0.11f, 0);
        // The last of the frames is drawn in the assertion: a nudge gets 9 here and 1 there.
        for (var frame = 1; frame < frames; frame++) PixelsOf(kept);

        // The smoothing of an edge may differ by a shade where the clip cuts it.
        Assert.InRange(PixelsOf(kept).Zip(PixelsOf(fresh)).Count(pair => Math.Abs(pair.First - pair.Second) > 24), 0, 100);

        // The bytes are colour channels, so one differing pixel can count several times.
        byte[] PixelsOf(SceneRenderer renderer)
        {
            using var image = renderer.Snapshot(game.Engine);
            using var pixels = image.PeekPixels();
            return pixels.GetPixelSpan().ToArray();
        }
    }
}
