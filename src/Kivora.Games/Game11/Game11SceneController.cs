/*
 * Runs the questions as a loop: ShowQuestion deals the pictures and starts the bar, ButtonClick
 * judges a tap or the bar's end, and after the feedback the buttons shrink and NextQuestion
 * finishes the game or shows another question. The flag isInteractable guards the loop: the first
 * answer closes it, and it opens again when the buttons have grown back.
 */
namespace Kivora.Games.Game11;

/// <summary>A shelf is full of one picture; the child taps the one that differs before the bar runs empty.</summary>
public sealed class Game11SceneController : StandardGameScene<Game11GameManager>
{
    private const float FeedbackSeconds = 0.7f;
    private const float CoinSeconds = 0.5f;

    public List<G11Button> buttons { get; } = [];
    public QuestionTimeBar timeBar { get; internal set; } = null!;

    /// <summary>Whether a tap on a button counts.</summary>
    public bool isInteractable { get; private set; }

    protected override GameSetup Setup =>
        new()
        {
            ColorCode = "#F36F21FF",
            TimerSound = false,
            StartPicture = "startscreen",
            FirstMove = StartMove.Tap(740, 1320),
        };

    private Game11GameViewModel gvm => gm.gvm;

    /// <summary>Takes the answer: the tapped button, or none when the bar has run empty.</summary>
    public void ButtonClick(int? index)
    {
        if (!isInteractable)
            return;
        // Closed before the answer is judged, so that a further tap during the feedback is not
        // scored as well.
        isInteractable = false;
        timeBar.Stop();
        var isRight = gm.CheckAnswer(index);
        GameAssets.Play(isRight ? "Success" : "Fail");
        buttons[gvm.OddIndex].ButtonShine();
        if (!isRight)
            Feedback.Reveal(buttons[gvm.OddIndex], endsBy: FeedbackSeconds);
        if (index is { } tapped)
            buttons[tapped].ShowVerdict(isRight);
        if (isRight)
        {
            // The share of the bar left is the bonus ratio: stopping it with 0.6 left adds 0.6 of
            // a unit score.
            gm.GiveBonus(timeBar.ShareLeft);
            FlyCoin();
        }
        this.After(FeedbackSeconds, () => AnimateButtons(button => button.ButtonDisappear(), then: NextQuestion));
    }

    protected override void OnGameLoaded() => Game11Templates.AddShelves(this, gvm.Row);

    protected override void OnCountdownEnded()
    {
        ShowQuestion("ItemsSlideIn");
        isInteractable = true;
        SlideBoardIn();
    }

    protected override void OnBoardArrived() => AllowPause();

    private void NextQuestion()
    {
        if (gm.IsLastQuestion)
        {
            gm.Finish();
            return;
        }
        ShowQuestion("LevelEnd");
        AnimateButtons(button => button.ButtonAppear(), then: () => isInteractable = true);
    }

    private void ShowQuestion(string sound)
    {
        gm.CreateQuestion();
        GameAssets.Play(sound);
        foreach (var (index, button) in buttons.Index())
            button.SetData(GameAssets.Sprite(index == gvm.OddIndex ? gvm.fakeImage : gvm.correctImage));
        // An empty bar answers with null, which equals no odd index and so counts as wrong.
        timeBar.Run(gvm.Row.QuestionTime, () => ButtonClick(null));
    }

    /// <summary>
    /// Each button gets its own tween, but only the end of the last one calls the next step, which
    /// suits tweens of equal length such as those passed here. The list must hold a button, as [^1]
    /// throws on an empty one.
    /// </summary>
    private void AnimateButtons(Converter<G11Button, Tween> animate, Action then) =>
        buttons.ConvertAll(animate)[^1].Then(then);

    private void FlyCoin()
    {
        var money = Question.Add(Game11Templates.Coin()).Node;
        var bar = timeBar.Node.WorldRect;
        money.Position = bar.Center with { Y = bar.Min.Y };
        money.MoveTo(Hud.goldPanel.imgGold.Node.Position, CoinSeconds).Ease(Ease.OutQuad);
        money.FadeTo(0, CoinSeconds).Then(money.Destroy);
    }
}
