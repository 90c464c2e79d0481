/*
 * Assembles the node trees of the pair-matching game and fills in the references that its scripts
 * declare as null!. The Game template hands the controller its sky, rocket, combo bar, card and
 * empty grid. The controller's LayOut then makes one box from the second template per cell, under
 * that grid, for each board dealt. Positions here are starting values where the controller
 * scrolls, resizes or rescales a node.
 */
namespace Kivora.Games.Game52;

/// <summary>Builds the sky with the rocket flying up through it, the board of boxes below, and the box itself.</summary>
internal static class Game52Templates
{
    /// <summary>The scale of the grid, unless it would run too tall.</summary>
    public const float BoardScale = 1.3f;
    private const float BoardY = -250;
    private const float RocketX = 60;
    private const float RocketY = 580;
    private const float RocketSize = 300;
    private const float FireY = -95;
    private const float ComboX = -420;
    private const float ComboY = 520;
    private const float ComboHeight = 300;
    private const float FrameMargin = 14;
    private const float FrameWidth = 12;
    private const float PictureSize = 180;
    private const float ShineWidth = 70;
    private const float ShineTravel = 200;

    [Template("Game52")]
    private static Node Game() =>
        GameScreen.Build<Game52SceneController>(game =>
        {
            game.slidingBg = game.Scenery.Add(Sky());

            var rocket = game.gameBoard.Add(Ui.Node("Rocket", RocketSize, RocketSize).At(RocketX, RocketY));
            // Pivoted at its top middle, so a change of scale stretches the flame downwards while
            // its top stays 55 above the lower edge of the rocket's 300 square. Only the icon is
            // turned, not the parent, so the flame hangs straight.
            var fire = rocket.Add(GameAssets.Image("flame").Pivoted(new Vector2(0.5f, 1)).At(0, FireY));
            rocket.Add(GameAssets.Icon("rocket", RocketSize).Turned(45));
            game.rocket = rocket.Attach(new G52Rocket { fire = fire.Node });
            game.comboBar = game.gameBoard.Add(ComboBar.Create(ComboHeight).At(ComboX, ComboY));

            // LayOut resizes the card for each board: a 2 by 2 grid is 550 wide, so 550 * 1.3 + 80
            // = 795.
            game.boardCard = game.gameBoard.Add(Ui.Card(900, 900).Named("GameBoard").At(0, BoardY));
            // A sibling of the card, not its child, so that scaling the grid leaves the card's own
            // size alone.
            game.options = game.gameBoard.Add(Ui.Node("Options").At(0, BoardY + Metrics.Edge / 2));
            game.options.Scale = new Vector2(BoardScale);
        });

    /// <summary>Two sky tiles, one above the other, that scroll down together from the bottom of the screen.</summary>
    private static Node Sky()
    {
        var sky = Ui.Node("SlidingBg");
        // Starts where OnPlayFrame puts the sky back. At -2880 the first tile stands at 480; at
        // -5760 the second does, which hides the jump.
        sky.AnchoredPosition = new Vector2(0, -Game52SceneController.SkyTile);
        // Placed so that the tiles cover the screen wherever between its two turning points the sky stands.
        var bottom = 1920 + Game52SceneController.SkyTile / 2;
        sky.Add(GameAssets.Image("sky").At(0, bottom));
        sky.Add(GameAssets.Image("sky").At(0, bottom + Game52SceneController.SkyTile));
        return sky;
    }

    [Template("Game52/G52OptionButton")]
    private static Node Box()
    {
        const float size = G52OptionButton.DrawnSize;
        return Ui.Node("G52OptionButton", size, size)
            .TakingHits()
            .With<G52OptionButton>(
                (box, node) =>
                {
                    box.fit = node.Add(Ui.Node("Fit", size, size));
                    var frame = Ui.Box(Palette.Choice.Face, size + 2 * FrameMargin, size + 2 * FrameMargin);
                    frame.Hollow = true;
                    frame.StrokeWidth = FrameWidth;
                    frame.StrokeColor = Palette.Choice.Face;
                    box.selectedImage = box.fit.Add(frame.Named("Selected").Inactive()).Node;
                    var face = box.fit.Add(Ui.Card(size, size).Named("Face"));
                    box.itemImage = face.Node.Add(GameAssets.Icon("1-0", PictureSize).At(0, Metrics.Edge / 2));
                    var mask = face.Node.Add(Ui.Mask(size, size, Metrics.CardCorner));
                    box.shineStartPos = mask.Node.Add(Ui.Node("ShineStart").At(-ShineTravel, 0));
                    box.shineEndPos = mask.Node.Add(Ui.Node("ShineEnd").At(ShineTravel, 0));
                    // Twice the face's height, so that the strip still spans it from top to bottom
                    // when tilted: 2 * cos 25° is about 1.8.
                    var shine = Ui.Box(Color.White, ShineWidth, 2 * size, 0).Turned(-25);
                    shine.Node.Alpha = 0.55f;
                    box.shineImage = mask.Node.Add(shine.Named("Shine").Inactive()).Node;
                    node.OnClick(box.OnClick);
                }
            );
    }
}
