namespace Veldrun.Game;

/// <summary>What an aim is opened from: a button of the ability bar, or a command post.</summary>
public interface IAbilityCaster
{
    /// <summary>The ability has been cast, and its cooldown begins. A cancelled aim does not call this.</summary>
    void AbilityWorkDone();
}
