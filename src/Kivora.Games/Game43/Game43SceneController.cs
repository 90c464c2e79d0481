namespace Kivora.Games.Game43;

/// <summary>How the grid lays out a question's grounds.</summary>
/// <param name="Columns">The grounds of a row.</param>
/// <param name="Spacing">The room between two grounds, across and down.</param>
/// <param name="Scale">The size of a ground beside the usual one.</param>
public sealed record G43GroundLayout(int Columns, float Spacing, float Scale);

/// <summary>
/// Owls sit on a branch, each with the name of a word group, above patches of ground that each hold a worm and a word.
/// The questions alternate: an owl lights up and the child taps the grounds of its group, or a ground lights up and
/// the child taps its owl. A match sends the worm flying to the owl; a board fully matched brings the next question.
/// </summary>
public sealed class Game43SceneController : StandardGameScene<Game43GameManager>
{
    /// <summary>The size of a ground at scale 1.</summary>
    public static readonly Vector2 GroundSize = new(320, 190);

    private const float WormFlightSeconds = 0.2f;
    private const float WormShrinkDelay = 0.17f;
    private const float WormShrinkSeconds = 0.03f;
    private const float OwlPulse = 1.08f;
    private const float PulseSeconds = 0.1f;
    private const float AfterMatch = 0.1f;
    private const float BeforeNextBoard = 0.25f;
    private const float InstructionGap = 0.1f;
    private const float ShakeDegrees = 6;
    private const float ShakeSeconds = 0.025f;
    private const int ShakeTimes = 4;
    private const float MarkSize = 110;

    private static readonly G43GroundLayout Wide = new(2, 60, 1.55f);
    private static readonly G43GroundLayout Packed = new(3, 30, 1);

    /// <summary>The owls on the branch, at least as many as a set has groups.</summary>
    public List<G43Owl> owlList { get; } = [];

    /// <summary>The grid that holds the question's grounds.</summary>
    public Node grid { get; internal set; } = null!;

    public Node owlPanel { get; internal set; } = null!;

    /// <summary>The grounds on the board, matched or not.</summary>
    public List<G43Ground> Grounds { get; } = [];

    /// <summary>Whether a tap on an owl or a ground counts now.</summary>
    public bool _isEabled { get; private set; }

    /// <summary>The owl that asks for its grounds, or the owl tapped for the highlighted ground.</summary>
    public G43Owl? _currentOwl { get; private set; }

    /// <summary>The ground that asks for its owl, or the ground tapped for the highlighted owl.</summary>
    public G43Ground? _currentGround { get; private set; }

    // The ticks of the board's matches, which go with the board.
    private readonly List<Node> ticks = [];

    private int _correctCount;
    private bool _isFirstInit = true;

    protected override GameSetup Setup =>
        new()
        {
            Instruction = "instruction1",
            ColorCode = "#4D226DFF",
            StartPicture = $"startscreen-{GameAssets.Language}",
            FirstMove = StartMove.Tap(440, 1540),
        };

    private G43Level Row => gm.gvm.Row;
    private bool OwlAsks => gm.questionType == Game43GameManager.OwlAsks;
    private IEnumerable<G43Owl> OwlsInPlay => owlList.Take(Row.OwlCount);

    /// <summary>The grid's columns, spacing and ground size for a number of grounds.</summary>
    public static G43GroundLayout LayoutFor(int groundCount) =>
        groundCount is 4 or 6 ? Wide
        : groundCount is 9 or 12 or 15 ? Packed
        : new(0, 30, 1);

    protected override void OnGameLoaded()
    {
        foreach (var (index, owl) in owlList.Index())
        {
            owl.Reset(index);
            owl.SetAsDisabled();
            owl.Node.Active = false;
        }
    }

    protected override void OnBoardArrived()
    {
        StartClock();
        ShowQuestion();
        AllowPause();
    }

    public void OnOwlClicked(G43Owl owl)
    {
        if (!_isEabled || !IsPlaying || _currentGround is null)
            return;
        _isEabled = false;
        _currentOwl = owl;
        var isRight = gm.CheckIfCorrect(_currentGround.Deal, owl.Group);
        if (isRight)
            PlayGroundCorrectAnimation(_currentGround);
        else
            PlayGroundWrongAnimation(_currentGround);
    }

    public void OnGroundClicked(G43Ground ground)
    {
        if (!_isEabled || !IsPlaying || _currentOwl is null)
            return;
        _isEabled = false;
        _currentGround = ground;
        var isRight = gm.CheckIfCorrect(ground.Deal, _currentOwl.Group);
        if (isRight)
            PlayGroundCorrectAnimation(ground);
        else
            PlayGroundWrongAnimation(ground);
    }

    private void ShowQuestion()
    {
        _isEabled = false;
        foreach (var ground in Grounds)
        {
            ground.Node.Active = false;
            ground.Node.Destroy();
        }
        Grounds.Clear();
        ticks.ForEach(tick => tick.Destroy());
        ticks.Clear();
        _correctCount = 0;
        _currentOwl = null;
        _currentGround = null;
        gm.CreateQuestion();
        SeatOwls();
        DealGrounds();
        if (!_isFirstInit)
            Instruct(OwlAsks ? "instruction1" : "instruction2", InstructionGap);
        _isFirstInit = false;
        if (OwlAsks)
            HighlightRandomOwl();
        else
            HighlightRandomGround();
        _isEabled = true;
    }

    /// <summary>Few owls sit larger and further apart, so that their signs read well.</summary>
    private void SeatOwls()
    {
        var (spacing, scale) = Row.OwlCount switch
        {
            2 => (200f, 1.3f),
            3 => (70f, 1.2f),
            4 => (30f, 1.05f),
            _ => (4f, 1f),
        };
        owlPanel.Get<RowLayout>().Spacing = spacing;
        owlPanel.Scale = new Vector2(scale);
        foreach (var (index, owl) in owlList.Index())
        {
            owl.Reset(index);
            owl.SetAsDisabled();
            owl.Node.Active = index < Row.OwlCount;
            owl.OnClickHandler = null;
        }
        // One size for all the signs, the largest at which the longest name fits, so that no group stands out.
        var groups = gm.gvm.categoryList.Take(Row.OwlCount).ToList();
        var size = owlList[0].labelText.SizeFittingAll(groups, G43Owl.LargestLabel);
        foreach (var (owl, group) in OwlsInPlay.Zip(groups))
        {
            owl.SetData(group, size);
            if (OwlAsks)
                continue;
            owl.OnClickHandler = OnOwlClicked;
            owl.SetAsEnabled();
            owl.ShineOwl();
        }
    }

    /// <summary>Lays the grounds out in a new order, so that a group's words do not stand together.</summary>
    private void DealGrounds()
    {
        var layout = LayoutFor(Row.GroundCount);
        var cells = grid.Get<GridLayout>();
        cells.Columns = layout.Columns;
        cells.Spacing = new Vector2(layout.Spacing);
        cells.CellSize = GroundSize * layout.Scale;
        foreach (var deal in Random.Shuffled(gm.Grounds))
        {
            var ground = GameAssets.Make<G43Ground>("Game43/G43Ground", grid);
            ground.body.Scale = new Vector2(layout.Scale);
            ground.SetData(deal);
            Grounds.Add(ground);
            if (!OwlAsks)
                continue;
            ground.OnClickHandler = OnGroundClicked;
            ground.GroundShine();
        }
    }

    /// <summary>Lights up a ground that is still to be matched.</summary>
    private void HighlightRandomGround()
    {
        _currentGround = Random.Pick(Grounds.Where(ground => ground.IsAvailable()).ToList());
        _currentGround.Select();
    }

    /// <summary>Lights up an owl whose group still has grounds to match; never one that has them all.</summary>
    private void HighlightRandomOwl()
    {
        _currentOwl = Random.Pick(OwlsInPlay.Where(owl => gm.HasUnmatched(owl.Group)).ToList());
        _currentOwl.Select();
    }

    /// <summary>The worm flies from its ground to the owl, the owl beams, and the ground is done.</summary>
    private void PlayGroundCorrectAnimation(G43Ground ground)
    {
        var owl = _currentOwl!;
        _correctCount++;
        ground.SetAsDisabled();
        owl.SetAsDisabled();
        Mark(OwlAsks ? ground : owl);

        var worm = Question.Add(GameAssets.Image("worm").Named("FlyingWorm"));
        worm.Node.Position = ground.worm.Node.Position;
        var scale = ground.worm.Node.WorldScale;
        worm.Node.Scale = new Vector2(scale.X, scale.Y);
        ground.HideWorm();
        GameAssets.Play("worm");
        worm.Node.MoveTo(owl.owl.Node.Position, WormFlightSeconds).Ease(Ease.InBack);
        worm.Node.ScaleTo(0, WormShrinkSeconds)
            .Delay(WormShrinkDelay)
            .Then(() =>
            {
                worm.Node.Destroy();
                owl.Node.ScaleTo(OwlPulse, PulseSeconds).PingPong(1);
                ground.HideGround();
                GameAssets.Play("ding");
                owl.BeHappy();
                this.After(AfterMatch, () => AfterRightMatch(owl, ground));
            });
    }

    private void AfterRightMatch(G43Owl owl, G43Ground ground)
    {
        owl.Deselect();
        ground.Deselect();
        if (!OwlAsks)
            owl.SetAsEnabled();
        if (_correctCount < Row.GroundCount)
        {
            if (OwlAsks)
                HighlightRandomOwl();
            else
                HighlightRandomGround();
            _isEabled = true;
            return;
        }
        this.After(
            BeforeNextBoard,
            () =>
            {
                PuzzleParticleController.BurstOver(grid);
                GameAssets.PlayVerdict(true);
                gm.ChangeQuestionType();
                ShowQuestion();
            }
        );
    }

    /// <summary>A tick where the child tapped, which stays there while the ground shrinks away under it.</summary>
    private void Mark(IHasNode tapped)
    {
        var spot = Question.Add(Ui.Node("Verdict", MarkSize, MarkSize));
        spot.Position = tapped.Node.Position + MarkPlace(tapped) * tapped.Node.WorldScale.X;
        Feedback.Verdict(spot, isRight: true, size: MarkSize);
        spot.After(Feedback.ShortestVerdictSeconds + 0.5f, spot.Destroy);
        ticks.Add(spot);
    }

    /// <summary>Where a verdict stands on an owl or a ground: by its upper right corner, clear of its word.</summary>
    private static Vector2 MarkPlace(IHasNode piece) =>
        piece is G43Owl ? new(70, 110) : piece.Node.Size * new Vector2(0.33f, 0.24f);

    /// <summary>The owl frowns and what was tapped shakes; the same owl or ground goes on asking.</summary>
    private void PlayGroundWrongAnimation(G43Ground ground)
    {
        var owl = _currentOwl!;
        GameAssets.PlayVerdict(false);
        ground.SetAsDisabled();
        owl.SetAsDisabled();
        owl.BeSad();
        IHasNode tapped = OwlAsks ? ground : owl;
        // The ticks of the last matches, some where their grounds were, go as the cross comes: they judged other
        // questions, and none stays in its place.
        ticks.ForEach(tick => tick.Destroy());
        ticks.Clear();
        Feedback.Verdict(tapped, isRight: false, size: MarkSize, offset: MarkPlace(tapped));
        // One match is pointed out; the same owl or ground then goes on asking.
        IHasNode? right = OwlAsks
            ? Grounds.FirstOrDefault(other =>
                other.Node.Active && other.worm.Node.Active && gm.Fits(other.Deal, owl.Group)
            )
            : OwlsInPlay.FirstOrDefault(other => other.Node.Active && gm.Fits(ground.Deal, other.Group));
        if (right is not null)
            Feedback.Reveal(right);
        if (!OwlAsks)
            owl.StopRocking();
        tapped
            .Node.Shake(ShakeDegrees, ShakeSeconds, ShakeTimes)
            .Then(() =>
            {
                ground.SetAsEnabled();
                if (!OwlAsks)
                {
                    owl.SetAsEnabled();
                    owl.StartRocking();
                }
                _isEabled = true;
            });
    }
}
