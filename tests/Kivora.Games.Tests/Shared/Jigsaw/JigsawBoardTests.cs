/*
 * Checks a jigsaw board as a player meets it: pieces are scattered, dragged, joined, saved and
 * loaded, and the reported state is compared with where they end up. Board gets a controller from
 * the generator that Cutter puts under a stage node, and DragTo plays press, move and release on
 * it through ProcessPuzzle. The tests share a seeded world, a temporary data folder and a list of
 * logged warnings, and xUnit builds a new instance for each test case, so none of these carry
 * over.
 */
using System.Globalization;
using Kivora.Games.Shared.Jigsaw;
using Kivora.Games.Shared.Jigsaw.Board;
using Kivora.Games.Shared.Jigsaw.Shell;

namespace Kivora.Games.Tests.Shared.Jigsaw;

public sealed class JigsawBoardTests : IDisposable
{
    private const string SaveKey = "board";

    private readonly string folder = Directory.CreateTempSubdirectory("jigsaw-board").FullName;
    private readonly List<string> warnings = [];
    /// <summary>
    /// Not readonly, because the save test disposes this world and puts a second one on the same
    /// folder in its place; Dispose then ends whichever is current.
    /// </summary>
    private World world;

    public JigsawBoardTests() => world = NewWorld();

    public void Dispose()
    {
        world.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    private World NewWorld()
    {
        var next = new World(seed: 3);
        next.Log.Written += entry => warnings.Add(entry.Message);
        next.UseDataDirectory(folder);
        return next;
    }

    /// <summary>A picture of 300 × 200 pixels, cut into 3 × 2 pieces of a unit each, that move at once.</summary>
    private PuzzleController Board(PuzzleGenerator_Runtime? cutter = null)
    {
        cutter ??= Cutter();
        var board = cutter.CreatePuzzleFromImage(Picture(300, 200))!;
        // With no animation to wait for, positions can be read straight after a call, without
        // stepping the world.
        board.movementTime = 0;
        return board;
    }

    private PuzzleGenerator_Runtime Cutter() =>
        world
            .Root.Add(new Node("Stage"))
            .Attach<Stage3D>()
            .Node.Add(new Node("Cutter"))
            .Attach(
                new PuzzleGenerator_Runtime
                {
                    subElement = JigsawTab.Draw(30, 20),
                    elementBaseSize = 80,
                    cols = 3,
                    rows = 2,
                    useShadows = true,
                }
            );

    private static Texture Picture(int width, int height)
    {
        var texture = new Texture(width, height) { Name = "test" };
        texture.SetPixels([.. Enumerable.Range(0, width * height).Select(i => Color.FromBytes((byte)i, 90, 160))]);
        texture.Apply();
        return texture;
    }

    /// <summary>
    /// startPosition is local to the board's node while pointers are in world space, hence the
    /// transform. The result is the piece's origin, not its middle.
    /// </summary>
    private static Vector3 Home(PuzzleController board, int id) =>
        Vector3.Transform(board.pieces[id].startPosition, board.Node.LocalToWorld);

    /// <summary>Lifts a piece where it shows, and lets it go where its origin lands on <paramref name="position"/>.</summary>
    private static (PuzzleState Lifted, PuzzleState Dropped) DragTo(PuzzleController board, int id, Vector3 position)
    {
        // What is dragged follows the finger, riding a little above it.
        var grab = board.pieces[id].Bounds.Center;
        var by = position - board.pieces[id].transform.Position3;
        // The ride height is taken off in advance; otherwise the piece would land maxPieceSize.Y ×
        // mobileDragOffsetY too high. Dropping Z from the shift keeps the pointer at the depth of
        // the grab.
        var pointer = grab + by with { Z = 0 } - new Vector3(0, board.maxPieceSize.Y * board.mobileDragOffsetY, 0);
        var lifted = board.ProcessPuzzle(grab, true, 0);
        board.ProcessPuzzle(pointer, true, 0);
        return (lifted, board.ProcessPuzzle(pointer, false, 0));
    }

    [Fact]
    public void APieceIsLiftedWhereItShowsAndGoesHomeOnlyWhenDroppedCloseToItsPlace()
    {
        var board = Board();
        board.DecomposePuzzle();
        Assert.Equal(6, board.movedPieces.Count);
        Assert.Equal(PuzzleState.None, board.ProcessPuzzle(new Vector3(100, 100, 0), true, 0));
        board.ProcessPuzzle(new Vector3(100, 100, 0), false, 0);

        // Both ids are read before the first drag: a piece that goes home leaves movedPieces, and
        // ^1 would then mean another piece.
        var (first, second) = (board.movedPieces[^1], board.movedPieces[^2]);
        // 0.3 off each way is about 0.42 units from home, near enough for the piece to be pulled
        // to its exact place.
        Assert.Equal(
            (PuzzleState.DragPiece, PuzzleState.ReturnPiece),
            DragTo(board, first, Home(board, first) + new Vector3(0.3f, -0.3f, 0))
        );
        Assert.DoesNotContain(first, board.movedPieces);
        Assert.Equal(Home(board, first), board.pieces[first].transform.Position3);

        var away = Home(board, second) + new Vector3(0, -30, 0);
        Assert.Equal((PuzzleState.DragPiece, PuzzleState.DropPiece), DragTo(board, second, away));
        Assert.Equal(0, board.pieces[second].transform.Position3.Z);
        Assert.Contains(second, board.movedPieces);

        board.ReturnAll(0);
        Assert.Equal(PuzzleState.PuzzleAssembled, board.ProcessPuzzle(Home(board, 0), true, 0));
        Assert.Null(board.GetCurrentPiece());
    }

    [Fact]
    public void APointerInTheSeeThroughCornerOfAPieceFindsThePieceWhosePictureIsThere()
    {
        var board = Board();
        // Counts the points that were really tested; if the cut left none, the loop would pass
        // without checking anything.
        var covered = 0;
        // Near the corners of its cell a piece shows its picture whatever its edges, as blanks lie in their middles;
        // there a neighbour's rectangle, grown by a tab, may reach over it with nothing but clear pixels.
        for (var id = 0; id < board.pieces.Length; id++)
            foreach (var (x, y) in new[] { (0.2f, 0.2f), (0.8f, 0.2f), (0.2f, 0.8f), (0.8f, 0.8f) })
            {
                // A piece reaches right and down from its origin, so y is subtracted: (0.2, 0.8)
                // is near the lower left corner of its cell.
                var point = Home(board, id) + new Vector3(x, -y, 0);
                var isUnderAnother = board
                    .pieces[(id + 1)..]
                    .Any(other => other.Bounds.Contains(point with { Z = other.Bounds.Center.Z }));
                if (!isUnderAnother)
                    continue;
                Assert.Equal(id, board.GetPointedPieceId(point, _onlyMoved: false));
                covered++;
            }
        Assert.True(covered > 0, "no piece's rectangle reaches over a piece listed before it");
    }

    [Fact]
    public void NeighboursDroppedAsInThePictureJoinAndMoveAsOneButDiagonalsNeverJoin()
    {
        var board = Board();
        board.DecomposePuzzle();
        var far = new Vector3(20, 20, 0);

        // Piece 0 is the top left one, 1 its right neighbour and 4 the one below that.
        board.MovePiece(0, far, false, 0);
        board.MovePiece(4, far + new Vector3(-2, 0, 0), false, 0);
        // (1, -1) is just where piece 4 lies from piece 0 in the picture, so nothing but the lack
        // of a common edge can keep them apart.
        DragTo(board, 4, far + new Vector3(1, -1, 0));
        Assert.Null(board.pieces[4].transform.Parent!.TryGet<PuzzlePieceGroup>());
        // Moved out of the way, because 4 is a true neighbour of piece 1 and could join it in the
        // next drag.
        DragTo(board, 4, far + new Vector3(-10, -10, 0));

        // Piece 1 belongs at (1, 0) from piece 0. A drop 0.1 off both ways is accepted, and the
        // gap is then straightened to exactly one unit.
        DragTo(board, 1, far + new Vector3(1.1f, 0.1f, 0));
        var group = board.pieces[1].transform.Parent!.TryGet<PuzzlePieceGroup>();
        Assert.NotNull(group);
        Assert.Equal(PuzzlePieceGroup.GroupName, group.Node.Name);
        Assert.Equal([board.pieces[1], board.pieces[0]], group.puzzlePieces);
        var apart = board.pieces[1].transform.Position3 - board.pieces[0].transform.Position3;
        Assert.Equal(1, apart.X, 0.001f);
        Assert.Equal(0, apart.Y, 0.001f);

        // The group is dragged by its other member: piece 0 ends at 20 - 5 = 15, and piece 1 must
        // follow to 16.
        DragTo(board, 0, far + new Vector3(-5, 0, 0));
        Assert.Equal(-5 + 20, board.pieces[0].transform.Position3.X, 0.001f);
        Assert.Equal(1, (board.pieces[1].transform.Position3 - board.pieces[0].transform.Position3).X, 0.001f);
    }

    [Fact]
    public void ASavedBoardComesBackWhenTheDeviceLanguageChangesAndUnreadableRecordsAreSkipped()
    {
        var culture = CultureInfo.CurrentCulture;
        Dictionary<int, Vector3> left;
        string saved;
        try
        {
            // Turkish writes 1.5 as 1,5, so a save that followed the device's language would hold
            // commas and be misread under en-US.
            CultureInfo.CurrentCulture = new CultureInfo("tr-TR");
            var board = Board();
            board.DecomposePuzzle();
            board.ReturnPiece(0, 0);
            board.ReturnPiece(2, 0);
            board.SaveProgress(SaveKey);
            left = board.movedPieces.ToDictionary(id => id, id => board.pieces[id].transform.Position3);
            Assert.Equal("0|2|", world.Store.GetString(SaveKey));
            saved = world.Store.GetString(SaveKey + PuzzleController.PositionsSuffix);
            Assert.DoesNotContain(",", saved);
            world.Dispose();

            CultureInfo.CurrentCulture = new CultureInfo("en-US");
            world = NewWorld();
            var again = Board();
            again.LoadProgress(SaveKey);
            Assert.Equal(left.Keys.Order(), again.movedPieces.Order());
            foreach (var (id, position) in left)
                Assert.True(Vector3.Distance(position, again.pieces[id].transform.Position3) < 1e-4f, $"piece {id}");

            // A record written in another language's numbers, or damaged, is skipped; its piece is scattered again.
            var (kept, damaged) = (left.Keys.First(), left.Keys.Last());
            var records = saved.Split('|').Where(record => !record.StartsWith($"{damaged}/")).ToList();
            // The bad records go in front, so the good ones behind them show that loading carries
            // on past them. Piece 9 does not exist on a board whose ids end at 5.
            records.Insert(0, $"{damaged}/1,5/-2,25/0/0");
            records.Insert(1, "9/x");
            world.Store.SetString(SaveKey + PuzzleController.PositionsSuffix, string.Join("|", records));
            world.Root.Find<PuzzleGenerator_Runtime>()!.Node.Parent!.Destroy();
            var third = Board();
            third.LoadProgress(SaveKey);
            Assert.True(Vector3.Distance(left[kept], third.pieces[kept].transform.Position3) < 1e-4f);
            Assert.Contains(damaged, third.movedPieces);
            Assert.False(third.IsPieceInPlace(damaged, third.allowedDistance, third.allowedRotation));
        }
        finally
        {
            // Put back even when an assertion fails, or later tests on this thread could run under
            // a foreign number format.
            CultureInfo.CurrentCulture = culture;
        }
    }

    /// <summary>
    /// Rounding to the nearest second would turn 59.6 into 60 and show a minute that has not passed
    /// yet.
    /// </summary>
    [Theory]
    [InlineData(90, "1:30")]
    [InlineData(59.6, "0:59")]
    [InlineData(119.99, "1:59")]
    [InlineData(0.4, "0:00")]
    public void TheClockShowsWholeMinutesAndSecondsRoundedDown(double seconds, string shown) =>
        Assert.Equal(shown, GameController.TimeText(seconds));

    [Fact]
    public void TheThreeDCutScalesThePictureAndGivesEveryPieceOneShadowBehindIt()
    {
        var cutter = Cutter();
        cutter.imageScale = 0.5f;
        var board = cutter.CreatePuzzleFromImage(Picture(101, 50))!;
        Assert.Equal((50, 25), (cutter.image!.Width, cutter.image.Height));
        Assert.Equal("Puzzle_test_3x2", board.Node.Name);
        Assert.All(
            board.pieces,
            piece =>
            {
                var shadow = Assert.Single(piece.transform.Children);
                Assert.Equal(piece.transform.Name + "_Shadow", shadow.Name);
                Assert.True(shadow.Z > 0);
            }
        );
    }

    [Fact]
    public void AFailedLoadEndsTheWaitForItsBoard()
    {
        var cutter = Cutter();
        var game = cutter.Node.Add(new Node("Game")).Attach<GameController>();
        var generation = cutter.Node.Attach(
            new RuntimeGeneration
            {
                puzzleGenerator = cutter,
                gameController = game,
                pathToImage = "ftp://example.com/picture.png",
            }
        );
        generation.GeneratePuzzle(2, 2);
        // Several frames are run so that a failure noticed only while the world steps is seen too,
        // and so that a warning repeated at each frame would break the single match below.
        for (var frame = 0; frame < 5; frame++)
            world.Step(1 / 60f);

        Assert.True(cutter.hasFailed);
        Assert.False(game.Enabled);
        Assert.Single(warnings, warning => warning.StartsWith("No puzzle could be made", StringComparison.Ordinal));
        Assert.Contains(
            warnings,
            warning => warning.StartsWith("Probably this is wrong external source", StringComparison.Ordinal)
        );
    }
}
