/*
 * Checks the small helpers for numbers, texts, random rounds, layout, sprites and object pools.
 * The test runner makes a new instance of the class for each test, so each starts with its own
 * World, seeded with 1, and disposes of it at the end. The random helpers and the pools work on
 * that world, while the number and text helpers need only their input.
 */
namespace Kivora.App.Tests.Core;

public sealed class ExtensionTests : IDisposable
{
    private readonly World world = new(seed: 1);

    public void Dispose() => world.Dispose();

    /// <summary>
    /// Adding a half and cutting off the fraction gives each of these results: 2.49 becomes 2.99
    /// and then 2, and -2.7 becomes -2.2 and then -2, where usual rounding would give -3.
    /// </summary>
    [Theory]
    [InlineData(2.5f, 3)]
    [InlineData(2.49f, 2)]
    [InlineData(0.5f, 1)]
    [InlineData(-2.7f, -2)]
    public void ScoresRoundHalvesUpAndNegativesTowardsZero(float score, int expected) =>
        Assert.Equal(expected, score.castUpperInt());

    /// <summary>
    /// The row that ends in a line break matters because $ in a .NET pattern also matches just
    /// before a final one. The null row shows that the extension can be called on a missing
    /// address.
    /// </summary>
    [Theory]
    [InlineData("Ada.L+kids@mail.example.com", true)]
    [InlineData("ada@bücher.example", true)]
    [InlineData("ada@[10.0.0.1]", true)]
    [InlineData("ada..l@example.com", false)]
    [InlineData("ada@example", false)]
    [InlineData("ada@example.com\n", false)]
    [InlineData("ada@", false)]
    [InlineData(null, false)]
    public void OnlyAWellFormedAddressIsValid(string? address, bool isValid) =>
        Assert.Equal(isValid, address.IsValidEmail());

    [Fact]
    public void TextsFollowTurkishRulesAndAreCutBetweenWholeLetters()
    {
        Assert.Equal("İI", "iı".ToUpperTR());
        Assert.Equal("1.200.000", 1_200_000.FormatTR());
        // A text that fits gets no dots. The cat takes two chars in UTF-16 but counts as one
        // letter, so a cut at 2 keeps it whole.
        Assert.Equal(["Ada", "A🐱..."], ["Ada".Truncate(3), "A🐱da".Truncate(2)]);
        // An empty text counts as having special characters, as does a tab, while the hyphen and
        // the underscore are allowed.
        Assert.Equal(
            [true, true, false],
            ["".HasSpecialCharacters(), "a\tb".HasSpecialCharacters(), "a-b_1".HasSpecialCharacters()]
        );
    }

    [Fact]
    public void ADealtRoundHasOneClearWinnerAndShowsEachAsOftenAsItsShare()
    {
        // The shares are random, so the rules are checked over many rounds.
        for (var round = 0; round < 200; round++)
        {
            var shares = world.Random.GenerateIndexArrayWithMaxForTotal(total: 8, indexCount: 4);
            var shown = world.Random.GenerateShowIndexWithCountForIndexArray(shares);

            Assert.Equal(8, shares.Sum());
            Assert.DoesNotContain(0, shares);
            Assert.Single(shares, share => share == shares.Max());
            // Sorting puts equal indexes together in index order, so the counts line up with the
            // shares. With shares 1, 4, 1, 2 the sorted list is 0, 1, 1, 1, 1, 2, 3, 3. A share of
            // zero would drop out of the counts and shift the rest.
            Assert.Equal(shares, shown.Order().CountBy(index => index).Select(count => count.Value));
        }
        // Five over five indexes leaves one for each, so no clear winner is possible and the
        // result is empty.
        Assert.Empty(world.Random.GenerateIndexArrayWithMaxForTotal(total: 5, indexCount: 5));
        Assert.Equal([1, 2, 3], world.Random.GenerateRandomIndexArrayForCount(3).Order());
    }

    [Fact]
    public void MovingThePivotOrTheRightEdgeLeavesTheRestInPlace()
    {
        var panel = world.Root.Add(new Node().Fill(100));

        panel.SetPivot(new Vector2(0.25f, 1));
        panel.SetRight(280);

        // The left edge stays at 100 and the height at 1720. Only the width changes: 100 + 700 +
        // 280 makes the full 1080.
        Assert.Equal(new Rect(100, 100, 700, 1720), panel.WorldRect);
    }

    [Fact]
    public void SlicesAreCountedFromTheGivenCorner()
    {
        // The black pixel is at x 0 and y 1, and y counts upwards, so it is the top left one. The
        // first index of a slice is its row and the second its column, both counted from the given
        // corner.
        var picture = Sprite.FromPixels("picture", 2, 2, (x, y) => (x, y) == (0, 1) ? Color.Black : Color.White);

        Assert.Equal(Color.Black, picture.ImageSlice(2, 2, Anchor.TopLeft)[0, 0].GetPixel(0, 0));
        Assert.Equal(Color.Black, picture.ImageSlice(2, 2, Anchor.TopRight)[0, 1].GetPixel(0, 0));
        Assert.Equal(Color.Black, picture.ImageSlice(2, 2, Anchor.BottomLeft)[1, 0].GetPixel(0, 0));
    }

    [Fact]
    public void APoolHandsOutItsCopiesInTurnAndClosesWithAllOthers()
    {
        var drops = ObjectPool.CreatePool("Drop", 3, world.Root, new Node());
        var trees = ObjectPool.CreatePool("Tree", 1, world.Root, new Node());
        Assert.DoesNotContain(world.Root.Children, node => node.Active);

        var handedOut = Enumerable.Range(0, 4).Select(_ => drops.GetPoolObject()).ToList();
        // The fourth request gets Drop0 again although it is still in use, so a pool of three
        // never grows.
        Assert.Equal(
            ["Drop0", "Drop1", "Drop2", "Drop0"],
            handedOut.Where(node => node.Active).Select(node => node.Name)
        );
        trees.Dispose();

        Assert.Empty(world.Root.Children);
    }

    [Fact]
    public void ACopyHandedOutAgainCarriesNothingOfItsLastUse()
    {
        var pool = ObjectPool.CreatePool("Drop", 1, world.Root, new Node());
        var drop = pool.GetPoolObject();
        // A tween and a routine are both left running, since either could change the copy after it
        // is handed out again.
        drop.MoveTo(new Vector2(500, 0), 1);
        var steps = 0;
        drop.Attach<Shape>().StartRoutine(Count());
        world.Step(0.1f);

        Assert.Same(drop, pool.GetPoolObject());
        // Read after the copy is handed out and before time goes on, so a difference below can
        // only come from leftovers of the last use.
        var (x, counted) = (drop.Position.X, steps);
        world.Step(0.5f);

        Assert.Equal((x, counted), (drop.Position.X, steps));
        pool.Dispose();

        IEnumerable<Wait> Count()
        {
            while (true)
            {
                steps++;
                yield return Wait.NextFrame;
            }
        }
    }
}
