namespace Kivora.Games.Game37;

/// <summary>Builds the classroom with the board of word bars, the letter tray below it, the bar and the letter cell.</summary>
internal static class Game37Templates
{
    private const float Size = G37Letter.TemplateSize;
    private const float LetterSize = 150;

    [Template("Game37")]
    private static Node Game() =>
        GameScreen.Build<Game37SceneController>(game =>
        {
            game.WordBoard = game.gameBoard.Add(GameAssets.Image("board").Named("WordBoard")).Node;
            game.BarsWindow = game.WordBoard.Add(Ui.Mask(0, 0, Game37SceneController.SlateCorner));
            game.Bars = game.BarsWindow.Node.Add(Ui.Node("Bars"));
            game.Letters = game.gameBoard.Add(Ui.Node("Letters").At(0, -560));
            game.TrayBoard = game.Letters.Add(GameAssets.Image("tray").Named("Tray")).Node;
        });

    [Template("Game37/G37WordBar")]
    private static Node WordBar() => Ui.Node("G37WordBar").With<G37WordBar>((_, _) => { });

    [Template("Game37/G37Letter")]
    private static Node Letter() =>
        Ui.Node("G37Letter", Size, Size)
            .With<G37Letter>(
                (letter, node) =>
                {
                    letter.DefaultBg = node.Add(Ui.Card(Size, Size)).Node;
                    // A plain slab, so that a carried tile never counts as a place to drop on.
                    letter.SelectableBg = node.Add(Ui.Card(Size, Size, Palette.Choice)).Node;
                    var gap = node.Add(Ui.Card(Size, Size, Palette.Quiet)).Node;
                    letter.QuestionMark = gap.Add(Ui.Figure("?", LetterSize, Size).Tinted(Palette.Accent.Face));
                    letter.Content = node.Add(Ui.Figure("", LetterSize, Size).At(0, Metrics.Edge / 2));
                }
            );
}
