/*
 * Collects typed text each frame while the engine's input focus is this field, and rewrites the
 * label with the text and a blinking caret.
 */
using System.Globalization;

namespace Veldrun.Platform;

/// <summary>One line of typing. A press gives it the keyboard; a press elsewhere takes that away.</summary>
public sealed class InputField(Label display) : Control
{
    private const int LongestText = 60;

    public string Text { get; set; } = "";

    /// <summary>Called at the Enter key.</summary>
    public Action? Submitted { get; set; }

    protected override void OnClick() => Object.Engine.Input.Focus = this;

    protected internal override void OnFrame()
    {
        var input = Object.Engine.Input;
        var focused = input.Focus == this;
        if (focused) TakeKeys(input);

        // The caret shows for half of each second; in the other half a transparent one keeps the
        // text's width.
        var caret = !focused ? "" : Object.Engine.Time.RealNow % 1 < 0.5 ? "|" : "<color=#00000000>|</color>";
        // Only the shown copy swaps the bracket, so typing cannot form markup tags.
        display.Text = Text.Replace('<', '‹') + caret;
        display.Color = Palette.Ink;
    }

    protected override void Swell(float to) { }

    private void TakeKeys(InputState input)
    {
        // All or nothing: at 58 characters, three more typed in one frame are all dropped.
        if (Text.Length + input.TypedText.Length <= LongestText) Text += input.TypedText;
        // Cuts at the start of the last text element, so a letter and its combining accent go
        // together.
        if (input.WasPressed(Key.Backspace) && Text.Length > 0) Text = Text[..StringInfo.ParseCombiningCharacters(Text)[^1]];
        if (input.WasPressed(Key.Enter)) Submitted?.Invoke();
    }
}
