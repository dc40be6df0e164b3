namespace Veldrun.Platform;

/// <summary>
/// A stored record that can put right what no run of the game would have written: nulls, short lists, numbers out of range.
/// The stores repair it as they load it, keep the text that it came from, and say in the log which fields changed.
/// </summary>
public interface IRepairable
{
    void Repair();
}
