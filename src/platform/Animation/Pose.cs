namespace Veldrun.Platform;

/// <summary>How a puppet is held, relative to its place. The default is at rest; a stretch of 0.1 is a tenth larger.</summary>
public readonly record struct Pose(Vector2 Offset = default, float Angle = 0, Vector2 Stretch = default);
