/*
 * Builds the game's screen, with an empty column for the rows, and the balloon piece, whose
 * picture, label and click it wires to G45Balloon.
 */
using Kivora.Games.Shared.InOrder;

namespace Kivora.Games.Game45;

/// <summary>Builds the sky over the fairground, where the rows of balloons float, and the balloon.</summary>
internal static class Game45Templates
{
    public const float BalloonWidth = 300;
    public const float BalloonHeight = 440;

    [Template("Game45")]
    private static Node Game() =>
        GameScreen.Build<Game45SceneController>(game =>
        {
            game.rows = game.gameBoard.Add(Ui.Node("Rows", 1040, 1480).At(0, -20));
            game.rows.Attach<ColumnLayout>();
        });

    [Template("Game45/G45Balloon")]
    private static Node Balloon() =>
        Ui.Node("G45Balloon", BalloonWidth, BalloonHeight)
            .TakingHits()
            .With<G45Balloon>(
                (balloon, node) =>
                {
                    // The scene's Dress changes this picture through Wear, which sets the frames
                    // of the balloon's colour.
                    var picture = node.Add(GameAssets.Image("balloon-1-0").Fill()).Node;
                    balloon.picture = picture.Attach<G31AnimatedImage>();
                    // The body's centre is at y 170 of 440, which is 50 above the picture's
                    // middle, so the number is raised to sit on it.
                    balloon.label = node.Add(Ui.Figure("", 130, BalloonWidth - 60).At(0, 60));
                    balloon.label.Color = Color.White;
                    node.OnClick(balloon.OnClick);
                }
            );
}
