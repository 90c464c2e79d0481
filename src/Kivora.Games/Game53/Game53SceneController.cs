/*
 * Runs the round loop of the cake game. ShowQuestion puts the cake back at the left, has the game
 * manager deal a question, dresses the cake and the boxes and rolls the cake in. Taps open only
 * when that roll ends, and OnOptionClicked closes them again before it hands the box to Swallow or
 * RollAway. Both of these end by scheduling ShowQuestion, so the loop runs until the time-over
 * flag stops it.
 */
namespace Kivora.Games.Game53;

/// <summary>A tiered cake rolls in on its cart; the child taps the one of four boxes that shows the same tiers.</summary>
public sealed class Game53SceneController : StandardGameScene<Game53GameManager>
{
    private const float RollSeconds = 1;
    private const float RollTurn = -179.999f;
    private const float SparkleSeconds = 0.8f;
    private const float SparkleDelay = 0.6f;
    private const float NextAfterSparkle = 1;
    private const float SwallowSeconds = 0.5f;
    private const float ShrinkDelay = 0.4f;
    private const float ShrinkSeconds = 0.2f;
    private const float PulseSeconds = 0.1f;
    private const float PulseScale = 0.9f;
    private const float NextAfterRight = 0.4f;
    private const float RockSeconds = 0.1f;
    private const float RockDegrees = 10;
    private const float TuneVolume = 0.35f;

    /// <summary>Where a box's tick or cross goes: on its lid's corner, clear of the cake in its window.</summary>
    private static readonly Vector2 VerdictPlace = new(185, 215);

    public Node cake { get; internal set; } = null!;

    /// <summary>The cake's tier images, from the largest tier on.</summary>
    public List<Image> images { get; } = [];

    /// <summary>The cherry on the cake's top tier.</summary>
    public Image cherry { get; internal set; } = null!;

    public Node leftPos { get; internal set; } = null!;
    public Node rightPos { get; internal set; } = null!;
    public List<G53Box> boxes { get; } = [];

    /// <summary>What turns while the cake rolls: its cart's wheels.</summary>
    public List<Node> disks { get; } = [];

    /// <summary>Whether a tap on a box is judged: from the cake's arrival to the first tap.</summary>
    public bool _isEabled { get; private set; }

    /// <summary>
    /// The cake's place as built: its X is where the roll-in stops, and its Y is restored each
    /// round because Swallow moves the cake to a box.
    /// </summary>
    private Vector2 defaultPos;
    private Node _startParent = null!;
    private bool _isTimeOver;

    protected override GameSetup Setup =>
        new()
        {
            ColorCode = "#3A1C12FF",
            StartPicture = "start-screen",
            FirstMove = StartMove.Tap(700, 1430),
        };

    public void OnOptionClicked(G53Box box)
    {
        if (!_isEabled)
            return;
        // Closed before the answer is judged, so a second tap during the animations returns early;
        // the next cake's arrival opens it again.
        _isEabled = false;
        if (gm.CheckAnswer(box.assetId))
            Swallow(box);
        else
            RollAway(box);
    }

    protected override void OnGameLoaded()
    {
        _startParent = cake.Parent!;
        defaultPos = cake.Position;
        cake.Active = false;
    }

    protected override void OnBoardArrived()
    {
        GameAssets.Loop("tune", TuneVolume);
        ShowQuestion();
        StartClock();
        AllowPause();
    }

    protected override void OnTimeOver()
    {
        // A ShowQuestion already scheduled still fires after the time is up; this flag makes it
        // return without dealing another cake.
        _isTimeOver = true;
        base.OnTimeOver();
    }

    private void ShowQuestion()
    {
        if (_isTimeOver)
            return;
        _isEabled = false;
        // After a right answer the cake hangs on the board at scale 0, so parent, position and
        // scale are all reset, the parent first because the position is set within it.
        cake.SetParent(_startParent);
        cake.Position = new Vector2(leftPos.Position.X, defaultPos.Y);
        cake.Scale = Vector2.One;
        gm.CreateQuestion();

        // Zip stops at the shorter list, so a cake of 2 layers fills only the first 2 images; the
        // others must already be hidden or they would keep the last cake's tiers.
        images.ForEach(image => image.Node.Active = false);
        foreach (var (image, disk) in images.Zip(gm.questionImages))
        {
            image.Sprite = GameAssets.Sprite(disk);
            image.SetNativeSize();
            image.Node.Active = true;
        }
        G53Box.Stack(images.Zip(gm.questionImages.Select(Game53GameViewModel.SizeOf)), cherry);

        Roll();
        cake.MoveXTo(defaultPos.X, RollSeconds)
            .Then(() =>
            {
                _isEabled = true;
                boxes.ForEach(box => box._isEnabled = true);
            });
        GameAssets.Play("new-item");

        Random.Shuffle(gm.optionImages);
        foreach (var (box, set) in boxes.Zip(gm.optionImages))
        {
            box.SetData(set);
            box.OnClickHandler = OnOptionClicked;
        }
        cake.Active = true;
    }

    private void Roll()
    {
        // Back to angle 0 at the end, so that each roll starts from the same angle.
        foreach (var disk in disks)
            disk.RotateTo(RollTurn, RollSeconds).Then(() => disk.Angle = 0);
    }

    private void Swallow(G53Box box)
    {
        box.particles.StartAnimation(SparkleSeconds, hide: true);
        GameAssets.PlayVerdict(isRight: true);
        GameAssets.Play("shining");
        Feedback.Verdict(box, isRight: true, offset: VerdictPlace);
        var board = _startParent.Parent!;
        // Moved to the boxes' own parent so that the box's position is a valid target; keeping the
        // world pose stops the cake from jumping.
        cake.SetParent(board, keepWorldPose: true);
        cake.MoveTo(box.Node.Position, SwallowSeconds).Ease(Ease.InBack);
        cake.ScaleTo(0, ShrinkSeconds)
            .Delay(ShrinkDelay)
            .Then(() =>
                box
                    .Node.ScaleTo(PulseScale, PulseSeconds)
                    .PingPong(1)
                    .Then(() => this.After(NextAfterRight, ShowQuestion))
            );
    }

    private void RollAway(G53Box box)
    {
        GameAssets.PlayVerdict(isRight: false);
        Feedback.Verdict(box, isRight: false, SparkleDelay + SparkleSeconds, offset: VerdictPlace);
        box.Node.RotateTo(RockDegrees, RockSeconds).PingPong(3);
        Roll();
        cake.MoveXTo(rightPos.Position.X, RollSeconds);
        GameAssets.Play("new-item");
        // The right box's sparkle is how the answer is shown; the next cake follows a second after it starts.
        var right = boxes.FirstOrDefault(other => other.assetId == gm.answerId);
        // The next question comes 0.6 + 1 = 1.6 seconds after the tap, when the 1-second roll to
        // the right is over and the cake can be reset.
        this.After(
            SparkleDelay,
            () =>
            {
                right?.particles.StartAnimation(SparkleSeconds, hide: true);
                this.After(NextAfterSparkle, ShowQuestion);
            }
        );
    }
}
