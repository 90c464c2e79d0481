namespace Kivora.App.Progress;

/// <summary>The woodwork and the toys that the catalogue's two screens are furnished with.</summary>
internal static class Shelves
{
    public const string Area = "catalogue/";
    public const float BoardHeight = 30;

    private const int ToyCount = 24;

    /// <summary>A board along the foot of its parent.</summary>
    public static Image Board() => Ui.Image(Area + "board").Pin(Anchor.Bottom);

    /// <summary>Toys that stand in a row on a board; each shelf has others.</summary>
    public static Node Toys(int shelf, int count, float size, float pitch)
    {
        var toys = Ui.Layer("Toys");
        for (var i = 0; i < count; i++)
            toys.Add(Toy(shelf * count + i, size, x: (i - (count - 1) / 2f) * pitch));
        return toys;
    }

    public static Image Toy(int number, float size, float x)
    {
        // The pictures have a thin empty margin, which would leave them floating.
        const float marginShare = 0.07f;
        return Ui.Icon($"{Area}toy-{number % ToyCount + 1}", size)
            .Pin(Anchor.Bottom, x, BoardHeight - size * marginShare);
    }

    /// <summary>A pale tone in the colour of a package's icon, taken from the icon's left rim.</summary>
    public static Tone ToneOf(Sprite icon)
    {
        var (width, height) = icon.PixelSize;
        var color = icon.GetPixel(width / 32, height / 2).WithAlpha(1);
        return new Tone(Color.Lerp(color, Color.White, 0.84f), Color.Lerp(color, Color.White, 0.2f), Palette.Text);
    }
}
