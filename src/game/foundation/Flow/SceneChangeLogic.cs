namespace Veldrun.Game;

/// <summary>One change of scene: it covers the screen, loads, and uncovers it. It waits in real time, so no pause holds it up.</summary>
public sealed class SceneChangeLogic : Behaviour
{
    private const float SecondsToCover = 0.25f;
    private const float SecondsCovered = 1;
    private const float SecondsToUncover = 0.5f;

    public int targetSceneIndex;

    public static void ChangeScene(int index) =>
        new SceneObject("sceneChangeLogic").Add(new SceneChangeLogic { targetSceneIndex = index });

    protected override void OnStart() => Run(ChangeSceneIE());

    private IEnumerator<Wait> ChangeSceneIE()
    {
        Object.KeepAcrossScenes();
        var canvas = SceneChangeCanvas.Instance;
        canvas.targetSceneIndex = targetSceneIndex;
        canvas.MaskFadeIn();
        BGMManager.Instance.BGMOut();
        yield return Wait.RealSeconds(SecondsToCover);

        Scenes.Load(targetSceneIndex);
        yield return Wait.RealSeconds(SecondsCovered);

        canvas.MaskFadeOut();
        yield return Wait.RealSeconds(SecondsToUncover);

        // A level's music is started by its intro.
        if (targetSceneIndex == 0) BGMManager.Instance.BGMPlay();
        Remove();
    }
}
