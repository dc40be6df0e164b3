namespace Veldrun.Game;

// Escape, and the developer keys.
public sealed partial class GameManager
{
    private bool pausedAsFrameBegan;

    protected override void OnFrame()
    {
        if (Input.IsHeld(Key.Space)) ReadDeveloperKeys();

        // The Escape that cancels a command has resumed the game by now, and must not open the pause menu as well.
        if (Input.WasPressed(Key.Escape) && !pausedAsFrameBegan && !IsPaused) GameCanvas.instance?.PauseButtonClick();
    }

    protected override void OnFrameEnd() => pausedAsFrameBegan = IsPaused;

    private void ReadDeveloperKeys()
    {
        if (Input.WasPressed(Key.Right)) LoadNextScene();
        else if (Input.WasPressed(Key.Left)) LoadLastScene();
        else if (Input.WasPressed(Key.Up)) GameWin();
        else if (Input.WasPressed(Key.Down)) GameLost();
    }
}
