namespace Kivora.App.Game;

/// <summary>A ball of the ball machine: a glossy capsule with a toy in it.</summary>
public sealed class PNLBall : Component
{
    private static readonly Color[] Colors =
    [
        Palette.Stop.Face,
        Palette.Choice.Face,
        Palette.Reward.Face,
        Palette.Go.Face,
        Palette.Accent.Face,
        Color.Rgb(0xFF7EB6),
        Color.Rgb(0x2CC7CF),
        Color.Rgb(0xFF9A3D),
    ];

    private Node shine = null!;

    /// <summary>How many different balls there are.</summary>
    public static int Kinds => Colors.Length;

    /// <summary>The ball's number, from 1, which decides its colour and its toy.</summary>
    public int index { get; private init; }

    /// <summary>The colour of a ball; that of the first for a number that none has.</summary>
    public static Color ColorOf(int number) => Colors[Known(number) - 1];

    public static PNLBall Create(int number, float size)
    {
        var node = Ui.Disc(ColorOf(number), size).Named("Ball").Node;
        node.Add(Ui.Disc(Color.White, size * 0.62f));
        node.Add(Ui.Icon($"game/balls/toy-{Known(number)}", size * 0.48f));
        var shine = node.Add(Ui.Icon("game/balls/shine", size)).Node;
        return node.Attach(new PNLBall { index = Known(number), shine = shine });
    }

    // The light comes from above, however the ball rolls.
    protected override void OnLateFrame() => shine.Angle = -Node.Angle;

    private static int Known(int number) => Math.Clamp(number, 1, Kinds);
}
