namespace Veldrun.Desktop;

/// <summary>A way of getting a drawn frame into the window.</summary>
internal interface IPresenter : IDisposable
{
    /// <summary>The canvas of the next frame, of that many pixels.</summary>
    SKCanvas Canvas(int width, int height);

    /// <summary>Puts what was drawn on the canvas into the window.</summary>
    void Show();
}
