/*
 * Tells which system runs the game; IApplication.IsAndroid is derived from it.
 */
namespace Veldrun.Platform;

public enum PlatformKind { Desktop, Android }
