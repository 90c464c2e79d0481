using Kivora.Games.Shared;

namespace Kivora.Games.Game24;

/// <summary>A board of cards is shown face up, then turned down; the child turns them two at a time to find the pairs.</summary>
public sealed class Game24SceneController : StandardGameScene<Game24GameManager>
{
    private const float BoardDrawnSeconds = 0.4f;
    private const float WrongPairShows = 1;
    private const float PairShinesAfter = 0.4f;
    private const float NextBoardAfter = 1.8f;

    private const float BoardWidth = 900;
    private const float BoardHeight = 1400;
    private const int TightLevel = 8;
    private const float TightSpacing = 15;
    private const float Spacing = 30;

    private readonly List<G24Card> clickedCards = [];

    public Node grid { get; internal set; } = null!;
    public FaceUpView view { get; internal set; } = null!;

    /// <summary>The cards of the board on the table, row by row from the top left.</summary>
    public List<G24Card> cards { get; } = [];

    /// <summary>Whether a tap on a face-down card turns it up.</summary>
    public bool isEnabled { get; private set; }

    protected override GameSetup Setup =>
        new()
        {
            Instruction = "instruction1",
            ColorCode = "#441306FF",
            StartPicture = "startscreen",
            FirstMove = StartMove.Tap(720, 1610),
            TimerSound = false,
        };

    private Game24GameViewModel gvm => gm.gvm;

    protected override void OnGameLoaded() => view.Ended = TurnBoardDown;

    protected override void OnBoardArrived()
    {
        ShowQuestion();
        AllowPause();
    }

    private void ShowQuestion()
    {
        isEnabled = false;
        HoldClock();
        GameAssets.Play("ItemsDisappear");
        cards.ForEach(card => card.Node.Destroy());
        cards.Clear();
        clickedCards.Clear();
        gm.CreateQuestion();
        DealCards();
        GameAssets.Play("CardsTurn");
        view.Show(gvm.Board.Duration + BoardDrawnSeconds);
    }

    private void DealCards()
    {
        var (rows, columns) = (gvm.Board.HorizontalImgCount, gvm.Board.VerticalImgCount);
        var spacing = gvm.Level == TightLevel ? TightSpacing : Spacing;
        var cell = Math.Min(
            (BoardWidth - spacing * (columns - 1)) / columns,
            (BoardHeight - spacing * (rows - 1)) / rows
        );
        var step = cell + spacing;
        foreach (var (place, picture) in gvm.Cards.Index())
        {
            var card = GameAssets.Make<G24Card>("G24Card", grid);
            var (row, column) = Math.DivRem(place, columns);
            card.Node.AnchoredPosition = new Vector2(column - (columns - 1) / 2f, (rows - 1) / 2f - row) * step;
            card.SetData(GameAssets.Sprite($"card-{picture}"), picture, cell, PictureInset());
            card.OnClickHandler = OnCardClicked;
            card.ShowFace();
            cards.Add(card);
        }
    }

    private float PictureInset() =>
        gvm.Level switch
        {
            1 => 40,
            <= 5 => 30,
            _ => 15,
        };

    private void OnCardClicked(G24Card card)
    {
        if (view.IsPlay())
            OnOptionClicked(card);
    }

    private void TurnBoardDown()
    {
        cards.ForEach(card => card.ShowBack());
        GameAssets.Play("CardsTurn");
        Instruct("instruction2");
        isEnabled = true;
        ResumeClock();
    }

    private void OnOptionClicked(G24Card card)
    {
        if (!isEnabled || !card.CanTurnUp)
            return;
        clickedCards.Add(card);
        card.ShowFace();
        GameAssets.Play("CardsTurn");
        if (clickedCards.Count < 2)
            return;

        // The pair is judged while the child may already turn the next card.
        var (first, second) = (clickedCards[0], clickedCards[1]);
        clickedCards.Clear();
        if (gm.CheckPair(first.index, second.index))
            FoundPair(first, second);
        else
            MissedPair(first, second);
    }

    private void MissedPair(G24Card first, G24Card second)
    {
        // The cross comes once the second picture shows, and leaves as the pair turns face down again.
        this.After(
            G24Card.FaceShowsAfter,
            () =>
                Feedback.Verdict(
                    second,
                    isRight: false,
                    seconds: WrongPairShows - G24Card.FaceShowsAfter,
                    size: second.Node.Width * 0.5f
                )
        );
        this.After(
            WrongPairShows,
            () =>
            {
                first.ShowBack();
                second.ShowBack();
                GameAssets.Play("CardsTurn");
            }
        );
    }

    private void FoundPair(G24Card first, G24Card second)
    {
        // The sparkle comes with the judgement, so that a pair found as the time runs out is still seen as found.
        Feedback.Sparkle(first, first.Node.Width * 0.6f);
        Feedback.Sparkle(second, second.Node.Width * 0.6f);
        this.After(
            PairShinesAfter,
            () =>
            {
                first.ShowShiningAnimation();
                second.ShowShiningAnimation();
                GameAssets.Play("Success");
            }
        );
        if (!gvm.IsBoardCleared)
            return;
        isEnabled = false;
        this.After(NextBoardAfter, ShowQuestion);
    }
}
