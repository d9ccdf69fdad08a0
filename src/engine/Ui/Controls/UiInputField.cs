/*
 * Turns typed characters and editing keys into changes to one string, at a caret that counts chars
 * from the start. While focused, each frame edits first, then decides whether focus ends, then
 * redraws, so characters typed in the same frame as Enter still count. Edits and assignments to
 * Text both go through Replace, which moves the caret and raises Changed only when the text
 * differs.
 */
namespace Pacifolium.Engine;

/// <summary>A line of text to type in. A press gives it the keyboard; Enter or a press elsewhere takes it away.</summary>
public sealed class UiInputField : UiControl
{
    private const float BlinkSeconds = 0.5f;
    private int caret;

    [Copied]
    private string text = "";

    public UiInputField() => PressedScale = 1;

    public Signal<string> Changed { get; } = new();

    public Signal<string> EditEnded { get; } = new();

    public UiText? Label { get; set; }

    /// <summary>Shown while the field is empty and not being typed in.</summary>
    public SceneObject? Placeholder { get; set; }

    public int MaxLength { get; set; } = 200;

    public bool HasFocus { get; private set; }

    public string Text
    {
        get => text;
        set => Replace(0, text.Length, value);
    }

    protected override void Press(UiPointer pointer) => (HasFocus, caret) = (true, text.Length);

    protected override void Wake() => Show();

    protected override void Frame()
    {
        base.Frame();
        if (!HasFocus)
            return;
        Edit();
        HasFocus = !Input.KeyPressed(Key.Enter) && !(Input.Pressed() && !IsHeld);
        // Redrawn before EditEnded is raised, so listeners find the caret already hidden.
        Show();
        if (!HasFocus)
            EditEnded.Raise(text);
    }

    protected override void Disabled()
    {
        base.Disabled();
        HasFocus = false;
        Label?.Caret = null;
    }

    /// <summary>
    /// A surrogate pair counts as one step: with the caret at 2, just after such a pair, this gives
    /// 0. At 0 it stays 0.
    /// </summary>
    private int Previous => caret - (caret > 0 && char.IsLowSurrogate(text[caret - 1]) ? 2 : Math.Min(caret, 1));

    private int Next => caret == text.Length ? caret : caret + (char.IsHighSurrogate(text[caret]) ? 2 : 1);

    private void Edit()
    {
        // Input that would pass MaxLength is dropped whole, not cut: with 198 of 200 used, three
        // more chars add nothing.
        if (Input.Typed.Length > 0 && text.Length + Input.Typed.Length <= MaxLength)
            Replace(caret, caret, Input.Typed);
        if (Input.KeyPressed(Key.Backspace))
            Replace(Previous, caret, "");
        if (Input.KeyPressed(Key.Delete))
            Replace(caret, Next, "");
        if (Input.KeyPressed(Key.Left))
            caret = Previous;
        if (Input.KeyPressed(Key.Right))
            caret = Next;
        if (Input.KeyPressed(Key.Home))
            caret = 0;
        if (Input.KeyPressed(Key.End))
            caret = text.Length;
    }

    private void Replace(int from, int to, string with)
    {
        var before = text;
        (text, caret) = (text[..from] + with + text[to..], from + with.Length);
        Show();
        if (text != before)
            Changed.Raise(text);
    }

    private void Show()
    {
        Label?.Text = text;
        // Half a second on, half a second off: at 12.3 the caret shows, at 12.7 it is null.
        Label?.Caret = HasFocus && Time.RealNow % (2 * BlinkSeconds) < BlinkSeconds ? caret : null;
        Placeholder?.IsActive = text.Length == 0 && !HasFocus;
    }
}
