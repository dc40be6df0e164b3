using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics.X86;

namespace Veldrun.Platform;

/// <summary>
/// Asks the processor to start fetching an object into its cache. A loop over thousands of objects scattered on the heap
/// names the one a few places ahead, which has then arrived by the time it is needed. It is only a hint, and changes nothing.
/// </summary>
public static class CacheHint
{
    private const int LineSize = 64;

    public static unsafe void Fetch(object? target)
    {
        if (Sse.IsSupported && target != null) Sse.Prefetch0((void*)Unsafe.As<object, nint>(ref target));
    }

    /// <summary>Fetches every line that holds some of an object's first bytes, for a loop that reads beyond the first line.</summary>
    public static unsafe void Fetch(object? target, int bytes)
    {
        if (!Sse.IsSupported || target == null) return;

        var start = (byte*)Unsafe.As<object, nint>(ref target);
        for (var offset = 0; offset < bytes; offset += LineSize) Sse.Prefetch0(start + offset);
        Sse.Prefetch0(start + bytes - 1);
    }

    /// <summary>Asks for the line that holds a field: one that lies past the first line of its object, or in another object.</summary>
    public static unsafe void Fetch<T>(ref T field)
    {
        if (Sse.IsSupported) Sse.Prefetch0(Unsafe.AsPointer(ref field));
    }
}
