/*
 * Builds the board of the drum game and fills the lists and nodes that the scene controller works
 * with. Buttons and Marks are filled in the same order, so one drum index fits both, and that
 * index plus 1 gives the number in the picture names. The board's children are added from back to
 * front: drums, flying pieces, marks, hand.
 */
namespace Kivora.Games.Game55;

/// <summary>Builds the stage with its four drums on their pads, the hand that strikes them and the layer of flying pieces.</summary>
internal static class Game55Templates
{
    private const float PadStepX = 470;
    private const float TopRowY = 190;
    private const float BottomRowY = -340;
    private const float InstrumentY = 10;
    private const float ShadowY = -120;
    private const float HandSize = 230;
    private const float HandTurn = 20;

    /// <summary>
    /// Given as fractions of the hand's picture. The controller moves the hand to a drum's
    /// position, so the pivot decides which point of the hand lands there.
    /// </summary>
    private static readonly Vector2 Fingertip = new(0.37f, 0.92f);

    [Template("Game55")]
    private static Node Game() =>
        GameScreen.Build<Game55SceneController>(game =>
        {
            for (var drum = 0; drum < Game55GameViewModel.DrumCount; drum++)
            {
                // Even indexes go left and odd ones right, 235 from the middle; drum 2 stands at
                // (-235, -340).
                var place = new Vector2((drum % 2 - 0.5f) * PadStepX, drum < 2 ? TopRowY : BottomRowY);
                var button = game.gameBoard.Add(Drum(drum + 1).At(place));
                // The handler needs its own copy: a for loop's variable is shared by all its
                // lambdas, and each drum would report 4 after the loop.
                var index = drum;
                button.OnClick(() => game.DrumClicked(index));
                game.Buttons.Add(button.Node);
            }
            game.PartLayer = game.gameBoard.Add(Ui.Node("Parts"));
            foreach (var button in game.Buttons)
                game.Marks.Add(
                    game.gameBoard.Add(Ui.Node("Mark", button.Width, button.Height).At(button.LocalPosition))
                );
            game.Hand = game
                .gameBoard.Add(Ui.Icon("theme/hand", HandSize).Named("Hand").Pivoted(Fingertip).Turned(HandTurn))
                .Node;
            // Hidden until the first accepted tap, when HandAnim shows it.
            game.Hand.Active = false;
            game.RightPartAnimSprites.AddRange(Pictures("note-1", "note-2", "note-3", "star"));
            game.WrongPartAnimSprites.AddRange(Pictures("puff-1", "puff-2"));
        });

    /// <summary>A pad whose children are the ground shadow, the instrument and, third, the lit instrument.</summary>
    private static Image Drum(int number)
    {
        var pad = GameAssets.Image($"pad-{number}").Named($"Drum{number}");
        pad.Node.Add(GameAssets.Image("shadow").Named("Shadow").At(0, ShadowY));
        pad.Node.Add(GameAssets.Image($"drum-{number}").Named("Instrument").At(0, InstrumentY));
        // Must stay the third child, since LitImage finds it by position. It starts dark and is
        // switched on by the showing and by strikes.
        pad.Node.Add(GameAssets.Image($"drum-{number}-lit").Named("Lit").At(0, InstrumentY).Inactive());
        return pad;
    }

    private static IEnumerable<Sprite> Pictures(params string[] names) =>
        names.Select(name => GameAssets.Sprite(name)!);
}
