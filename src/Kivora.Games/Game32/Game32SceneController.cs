namespace Kivora.Games.Game32;

/// <summary>
/// Two sides stand on the board with a question mark between them while a plane circles; the child taps &lt;, = or &gt;.
/// A right answer sends the plane into the hangar of that sign, a wrong one off the screen.
/// </summary>
public sealed class Game32SceneController : StandardGameScene<Game32GameManager>
{
    /// <summary>Radians a second on the circle; a tap makes it 3.8 times as fast, about 490 degrees a second.</summary>
    private const float RotateSpeed = 2.25f;

    private const float ExtraSpeed = 3.8f;
    private const float Radius = 130;
    private const float BoardShrink = 0.2f;
    private const float BoardGrowDelay = 0.1f;
    private const float BoardGrow = 0.1f;
    private const float EntrySeconds = 0.2f;
    private const float SideSeconds = 0.2f;
    private const float TurnSeconds = 0.1f;
    private const float InSeconds = 0.5f;
    private const float ParkedScale = 0.6f;
    private const float OutSeconds = 0.3f;
    private const float LoopVolume = 0.1f;
    private const float VerdictSize = 110;

    // The mark sits on the tapped sign's upper corner, so the sign stays readable beside it.
    private static readonly Vector2 VerdictPlace = new(100, 70);

    // The plane heads for the side hangars from the bottom of its circle, and for the left one from the top.
    private static readonly float[] TargetAngles = [270, 270, 90];

    private Vector2 planeDefaultPosition;
    private Vector2 centre;
    private float angle;
    private float speedFactor = 1;
    private float targetAngle;
    private int targetIndex;
    private int clickedTargetIndex;
    private bool canRotate;
    private bool canGoHangar;
    private bool canGoOut;

    public Node planeRotationPoint { get; internal set; } = null!;
    public G32Plane plane { get; internal set; } = null!;
    public Text questionText { get; internal set; } = null!;
    public Node questionBoard { get; internal set; } = null!;

    /// <summary>The hangars of the answers 1 to 3: the left side greater, both equal, the right side greater.</summary>
    public List<Node> targetList { get; } = [];

    /// <summary>The operator buttons, in the order of <see cref="targetList"/>.</summary>
    public List<SlabButton> operatorList { get; } = [];

    /// <summary>Whether an operator tap counts: from the board's showing to the first tap.</summary>
    public bool _isEnabled { get; private set; }

    protected override GameSetup Setup =>
        new()
        {
            StartPicture = "background-startscreen",
            FirstMove = StartMove.Tap(195, 1760),
            ColorCode = "#000000",
            TimerSound = false,
        };

    public void OnTargetClicked(int index)
    {
        if (!_isEnabled)
            return;
        HoldClock();
        _isEnabled = false;
        // The sum stays on its board beside the verdict until the next question takes its place.
        clickedTargetIndex = index;
        speedFactor = ExtraSpeed;
        var isRight = gm.CheckAnswer(index);
        var tapped = operatorList[index];
        tapped.Tone = isRight ? Palette.Go : Palette.Stop;
        GameAssets.PlayVerdict(isRight);
        Feedback.Verdict(tapped, isRight, size: VerdictSize, offset: VerdictPlace);
        if (isRight)
        {
            canGoHangar = true;
            return;
        }

        Feedback.Reveal(operatorList[targetIndex], endsBy: UntilNextQuestion());
        targetAngle = TargetAngles[0];
        canGoOut = true;
    }

    /// <summary>
    /// The seconds from a wrong tap until the next question opens: the rest of the fast round to the window where the
    /// plane leaves, its flight out and the change of the board.
    /// </summary>
    private float UntilNextQuestion()
    {
        var pastWindow = G32Flight.Wrap(G32Flight.Wrap(angle * 180 / MathF.PI) - (TargetAngles[0] - G32Flight.Window));
        var toWindow = pastWindow <= 2 * G32Flight.Window ? 0 : 360 - pastWindow;
        var degreesPerSecond = RotateSpeed * ExtraSpeed * 180 / MathF.PI;
        return toWindow / degreesPerSecond + OutSeconds + BoardShrink + EntrySeconds + BoardGrowDelay + BoardGrow;
    }

    protected override void OnGameLoaded()
    {
        planeDefaultPosition = plane.Node.AnchoredPosition;
        questionBoard.Scale = Vector2.Zero;
        questionText.Value = "";
    }

    protected override void OnBoardArrived()
    {
        MoveToRotationPoint();
        StartClock();
        GameAssets.Loop("airplane-background", LoopVolume);
        AllowPause();
    }

    protected override void OnPlayFrame()
    {
        if (!canRotate)
            return;
        var turned = RotateSpeed * Time.Delta * speedFactor;
        var heading = G32Flight.Wrap(angle * 180 / MathF.PI);
        angle += turned;
        plane.Node.Angle = heading;
        plane.Node.Position = centre + Radius * new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        if ((canGoHangar || canGoOut) && G32Flight.Crosses(heading, turned * 180 / MathF.PI, targetAngle))
            LeaveCircle();
    }

    protected override void OnPaused() => plane.Node.Hidden = true;

    protected override void OnResumed() => plane.Node.Hidden = false;

    protected override void OnStopPlay() => plane.Node.Hidden = true;

    private void MoveToRotationPoint()
    {
        centre = planeRotationPoint.Position;
        questionBoard
            .ScaleTo(0, BoardShrink)
            .Ease(Ease.InQuint)
            .Then(() =>
            {
                SetQuestion();
                angle += RotateSpeed;
                var entry = centre + Radius * new Vector2(MathF.Cos(angle), MathF.Sin(angle));
                plane.SetRandomPlane();
                plane
                    .Node.MoveTo(entry, EntrySeconds)
                    .Then(() =>
                    {
                        canRotate = true;
                        questionBoard
                            .ScaleTo(1, BoardGrow)
                            .Delay(BoardGrowDelay)
                            .Ease(Ease.OutQuint)
                            .Then(() =>
                            {
                                // The tapped sign keeps its colour, beside its mark, until the next question opens.
                                operatorList[clickedTargetIndex].Tone = Palette.Choice;
                                _isEnabled = true;
                                ResumeClock();
                            });
                    });
            });
    }

    private void SetQuestion()
    {
        speedFactor = 1;
        gm.CreateNextQuestion();
        questionText.Value = gm.QuestionText;
        canRotate = canGoHangar = canGoOut = false;
        targetIndex = gm._answer - 1;
        angle = 0;
        targetAngle = TargetAngles[targetIndex];
    }

    private void LeaveCircle()
    {
        canRotate = false;
        if (canGoOut)
            GoToOutside();
        else if (targetIndex == 1)
            GoToHangarInCenter();
        else
            GoToHangarOnSide();
    }

    private void GoToHangarOnSide() =>
        plane.Node.MoveXTo(targetList[targetIndex].Position.X, SideSeconds).Then(GoToHangarInCenter);

    private void GoToHangarInCenter()
    {
        var hangar = targetList[targetIndex].Position;
        HeadFor(hangar - plane.Node.Position);
        plane.Node.MoveTo(hangar, InSeconds).Ease(Ease.InOutQuint);
        plane.Node.ScaleTo(ParkedScale, InSeconds).Ease(Ease.InOutQuint).Then(ResetForNewQuestion);
    }

    private void GoToOutside()
    {
        HeadFor(new Vector2(-1, 0));
        plane.Node.MoveXTo(-World.ScreenSize.X, OutSeconds).Then(ResetForNewQuestion);
    }

    // The plane's nose points up at no turn.
    private void HeadFor(Vector2 direction) =>
        plane.Node.RotateTo(MathF.Atan2(direction.Y, direction.X) * 180 / MathF.PI - 90, TurnSeconds);

    private void ResetForNewQuestion()
    {
        plane.Node.CancelTweens();
        plane.Node.Angle = 0;
        plane.Node.Scale = Vector2.One;
        plane.Node.AnchoredPosition = planeDefaultPosition;
        MoveToRotationPoint();
    }
}
