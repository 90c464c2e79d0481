/*
 * Builds the node trees the perimeter comparison runs on and fills in the references its
 * components need before use. The board is made by one template, with an empty container for the
 * shapes; the scene controller then makes a card from the other template for each question and
 * slides it through that container. Button labels start empty because the controller writes them
 * once the game has loaded.
 */
using Kivora.Games.Shared;

namespace Kivora.Games.Game117;

/// <summary>Builds the park's board: the shape's card with the combo bar beside it, and the buttons below.</summary>
internal static class Game117Templates
{
    public const float CardWidth = 860;
    public const float CardHeight = 930;
    public const float CardX = -50;
    public const float CardY = 215;
    /// <summary>
    /// The answers' top edge is at -535 + 110 = -425 and the card's bottom at 215 - 465 = -250; a
    /// verdict badge rises 84 above its button into that gap.
    /// </summary>
    public const float ButtonsY = -535;
    private const float FigureWidth = 790;
    private const float FigureHeight = 850;
    private const float LengthSize = 92;
    private const float RimWidth = 16;
    private const float AnswerWidth = 450;
    private const float AnswerHeight = 220;
    /// <summary>
    /// Measured between centres, so two answers 450 wide leave 40 between them.
    /// </summary>
    private const float AnswersApart = 490;
    private const float StartWidth = 700;
    private const float ComboX = 455;

    [Template("Game117")]
    private static Node Game() =>
        GameScreen.Build<Game117SceneController>(game =>
        {
            var board = game.gameBoard;
            // Shapes come to rest at local x 0, so moving this node moves where every card
            // settles.
            game.container = board.Add(Ui.Node("Shapes", CardWidth, CardHeight).At(CardX, CardY));
            game.comboBar = board.Add(ComboBar.Create(520).At(ComboX, CardY - 60));
            game.minButton = board.Add(
                Answer("", Glyphs.Down, game.OnMinClicked).At(-AnswersApart / 2, ButtonsY).Named("Smaller")
            );
            game.maxButton = board.Add(
                Answer("", Glyphs.Down, game.OnMaxClicked).At(AnswersApart / 2, ButtonsY).Named("Bigger")
            );
            // The arrow of "bigger" points up.
            game.maxButton.Icon!.Node.Scale = new Vector2(1, -1);
            // Overlaps both answers, so the controller must show it and them in turn.
            game.startButton = board.Add(
                Ui.Button("", Palette.Accent, game.StartPressed, StartWidth, AnswerHeight, Glyphs.Play)
                    .At(0, ButtonsY)
                    .Named("Start")
            );
        });

    [Template("Game117/G117Shape")]
    private static Node Shape()
    {
        var node = Ui.Node("G117Shape", CardWidth, CardHeight);
        var shape = node.Attach<G117Shape>();
        var (rimWidth, rimHeight) = (CardWidth + 2 * RimWidth, CardHeight + 2 * RimWidth);
        // Both rims start inactive; the verdict activates one and fades it in. The corner radius
        // grows by the rim's width to keep the band even round the corners.
        shape.correctBg = node.Add(Ui.Box(Palette.Go.Face, rimWidth, rimHeight, Metrics.CardCorner + RimWidth))
            .Node.Inactive();
        shape.wrongBg = node.Add(Ui.Box(Palette.Stop.Face, rimWidth, rimHeight, Metrics.CardCorner + RimWidth))
            .Node.Inactive();
        shape.Card = node.Add(Ui.Card(CardWidth, CardHeight));
        shape.Figure = shape.Card.Node.Add(FigureView.Create(FigureWidth, FigureHeight, LengthSize).At(0, 8));
        return node;
    }

    private static SlabButton Answer(string label, string icon, Action onClick) =>
        Ui.Button(label, Palette.Choice, onClick, AnswerWidth, AnswerHeight, icon);
}
