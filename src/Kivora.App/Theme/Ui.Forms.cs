namespace Kivora.App.Theme;

// What forms and lists are made of.
public static partial class Ui
{
    /// <summary>A line to type in, named after its placeholder, with a blue rim while it has the keyboard.</summary>
    public static TextField Field(string placeholder, float width = 800, float height = 130, TypeStyle? style = null)
    {
        const float padding = 36;
        var typeStyle = style ?? TypeStyle.Body;
        var box = Box(Palette.Well, width, height, corner: 36).Named("Field");
        (box.StrokeWidth, box.StrokeColor) = (5, Palette.Card.Edge);

        var hint = box.Node.Add(Line(placeholder).Tinted(Palette.SoftText.WithAlpha(0.75f)));
        var label = box.Node.Add(Line("").AsTyped());
        label.MinFontSize = null;

        var field = box.Node.Attach(
            new TextField
            {
                Label = label,
                Placeholder = hint.Node,
                SelectionColor = Palette.Choice.Face.WithAlpha(0.3f),
            }
        );
        field.FocusChanged += hasFocus => box.StrokeColor = hasFocus ? Palette.Choice.Face : Palette.Card.Edge;
        return field;

        Text Line(string value)
        {
            var line = Text(value, typeStyle, 0, 0).Fill(padding, 0, padding, 0).Aligned(Anchor.Left);
            line.Wraps = false;
            return line;
        }
    }

    /// <summary>
    /// An on-off switch: green with a tick when on, or the tone <paramref name="on"/> gives, grey when off.
    /// </summary>
    public static Toggle Switch(bool isOn = false, Tone? on = null)
    {
        var lit = (on ?? Palette.Go).Face;
        const float travel = 38;
        var node = Node("Switch", 180, Metrics.Target);
        var track = node.Add(Box(Palette.Locked.Edge, 172, 96, Shape.Round));
        var knob = node.Add(Disc(Color.White, 78).At(isOn ? travel : -travel, 0));
        var toggle = node.Attach(new Toggle { Mark = knob.Node.Add(Icon(Glyphs.Tick, 46).Tinted(lit)).Node });
        toggle.SetSilently(isOn);
        toggle.Shown += shown =>
        {
            track.Color = shown ? lit : Palette.Locked.Edge;
            knob.MoveAnchoredXTo(shown ? travel : -travel, 0.12f).Ease(Ease.OutQuad).IgnoreTimeScale();
        };
        return toggle;
    }

    /// <summary>A box to tick, as a consent asks for: white with a grey rim when empty, green with a tick when ticked.</summary>
    public static Toggle TickBox()
    {
        var node = Node("TickBox", Metrics.Target, Metrics.Target);
        var box = node.Add(Box(Color.White, 96, 96, corner: 24));
        (box.StrokeWidth, box.StrokeColor) = (6, Palette.Locked.Edge);
        var toggle = node.Attach(new Toggle { Mark = box.Node.Add(Icon(Glyphs.Tick, 60).Tinted(Color.White)).Node });
        toggle.Shown += on =>
            (box.Color, box.StrokeColor) = on ? (Palette.Go.Face, Palette.Go.Face) : (Color.White, Palette.Locked.Edge);
        return toggle;
    }

    /// <summary>One of several choices: a quiet tile that turns blue and wears a tick when chosen.</summary>
    public static Toggle Chip(string label, float width, float height = 130)
    {
        var slab = Card(width, height, Palette.Quiet, corner: 40).Named("Chip");
        var text = slab.Node.Add(
            Text(label, TypeStyle.Label with { Size = 46, MinSize = 32 }, 0, 0).Fill(16, 4, 16, Metrics.Edge + 4)
        );
        var toggle = slab.Node.Attach(
            new Toggle { Mark = slab.Node.Add(Icon("theme/tick", 64).Anchored(Anchor.TopRight).At(-18, -14)).Node }
        );
        toggle.Shown += on =>
        {
            var tone = on ? Palette.Choice : Palette.Quiet;
            slab.Toned(tone);
            text.Color = tone.Ink;
        };
        return toggle;
    }

    /// <summary>A view that scrolls up and down, with a bar. Its content hangs from the top: fill it and give it a height.</summary>
    public static ScrollView Scroll(float width, float height)
    {
        var node = Node("Scroll", width, height);
        var view = node.Attach(new ScrollView { Content = node.Add(Node("Content", width, height).Pin(Anchor.Top)) });
        return view.WithBar(Palette.Locked.Edge.WithAlpha(0.8f));
    }

    /// <summary>Gives a view that scrolls up and down a bar along its right edge.</summary>
    public static T WithBar<T>(this T view, Color color)
        where T : ScrollView
    {
        var track = view.Node.Add(Node("ScrollBar"));
        (track.AnchorMin, track.AnchorMax, track.Pivot) = (Anchor.BottomRight, Anchor.TopRight, Anchor.Right);
        track.SizeDelta = new Vector2(30, -40);
        var handle = track.Add(Box(color, 0, 0, Shape.Round).Fill(8, 0, 8, 0));
        track.Attach(new ScrollBar { View = view, Handle = handle.Node });
        return view;
    }

    /// <summary>A row of dots that marks one of several pages.</summary>
    public static PageDots Dots(int count)
    {
        const float pitch = 52;
        var dots = Node("PageDots", count * pitch, pitch).Attach<PageDots>();
        for (var i = 0; i < count; i++)
            dots.Node.Add(Disc(Palette.Locked.Face, 26).At((i - (count - 1) / 2f) * pitch, 0));
        dots.Show(0);
        return dots;
    }
}
