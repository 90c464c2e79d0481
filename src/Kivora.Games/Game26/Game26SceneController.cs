using Kivora.Games.Shared;

namespace Kivora.Games.Game26;

/// <summary>Photos of hands come along a line one by one; the child taps whether each shows a left or a right hand.</summary>
public sealed class Game26SceneController : QuickChoiceScene<Game26GameManager>
{
    private const float LegSeconds = 1;
    private const float SwingDegrees = 10;
    private const float SwingLeg = 0.6f;
    private const int SwingTrips = 2;
    private const float SettleSeconds = 0.3f;
    private const float DropSeconds = 0.6f;
    private const float ButtonsBack = 0.5f;
    private const int TimeOutAnswer = 3;
    private const string SlideSound = "photo-slide";

    /// <summary>The way of the photos: entry start, entry bend, viewing place, exit bend, exit end.</summary>
    public List<Node> Points { get; } = [];

    /// <summary>The hidden photo of which each shown one is a copy.</summary>
    public Node Frame { get; internal set; } = null!;

    /// <summary>The photo on show.</summary>
    public Node? TmpFrame { get; private set; }

    public ChoiceButton buttonLeft { get; internal set; } = null!;
    public ChoiceButton buttonRight { get; internal set; } = null!;

    /// <summary>The bar that runs down while a picture after the first waits for its answer.</summary>
    public QuestionTimeBar ResponseTimeObject { get; internal set; } = null!;

    protected override GameSetup Setup =>
        base.Setup with
        {
            StartPicture = "startscreen",
            FirstMove = StartMove.Tap(790, 1770),
            Instruction = "instruction1",
        };

    private Game26GameViewModel gvm => gm.gvm;

    public void LeftClicked() => Tapped(Game26GameViewModel.LeftHand);

    public void RightClicked() => Tapped(Game26GameViewModel.RightHand);

    protected override void OnGameLoaded()
    {
        base.OnGameLoaded();
        buttonLeft.SetData(Game26GameViewModel.LeftHand, GameAssets.Text("left"));
        buttonRight.SetData(Game26GameViewModel.RightHand, GameAssets.Text("right"));
        buttonLeft.Picture!.Sprite = GameAssets.Sprite("lefthand-button");
        buttonRight.Picture!.Sprite = GameAssets.Sprite("righthand-button");
        Frame.Active = false;
        ResponseTimeObject.Node.Active = false;
    }

    // The top levels turn the rule round once the child has heard the usual one: the instruction says so, aloud.
    protected override void OnBoardArrived()
    {
        if (gvm.Row.QuestionType == 2)
            Instruct("instruction2");
        base.OnBoardArrived();
    }

    protected override void ShowQuestion()
    {
        var frame = Frame.Clone(Frame.Parent);
        frame.Active = true;
        frame.Position = Points[0].Position;
        frame.Get<G26Photo>().Picture.Sprite = GameAssets.Sprite($"{gvm.currenQuestionImage}");
        TmpFrame = frame;
        Swing(frame);
        GameAssets.StopLoop(SlideSound);
        GameAssets.Loop(SlideSound);
        frame
            .MoveTo(Points[1].Position, LegSeconds)
            .Then(() => frame.MoveTo(Points[2].Position, LegSeconds).Then(Arrived));
    }

    private void Arrived()
    {
        GameAssets.StopLoop(SlideSound);
        OpenInput();
        ResponseTimeObject.Refill();

        // The first picture waits for as long as the child needs; the bar comes with the first answer.
        if (ResponseTimeObject.Node.Active)
            ResponseTimeObject.Run(gvm.Row.ResponseTime, TimeUp);
    }

    private void Tapped(int hand)
    {
        if (!isInteractable)
            return;
        ResponseTimeObject.Refill();
        ResponseTimeObject.Node.Active = true;
        HandSelected(hand);
    }

    private void TimeUp()
    {
        if (isInteractable)
            HandSelected(TimeOutAnswer);
    }

    private void HandSelected(int answer)
    {
        if (!TakeAnswer())
            return;
        var right = gvm.currentAnswer == Game26GameViewModel.RightHand ? buttonRight : buttonLeft;
        var frame = TmpFrame!;
        TmpFrame = null;
        bool isRight;
        if (answer == TimeOutAnswer)
        {
            gm.TimedOut();
            isRight = false;
            Feedback.Verdict(frame, isRight: false);
            right.ShowMissed();
        }
        else
        {
            isRight = gm.CheckAnswer(answer);
            Mark(answer == Game26GameViewModel.RightHand ? buttonRight : buttonLeft, isRight, right);
        }
        GameAssets.PlayVerdict(isRight);
        if (isRight)
            Leave(frame);
        else
            Drop(frame);
        this.After(
            ButtonsBack,
            () =>
            {
                buttonLeft.Reset();
                buttonRight.Reset();
            }
        );
        gm.CreateQuestion();
    }

    private void Leave(Node frame)
    {
        // It slides on beside the next photo, which brings the sound of both.
        Swing(frame);
        frame
            .MoveTo(Points[3].Position, LegSeconds)
            .Then(() => frame.MoveTo(Points[4].Position, LegSeconds).Then(frame.Destroy));
    }

    // The photo slips off its peg behind the others and fades as it falls.
    private void Drop(Node frame)
    {
        frame.SiblingIndex = Frame.SiblingIndex;
        frame.CancelTweens();
        frame.FadeTo(0, DropSeconds);
        frame.MoveLocalYTo(0, DropSeconds).Then(frame.Destroy);
    }

    private static void Swing(Node frame)
    {
        frame.Angle = -SwingDegrees;
        frame
            .RotateTo(SwingDegrees, SwingLeg)
            .Ease(Ease.InOutSine)
            .PingPong(SwingTrips)
            .Then(() => frame.RotateTo(0, SettleSeconds).Ease(Ease.OutSine));
    }
}
