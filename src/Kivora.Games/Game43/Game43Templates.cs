/*
 * Builds the node trees of the owl game from two templates, one for the screen and one for a
 * single ground. Game puts a row of owls above an empty grid, calling Owl for each, and hands the
 * nodes to the scene controller's fields. Ground takes its size from the same GroundSize as the
 * grid's cells, so that one ground fills one cell. Labels start empty, and the lit and shining
 * pictures start inactive.
 */
namespace Kivora.Games.Game43;

/// <summary>Builds the owls' branch above the meadow: five owls with their signs, and the grid for the grounds.</summary>
internal static class Game43Templates
{
    /// <summary>
    /// Heights run upwards from the middle of the board: the owls' panel spans 560 ± 170, so 390 to
    /// 730, and the grid -250 ± 535, so -785 to 285, which leaves 105 between them.
    /// </summary>
    private const float OwlPanelY = 560;
    private const float GridY = -250;
    private static readonly Vector2 OwlSize = new(205, 340);
    private static readonly Vector2 OwlPicture = new(190, 207);
    private const float OwlY = 70;

    // The sign takes a two-word name on two lines at the child's size.
    private const float SignY = -120;
    private static readonly Vector2 SignSize = new(205, 136);
    private const float GridHeight = 1070;

    private static readonly TypeStyle GroupStyle = TypeStyle.Label with { Size = G43Owl.LargestLabel, MinSize = 24 };
    private static readonly TypeStyle WordStyle = TypeStyle.Label with { Size = 42, MinSize = 28 };

    [Template("Game43")]
    private static Node Game() =>
        GameScreen.Build<Game43SceneController>(game =>
        {
            game.owlPanel = game.gameBoard.Add(Ui.Node("OwlPanel", 1070, OwlSize.Y).At(0, OwlPanelY).AsRow());
            for (var i = 0; i < Game43GameViewModel.MostOwls; i++)
                game.owlList.Add(game.owlPanel.Add(Owl()));
            game.grid = game.gameBoard.Add(
                Ui.Node("Grid", 1080, GridHeight).At(0, GridY).AsGrid(Game43SceneController.GroundSize, 30, 3)
            );
        });

    private static G43Owl Owl()
    {
        var owl = Ui.Node("G43Owl", OwlSize.X, OwlSize.Y).Attach<G43Owl>();
        // Added before the owl's picture and at the same centre, so that it shines from behind.
        var shine = owl.Node.Add(GameAssets.Image("shine").Sized(180, 180).At(0, OwlY).Inactive());
        owl.shine = shine.Node.Attach<G43Shine>();
        owl.owl = owl.Node.Add(GameAssets.Image("owl-1").Sized(OwlPicture.X, OwlPicture.Y).At(0, OwlY));
        owl.eyeImage = owl.owl.Node.Add(GameAssets.Image("owl-happy-1").Fill().Inactive());
        owl.tableBgImage = owl.Node.Add(GameAssets.Image("sign").Sized(SignSize.X, SignSize.Y).At(0, SignY));
        owl.labelText = owl.tableBgImage.Node.Add(
            Ui.Text("", GroupStyle, SignSize.X - 24, SignSize.Y - 24).Tinted(Palette.Text).At(0, -6)
        );
        owl.Node.OnClick(owl.OnClick);
        return owl;
    }

    /// <summary>A mound of earth with a hole, a worm peeping out of it, and the word on a card in front.</summary>
    [Template("Game43/G43Ground")]
    private static Node Ground()
    {
        var size = Game43SceneController.GroundSize;
        var ground = Ui.Node("G43Ground", size.X, size.Y).Attach<G43Ground>();
        // The pictures hang under the body and the click sits on the outer node, so moving or
        // scaling the body leaves the ground's place in the grid alone.
        ground.body = ground.Node.Add(Ui.Node("Body", size.X, size.Y));
        ground.highlight = ground.body.Add(GameAssets.Image("ground-lit").Sized(340, 210).At(0, -4).Inactive()).Node;
        var shine = ground.body.Add(GameAssets.Image("shine").Sized(200, 200).At(0, 10).Inactive());
        ground.shine = shine.Node.Attach<G43Shine>();
        ground.body.Add(GameAssets.Image("ground").Sized(300, 150).At(0, -18));
        // The worm's pivot is its foot, at height 12. The lip, added after it, is 30 high about
        // that same height, so it covers the worm's lowest 15 units and the worm seems to rise
        // from the hole.
        ground.worm = ground.body.Add(GameAssets.Image("worm").Sized(84, 110).Pivoted(new Vector2(0.5f, 0)).At(0, 12));
        ground.body.Add(GameAssets.Image("ground-lip").Sized(96, 30).At(0, 12));
        ground.card = ground.body.Add(Ui.Card(270, 76, corner: 38).At(0, -52));
        ground.labelText = ground.card.Node.Add(Ui.Text("", WordStyle, 250, 64).Tinted(Palette.Text).At(0, 4));
        ground.Node.OnClick(ground.OnClick);
        return ground.Node;
    }
}
