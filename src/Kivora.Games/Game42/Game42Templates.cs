/*
 * Lays out the sorting screen and the two pieces that the scene controller makes by name for each
 * board. The screen template fills the controller's belt stripes, bin parent and spawn parent,
 * which play then moves or fills. The bin and element templates create the parts that SetData
 * later writes to, so their pictures have no sprite until then.
 */
namespace Kivora.Games.Game42;

/// <summary>Builds the sorting hall: bins on the wall above, and the belt that carries the elements below them.</summary>
internal static class Game42Templates
{
    public const float BinSize = 230;
    public const float ElementSize = 240;

    // The feature on the bin's front label, which lies below the lid.
    private const float FeatureSize = 132;
    private const float FrontY = -25;
    private const float BeltY = -510;
    private const float BeltHeight = 540;
    private const float StripeWidth = 1080;

    [Template("Game42")]
    private static Node Game() =>
        GameScreen.Build<Game42SceneController>(
            game =>
            {
                var belt = game.gameBoard.Add(GameAssets.Image("belt").Sized(1080, BeltHeight + 80).At(0, BeltY - 10));
                var stripes = belt.Node.Add(Ui.Mask(1080, BeltHeight - 60).At(0, 10)).Node;
                // Each strip is as wide as the mask, because the controller shifts both by one
                // strip width and restarts: line2 then stands where line1 began, and the loop
                // shows no jump.
                game.line1 = stripes.Add(Stripes().At(0, 0)).Node;
                game.line2 = stripes.Add(Stripes().At(-StripeWidth, 0)).Node;
                game.bins = game.gameBoard.Add(Ui.Node("Bins"));
                // Half a crossing left of centre, so a ride runs from x -810 to 810; ride heights
                // of 240 to 480 put elements at y -640 to -400, evenly about the belt picture's
                // -520.
                game.spawnPoints = game.gameBoard.Add(Ui.Node("SpawnPoints").At(-G42Element.Crossing / 2, BeltY - 370));
            },
            backdrop: "hall"
        );

    private static Image Stripes() => GameAssets.Image("belt-stripes").Sized(StripeWidth, BeltHeight - 60);

    /// <summary>A bin with a lid, and on its front label the feature that it takes.</summary>
    [Template("Game42/G42UpperElement")]
    private static Node Bin() =>
        Ui.Node("G42UpperElement", BinSize, BinSize + 20)
            .With<G42UpperElement>(
                (bin, node) =>
                {
                    bin.Bin = node.Attach<DropBin>();
                    node.Add(GameAssets.Image("bin").Sized(BinSize, BinSize + 20));
                    bin.contentImage = node.Add(Ui.Image(sprite: null).Sized(FeatureSize, FeatureSize).At(0, FrontY));
                }
            );

    [Template("Game42/G42Element")]
    private static Node Element() =>
        Ui.Node("G42Element", ElementSize, ElementSize)
            .With<G42Element>(
                (element, node) =>
                {
                    element.picture = node.Add(Ui.Image(sprite: null).Sized(ElementSize, ElementSize));
                    element.Drag = OverlapDrag.On(node, node);
                    element.Drag.CanBegin = () =>
                    {
                        if (!element.CanBegin())
                            return false;
                        // Stops the ride and notes the place on the belt from which Missed and
                        // WrongAction reckon the way back, so it runs only once the drag is
                        // allowed.
                        element.Picked();
                        return true;
                    };
                    element.Drag.Dropped = element.Dropped;
                    element.Drag.Missed = element.Missed;
                }
            );
}
