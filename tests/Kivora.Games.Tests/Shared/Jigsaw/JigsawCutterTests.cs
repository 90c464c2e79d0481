/*
 * Checks how a picture is cut into interlocking pieces, from the mask of a single cell to sprites
 * placed on a board. Cutter builds a generator in the shared seeded world, a cut leaves its cells
 * in puzzleGrid row by row, and Coverage lays their textures back over the picture to compare
 * them. The tests of randomness and of prepared cuts repeat the work in a twin world with the same
 * seed, so the order in which random values are drawn matters there. Refused cuts are judged by a
 * null result and the warnings gathered from the log.
 */
using Kivora.Games.Shared.Jigsaw;

namespace Kivora.Games.Tests.Shared.Jigsaw;

public sealed class JigsawCutterTests : IDisposable
{
    private readonly World world = new(seed: 7);
    private readonly List<string> warnings = [];

    public JigsawCutterTests() => world.Log.Written += entry => warnings.Add(entry.Message);

    public void Dispose() => world.Dispose();

    private PuzzleGenerator_Runtime Cutter(int tabWidth = 30, int tabHeight = 20, int baseSize = 80) =>
        world
            .Root.Add(new Node())
            .Attach(
                new PuzzleGenerator_Runtime
                {
                    subElement = JigsawTab.Draw(tabWidth, tabHeight),
                    elementBaseSize = baseSize,
                }
            );

    /// <summary>An opaque picture in which no two pixels look alike.</summary>
    private static Texture Picture(int width, int height)
    {
        var texture = new Texture(width, height);
        // Red holds the low byte of the pixel's index and green the next one, so pixel 300 is (44,
        // 1, 52), and a piece laid one pixel off shows up as a wrong colour.
        texture.SetPixels([
            .. Enumerable
                .Range(0, width * height)
                .Select(i => Color.FromBytes((byte)i, (byte)(i / 256), (byte)(i * 7))),
        ]);
        texture.Apply();
        return texture;
    }

    /// <summary>
    /// Every piece's pixels laid back where they came from: the share of each picture pixel that the pieces cover,
    /// and the colour that each piece carries there.
    /// </summary>
    private static float[] Coverage(
        Texture picture,
        int rows,
        int columns,
        PuzzleGenerator_Runtime cutter,
        List<string> wrongColours
    )
    {
        var cover = new float[picture.Width * picture.Height];
        var (cellWidth, cellHeight) = ((float)picture.Width / columns, (float)picture.Height / rows);
        foreach (var piece in cutter.CreatePuzzleSpritesKR())
        {
            // The grid runs row by row whereas the sprites come column by column, so the cell is
            // looked up by its row and column, not by its position in the loop.
            var texture = cutter.puzzleGrid![piece.column + piece.row * columns].texture!;
            // The cell's top left corner in picture pixels, with y counted upwards: of 3 rows of
            // 60 pixels, row 1 has its top at (3 - 1) × 60 = 120.
            var corner = new Vector2(piece.column * cellWidth, (rows - piece.row) * cellHeight);
            // The pivot is a fraction of the texture's size and marks that corner, so stepping
            // back by it gives the texture's lower left pixel.
            var origin = corner - piece.sprite.Pivot * new Vector2(texture.Width, texture.Height);
            var (left, bottom) = ((int)MathF.Round(origin.X), (int)MathF.Round(origin.Y));
            Assert.True(
                left >= 0
                    && bottom >= 0
                    && left + texture.Width <= picture.Width
                    && bottom + texture.Height <= picture.Height
            );

            for (var y = 0; y < texture.Height; y++)
            for (var x = 0; x < texture.Width; x++)
            {
                var pixel = texture.GetPixel(x, y);
                var at = left + x + (bottom + y) * picture.Width;
                // Alpha is summed, so a pixel split along a tab's edge, say 0.3 and 0.7, still
                // comes to 1; more means an overlap and less a gap.
                cover[at] += pixel.A;
                if (pixel.A > 0 && pixel.WithAlpha(1) != picture.GetPixel(left + x, bottom + y))
                    wrongColours.Add($"({left + x}, {bottom + y}) of piece {piece.row}, {piece.column}");
            }
        }
        return cover;
    }

    [Theory]
    [InlineData(240, 180, 3, 4)] // a picture pixel for each mask unit
    [InlineData(301, 177, 3, 5)] // pixels and units out of step
    [InlineData(500, 250, 2, 4)] // pieces larger than their masks
    public void TabsAndBlanksShareEveryPixelOfTheirEdgeExactly(int width, int height, int rows, int columns)
    {
        var cutter = Cutter();
        cutter.rows = rows;
        cutter.cols = columns;
        var picture = Picture(width, height);

        Assert.NotNull(cutter.CreatePuzzleFromImageKR(picture));

        var wrongColours = new List<string>();
        var cover = Coverage(picture, rows, columns, cutter, wrongColours);
        Assert.Empty(wrongColours);
        // Each of two alphas rounded to a 255th may be off by half a step, one step together; the
        // margin of 1.5 steps allows for that.
        var gaps = Enumerable.Range(0, cover.Length).Where(i => MathF.Abs(cover[i] - 1) > 1.5f / 255).ToList();
        Assert.True(
            gaps.Count == 0,
            $"{gaps.Count} pixels are not covered once, the first at {gaps.FirstOrDefault() % width}, {gaps.FirstOrDefault() / width}."
        );

        // Each inner edge has a tab on one side and its blank on the other, and every tab reaches past its body.
        var grid = cutter.puzzleGrid!;
        for (var r = 0; r < rows; r++)
        for (var c = 0; c < columns; c++)
        {
            // A sign of 0 is a straight edge and must occur just on the picture's rim; inside, a
            // positive sign is a tab and a negative one the blank that receives it.
            var cell = grid[c + r * columns];
            Assert.Equal(
                (r == 0, c == 0, r == rows - 1, c == columns - 1),
                (cell.top == 0, cell.left == 0, cell.bottom == 0, cell.right == 0)
            );
            if (c < columns - 1)
                Assert.Equal(-cell.right, grid[c + 1 + r * columns].left);
            if (r < rows - 1)
                Assert.Equal(-cell.bottom, grid[c + (r + 1) * columns].top);

            // A tab adds its height of 20 to the body of 80, so the mask is 80, 100 or 120 wide; a
            // blank adds nothing.
            var tabs = new[] { cell.left, cell.right }.Count(sign => sign > 0);
            Assert.Equal(80 + 20 * tabs, cell.maskWidth);
        }
    }

    [Fact]
    public void ABlankIsTheNeighboursTabCutOutOfTheBody()
    {
        var tab = JigsawTab.Draw(30, 20);
        var (up, left) = (tab.GetPixels(), TextureUtility.Rotate90(tab.GetPixels(), 30, 20, clockwise: false));

        var tabs = new PuzzleElement(1, 1, 1, 1, 80, tab, up, left);
        var blanks = new PuzzleElement(-1, -1, -1, -1, 80, tab, up, left);

        Assert.Equal((120, 120), (tabs.maskWidth, tabs.maskHeight));
        Assert.Equal((80, 80), (blanks.maskWidth, blanks.maskHeight));
        Assert.Equal(new Rect(20, 20, 20, 20), tabs.pixelOffset);

        // The right tab of one cell lies over the left blank of the cell beside it, and the two make the body whole.
        for (var y = 0; y < 80; y++)
        for (var x = 0; x < 20; x++)
            Assert.Equal(1, Cover(tabs, 100 + x, 20 + y) + Cover(blanks, x, y), 5);

        // The sum above would also hold for an empty tab beside an uncut blank, so these places
        // fix the shape itself.
        Assert.Equal(1, Cover(tabs, 60, 119)); // the top tab's round head
        Assert.Equal(0, Cover(tabs, 22, 119)); // beside it
        Assert.Equal(0, Cover(blanks, 40, 79)); // the same place cut out of a blank
    }

    private static float Cover(PuzzleElement cell, int x, int y) => cell.mask[x + y * cell.maskWidth];

    [Fact]
    public void SettingsAreClampedAndKeptAtEveryCut()
    {
        var cutter = Cutter(tabWidth: 60, tabHeight: 40, baseSize: 100);
        (cutter.rows, cutter.cols, cutter.pixelsPerUnit) = (1, 40, 5);
        // The 1 row is raised to 2 and the 40 columns come down to 35, hence 70 pieces. The
        // adjusted values are written back to the settings, where they can be read after the cut.
        Assert.Equal(70, cutter.CreatePuzzleFromImageKR(Picture(350, 20))!.Length);
        Assert.Equal((2, 35, 120, 10), (cutter.rows, cutter.cols, cutter.elementBaseSize, cutter.pixelsPerUnit));

        (cutter.rows, cutter.cols, cutter.elementBaseSize, cutter.pixelsPerUnit) = (0, 2, 300, 2000);
        // The same generator cuts again with values beyond the other limits: for this tab the base
        // size is held between 120 and 240, and pixelsPerUnit between 10 and 1024.
        cutter.CreatePuzzleFromImageKR(Picture(40, 40));
        Assert.Equal((2, 240, 1024), (cutter.rows, cutter.elementBaseSize, cutter.pixelsPerUnit));
    }

    [Fact]
    public void PiecesComeColumnByColumnPlacedOnABoard840High()
    {
        var cutter = Cutter();
        (cutter.rows, cutter.cols) = (4, 3);

        var pieces = cutter.CreatePuzzleFromImageKR(Picture(180, 240))!;

        Assert.Equal(
            [(0, 0), (1, 0), (2, 0), (3, 0), (0, 1), (1, 1)],
            pieces.Take(6).Select(piece => (piece.row, piece.column))
        );
        // The picture's 240 pixels fill 840 units, so a cell of 60 × 60 becomes 210 × 210: column
        // 2 starts at 420, and row 1 at -210, as rows go down from 0.
        Assert.Equal(new Vector3(420, -210, 0), pieces.Single(piece => piece is { row: 1, column: 2 }).pieceWorldPos);

        // A piece of the top row has its pivot on its top edge; one of the left column on its left edge.
        Assert.Equal(1, pieces[0].sprite.Pivot.Y);
        Assert.Equal(0, pieces[1].sprite.Pivot.X);
        Assert.Equal(cutter.puzzleGrid![0].texture!.Width, pieces[0].sprite.Size.X);
    }

    [Fact]
    public void TabsComeFromTheWorldsRandomnessWhichTheCutNeverReseeds()
    {
        // Bottom and right are enough, because a neighbour's top and left are their opposites.
        static int[] Signs(PuzzleGenerator_Runtime cutter) =>
            [.. cutter.puzzleGrid!.SelectMany(cell => new[] { cell.bottom, cell.right })];

        var cutter = Cutter();
        (cutter.rows, cutter.cols) = (5, 5);
        cutter.CreatePuzzleFromImageKR(Picture(100, 100));
        var first = Signs(cutter);
        cutter.CreatePuzzleFromImageKR(Picture(100, 100));
        Assert.NotEqual(first, Signs(cutter));

        var drawsAfterTwoCuts = world.Random.Value();
        using (var twin = new World(seed: 7))
        {
            var again = twin
                .Root.Add(new Node())
                .Attach(
                    new PuzzleGenerator_Runtime
                    {
                        subElement = JigsawTab.Draw(30, 20),
                        rows = 5,
                        cols = 5,
                    }
                );
            again.CreatePuzzleFromImageKR(Picture(100, 100));
            Assert.Equal(first, Signs(again));
        }

        // A plain source with the same seed has to make one draw for each cut to arrive at the
        // same next value, which shows that a cut takes a single value from the world.
        var untouched = new RandomSource(7);
        untouched.Range(int.MinValue, int.MaxValue);
        untouched.Range(int.MinValue, int.MaxValue);
        Assert.Equal(untouched.Value(), drawsAfterTwoCuts);
    }

    [Fact]
    public async Task ACutPreparedNowAndRunOnAnotherThreadCutsAsACutAtOnceDoes()
    {
        var atOnce = Cutter();
        (atOnce.rows, atOnce.cols) = (3, 4);
        var pieces = atOnce.CreatePuzzleFromImageKR(Picture(120, 90))!;
        var drawsAfter = world.Random.Value();

        using var twin = new World(seed: 7);
        var later = twin
            .Root.Add(new Node())
            .Attach(new PuzzleGenerator_Runtime { subElement = JigsawTab.Draw(30, 20), elementBaseSize = 80 });
        (later.rows, later.cols) = (3, 4);
        var cut = later.PrepareCutKR(Picture(120, 90))!;
        // Checked before Run: the random value has already been drawn while preparing, so the work
        // on the other thread need not touch the world's randomness.
        Assert.Equal(drawsAfter, twin.Random.Value());

        var cells = await Task.Run(cut.Run);
        var placed = later.CreatePuzzleSpritesKR(cells);
        Assert.Equal(
            atOnce.puzzleGrid!.Select(cell => (cell.top, cell.left, cell.bottom, cell.right, cell.pivot)),
            cells.Select(cell => (cell.top, cell.left, cell.bottom, cell.right, cell.pivot))
        );
        Assert.Equal(
            atOnce.puzzleGrid!.Select(cell => cell.texture!.GetBytes()),
            cells.Select(cell => cell.texture!.GetBytes())
        );
        Assert.Equal(
            pieces.Select(piece => (piece.row, piece.column, piece.pieceWorldPos, piece.sprite.Pivot)),
            placed.Select(piece => (piece.row, piece.column, piece.pieceWorldPos, piece.sprite.Pivot))
        );
    }

    [Fact]
    public void ACutThatCannotBeMadeGivesNothingWithAWarning()
    {
        var cutter = world.Root.Add(new Node()).Attach(new PuzzleGenerator_Runtime { rows = 2, cols = 2 });
        Assert.Null(cutter.CreatePuzzleFromImageKR(Picture(40, 40)));

        var front = world.Root.Add(new Node { Name = "Board" }).Attach(new RuntimeGeneration());
        Assert.Null(front.GeneratePuzzleKR(Picture(40, 40), 2, 2));

        Assert.Null(front.PrepareCutKR(Picture(40, 40), 2, 2));
        Assert.Null(cutter.PrepareCutKR(Picture(40, 40)));

        // Once a generator is set, the same front end cuts 2 × 3 = 6 pieces. The list below is
        // compared as a whole and in order, so this success may add no warning.
        front.puzzleGenerator = Cutter();
        Assert.Equal(6, front.GeneratePuzzleKR(Picture(60, 40), 2, 3)!.Length);
        Assert.Equal(
            [
                "SOMETHING WENT WRONG! IN PUZZLE\nNo tab picture is set.",
                "Please assign puzzleGenerator and gameController to BoardRuntimeGenerator",
                "Please assign puzzleGenerator and gameController to BoardRuntimeGenerator",
                "SOMETHING WENT WRONG! IN PUZZLE\nNo tab picture is set.",
            ],
            warnings
        );
    }
}
