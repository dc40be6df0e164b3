/*
 * Began and Ended close a frame's intake in InputState; Stationary is set when a frame begins.
 */
namespace Veldrun.Platform;

public enum TouchPhase { Began, Moved, Stationary, Ended }
