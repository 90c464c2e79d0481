using Kivora.Games.Shared.Fractions;

namespace Kivora.Games.Game113;

/// <summary>
/// Six cells in two columns of three hold shapes cut into equal pieces, some coloured: fractions. The child taps the
/// greatest. It pops, and the smallest with it; the shapes above close up and new ones drop in until the board is full
/// again. A wrong tap shakes the shape, shows the greatest, and clears the whole board, which then fills anew, for as
/// long as the 60 seconds last.
/// </summary>
public sealed class Game113SceneController : StandardGameScene<Game113GameManager>
{
    public const int _rowCount = 3;
    public const int _colCount = 2;

    private const float Empty = -100;
    private const float FadeInSeconds = 0.1f;
    private const float DropSeconds = 0.2f;
    private const float RemoveSeconds = 0.1f;
    private const float PopSeconds = 0.35f;
    private const float ShakeDegrees = 10;
    private const float ShakeSeconds = 0.2f;
    private const int ShakeRoundTrips = 2;
    private const float BadgeSize = 110;

    // The cross stands on the card's top right corner, clear of the pieces that it judges: the figure leaves the
    // card's corners bare.
    private static readonly Vector2 BadgePlace = new(
        Game113Templates.CardSize / 2 - BadgeInset,
        Game113Templates.CardSize / 2 - BadgeInset
    );
    private const float BadgeInset = 10;

    /// <summary>The middles of the six cells; cell = column + 2 x row, row 0 at the bottom.</summary>
    public List<Vector2> placeHolders { get; } = [];

    /// <summary>The value of the shape in each cell; -100 for an empty cell.</summary>
    public float[] _grids { get; } = new float[_rowCount * _colCount];

    /// <summary>The shape in each cell.</summary>
    public G113OptionButton?[] _createditems { get; } = new G113OptionButton?[_rowCount * _colCount];

    /// <summary>Whether the board may fill and taps count: not while a shape drops in or a tap is handled.</summary>
    public bool _canGenerate { get; private set; }

    /// <summary>The shapes on the board.</summary>
    public int _currentItemCount { get; private set; }

    /// <summary>Where new shapes are made and where a miss finds the shapes to clear: the board itself.</summary>
    public Node container => gameBoard;

    /// <summary>Whether the board is full and at rest, and takes a tap.</summary>
    public bool IsChoosing => IsPlaying && _canGenerate && _currentItemCount == gm.shapeCount;

    protected override GameSetup Setup =>
        new() { StartPicture = "startscreen", FirstMove = StartMove.TapStored("startscreen-tap") };

    protected override void OnBoardArrived()
    {
        ShowQuestion();
        StartClock();
        AllowPause();
    }

    /// <summary>An empty board, which fills on the next frame.</summary>
    private void ShowQuestion()
    {
        if (!Node.IsActiveInTree)
            return;
        gm.CreateQuestion();
        Array.Fill(_grids, Empty);
        Array.Fill(_createditems, null);
        _currentItemCount = 0;
        _canGenerate = true;
    }

    protected override void OnPlayFrame()
    {
        if (!_canGenerate)
            return;
        while (_currentItemCount < gm.shapeCount)
        {
            CreateNewItem(CreateNewQuestion());
            _currentItemCount++;
        }
    }

    private ShownFraction CreateNewQuestion() =>
        gm.CreateNewQuestion(_createditems.OfType<G113OptionButton>().Select(shape => shape.fraction));

    /// <summary>Drops a new shape into a column with room, from beyond its top row to its lowest empty cell.</summary>
    private void CreateNewItem(ShownFraction parts)
    {
        _canGenerate = false;
        var shape = GameAssets.Make<G113OptionButton>("Game113/G113OptionButton", container);
        var column = Random.Pick(Enumerable.Range(0, _colCount).Where(HasHoleAtRow).ToList());
        var cell = GetNextHoleIndex(column);
        _grids[cell] = parts.Value;
        var topCell = _colCount * (_rowCount - 1) + column;
        var rowStep = placeHolders[topCell].Y - placeHolders[topCell - _colCount].Y;
        shape.Node.Alpha = 0;
        shape.Node.AnchoredPosition = placeHolders[topCell] + new Vector2(0, rowStep);
        shape.Node.FadeTo(1, FadeInSeconds);
        shape.move = shape
            .Node.MoveAnchoredYTo(placeHolders[cell].Y, DropSeconds)
            .Ease(Ease.InSine)
            .Then(() => _canGenerate = true);
        shape.SetData(parts.Numerator, parts.Denominator, cell);
        shape.OnClickHandler = OnClickHandler;
        _createditems[cell] = shape;
    }

    public bool HasHoleAtRow(int col) => GetNextHoleIndex(col) >= 0;

    /// <summary>The column's empty cell in the lowest row, or -1.</summary>
    public int GetNextHoleIndex(int col)
    {
        for (var row = 0; row < _rowCount; row++)
        {
            var cell = col + _colCount * row;
            if (MathF.Abs(_grids[cell] - Empty) < FractionPool.Glance)
                return cell;
        }
        return -1;
    }

    private void OnClickHandler(G113OptionButton tapped, int gridIndex)
    {
        if (!_canGenerate || !IsPlaying)
            return;
        _canGenerate = false;
        GameAssets.Play("click");
        var greatest = _grids.Aggregate(0f, Math.Max);
        if (MathF.Abs(greatest - _grids[gridIndex]) < FractionPool.Glance)
        {
            var place = tapped.Node.AnchoredPosition;
            var smallest = -1;
            for (var cell = 0; cell < _grids.Length; cell++)
            {
                if (_createditems[cell] is not null && (smallest < 0 || _grids[cell] < _grids[smallest]))
                    smallest = cell;
            }
            if (smallest >= 0 && smallest != gridIndex)
            {
                Remove(smallest);
                _currentItemCount--;
            }
            SetAsCorrect(tapped, gridIndex);
            Feedback.Sparkle(container, radius: 220, offset: place);
            GameAssets.PlayVerdict(isRight: true);
            gm.RightTap();
            return;
        }

        GameAssets.PlayVerdict(isRight: false);
        gm.WrongTap();
        // The tapped shape is caught where it stands, at rest in its cell.
        tapped.move.Cancel();
        tapped.Node.CancelTweens();
        tapped.Node.Angle = 0;
        tapped.Node.Alpha = 1;
        tapped.Node.AnchoredPosition = placeHolders[gridIndex];
        Feedback.Verdict(tapped, isRight: false, size: BadgeSize, offset: BadgePlace);
        var onBoard = OnBoard();
        var greatestShapes = onBoard
            .Where(shape => MathF.Abs(_grids[shape._gridIndex] - greatest) < FractionPool.Glance)
            .ToList();
        Feedback.Reveal(greatestShapes);
        this.After(Feedback.RevealDelay, () => greatestShapes.ForEach(shape => shape.ShowGreatest()));
        tapped.Node.RotateTo(ShakeDegrees, ShakeSeconds).PingPong(ShakeRoundTrips);
        // The board goes once the shake is over and the greatest has been seen. Each shape that goes lets those above
        // it settle, so each is taken from its cell at its own turn.
        var clearAfter = Math.Max(2 * ShakeSeconds * ShakeRoundTrips, Feedback.RevealEnds);
        this.After(
            clearAfter,
            () =>
            {
                foreach (var shape in OnBoard())
                    SetAsCorrect(shape, shape._gridIndex);
            }
        );
    }

    /// <summary>The shapes in play on the board, in their order there.</summary>
    private List<G113OptionButton> OnBoard() =>
        [
            .. container
                .Children.Select(child => child.TryGet<G113OptionButton>())
                .OfType<G113OptionButton>()
                .Where(shape => shape.InPlay),
        ];

    /// <summary>Takes the shape away, lets those above it close up, and lets the board fill again.</summary>
    public void SetAsCorrect(G113OptionButton btn, int gridIndex)
    {
        _canGenerate = false;
        Remove(gridIndex);
        Settle();
        _currentItemCount--;
        gm.CreateQuestion();
        _canGenerate = true;
    }

    /// <summary>The shape in the cell shrinks away where a pop plays; the cell is empty at once.</summary>
    private void Remove(int cell)
    {
        var shape = _createditems[cell]!;
        _grids[cell] = Empty;
        _createditems[cell] = null;
        shape.LeavePlay();
        shape.Node.ScaleTo(0, RemoveSeconds).Then(shape.Node.Destroy);
        var pop = GameAssets.Make<G31AnimatedImage>("Game113/Pop", container);
        pop.Node.AnchoredPosition = shape.Node.AnchoredPosition;
        pop.StartAnimation(PopSeconds, hide: true);
        pop.After(PopSeconds, pop.Node.Destroy);
        GameAssets.Play("pop");
    }

    /// <summary>Every shape with an empty cell below it in its column moves down into it, until none has.</summary>
    private void Settle()
    {
        for (var cell = 0; cell < _grids.Length; cell++)
        {
            if (_createditems[cell] is not null)
                continue;
            for (var above = cell + _colCount; above < _grids.Length; above += _colCount)
            {
                if (_createditems[above] is not { } shape)
                    continue;
                (_grids[cell], _grids[above]) = (_grids[above], Empty);
                (_createditems[cell], _createditems[above]) = (shape, null);
                shape._gridIndex = cell;
                shape.move.Cancel();
                shape.move = shape.Node.MoveAnchoredYTo(placeHolders[cell].Y, DropSeconds).Ease(Ease.InSine);
                cell = -1;
                break;
            }
        }
    }
}
