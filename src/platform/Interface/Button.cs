/*
 * Runs the given action on each click that Control passes on, so none while Interactable is false.
 */
namespace Veldrun.Platform;

public sealed class Button(Action clicked) : Control
{
    protected override void OnClick() => clicked();
}
