/*
 * Builds the node trees that Game101SceneController works with. Game lays out the fixed board and
 * hands the controller its speaker, time bar, rows and number buttons. Character builds the card
 * that PlaceChildren makes once for each child and puts into a row. The column and row constants
 * are shared with PlaceChildren, which computes positions from them.
 */
using Kivora.Games.Shared;

namespace Kivora.Games.Game101;

/// <summary>Builds the playground: the speaker and time bar on top, four rows of three children, and the number buttons.</summary>
internal static class Game101Templates
{
    /// <summary>
    /// Columns times Rows is 12, the most children a level may have; PlaceChildren leaves out any
    /// beyond that.
    /// </summary>
    public const int Columns = 3;
    public const int Rows = 4;
    public const float CardWidth = 300;
    public const float CardHeight = 280;
    public const float ColumnStep = 330;
    public const float RowStep = 300;
    public const float RowsMiddle = 40;
    public const float TopY = 700;
    public const float ButtonsY = -680;
    public const float FewRowsScale = 1.05f;
    /// <summary>
    /// Multiplies RowStep when fewer than four rows are filled: three rows stand 390 apart, at 430,
    /// 40 and -350.
    /// </summary>
    public const float FewRowsSpread = 1.3f;

    [Template("Game101")]
    private static Node Game() =>
        GameScreen.Build<Game101SceneController>(game =>
        {
            var board = game.gameBoard;
            game.speaker = board.Add(Speaker.Create(150).At(-430, TopY));
            game.responseTimeObject = board.Add(QuestionTimeBar.Create(760).At(90, TopY));
            // Rows are added from the top down, since PlaceChildren gives index 0 the highest
            // place. They start inactive, and it activates those that hold children.
            for (var row = 0; row < Rows; row++)
                game.rows.Add(board.Add(Ui.Node($"Row{row + 1}", Columns * ColumnStep, CardHeight).Inactive()));
            game.choice = board.Add(
                NumberChoice
                    .Create(
                        new NumberChoiceSettings
                        {
                            ButtonHeight = 186,
                            PopSeconds = 0.5f,
                            PopEase = Ease.Linear,
                        }
                    )
                    .At(0, ButtonsY)
            );
        });

    [Template("Game101/G101CharacterTemplate")]
    private static Node Character()
    {
        var node = Ui.Node("G101CharacterTemplate", CardWidth, CardHeight);
        var child = node.Attach<G101CharacterTemplate>();
        child.backGround = node.Add(GameAssets.Image("card").Named("Card").Fill());
        // Each layer fills the card and starts without a sprite, because the pictures depend on
        // the child later given to SetData.
        Image Layer(string name) => node.Add(Ui.Image((Sprite?)null).Named(name).Fill());
        child.faceSprite = Layer("Face");
        child.hairSprite = Layer("Hair");
        child.earingSprite = Layer("Earrings");
        child.hairbandSprite = Layer("Hairband");
        child.eyeglassSprite = Layer("Glasses");
        child.mustacheSprite = Layer("Mustache");
        node.Active = false;
        return node;
    }
}
