/*
 * One finger's state; InputState matches events to fingers by Id.
 */
namespace Veldrun.Platform;

public readonly record struct Touch(int Id, Vector2 Position, TouchPhase Phase);
