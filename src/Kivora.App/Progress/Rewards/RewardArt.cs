namespace Kivora.App.Progress;

/// <summary>The lights, ribbons and fireworks that the reward screens share.</summary>
internal static class RewardArt
{
    public const string Area = "rewards/";
    public const float SecondsATurn = 7;

    private static readonly Color Sunlight = Color.Rgb(0xFFD766);

    /// <summary>Golden rays that turn in a soft glow.</summary>
    public static Node Shine(float size)
    {
        var shine = Ui.Node("Shine", size, size);
        shine.Add(Ui.Icon("theme/glow", size * 0.9f).Tinted(Sunlight.WithAlpha(0.85f)));
        shine.Add(Light(size));
        return shine;
    }

    public static Rays Light(float size) => Ui.Rays(size, Sunlight).Spinning(SecondsATurn);

    /// <summary>A heading on a ribbon, and the label that holds it.</summary>
    public static (Node Ribbon, Text Label) Ribbon(string heading)
    {
        var ribbon = Ui.Image(Area + "ribbon").Node;
        var label = Ui.Text(heading, TypeStyle.Title with { Size = 72, MinSize = 44 }, 700, 120).OnPicture();
        return (ribbon, ribbon.Add(label.At(0, 22)));
    }

    public static Node NightSky() => Backdrop.Stars(World.ScreenSize.X, World.ScreenSize.Y, count: 26);

    /// <summary>A fountain of stars and sparkles that runs until it is switched off.</summary>
    public static ParticleEmitter Glitter(int burst, float rate)
    {
        var recipe = new ParticleRecipe
        {
            Sprites = [.. new[] { Art.Sprite("theme/sparkle"), Art.Sprite("theme/star") }.OfType<Sprite>()],
            Seconds = (0.9f, 1.6f),
            Size = (44, 96),
            EndScale = 0.3f,
            Speed = (600, 1400),
            Drag = 1.6f,
            Gravity = 240,
        };
        return Ui.Node("Glitter")
            .Attach(
                new ParticleEmitter
                {
                    Recipe = recipe,
                    BurstOnEnable = burst,
                    Rate = rate,
                }
            );
    }

    /// <summary>Two seconds of bursts all over the screen.</summary>
    public static void Fireworks(Node screen)
    {
        const float seconds = 2;
        const float pause = 0.13f;
        Vector2[] places = [new(-430, 720), new(430, 720), new(-470, -560), new(470, -560)];

        var show = screen.Add(Ui.Layer("Fireworks"));
        foreach (var (index, place) in places.Index())
            show.After(index * pause, () => show.Add(Glitter(burst: 22, rate: 0).At(place)));
        show.After(seconds, show.Destroy);
    }
}
