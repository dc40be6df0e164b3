using Veldrun.Rendering;

namespace Veldrun.Tests;

public class DrawOrderTests
{
    private const float Width = 2;

    /// <summary>Two houses on one spot, the white one made first, and which of them is on top in the middle of the screen.</summary>
    [Theory]
    [InlineData(SortingOrders.Figures, 0f, SortingOrders.Marks, 0f, true)]
    [InlineData(SortingOrders.Marks, 0f, SortingOrders.Shadows, 0f, false)]
    [InlineData(SortingOrders.Effects, 0f, SortingOrders.Marks, 0f, true)]
    [InlineData(SortingOrders.Figures, -0.1f, SortingOrders.Figures, 0f, true)]
    [InlineData(SortingOrders.Figures, 0.1f, SortingOrders.Figures, 0f, false)]
    [InlineData(SortingOrders.Marks, -0.1f, SortingOrders.Marks, 0f, true)]
    public void Sprites_go_by_sorting_order_then_from_the_top_of_the_map_down(
        int whiteOrder, float whiteY, int otherOrder, float otherY, bool whiteOnTop)
    {
        using var bare = new BareEngine(_ =>
        {
            House(whiteOrder, whiteY, flash: true);
            House(otherOrder, otherY, flash: false);
        });
        bare.Run();
        using var renderer = new SceneRenderer(ContentFolder.Default);
        using var image = renderer.Snapshot(bare.Engine);
        using var pixels = image.PeekPixels();
        var middle = pixels.GetPixelColor(image.Width / 2, image.Height / 2);

        Assert.Equal(whiteOnTop, Math.Abs(middle.Red - 0xff) + Math.Abs(middle.Green - 0xfd) + Math.Abs(middle.Blue - 0xf6) <= 6);
    }

    /// <summary>The first frame reads and packs the pictures as it goes; the next finds them ready and must look the same.</summary>
    [Fact]
    public void A_frame_with_its_pictures_ready_looks_like_the_first()
    {
        using var bare = new BareEngine(_ =>
        {
            House(SortingOrders.Figures, 0, flash: true);
            House(SortingOrders.Figures, 0.3f, flash: false);
            House(SortingOrders.Marks, -0.4f, flash: false);
            House(SortingOrders.Ground, 0.6f, flash: false);
        });
        bare.Run();
        using var renderer = new SceneRenderer(ContentFolder.Default);
        using var first = renderer.Snapshot(bare.Engine);
        using var second = renderer.Snapshot(bare.Engine);

        Assert.Equal(first.PeekPixels().GetPixelSpan().ToArray(), second.PeekPixels().GetPixelSpan().ToArray());
    }

    // The picture's middle lies a quarter of its width above its pivot.
    private static void House(int order, float y, bool flash)
    {
        var house = new SceneObject("house") { Position = new Vector2(0, y - Width / 4) };
        house.Add(new SpriteRenderer(new Sprite("buildings/townHuman")) { Width = Width, SortingOrder = order, Flash = flash });
    }
}
