using System.Diagnostics.CodeAnalysis;
using SkiaSharp;

namespace Kivora.Engine;

/// <summary>
/// Shows a string in its node's rectangle. It knows the tags &lt;b&gt;, &lt;color=#RRGGBB&gt;, &lt;size=40&gt; (or
/// 80%) and &lt;link=id&gt;. What does not fit is drawn all the same, and reported by <see cref="Overflows"/>.
/// </summary>
public sealed class Text : Graphic
{
    private Cached<(string, FontWeight, bool, float, FontSet), ShapedText> shaped;
    private Cached<(ShapedText, Rect, Vector2, float, bool, float), TextBlock> block;
    private Cached<(ShapedText, float), TextLines> unwrapped;
    private Cached<(ShapedText, float, float), TextLines> wrapped;

    [AllowNull]
    public string Value
    {
        get;
        set => SetLook(ref field, value ?? "");
    } = "";

    /// <summary>Shows tags as they are written: for whatever people have typed.</summary>
    public bool Literal
    {
        get;
        set => SetLook(ref field, value);
    }

    public FontWeight Weight
    {
        get;
        set => SetLook(ref field, value);
    } = FontWeight.ExtraBold;
    public float FontSize
    {
        get;
        set => SetLook(ref field, value);
    } = 48;

    /// <summary>When set, the text shrinks from <see cref="FontSize"/> as far as this to fit its rectangle.</summary>
    public float? MinFontSize
    {
        get;
        set => SetLook(ref field, value);
    }

    /// <summary>Where the text stands in its rectangle: one of <see cref="Anchor"/>'s points.</summary>
    public Vector2 Alignment
    {
        get;
        set => SetLook(ref field, value);
    } = Anchor.Center;

    public bool Wraps
    {
        get;
        set => SetLook(ref field, value);
    } = true;

    /// <summary>A factor on the distance from line to line.</summary>
    public float LineSpacing
    {
        get;
        set => SetLook(ref field, value);
    } = 1;

    /// <summary>How far an outline reaches beyond the letters.</summary>
    public float OutlineWidth
    {
        get;
        set => SetLook(ref field, value);
    }

    public Color OutlineColor
    {
        get;
        set => SetLook(ref field, value);
    } = Color.Black;

    /// <summary>Where a shadow lies, seen from the letters; zero for none.</summary>
    public Vector2 ShadowOffset
    {
        get;
        set => SetLook(ref field, value);
    }

    public Color ShadowColor
    {
        get;
        set => SetLook(ref field, value);
    } = Color.Black.WithAlpha(0.25f);

    /// <summary>The text as it reads, without tags. Caret indices count its characters.</summary>
    public string PlainText => Shaped.Plain;

    public float FontSizeInUse => Block.Lines.FontSize;
    public int LineCount => Block.Lines.Lines.Count;

    /// <summary>The rectangle that the lines take up, in the node's space.</summary>
    public Rect TextRect => Block.Bounds;

    /// <summary>Whether it is wider or taller than its rectangle, or had to break a word, even at its smallest size.</summary>
    public bool Overflows => PlainText.Length > 0 && !Block.Lines.Fits(Node.Size);

    /// <summary>The characters of the text that the typeface does not have.</summary>
    public string MissingCharacters => Shaped.MissingCharacters;

    public bool LacksGlyph => MissingCharacters.Length > 0;

    /// <summary>The width that it needs at its full size to wrap nowhere.</summary>
    public float PreferredWidth => Unwrapped.Size.X;

    /// <summary>The height that it needs at its full size and the node's present width.</summary>
    public float PreferredHeight => PreferredHeightAt(Node.Width);

    private ShapedText Shaped
    {
        get
        {
            var key = (Value, Weight, Literal, FontSize, World.Fonts);
            return shaped.For(key)
                ?? shaped.Keep(
                    key,
                    new(Literal ? Markup.Literal(Value) : Markup.Parse(Value, FontSize), World.Fonts, Weight)
                );
        }
    }

    private TextLines Unwrapped =>
        unwrapped.For((Shaped, LineSpacing)) ?? unwrapped.Keep((Shaped, LineSpacing), Break(FontSize, float.MaxValue));

    private TextBlock Block
    {
        get
        {
            var key = (Shaped, Node.LocalRect, Alignment, MinFontSize ?? FontSize, Wraps, LineSpacing);
            return block.For(key) ?? block.Keep(key, new TextBlock(BestFit(), Node.LocalRect, Alignment));
        }
    }

    public float PreferredHeightAt(float width)
    {
        var key = (Shaped, Wraps ? width : float.MaxValue, LineSpacing);
        return (wrapped.For(key) ?? wrapped.Keep(key, Break(FontSize, width))).Size.Y;
    }

    /// <summary>The caret before a character, in the node's space: as high as its line and without width.</summary>
    public Rect CaretAt(int index) => Block.CaretAt(index);

    /// <summary>The rectangles that the characters between two caret indices take up: one for each line and direction.</summary>
    public IReadOnlyList<Rect> AreasOf(int start, int end) => Block.AreasOf(start, end);

    /// <summary>The caret index nearest to a screen point.</summary>
    public int IndexNear(Vector2 worldPoint) => Block.IndexNear(Node.ToLocal(worldPoint));

    /// <summary>The id of the link at a screen point, if there is one.</summary>
    public string? LinkAt(Vector2 worldPoint) =>
        Block.LinkAreas().FirstOrDefault(part => part.Area.Contains(Node.ToLocal(worldPoint))).Link;

    internal override void AddLook(ref Fingerprint print)
    {
        base.AddLook(ref print);
        print.Add(Value);
        if (Value.Length == 0)
            return;

        // The laid-out block stands for everything that places the glyphs: the words, the fonts, the sizes.
        print.AddIdentity(Block);
        print.Add(OutlineWidth);
        print.Add(OutlineColor);
        print.Add(ShadowOffset);
        print.Add(ShadowColor);
    }

    internal override Rect DrawnArea =>
        Value.Length == 0 ? default : Block.Bounds.Inflated(FontSize + OutlineWidth + ShadowOffset.Length());

    internal override void Draw(Painter painter)
    {
        if (Value.Length == 0)
            return;

        var placed = Block;
        if (!painter.Sees(placed.Bounds.Inflated(FontSize + OutlineWidth + ShadowOffset.Length())))
            return;

        var canvas = painter.InNodeSpace();
        if (ShadowOffset != Vector2.Zero)
            DrawSilhouette(canvas, painter, ShadowOffset.ToSkia(), ShadowColor);
        if (OutlineWidth > 0)
            DrawSilhouette(canvas, painter, SKPoint.Empty, OutlineColor);
        foreach (var (blob, color) in placed.Runs)
            canvas.DrawText(blob, 0, 0, painter.Brushes.Fill(color ?? Color.WithAlpha(1), painter.Alpha));
    }

    protected override void OnDestroy() => block.Forget();

    private void DrawSilhouette(SKCanvas canvas, Painter painter, SKPoint offset, Color color)
    {
        var paint =
            OutlineWidth > 0
                ? painter.Brushes.Stroke(color, painter.Alpha, 2 * OutlineWidth, filled: true)
                : painter.Brushes.Fill(color, painter.Alpha);
        foreach (var (blob, _) in Block.Runs)
            canvas.DrawText(blob, offset.X, offset.Y, paint);
    }

    private TextLines Break(float fontSize, float width) =>
        new(Shaped, fontSize, Wraps ? width : float.MaxValue, LineSpacing);

    /// <summary>The lines at the largest whole size that fits, or at the smallest allowed.</summary>
    private TextLines BestFit()
    {
        var box = Node.Size;
        var best = Break(FontSize, box.X);
        if (best.Fits(box) || MinFontSize is not { } smallest || smallest >= FontSize)
            return best;

        best = Break(smallest, box.X);
        for (int low = (int)smallest + 1, high = (int)FontSize; low <= high; )
        {
            var middle = (low + high) / 2;
            var tried = Break(middle, box.X);
            if (tried.Fits(box))
                (best, low) = (tried, middle + 1);
            else
                high = middle - 1;
        }

        return best;
    }
}
