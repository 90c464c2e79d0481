namespace Kivora.Games.Game91;

/// <summary>
/// A fraction stands over a chocolate tablet of as many pieces as its value in lowest terms has parts. The child
/// selects as many pieces as it has coloured parts, by touching them or sliding a finger across, and checks; the next
/// tablet comes, for as long as 60 seconds last. On level 1 a hand shows the first one, and the clock waits for the
/// child's first touch.
/// </summary>
public sealed class Game91SceneController : StandardGameScene<Game91GameManager>
{
    private const float NarrowScreen = 0.55214727f;
    private const float NarrowBoardScale = 0.9f;
    private const float ArriveSeconds = 0.35f;
    private const float LeaveSeconds = 0.25f;
    private const float RightLeavesAfter = 1;
    private const float WrongLeavesAfter = 1.8f;
    private const float ButtonBackAfter = 0.5f;
    private const float ShakeDegrees = 15;
    private const float ShakeSeconds = 0.06f;
    private const int ShakeTimes = 6;
    private const float HandStepSeconds = 0.5f;
    private const float HandFadeSeconds = 0.1f;
    private const float HandStartLeft = 300;
    private const float BadgeSize = 110;
    private const float WrapperMargin = 44;

    // The verdict sits on the button's shoulder, leaving its own mark in sight.
    private static readonly Vector2 BadgePlace = new(58, 58);

    /// <summary>Rows, cell side and spacing (in the board's design units) and start corner for each number of pieces.</summary>
    private static readonly (int Most, int Rows, float Cell, float Across, float Down, bool FromRight)[] Layouts =
    [
        (2, 1, 250, 100, 0, false),
        (3, 1, 200, 70, 0, false),
        (4, 1, 160, 40, 0, false),
        (5, 1, 150, 20, 0, false),
        (6, 2, 200, 60, 60, false),
        (8, 2, 170, 35, 35, true),
        (10, 2, 150, 25, 25, true),
        (12, 3, 150, 25, 25, false),
        (15, 3, 125, 25, 25, false),
        (16, 4, 110, 20, 20, false),
        (20, 4, 110, 20, 20, true),
    ];

    public Text aboveText { get; internal set; } = null!;
    public Text belowText { get; internal set; } = null!;

    /// <summary>What comes in and leaves with each fraction: the fraction and its tablet.</summary>
    public Node boardRT { get; internal set; } = null!;

    /// <summary>Where the board rests.</summary>
    public Vector2 boardPlace { get; internal set; }

    public Node grid { get; internal set; } = null!;

    /// <summary>The wrapper that the pieces lie on, sized to them.</summary>
    public Node wrapper { get; internal set; } = null!;
    public Image checkButton { get; internal set; } = null!;

    /// <summary>The demonstration's hand, until the first touch takes it away for good.</summary>
    public HintHand? hand { get; internal set; }

    public List<G91Tablet> tablets { get; } = [];

    /// <summary>Whether the tablet takes touches and the check button presses.</summary>
    public bool canClick { get; private set; }

    public bool isDragging { get; private set; }

    /// <summary>The answers judged so far.</summary>
    public int questionCount { get; private set; }

    public bool isTutorialActive { get; private set; }

    private G91Tablet? lastTouchedTablet;
    private bool canStartTime = true;

    protected override GameSetup Setup =>
        new()
        {
            ColorCode = "#3E1C00FF",
            StartPicture = "startscreen",
            FirstMove = StartMove.Tap(389, 1543),
        };

    protected override void OnGameLoaded()
    {
        if (World.ScreenSize.X / World.ScreenSize.Y < NarrowScreen)
            gameBoard.Scale = new Vector2(NarrowBoardScale);
        boardRT.Active = false;
    }

    protected override void OnBoardArrived() => ShowQuestion();

    protected override void OnPlayFrame()
    {
        var input = World.Input;
        if (input.WasPointerReleased)
            LetGo();
        if (!canClick)
            return;
        if (input.WasPointerPressed)
        {
            (lastTouchedTablet, isDragging) = (null, true);
            if (isTutorialActive)
                EndTutorial();
        }
        if (!isDragging || !input.IsPointerDown)
            return;
        var point = input.PointerPosition;
        foreach (var tablet in tablets.Where(tablet => tablet.IsAlive))
        {
            var inside = tablet.Node.Contains(point);
            if (!inside && tablet == lastTouchedTablet)
                lastTouchedTablet = null;
            else if (inside && tablet != lastTouchedTablet)
            {
                lastTouchedTablet = tablet;
                tablet.SelectOrDeselect();
            }
        }
    }

    // A press held when play stops is over: the release is not seen, and nothing may flip on the way back.
    protected override void OnPaused() => LetGo();

    protected override void OnStopPlay() => LetGo();

    /// <summary>Brings in the next fraction and its tablet from above.</summary>
    private void ShowQuestion()
    {
        foreach (var tablet in tablets)
            tablet.Node.Destroy();
        tablets.Clear();
        canClick = false;
        LetGo();
        gm.CreateQuestion();
        aboveText.Value = $"{gm.numerator}";
        belowText.Value = $"{gm.denominator}";
        var count = gm.below;
        var layout = Layouts.First(layout => count <= layout.Most);
        var columns = (count + layout.Rows - 1) / layout.Rows;
        var (cell, across, down) = (
            GameScreen.Design(layout.Cell),
            GameScreen.Design(layout.Across),
            GameScreen.Design(layout.Down)
        );
        var (width, height) = (columns * cell + (columns - 1) * across, layout.Rows * cell + (layout.Rows - 1) * down);
        wrapper.Size = new Vector2(width, height) + new Vector2(2 * WrapperMargin);
        for (var i = 0; i < count; i++)
        {
            var tablet = GameAssets.Make<G91Tablet>("Game91/G91Tablet", grid);
            var x = -width / 2 + cell / 2 + i % columns * (cell + across);
            tablet.Node.LocalPosition = new Vector2(
                layout.FromRight ? -x : x,
                height / 2 - cell / 2 - i / columns * (cell + down)
            );
            tablet.Node.Scale = new Vector2(cell / Game91Templates.TabletSide);
            tablets.Add(tablet);
        }
        boardRT.Active = true;
        boardRT.LocalPosition = boardPlace + new Vector2(0, World.ScreenSize.Y);
        boardRT
            .MoveLocalTo(boardPlace, ArriveSeconds)
            .Ease(Ease.OutBack)
            .Then(() =>
            {
                canClick = true;
                isTutorialActive = gm.gvm.Level == 1 && questionCount == 0;
                if (isTutorialActive)
                    AnimateHand();
                else
                    TryToStartTimer();
            });
    }

    /// <summary>Starts the clock and allows the pause, once for the game.</summary>
    private void TryToStartTimer()
    {
        if (!canStartTime)
            return;
        canStartTime = false;
        StartClock();
        AllowPause();
    }

    /// <summary>
    /// Judges the count selected. Right, the selected pieces light up; wrong, they shake under a cross on the button,
    /// and the pieces that the answer needed, the first ones, are shown. Then the tablet leaves and the next comes.
    /// </summary>
    public void CheckAnswer()
    {
        if (!canClick)
            return;
        canClick = false;
        if (isTutorialActive)
            EndTutorial();
        checkButton.Sprite = GameAssets.Sprite("okay-button-2");
        this.After(ButtonBackAfter, () => checkButton.Sprite = GameAssets.Sprite("okay-button-1"));
        LetGo();
        questionCount++;
        var selected = tablets.Where(tablet => tablet.HasSelected()).ToList();
        var isRight = gm.CheckAnswer(selected.Count);
        GameAssets.PlayVerdict(isRight);
        Feedback.Verdict(checkButton, isRight, size: BadgeSize, offset: BadgePlace);
        if (isRight)
        {
            foreach (var tablet in selected)
                tablet.SetAsCorrect();
            this.After(RightLeavesAfter, LeaveBoard);
            return;
        }
        foreach (var tablet in selected)
            tablet.Node.RotateTo(ShakeDegrees, ShakeSeconds).PingPong(ShakeTimes);
        var needed = tablets.Take(gm.above).ToList();
        Feedback.Reveal(needed, isSnug: true);
        this.After(
            Feedback.RevealDelay,
            () =>
            {
                DeselectAllTablets();
                foreach (var tablet in needed)
                    tablet.SetAsWrong();
            }
        );
        this.After(WrongLeavesAfter, LeaveBoard);
    }

    private void LeaveBoard() =>
        boardRT
            .MoveLocalTo(boardPlace - new Vector2(0, World.ScreenSize.Y), LeaveSeconds)
            .Ease(Ease.InBack)
            .Then(() =>
            {
                boardRT.Active = false;
                checkButton.Sprite = GameAssets.Sprite("okay-button-1");
                ShowQuestion();
            });

    private void DeselectAllTablets()
    {
        foreach (var tablet in tablets.Where(tablet => tablet.IsAlive))
        {
            tablet.CancelTweens();
            tablet.SetAsNormal();
        }
    }

    /// <summary>The hand comes in from the left and selects, one by one, as many pieces as the fraction asks, again and again.</summary>
    private void AnimateHand()
    {
        if (hand is not { IsAlive: true } shown || tablets.Count == 0)
            return;
        var first = tablets[0].Node.Position;
        shown
            .DragOnce(new Vector2(World.ScreenSize.X / 2 - HandStartLeft, first.Y), first, HandStepSeconds)
            .Then(() => HandArrives(shown, 0));
    }

    private void HandArrives(HintHand shown, int index)
    {
        tablets[index].SelectOrDeselect();
        if (index + 1 < gm.above)
        {
            shown
                .Node.MoveTo(tablets[index + 1].Node.Position, HandStepSeconds)
                .Then(() => HandArrives(shown, index + 1));
            return;
        }
        shown.Node.After(
            HandStepSeconds,
            () =>
            {
                DeselectAllTablets();
                shown.Node.FadeTo(0, HandFadeSeconds).Then(AnimateHand);
            }
        );
    }

    /// <summary>The first touch ends the demonstration for good, clears what the hand selected and starts the clock.</summary>
    private void EndTutorial()
    {
        isTutorialActive = false;
        hand?.Node.Destroy();
        hand = null;
        DeselectAllTablets();
        TryToStartTimer();
    }

    private void LetGo() => (lastTouchedTablet, isDragging) = (null, false);
}
