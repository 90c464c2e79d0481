using Kivora.Games.Shared.Sorting;

namespace Kivora.Games.Game151;

/// <summary>
/// Glasses hold layers of coloured liquid, mixed. A tap lifts a glass, a tap on another pours its top layers of one
/// colour over, into an empty glass or onto the same colour, as far as there is room. The board is sorted when every
/// colour fills a glass of its own, which is capped; undo takes back a pour, restart all of them. Level 1 opens with a
/// small board that the hand sorts with the child.
/// </summary>
public sealed class Game151SceneController : SortScene<Game151GameViewModel, G151Glass>
{
    private const float CapDelay = 0.1f;
    private const float ShelfHeight = 44;
    private const float ShelfOverhang = 40;

    /// <summary>
    /// The room of the rows about the board's middle: a glass carried over the top one of two rows, upright at its
    /// highest before it tilts, then stays below the kitchen's window and its shelf of jars, the bottom row's shelf
    /// stays above the counter, and the layers stay 120 px wide or more.
    /// </summary>
    private const float RoomHeight = 1075;

    /// <summary>Whether a pour is under way anywhere on the board.</summary>
    public override bool IsMoving => Holders.Any(glass => glass.IsPouring);

    protected override SortLook Look { get; } =
        new()
        {
            Cell = new(G151Glass.Width, 560),
            Music = "bg-4",
            SolvedPause = 0.45f,
            TutorialRebuild = 0.4f,
            EndsAtCheck = true,
            CheersAtCheck = true,
            BonusOnTutorial = true,
            RoomHeight = RoomHeight,
        };

    protected override GameSetup Setup =>
        GameSetup.Board with
        {
            StartPicture = "startscreen",
            FirstMove = StartMove.Tap(320, 1360),
        };

    public override bool IsBusy(G151Glass glass) => glass.IsPouring;

    protected override G151Glass MakeHolder(Node layer, int index) =>
        Game151Templates.Glass(layer, index, HolderTapped);

    /// <summary>Fills the glasses and stands each row on a shelf behind them.</summary>
    protected override void Furnish()
    {
        foreach (var glass in Holders)
        {
            glass.Rest = glass.Node.AnchoredPosition;
            glass.Show(gm.Board[glass.Index]);
        }
        var first = 0;
        foreach (var count in gm.Rows)
        {
            var y = Holders[first].Rest.Y - G151Glass.GlassHeight / 2 - ShelfHeight / 2 + 6;
            holders.Add(Game151Templates.Shelf(count * Look.Cell.X + ShelfOverhang).At(0, y)).Node.SendToBack();
            first += count;
        }
    }

    protected override void Lift(G151Glass glass) => glass.Raise();

    protected override void Lower(G151Glass glass) => glass.Lower();

    protected override void Carry(G151Glass from, G151Glass to, SortMove move)
    {
        var after = gm.Board[to.Index];
        from.PourInto(
            to,
            after.Count - move.Count,
            [.. after],
            [.. gm.Board[from.Index]],
            Game151Templates.Stream(holders),
            SortScene<Game151GameViewModel, G151Glass>.BoardRoom.X / 2 / holders.Scale.X,
            () => Poured(to)
        );
    }

    private void Poured(G151Glass glass)
    {
        if (!gm.Board.IsComplete(glass.Index))
            return;
        this.After(
            CapDelay,
            () =>
            {
                if (!gm.Board.IsComplete(glass.Index) || glass.cap.Active)
                    return;
                glass.Close(true);
                GameAssets.Play("glass-done");
            }
        );
    }

    protected override void TakeBack(G151Glass from, G151Glass to, SortMove move)
    {
        foreach (var glass in new[] { from, to })
        {
            glass.Settle();
            glass.Show(gm.Board[glass.Index]);
            glass.Close(gm.Board.IsComplete(glass.Index));
        }
    }
}
