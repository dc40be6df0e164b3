namespace Veldrun.Game;

/// <summary>A rune card that ignores presses.</summary>
public sealed class RuneEquipmentContainer : RuneLibraryContainer
{
    public override void OnClickDown() { }
}
