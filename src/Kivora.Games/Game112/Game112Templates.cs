/*
 * Two templates assemble the scene as node trees and hand their parts to the components that run
 * it. The game template makes each bubble by the name that the second template registers, and
 * collects them in the controller's list, from which every set draws its places. Bubbles start
 * without a fraction; the controller supplies one through SetData, and taps return to it through
 * the button's HandleClick.
 */
namespace Kivora.Games.Game112;

/// <summary>Builds the park with its six places for bubbles, each bubble with its fraction and its pop.</summary>
internal static class Game112Templates
{
    /// <summary>
    /// Bubbles in one column stand 440 apart (500 to 60), so this size leaves a gap of 80, more
    /// than the 14 they bob.
    /// </summary>
    public const float BubbleSize = 360;
    public const int PopFrames = 5;

    private const float NumberSize = 112;
    private const float NumberY = 70;
    private const float BarWidth = 120;
    private const float BarHeight = 14;
    private const float PopSize = 460;
    private const int ShardCount = 8;
    private const float ShardSize = 70;
    private const float DropletSize = 54;

    /// <summary>The places' middles on the board, in two columns that zig-zag down from below the HUD.</summary>
    public static readonly Vector2[] Places =
    [
        new(-260, 500),
        new(260, 420),
        new(-260, 60),
        new(260, -20),
        new(-260, -380),
        new(260, -460),
    ];

    [Template("Game112")]
    private static Node Game() =>
        GameScreen.Build<Game112SceneController>(
            game =>
            {
                foreach (var place in Places)
                {
                    var button = GameAssets.Make<G112OptionButton>("Game112/G112OptionButton", game.gameBoard);
                    button.Node.At(place);
                    game.buttons.Add(button);
                }
                game.particle = game.gameBoard.Add(Ui.Node("particle", 600, 600));
                // The burst's node spans 600 by 600 over the board, so it must let taps through to
                // the bubbles.
                game.particle.BlocksHits = false;
            },
            backdrop: "park"
        );

    [Template("Game112/G112OptionButton")]
    private static Node Bubble()
    {
        var node = Ui.Node("G112OptionButton", BubbleSize, BubbleSize);
        var button = node.Attach<G112OptionButton>();
        // Taps land on this inner node, not on the outer one, which also carries the pop.
        var bubble = node.Add(Ui.Node("cg", BubbleSize, BubbleSize)).TakingHits().OnClick(button.HandleClick);
        button.cg = bubble;
        bubble.Add(GameAssets.Image("bubble").Fill()).Node.BlocksHits = false;
        button.numerator = bubble.Add(Ui.Figure("", NumberSize, BubbleSize - 60).At(0, NumberY).Tinted(Palette.Text));
        bubble.Add(Ui.Box(Palette.Text, BarWidth, BarHeight, BarHeight / 2).Named("Bar"));
        button.denumerator = bubble.Add(
            Ui.Figure("", NumberSize, BubbleSize - 60).At(0, -NumberY).Tinted(Palette.Text)
        );

        // The pop lies beside the bubble, not in it, so that it plays on while the bubble is gone.
        var blastNode = node.Add(Ui.Node("blast", BubbleSize, BubbleSize));
        blastNode.BlocksHits = false;
        var blast = blastNode.Attach<G112BlastAnim>();
        button.blast = blast;
        var skin = blastNode.Add(GameAssets.Image("pop-1").Named("balloons").Sized(PopSize, PopSize).Inactive());
        skin.Node.BlocksHits = false;
        blast.balloons = skin.Node.Attach<G31AnimatedImage>();
        // Frames run from pop-1 to pop-5 in playing order; PopFrames must match the pictures that
        // exist.
        blast.balloons.imageList = [.. Enumerable.Range(1, PopFrames).Select(i => GameAssets.Sprite($"pop-{i}")!)];
        // Even pieces are shards of 70 and odd ones droplets of 54, so eight give four of each.
        for (var i = 0; i < ShardCount; i++)
        {
            var size = i % 2 == 0 ? ShardSize : DropletSize;
            var piece = blastNode.Add(GameAssets.Image(i % 2 == 0 ? "shard" : "droplet").Sized(size, size)).Node;
            piece.BlocksHits = false;
            blast.numbers.Add(piece);
        }
        return node;
    }
}
