/*
 * Builds the meteor game's node tree and fills in the references that Game31SceneController works
 * with. Game places the stars in the scenery and three panels on the board: the row, the question
 * strip, and the ship with its buttons. The helpers each build one part, and Game adds the parts
 * in drawing order, since later children cover earlier ones. The controller moves the panels as
 * wholes, so what must travel together shares a panel.
 */
namespace Kivora.Games.Game31;

/// <summary>Builds space: the scrolling stars, the question strip, the row of meteors, and the ship with its buttons.</summary>
internal static class Game31Templates
{
    /// <summary>
    /// Must match the count of numbers in gm.answers, which is the result and three wrong ones.
    /// </summary>
    private const int Meteors = 4;
    /// <summary>
    /// Must not exceed the number of frames that Game31Art draws, as each is looked up by its
    /// number.
    /// </summary>
    private const int ExplosionFrames = 8;
    private const float TopY = 610;
    private const float StripWidth = 1000;
    private const float StripHeight = 200;
    private const float QuestionSize = 104;
    private const float RowY = 190;
    private const float MeteorStep = 262;
    private const float MeteorSize = 250;
    private const float NumberSize = 92;
    private const float GlowSize = 360;
    private const float BottomY = -430;
    private const float ShipY = 70;
    private const float ButtonsY = -240;
    private const float ArrowX = 370;
    private const float ArrowSize = 230;
    private const float FireWidth = 300;
    private const float BorderX = 515;

    [Template("Game31")]
    private static Node Game() =>
        GameScreen.Build<Game31SceneController>(game =>
        {
            game.slidingBg = game.Scenery.Add(Stars());

            // The row comes in from above behind the question strip.
            var row = game.middlePanel = game.gameBoard.Add(Ui.Node("MiddlePanel").At(0, RowY));
            // Added before the meteors so that it shines from behind them; the aim glows in the
            // loop come before their meteors for the same reason.
            game.shineEffect = row.Add(GameAssets.Icon("shine", GlowSize).Named("Shine")).Node;
            for (var i = 0; i < Meteors; i++)
            {
                // Centres the row on 0: four meteors stand at -393, -131, 131 and 393. The step
                // leaves 12 units between meteors 250 wide.
                var x = (i - (Meteors - 1) / 2f) * MeteorStep;
                game.highlightList.Add(row.Add(GameAssets.Icon("aim-glow", GlowSize).At(x, 0)).Node);
                var meteor = row.Add(Meteor(i).At(x, 0));
                game.meteorList.Add(meteor);
                // Finds the figure that Meteor adds for the number. Another text placed ahead of
                // it in the meteor could be picked up instead.
                game.meteorTextList.Add(meteor.Node.Find<Text>()!);
            }
            // Added last, so the blast covers the neighbouring meteors.
            game.explodeAnim = row.Add(Explosion());

            var top = game.topPanel = game.gameBoard.Add(Ui.Node("TopPanel").At(0, TopY));
            var strip = top.Add(Ui.Card(StripWidth, StripHeight).Named("QuestionStrip"));
            game.questionText = strip.Node.Add(Ui.Figure("", QuestionSize, StripWidth - 60).At(0, Metrics.Edge / 2));

            var bottom = game.bottomPanel = game.gameBoard.Add(Ui.Node("BottomPanel").At(0, BottomY));
            game.cgLeftBorder = bottom.Add(Border().At(-BorderX, ShipY));
            game.cgRightBorder = bottom.Add(Border().At(BorderX, ShipY));
            // A pattern that is not shown itself; FireClicked clones it for each shot.
            game.fireReference = bottom.Add(GameAssets.Image("shot").Named("Shot").Inactive()).Node;
            game.ship = bottom.Add(Ship().At(0, ShipY));

            // The buttons need no switching off between questions, because MoveToDirection and
            // FireClicked ignore taps while the controls are closed.
            game.leftButton = bottom.Add(
                Arrow(Glyphs.Back, () => game.MoveToDirection(-1)).Named("Left").At(-ArrowX, ButtonsY)
            );
            game.rightButton = bottom.Add(
                Arrow(Glyphs.Next, () => game.MoveToDirection(1)).Named("Right").At(ArrowX, ButtonsY)
            );
            game.fireButton = bottom.Add(Fire(game.FireClicked).At(0, ButtonsY));
        });

    /// <summary>Two star tiles, one above the other, that scroll down together.</summary>
    private static Node Stars()
    {
        var stars = Ui.Node("SlidingStars", 1080, Game31SceneController.TileHeight);
        stars.Add(GameAssets.Image("stars"));
        // The second tile stands one tile height above the first. As the node scrolls down it
        // fills the space left behind, and at a full tile height it lies where the first began, so
        // the wrap does not show.
        stars.Add(GameAssets.Image("stars").At(0, Game31SceneController.TileHeight));
        return stars;
    }

    private static G31Meteor Meteor(int index)
    {
        var node = Ui.Node($"G31Meteor{index}", MeteorSize, MeteorSize);
        var meteor = node.Attach(
            new G31Meteor
            {
                meteor0 = node.Add(GameAssets.Icon("meteor-0", MeteorSize)).Node,
                meteor1 = node.Add(GameAssets.Icon("meteor-1", MeteorSize).Inactive()).Node,
            }
        );
        // Added after both looks so that the number lies over either of them. It stays empty until
        // ShowQuestion fills it.
        node.Add(Ui.Figure("", NumberSize, MeteorSize - 50).At(0, -4));
        return meteor;
    }

    private static G31AnimatedImage Explosion()
    {
        var image = GameAssets.Icon("explode-1", GlowSize).Named("Explosion");
        var frames = image.Node.Attach<G31AnimatedImage>();
        // The names count from 1, as Game31Art writes them, and the list keeps that order.
        frames.imageList = [.. Enumerable.Range(1, ExplosionFrames).Select(i => GameAssets.Sprite($"explode-{i}")!)];
        return frames;
    }

    private static G31Ship Ship()
    {
        var node = Ui.Node("G31Ship", 240, 300);
        // The pivot at the top edge holds the flame's root still, so the vertical scaling in
        // G31Ship stretches it downwards, away from the ship.
        var blue = node.Add(GameAssets.Image("flame-blue").Pivoted(new Vector2(0.5f, 1)).At(0, -92)).Node;
        var red = node.Add(GameAssets.Image("flame-red").Pivoted(new Vector2(0.5f, 1)).At(0, -92)).Node;
        // Added after the flames so that the hull covers their roots.
        node.Add(GameAssets.Image("ship"));
        return node.Attach(new G31Ship { blueFires = blue, redFires = red });
    }

    private static Node Border() => GameAssets.Image("border").Named("Border").Node;

    private static SlabButton Arrow(string glyph, Action onClick)
    {
        var button = Ui.Tile(ArrowSize, ArrowSize, Palette.Choice, onClick);
        button.Face.Add(Ui.Icon(glyph, 150).Tinted(Color.White));
        return button;
    }

    private static SlabButton Fire(Action onClick)
    {
        var button = Ui.Tile(FireWidth, ArrowSize, Palette.Reward, onClick).Named("Fire");
        button.Face.Add(GameAssets.Icon("fire-button", 170));
        return button;
    }
}
