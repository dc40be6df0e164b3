/*
 * Gives an entity's side, which a blast compares with its source's.
 */
namespace Veldrun.Game;

public readonly record struct FactionComponent(int factionID);
