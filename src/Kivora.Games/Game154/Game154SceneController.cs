using Kivora.Games.Shared.Jigsaw;

namespace Kivora.Games.Game154;

/// <summary>
/// A jigsaw against the clock. The level's picture is cut into pieces, which show it whole for a moment and then fly
/// into a bar below the board. The child scrolls the bar, lifts pieces onto the board and puts each in its place,
/// where it locks; pieces put beside a true neighbour join it and move on together. The hint puts a piece of the bar
/// in its place for nothing, and the eye shows the whole picture until it is tapped. The puzzle ends when the last
/// piece locks or the time runs out, and whatever is left of the coin bonus is then paid into the score.
/// </summary>
public sealed class Game154SceneController : StandardGameScene<Game154GameManager>
{
    /// <summary>The height of every picture, which the cut turns into board units one for one.</summary>
    public const float PictureHeight = PuzzleGenerator_Runtime.BoardHeight;

    private const float SetUpDelay = 0.1f;
    private const float WholeFor = 2;
    private const float FlightGap = 0.00001f;
    private const float HintRest = 2;
    private const float WinPause = 1.5f;
    private const float PayoutDelay = 0.3f;

    private readonly List<G154PuzzlePiece> pieces = [];
    private bool isPaying;

    /// <summary>The cut under way, until its pieces are laid on the paper.</summary>
    private G154Cutting? cutting;

    /// <summary>The order in which the pieces go into the bar, as places in the cut's column-by-column order.</summary>
    private List<int> barOrder = [];

    /// <summary>The board's paper: pieces on the board lie on it, placed by their corners from its top-left corner.</summary>
    public Node paper { get; internal set; } = null!;

    /// <summary>The bar below the board, and the row of pieces waiting in it.</summary>
    public ScrollView barView { get; internal set; } = null!;
    public Node barContent { get; internal set; } = null!;

    internal Node paperFrame = null!;
    internal RuntimeGeneration cutter = null!;

    public SlabButton hintButton { get; internal set; } = null!;
    public SlabButton showImageButton { get; internal set; } = null!;
    public Node thumbNail { get; internal set; } = null!;
    public Image thumbNailBaseImage { get; internal set; } = null!;
    public CoinBonus g154bonus { get; internal set; } = null!;

    /// <summary>The pieces of the cut, shuffled as they went into the bar.</summary>
    public IReadOnlyList<G154PuzzlePiece> Pieces => pieces;

    public int PlacedCount { get; private set; }

    /// <summary>Whether the pieces are in the bar and take the finger.</summary>
    public bool IsReady { get; private set; }

    /// <summary>Where the bar's top edge lies on the paper, which the corner of a piece let go is measured from.</summary>
    public float BarY => paper.ToLocal(new Vector2(barView.Node.Position.X, barView.Node.WorldRect.Top)).Y;

    /// <summary>The distance from its place within which a piece let go locks.</summary>
    public float Tolerance => G154Fit.Tolerance(paper.Width, pieces.Count);

    protected override GameSetup Setup =>
        GameSetup.Board with
        {
            StartPicture = "startscreen",
            FirstMove = StartMove.Drag(340, 1716, 680, 1446),
        };

    protected override void OnGameLoaded()
    {
        var row = gm.gvm.Row;
        Game154Templates.FitBoard(this, new Vector2(PictureHeight * row.Columns / row.Rows, PictureHeight));
        SetButtons(false);
        thumbNail.Active = false;
        GameAssets.Sprite(row.SpriteName)?.Expect();
    }

    protected override void OnCountdownEnded()
    {
        SlideBoardIn();
        GameAssets.Loop("puzzle-music");
    }

    protected override void OnBoardArrived() => this.After(SetUpDelay, SetUpLevel);

    protected override void OnTimeOver()
    {
        g154bonus.Stop();
        SetButtons(false);
        PayOut();
    }

    /// <summary>Puts a piece of the bar in its place, for nothing; the hint then rests for a moment.</summary>
    public void HintAssemble()
    {
        var waiting = pieces.Where(piece => piece.IsInBar).ToList();
        if (!hintButton.Interactable || waiting.Count == 0 || !IsPlaying)
            return;
        hintButton.Interactable = false;
        waiting[Random.Range(0, waiting.Count)].LockByHint();
        this.After(
            HintRest,
            () =>
            {
                if (!gm.IsEnded)
                    hintButton.Interactable = true;
            }
        );
    }

    /// <summary>Shows the whole picture over the board until it is tapped.</summary>
    public void ShowBaseImage()
    {
        if (!IsPlaying)
            return;
        thumbNail.Active = true;
        thumbNailBaseImage.Sprite = GameAssets.Sprite(gm.gvm.Row.SpriteName);
        thumbNailBaseImage.Node.Size = paper.Size;
        thumbNailBaseImage.Node.Position = paper.ToWorld(paper.LocalRect.Center);
    }

    public void HideBaseImage() => thumbNail.Active = false;

    /// <summary>A piece was let go on the board: it locks, else joins a neighbour, else goes back to the bar if it lies by it.</summary>
    internal void Released(G154PuzzlePiece piece)
    {
        if (G154Fit.Locks(piece.At, piece.Cell.Home, Tolerance))
        {
            if (piece.Group is { } group)
                foreach (var member in group.Pieces.ToList())
                    member.Lock();
            else
                piece.Lock();
            return;
        }
        if (Join(piece))
            GameAssets.Play("PieceClamp");
        else if (piece.Group is null && G154Fit.ReturnsToBar(piece.At.Y, BarY))
            piece.ReturnToBar();
    }

    /// <summary>A piece locked in its place: the child's earns its share. The last one completes the picture.</summary>
    internal void Locked(G154PuzzlePiece piece, bool byChild)
    {
        if (gm.IsEnded)
            return;
        PlacedCount++;
        if (byChild)
        {
            gm.PiecePlaced();
            PuzzleParticleController.BurstOver(piece);
        }
        if (PlacedCount == pieces.Count)
            Complete();
    }

    /// <summary>Joins the piece, or its group, to the first neighbours that it was put beside.</summary>
    private bool Join(G154PuzzlePiece piece)
    {
        var loose = paper.FindAll<G154PuzzlePiece>().Where(other => !other.IsPlaced).ToList();
        if (piece.Group is not { } group)
            return loose.Any(other =>
                other != piece && Overlap(piece, other) && G154PuzzlePieceGroup.Join(piece, other, paper)
            );
        var joined = false;
        var outside = loose.Where(other => other.Group != group).ToList();
        foreach (var member in group.Pieces.ToList())
        {
            foreach (var other in outside)
            {
                if (
                    !member.IsPlaced
                    && !other.IsPlaced
                    && Overlap(member, other)
                    && G154PuzzlePieceGroup.Join(member, other, paper)
                )
                    joined = true;
            }
        }
        return joined;
    }

    private static bool Overlap(G154PuzzlePiece one, G154PuzzlePiece other) =>
        one.Node.WorldRect.Overlaps(other.Node.WorldRect);

    private void SetUpLevel()
    {
        var row = gm.gvm.Row;
        var picture = GameAssets.Sprite(row.SpriteName) is { } sprite ? Texture.FromSprite(sprite) : null;
        var cut = picture is null ? null : cutter.PrepareCutKR(picture, row.Rows, row.Columns);
        if (cut is null)
        {
            CannotCut();
            return;
        }
        // The bar's order is drawn now, as the cut's seed was, so that the game draws alike from the world's randomness.
        barOrder = [.. Enumerable.Range(0, cut.Rows * cut.Columns)];
        Random.Shuffle(barOrder);
        cutting = new G154Cutting(cut);
        cutting.Begin(
            World.Background,
            () =>
            {
                if (IsAlive)
                    LayPieces();
            }
        );
        this.After(WholeFor, FillBar);
    }

    /// <summary>Lays the pieces of the cut in their places on the paper, once; waits for the cut if it is still under way.</summary>
    private void LayPieces()
    {
        if (cutting is null)
            return;
        var outcome = cutting.Take();
        cutting = null;
        if (outcome.Failure is not null)
        {
            World.Log.Warning("SOMETHING WENT WRONG! IN PUZZLE\n" + outcome.Failure);
            CannotCut();
            return;
        }
        var cut = cutter.puzzleGenerator!.CreatePuzzleSpritesKR(outcome.Cells);
        var laid = cut.Select(info => Game154Templates.Piece(this, info, outcome.LookAt(info.row, info.column)))
            .ToList();
        pieces.AddRange(barOrder.Select(place => laid[place]));
    }

    // Nothing to play: the game ends at once rather than wait for pieces that never come.
    private void CannotCut()
    {
        World.Log.Error($"The picture \"{gm.gvm.Row.SpriteName}\" could not be cut into pieces.");
        gm.Finish();
    }

    private void FillBar()
    {
        LayPieces();
        if (pieces.Count == 0)
            return;
        var seconds = G154Fit.FlightSeconds(pieces.Count);
        var slot = barView.Viewport.LocalRect.Left + Game154Templates.BarPadding;
        for (var i = 0; i < pieces.Count; i++)
        {
            var piece = pieces[i];
            var size = piece.BarSize;
            var middle = Math.Min(slot + size.X / 2, barView.Viewport.LocalRect.Right - size.X / 2);
            slot += size.X + Game154Templates.BarSpacing;
            var target =
                barView.Viewport.ToWorld(new Vector2(middle, 0)) + (piece.Node.Pivot - new Vector2(0.5f)) * size;
            var isLast = i == pieces.Count - 1;
            this.After(
                i * (seconds + FlightGap),
                () =>
                {
                    piece.Node.BringToFront();
                    piece.Node.SizeTo(size, seconds);
                    piece
                        .Node.MoveTo(target, seconds)
                        .Then(() =>
                        {
                            piece.Node.SetParent(barContent, keepWorldPose: true);
                            piece.ShowInBar();
                            barView.LayOutNow();
                            if (isLast)
                                BeginPlay();
                        });
                }
            );
        }
    }

    private void BeginPlay()
    {
        IsReady = true;
        foreach (var piece in pieces)
            piece.IsOpen = true;
        StartClock();
        SetButtons(true);
        AllowPause();
        g154bonus.RunEvery(gm.gvm.Rules.Time / 100f);
    }

    /// <summary>The last piece is in: the pieces give way to the whole picture, and the bonus is paid.</summary>
    private void Complete()
    {
        SetButtons(false);
        gm.MarkEnd();
        HideBaseImage();
        g154bonus.Stop();
        foreach (var piece in pieces)
            piece.Node.Destroy();
        foreach (var group in paper.FindAll<G154PuzzlePieceGroup>().ToList())
            group.Node.Destroy();
        Game154Templates.ShowPicture(paper, GameAssets.Sprite(gm.gvm.Row.SpriteName));
        GameAssets.Play("win");
        Feedback.Confetti(this);
        this.After(WinPause, PayOut);
    }

    /// <summary>Pays what the bonus counter shows, at the win or at time-over, whichever came first.</summary>
    private void PayOut()
    {
        if (isPaying)
            return;
        isPaying = true;
        this.After(PayoutDelay, () => FinishWithBonus(g154bonus, gm.GiveBonus));
    }

    private void SetButtons(bool usable) => hintButton.Interactable = showImageButton.Interactable = usable;
}
