using Veldrun.Rendering;

namespace Veldrun.Tests;

public class PlacingAheadTests
{
    /// <summary>
    /// Sprites placed ahead of a frame are drawn where they were placed only while nothing has changed since; whatever changes
    /// in between, the frame is the one that a renderer with the same past would draw at once.
    /// </summary>
    [Theory]
    [InlineData("nothing")]
    [InlineData("some steps")]
    [InlineData("the camera")]
    [InlineData("the window")]
    public void A_frame_placed_ahead_is_the_frame_drawn_at_once(string change)
    {
        using var game = new HeadlessGame(new Launch { Level = 3, Pixels = new(640, 360) }).ConfirmIntro().Run(3).Charge().Run(1);
        using var ahead = new SceneRenderer(ContentFolder.Default);
        using var atOnce = new SceneRenderer(ContentFolder.Default);
        PixelsOf(ahead);
        PixelsOf(atOnce);

        ahead.Prepare(game.Engine);
        switch (change)
        {
            case "some steps": game.Run(0.5f); break;
            case "the camera": Camera.Position += new Vector2(2, 1); break;
            case "the window": game.Engine.Screen.Pixels = new(520, 360); break;
        }

        Assert.Equal(PixelsOf(atOnce), PixelsOf(ahead));

        byte[] PixelsOf(SceneRenderer renderer)
        {
            using var image = renderer.Snapshot(game.Engine);
            using var pixels = image.PeekPixels();
            return pixels.GetPixelSpan().ToArray();
        }
    }
}
