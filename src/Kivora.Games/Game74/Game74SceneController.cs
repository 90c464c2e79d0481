using Kivora.Games.Shared.Papers;

namespace Kivora.Games.Game74;

/// <summary>Word cards lie above books of word classes; the child drags each card onto the book of its class.</summary>
public sealed class Game74SceneController : StandardGameScene<Game74GameManager>
{
    private const float LayoutDelay = 1;
    private const float NextBoardDelay = 1.4f;
    private const float BookStep = 340;

    private const float WordSize = 80;

    private PaperGrid grid;

    public Node templateContainer { get; internal set; } = null!;
    public Node Books { get; internal set; } = null!;
    public G74Book firstBook { get; internal set; } = null!;
    public G74Book secondBook { get; internal set; } = null!;
    public G74Book thirdBook { get; internal set; } = null!;

    /// <summary>The cards of the board; a placed one is gone.</summary>
    public List<G74Paper> boardElements { get; } = [];

    /// <summary>The books in use, in the order of their classes.</summary>
    public List<G74Book> ActiveBooks { get; } = [];

    /// <summary>The cards placed right on this board.</summary>
    public int selectedParentCount { get; private set; }

    /// <summary>Whether cards may be dragged: not while a finished board goes.</summary>
    public bool isInteractable { get; private set; }

    // The picture shows the words of the child's own language; the hand carries the noun onto the nouns' book.
    protected override GameSetup Setup =>
        new() { StartPicture = $"startscreen-{GameAssets.Language}", FirstMove = StartMove.Drag(790, 1200, 300, 1640) };

    private Game74GameViewModel gvm => gm.gvm;

    protected override void OnGameLoaded()
    {
        // With two books they stand at the sides, and the middle one is not there.
        var books = gvm.Row.ActiveTabs == 2 ? new[] { firstBook, thirdBook } : [firstBook, secondBook, thirdBook];
        secondBook.Node.Active = books.Length == 3;
        ActiveBooks.AddRange(books);
        foreach (var (i, book) in ActiveBooks.Index())
            book.Node.LocalPosition = new Vector2(
                (i - (books.Length - 1) / 2f) * (books.Length == 2 ? 1.4f : 1) * BookStep,
                0
            );
    }

    protected override void OnCountdownEnded()
    {
        SlideBoardIn();
        gm.CreateQuestion();
        this.After(LayoutDelay, ShowQuestion);
        AllowPause();
    }

    private void ShowQuestion()
    {
        // A first board of six cards stands in two columns.
        LayOut(gvm.levelWordCount, twoColumnsForSix: true);
        StartClock();
        CreateBoard();
        foreach (var (i, book) in ActiveBooks.Index())
            book.SetData(gm.WordList.groups[gvm.selectableGroups[i]]);
    }

    /// <summary>The grid for a number of cards: three columns when they divide by three, else two.</summary>
    private void LayOut(int cards, bool twoColumnsForSix)
    {
        var columns = (cards == 6 && twoColumnsForSix) || cards % 3 != 0 ? 2 : 3;
        grid = PaperGrid.Fit(templateContainer.Size, columns, cards / columns);
    }

    private void CreateBoard()
    {
        selectedParentCount = 0;
        foreach (var card in boardElements)
            card.Node.Destroy();
        boardElements.Clear();
        if (gm.HasSteppedUp)
            LayOut(gvm.levelWordCount, twoColumnsForSix: false);

        foreach (var (i, word) in gvm.mainWordList.Index())
        {
            var card = GameAssets.Make<G74Paper>("Game74/G74ElementPrefabRight", templateContainer);
            card.Node.Size = grid.PaperSize;
            card.SetData(i, word, gvm.mainGroupList[i]);
            card.Drag.Bins = Books;
            card.Drag.CanBegin = () => IsPlaying && isInteractable && card.IsFree;
            card.ButtonClickAction = ButonClicked;
            boardElements.Add(card);
        }
        // One size for every word on the board, the size at which the longest still fits its card.
        boardElements.ConvertAll(card => card.label).FitAlike(WordSize);
        var cells = Random.Shuffled(Enumerable.Range(0, boardElements.Count));
        foreach (var (card, cell) in boardElements.Zip(cells))
            card.Node.LocalPosition = grid.Place(cell);
        GameAssets.Play("cards-in");
        isInteractable = true;
    }

    private void ButonClicked(G74Paper card, G74Book book)
    {
        if (!IsPlaying || !isInteractable || !card.IsFree)
        {
            card.Drag.FlyBack();
            return;
        }
        if (card.GroupName != book.GroupName)
        {
            GameAssets.PlayVerdict(false);
            card.WrongAnimation();
            book.WrongAnimation();
            Feedback.Verdict(book, isRight: false, size: 140);
            if (ActiveBooks.FirstOrDefault(other => other.GroupName == card.GroupName) is { } right)
                Feedback.Reveal(right);
            gm.RecordAnswer(false);
            return;
        }

        gm.RecordAnswer(true);
        card.CorrectAnimation(book);
        book.CorrectAnimation();
        Feedback.Sparkle(book, radius: 220);
        selectedParentCount++;
        if (selectedParentCount < boardElements.Count)
        {
            GameAssets.Play("ding");
            return;
        }
        GameAssets.PlayVerdict(true);
        isInteractable = false;
        PuzzleParticleController.BurstOver(templateContainer);
        this.After(
            NextBoardDelay,
            () =>
            {
                gm.CreateQuestion();
                CreateBoard();
            }
        );
    }
}
