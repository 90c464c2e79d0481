namespace Kivora.Games.Game57;

/// <summary>
/// Cards come one at a time. The child remembers the first and taps start; from then on, for each new card, the child
/// says whether it shows the same picture as the card before it.
/// </summary>
public sealed class Game57SceneController : StandardGameScene<Game57GameManager>
{
    private const float NarrowScreen = 0.53125f;
    private const float NarrowScale = 0.8f;
    private const float MarkSize = 130;

    /// <summary>A leaving card lets answers in again this long after it starts to go.</summary>
    private const float AnswersAgainAfter = 0.4f;

    public Node contentHolder { get; internal set; } = null!;
    public SlabButton startButton { get; internal set; } = null!;
    public SlabButton sameButton { get; internal set; } = null!;
    public SlabButton differentButton { get; internal set; } = null!;
    public ComboBar comboBar { get; internal set; } = null!;

    /// <summary>The card on the table.</summary>
    public G57Card? firstCard { get; private set; }

    /// <summary>Whether an answer would count now.</summary>
    public bool isInteractable { get; private set; }

    /// <summary>Whether the first card has been remembered and the answering has begun.</summary>
    public bool isAnswering { get; private set; }

    protected override GameSetup Setup =>
        new()
        {
            Instruction = "instruction1",
            ColorCode = "#4D3125FF",
            StartPicture = "startscreen",
            FirstMove = StartMove.Tap(600, 1740),
        };

    public void StartButton()
    {
        if (isAnswering || firstCard is null)
            return;
        isAnswering = true;
        isInteractable = true;
        firstCard.DisappearAnimation();
        startButton.Node.Active = false;
        sameButton.Node.Active = true;
        differentButton.Node.Active = true;
        ShowQuestion();
        Instruct("instruction2");
    }

    public void SameButton() => Reply(same: true, sameButton);

    public void DifferentButton() => Reply(same: false, differentButton);

    protected override void OnGameLoaded()
    {
        var screen = World.ScreenSize;
        if (screen.X / screen.Y < NarrowScreen)
            contentHolder.Scale = new Vector2(NarrowScale);
    }

    protected override void OnCountdownEnded()
    {
        ShowQuestion();
        StartClock();
        GameAssets.Play("LevelSlideIn");
        SlideBoardIn();
    }

    protected override void OnBoardArrived() => AllowPause();

    private void Reply(bool same, SlabButton button)
    {
        if (!isInteractable || firstCard is null)
            return;
        isInteractable = false;
        var isRight = gm.CheckAnswer(same);
        ResponseAnimation(isRight, button);
        // A wrong answer deals the next card as a right one does; the other button, which was the answer, is pointed
        // out until answers are taken again.
        if (!isRight)
            Feedback.Reveal(button == sameButton ? differentButton : sameButton, endsBy: AnswersAgainAfter);
        NextCard();
    }

    private void NextCard()
    {
        firstCard!.DisappearAnimation();
        ShowQuestion();
    }

    private void ShowQuestion()
    {
        gm.CreateQuestion();
        GameAssets.Play("LevelStartCardChange");
        var card = GameAssets.Make<G57Card>("Game57/TemplateContent", contentHolder);
        card.Node.SendToBack();
        card.SetData(gm.gvm.currentSprite);
        card.CardOk = InteractableToogle;
        firstCard = card;
    }

    private void InteractableToogle(bool isOn) => isInteractable = isOn;

    private void ResponseAnimation(bool right, SlabButton button)
    {
        GameAssets.Play(right ? "ItemSuccess" : "ItemFail");
        if (right)
            comboBar.ComboUp();
        else
            comboBar.ComboDown();
        Feedback.Verdict(button, right, size: MarkSize, offset: button.Node.Size / 2 - new Vector2(MarkSize * 0.45f));
    }
}
