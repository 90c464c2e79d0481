namespace Kivora.Games.Game70;

/// <summary>
/// Pictures to count lie on a wheel in a ring of number slices. The child drags the wheel and lets go towards the
/// slice with the number of pictures; the ball flies off that way, and the slice it enters is judged.
/// </summary>
public sealed class Game70SceneController : StandardGameScene<Game70GameManager>
{
    private const float VerdictSize = 130;

    /// <summary>The boards of two to five targets, in that order; one shows at a time.</summary>
    public List<G70LayoutControl> boards { get; } = [];

    public G70LayoutControl SelectedBoard { get; private set; } = null!;

    /// <summary>Whether the question's ball is still to be judged.</summary>
    public bool isInteractable { get; private set; }

    /// <summary>Whether the first throw has started the clock anew.</summary>
    public bool isGameTimerStart { get; private set; }

    /// <summary>The picture that is counted, "1" to "20".</summary>
    public int RandomImage { get; private set; } = 1;

    /// <summary>Whether the wheel waits for a throw.</summary>
    public bool IsAiming => IsPlaying && SelectedBoard.G70Wheel.IsEnabled;

    protected override GameSetup Setup =>
        new()
        {
            ColorCode = "#3A3A3AFF",
            StartPicture = "startscreen",
            FirstMove = StartMove.Drag(540, 1440, 240, 1440),
            ScenerySlides = true,
            UnderlayLeavesBy = ScreenAnimationSide.Top,
        };

    private Game70GameViewModel gvm => gm.gvm;

    protected override void OnGameLoaded()
    {
        foreach (var board in boards)
        {
            board.Node.Active = false;
            board.G70Wheel.ThrowCommand = ThrowCommand;
            board.g70ImageController.ClearQuestion();
        }
        ShowBoard(gvm.optionCount);
    }

    protected override void OnCountdownEnded()
    {
        SlideBoardIn();
        gm.CreateQuestion();
        Deal();
        AllowPause();
        StartClock();
    }

    /// <summary>The wheel was let go: the ball flies off at the angle.</summary>
    public void ThrowCommand(float angle)
    {
        if (!IsAiming)
            return;
        // The first throw starts the clock again from the full time.
        if (!isGameTimerStart)
        {
            Hud.StartTimer(gvm.Rules.Time);
            isGameTimerStart = true;
        }
        SelectedBoard.G70Wheel.IsEnabled = false;
        SelectedBoard.ClearQuestion();
        var ball = GameAssets.Make<G70ThrowObject>("Game70/G70ThrowObject", SelectedBoard);
        ball.Node.LocalPosition = SelectedBoard.G70Wheel.Node.LocalPosition;
        GameAssets.Play("throwing");
        ball.type = gm.currentQuestion;
        ball.SetData(angle);
    }

    /// <summary>A ball has entered a target's trigger. Only the first target that it enters is judged.</summary>
    public void BallEntered(G70CollidersObject trigger, G70ThrowObject ball)
    {
        if (!isInteractable || gm.IsEnded)
            return;
        isInteractable = false;
        var hit = trigger.Target;
        if (ball.type == trigger.type)
        {
            PuzzleParticleController.BurstOver(hit.badge);
            hit.Flash();
            GameAssets.PlayVerdict(true);
            gm.CorrectAnswer();
        }
        else
        {
            // The next ball's numbers come on the same badges when the wait is up, so the cross leaves with its board by then.
            Feedback.VerdictUntil(hit.badge, isRight: false, Game70GameViewModel.NextQuestionDelay, VerdictSize);
            foreach (var target in Targets(trigger).Where(target => target.currentValue == ball.type))
                target.Flash(wasMissed: true);
            GameAssets.PlayVerdict(false);
            gm.WrongAnswer();
        }
        ball.Node.Destroy();
        this.After(Game70GameViewModel.NextQuestionDelay, NewQuestion);
    }

    /// <summary>Every target of the trigger's board: the children of its target's parent.</summary>
    private static IEnumerable<G70CategorySet> Targets(G70CollidersObject trigger) =>
        trigger.Node.Parent!.Parent!.Children.Select(target => target.Children[0].Get<G70CollidersObject>().Target);

    private void NewQuestion()
    {
        if (gm.CreateQuestion())
            ShowBoard(gvm.optionCount);
        Deal();
    }

    private void ShowBoard(int targets)
    {
        SelectedBoard?.Node.Active = false;
        SelectedBoard = boards[targets - 2];
        SelectedBoard.Node.Active = true;
    }

    private void Deal()
    {
        RandomImage = Random.Range(1, Game70GameViewModel.MostPictures + 1);
        SelectedBoard.SetData(gm.WrongAnswers, gm.currentQuestion, GameAssets.Sprite($"{RandomImage}"));
        SelectedBoard.G70Wheel.IsEnabled = true;
        isInteractable = true;
    }
}
