namespace Kivora.Games.Game89;

/// <summary>
/// A silhouette stands on the board and pieces wait in a tray below; the child drags pieces onto the silhouette, and
/// turns it, until it is full and the next one comes. The clock starts with the first silhouette.
/// </summary>
public sealed class Game89SceneController : StandardGameScene<Game89GameManager>
{
    public const string UpperBackground = "upperBackground";
    public const string LowerBackground = "lowerBackground";

    private const float FirstQuestionAfter = 0.1f;
    private const float TurnSeconds = 0.5f;
    private const float ButtonBackAfter = 0.5f;
    private const float NextAfterFull = 0.5f;
    private const float ShowAfterNext = 1;
    private const float PulseSeconds = 0.5f;

    // A piece's cell snaps only onto a cell whose middle lies this share of a side from where it falls, so that no
    // two cells of a piece can claim one cell; a cell this near counts as touched.
    private const float FirstSnapShare = 0.5f;
    private const float SnapShare = 0.2f;
    private const float TouchShare = 0.9f;

    /// <summary>Where the silhouette stands.</summary>
    public Node questionParent { get; internal set; } = null!;

    /// <summary>The tray's slots, in order.</summary>
    public List<Node> answerParent { get; } = [];

    /// <summary>The well drawn under each slot, shown with it.</summary>
    public List<Node> trayWells { get; } = [];

    public Image turnBoardButton { get; internal set; } = null!;

    /// <summary>The silhouette on the board, if any.</summary>
    public G89Question? questionElement { get; private set; }

    /// <summary>Whether the silhouette is turning, which shuts the board.</summary>
    public bool isTurning { get; private set; }

    /// <summary>How many cells of the silhouette have been paid for.</summary>
    public int sendedPoint { get; private set; }

    protected override GameSetup Setup =>
        new()
        {
            StartPicture = "startscreen",
            ColorCode = "#4D2A0CFF",
            Layers =
            [
                new BackdropLayer(LowerBackground, ScreenAnimationSide.Top, ComesIn: false),
                new BackdropLayer(UpperBackground, ScreenAnimationSide.Down, ComesIn: true),
            ],
        };

    /// <summary>Turns the silhouette: a half turn for triangles, which then point the other way, a quarter for squares.</summary>
    public void TurnBoardButton()
    {
        // Between two silhouettes there is nothing to turn: the button is pressed in vain.
        if (isTurning || questionElement is not { IsComplete: false } question)
            return;
        isTurning = true;
        turnBoardButton.Sprite = GameAssets.Sprite("button-2");
        this.After(ButtonBackAfter, () => turnBoardButton.Sprite = GameAssets.Sprite("button-1"));
        GameAssets.Play("turning");
        var target = question.Rectangle ? question.Node.Angle - 90 : question.Node.Angle + 180;
        question
            .Node.RotateTo((target % 360 + 360) % 360, TurnSeconds)
            .Then(() =>
            {
                question.isUpsideDownBoard = !question.isUpsideDownBoard;
                isTurning = false;
            });
    }

    protected override void OnCountdownEnded()
    {
        gm.CreateQuestion();
        this.After(FirstQuestionAfter, ShowQuestion);
        SlideBoardIn();
        AllowPause();
    }

    /// <summary>Shows the chosen silhouette and fills the tray with its pieces.</summary>
    private void ShowQuestion()
    {
        StartClock();
        var number = gm.currentQuestion;
        var question = Game89Templates.Question(number, gm.gvm.questionScaleRate);
        questionParent.Add(question.Node);
        question.NewPoint = NewPoint;
        question.NewQuestion = NewQuestion;
        questionElement = question;
        var count = gm.currentAnswers.Count;
        foreach (var (index, (slot, well)) in answerParent.Zip(trayWells).Index())
        {
            slot.Active = well.Active = index < count;
            if (index >= count)
                continue;
            // The slots in use stand together in the middle of the tray, as many as the silhouette has pieces.
            var x = (index - (count - 1) / 2f) * Game89Templates.SlotGap;
            slot.AnchoredPosition = slot.AnchoredPosition with { X = x };
            well.AnchoredPosition = well.AnchoredPosition with { X = x };
            FillSlot(slot, gm.currentAnswers[index]);
        }
    }

    private void FillSlot(Node slot, int number)
    {
        var piece = Game89Templates.Piece(number, gm.gvm.questionScaleRate);
        slot.Add(piece.Node);
        piece.SetData(gm.gvm.answerScaleRate, gm.gvm.questionScaleRate);
        piece.CanDrag = () => !isTurning && questionElement is { IsComplete: false };
        piece.PickedUp = taken => FillSlot(slot, taken.number);
        piece.Dropped = Place;
    }

    /// <summary>Snaps the piece into the silhouette where each of its cells falls on an empty cell that points its way.</summary>
    private void Place(G89MoveElement piece)
    {
        if (questionElement is not { IsComplete: false } question)
        {
            piece.Refuse();
            return;
        }
        var side = question.CellSide;
        var open = question.cells.Where(cell => !cell.isFull).ToList();
        var targets = Fit(piece, open, side);
        if (targets is null)
        {
            var touches = piece.elements.Any(element =>
                question.cells.Any(cell =>
                    Vector2.Distance(cell.Node.Position, element.Node.Position) < side * TouchShare
                )
            );
            if (touches)
                KRSoundManager.instance.PlayWrongSound();
            piece.Refuse();
            return;
        }
        for (var i = piece.elements.Count - 1; i >= 0; i--)
            targets[i].SetIsFull(piece.elements[i].Node);
        piece.Node.Destroy();
    }

    /// <summary>The cell that each of the piece's cells would fill, in order; null if the piece does not fit there.</summary>
    private static List<G89UpperElement>? Fit(G89MoveElement piece, List<G89UpperElement> open, float side)
    {
        var nearest = piece
            .elements.SelectMany(element =>
                open.Where(cell => cell.Takes(element.isDownObject))
                    .Select(cell =>
                        (element, cell, distance: Vector2.Distance(cell.Node.Position, element.Node.Position))
                    )
            )
            .MinBy(pair => pair.distance);
        if (nearest.cell is null || nearest.distance > side * FirstSnapShare)
            return null;
        var shift = nearest.cell.Node.Position - nearest.element.Node.Position;
        var targets = new List<G89UpperElement>();
        foreach (var element in piece.elements)
        {
            var spot = element.Node.Position + shift;
            var cell = open.FirstOrDefault(cell =>
                cell.Takes(element.isDownObject)
                && !targets.Contains(cell)
                && Vector2.Distance(cell.Node.Position, spot) < side * SnapShare
            );
            if (cell is null)
                return null;
            targets.Add(cell);
        }
        return targets;
    }

    private void NewPoint(int correct, int total)
    {
        if (correct == sendedPoint)
            return;
        gm.IncreaseScore(correct - sendedPoint, total);
        sendedPoint = correct;
    }

    private void NewQuestion()
    {
        var done = questionElement!;
        this.After(
            NextAfterFull,
            () =>
            {
                KRSoundManager.instance.PlayCorrectSound();
                Feedback.Sparkle(done, radius: 320);
                gm.CountRight();
                gm.HudUpdater();
                gm.CreateQuestion();
                turnBoardButton.Node.ScaleTo(0, PulseSeconds).Then(() => turnBoardButton.Node.ScaleTo(1, PulseSeconds));
                sendedPoint = 0;
                foreach (var slot in answerParent)
                foreach (var child in slot.Children.ToList())
                    child.Destroy();
                this.After(ShowAfterNext, ShowQuestion);
            }
        );
    }
}
