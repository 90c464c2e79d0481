using Kivora.Games.Shared;

namespace Kivora.Games.Game16;

/// <summary>Every stone of the board carries a different bird; the child taps the stone of the bird shown at the top.</summary>
public sealed class Game16SceneController : StandardGameScene<Game16GameManager>
{
    private const float FirstBoardAfter = 1;
    private const float StonesAfter = 0.25f;
    private const float StonesFallAfter = 0.2f;
    private const float QuestionGrows = 0.5f;
    private const float FirstQuestionAfter = 0.5f;
    private const float RightShrinkAfter = 0.1f;
    private const float RightGrowAfter = 0.2f;
    private const float WrongShrinkAfter = 0.5f;
    private const float NewBoardGrowAfter = 0.3f;
    private const float CrossSeconds = 1;
    private const float CrossLeaves = 0.3f;

    // The cross's side and its place from the stone's middle, in cells: on the upper right corner, partly over the gap
    // above the stone.
    private const float CrossShare = 0.4f;
    private static readonly Vector2 CrossPlace = new(0.36f, 0.46f);

    // How long a growing picture of the bird takes to be plainly seen.
    private const float QuestionSeen = 0.15f;

    private bool stonesLanded;
    private bool questionShown;

    public Image contentQuestion { get; internal set; } = null!;
    public ComboBar comboBar { get; internal set; } = null!;
    public FallingBoard board { get; internal set; } = null!;

    /// <summary>The stones, in the order in which they were laid; stone k carries the k-th bird of the board.</summary>
    public List<G16BoardElementImage> realBoardElements { get; } = [];

    /// <summary>Whether a tap on a stone is judged: the stones have settled and the bird asked for is on show.</summary>
    public bool isInteractable { get; private set; }

    protected override GameSetup Setup =>
        new()
        {
            StartPicture = "startscreen",
            FirstMove = StartMove.Tap(780, 1460),
            StartExit = ScreenAnimationSide.Left,
            BoardWaits = ScreenAnimationSide.Right,
            ScenerySlides = true,
            UnderlayLeavesBy = ScreenAnimationSide.Left,
        };

    private Game16GameViewModel gvm => gm.gvm;

    protected override void OnCountdownEnded()
    {
        GameAssets.Loop("JungleLoop");
        GameAssets.Play("LevelSlide");
        contentQuestion.Node.Scale = Vector2.Zero;
        SlideBoardIn();
        AllowPause();
        this.After(FirstBoardAfter, ShowQuestion);
    }

    private void ShowQuestion()
    {
        gm.CreateQuestion();
        board.Lay(gvm.Row.VerticalCount, gvm.Row.HorizontalCount, MakeStone);
        ShowAskedBird();
        this.After(FirstQuestionAfter, () => GameAssets.Play("ItemSlideIn"));
        GrowQuestion(FirstQuestionAfter);
        this.After(StonesAfter, DropFirstStones);
    }

    private G16BoardElementImage MakeStone(int number)
    {
        var stone = GameAssets.Make<G16BoardElementImage>("G16BoardElementImagePrefab", board);
        stone.SetData(number, board.CellSize);
        stone.ButonClicked = ButonClicked;
        realBoardElements.Add(stone);
        return stone;
    }

    private void DropFirstStones()
    {
        GameAssets.Play("ItemsAppear");
        ShowBirds();
        this.After(StonesFallAfter, () => board.DropIn(StonesLanded));
    }

    private void ButonClicked(G16BoardElementImage stone)
    {
        if (!isInteractable)
            return;
        isInteractable = stonesLanded = questionShown = false;
        if (gm.CheckAnswer(stone.Bird))
            Found(stone);
        else
            Missed(stone);
    }

    private void Found(G16BoardElementImage stone)
    {
        comboBar.ComboUp();
        GameAssets.Play("ItemSuccess");
        var number = stone.arrayLocationIndex;
        Game16Templates.YellowEffect(board.Node, board.PlaceOf(board.CellOf(number)), board.CellSize);
        var bird = gm.ReplaceFound(number);
        stone.SetJustImage(BirdSprite(bird));
        board.Refill(number, StonesLanded);

        // The bird asked for changes only while the picture is away, and taps wait until the new one is on show.
        this.After(RightShrinkAfter, () => GameAssets.Play("ItemSlideIn"));
        contentQuestion
            .ScaleTo(0, QuestionGrows)
            .Then(() =>
            {
                ShowAskedBird();
                this.After(RightGrowAfter, () => GameAssets.Play("ItemSlideIn"));
                GrowQuestion(RightGrowAfter);
            });
    }

    private void Missed(G16BoardElementImage stone)
    {
        comboBar.ComboDown();
        // The cross stays where the child tapped while the stones sink away beneath it, on the stone's upper right
        // corner, so that the bird it judges stays in sight.
        var tapped = board.Node.Add(Ui.Node("Tapped", board.CellSize, board.CellSize).At(stone.Node.AnchoredPosition));
        Feedback.Verdict(
            tapped,
            isRight: false,
            CrossSeconds,
            size: board.CellSize * CrossShare,
            offset: board.CellSize * CrossPlace
        );
        tapped.After(CrossSeconds + CrossLeaves, tapped.Destroy);
        stone.ShakeNo();
        // The right stone's ring fades before the stones begin to sink.
        Feedback.Reveal(
            realBoardElements.First(other => other.Bird == gvm.correctAnswer),
            endsBy: FallingBoard.SinkDelay
        );
        board.SweepOut(NewBoard);
        this.After(WrongShrinkAfter, () => GameAssets.Play("ItemSlideIn"));
        contentQuestion.ScaleTo(0, QuestionGrows).Delay(WrongShrinkAfter);
    }

    private void NewBoard()
    {
        gm.CreateQuestion();
        ShowBirds();
        ShowAskedBird();
        board.DropIn(StonesLanded);
        this.After(NewBoardGrowAfter, () => GameAssets.Play("ItemSlideIn"));
        GrowQuestion(NewBoardGrowAfter);
    }

    private void ShowBirds()
    {
        foreach (var stone in realBoardElements)
            stone.SetJustImage(BirdSprite(gvm.questionList[stone.arrayLocationIndex]));
    }

    private void ShowAskedBird() => contentQuestion.Sprite = BirdSprite(gvm.correctAnswer);

    private void GrowQuestion(float after) =>
        this.After(
            after,
            () =>
            {
                contentQuestion.ScaleTo(1, QuestionGrows).Ease(Ease.OutBack);
                this.After(
                    QuestionSeen,
                    () =>
                    {
                        questionShown = true;
                        OpenWhenSettled();
                    }
                );
            }
        );

    private void StonesLanded()
    {
        stonesLanded = true;
        StartClock();
        OpenWhenSettled();
    }

    private void OpenWhenSettled() => isInteractable = stonesLanded && questionShown;

    private static Sprite? BirdSprite(int bird) => GameAssets.Sprite($"{bird}");
}
