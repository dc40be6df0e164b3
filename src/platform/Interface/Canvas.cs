namespace Veldrun.Platform;

/// <summary>Makes a root object the size of the screen, and all below it interface.</summary>
public sealed class Canvas(int sortingOrder = 0) : Behaviour
{
    /// <summary>A higher canvas lies over a lower one.</summary>
    public int SortingOrder => sortingOrder;

    public bool TakesPointer { get; set; } = true;

    /// <summary>An invisible canvas goes on running.</summary>
    public bool Visible { get; set; } = true;

    private protected override void OnAttach() => FitScreen();

    internal void FitScreen() => (Object.Size, Object.LocalPosition) = (Object.Engine.Screen.Size, Object.Engine.Screen.Center);
}
