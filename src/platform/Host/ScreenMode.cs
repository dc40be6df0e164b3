/*
 * Names the window modes that IApplication.SetScreen takes along with a size.
 */
namespace Veldrun.Platform;

public enum ScreenMode { ExclusiveFullScreen, FullScreenWindow, MaximizedWindow, Windowed }
