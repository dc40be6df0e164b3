namespace Veldrun.Platform;

/// <summary>An engine's single behaviours, each type at an index that is the same in every engine.</summary>
internal sealed class SingletonSlots
{
    private const int Capacity = 256;

    private static int reserved;

    private readonly Behaviour?[] slots = new Behaviour?[Capacity];

    public Behaviour? this[int index]
    {
        get => slots[index] is { IsAlive: true } behaviour ? behaviour : null;
        set => slots[index] = value;
    }

    public static int Reserve() => Interlocked.Increment(ref reserved) - 1;

    /// <summary>Lets go of an unloaded scene.</summary>
    public void DropRemoved()
    {
        for (var i = 0; i < slots.Length; i++) slots[i] = this[i];
    }
}
