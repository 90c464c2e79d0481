namespace Kivora.App.Theme;

/// <summary>
/// The kit that templates are built from. Each call makes a loose node, centred in its future parent, and returns it or
/// the component that a template would keep. Place it with At, Pin or Fill.
/// </summary>
public static partial class Ui
{
    public static Node Node(string name, float width = 0, float height = 0) => new Node(name).Sized(width, height);

    /// <summary>An empty node that covers its parent.</summary>
    public static Node Layer(string name) => new Node(name).Fill();

    /// <summary>A picture at its own size.</summary>
    public static Image Image(Sprite? sprite)
    {
        var image = new Node(sprite?.Name ?? "Image").Attach(new Image { Sprite = sprite });
        image.SetNativeSize();
        return image;
    }

    /// <summary>One of the app's pictures, named "area/name", at its own size.</summary>
    public static Image Image(string picture) => Image(Art.Sprite(picture));

    /// <summary>A picture, undistorted, as large as fits a square.</summary>
    public static Image Icon(Sprite? sprite, float size)
    {
        var image = Image(sprite).Sized(size, size);
        image.KeepAspect = true;
        return image;
    }

    /// <inheritdoc cref="Icon(Sprite?, float)"/>
    public static Image Icon(string picture, float size) => Icon(Art.Sprite(picture), size);

    /// <summary>A wheel of rays in the given colour that fades out from its middle, for light behind a prize.</summary>
    public static Rays Rays(float size, Color color) => Node("rays", size, size).Attach(new Rays { Color = color });

    /// <summary>A flat rounded rectangle; with <see cref="Shape.Round"/> corners a pill or a disc.</summary>
    public static Shape Box(Color color, float width, float height, float corner = Metrics.Corner) =>
        Node("Box", width, height).Attach(new Shape { Color = color, CornerRadius = corner });

    public static Shape Disc(Color color, float size) => Box(color, size, size, Shape.Round).Named("Disc");

    /// <summary>A rounded slab with a darker edge below: white unless given a tone.</summary>
    public static Shape Card(float width, float height, Tone? tone = null, float corner = Metrics.CardCorner)
    {
        var card = Box(Color.White, width, height, corner).Named("Card").Toned(tone ?? Palette.Card);
        card.EdgeDepth = Metrics.Edge;
        return card;
    }

    /// <summary>A white capsule, as the bars at the top of a screen are made of.</summary>
    public static Shape Pill(float width, float height = 104)
    {
        const float shallowEdge = 8;
        var pill = Card(width, height, corner: Shape.Round).Named("Pill");
        pill.EdgeDepth = shallowEdge;
        return pill;
    }

    /// <summary>A picture in a disc, to ride on the upper edge of a card.</summary>
    public static Node Emblem(string picture, Color? disc = null) =>
        Disc(Color.White, 290)
            .Named("Emblem")
            .Anchored(Anchor.Top)
            .Node.Containing(Disc(disc ?? Palette.ChoiceWell, 250), Icon(picture, 180));

    /// <summary>A node that shows its children only within its rounded rectangle.</summary>
    public static Mask Mask(float width, float height, float corner = 0) =>
        Node("Mask", width, height).Attach(new Mask { CornerRadius = corner });

    /// <summary>A night-blue veil over its parent that keeps the pointer from what lies behind.</summary>
    public static Image Dim(float alpha = 0) =>
        Layer("Dim").Attach(new Image { Color = Palette.Night.WithAlpha(alpha), TakesHits = true });

    /// <summary>Centred, wrapping text in the dark ink, which shrinks as far as its style allows to fit its box.</summary>
    public static Text Text(string value, TypeStyle style, float width, float height) =>
        Node("Text", width, height)
            .Attach(
                new Text
                {
                    Value = value,
                    Weight = style.Weight,
                    FontSize = style.Size,
                    MinFontSize = style.MinSize,
                    Color = Palette.Text,
                }
            );

    public static Text Title(string value, float width = 820, float height = 130) =>
        Text(value, TypeStyle.Title, width, height);

    public static Text Heading(string value, float width = 820, float height = 100) =>
        Text(value, TypeStyle.Heading, width, height);

    public static Text Label(string value, float width, float height = 80) =>
        Text(value, TypeStyle.Label, width, height);

    public static Text Body(string value, float width, float height) => Text(value, TypeStyle.Body, width, height);

    public static Text Note(string value, float width, float height = 56) =>
        Text(value, TypeStyle.Note, width, height).Tinted(Palette.SoftText);

    /// <summary>A number, a letter or a word on one line, in heavy type of the given size.</summary>
    public static Text Figure(string value, float size, float width)
    {
        const float lineHeight = 1.4f;
        var text = Text(value, TypeStyle.Figure(size), width, size * lineHeight);
        text.Wraps = false;
        return text;
    }

    /// <summary>A capsule with a picture and a number, such as the gold.</summary>
    public static Counter Counter(string picture, float width = 250)
    {
        const float iconRoom = 92;
        var pill = Pill(width).Named("Counter");
        var counter = pill.Node.Attach<Counter>();
        counter.Icon = pill.Node.Add(Icon(picture, 72).Anchored(Anchor.Left).At(54, 4));
        counter.Label = pill.Node.Add(Figure("0", 52, width - iconRoom - 24).Pin(Anchor.Left, iconRoom, 4));
        return counter;
    }

    /// <summary>A track that fills from the left.</summary>
    public static FillBar Bar(float width, Tone tone, float height = 44, Color? track = null)
    {
        var node = Box(track ?? Palette.Locked.Face, width, height, Shape.Round).Named("Bar").Node;
        var bar = node.Attach<FillBar>();
        bar.Filling = node.Add(Box(tone.Face, height, height, Shape.Round).Pin(Anchor.Left).Inactive());
        return bar;
    }
}
