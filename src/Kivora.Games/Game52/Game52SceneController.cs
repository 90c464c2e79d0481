namespace Kivora.Games.Game52;

/// <summary>
/// A board of picture boxes, a few of them in pairs: the child taps two boxes of the same picture. Above the board a
/// rocket flies through the sky, faster and with a bigger flame for every pair found in a row.
/// </summary>
public sealed class Game52SceneController : StandardGameScene<Game52GameManager>
{
    /// <summary>The sky's period: it jumps back by this much once it is low enough, and looks the same.</summary>
    public const float SkyTile = 1.5f * ScreenHeight;

    private const float ScreenHeight = 1920;
    private const float SkyLowest = -3 * ScreenHeight;
    private const float StartSpeed = 10;
    private const float SpeedStep = 30;
    private const float ScrollFactor = 10;
    private const float StartHeight = 70;
    private const float EndHeight = 910;
    private const float ReadySeconds = 0.5f;
    private const float BoardFadeSeconds = 0.2f;
    private const float EffectAfter = 0.1f;
    private const float PairLeavesAfter = 0.8f;
    private const float BoardPadding = 40;

    // The tallest that the grid may be drawn, so that its card ends a margin above the bottom of the screen.
    private const float TallestGrid = 970;

    public Node slidingBg { get; internal set; } = null!;
    public G52Rocket rocket { get; internal set; } = null!;
    public Node options { get; internal set; } = null!;
    public Shape boardCard { get; internal set; } = null!;
    public ComboBar comboBar { get; internal set; } = null!;

    /// <summary>The boxes of the board on the table, row by row from the top left.</summary>
    public List<G52OptionButton> boxes { get; } = [];

    /// <summary>Whether a tap on a box is judged.</summary>
    public bool isInteractable { get; private set; }

    private readonly List<G52OptionButton> _clickedOptionList = [];
    private float _speed = StartSpeed;
    private bool _canSlide;
    private int _sizeYAmount;
    private int _questionIndex;

    private Game52GameViewModel gvm => gm.gvm;

    protected override GameSetup Setup => new() { StartPicture = "startscreen", FirstMove = StartMove.Tap(380, 1220) };

    // The clock and the tune start as the board sets off; the first board is dealt once it has arrived.
    protected override void OnCountdownEnded()
    {
        GameAssets.Loop("background-sound");
        StartClock();
        SlideBoardIn();
    }

    protected override void OnBoardArrived()
    {
        ShowQuestion();
        AllowPause();
    }

    protected override void OnPlayFrame()
    {
        if (!_canSlide)
            return;
        var y = slidingBg.AnchoredPosition.Y - _speed * Time.Delta * ScrollFactor;
        slidingBg.AnchoredPosition = new Vector2(slidingBg.AnchoredPosition.X, y < SkyLowest ? -SkyTile : y);
    }

    protected override void OnStopPlay()
    {
        _canSlide = false;
        isInteractable = false;
        GameAssets.StopLoop("background-sound");
    }

    private void ShowQuestion()
    {
        if (gm.IsEnded)
            return;
        _clickedOptionList.Clear();
        _questionIndex = 0;
        isInteractable = false;
        boxes.ForEach(box => box.Node.Destroy());
        boxes.Clear();
        gm.CreateQuestion();
        LayOut();
        this.After(
            ReadySeconds,
            () =>
            {
                isInteractable = true;
                _canSlide = true;
            }
        );
    }

    private void LayOut()
    {
        var (rows, columns) = (gvm.board.Row, gvm.board.Column);
        var (cell, spacing) = CellOf(columns, rows);
        var step = new Vector2(cell + spacing.X, cell + spacing.Y);
        var size = new Vector2(columns * cell + (columns - 1) * spacing.X, rows * cell + (rows - 1) * spacing.Y);
        options.Scale = new Vector2(MathF.Min(Game52Templates.BoardScale, TallestGrid / size.Y));
        boardCard.Node.Size = size * options.Scale + new Vector2(2 * BoardPadding);
        for (var i = 0; i < gvm.board.Cells; i++)
        {
            var box = GameAssets.Make<G52OptionButton>("G52OptionButton", options);
            var (row, column) = Math.DivRem(i, columns);
            box.Node.AnchoredPosition = new Vector2(column - (columns - 1) / 2f, (rows - 1) / 2f - row) * step;
            box.Reset();
            box.SetData(gvm.boxImages[i], i, gvm.pairControlList[i], cell, this);
            box.onClickHandler = OnOptionClicked;
            boxes.Add(box);
        }
    }

    /// <summary>The cell and the gaps between cells of a grid of <paramref name="columns"/> by <paramref name="rows"/>.</summary>
    private static (float Cell, Vector2 Spacing) CellOf(int columns, int rows) =>
        (columns, rows) switch
        {
            (2, 2) => (250, new(50, 50)),
            (2, _) => (210, new(25, 25)),
            (3, 3) => (200, new(20, 25)),
            (3, _) => (170, new(15, 15)),
            (4, 4) => (155, new(12, 12)),
            (4, _) => (140, new(8, 8)),
            _ => (125, new(5, 10)),
        };

    private void OnOptionClicked(G52OptionButton box)
    {
        if (!isInteractable)
            return;
        if (!box.isSelected)
        {
            _clickedOptionList.Remove(box);
            return;
        }
        _clickedOptionList.Add(box);
        if (_clickedOptionList.Count < 2)
            return;

        var (first, second) = (_clickedOptionList[0], _clickedOptionList[1]);
        _clickedOptionList.Clear();
        if (gm.CheckPair(first.index, second.index))
            Matched(first, second);
        else
            Missed(first, second);
    }

    private void Matched(G52OptionButton first, G52OptionButton second)
    {
        first.SetAsCorrect();
        second.SetAsCorrect();
        Feedback.Sparkle(first, first.Node.Width * 0.6f);
        Feedback.Sparkle(second, second.Node.Width * 0.6f);
        GameAssets.Play("ItemSuccess");
        GameAssets.Play("rising-combo-peak");

        var steps = gvm.ClimbSteps;
        _sizeYAmount += steps == 0 ? 0 : (int)(EndHeight - StartHeight) / steps;
        var canGrow = StartHeight + _sizeYAmount <= EndHeight;
        if (!canGrow)
        {
            _sizeYAmount = (int)(EndHeight - StartHeight);
            GameAssets.Play("rising-combo-peak");
        }
        comboBar.ComboUp();

        this.After(
            EffectAfter,
            () =>
            {
                GameAssets.Play("rocket-launching");
                if (!canGrow)
                    return;
                _speed += SpeedStep;
                rocket.IncreaseFire();
            }
        );
        this.After(
            PairLeavesAfter,
            () =>
            {
                first.Disappear();
                second.Disappear();
                if (++_questionIndex == gvm.board.MatchedPair)
                    ShowQuestion();
            }
        );
    }

    // The pair stays framed for a while, and the board takes taps meanwhile; the box that would have matched the first
    // is pointed out. Unframing takes a box out of the selection too, so that a box tapped again in that while can
    // never be judged against itself.
    private void Missed(G52OptionButton first, G52OptionButton second)
    {
        // The cross sits on the box's corner, so the picture tapped stays in sight beside it.
        var corner = second.Node.Width * 0.3f;
        Feedback.Verdict(second, isRight: false, size: second.Node.Width * 0.4f, offset: new Vector2(corner, corner));
        if (PartnerOf(first) is { } partner)
            Feedback.Reveal(partner);
        GameAssets.Play("ItemFail");
        _speed = StartSpeed;
        comboBar.ComboDown();
        _sizeYAmount = 0;
        rocket.DecreaseFireToStart();
        this.After(
            PairLeavesAfter,
            () =>
            {
                foreach (var box in new[] { first, second })
                {
                    if (!box.IsAlive)
                        continue;
                    box.SetAsDeselected();
                    _clickedOptionList.Remove(box);
                }
            }
        );
    }

    /// <summary>The box still in play with the same picture as <paramref name="box"/>.</summary>
    public G52OptionButton? PartnerOf(G52OptionButton box) =>
        boxes.FirstOrDefault(other =>
            other != box && other.isEnabled && other.itemImage.Sprite == box.itemImage.Sprite
        );
}
