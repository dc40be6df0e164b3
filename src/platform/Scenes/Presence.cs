using System.Diagnostics.CodeAnalysis;

namespace Veldrun.Platform;

public static class Presence
{
    /// <summary>There is one, and it has not been removed.</summary>
    public static bool Exists([NotNullWhen(true)] this Behaviour? behaviour) => behaviour is { IsAlive: true };

    /// <inheritdoc cref="Exists(Behaviour?)"/>
    public static bool Exists([NotNullWhen(true)] this SceneObject? sceneObject) => sceneObject is { IsAlive: true };
}
