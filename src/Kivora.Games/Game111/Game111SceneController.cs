namespace Kivora.Games.Game111;

/// <summary>
/// A fairground wheel turns slowly, its slices painted in a pattern that goes round it; one slice is grey with a
/// question mark. The child taps the one of four colour buttons that belongs there before the bar runs out. Every
/// slice then blinks the verdict, the grey one showing its colour, the wheel whirls, and the next wheel stops in.
/// </summary>
public sealed class Game111SceneController : StandardGameScene<Game111GameManager>
{
    private const float OpenAfter = 0.5f;
    private const float ButtonResetAfter = 0.5f;
    private const float WhirlSeconds = 0.5f;
    private const float StartTurnSeconds = 5;
    private const float QuestionTurnSeconds = 6;
    private const float WhirlTurnSeconds = 1;
    private const float BadgeSize = 110;

    /// <summary>The largest turn of a stepped spin between two of its steps: the slow turns take 3 to 3.6 degrees.</summary>
    private const float MostDegreesAStep = 4;

    public Node Wheel { get; internal set; } = null!;
    public Node CircleLayout { get; internal set; } = null!;
    public QuestionTimeBar TimerBar { get; internal set; } = null!;
    public List<G111Btn> Buttons { get; } = [];

    /// <summary>The slices of the wheel on show, in order round it.</summary>
    public List<G111CirclePart> CircleParts { get; } = [];

    /// <summary>Whether a tap on a colour is taken now.</summary>
    public bool isInteractable { get; private set; }

    private Tween spin;

    protected override GameSetup Setup =>
        new()
        {
            StartPicture = "startscreen",
            FirstMove = StartMove.Tap(Game111Templates.StartTapX, Game111Templates.StartTapY),
            TimerSound = false,
        };

    protected override void OnCountdownEnded()
    {
        Spin(StartTurnSeconds);
        GameAssets.Play("LevelChange");
        SlideBoardIn();
    }

    protected override void OnBoardArrived()
    {
        AllowPause();
        GameAssets.Loop("Background");
        ShowQuestion();
    }

    protected override void OnStopPlay()
    {
        isInteractable = false;
        TimerBar.Stop();
    }

    /// <summary>Takes the colour of a button that the child tapped.</summary>
    public void TargetSelected(string color, G111Btn button)
    {
        if (!isInteractable || gm.IsEnded)
            return;
        isInteractable = false;
        TimerBar.Stop();
        button.Select();
        this.After(ButtonResetAfter, button.Reset);
        GameAssets.Play("click");
        var isRight = gm.Answer(color);
        Feedback.Verdict(button.Button, isRight, size: BadgeSize);
        Reply(isRight);
    }

    private void ShowQuestion()
    {
        var wheel = gm.CreateQuestion();
        foreach (var slice in CircleParts)
            slice.Node.Destroy();
        CircleParts.Clear();
        var count = wheel.PartColors.Count;
        for (var i = 0; i < count; i++)
        {
            var slice = GameAssets.Make<G111CirclePart>("Game111/G111CirclePart", CircleLayout);
            Game111Templates.Init(slice, count);
            slice.Node.Angle = 360f / count * i;
            slice.SetColor(wheel.PartColors[i]);
            CircleParts.Add(slice);
        }
        for (var i = 0; i < Buttons.Count; i++)
            Buttons[i].Init(wheel.OptionColors[i], TargetSelected);
        GameAssets.Play("stop");
        TimerBar.Run(gm.Duration, TimedOut, OpenAfter);
        this.After(
            OpenAfter,
            () =>
            {
                GameAssets.StopLoop("TurningLoop");
                Spin(QuestionTurnSeconds);
                isInteractable = true;
            }
        );
    }

    private void TimedOut()
    {
        if (!isInteractable)
            return;
        isInteractable = false;
        gm.Answer(null);
        Feedback.Verdict(TimerBar, isRight: false, size: BadgeSize * 0.7f);
        Reply(isRight: false);
    }

    /// <summary>Blinks the verdict on every slice and then whirls the wheel on to the next.</summary>
    private void Reply(bool isRight)
    {
        if (isRight)
            GameAssets.Play("Success");
        else
        {
            GameAssets.Play("Fail");
            Feedback.Reveal(Buttons.First(button => button.colorCode == gm.Wheel!.RightColor).Button);
        }
        var right = gm.Wheel!.RightColor;
        foreach (var slice in CircleParts)
            slice.Blink(isRight, right, slice == CircleParts[^1] ? AfterReply : null);
    }

    private void AfterReply()
    {
        GameAssets.Loop("TurningLoop");
        Spin(WhirlTurnSeconds);
        this.After(
            WhirlSeconds,
            () =>
            {
                if (gm.IsEnded)
                {
                    GameAssets.StopLoop("TurningLoop");
                    gm.Finish();
                }
                else
                    ShowQuestion();
            }
        );
    }

    /// <summary>
    /// Turns the wheel clockwise, a full turn in so many seconds, on from where it stands. A slow turn shows where it
    /// is at the ambient rate, so that the frames between its steps draw nothing of the wheel; the whirl would jump
    /// nearly a slice a step at that rate, and seem to stand or turn back, so it turns in every frame.
    /// </summary>
    private void Spin(float seconds)
    {
        spin.Cancel();
        var from = Wheel.Angle;
        spin = this.Value(0, 1, seconds, share => Wheel.Angle = from - 360 * share).Loop();
        if (360 / seconds / Idle.StepsASecond <= MostDegreesAStep)
            spin.Stepped(Idle.StepsASecond);
    }
}
