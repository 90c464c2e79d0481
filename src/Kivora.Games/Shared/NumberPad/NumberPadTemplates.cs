namespace Kivora.Games.Shared;

/// <summary>
/// Builds a number pad: a display over four rows of keys, 1 2 3, 4 5 6, 7 8 9 and backspace, 0, check; or, on a pad that
/// hands nothing in, 0 and backspace in the last row.
/// </summary>
public static class NumberPadTemplates
{
    public const float KeyWidth = 240;
    public const float KeyHeight = 210;
    public const float Gap = 24;
    public const float DisplayHeight = 210;

    private const int Columns = 3;
    private const int Rows = 4;
    private const float FigureSize = 120;
    private const float SignSize = 96;
    private const float DisplayFigure = 140;

    // The key's face stands above its edge, and its label with it.
    private static readonly Vector2 LabelRest = new(0, 11);

    public const float Width = Columns * KeyWidth + (Columns - 1) * Gap;
    private const float KeysHeight = Rows * KeyHeight + (Rows - 1) * Gap;

    /// <summary>The pad, with a display of its own above the keys unless the number shows elsewhere.</summary>
    public static NumberPad Build(NumberPadSettings? settings = null, bool withDisplay = true)
    {
        settings ??= new NumberPadSettings();
        var height = KeysHeight + (withDisplay ? DisplayHeight + Gap : 0);
        var node = Ui.Node("NumberPad", Width, height);
        var pad = node.Attach<NumberPad>();
        pad.Settings = settings;
        if (withDisplay)
        {
            var card = node.Add(Ui.Card(Width, DisplayHeight).Named("Display").At(0, (height - DisplayHeight) / 2));
            // The display is as large as its card, so that a ring round the number goes round the card.
            pad.Display = card.Node.Add(
                Ui.Figure(settings.Blank, DisplayFigure, Width).Sized(Width, DisplayHeight).At(0, Metrics.Edge / 2f)
            );
        }

        var digits = new PadKey[10];
        for (var digit = 0; digit < digits.Length; digit++)
        {
            var typed = digit;
            var label = Ui.Figure($"{digit}", FigureSize, KeyWidth).Tinted(Color.White).Node;
            digits[digit] = Key(pad, settings.Digit, label, $"Key{digit}", () => pad.TypeDigit(typed));
        }
        pad.DigitKeys = digits;
        pad.BackKey = Key(
            pad,
            settings.Back,
            Ui.Icon(Glyphs.Backspace, SignSize).Tinted(Palette.SoftText).Node,
            "Back",
            pad.TakeBack
        );
        pad.CheckKey = Key(pad, settings.Check, Ui.Icon(Glyphs.Tick, SignSize).Node, "Check", pad.Check);

        PadKey[] order = settings.HandsIn
            ? [.. digits[1..], pad.BackKey, digits[0], pad.CheckKey]
            : [.. digits[1..], pad.CheckKey, digits[0], pad.BackKey];
        pad.CheckKey.Node.Active = settings.HandsIn;
        var top = -height / 2 + KeysHeight;
        foreach (var (index, key) in order.Index())
        {
            var (row, column) = Math.DivRem(index, Columns);
            node.Add(
                key.Face.At(
                    (column - (Columns - 1) / 2f) * (KeyWidth + Gap),
                    top - KeyHeight / 2 - row * (KeyHeight + Gap)
                )
            );
        }
        pad.Clear();
        return pad;
    }

    private static PadKey Key(NumberPad pad, PadKeyLook look, Node label, string name, Action action) =>
        PadKey.Create(look, label, name, new Vector2(KeyWidth, KeyHeight), LabelRest, () => pad.IsOpen, action);
}
