/*
 * Turns requests to go forward, back, to a chosen index, to the title or to the same level again
 * into a scene index. The index goes to SceneChangeLogic, which covers the screen before it loads,
 * or straight to Scenes.Load.
 */
namespace Veldrun.Game;

// The ways out of a scene. The "fast" ones go without the transition.
public sealed partial class GameManager
{
    private const int TitleIndex = 0;
    private const int LevelBeforeTitle = 18;
    private const float SecondsUntilNextScene = 0.1f;
    private const float SecondsUntilLastScene = 0.25f;

    /// <summary>The title follows the last level.</summary>
    private static int NextSceneIndex => (Scenes.ActiveIndex + 1) % Scenes.Count;

    public void LoadNextScene()
    {
        if (DebugManager.Instance.changeSceneFast) LoadNextSceneDelay();
        else After(SecondsUntilNextScene, LoadNextSceneDelay);
    }

    public void LoadNextSceneDelay()
    {
        // This only starts the change: the load comes after the screen is covered, so
        // NextSceneIndex still counts from the old scene in the lines below. From index 3, all of
        // them see 4.
        SceneChangeLogic.ChangeScene(NextSceneIndex);
        if (NextSceneIndex == TitleIndex) return;

        GameFile.CurrentGameFile.currentChooseLevelIndex = NextSceneIndex;
        PaperDataManager.Instance.SaveData();
    }

    public void LoadNextSceneFast() => Scenes.Load(NextSceneIndex);

    /// <summary>Goes one scene back.</summary>
    public void LoadLastScene() => After(SecondsUntilLastScene, LoadLastSceneDelay);

    /// <summary>
    /// From the title this goes to 18, from scene 5 to 4.
    /// </summary>
    public void LoadLastSceneDelay() => SceneChangeLogic.ChangeScene(InTitleScene ? LevelBeforeTitle : Scenes.ActiveIndex - 1);

    public void LoadTargetScene(int index) => SceneChangeLogic.ChangeScene(index);

    public void LoadTargetSceneFast(int index) => Scenes.Load(index);

    public void RestartGame()
    {
        ClearCache();
        SceneChangeLogic.ChangeScene(Scenes.ActiveIndex);
    }

    /// <summary>Leaves for the title, which then opens on its level choice.</summary>
    public void BackToTitleScene()
    {
        ClearCache();
        SceneChangeLogic.ChangeScene(TitleIndex);
        GameUnPause();
        AudioManager.Instance.PlayClip("war end");
        TemporaryDataManager.Instance.cameFromBattle = true;
    }

    public void QuitGame() => App.Quit();
}
