namespace Kivora.Games.Game109;

/// <summary>
/// Boards of shape halves follow one another for a minute: the left halves stand in the left column, their partners
/// in the right one, and the child drags a half onto its partner. When every pair of a board is matched, the next
/// board comes; when the time is over, no further board does.
/// </summary>
public sealed class Game109SceneController : StandardGameScene<Game109GameManager>
{
    /// <summary>The board is laid out on 900 × 1440, drawn a little larger on ours.</summary>
    public const float BoardScale = 1.08f;

    private const float AreaWidth = 900;
    private const float AreaHeight = 1440;
    private const float FlySoundAfter = 0.6f;
    private const float NextBoardAfter = 1.5f;

    // The piece colours that stand out on the light board.
    private const int BoardColours = 5;

    /// <summary>The halves of the board: the k-th pair's parent at 2k and its child at 2k + 1.</summary>
    public List<G109Half> createdItems { get; } = [];

    /// <summary>The pairs matched on the board.</summary>
    public int correctCounter { get; private set; }

    /// <summary>The side of every half on the board.</summary>
    public float PieceSize { get; private set; }

    // The start picture stores where its hand drags a half to its partner.
    protected override GameSetup Setup =>
        new()
        {
            StartPicture = "startscreen",
            ColorCode = "#EF4136FF",
            FirstMove = StartMove.DragStored("startscreen-drag"),
        };

    /// <summary>The side of a half on a board of <paramref name="pairs"/> pairs, as laid out on 900 × 1440.</summary>
    public static float SideFor(int pairs) =>
        pairs switch
        {
            < 4 => 388,
            < 6 => 240,
            _ => 210,
        };

    protected override void OnBoardArrived()
    {
        ShowQuestion();
        StartClock();
        AllowPause();
    }

    /// <summary>Clears the board and deals the next one, unless the game has ended.</summary>
    private void ShowQuestion()
    {
        if (gm.IsEnded)
            return;
        foreach (var half in createdItems)
            half.Node.Destroy();
        createdItems.Clear();
        correctCounter = 0;
        gm.CreateQuestion();
        GameAssets.Play("LevelAppear");
        SetLayout(gm.Board, gm.Pairs);
    }

    /// <summary>Lays a parent and a child out in each row, each pair's halves in rows drawn apart.</summary>
    private void SetLayout(G109Level board, IReadOnlyList<string> pairs)
    {
        var n = board.PairCount;
        var pitch = AreaHeight / n;
        var side = SideFor(n);
        var margin = (AreaWidth / 2 - side) / 2;
        var parentSlots = new List<Vector2>();
        var childSlots = new List<Vector2>();
        for (var row = 0; row < n; row++)
        {
            parentSlots.Add(Slot(side / 2 - AreaWidth / 2, row));
            childSlots.Add(Slot(side / 2, row));
        }
        PieceSize = side * BoardScale;
        var colour = Palette.Pieces[Random.Range(0, BoardColours)];
        foreach (var parent in pairs)
        {
            var partner = G109Halves.PartnerName(parent);
            createdItems.Add(Place(parent, true, Take(parentSlots)));
            createdItems.Add(Place(partner, false, Take(childSlots)));
        }

        Vector2 Slot(float x, int row) =>
            new(
                x + Random.Range(0.3f * margin, 2 * margin),
                pitch * row - AreaHeight / 2 + side / 2 - 30 + Random.Range(pitch / 4, pitch / 3.99f)
            );

        Vector2 Take(List<Vector2> slots)
        {
            var index = Random.Range(0, slots.Count);
            var slot = slots[index];
            slots.RemoveAt(index);
            return slot * BoardScale;
        }

        G109Half Place(string picture, bool isParent, Vector2 at)
        {
            var half = Game109Templates.Half(picture, isParent, PieceSize, colour);
            gameBoard.Add(half.Node).LocalPosition = at;
            half.Home = half.Node.Position;
            half.HandleCorrect = HandleCorrect;
            half.HandleWrong = HandleWrong;
            return half;
        }
    }

    private void HandleCorrect(G109Half parent, G109Half child)
    {
        gm.Match();
        GameAssets.Play("ItemClick");
        GameAssets.Play("ItemSuccess");
        Feedback.Sparkle(parent, PieceSize * 0.6f);
        this.After(FlySoundAfter, () => GameAssets.Play("umbrella-fly"));
        correctCounter++;
        if (correctCounter < gm.Board.PairCount)
            return;
        GameAssets.Play("LevelSuccess");
        PuzzleParticleController.BurstOver(gameBoard);
        this.After(NextBoardAfter, ShowQuestion);
    }

    private void HandleWrong(G109Half parent, G109Half child, G109Half carried)
    {
        gm.Mismatch();
        GameAssets.Play("ItemFail");
        var received = carried == parent ? child : parent;
        Feedback.Verdict(received, false, offset: Game109Templates.DrawnMiddleOf(received));
        if (createdItems.FirstOrDefault(half => half != carried && half.PairName == carried.PairName) is { } partner)
            Feedback.Reveal(partner, Game109Templates.DrawnSize(partner), Game109Templates.DrawnMiddleOf(partner));
    }
}
