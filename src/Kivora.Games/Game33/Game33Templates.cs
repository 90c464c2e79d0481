/*
 * Lays out the scene that Game33SceneController runs: the statement and the wipes hang on the
 * whiteboard, while the two buttons stand on the game board itself. Each button passes its verdict
 * to OnOptionClicked, which judges it and plays all the wipes together. A wipe is one image node
 * with two components, where G33ErasingAnimation fades the node and drives the frame loop of the
 * other.
 */
namespace Kivora.Games.Game33;

/// <summary>Builds the classroom: the whiteboard with its statement and sponge wipes, and the tick and cross buttons.</summary>
internal static class Game33Templates
{
    /// <summary>The erase frames, "erase-1" on; they are played to and fro.</summary>
    private const int EraseFrames = 6;

    private const float BoardY = 260;
    private const float TextWidth = 860;
    private const float TextSize = 130;
    /// <summary>
    /// Leaves height for a statement that joins two brackets, which the controller writes on two
    /// lines.
    /// </summary>
    private const float TextHeight = 420;
    private const float WipeStep = 265;
    private const float ButtonsY = -430;
    private const float ButtonGap = 250;
    private const float ButtonWidth = 380;
    private const float ButtonHeight = 300;
    private const float SignSize = 190;

    [Template("Game33")]
    private static Node Game() =>
        GameScreen.Build<Game33SceneController>(game =>
        {
            var board = game.gameBoard.Add(GameAssets.Image("board").At(0, BoardY)).Node;
            game.questionText = board.Add(Ui.Figure("", TextSize, TextWidth).Sized(TextWidth, TextHeight).At(0, 20));
            // Starts inactive; the controller switches it on for each erasing and off again after
            // it.
            game.eraseEffect = board.Add(Ui.Node("EraseEffect").Inactive());
            // Places the wipes on a rising slant: (-265, -10), (0, 20) and (265, 50).
            for (var i = -1; i <= 1; i++)
                game.erasers.Add(game.eraseEffect.Add(Wipe().At(i * WipeStep, 20 + 30 * i)));

            game.rightButton = game.gameBoard.Add(
                Sign(Glyphs.Tick, Palette.Choice, () => game.OnOptionClicked(true))
                    .Named("Right")
                    .At(-ButtonGap, ButtonsY)
            );
            game.wrongButton = game.gameBoard.Add(
                Sign(Glyphs.Close, Palette.Accent, () => game.OnOptionClicked(false))
                    .Named("Wrong")
                    .At(ButtonGap, ButtonsY)
            );
        });

    private static G33ErasingAnimation Wipe()
    {
        var image = GameAssets.Image("erase-1");
        var frames = image.Node.Attach<G31AnimatedImage>();
        // The way back leaves out both end frames, giving 1 2 3 4 5 6 5 4 3 2, so that neither
        // shows twice running when the loop restarts. AsEnumerable is needed because the list's
        // own Reverse works in place and returns nothing.
        var forth = Enumerable.Range(1, EraseFrames).ToList();
        frames.imageList =
        [
            .. forth.Concat(forth[1..^1].AsEnumerable().Reverse()).Select(i => GameAssets.Sprite($"erase-{i}")!),
        ];
        var wipe = image.Node.Attach<G33ErasingAnimation>();
        // Must be set before the first wipe plays, since AnimationEffectPlay uses it at once.
        wipe.frames = frames;
        return wipe;
    }

    private static SlabButton Sign(string glyph, Tone tone, Action onClick)
    {
        var button = Ui.Tile(ButtonWidth, ButtonHeight + Metrics.Edge, tone, onClick);
        button.Face.Add(Ui.Icon(glyph, SignSize).Tinted(Color.White));
        return button;
    }
}
