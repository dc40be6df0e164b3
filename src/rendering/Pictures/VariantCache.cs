using System.Diagnostics.CodeAnalysis;

namespace Veldrun.Rendering;

/// <summary>
/// Keeps what is made of each rasterised variant. A large picture takes many frames to rasterise, so when the camera zooms or a
/// panel pops in, the size at hand can stand in while another thread makes the new one.
/// </summary>
/// <param name="keep">Takes over a new image, on the drawing thread.</param>
internal sealed class VariantCache<T>(Func<Variant, SKImage, T> keep) where T : class
{
    private readonly Dictionary<Variant, T> kept = new(Variant.Sameness);
    private readonly Dictionary<Variant, T> lastOfAnyWidth = new(Variant.Sameness);
    private readonly Dictionary<Variant, Task<SKImage>> underWay = new(Variant.Sameness);

    public IEnumerable<T> All => kept.Values;

    public T Find(Variant variant, bool orStandIn)
    {
        if (kept.TryGetValue(variant, out var found)) return found;

        var anyWidth = variant with { Width = 0 };
        if (orStandIn && lastOfAnyWidth.TryGetValue(anyWidth, out var standIn) && !Order(variant).IsCompleted) return standIn;

        var image = underWay.Remove(variant, out var order) ? order.GetAwaiter().GetResult() : variant.Rasterize();
        return kept[variant] = lastOfAnyWidth[anyWidth] = keep(variant, image);
    }

    /// <summary>What is already kept of a variant. Only reading, it may be asked on several threads while none finds a new one.</summary>
    public bool TryFindKept(Variant variant, [MaybeNullWhen(false)] out T found) => kept.TryGetValue(variant, out found);

    public void Clear()
    {
        kept.Clear();
        lastOfAnyWidth.Clear();
        underWay.Clear();
    }

    private Task<SKImage> Order(Variant variant) =>
        underWay.TryGetValue(variant, out var order) ? order : underWay[variant] = Task.Run(variant.Rasterize);
}
