using System.Diagnostics.CodeAnalysis;

namespace Veldrun.Platform;

/// <summary>A behaviour that its scene has one of. The newest is the registered one, from the moment it is attached.</summary>
[SuppressMessage("Design", "CA1000", Justification = "Each subclass is meant to inherit its own accessor.")]
public abstract class Singleton<T> : Behaviour where T : Singleton<T>
{
    private static readonly int SlotIndex = SingletonSlots.Reserve();

    /// <summary>The registered one, or none when there is none or it was removed.</summary>
    public static T? instance => (T?)Engine.Current.Singletons[SlotIndex];

    private protected override void OnAttach() => Object.Engine.Singletons[SlotIndex] = this;
}
