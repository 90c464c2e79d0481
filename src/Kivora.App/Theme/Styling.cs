namespace Kivora.App.Theme;

/// <summary>Chainable touches for the kit's graphics.</summary>
public static class Styling
{
    public static T Tinted<T>(this T graphic, Color color)
        where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }

    public static Shape Toned(this Shape shape, Tone tone)
    {
        shape.EdgeColor = tone.Edge;
        return shape.Tinted(tone.Face);
    }

    /// <summary>Keeps the pointer from whatever lies behind the graphic.</summary>
    public static T Blocking<T>(this T graphic)
        where T : Graphic
    {
        graphic.TakesHits = true;
        return graphic;
    }

    public static Text Aligned(this Text text, Vector2 alignment)
    {
        text.Alignment = alignment;
        return text;
    }

    /// <summary>White with a soft shadow, for text that stands on a picture.</summary>
    public static Text OnPicture(this Text text)
    {
        text.ShadowOffset = new Vector2(0, -5);
        text.ShadowColor = Palette.Text.WithAlpha(0.35f);
        return text.Tinted(Color.White);
    }

    /// <summary>Shows the app's text of that key, and follows changes of language.</summary>
    public static Text Localized(this Text text, string key)
    {
        text.Value = Texts.Get(key);
        text.Node.Attach(new LocalizedText { TextKey = key });
        return text;
    }

    /// <inheritdoc cref="Localized(Text, string)"/>
    public static SlabButton Localized(this SlabButton button, string key)
    {
        button.Label?.Localized(key);
        return button;
    }

    /// <summary>Makes any picture or piece a button that gives a little under the finger.</summary>
    public static T Pressable<T>(this T item, Action onClick)
        where T : IHasNode
    {
        item.OnClick(onClick).Node.Attach<Squeeze>();
        return item;
    }

    /// <summary>Shows what people have typed just as they typed it.</summary>
    public static Text AsTyped(this Text text)
    {
        text.Literal = true;
        return text;
    }
}
