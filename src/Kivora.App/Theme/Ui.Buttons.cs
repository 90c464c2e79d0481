namespace Kivora.App.Theme;

// Buttons make no sound of their own: each handler plays the one that fits what it does.
public static partial class Ui
{
    private const float ButtonPadding = 36;

    /// <summary>An empty button, for pictures or figures on its face.</summary>
    public static SlabButton Tile(
        float width,
        float height,
        Tone tone,
        Action? onClick = null,
        float corner = Metrics.Corner
    )
    {
        var tile = SlabButton.On(Card(width, height, tone, corner).Named("Tile"), onClick);
        tile.Tone = tone;
        return tile;
    }

    /// <summary>A capsule with a label, and a glyph or picture before it if one is named.</summary>
    public static SlabButton Button(
        string label,
        Tone tone,
        Action? onClick,
        float width = Metrics.ButtonWidth,
        float height = Metrics.ButtonHeight,
        string? icon = null
    )
    {
        var button = Tile(width, height, tone, onClick, Shape.Round).Named("Button");
        var labelLeft = ButtonPadding;
        if (icon is not null)
        {
            var size = height * 0.48f;
            AddIcon(button, icon, size).Pin(Anchor.Left, ButtonPadding + 10);
            labelLeft += size + 20;
        }

        var style = TypeStyle.Button with { Size = Math.Min(TypeStyle.Button.Size, height * 0.4f) };
        button.Label = button.Face.Add(Text(label, style, 0, 0).Fill(labelLeft, 4, ButtonPadding, 4));
        button.Tone = tone;
        return button;
    }

    /// <summary>A disc with a glyph or a picture, named after it.</summary>
    public static SlabButton RoundButton(string icon, Tone tone, Action? onClick, float size = Metrics.Target)
    {
        var button = Tile(size, size + Metrics.Edge, tone, onClick, Shape.Round);
        button.Named($"{AddIcon(button, icon, size * (Glyphs.Includes(icon) ? 0.54f : 0.7f)).Node.Name}-button");
        button.Tone = tone;
        return button;
    }

    /// <summary>A disc with a picture of a game's own, named after the button's use.</summary>
    public static SlabButton RoundButton(
        Sprite? picture,
        string name,
        Tone tone,
        Action? onClick,
        float size = Metrics.Target
    )
    {
        var button = Tile(size, size + Metrics.Edge, tone, onClick, Shape.Round).Named($"{name}-button");
        button.Icon = button.Face.Add(Icon(picture, size * 0.7f));
        button.Tone = tone;
        return button;
    }

    /// <summary>A tile with a number, a letter or a word, as games offer their answers.</summary>
    public static SlabButton Answer(
        string value,
        float width,
        float height,
        Action? onClick,
        Tone? tone = null,
        float size = 120
    )
    {
        var button = Tile(width, height, tone ?? Palette.Choice, onClick).Named("Answer");
        button.Label = button.Face.Add(Figure(value, size, width).Fill(16, 0, 16, 0));
        button.Tone = button.Tone;
        return button;
    }

    /// <summary>Blue words that can be pressed, for a lesser way on.</summary>
    public static Text Link(string label, Action onClick, float width = Metrics.ButtonWidth) =>
        Text(label, TypeStyle.Label with { Size = 46, MinSize = 34 }, width, Metrics.Target)
            .Named("Link")
            .Tinted(Palette.Choice.Edge)
            .Pressable(onClick);

    private static Image AddIcon(SlabButton button, string icon, float size)
    {
        button.TintsIcon = Glyphs.Includes(icon);
        return button.Icon = button.Face.Add(Icon(icon, size));
    }
}
