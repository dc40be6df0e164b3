/*
 * Pairs a washed button with the command it runs and the data asset that decides whether it is
 * equipped. Build links the parts, ShowButton unlocks the button, and SetData refreshes equipped
 * from the save. CommandPanel then places the button, gives it a key and tints it while its mode
 * is active.
 */
namespace Veldrun.Game;

/// <summary>One button of the command bar.</summary>
public sealed class CommandButton : Behaviour
{
    public string commandTitle = "";
    public Image iconImage = null!;
    public Image lockImage = null!;
    public bool unlocked;
    public bool equipped;
    public CommandAbilityDataSO? commandAbilityDataSO;

    private WashedButton button = null!;
    /// <summary>
    /// Kept here although the button gets it too, so that Press can run it for a key without a
    /// click.
    /// </summary>
    private Action command = null!;
    private KeyCodeRemindContainer? keyHint;

    /// <param name="asset">The name of the command's data asset; a button without one is never equipped.</param>
    public static CommandButton Build(SceneObject parent, string? asset, string name, Action command)
    {
        var button = WashedButton.Build(parent, name, default, new(112), command);
        // With no data the title falls back to the button's name.
        var data = asset == null ? null : Resources.Load<CommandAbilityDataSO>($"{CommandAbilityDataSO.Folder}/{asset}");
        return button.Object.Add(new CommandButton
        {
            button = button,
            command = command,
            commandAbilityDataSO = data,
            commandTitle = data?.commandKey ?? name,
            iconImage = button.Object.Icon("commands/" + name, new(3, 3), 86),
            lockImage = button.Object.Icon("ui/lock", default, 64).Hidden(),
        });
    }

    /// <summary>Unlocks the button.</summary>
    public void ShowButton()
    {
        unlocked = button.Button.Interactable = true;
        iconImage.Object.SetActive(true);
        lockImage.Object.SetActive(false);
    }

    /// <summary>
    /// Compares by asset name, and the result is a snapshot: call this again after the equipped
    /// list changes.
    /// </summary>
    public void SetData() =>
        equipped = commandAbilityDataSO != null
            && GameFile.CurrentGameFile.equippedCommandAbilityList.Contains(commandAbilityDataSO.name);

    public void Press() => command();

    public void ShowActive(bool active) => button.Wash.Color = active ? Color.Grey : Color.White;

    public void ShowKey(Key key)
    {
        // The hint is made on the first call and reused later, so a new key only replaces its
        // text.
        keyHint ??= Templates.Create<KeyCodeRemindContainer>(KeyCodeRemindContainer.TemplatePath, Object);
        keyHint.Object.LocalPosition = new(-30, -30);
        keyHint.ShowText(key.ToString());
    }
}
