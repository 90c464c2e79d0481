namespace Kivora.App.Theme;

/// <summary>
/// The layers of a place. What stands still is best drawn as one opaque picture from the theme's parts (hills, clouds,
/// bunting, planks); these add what moves, or make a simple place without any picture.
/// </summary>
public static class Backdrop
{
    /// <summary>A picture over the whole of its parent that keeps the pointer from the screens behind it.</summary>
    public static Image Picture(Sprite? sprite) => Ui.Image(sprite).Named("Backdrop").Fill().Blocking();

    /// <inheritdoc cref="Picture(Sprite?)"/>
    public static Image Picture(string picture) => Picture(Art.Sprite(picture));

    public static Shape Sky(Color top, Color bottom) =>
        Ui.Layer("Sky")
            .Attach(
                new Shape
                {
                    Color = top,
                    BottomColor = bottom,
                    TakesHits = true,
                }
            );

    /// <summary>A slowly drifting cloud of the given width.</summary>
    public static Image Cloud(float x, float y, float width)
    {
        // Small clouds seem far away, and so move less.
        const float driftPerWidth = 0.25f;
        return Ui.Icon("theme/cloud", width).At(x, y).Drifting(-MathF.CopySign(width * driftPerWidth, x));
    }

    /// <summary>Turning rays of light, to stand behind a reward.</summary>
    public static Rays Rays(float size, float alpha = 0.35f) => Ui.Rays(size, Color.White.WithAlpha(alpha)).Spinning();

    /// <summary>Twinkling stars, spread evenly but not in rows over an area.</summary>
    public static Node Stars(float width, float height, int count)
    {
        var stars = Ui.Node("Stars", width, height);
        for (var i = 1; i <= count; i++)
        {
            // Steps of irrational length never fall into a pattern, and draw nothing from the games' randomness.
            var place = new Vector2(i * 0.7549f % 1, i * 0.5698f % 1) - Anchor.Center;
            var brightness = i * 0.618f % 1;
            stars.Add(Ui.Icon("theme/sparkle", 20 + 30 * brightness).At(place * stars.Size).Twinkling(1 + brightness));
        }

        return stars;
    }
}
