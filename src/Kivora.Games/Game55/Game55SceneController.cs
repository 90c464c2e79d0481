/*
 * Runs the drum game as a cycle of timed steps. NextSet has the manager deal a sequence, plays it
 * and then opens the drums to taps. A tap goes through DrumClicked to the hand's drop and, on
 * contact, to Strike, which has the manager judge it and shows the verdict. When a set has ended,
 * the fading of the first flying piece triggers the next set or the finish. The flag
 * isInteractable guards the whole path: it closes at each tap and opens again after a right tap
 * inside a sequence or after the next showing.
 */
namespace Kivora.Games.Game55;

/// <summary>Four drums light up and sound in a row; the child taps them back in the same order.</summary>
public sealed class Game55SceneController : StandardGameScene<Game55GameManager>
{
    private const float FirstDrumDelay = 1;
    private const float HandDrop = 150;
    private const float HandDropSeconds = 0.3f;
    private const float HandLift = 50;
    private const float HandLiftSeconds = 0.1f;
    private const float TapLitSeconds = 0.75f;
    private const float NextSetDelay = 1.5f;
    private const float LastSetDelay = 1.5f;
    private const float FailedLastSetDelay = 1;
    private const float ConfettiSeconds = 2;
    private const int PieceCount = 6;
    private const float PieceRise = 150;
    private const float PieceRiseSeconds = 0.3f;
    private const float PieceDriftSeconds = 0.45f;
    private const float PieceFadeRise = 225;
    private const float PieceFadeSeconds = 0.15f;
    private const int PieceReach = 80;
    private const float TickSize = 130;

    private static readonly Vector2 TickPlace = new(0, 40);

    /// <summary>The drums in the order of their sounds; the third child of each is its lit picture.</summary>
    public List<Node> Buttons { get; } = [];

    /// <summary>The hand that strikes a tapped drum, its fingertip at its pivot.</summary>
    public Node Hand { get; internal set; } = null!;

    public List<Sprite> RightPartAnimSprites { get; } = [];
    public List<Sprite> WrongPartAnimSprites { get; } = [];

    /// <summary>A place over each drum, above the flying pieces, where the verdict on a tap shows.</summary>
    public List<Node> Marks { get; } = [];

    /// <summary>Where the bursts of pieces fly, above the drums.</summary>
    public Node PartLayer { get; internal set; } = null!;

    /// <summary>Whether a tap on a drum is taken: while the sequence is waited for, and not while the hand moves.</summary>
    public bool isInteractable { get; private set; }

    /// <summary>Whether the sequence is being played to the child.</summary>
    public bool IsShowing { get; private set; }

    protected override GameSetup Setup =>
        new()
        {
            Instruction = "instruction1",
            ColorCode = "#000000FF",
            StartPicture = "startscreen",
            FirstMove = StartMove.Tap(800, 1280),
            StartExit = ScreenAnimationSide.Down,
            BoardWaits = ScreenAnimationSide.Top,
            ScenerySlides = true,
        };

    /// <summary>
    /// The pending switch-off of each drum's lit picture, by drum index. Strike replaces it at each
    /// tap, so an earlier timer cannot darken a drum struck again within 0.75 seconds.
    /// </summary>
    private readonly Tween[] litOff = new Tween[Game55GameViewModel.DrumCount];

    private Game55GameViewModel gvm => gm.gvm;

    /// <summary>
    /// Relies on the order in which the template adds a drum's children: shadow, instrument, lit
    /// instrument.
    /// </summary>
    public static Node LitImage(Node drum) => drum.Children[2];

    public void DrumClicked(int drum)
    {
        // Taps during the showing, the hand's drop or the wait after a set are dropped, not
        // queued.
        if (!isInteractable)
            return;
        isInteractable = false;
        HandAnim(drum, () => Strike(drum));
    }

    protected override void OnBoardArrived()
    {
        AllowPause();
        NextSet();
    }

    /// <summary>
    /// Schedules the whole showing at once, with times counted from now. Three drums at one second
    /// each light up at 1, 2 and 3 seconds, and the taps open at 4.
    /// </summary>
    private void NextSet()
    {
        gm.CreateQuestionNext();
        Instruct("instruction1");
        IsShowing = true;
        var displayTime = gvm.Row.DisplayTime;
        foreach (var (k, drum) in gvm.question.Index())
        {
            var lit = LitImage(Buttons[drum]);
            this.After(
                FirstDrumDelay + k * displayTime,
                () =>
                {
                    PlayDrumSound(drum);
                    lit.Active = true;
                    // A drum goes dark just as the next one lights. That cannot darken the wrong
                    // one, because neighbours in a sequence always differ.
                    this.After(displayTime, () => lit.Active = false);
                }
            );
        }
        this.After(
            FirstDrumDelay + gvm.question.Count * displayTime,
            () =>
            {
                IsShowing = false;
                Instruct("instruction2");
                isInteractable = true;
            }
        );
    }

    private void HandAnim(int drum, Action struck)
    {
        var target = Buttons[drum].Position;
        // The hand may still be lifting from the previous tap, since Strike can reopen the drums
        // before the lift begins.
        Hand.CancelTweens();
        Hand.Position = target + new Vector2(0, HandDrop);
        Hand.Active = true;
        Hand.MoveYTo(target.Y, HandDropSeconds)
            .Then(() =>
            {
                // The tap is judged when the hand lands, 0.3 seconds after the click, and the lift
                // follows.
                struck();
                Hand.MoveYTo(target.Y + HandLift, HandLiftSeconds).Then(() => Hand.Active = false);
            });
    }

    private void Strike(int drum)
    {
        var button = Buttons[drum];
        // Read before CheckAnswer, which moves current_display on. After the second tap of a
        // two-drum sequence it is 2, past the end of the list.
        var due = gvm.question[gvm.current_display];
        var result = gm.CheckAnswer(drum);
        var lit = LitImage(button);
        lit.Active = true;
        // A quick second tap on the same drum keeps it lit for its own time.
        litOff[drum].Cancel();
        litOff[drum] = this.After(TapLitSeconds, () => lit.Active = false);
        PlayDrumSound(drum);

        var isRight = result is G55Result.True or G55Result.TrueNextSet or G55Result.TrueGameOver;
        // The end is marked at the strike, while Finish waits for the flying pieces.
        if (result is G55Result.TrueGameOver or G55Result.FalseGameOver)
            gm.MarkEnd();
        if (isRight)
            Feedback.Verdict(Marks[drum], isRight: true, size: TickSize, offset: TickPlace);
        else
        {
            Feedback.Verdict(Marks[drum], isRight: false, seconds: NextSetDelay);
            // A wrong tap also points out the drum that was due.
            Feedback.Reveal(Buttons[due]);
        }
        if (result != G55Result.True)
            GameAssets.Play(isRight ? "Success" : "Fail");
        // The confetti is created at once, as the call's argument is evaluated here; only the
        // removal of its node waits two seconds.
        if (result == G55Result.TrueNextSet)
            this.After(ConfettiSeconds, Feedback.Confetti(Question).Node.Destroy);

        PartAnim(isRight, drum, AfterTap(result));
        // After a set's end the drums stay closed; NextSet opens them once the new sequence has
        // been shown.
        if (result == G55Result.True)
            isInteractable = true;
    }

    /// <summary>
    /// A tap inside a sequence has no follow-up, hence null. Otherwise the delay counts from the
    /// first piece's fading, about 0.5 to 0.6 seconds after the strike.
    /// </summary>
    private Action? AfterTap(G55Result result) =>
        result switch
        {
            G55Result.TrueNextSet or G55Result.FalseNextSet => () => this.After(NextSetDelay, NextSet),
            G55Result.TrueGameOver => () => gm.Finish(LastSetDelay),
            G55Result.FalseGameOver => () => gm.Finish(FailedLastSetDelay),
            _ => null,
        };

    /// <summary>Six pieces fly up from the drum one after another and fade; the first one's end calls <paramref name="onComplete"/>.</summary>
    private void PartAnim(bool right, int drum, Action? onComplete)
    {
        var sprites = right ? RightPartAnimSprites : WrongPartAnimSprites;
        var container = PartLayer.Add(Ui.Node("PartContainer"));
        container.Position = Buttons[drum].Position;
        var delay = 0f;
        for (var i = 0; i < PieceCount; i++)
        {
            // The delays add up, so the pieces start in order and the sixth leaves 0.3 to 0.9
            // seconds after the strike. All flights last equally long, so the last piece also ends
            // last and can take the container with it.
            delay += Random.Range(0.05f, 0.15f);
            var piece = container.Add(Ui.Image(Random.Pick(sprites)).Named("Part").Inactive());
            piece.SetNativeSize();
            piece.Node.Scale = new Vector2(Random.Range(0.4f, 0.8f));
            var isFirst = i == 0;
            var isLast = i == PieceCount - 1;
            this.After(delay, () => Fly(piece.Node, isFirst ? onComplete : null, isLast ? container : null));
        }
    }

    private void Fly(Node piece, Action? faded, Node? container)
    {
        piece.Active = true;
        // The sideways drift takes 0.45 seconds, the length of the rise (0.3) and the fade (0.15)
        // together, so a piece keeps drifting until it is gone.
        piece.MoveLocalXTo(Random.Range(-PieceReach, PieceReach), PieceDriftSeconds);
        piece
            .MoveLocalYTo(PieceRise, PieceRiseSeconds)
            .Then(() =>
            {
                piece.MoveLocalYTo(PieceFadeRise, PieceFadeSeconds);
                piece
                    .FadeTo(0, PieceFadeSeconds)
                    .Then(() =>
                    {
                        piece.Destroy();
                        faded?.Invoke();
                        container?.Destroy();
                    });
            });
    }

    private static void PlayDrumSound(int drum)
    {
        // Sounds are named from 1, so drum 0 plays drum1; a number outside 0 to 3 plays nothing.
        if (drum is >= 0 and < Game55GameViewModel.DrumCount)
            GameAssets.Play($"drum{drum + 1}");
    }
}
