namespace Veldrun.Game;

/// <summary>Placed in a scene to make the older level grid start a level directly, once.</summary>
public sealed class SkipTitleSceneManager : KeptSingleton<SkipTitleSceneManager>
{
    public bool skipTitleScene;

    public void GameStartSkipTitleScene() => skipTitleScene = false;
}
