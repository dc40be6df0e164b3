/*
 * Holds the faction numbers of one group in AllianceManager's list.
 */
namespace Veldrun.Game;

public sealed class AllianceGroup
{
    public List<int> factions = [];
}
