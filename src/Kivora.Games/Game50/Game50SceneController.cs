namespace Kivora.Games.Game50;

/// <summary>
/// Colour cards hang on a rack; every card but one bears the name of its own colour, and the child throws a ball at the
/// one that does not.
/// </summary>
public sealed class Game50SceneController : StandardGameScene<Game50GameManager>
{
    private const float OpenDelay = 0.2f;
    private const float CloseDelay = 0.5f;
    private const float MarkSize = 150;

    public G50GameArea GameArea { get; internal set; } = null!;

    /// <summary>Whether a tap on a card is taken: from the moment the cards are open until the next tap.</summary>
    public bool isInteractable { get; private set; }

    protected override GameSetup Setup =>
        new()
        {
            Instruction = "instruction",
            ColorCode = "#4F4343FF",
            StartPicture = StartPicture,
            FirstMove = StartMove.Tap(560, 1330),
        };

    private Game50GameViewModel gvm => gm.gvm;

    // The start picture shows colour words, and so is drawn in each language; English is the plain one.
    private static string StartPicture =>
        GameAssets.Language == "en" ? "background-startscreen" : $"background-startscreen-{GameAssets.Language}";

    protected override void OnGameLoaded()
    {
        GameArea.CardClicked = CardSelected;
        GameArea.playTurningSound = () => GameAssets.Play("turning");
        GameArea.playHittingSound = () => GameAssets.Play("hitting");
    }

    protected override void OnCountdownEnded()
    {
        GameArea.SetData(gvm.rowCount, gvm.columnCount);
        SlideBoardIn();
    }

    protected override void OnBoardArrived()
    {
        StartClock();
        NextQuestion();
        AllowPause();
    }

    protected override void OnStopPlay() => isInteractable = false;

    public void CardSelected(int indx)
    {
        if (!isInteractable)
            return;
        isInteractable = false;
        var tapped = GameArea.cards[indx];
        var isRight = gm.CheckAnswer(indx);
        Feedback.Verdict(tapped, isRight, size: MarkSize);
        if (isRight)
            GameArea.SuccessAnim(gvm.trueColorCode, gvm.trueTextColorCode, indx, CloseSoon);
        else
            GameArea.FailAnim(gvm.wrongColorIndex, gvm.trueColorCode, gvm.trueTextColorCode, indx, CloseSoon);
    }

    private void CloseSoon() => this.After(CloseDelay, () => GameArea.CloseCards(NextQuestion));

    private void NextQuestion()
    {
        if (gm.IsEnded)
            return;
        gm.CreateQuestion();
        GameAssets.Play("LevelStartingTurn");
        // The grid may have grown with the last right answer.
        GameArea.SetData(gvm.rowCount, gvm.columnCount);
        GameArea.SetQuestion(gvm.colorNames, gvm.colorCodes, gvm.textColorCodes);
        this.After(OpenDelay, () => GameArea.OpenCards(() => isInteractable = !gm.IsEnded));
    }
}
