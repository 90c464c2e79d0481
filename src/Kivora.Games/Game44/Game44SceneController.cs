using Kivora.Games.Shared.Papers;

namespace Kivora.Games.Game44;

/// <summary>Words cut in two lie on papers; the child drags each half onto the half that completes it.</summary>
public sealed class Game44SceneController : StandardGameScene<Game44GameManager>
{
    private const float CorkMargin = 140;
    private const float PaperTextSize = 96;
    private const float LayoutDelay = 1;
    private const float GrowSeconds = 0.3f;
    private const float PopupHold = 0.4f;
    private const float BoardShrinkDelay = 1;
    private const float NextBoardDelay = 1.4f;

    private PaperGrid grid;

    public Node QuestionBoard { get; internal set; } = null!;
    public Node templateContainer { get; internal set; } = null!;
    public Image cork { get; internal set; } = null!;
    public Text categoryCurrent { get; internal set; } = null!;
    public Node correctAnswerParentObject { get; internal set; } = null!;
    public Text correctAnswerText { get; internal set; } = null!;

    /// <summary>The papers of the board; a joined one is gone.</summary>
    public List<G44Paper> boardElements { get; } = [];

    /// <summary>The words joined on this board.</summary>
    public int selectedParentCount { get; private set; }

    /// <summary>Whether the board's papers may be dragged: not while a finished board goes.</summary>
    public bool isInteractable { get; private set; }

    protected override GameSetup Setup => new() { FirstMove = StartMove.Drag(435, 1480, 395, 1290) };

    private Game44GameViewModel gvm => gm.gvm;

    protected override void OnCountdownEnded()
    {
        SlideBoardIn();
        gm.CreateQuestion();
        categoryCurrent.Value = gm.ReturnGroupName();
        QuestionBoard.Scale = Vector2.Zero;
        this.After(LayoutDelay, ShowQuestion);
        AllowPause();
    }

    private void ShowQuestion()
    {
        CalculateCells();
        StartClock();
        CreateBoard();
    }

    private void CalculateCells()
    {
        var rows = gvm.Row.RowCount;
        grid = PaperGrid.Fit(templateContainer.Size, gvm.Row.ColumnCount, rows);
        // The cork is as tall as its rows, so that a small board does not float in an empty one.
        cork.Node.Height = Math.Min(cork.Node.Height, rows * grid.Step.Y + CorkMargin);
    }

    /// <summary>Lays the papers of the board's words into the grid's cells in random order.</summary>
    public void CreateBoard()
    {
        selectedParentCount = 0;
        foreach (var paper in boardElements)
            paper.Node.Destroy();
        boardElements.Clear();
        QuestionBoard.ScaleTo(1, GrowSeconds).Ease(Ease.InOutBack);
        categoryCurrent.Value = gm.ReturnGroupName();

        foreach (var (i, half) in gvm.rightSideWordList.Index())
            AddPaper("Game44/G44ElementTemplateRight", i, half, isFirstHalf: false);
        foreach (var (i, half) in gvm.leftSideWordList.Index())
            AddPaper("Game44/G44ElementTemplateLeft", i, half, isFirstHalf: true);

        // One size of type for the board, so that no half stands out by its length.
        boardElements.ConvertAll(paper => paper.label).FitAlike(PaperTextSize);
        var cells = Random.Shuffled(Enumerable.Range(0, boardElements.Count));
        foreach (var (paper, cell) in boardElements.Zip(cells))
            paper.Node.LocalPosition = grid.Place(cell);
        isInteractable = true;
    }

    private void AddPaper(string template, int index, string half, bool isFirstHalf)
    {
        var paper = GameAssets.Make<G44Paper>(template, templateContainer);
        paper.Node.Size = grid.PaperSize;
        paper.SetData(index, half, isFirstHalf);
        paper.Drag.Bins = templateContainer;
        paper.Drag.CanBegin = () => IsPlaying && isInteractable && paper.IsFree;
        paper.ButonCheck = ButonCheck;
        boardElements.Add(paper);
    }

    /// <summary>
    /// Judges a drop: onto a paper of the same side it is wrong; onto one of the other side it is right when the two
    /// halves, the first before the second whichever was dragged, make a word of the board.
    /// </summary>
    private void ButonCheck(G44Paper dragged, G44Paper target)
    {
        if (!IsPlaying || !isInteractable || !target.IsFree)
        {
            dragged.Drag.FlyBack();
            return;
        }
        var (first, second) = dragged.isLeft ? (dragged, target) : (target, dragged);
        var word = dragged.isLeft == target.isLeft ? null : gm.JoinedWord(first.index, second.index);
        if (word is null)
        {
            dragged.Refuse(target);
            Feedback.Verdict(target, isRight: false, size: Math.Min(130, target.Node.Height * 0.9f));
            Feedback.Reveal(PartnersOf(dragged));
            ButonClicked(false, null);
            return;
        }
        dragged.JoinWith(target);
        ButonClicked(true, word);
    }

    /// <summary>The free halves that make a word with <paramref name="paper"/>.</summary>
    private IEnumerable<G44Paper> PartnersOf(G44Paper paper) =>
        boardElements.Where(other =>
            other.IsFree
            && other.isLeft != paper.isLeft
            && (paper.isLeft ? gm.JoinedWord(paper.index, other.index) : gm.JoinedWord(other.index, paper.index))
                is not null
        );

    private void ButonClicked(bool isCorrect, string? word)
    {
        GameAssets.PlayVerdict(isCorrect);
        gm.RecordAnswer(isCorrect);
        if (!isCorrect)
            return;
        selectedParentCount++;
        ShowWord(word!);
        var left = boardElements.Where(paper => paper.IsFree).ToList();
        if (left.Count == 0)
        {
            GameAssets.Play("board-done");
            PuzzleParticleController.BurstOver(QuestionBoard);
            NextBoard();
        }
        else if (!gm.AnyJoinLeft(Halves(left, first: true), Halves(left, first: false)))
        {
            // A cross join has left halves that make no word: the board would wait for the time to run out.
            NextBoard();
        }
    }

    private static IEnumerable<int> Halves(List<G44Paper> papers, bool first) =>
        papers.Where(paper => paper.isLeft == first).Select(paper => paper.index);

    /// <summary>The joined word pops up, stays a moment and shrinks away.</summary>
    private void ShowWord(string word)
    {
        correctAnswerText.Value = GameAssets.Upper(word);
        correctAnswerParentObject.Active = true;
        var popup = correctAnswerParentObject.Children[0];
        popup.CancelTweens();
        popup
            .ScaleTo(1, GrowSeconds)
            .From(0)
            .Ease(Ease.OutBack)
            .Then(() =>
                popup
                    .ScaleTo(0, GrowSeconds)
                    .Delay(PopupHold)
                    .Ease(Ease.InBack)
                    .Then(() => correctAnswerParentObject.Active = false)
            );
        Feedback.Sparkle(popup, radius: 300);
    }

    private void NextBoard()
    {
        isInteractable = false;
        this.After(BoardShrinkDelay, () => QuestionBoard.ScaleTo(0, GrowSeconds).Ease(Ease.InOutBack));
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
