/*
 * Builds the node trees for the bubble game and plays the burst effect. Game lays out the screen
 * and hands the controller its board, a node with a FallingBoard attached, while Bubble makes one
 * clickable bubble and fills in the references that its G30Button works with. Burst stands apart
 * from the templates: it adds a short-lived node to whatever parent it is given, and that node
 * removes itself.
 */
namespace Kivora.Games.Game30;

/// <summary>Builds the sea floor with the bed of bubbles, a bubble, and the burst of a marked bubble.</summary>
internal static class Game30Templates
{
    private const float NumberSize = 112;
    private const int DropletCount = 8;
    private const float BurstSeconds = 0.45f;

    private static readonly Vector2 BoardPlace = new(0, -40);
    private static readonly Vector2 BoardSize = new(960, 1440);

    [Template("Game30")]
    private static Node Game() =>
        GameScreen.Build<Game30SceneController>(
            game =>
            {
                game.board = game
                    .gameBoard.Add(Ui.Node("Bubbles", BoardSize.X, BoardSize.Y).At(BoardPlace))
                    .Attach<Shared.FallingBoard>();
            },
            backdrop: "sea"
        );

    [Template("Game30/G30ButtonPrefab")]
    private static Node Bubble() =>
        Ui.Node("G30Bubble", G30Button.DrawnSize, G30Button.DrawnSize)
            .TakingHits()
            .With<G30Button>(
                (bubble, node) =>
                {
                    var size = G30Button.DrawnSize;
                    bubble.fit = node.Add(Ui.Node("Fit", size, size));
                    bubble.image = bubble.fit.Add(GameAssets.Image("button-odd-2").Fill());
                    bubble.buttonText = bubble.image.Node.Add(Ui.Figure("", NumberSize, size).At(0, Metrics.Edge / 2));
                    node.OnClick(bubble.ButtonClick);
                }
            );

    /// <summary>A ring and droplets that fly apart where a bubble burst, and take themselves away.</summary>
    public static void Burst(Node parent, Vector2 place, float size)
    {
        var burst = parent.Add(Ui.Node("G30Burst", size, size).At(place));
        var ring = burst.Add(GameAssets.Image("droplet").Sized(size, size)).Node;
        // For a size of 200 the ring grows from 160 to 280 across while it fades.
        ring.ScaleTo(1.4f, BurstSeconds).From(0.8f).Ease(Ease.OutCubic);
        ring.FadeTo(0, BurstSeconds).Ease(Ease.InQuad);
        for (var drop = 0; drop < DropletCount; drop++)
        {
            // Eight droplets share the full turn, so they leave 45 degrees apart; drop 2 goes at
            // 90 degrees.
            var angle = drop * MathF.Tau / DropletCount;
            var way = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * size * 0.75f;
            var droplet = burst.Add(GameAssets.Image("droplet").Sized(size * 0.18f, size * 0.18f)).Node;
            droplet.MoveAnchoredTo(way, BurstSeconds).Ease(Ease.OutCubic);
            droplet.FadeTo(0, BurstSeconds).Ease(Ease.InQuad);
        }
        // The ring and droplets are children of this node, so destroying it clears them all. The
        // wait equals the length of their tweens; a shorter one would cut the fade off.
        burst.After(BurstSeconds, burst.Destroy);
    }
}
