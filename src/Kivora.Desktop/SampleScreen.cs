/*
 * Builds a fixed tree of nodes: a gradient that fills the screen and, on it, a title, a confetti
 * emitter and a button with its label. Nothing is kept after the build except the click handler,
 * which holds the emitter and so ties button and confetti together.
 */
namespace Kivora.Desktop;

/// <summary>What the window shows until the app has a launch screen: a title, and a button that throws confetti.</summary>
internal static class SampleScreen
{
    /// <summary>
    /// The confetti draws on these colours and the button's face takes the third, so a change of
    /// order recolours the button too.
    /// </summary>
    private static readonly Color[] Colors =
    [
        Color.Rgb(0xFFC83D),
        Color.Rgb(0xFF6B5E),
        Color.Rgb(0x35B356),
        Color.White,
    ];

    public static Node Build()
    {
        var sky = new Shape { Color = Color.Rgb(0x2765C9), BottomColor = Color.Rgb(0x72B4FF) };
        var title = new Text
        {
            Value = "Kivora",
            FontSize = 220,
            Weight = FontWeight.Black,
            ShadowOffset = new(0, -12),
        };
        var confetti = new ParticleEmitter
        {
            Recipe = new()
            {
                Colors = Colors,
                Seconds = (2.5f, 3.5f),
                Speed = (900, 2600),
                Spread = 70,
                Gravity = 800,
                Drag = 1.6f,
            },
        };
        var button = new Shape
        {
            Color = Colors[2],
            CornerRadius = Shape.Round,
            EdgeDepth = 14,
            EdgeColor = Color.Rgb(0x248A3F),
        };
        // The label's fill leaves out 14 units, the button's edge depth, so that the text is
        // centred on the face and not on face and edge together; change both numbers together.
        var screen = On(sky)
            .Fill()
            .Containing(
                On(title).Sized(1000, 300).At(0, 300),
                On(confetti).At(0, -500),
                On(button)
                    .Sized(660, 170)
                    .At(0, -576)
                    .Containing(On(new Text { Value = "Play", FontSize = 72 }).Fill(0, 0, 0, 14))
            );
        button.OnClick(() => confetti.Burst(120));
        return screen;
    }

    private static Node On(Component component) => new Node().Attach(component).Node;
}
