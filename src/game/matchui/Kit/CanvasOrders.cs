namespace Veldrun.Game;

/// <summary>The canvases, bottom first.</summary>
public static class CanvasOrders
{
    /// <summary>The match interface and the title screens, with their popups.</summary>
    public const int Main = 0;

    public const int Overlay = 10;
    public const int Developer = 20;
    public const int SceneChange = 30;
}
