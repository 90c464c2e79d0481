namespace Kivora.Games.Game92;

/// <summary>
/// A row of fruits stands above two to six monster ships, each carrying a fruit. The child taps the one ship whose fruit
/// is in the row, within ten seconds: the ice cannon fires at it, it freezes, and its fruit leaves the row. A wrong
/// ship or the time running out frosts the screen. Once every fruit of the row is frozen, new ships bring a new row.
/// </summary>
public sealed class Game92SceneController : StandardGameScene<Game92GameManager>
{
    private const float ShipScale = 0.98f;
    private const float FruitSize = 180;
    private const float SmallFruitSize = 150;
    private const float FruitGap = 24;
    private const float SingleRowHeight = 260;
    private const float DoubleRowHeight = 340;
    private const int SingleRowMost = 5;
    private const float MinRowWidth = 560;
    private const float RowPadding = 40;

    private const float TimerDelay = 0.3f;
    private const float LaserSeconds = 0.4f;
    private const float FreezeAfter = 0.2f;
    private const float NextAfterRight = 1;
    private const float ShineAfter = 0.5f;
    private const float NextAfterWrong = 2;
    private const float NextAfterTimeOut = 1;
    private const float SummaryAfter = 0.5f;
    private const float HandAfter = 0.5f;
    private const float PulseScale = 1.3f;
    private const float PulseSeconds = 1;
    private const float BadgeSize = 90;
    private const float TimeOutBadgeSize = 84;

    /// <summary>
    /// Where a tapped ship's tick or cross sits: on its bubble's right rim, clear of the fruit inside, within the ship's
    /// width and above the ship below.
    /// </summary>
    private static readonly Vector2 BadgePlace = new(
        Game92Templates.BubbleSize * 0.6f,
        Game92Templates.BubbleY - Game92Templates.BubbleSize / 3
    );
    private const int LowestBob = 9;
    private const int HighestBob = 14;

    public Node rowPanel { get; internal set; } = null!;
    public Node singleRow0 { get; internal set; } = null!;
    public Node doubleRow0 { get; internal set; } = null!;
    public Node doubleRow1 { get; internal set; } = null!;
    public Node shipContainer { get; internal set; } = null!;
    public Node cannon { get; internal set; } = null!;
    public Node fullIce { get; internal set; } = null!;
    public QuestionTimeBar fillTimerImage { get; internal set; } = null!;
    public HintHand hand { get; internal set; } = null!;

    /// <summary>The ships of the set, the right one of the question first.</summary>
    public List<G92Ship> createdShips { get; } = [];

    /// <summary>The fruit pictures of the row, in the set's order.</summary>
    public List<Image> createdImages { get; } = [];

    /// <summary>Whether a ship may be tapped now.</summary>
    public bool canHandleClick { get; private set; }

    /// <summary>Whether the question is the demonstration, with the hand on the right ship.</summary>
    public bool IsDemonstration { get; private set; }

    private G31AnimatedImage? laser;
    private bool canStartTimer = true;
    private bool canShowHand = true;
    private bool isBgPlaying;

    protected override GameSetup Setup =>
        new() { StartPicture = "startscreen", FirstMove = StartMove.TapStored("startscreen-tap") };

    private Game92GameViewModel gvm => gm.gvm;

    protected override void OnBoardArrived() => ShowQuestion();

    // The summary comes half a second after the time is over, while the last answer's ice still shows.
    protected override void OnTimeOver()
    {
        canHandleClick = false;
        gm.Finish(SummaryAfter);
    }

    protected override void OnStopPlay()
    {
        canHandleClick = false;
        fillTimerImage.Stop();
        hand.Hide();
        isBgPlaying = false;
        GameAssets.StopLoop("background-sound");
    }

    /// <summary>Asks the next question: a new set with new ships when the last is done, or new fruits for the same ships.</summary>
    private void ShowQuestion()
    {
        if (gm.IsEnded)
            return;
        hand.Hide();
        CalmRow();
        foreach (var ship in createdShips)
            ship.Halt();

        var question = gm.CreateQuestion();
        fillTimerImage.Refill();
        laser?.Node.Active = false;
        fullIce.Active = false;
        var board = gm.Board;
        if (question.IsNewSet)
            NewSet(board);
        else
            foreach (var ship in createdShips)
                ship.HideMonster();

        var random = Node.World.Random;
        var places = random.Shuffled(Game92Templates.PositionSets[board.MonsterCount - 2]);
        for (var l = 0; l < createdShips.Count; l++)
        {
            var ship = createdShips[l];
            ship.scaleRatio = ShipScale;
            var fruit = l == 0 ? question.RightFruit : question.Distractors[l - 1];
            ship.SetData(GameAssets.Sprite(fruit), GameAssets.Sprite(question.Monsters[l]), isCorrect: l == 0);
            ship.Hover(places[l], random.Range(LowestBob, HighestBob + 1));
        }
        canHandleClick = true;

        if (gvm.Level == 1 && gvm.CorrectCount == 0 && canShowHand)
            Demonstrate(question.RightFruit);
        else
            StartQuestionTimer(board.QuestionTime);
        PlayBgSound();
    }

    /// <summary>New ships, and the set's fruits in the row: one row of up to five, or two rows of half each.</summary>
    private void NewSet(G92Level board)
    {
        foreach (var ship in createdShips)
            ship.Node.Destroy();
        createdShips.Clear();
        for (var i = 0; i < board.MonsterCount; i++)
        {
            var ship = GameAssets.Make<G92Ship>("G92Ship", shipContainer);
            ship.HandleClick = HandleClick;
            createdShips.Add(ship);
        }

        foreach (var image in createdImages)
        {
            image.Node.CancelTweens();
            image.Node.Destroy();
        }
        createdImages.Clear();
        var isDouble = board.OptionCount > SingleRowMost;
        var perRow = isDouble ? board.OptionCount / 2 : board.OptionCount;
        var size = isDouble ? SmallFruitSize : FruitSize;
        var width = Math.Max(MinRowWidth, perRow * (size + FruitGap) + 2 * RowPadding);
        rowPanel.Size = new Vector2(width, isDouble ? DoubleRowHeight : SingleRowHeight);
        rowPanel.AnchoredPosition = new Vector2(0, Game92Templates.RowPanelTop - rowPanel.Size.Y / 2);
        for (var j = 0; j < gm.fruitSet.Count; j++)
        {
            var row =
                !isDouble ? singleRow0
                : j < perRow ? doubleRow0
                : doubleRow1;
            var column = j % perRow;
            var image = row.Add(GameAssets.Image(gm.fruitSet[j]).Named("Fruit").Sized(size, size));
            image.Node.AnchoredPosition = new Vector2((column - (perRow - 1) / 2f) * (size + FruitGap), 0);
            createdImages.Add(image);
        }
    }

    /// <summary>The first question of the game at level 1: the hand points at the right ship, and its fruit pulses in the row.</summary>
    private void Demonstrate(string rightFruit)
    {
        canShowHand = false;
        IsDemonstration = true;
        var right = createdShips[0];
        this.After(
            HandAfter,
            () =>
            {
                if (IsDemonstration && canHandleClick)
                    hand.ShowTap(right.bubble.Position);
            }
        );
        if (RowImageOf(GameAssets.Sprite(rightFruit)) is { } image)
            image.Node.ScaleTo(PulseScale, PulseSeconds).Ease(Ease.InOutSine).PingPong();
    }

    /// <summary>The clock starts with the first question that shows no hand; each question has its bar.</summary>
    private void StartQuestionTimer(float seconds)
    {
        if (canStartTimer)
        {
            canStartTimer = false;
            StartClock();
            AllowPause();
        }
        fillTimerImage.Run(seconds, QuestionTimedOut, TimerDelay);
    }

    private void HandleClick(bool isCorrect, G92Ship ship)
    {
        if (!canHandleClick)
            return;
        canHandleClick = false;
        IsDemonstration = false;
        hand.Hide();
        CalmRow();
        ship.Node.BringToFront();
        fillTimerImage.Stop();
        if (isCorrect)
            FreezeRight(ship);
        else
            FreezeWrong(ship);
    }

    private void FreezeRight(G92Ship ship)
    {
        var isSetDone = gm.FreezeRight();
        GameAssets.Play("freeze-fire");
        Feedback.Verdict(ship, isRight: true, size: BadgeSize, offset: BadgePlace);
        Fire(ship);
        this.After(
            FreezeAfter,
            () =>
            {
                ship.ShowIce();
                if (RowImageOf(ship.currentFruitSprite) is { } image)
                    image.Color = new Color(0, 0, 0, 0);
                if (isSetDone)
                    this.After(ShineAfter, ShineSet);
                this.After(NextAfterRight, ShowQuestion);
            }
        );
    }

    /// <summary>The cannon's beam from the bottom of the screen's middle up to the ship's fruit.</summary>
    private void Fire(G92Ship ship)
    {
        laser = ship.laser;
        var node = laser.Node;
        var from = node.Position;
        var target = new Vector2(World.ScreenSize.X / 2, 0);
        var dx = from.X - World.ScreenSize.X / 2;
        node.Angle = MathF.Atan2(dx, -from.Y) * 180 / MathF.PI + 180;
        node.Size = new Vector2(node.Size.X, Vector2.Distance(from, target) / node.WorldScale.Y);
        laser.SetFirstSprite();
        laser.StartAnimation(LaserSeconds, hide: true);
    }

    private void ShineSet()
    {
        GameAssets.Play("shining");
        Feedback.Sparkle(rowPanel, radius: 420);
    }

    private void FreezeWrong(G92Ship ship)
    {
        gm.FreezeWrong();
        GameAssets.Play("freeze-all");
        fullIce.Active = true;
        Feedback.Verdict(ship, isRight: false, size: BadgeSize, offset: BadgePlace);
        RevealRight(NextAfterWrong);
        this.After(NextAfterWrong, ShowQuestion);
    }

    /// <summary>
    /// The bar ran out: the screen frosts over and the right ship is shown, and the next question comes a second
    /// later, the cross and the ring gone by then.
    /// </summary>
    private void QuestionTimedOut()
    {
        if (!canHandleClick || gm.IsEnded)
            return;
        canHandleClick = false;
        gm.FreezeWrong();
        GameAssets.Play("freeze-all");
        fullIce.Active = true;
        // The shortest stay: the cross has shrunk away as the bar fills again.
        Feedback.Verdict(fillTimerImage, isRight: false, Feedback.ShortestVerdictSeconds, TimeOutBadgeSize);
        RevealRight(NextAfterTimeOut);
        this.After(NextAfterTimeOut, ShowQuestion);
    }

    private void RevealRight(float nextAfter) => Feedback.Reveal(createdShips[0].bubble, endsBy: nextAfter);

    private void PlayBgSound()
    {
        if (isBgPlaying)
            return;
        isBgPlaying = true;
        GameAssets.Loop("background-sound", 0.2f);
    }

    /// <summary>The row's picture of that fruit, matched by the picture itself.</summary>
    private Image? RowImageOf(Sprite? fruit) => createdImages.FirstOrDefault(image => image.Sprite == fruit);

    private void CalmRow()
    {
        foreach (var image in createdImages)
        {
            image.Node.CancelTweens();
            image.Node.Scale = Vector2.One;
        }
    }
}
