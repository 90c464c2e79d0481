namespace Kivora.Games.Game60;

/// <summary>
/// Trains rise on parallel rails, all carrying the same pictures but one; the child taps the odd train. The right train
/// puffs off with a whistle, and after a miss the odd one is shown leaving first; then the others drive into the tunnel.
/// </summary>
public sealed class Game60SceneController : StandardGameScene<Game60GameManager>
{
    private const float RiseSeconds = 1;
    private const float LeaveSeconds = 1.5f;
    private const float JoltSeconds = 0.1f;
    private const float JoltHeight = 40;
    private const float RailsFadeSeconds = 0.5f;
    private const float StationFadeSeconds = 0.4f;
    private const float PuffEvery = 0.12f;
    private const float PuffSeconds = 0.9f;

    // The board has room for trains larger than the scale of their length and number: the longest trains still stand
    // clear of the tunnels, with pictures of some 120 units.
    private const float BoardScale = 1.25f;

    // The line on which the trains stand, near the foot of the board, and the screen's reach above and below it.
    private const float StandLine = -750;
    private const float BoardHalfHeight = 790;
    private const float OffScreen = 380;

    public Node TrainContainer { get; internal set; } = null!;
    public Node SmokeContainer { get; internal set; } = null!;

    /// <summary>The rail sets for 3, 4 and 5 trains, and in each the rail of every train.</summary>
    public List<Node> RailSets { get; } = [];
    public List<List<Node>> Rails { get; } = [];
    public List<Node> Stations { get; } = [];
    public List<Node> Tunnels { get; } = [];

    /// <summary>The answer bar, which runs down once the trains stand.</summary>
    public QuestionTimeBar ResponseTimeObject { get; internal set; } = null!;

    /// <summary>The trains of the question in the order in which they stand; a train that has left is taken out.</summary>
    public List<G60Train> trains { get; private set; } = [];

    /// <summary>Whether a tap is taken: from the trains' rise until the question is answered or its time is up.</summary>
    public bool isInteractable { get; private set; }

    protected override GameSetup Setup =>
        new()
        {
            ColorCode = "#23305AFF",
            StartPicture = "startscreen",
            FirstMove = StartMove.Tap(560, 1680),
            BoardWaits = ScreenAnimationSide.Top,
            StartExit = ScreenAnimationSide.Down,
            TimerSound = false,
        };

    private Game60GameViewModel gvm => gm.gvm;

    /// <summary>The x of a train's rail, with the rails spread evenly about the middle.</summary>
    public static float TrackX(int tracks, int track) => (track - (tracks - 1) / 2f) * Spacing(tracks);

    private static float Spacing(int tracks) =>
        tracks switch
        {
            3 => 300,
            4 => 250,
            _ => 205,
        };

    /// <summary>How large a train is drawn, so that long trains and many of them fit.</summary>
    public static float TrainScale(int boxes, int tracks) =>
        (boxes, tracks) switch
        {
            (3, 5) => 0.8f,
            (3, _) => 1,
            (4, 5) => 0.8f,
            (4, _) => 0.9f,
            (5, 3) => 0.8f,
            (5, 4) => 0.75f,
            (5, _) => 0.7f,
            (6, _) => 0.7f,
            (7, _) => 0.6f,
            _ => 1,
        };

    private int SetIndex => gvm.Row.TrainCount - G60Level.FewestTrains;

    protected override void OnGameLoaded()
    {
        for (var set = 0; set < RailSets.Count; set++)
        {
            var inUse = set == SetIndex;
            RailSets[set].Active = inUse;
            Stations[set].Active = inUse;
            Tunnels[set].Active = inUse;
        }
        RailSets[SetIndex].Alpha = 0;
    }

    protected override void OnBoardArrived() =>
        RailSets[SetIndex]
            .FadeTo(1, RailsFadeSeconds)
            .Then(() =>
                Stations[SetIndex]
                    .FadeTo(0, StationFadeSeconds)
                    .Then(() =>
                    {
                        Stations[SetIndex].Active = false;
                        GameAssets.Loop("Background");
                        AllowPause();
                        CreateQuestion();
                    })
            );

    private void CreateQuestion()
    {
        if (gm.IsEnded)
            return;
        gm.CreateQuestion();
        CreateTrains();
        TrainsEnterAnim();
    }

    private void CreateTrains()
    {
        var scale = BoardScale * TrainScale(gvm.Row.BoxCount, gvm.Row.TrainCount);
        trains = [];
        foreach (var (place, boxes) in gvm.trainImagesLists.Index())
        {
            var train = GameAssets.Make<G60Train>("G60Train", TrainContainer);
            train.SetData(place, boxes);
            train.Node.Scale = new Vector2(scale);
            train.Node.AnchoredPosition = new Vector2(Rails[SetIndex][place].AnchoredPosition.X, Below(train));
            train.Clicked = TrainSelected;
            trains.Add(train);
        }
        GameAssets.Play("TrainsAppear");
    }

    private void TrainsEnterAnim()
    {
        var question = gvm.currentQuestionIndex;
        ResponseTimeObject.Refill();
        ResponseTimeObject.Node.Active = true;
        isInteractable = true;
        foreach (var train in trains)
            train.Node.MoveAnchoredYTo(Standing(train), RiseSeconds).Ease(Ease.OutCubic);
        this.After(RiseSeconds, () => StartAnswerTime(question));
    }

    /// <summary>
    /// Starts the answer time once the trains stand, unless their question was answered as they rose: each question
    /// has one answer time, and the answer ends it whether it runs or is still to start.
    /// </summary>
    private void StartAnswerTime(int question)
    {
        if (!isInteractable || question != gvm.currentQuestionIndex)
            return;
        ResponseTimeObject.Run(gvm.Row.ResponseTime, () => AutomatedTimeButton(question));
    }

    public void TrainSelected(G60Train tapped)
    {
        if (!isInteractable)
            return;
        CloseQuestion();
        var isRight = gm.CheckAnswer(tapped.index);
        CheckGameEndState();
        if (isRight)
            SuccessAnim(tapped);
        else
            FailAnim(tapped);
    }

    private void AutomatedTimeButton(int question)
    {
        if (!isInteractable || question != gvm.currentQuestionIndex)
            return;
        CloseQuestion();
        gm.RecordAnswer(false);
        CheckGameEndState();
        // The odd train leaving first is how the answer is shown.
        var odd = trains[gvm.currentAnswer];
        GameAssets.Play("train-shake");
        GameAssets.Play("Fail");
        OddTrainLeaves(odd);
    }

    private void CloseQuestion()
    {
        isInteractable = false;
        ResponseTimeObject.Stop();
        ResponseTimeObject.Node.Active = false;
        // A tap may come while the trains still rise: they stop where they are.
        foreach (var train in trains)
            train.Node.CancelTweens();
    }

    /// <summary>After the last answer pausing is off at once; the summary follows once the trains have left.</summary>
    private void CheckGameEndState()
    {
        if (gm.IsLastQuestion)
            gm.MarkEnd();
    }

    // A train's verdict stands on its locomotive, so that every picture that it judges stays in sight.
    private void SuccessAnim(G60Train right)
    {
        Feedback.Verdict(right, isRight: true, seconds: LeaveSeconds, offset: right.Head.Node.AnchoredPosition);
        GameAssets.Play("train-sound");
        GameAssets.Play("train-whistle");
        GameAssets.Play("ItemSuccess");
        LeaveWithSmoke(right, TrainExitAnim);
    }

    private void FailAnim(G60Train tapped)
    {
        Feedback.Verdict(tapped, isRight: false, seconds: 2 * LeaveSeconds, offset: tapped.Head.Node.AnchoredPosition);
        var odd = trains[gvm.currentAnswer];
        GameAssets.Play("train-shake");
        var y = tapped.Node.AnchoredPosition.Y;
        tapped
            .Node.MoveAnchoredYTo(y + JoltHeight, JoltSeconds)
            .Then(() =>
                tapped
                    .Node.MoveAnchoredYTo(y, JoltSeconds)
                    .Then(() =>
                        tapped
                            .Node.MoveAnchoredYTo(y + JoltHeight, JoltSeconds)
                            .Then(() =>
                                tapped
                                    .Node.MoveAnchoredYTo(y, JoltSeconds)
                                    .Then(() =>
                                    {
                                        GameAssets.Play("Fail");
                                        OddTrainLeaves(odd);
                                    })
                            )
                    )
            );
    }

    private void OddTrainLeaves(G60Train odd)
    {
        GameAssets.Play("train-sound");
        LeaveWithSmoke(odd, TrainExitAnim);
    }

    /// <summary>The train is taken out of the question's trains and drives off in a trail of smoke.</summary>
    private void LeaveWithSmoke(G60Train train, Action then)
    {
        trains.Remove(train);
        Puffs(train);
        train
            .Node.MoveAnchoredYTo(Gone(train), LeaveSeconds)
            .Ease(Ease.InQuad)
            .Then(() =>
            {
                train.Node.Destroy();
                then();
            });
    }

    /// <summary>Smoke puffs from the chimney while the train lives.</summary>
    private void Puffs(G60Train train)
    {
        Puff(train);
        train.After(PuffEvery, () => Puffs(train));
    }

    private void Puff(G60Train train)
    {
        var at = train.Node.AnchoredPosition + train.Chimney * train.Node.Scale.Y;
        var puff = SmokeContainer.Add(GameAssets.Image("smoke").At(at)).Node;
        puff.Scale = new Vector2(0.5f * train.Node.Scale.Y);
        puff.ScaleTo(1.4f * train.Node.Scale.Y, PuffSeconds);
        puff.FadeTo(0, PuffSeconds).From(0.9f).Then(puff.Destroy);
    }

    private void TrainExitAnim()
    {
        GameAssets.Play("TrainsInTunnel");
        ResponseTimeObject.Node.Active = false;
        var leaving = trains;
        trains = [];
        if (leaving.Count == 0)
        {
            QuestionOver();
            return;
        }
        foreach (var train in leaving)
        {
            var last = train == leaving[^1];
            train
                .Node.MoveAnchoredYTo(Gone(train), LeaveSeconds)
                .Ease(Ease.InQuad)
                .Then(() =>
                {
                    train.Node.Destroy();
                    if (last)
                        QuestionOver();
                });
        }
    }

    private void QuestionOver()
    {
        if (gm.IsLastQuestion)
            gm.Finish();
        else
            CreateQuestion();
    }

    private static float Height(G60Train train) => train.totalHeight * train.Node.Scale.Y;

    private static float Standing(G60Train train) => StandLine + Height(train) / 2;

    private static float Below(G60Train train) => -BoardHalfHeight - Height(train) / 2 - OffScreen;

    private static float Gone(G60Train train) => BoardHalfHeight + Height(train) / 2 + OffScreen;
}
