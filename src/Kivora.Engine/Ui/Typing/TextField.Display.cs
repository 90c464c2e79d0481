namespace Kivora.Engine;

// How the field shows its text, caret and selection, and keeps the caret in sight.
public sealed partial class TextField
{
    private const char MaskDot = '•';
    private const float CaretWidth = 4;
    private const float BlinkSeconds = 0.5f;

    private Shape? caret;
    private Node? highlight;
    private Node? window;

    [NotCloned]
    private (string Text, int Caret, int Mark, bool Masked, bool Focused, Vector2 Size) shown;

    private double shownSince;

    /// <summary>Shows the text. The template places it; the field then clips it to that rectangle and scrolls it there.</summary>
    public Text Label { get; set; } = null!;

    /// <summary>A node that is active only while the field is empty.</summary>
    public Node? Placeholder { get; set; }

    public Color SelectionColor { get; set; } = Color.Black.WithAlpha(0.2f);

    protected override void OnCreate()
    {
        base.OnCreate();
        (Label.Literal, Label.Wraps, Label.MinFontSize) = (true, false, null);
        if (window is not null)
            return;

        window = WrapInWindow(Label.Node);
        highlight = window.Add(new Node("Selection"));
        window.Add(Label);
        caret = window.Add(new Node("Caret").Attach(new Shape { CornerRadius = Shape.Round }));
        Label.Node.Pin(Anchor.Left);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Unfocus();
    }

    /// <summary>The caret of a field with the focus blinks; nothing else in it changes by itself.</summary>
    double IPaced.SecondsUntilChange =>
        HasFocus && !editor.HasSelection
            ? BlinkSeconds - (Time.RealNow - shownSince) % BlinkSeconds
            : double.PositiveInfinity;

    protected override void OnLateFrame()
    {
        var now = (Value, editor.Caret, editor.Mark, Masked, HasFocus, window!.Size);
        if (shown != now)
        {
            (shown, shownSince) = (now, Time.RealNow);
            ShowText();
            ShowSelection();
        }

        var isLit = (Time.RealNow - shownSince) % (2 * BlinkSeconds) < BlinkSeconds;
        caret!.Node.Hidden = !HasFocus || editor.HasSelection || !isLit;
    }

    private static Node WrapInWindow(Node label)
    {
        var window = new Node("Window")
        {
            AnchorMin = label.AnchorMin,
            AnchorMax = label.AnchorMax,
            Pivot = label.Pivot,
            SizeDelta = label.SizeDelta,
            AnchoredPosition = label.AnchoredPosition,
        };
        label.Parent!.Add(window.With<Mask>()).SiblingIndex = label.SiblingIndex;
        return window;
    }

    private void ShowText()
    {
        Label.Value = Masked ? new string(MaskDot, LineEditor.LengthOf(Value)) : Value;
        Placeholder?.Active = Value.Length == 0;

        // The label is as wide as its text, and slides in the window no further than it takes to show the caret.
        var room = window!.Width - 2 * CaretWidth;
        Label.Sized(Math.Max(room, MathF.Ceiling(Label.PreferredWidth)), window.Height);
        var caretX = Label.CaretAt(LabelIndexOf(editor.Caret)).X;
        var atStart = ReadsFromRight ? Label.Node.Width - room : 0;
        var slid = HasFocus
            ? Math.Clamp(CaretWidth - Label.Node.AnchoredPosition.X, caretX - room, Math.Max(caretX, caretX - room))
            : atStart;
        Label.At(CaretWidth - Math.Clamp(slid, 0, Label.Node.Width - room), 0);
    }

    private void ShowSelection()
    {
        var atCaret = Label.CaretAt(LabelIndexOf(editor.Caret));
        Cover(caret!, Rect.Around(atCaret.Center, new Vector2(CaretWidth, atCaret.Height)), Label.Color);
        highlight!.DestroyChildren();
        if (!HasFocus)
            return;

        foreach (var area in Label.AreasOf(LabelIndexOf(editor.Start), LabelIndexOf(editor.End)))
            Cover(highlight.Add(new Node().Attach<Shape>()), area, SelectionColor);
    }

    private void Cover(Shape shape, Rect inLabel, Color color)
    {
        shape.Color = color;
        shape.Node.Size = inLabel.Size;
        shape.Node.LocalPosition = Label.Node.LocalPosition + inLabel.Center;
    }

    private int LabelIndexOf(int place) => Masked ? LineEditor.LengthOf(Value[..place]) : place;

    private int PlaceNear(Vector2 worldPoint)
    {
        var (index, stops) = (Label.IndexNear(worldPoint), editor.Stops);
        return Masked ? stops[Math.Min(index, stops.Length - 1)] : stops.MinBy(stop => Math.Abs(stop - index));
    }
}
