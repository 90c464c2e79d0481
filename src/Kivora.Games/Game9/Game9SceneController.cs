/*
 * Runs the game in two phases, first showing the stack and then asking about it. DealPile fills a
 * queue from the manager's questions, and ShowQuestion schedules one throw for each card. The
 * throw that empties the queue leads to SwitchToOptions, which begins the first question and opens
 * the grid to taps. From there a tap goes through CardClicked to the Resolve routine, which marks
 * the shown card, turns the four down and either finishes or reuses them for the next question.
 */
using Kivora.Games.Shared;

namespace Kivora.Games.Game9;

/// <summary>A stack of pictures is shown card by card; the child finds each of them again among its look-alikes.</summary>
public sealed class Game9SceneController : CardPileScene<Game9GameManager>
{
    private const float BeforeFirstThrow = 2;
    private const float BeforeTurningDown = 1;
    private const float TurningDownSeconds = 1.5f;
    private const float BeforeSummary = 0.5f;

    // The cards of the stack that have not been thrown yet, the top one first.
    private readonly Queue<G9Card> cards = [];

    public Node stack { get; internal set; } = null!;
    public Node grid { get; internal set; } = null!;

    /// <summary>The four cards of the grid. Wherever they lie, the first holds the picture that was shown.</summary>
    public List<G9Card> options { get; } = [];

    public G9Card? TopCard => cards.FirstOrDefault();

    protected override GameSetup Setup =>
        base.Setup with
        {
            ColorCode = "#1C245EFF",
            StartPicture = "startscreen",
            FirstMove = StartMove.Tap(790, 1390),
        };

    public void CardClicked(G9Card tapped)
    {
        if (!isInteractable)
            return;
        // Closed before judging, so that a second tap cannot record another answer while this one
        // is being resolved.
        isInteractable = false;
        var isRight = gm.CheckAnswer(tapped.Picture);
        GameAssets.Play(isRight ? "Success" : "Fail");
        if (isRight)
            Cheer(tapped);
        else
        {
            Feedback.Verdict(tapped, isRight: false, seconds: 1.4f, size: 150);
            StartRoutine(Resolve(wasFound: false, tapped.ShakeNo()));
        }
    }

    protected override void OnCountdownEnded()
    {
        // With no cards there is no last throw to open the grid, so the game finishes here.
        if (gm.gvm.Questions.Count == 0)
            gm.Finish();
        else
            base.OnCountdownEnded();
    }

    protected override void DealPile()
    {
        gm.SetState(GameState.Question);
        foreach (var question in gm.gvm.Questions)
        {
            var card = GameAssets.Make<G9Card>("G9Card", stack);
            card.SetData(question.ShownPicture);
            card.SlipUnderPile(cards.Count);
            cards.Enqueue(card);
        }
    }

    protected override void ShowQuestion()
    {
        GameAssets.Play("CardSlideOut");
        foreach (var (index, card) in cards.Index())
        {
            card.FlyIn();
            // With a DisplayTime of 3 the throws come at 2, 5 and 8 seconds; each takes whichever
            // card then heads the queue.
            this.After(BeforeFirstThrow + gm.gvm.Row.DisplayTime * index, ThrowTopCard);
        }
    }

    private void ThrowTopCard()
    {
        GameAssets.Play("CardSlideOut");
        var card = cards.Dequeue();
        // Counted after the dequeue, so only the last card's throw leads on to the options.
        card.ThrowCard(gone: cards.Count == 0 ? SwitchToOptions : null);
    }

    private void SwitchToOptions()
    {
        gm.BeginQuestion();
        Instruct("instruction2");
        SaySecondInstruction();
        SweepLowerBackground(from: ScreenAnimationSide.Right.Offset, SwitchSeconds);
        SlideInAgain(Question);
        GameAssets.Play("ItemsSlideForGuess");
        grid.Active = true;
        CreateAnswerOptions();
        isInteractable = true;
    }

    private void CreateAnswerOptions()
    {
        // The question lists its shown picture first: variant 3 of set 7 gives 7-3, 7-1, 7-2, 7-4,
        // so options[0] gets the right one.
        foreach (var (option, picture) in options.Zip(gm.gvm.CurrentQuestion.Options))
            option.SetData(picture);
        // Reorders the nodes but not the list, so the right card changes its place in the grid
        // while options[0] still finds it.
        foreach (var option in Random.Shuffled(options))
            option.Node.BringToFront();
    }

    private void Cheer(G9Card found)
    {
        Feedback.Sparkle(found, radius: 300);
        if (gm.IsEnded)
        {
            PuzzleParticleController.BurstOver(found);
            this.After(BeforeTurningDown, () => GameAssets.Play("Success"));
        }
        StartRoutine(Resolve(wasFound: true, shake: default));
    }

    private IEnumerable<Wait> Resolve(bool wasFound, Tween shake)
    {
        // A right answer passes a default tween, which is never waited on.
        if (!wasFound)
            yield return shake.UntilOver();
        options[0].MarkShown(wasFound);
        yield return Wait.Seconds(BeforeTurningDown);
        foreach (var option in options)
            option.TurnDownCard();
        this.After(PictureCard.HalfFlipSeconds, () => GameAssets.Play("closing"));
        yield return Wait.Seconds(TurningDownSeconds);
        if (gm.IsEnded)
            gm.Finish(BeforeSummary);
        else
            AskNext();
    }

    private void AskNext()
    {
        CreateAnswerOptions();
        GameAssets.Play("CardsFaceUp");
        // Taps stay refused from the click until the first of these callbacks.
        foreach (var option in options)
            option.TurnUpCard(() => isInteractable = true);
    }
}
