/*
 * Runs one set after another as a loop of timed steps. ShowQuestion has the manager draw the
 * numbers, lays the tiles and starts the view; when the view ends, CloseStones shuts the stones
 * and lets taps through. A tap goes to the manager's CheckAnswer: a right stone breaks and play
 * goes on, while a wrong stone or the last right one leads through GoOn to DropTiles, which calls
 * ShowQuestion again unless the game has ended. The flag isEnabled holds taps off outside the
 * opening phase.
 */
using Kivora.Games.Shared;

namespace Kivora.Games.Game25;

/// <summary>Numbers show on a grid of tiles until stones slide over them; the child opens the stones from the lowest number up.</summary>
public sealed class Game25SceneController : StandardGameScene<Game25GameManager>
{
    private const float BoardWidth = 680;
    private const float BoardHeight = 1001;
    private const float Spacing = 20;

    private const float ConfettiSeconds = 1;
    private const float FallAfterRight = 0.5f;
    private const float ShakeAfterWrong = 0.2f;
    private const float FallAfterShake = 0.5f;
    /// <summary>
    /// Equals the private FallSeconds of G25Tile, after which a fallen tile destroys itself; if the
    /// two differ, the next set overlaps the old tiles or comes late.
    /// </summary>
    private const float FallSeconds = 0.5f;

    private const float SlabMargin = 44;

    public Node buttonContainer { get; internal set; } = null!;

    /// <summary>The carved stone that the tiles lie in, as large as their grid.</summary>
    public Image slab { get; internal set; } = null!;
    public FaceUpView view { get; internal set; } = null!;

    /// <summary>The tiles of the set on the board, row by row from the top left; falling tiles are no longer among them.</summary>
    public List<G25Tile> tiles { get; } = [];

    /// <summary>Whether a tap on a shut stone opens it.</summary>
    public bool isEnabled { get; private set; }

    protected override GameSetup Setup =>
        new()
        {
            Instruction = "instruction1",
            ColorCode = "#2B2A2AFF",
            StartPicture = "startscreen-background",
            FirstMove = StartMove.Tap(350, 1200),
            TimerSound = false,
        };

    private Game25GameViewModel gvm => gm.gvm;

    protected override void OnGameLoaded() => view.Ended = CloseStones;

    protected override void OnBoardArrived()
    {
        ShowQuestion();
        AllowPause();
    }

    private void ShowQuestion()
    {
        isEnabled = false;
        gm.CreateQuestion();
        // CloseStones left the second instruction up, so sets after the first need the first one
        // put back.
        if (gvm.currentQuestionIndex > 1)
            Instruct("instruction1");
        LayTiles();
        view.Show(gvm.Row.Duration);
    }

    private void LayTiles()
    {
        // RowCount is the number of tiles in a row, and ColumnCount the number of rows.
        var (across, down) = (gvm.Row.RowCount, gvm.Row.ColumnCount);
        // The tighter direction decides, so that tiles stay square. For 3 across and 4 down: (680
        // - 40) / 3 = 213.3 against (1001 - 80) / 4 = 230.25, which gives 213.3 and a step of
        // 233.3.
        var size = Math.Min(
            (BoardWidth - (Spacing * across - Spacing)) / across,
            (BoardHeight - Spacing * down) / down
        );
        var step = size + Spacing;
        // The last tile has no gap after it, so one spacing comes off, and the margin goes on at
        // both sides: 3 across makes 700 - 20 + 88 = 768.
        slab.Node.Size = new Vector2(across, down) * step - new Vector2(Spacing) + new Vector2(2 * SlabMargin);
        foreach (var (place, number) in gvm.boxes.Index())
        {
            var tile = GameAssets.Make<G25Tile>("G25Tile", buttonContainer);
            var (row, column) = Math.DivRem(place, across);
            // Centres the grid on its container, with y growing upwards: in a grid of 3 by 4,
            // place 5 is row 1, column 2, and lies at (1, 0.5) steps.
            tile.Node.AnchoredPosition = new Vector2(column - (across - 1) / 2f, (down - 1) / 2f - row) * step;
            tile.SetData(number, size);
            tile.OnClickHandler = OnTileClicked;
            tiles.Add(tile);
        }
    }

    private void OnTileClicked(G25Tile tile)
    {
        if (view.IsPlay())
            OnOptionClicked(tile);
    }

    private void CloseStones()
    {
        tiles.ForEach(tile => tile.CloseStone());
        GameAssets.Play("stone-sliding");
        Instruct("instruction2");
        isEnabled = true;
    }

    private void OnOptionClicked(G25Tile tile)
    {
        if (!isEnabled || !tile.IsShut)
            return;
        // Stays off after a wrong stone or the last right one, so no further tap is judged until
        // the next set's stones shut.
        isEnabled = false;
        // Read before CheckAnswer, which moves numberIndex on for a right stone, past the end of
        // the list after the last.
        var expected = gvm.numbers[gvm.numberIndex];
        if (!gm.CheckAnswer(tile.number))
        {
            // First finds a match, since the set's numbers are all dealt into the boxes and opened
            // tiles stay in the list.
            Fail(tile, tiles.First(other => other.number == expected));
            return;
        }

        tile.SetAsCorrect();
        Feedback.Sparkle(tile, tile.Node.Width * 0.55f);
        GameAssets.Play("stone-breaking");
        GameAssets.Play("glass-breaking");
        if (gvm.IsSetOpened)
            Celebrate();
        else
            isEnabled = true;
    }

    private void Celebrate()
    {
        GameAssets.PlayVerdict(isRight: true);
        Feedback.Confetti(Question, ConfettiSeconds);
        GoOn(FallAfterRight);
    }

    private void Fail(G25Tile tapped, G25Tile right)
    {
        tiles.ForEach(tile => tile.OpenStone());
        GameAssets.Play("stone-sliding");
        Feedback.Verdict(
            tapped,
            isRight: false,
            seconds: ShakeAfterWrong + FallAfterShake,
            size: tapped.Node.Width * 0.6f
        );
        Feedback.Reveal(right, endsBy: ShakeAfterWrong + FallAfterShake);
        this.After(
            ShakeAfterWrong,
            () =>
            {
                tapped.SetAsWrong();
                GameAssets.PlayVerdict(isRight: false);
            }
        );
        GoOn(ShakeAfterWrong + FallAfterShake);
    }

    /// <summary>After a moment the tiles fall, and the next set is laid in the instant that they are gone.</summary>
    private void GoOn(float fallAfter)
    {
        // The finish waits out the fall as well: 1 second after a completed set, 1.2 after a wrong
        // stone.
        if (gm.IsLastQuestion)
            gm.Finish(fallAfter + FallSeconds);
        this.After(fallAfter, DropTiles);
    }

    private void DropTiles()
    {
        tiles.ForEach(tile => tile.FallDown());
        // LayTiles just appends, so the list must be empty before the next set; the falling tiles
        // remove their own nodes.
        tiles.Clear();
        // Asked at the drop, not when it was planned, so a game that ended in between gets no new
        // set.
        if (!gm.IsEnded)
            this.After(FallSeconds, ShowQuestion);
    }
}
