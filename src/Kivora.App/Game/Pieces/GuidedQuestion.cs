namespace Kivora.App.Game;

/// <summary>
/// The questions that open a game with the theme's hand on the right answer and no timer, for as long as the game's
/// rule says: at level 1, the first question, or until the child has so many right answers. The hand taps on the right
/// answer, or drags the right piece to its place. The child's first tap or drag, right or wrong, ends the guide of that
/// question; the next question asks the rule again.
/// </summary>
public sealed class GuidedQuestion
{
    private readonly HintHand hand;
    private readonly Func<bool> guidesNext;
    private Tween appearing;

    /// <param name="hand">The board's hand, above the answers.</param>
    /// <param name="guidesNext">Whether the question about to open is guided; asked once as each question opens.</param>
    public GuidedQuestion(HintHand hand, Func<bool> guidesNext)
    {
        this.hand = hand;
        this.guidesNext = guidesNext;
    }

    /// <summary>Guides the first question of a game at level 1.</summary>
    public static GuidedQuestion First(HintHand hand, BaseGameViewModel viewModel) =>
        new(hand, () => viewModel.Level == 1 && viewModel.currentQuestionIndex == 1);

    /// <summary>Guides the questions of a game at level 1 until the child has given so many right answers.</summary>
    public static GuidedQuestion UntilRight(HintHand hand, BaseGameViewModel viewModel, int rightAnswers) =>
        new(hand, () => viewModel.Level == 1 && viewModel.CorrectCount < rightAnswers);

    /// <summary>Whether the question open now is guided and has not been answered yet.</summary>
    public bool IsGuiding { get; private set; }

    /// <summary>
    /// Opens a question. If it is guided, the hand taps on the right answer <paramref name="delay"/> seconds later,
    /// unless the child has tapped already, and the game runs no timer for it.
    /// </summary>
    /// <param name="rightAnswer">Where the right answer stands on the screen once the hand shows.</param>
    /// <returns>Whether the question is guided; if not, the game starts its timer.</returns>
    public bool Open(Func<Vector2> rightAnswer, float delay = 0) => Open(() => hand.ShowTap(rightAnswer()), delay);

    /// <summary>
    /// Opens a question that is answered by a drag. If it is guided, the hand drags from <paramref name="from"/> to
    /// <paramref name="to"/>, over and over, <paramref name="delay"/> seconds later, until the child's first drag.
    /// </summary>
    /// <returns>Whether the question is guided.</returns>
    public bool OpenDrag(Func<Vector2> from, Func<Vector2> to, float delay = 0) =>
        Open(() => hand.ShowDrag(from(), to()), delay);

    /// <inheritdoc cref="Open(Func{Vector2}, float)"/>
    public bool Open(IHasNode rightAnswer, float delay = 0) => Open(() => rightAnswer.Node.Position, delay);

    private bool Open(Action show, float delay)
    {
        Answered();
        IsGuiding = guidesNext();
        if (IsGuiding)
            appearing = hand.After(delay, show);
        return IsGuiding;
    }

    /// <summary>The child has tapped or begun a drag, or the question is over: the hand goes.</summary>
    public void Answered()
    {
        IsGuiding = false;
        appearing.Cancel();
        hand.Hide();
    }
}
