namespace Veldrun.Platform;

/// <summary>
/// A behaviour that takes the pointer: in the interface within its object's rectangle, on the map within a collider of its
/// object. Only the left button presses.
/// </summary>
public interface IPointerHandler
{
    void OnPointerEnter() { }

    void OnPointerExit() { }

    void OnPointerDown() { }

    /// <summary>The press that began here has ended, wherever the pointer now is.</summary>
    void OnPointerUp() { }

    /// <summary>The press began and ended here.</summary>
    void OnPointerClick() { }
}
