/*
 * Walks each visible canvas from parent to child, lowest sorting order first, handing the matrix
 * to pixels down. An element's behaviours are drawn before its children, so the children lie on
 * top. Images are drawn here from cached rasters; the other kinds go to their own painters. Fades
 * and masks act on the whole subtree through the saved state of the SKCanvas, which each element
 * restores when it is done.
 */
namespace Veldrun.Rendering;

/// <summary>Draws the canvases, each in tree order.</summary>
internal sealed class InterfacePainter(PictureLibrary pictures, ShapePainter shapes, TextPainter text, bool takesStandIns) : IDisposable
{
    private const long MostImageBytes = 96 << 20;
    private const float UnusableOpacity = 0.5f;

    private readonly List<Canvas> canvases = [];
    private readonly SKPaint paint = new();
    private long imageBytes;

    /// <summary>
    /// Made on first use, because a field initializer could not refer to the instance method Keep.
    /// </summary>
    private VariantCache<Rasterized> Images => field ??= new(Keep);

    public void Draw(SKCanvas canvas, Engine engine, Matrix3x2 toPixels)
    {
        // Checked only between frames, so one frame may pass the limit, but no raster is disposed
        // while the tree is being drawn.
        if (imageBytes > MostImageBytes) DropImages();

        foreach (var each in engine.Behaviours.OfType<Canvas>()) canvases.Add(each);
        foreach (var each in canvases.Where(each => each.Visible).OrderBy(each => each.SortingOrder)) Draw(canvas, each.Object, toPixels);
        canvases.Clear();
    }

    public void Dispose()
    {
        DropImages();
        paint.Dispose();
    }

    /// <summary>
    /// The two factors multiply: a fade of 0.8 on a control that is not interactable gives 0.4.
    /// </summary>
    private static float OpacityOf(SceneObject element) =>
        (element.Find<Fade>()?.Opacity ?? 1) * (element.Find<Control>() is { Interactable: false } ? UnusableOpacity : 1);

    private void Draw(SKCanvas canvas, SceneObject element, in Matrix3x2 parentToPixels)
    {
        if (!element.IsActiveInTree) return;

        var toPixels = element.DrawnLocalMatrix * parentToPixels;
        var opacity = OpacityOf(element);
        if (toPixels.GetDeterminant() == 0 || opacity <= 0) return;

        // Restoring to this depth ends the layer and any mask's clip together, so neither reaches
        // the element's siblings.
        var depth = canvas.SaveCount;
        if (opacity < 1) BeginLayer(canvas, element, toPixels, opacity);

        foreach (var behaviour in element.Behaviours)
        {
            if (behaviour.IsRunning) Draw(canvas, behaviour, toPixels);
        }

        for (var i = 0; i < element.Children.Count; i++) Draw(canvas, element.Children[i], toPixels);
        canvas.RestoreToCount(depth);
    }

    private void BeginLayer(SKCanvas canvas, SceneObject element, in Matrix3x2 toPixels, float opacity)
    {
        canvas.Use(toPixels);
        paint.Color = Color.White.WithAlpha(opacity).ToSkia();
        // An element without a size gives no bounds to go by; any other gets 100 units to spare on
        // each side.
        if (element.Size == default) canvas.SaveLayer(paint);
        else canvas.SaveLayer((element.Size + new Vector2(200)).Centered(), paint);
    }

    private void Draw(SKCanvas canvas, Behaviour behaviour, in Matrix3x2 toPixels)
    {
        switch (behaviour)
        {
            // Masks must not be skipped here, or the children would be drawn unclipped.
            case Sheet or Image or Label when IsOutOfSight(canvas, behaviour.Object, toPixels): break;
            case Sheet sheet: shapes.Draw(canvas, sheet, toPixels); break;
            case Image { Sprite: { } sprite } image: Draw(canvas, image, pictures[sprite], toPixels); break;
            case Label label: text.DrawInBox(canvas, label, toPixels); break;
            case Shape shape: shapes.Draw(canvas, shape, toPixels); break;
            case Line line: shapes.Draw(canvas, line, toPixels); break;
            case Mask mask: Clip(canvas, mask, toPixels); break;
        }
    }

    private static bool IsOutOfSight(SKCanvas canvas, SceneObject element, in Matrix3x2 toPixels)
    {
        // QuickReject takes the box in the canvas's current space, so the matrix has to be set
        // first.
        canvas.Use(toPixels);
        return canvas.QuickReject((element.Size + new Vector2(60)).Centered());
    }

    private static void Clip(SKCanvas canvas, Mask mask, in Matrix3x2 toPixels)
    {
        // Left open on purpose: the clip must last for the children, and Draw restores it.
        canvas.Save();
        canvas.Use(toPixels);
        var box = mask.Object.Size.Centered();
        if (!mask.Round)
        {
            canvas.ClipRect(box);
            return;
        }

        using var oval = new SKRoundRect(box, box.Width / 2, box.Height / 2);
        canvas.ClipRoundRect(oval, antialias: true);
    }

    private void Draw(SKCanvas canvas, Image image, Picture picture, in Matrix3x2 toPixels)
    {
        // Aspect is height over width: in a box of 100 by 60, an aspect of 1.5 gives a width of
        // 40.
        var width = Math.Min(image.Object.Size.X, image.Object.Size.Y / picture.Aspect);
        var variant = Variant.Of(picture, width * toPixels.Magnification(), image.FactionColor);
        var (raster, rasterWidth) = Images.Find(variant, takesStandIns);

        // The filter is opaque because the paint's colour already carries the alpha, which would
        // otherwise count twice.
        using var tint = image.Color.WithAlpha(1) == Color.White
            ? null
            : SKColorFilter.CreateBlendMode(Inks.ForTint(image.Color.WithAlpha(1)).ToSkia(), SKBlendMode.Modulate);
        (paint.Color, paint.ColorFilter) = (image.Color.ToSkia(), tint);
        canvas.Use(toPixels.YDown());
        // Scaled by the drawing's width, so the margin falls outside: a raster 120 wide with a
        // drawing of 100, shown at 40, covers 48.
        canvas.DrawImage(
            raster, (new Vector2(raster.Width, raster.Height) * width / rasterWidth).Centered(), SkiaConversions.Smooth, paint);
        // BeginLayer shares this paint, and the filter is disposed on return.
        paint.ColorFilter = null;
    }

    private Rasterized Keep(Variant variant, SKImage image)
    {
        imageBytes += image.Info.BytesSize;
        return new(image, variant.Width);
    }

    private void DropImages()
    {
        foreach (var each in Images.All) each.Image.Dispose();
        Images.Clear();
        imageBytes = 0;
    }

    /// <param name="Width">Of the drawing, without its margin.</param>
    private sealed record Rasterized(SKImage Image, int Width);
}
