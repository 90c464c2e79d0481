/*
 * One queue holds first the deck that is shown and then the deck that is asked about. ShowQuestion
 * and CardBacked call each other through timers and the throw until the queue is empty, and
 * SwitchToSecondDeck then refills it and brings in the buttons. From there AskFirst opens the
 * first card to an answer, and Judge and AskNext take turns until the last card goes to End. The
 * isInteractable flag is the gate: a press counts only while it is set, and Judge clears it at
 * once.
 */
using Kivora.Games.Shared;

namespace Kivora.Games.Game2;

/// <summary>A deck of pictures is shown; for each card of a second deck the child says whether it was among them.</summary>
public sealed class Game2SceneController : CardPileScene<Game2GameManager>
{
    private const float BetweenCards = 0.1f;
    private const float BeforeAsking = 1;
    private const float BeforeButtonsCount = 0.8f;
    private const float BeforeSummary = 1.5f;

    // The cross sits at the pressed button's upper corner, inside it and clear of its words.
    private static readonly Vector2 CrossPlace = new(140, 70);

    // The cards that still lie on the board, the top one first.
    private readonly Queue<G2Card> cards = [];
    /// <summary>
    /// Drawn once for each deal, so both decks wear the same design.
    /// </summary>
    private int currentCardTheme;

    public Node pile { get; internal set; } = null!;
    public SlabButton seenButton { get; internal set; } = null!;
    public SlabButton unSeenButton { get; internal set; } = null!;

    /// <summary>
    /// Null once the queue is empty, as between the two decks.
    /// </summary>
    public G2Card? TopCard => cards.FirstOrDefault();

    protected override GameSetup Setup =>
        base.Setup with
        {
            ColorCode = "#0071A1FF",
            StartPicture = "startscreen",
            FirstMove = StartMove.Tap(760, 1770),
        };

    public void ButtonClickSeen() => Judge(seenButton, saysSeen: true);

    public void ButtonClickUnSeen() => Judge(unSeenButton, saysSeen: false);

    protected override void DealPile()
    {
        currentCardTheme = Random.Range(1, G2Card.ThemeCount + 1);
        // Draws both decks at once, and has to come before the layout, which reads the first of
        // them; the second waits in AskedPictures.
        gm.CreateQuestion();
        LayOut(gm.gvm.correctList);
        GameAssets.Play("LevelSlide");
    }

    protected override void ShowQuestion()
    {
        TurnUpTopCard();
        // The card leaves the queue only as it is thrown, so TopCard still gives it while it is
        // being looked at, and CardBacked then counts just the cards that remain.
        this.After(gm.gvm.Row.DisplayTime, () => cards.Dequeue().ThrowCard(CardBacked));
    }

    private void LayOut(IEnumerable<string> pictures)
    {
        foreach (var picture in pictures)
        {
            var card = GameAssets.Make<G2Card>("G2Card", pile);
            card.SetData(picture, currentCardTheme);
            // The count before the card joins is its depth in the pile: 0 for the top card, 1 for
            // the next. This holds because each deck is laid out on an empty queue.
            card.SlipUnderPile(cards.Count);
            cards.Enqueue(card);
        }
    }

    private void TurnUpTopCard()
    {
        cards.Peek().TurnUpCard();
        GameAssets.Play("SlideToAnswer");
    }

    private void CardBacked()
    {
        if (cards.Count > 0)
            this.After(BetweenCards, ShowQuestion);
        else
            SwitchToSecondDeck();
    }

    private void SwitchToSecondDeck()
    {
        SweepLowerBackground(from: Vector2.Zero, SwitchSeconds);
        SlideInAgain(Scenery);
        SlideInAgain(Question);
        GameAssets.Play("LevelStart");
        Instruct("instruction2");
        // Begins the first asked card; Judge does so for each later one, and not after the last.
        gm.BeginQuestion();
        LayOut(gm.gvm.AskedPictures);
        foreach (var button in new[] { seenButton, unSeenButton })
        {
            button.Node.Active = true;
            button.ScaleTo(1, SwitchSeconds).From(0);
        }
        this.After(BeforeAsking, AskFirst);
    }

    private void AskFirst()
    {
        SaySecondInstruction();
        TurnUpTopCard();
        isInteractable = true;
    }

    private void AskNext()
    {
        TurnUpTopCard();
        // With the wait before AskNext, presses are ignored for 1.8 seconds after an answer, so a
        // hasty second tap cannot answer a card that has barely turned.
        this.After(BeforeButtonsCount, () => isInteractable = true);
    }

    private void Judge(SlabButton pressed, bool saysSeen)
    {
        if (!isInteractable)
            return;
        // Closed before the card is taken, or a second press would take and judge the next card,
        // still face down.
        isInteractable = false;
        var card = cards.Dequeue();
        var isRight = gm.CheckAnswer(card.Picture, saysSeen);
        GameAssets.Play(isRight ? "ding" : "LevelFail");
        card.ShowVerdict(isRight);
        if (!isRight)
        {
            Feedback.Verdict(pressed, isRight: false, size: 150, offset: CrossPlace);
            // There are only two answers, so when the pressed button is wrong the other one is
            // right.
            Feedback.Reveal(pressed == seenButton ? unSeenButton : seenButton);
        }
        if (gm.IsLastQuestion)
        {
            End(card, isRight);
            return;
        }
        gm.BeginQuestion();
        card.ThrowCard();
        this.After(BeforeAsking, AskNext);
    }

    /// <summary>
    /// The last card is judged but not thrown, so it still lies there for the burst over it. After
    /// a wrong answer the first instruction returns instead, after the same 1.5 seconds that Finish
    /// is given.
    /// </summary>
    private void End(G2Card last, bool isRight)
    {
        GameAssets.Play("LevelSuccess");
        if (isRight)
            PuzzleParticleController.BurstOver(last);
        else
            this.After(BeforeSummary, () => Instruct("instruction1", gap: 1));
        gm.Finish(BeforeSummary);
    }
}
