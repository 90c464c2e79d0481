namespace Kivora.Games.Shared.Spelling;

/// <summary>Builds the letter buttons, the answer boxes and the back, help and give-up buttons of a spelling screen.</summary>
public static class SpellingTemplates
{
    /// <summary>The side that a letter button is drawn at, before it is fitted to its cell.</summary>
    public const float LetterSide = 180;

    /// <summary>The side that an answer box is drawn at, before it is fitted to its cell.</summary>
    public const float BoxSide = 150;

    // What a button and a box leave free of their cells, so that the longest words' cells, the smallest, still hold a
    // key of 120 px on the screen, and neighbours keep apart.
    private const float LetterGap = 10;
    private const float BoxGap = 8;

    private const float ControlSize = 150;
    private const float ControlGap = 230;

    // Giving up is no verdict, so its button wears a piece's colour rather than the stop red.
    private static readonly Tone GiveUp = Tone.Of(Color.Rgb(PieceColors.Teal));

    public static Node Letter() =>
        Ui.Node("Letter", LetterSide, LetterSide)
            .With<LetterButton>(
                (letter, node) =>
                {
                    letter.face = node.Add(Ui.Node("Face", LetterSide, LetterSide));
                    letter.button = letter.face.Add(
                        Ui.Answer(
                            "",
                            LetterSide - LetterGap,
                            LetterSide - 6,
                            letter.ButtonClick,
                            Palette.Choice,
                            size: 96
                        )
                    );
                    letter.contentText = letter.button.Label!;
                }
            );

    public static Node Box() =>
        Ui.Node("Box", BoxSide, BoxSide)
            .With<AnswerBox>(
                (box, node) =>
                {
                    box.face = node.Add(Ui.Node("Face", BoxSide, BoxSide));
                    box.card = box.face.Add(Ui.Card(BoxSide - BoxGap, BoxSide - 6, Palette.Card, corner: 28));
                    box.contentText = box.card.Node.Add(Ui.Figure("", 84, BoxSide - 20).Tinted(Palette.Text).At(0, 4));
                }
            );

    /// <summary>The back, help and give-up buttons side by side, their row centred at the given height.</summary>
    public static void Controls<TManager>(SpellingScene<TManager> scene, float y)
        where TManager : BaseGameManager, ISpellingRules, new()
    {
        scene.leftButtonObject = scene.gameBoard.Add(
            Ui.RoundButton(Glyphs.Back, Palette.Accent, scene.ButtonBack, ControlSize).Named("Back").At(-ControlGap, y)
        );
        scene.helpButtonObject = scene.gameBoard.Add(
            Pictured("help", Palette.Reward, scene.ButtonHelp).Named("Help").At(0, y)
        );
        scene.cancelButtonObject = scene.gameBoard.Add(
            Pictured("give-up", GiveUp, scene.ButtonCancel).Named("GiveUp").At(ControlGap, y)
        );
    }

    // A round button with one of the game's own pictures on it.
    private static SlabButton Pictured(string picture, Tone tone, Action onClick)
    {
        var button = Ui.Tile(ControlSize, ControlSize + Metrics.Edge, tone, onClick, Shape.Round);
        button.Face.Add(GameAssets.Icon(picture, ControlSize * 0.66f));
        return button;
    }
}
