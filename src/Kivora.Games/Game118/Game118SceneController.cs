namespace Kivora.Games.Game118;

/// <summary>
/// A shape shows its sides in metres, centimetres or millimetres, and four buttons offer lengths, each in a unit of its
/// own. The child taps the one that is the shape's perimeter; the next shape comes a moment later, for a minute.
/// </summary>
public sealed class Game118SceneController : StandardGameScene<Game118GameManager>
{
    private const float FadeSeconds = 0.2f;
    private const float BadgeSize = 84;

    // The badge's middle from the button's top right corner: clear of the number and its unit.
    private const float BadgeInset = 44;

    public G118Question question { get; internal set; } = null!;

    /// <summary>The answer buttons, the right one first; they stand on the screen in an order drawn anew.</summary>
    public List<G118Answer> buttons { get; } = [];

    /// <summary>The parent of the answer buttons, which lays them out two to a row and fades them in.</summary>
    public Node cg { get; internal set; } = null!;

    /// <summary>Whether a tap on an answer counts now.</summary>
    public bool _canClick { get; private set; }

    protected override GameSetup Setup =>
        new() { StartPicture = "startscreen", FirstMove = StartMove.TapStored("startscreen-tap") };

    private Game118GameViewModel gvm => gm.gvm;

    protected override void OnGameLoaded() => cg.Alpha = 0;

    protected override void OnBoardArrived()
    {
        StartClock();
        AllowPause();
        ShowQuestion();
    }

    protected override void OnStopPlay() => _canClick = false;

    private void ShowQuestion()
    {
        if (gm.IsEnded)
            return;
        cg.CancelTweens();
        cg.Alpha = 0;
        gm.CreateQuestion();
        question.SetData(gvm.shapeType, gvm.unitStr, gvm.sides);
        buttons[0].Node.SiblingIndex = Node.World.Random.Range(0, buttons.Count);
        var mark = GameAssets.Text("decimalMark");
        foreach (var (i, button) in buttons.Index())
            button.SetData(gvm.answers[i], gvm.answerUnits[i], mark);
        buttons.Select(button => button.Number).ToList().FitAlike(Game118Templates.NumberSize);
        cg.FadeTo(1, FadeSeconds).Then(() => _canClick = true);
    }

    /// <summary>The answer button at that place among <see cref="buttons"/> was tapped.</summary>
    public void HandleClick(int buttonIndex)
    {
        if (!_canClick)
            return;
        _canClick = false;
        var (tapped, right) = (buttons[buttonIndex], buttons[gvm.correctIndex]);
        var isRight = gm.CheckAnswer(buttonIndex);
        GameAssets.PlayVerdict(isRight);
        Feedback.Verdict(
            tapped,
            isRight,
            seconds: Game118GameViewModel.NextAfter,
            size: BadgeSize,
            offset: Corner(tapped)
        );
        // The right answer's button takes the colour of the verdict at once, also after a wrong tap.
        right.Light(isRight ? G118Answer.RightLook : G118Answer.WrongLook);
        // The burst goes over the shape, leaving the answer's length in sight.
        if (isRight)
            PuzzleParticleController.BurstOver(question);
        this.After(Game118GameViewModel.NextAfter, ShowQuestion);
    }

    private static Vector2 Corner(G118Answer answer) =>
        new(answer.Node.Width / 2 - BadgeInset, answer.Node.Height / 2 - BadgeInset);
}
