/*
 * Checks game 89, in which pieces from a tray fill the cells of a silhouette. Trays are tested on
 * the grid itself, with Turned and Shifted placing each piece's cells, and order, scales and score
 * on the rules without a scene. Scene tests finish a silhouette by putting filler nodes straight
 * into its cells and then wait until questionElement is another object.
 */
using Kivora.Games.Game89;
using Kivora.Playtest;

namespace Kivora.Games.Tests;

public sealed class Game89Tests
{
    /// <summary>
    /// One test case for each silhouette, numbered from 1.
    /// </summary>
    public static TheoryData<int> Silhouettes() => [.. Enumerable.Range(1, G89Shapes.SilhouetteCount)];

    // There is no undo, so each piece of a tray must be of the silhouette's grid and fit it somewhere, the way it
    // stands or turned, and the single cell that every tray holds must fill any cell.
    [Theory]
    [MemberData(nameof(Silhouettes))]
    public void EveryPieceOfASilhouettesTrayFitsItAndItsSingleCellCanFinishIt(int number)
    {
        var squares = G89Shapes.IsSquareSilhouette(number);
        var cells = G89Shapes.SilhouetteCells(number).ToHashSet();
        var pieces = Game89GameViewModel.PiecesOf(number);

        // The single cell is piece 8 on the square grid and piece 1 on the other.
        Assert.Contains(squares ? 8 : 1, pieces);
        foreach (var piece in pieces)
        {
            Assert.Equal(squares, G89Shapes.IsSquarePiece(piece));
            // Square pieces have four quarter turns; on the other grid a piece is tried as it
            // stands and after a half turn.
            var turns = squares ? 4 : 2;
            // A piece fits if, in some turn, laying its first cell on some cell of the silhouette
            // keeps all its cells inside. Each piece is tried alone on the empty silhouette, not
            // together with the rest of the tray.
            var fits = Enumerable
                .Range(0, turns)
                .Any(turn =>
                    Turned(G89Shapes.PieceCells(piece), turn, squares) is var shape
                    && cells.Any(anchor => Shifted(shape, anchor).All(cells.Contains))
                );
            Assert.True(fits, $"piece {piece} fits silhouette {number}");
        }
    }

    /// <summary>Level 1 opens with silhouette 1, of three pieces; level 8 shows silhouette 14, of four, second.</summary>
    [Theory]
    [InlineData(1, 1, 3)]
    [InlineData(8, 2, 4)]
    public void TheTrayShowsAWellForEachPieceTogetherInItsMiddle(int level, int silhouette, int pieces)
    {
        using var rig = new GameRig();
        var game = (Game89SceneController)GameVisit.Open(rig.Driver, gameId: 89, level).Game;
        // Completes the silhouettes before the wanted one: none at level 1, one at level 8.
        for (var shown = 1; shown < silhouette; shown++)
        {
            rig.Driver.WaitUntil(() => game.questionElement is { IsComplete: false });
            var done = game.questionElement!;
            foreach (var cell in done.cells)
                cell.SetIsFull(cell.Node.Add(Ui.Node("Filler")));
            rig.Driver.WaitUntil(() => game.questionElement != done);
        }
        // Waited for again because the loop's last wait also ends when questionElement is null
        // between two silhouettes.
        rig.Driver.WaitUntil(() => game.questionElement is { IsComplete: false });

        var wells = game.trayWells.Where(well => well.Active).ToList();
        var slots = game.answerParent.Where(slot => slot.Active).ToList();
        Assert.Equal((pieces, pieces), (wells.Count, slots.Count));
        // Only living children count, so a removed piece that still hangs in the slot does not
        // matter.
        Assert.All(slots, slot => Assert.Single(slot.Children, child => child.IsAlive));
        Assert.Equal(slots.Select(slot => slot.Position.X), wells.Select(well => well.Position.X));
        // Measured from the first well's left edge to the last one's right edge, which needs the
        // wells listed from left to right.
        var middle = (wells.First().WorldRect.Left + wells.Last().WorldRect.Right) / 2;
        Assert.Equal(World.ScreenSize.X / 2, middle, tolerance: 1);
    }

    [Fact]
    public void ALevelShowsItsStretchInOrderAndThenTheSameAgainAtRandomWithoutRepeats()
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game89GameManager>(gameId: 89, level: 1);
        rules.CreateQuestion();
        // Silhouette 1 stands at its own scale, and the tray at the smallest largest scale of its pieces 1, 2 and 3.
        Assert.Equal((2.5f, 1.5f), (rules.gvm.questionScaleRate, rules.gvm.answerScaleRate));
        var shown = new List<int> { rules.currentQuestion };
        // Sixteen questions in all make two rounds of the level's eight silhouettes.
        for (var i = 1; i < 16; i++)
        {
            rules.CreateQuestion();
            shown.Add(rules.currentQuestion);
        }

        Assert.Equal([1, 8, 2, 9, 10, 3, 17, 11], shown[..8]);
        // Sorted, both rounds must match, so the second may come in any order but can neither
        // repeat nor leave out a silhouette.
        Assert.Equal(shown[..8].Order(), shown[8..].Order());
    }

    [Fact]
    public void EveryFilledCellPaysItsShareOfTheUnitScore()
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game89GameManager>(gameId: 89, level: 2);

        // The unit score here is 25, so 3 of 8 cells pay 9.375: two such pieces give 18.75, and
        // the last 2 cells bring the full 25.
        rules.IncreaseScore(3, 8);
        rules.IncreaseScore(3, 8);
        Assert.Equal(18.75f, rules.gvm.Score, 3);
        rules.IncreaseScore(2, 8);

        Assert.Equal(25, rules.gvm.Score, 3);
    }

    [Fact]
    public void TheTurnButtonDoesNothingBetweenSilhouettesAndANewOneStartsUnturned()
    {
        using var rig = new GameRig();
        var game = (Game89SceneController)GameVisit.Open(rig.Driver, gameId: 89, level: 1).Game;
        Assert.True(rig.Driver.TryWaitUntil(() => game.questionElement is not null && game.IsPlaying, 30));
        var first = game.questionElement!;
        // The first silhouette is turned on purpose, so that the check on the next one would
        // notice a turn carried over.
        game.TurnBoardButton();
        rig.Driver.Wait(0.6f);
        Assert.True(first.isUpsideDownBoard);

        // Filling each cell completes the silhouette, which puts the next press of the turn button
        // between two silhouettes.
        foreach (var cell in first.cells)
            cell.SetIsFull(new Node("filler"));
        game.TurnBoardButton();

        Assert.False(game.isTurning);
        Assert.True(rig.Driver.TryWaitUntil(() => game.questionElement != first, 5));
        Assert.Equal((false, 0f), (game.questionElement!.isUpsideDownBoard, game.questionElement.Node.Angle));
        Assert.Equal(1, game.gm.gvm.CorrectCount);
    }

    /// <summary>
    /// Turns the cells about the grid's origin: a square cell at row 0, column 1 goes to (1, 0),
    /// (0, -1) and (-1, 0). On the other grid one turn is a half turn, which also flips IsDown.
    /// Negative places do no harm, since Shifted moves the shape afterwards.
    /// </summary>
    private static List<G89Cell> Turned(IEnumerable<G89Cell> cells, int turns, bool squares) =>
        [
            .. cells.Select(cell =>
                turns switch
                {
                    0 => cell,
                    1 when !squares => new G89Cell(-cell.Row, -cell.Column, !cell.IsDown),
                    1 => new G89Cell(cell.Column, -cell.Row, false),
                    2 => new G89Cell(-cell.Row, -cell.Column, false),
                    _ => new G89Cell(-cell.Column, cell.Row, false),
                }
            ),
        ];

    /// <summary>The shape moved so that its first cell lies on the anchor, if the grid lets it lie there.</summary>
    private static IEnumerable<G89Cell> Shifted(List<G89Cell> shape, G89Cell anchor)
    {
        // Cells (0, 0) and (0, 1) laid on anchor (2, 3) become (2, 3) and (2, 4). IsDown is kept,
        // so on an anchor that points the other way the first cell is not in the silhouette and
        // the caller's Contains turns the place down.
        var (rows, columns) = (anchor.Row - shape[0].Row, anchor.Column - shape[0].Column);
        return shape.Select(cell => new G89Cell(cell.Row + rows, cell.Column + columns, cell.IsDown));
    }
}
