/*
 * Turns keys, typed text, presses and drags into edits of a LineEditor, which holds the text,
 * caret and selection. Typing, pasting and erasing all end in ReplaceSelection, which raises
 * Changed only if the text differs; setting Value by code resets the editor instead and puts the
 * caret at the end. Nothing here redraws: OnLateFrame compares the editor's state with what was
 * last shown. The focus is kept by World.Input, not by the field.
 */
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text;

namespace Kivora.Engine;

/// <summary>A line that can be typed in. It shows what was typed literally, and makes its own caret and highlight.</summary>
public sealed partial class TextField : Control, IDragHandler, IKeyboardTarget, IPaced
{
    private const float DoubleClickSeconds = 0.35f;

    /// <summary>
    /// A mutable struct, so the field must not be readonly: each edit would then change a temporary
    /// copy and be lost.
    /// </summary>
    private LineEditor editor = new();
    /// <summary>
    /// The earliest possible time keeps the very first press from counting as a double click.
    /// </summary>
    private (double Time, int Place) lastPress = (double.MinValue, 0);

    /// <summary>Raised at each change of the text, by typing or by code.</summary>
    public event Action<string>? Changed;

    /// <summary>Raised by the enter key, after the field has given up the focus.</summary>
    public event Action<string>? Submitted;

    public event Action<bool>? FocusChanged;

    /// <summary>The most characters that can be typed or pasted; 0 for no limit.</summary>
    public int MaxLength { get; set; }

    /// <summary>Says which characters can be typed or pasted, such as <see cref="char.IsAsciiDigit"/>.</summary>
    public Func<char, bool>? Accepts { get; set; }

    /// <summary>Shows dots in place of the text, and keeps it off the clipboard.</summary>
    public bool Masked { get; set; }

    /// <summary>Lets the back key reach the screen as well. Otherwise its first press only leaves the field.</summary>
    public bool PassesOnBackKey { get; set; }

    [AllowNull]
    public string Value
    {
        get => editor.Text;
        set
        {
            // Null counts as empty. Setting the same text returns early and so leaves the caret
            // and selection alone.
            if (Value == (value ?? ""))
                return;
            SetSilently(value);
            Changed?.Invoke(Value);
        }
    }

    public string SelectedText => editor.Selection;
    public bool HasFocus => World.Input.Focus == this;

    bool IKeyboardTarget.CanTakeFocus => IsUsable;

    /// <summary>
    /// A masked field counts as reading from the left, whatever its text, because it shows only
    /// dots.
    /// </summary>
    private bool ReadsFromRight => !Masked && Bidi.ReadsFromRight(Value);

    public void SetSilently(string? value) => editor.Reset(value ?? "");

    /// <summary>Takes the keyboard, with the whole text selected.</summary>
    public void Focus()
    {
        if (IsUsable)
            World.Input.Focus = this;
    }

    public void Unfocus()
    {
        if (HasFocus)
            World.Input.Focus = null;
    }

    void IKeyboardTarget.OnFocusGained()
    {
        editor.Select(0, Value.Length);
        FocusChanged?.Invoke(true);
    }

    void IKeyboardTarget.OnFocusLost() => FocusChanged?.Invoke(false);

    void IKeyboardTarget.OnText(string text) => Insert(text);

    bool IKeyboardTarget.OnKey(Key key, KeyModifiers modifiers)
    {
        var (shift, control) = (modifiers.HasFlag(KeyModifiers.Shift), modifiers.HasFlag(KeyModifiers.Control));
        switch (key)
        {
            case Key.Left or Key.Right:
                // Left and right are as seen: in text that reads from the right, the right key
                // goes towards index 0.
                MoveCaret(key == (ReadsFromRight ? Key.Right : Key.Left) ? -1 : 1, byWord: control, selecting: shift);
                break;
            case Key.Home or Key.Up:
                editor.MoveTo(0, shift);
                break;
            case Key.End or Key.Down:
                editor.MoveTo(Value.Length, shift);
                break;
            case Key.Backspace or Key.Delete:
                Erase(key == Key.Backspace ? -1 : 1, byWord: control);
                break;
            case Key.A when control:
                editor.Select(0, Value.Length);
                break;
            // The condition covers both keys; without control they fall through to the default and
            // return false.
            case Key.C or Key.X when control:
                Copy(cut: key == Key.X);
                break;
            case Key.V when control:
                Insert(World.Clipboard.Text);
                break;
            case Key.Enter:
                Unfocus();
                Submitted?.Invoke(Value);
                break;
            case Key.Escape:
                Unfocus();
                return !PassesOnBackKey;
            default:
                return false;
        }

        return true;
    }

    bool IDragHandler.OnBeginDrag(PointerEvent pointer) =>
        HasFocus && Math.Abs(pointer.Delta.X) >= Math.Abs(pointer.Delta.Y);

    void IDragHandler.OnDrag(PointerEvent pointer) => editor.MoveTo(PlaceNear(pointer.Position), selecting: true);

    void IDragHandler.OnEndDrag(PointerEvent pointer) { }

    protected override void OnPressed(PointerEvent pointer)
    {
        // Read before Focus, after which HasFocus could be true and a shift-press would extend a
        // selection the user never began.
        var selecting = HasFocus && World.Input.IsKeyDown(Key.Shift);
        var place = PlaceNear(pointer.Position);
        Focus();
        // Taking the focus can run FocusChanged handlers that shorten the text.
        place = Math.Min(place, Value.Length);
        if (place == lastPress.Place && Time.RealNow - lastPress.Time < DoubleClickSeconds)
            SelectWordAt(place);
        else
            editor.MoveTo(place, selecting);
        lastPress = (Time.RealNow, place);
    }

    private void SelectWordAt(int place)
    {
        // Steps one stop right first, so that a press just before a word finds that word. In "one
        // two" at 4, it goes to 5, back to 4, then on to 7; straight back from 4 would reach 0 and
        // select "one".
        var start = Next(editor.StopFrom(place, 1), -1, byWord: true);
        editor.Select(start, Next(start, 1, byWord: true));
    }

    // Jumping by words would give away where a password has its spaces.
    private int Next(int place, int direction, bool byWord) =>
        !byWord ? editor.StopFrom(place, direction)
        : !Masked ? editor.WordFrom(place, direction)
        : direction < 0 ? 0
        : Value.Length;

    private void MoveCaret(int direction, bool byWord, bool selecting)
    {
        // Without shift, an arrow only collapses the selection to its edge on that side.
        if (editor.HasSelection && !selecting)
            editor.MoveTo(direction < 0 ? editor.Start : editor.End, selecting: false);
        else
            editor.MoveTo(Next(editor.Caret, direction, byWord), selecting);
    }

    private void Erase(int direction, bool byWord)
    {
        // With nothing selected, selects the character or word to erase. At the end of the text
        // this stays empty, and nothing changes.
        if (!editor.HasSelection)
            MoveCaret(direction, byWord, selecting: true);
        ReplaceSelection("");
    }

    private void Copy(bool cut)
    {
        if (Masked || !editor.HasSelection)
            return;

        World.Clipboard.Text = editor.Selection;
        if (cut)
            ReplaceSelection("");
    }

    private void Insert(string text)
    {
        var runes = text.EnumerateRunes().Where(IsAllowed);
        var allowed = new StringInfo(string.Concat(runes));
        // Counts what remains once the selection is replaced: with a limit of 10, 8 characters and
        // 3 selected, 5 remain and 5 more fit.
        var kept = LineEditor.LengthOf(Value) - LineEditor.LengthOf(editor.Selection);
        var count = Math.Min(allowed.LengthInTextElements, MaxLength > 0 ? MaxLength - kept : int.MaxValue);
        // When nothing allowed is left or fits, the selection stays as it was.
        if (count > 0)
            ReplaceSelection(allowed.SubstringByTextElements(0, count));
    }

    /// <summary>
    /// Accepts sees single chars, so a rune made of two surrogates passes only if both do.
    /// </summary>
    private bool IsAllowed(Rune rune) => !Rune.IsControl(rune) && (Accepts is null || rune.ToString().All(Accepts));

    private void ReplaceSelection(string text)
    {
        var before = Value;
        editor.Replace(text);
        if (Value != before)
            Changed?.Invoke(Value);
    }
}
