/*
 * Chooses how a Label's text is placed; Center, being zero, is the default.
 */
namespace Veldrun.Platform;

public enum TextAlign { Center, Left, Right, TopLeft, TopCenter }
