using Kivora.Games.Shared;

namespace Kivora.Games.Game64;

/// <summary>Builds the gallery wall: a framed face, the name board under it and the place of the name buttons.</summary>
internal static class Game64Templates
{
    private const float FrameSide = 720;
    private const float FaceSide = 630;
    private const float FrameY = 385;
    private static readonly Vector2 BoardSize = new(660, 170);
    private const float BoardY = -90;
    private const float ButtonsY = -470;

    // The answer's tick or cross stands on the frame's lower right corner, clear of the face's eyes and mouth.
    private const float ResponseSide = 200;
    private static readonly Vector2 ResponsePlace = new(FrameSide / 2 - 150, -(FrameSide / 2 - 150));

    [Template("Game64")]
    private static Node Game() =>
        GameScreen.Build<Game64SceneController>(game =>
        {
            var frame = game.gameBoard.Add(Ui.Card(FrameSide, FrameSide, Palette.Reward).Named("Frame").At(0, FrameY));
            frame.Node.Add(Ui.Card(FaceSide + 20, FaceSide + 20).At(0, Metrics.Edge / 2));
            game.contentObject = frame.Node.Add(
                Ui.Image(sprite: null).Named("contentObject").Sized(FaceSide, FaceSide).At(0, Metrics.Edge / 2)
            );
            game.contentObject.KeepAspect = true;
            game.responseAnim = frame.Node.Add(
                Ui.Icon(sprite: null, ResponseSide).Named("responseAnim").At(ResponsePlace).Scaled(0).Inactive()
            );

            var board = game.gameBoard.Add(
                Ui.Card(BoardSize.X, BoardSize.Y, Palette.Card).Named("boardText").At(0, BoardY)
            );
            game.boardText = board.Node;
            game.contentText = board.Node.Add(
                Ui.Title("", BoardSize.X - 60, BoardSize.Y - 40).Named("contentText").At(0, Metrics.Edge / 2)
            );

            game.buttonHolder = game.gameBoard.Add(NameChoices.Holder().At(0, ButtonsY));
        });
}
