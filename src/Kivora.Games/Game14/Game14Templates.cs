/*
 * Builds the screen once and hands its nodes to the scene controller through the controller's
 * fields and lists. Puppets and signs are laid out from one array of places, so list index k means
 * the same column in both. The signs' feature images and the lawn's tiles are made here but filled
 * with no question.
 */
namespace Kivora.Games.Game14;

/// <summary>Builds the puppet booth: three puppets behind the counter with their signs, and the tiles on the lawn.</summary>
internal static class Game14Templates
{
    private const float PuppetRestY = 428;
    private const float SignY = 330;
    private const float SignWidth = 300;
    private const float SignHeight = 250;
    private const float FeatureSize = 150;
    /// <summary>
    /// Shared by puppets and signs; steps of 340 leave 40 between signs 300 wide.
    /// </summary>
    private static readonly float[] Places = [-340, 0, 340];

    [Template("Game14")]
    private static Node Game() =>
        GameScreen.Build<Game14SceneController>(game =>
        {
            // The puppets wait below the counter, where the window of the booth hides them.
            var window = game.gameBoard.Add(Ui.Mask(1080, 410).At(0, 585)).Node;
            foreach (var (kind, x) in Places.Index())
            {
                var puppet = GameAssets.Image($"puppet-{kind + 1}").Pivoted(new Vector2(0.5f, 0)).Node;
                // Positions inside the mask count from its own place at 585, so the board height
                // 428 becomes -157.
                game.puppetList.Add(window.Add(puppet.At(x, PuppetRestY - 585)));
            }
            game.gameBoard.Add(GameAssets.Image("counter").At(0, 290));

            game.shirtShapeImage = GameAssets.Icon("shape-star", FeatureSize);
            game.shirtPatternImage = GameAssets.Icon("pattern", FeatureSize);
            game.shirtColorImage = GameAssets.Icon("color-splash", FeatureSize);
            // The order sets the pairing: shape goes with feature1 on the left, pattern with
            // feature2, colour with feature3.
            Image[] features = [game.shirtShapeImage, game.shirtPatternImage, game.shirtColorImage];
            foreach (var (kind, x) in Places.Index())
                game.featurePlateList.Add(game.gameBoard.Add(Sign($"feature{kind + 1}", features[kind]).At(x, SignY)));

            game.okayMark = game.gameBoard.Add(Ui.Icon("theme/tick", 240).At(0, 600)).Node;
            game.crossMark = game.gameBoard.Add(Ui.Icon("theme/cross", 240).At(0, 600)).Node;

            var lawn = Ui.Node("Tiles", 960, 880).At(0, -340).AsGrid(Vector2.Zero, alignment: Anchor.Center);
            game.tiles = game.gameBoard.Add(lawn).Get<GridLayout>();
            // Tile adds itself to the lawn, so only the list is filled here.
            for (var i = 0; i < 14; i++)
                game.buttonList.Add(Tile(lawn));
            game.flights = game.gameBoard.Add(Ui.Layer("Flights"));
        });

    private static Node Sign(string label, Image feature)
    {
        var sign = Ui.Card(SignWidth, SignHeight, corner: 44).Named("Sign").Node;
        sign.Add(Ui.Label(GameAssets.Text(label), SignWidth - 30, 64).At(0, 78));
        sign.Add(feature.At(0, -28));
        return sign;
    }

    private static G14OptionButton Tile(Node parent)
    {
        // The click handler needs the tile and the tile needs its face, so the variable is
        // declared first; the lambda reads it at click time, after the assignment below.
        G14OptionButton tile = null!;
        var face = Ui.Tile(200, 200, Palette.Card, () => tile.OnClick(), corner: 40).Named("G14OptionButton");
        tile = face.Node.Attach(new G14OptionButton { face = face });
        tile.itemImage = face.Face.Add(Ui.Image(sprite: null).Sized(160, 160));
        parent.Add(face);
        return tile;
    }
}
