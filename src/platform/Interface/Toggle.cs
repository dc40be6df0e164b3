namespace Veldrun.Platform;

/// <param name="mark">Shown while it is on.</param>
/// <param name="changed">Told of the player's changes, not of the program's.</param>
public sealed class Toggle(SceneObject mark, Action<bool> changed) : Control
{
    public bool IsOn
    {
        get => mark.IsActive;
        set => mark.SetActive(value);
    }

    protected override void OnClick() => changed(IsOn = !IsOn);
}
