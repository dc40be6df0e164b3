namespace Veldrun.Game;

/// <summary>How every screen answers a press.</summary>
public static class Feedback
{
    public static void Click() => AudioManager.Instance.PlayClip("click1");

    public static void Bought() => AudioManager.Instance.PlayClip("buySuccess");

    public static void Refused() => AudioManager.Instance.PlayClip("buyFail");

    /// <summary>Sounds a purchase or its refusal, and passes on which it is.</summary>
    public static bool Purchase(bool allowed)
    {
        if (allowed) Bought();
        else Refused();
        return allowed;
    }

    /// <summary>Rocks the element that shows why the answer is no.</summary>
    public static void ShakeHead(this SceneObject element) => element.ShakeRotation(0.3f, 40 * Shaking.OnThePage, 20).Unscaled();
}
