/*
 * Checks a game in which loose parts are dragged into the gaps of a cut picture. The rules are
 * tested through a GameRig alone, by drawing question after question and reading the view model:
 * the order of pictures, the parts on offer, the cut rectangles and the levels that are refused.
 * The artwork itself is sampled to show that parts of one picture can be told apart. Two further
 * tests open the real scene and drag with the rig's driver, and there waits between steps matter,
 * since drags and returns take time.
 */
using Kivora.Games.Game59;
using Kivora.Playtest;

namespace Kivora.Games.Tests;

public sealed class Game59Tests
{
    /// <summary>
    /// Sample points along each side of a part, so 12 × 12 = 144 colours stand for one part,
    /// whatever its size in pixels.
    /// </summary>
    private const int Samples = 12;

    // The share of two parts that must differ plainly, about a thing of its own in each, for them to be told apart.
    private const float PlainShare = 0.1f;

    /// <summary>
    /// Cut as finely as the levels cut them, every part of every picture shows something, and differs plainly from every
    /// other part of that picture, so that a loose part belongs in one gap only.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 7)]
    [InlineData(1, 3, 6)]
    [InlineData(2, 4, 5)]
    public void EveryPartOfEveryPictureIsUniqueWhenCutAsFinelyAsTheLevelsCut(int type, int rows, int columns)
    {
        using var rig = new GameRig();
        // The returned rules are not used; the call is made for what it sets up, before any sprite
        // is looked up. Types count from 1 while the arrays below count from 0, hence the type -
        // 1.
        rig.Rules<Game59GameManager>(gameId: 59, level: type == 1 ? 3 : 1);
        var size = Game59GameViewModel.TypeImageSizes[type - 1];

        for (var id = 1; id <= Game59GameViewModel.TypeImageCounts[type - 1]; id++)
        {
            var picture = GameAssets.Sprite($"{type}-{id}");
            Assert.NotNull(picture);
            Assert.Equal(size, picture.Size);
            // Cells run row by row from the upper left, but Sample counts rows from the bottom, so
            // the row is flipped. With 2 rows and 7 columns, cell 0 is column 0 of row 1 and cell
            // 8 is column 1 of row 0.
            var parts = Enumerable
                .Range(0, rows * columns)
                .Select(cell => Sample(picture, cell % columns, rows - 1 - cell / columns, columns, rows))
                .ToList();
            // Each pair is compared once, because other starts after one: 14 parts make 91 pairs,
            // and 20 make 190.
            for (var one = 0; one < parts.Count; one++)
            {
                for (var other = one + 1; other < parts.Count; other++)
                {
                    var share = Pixels.Difference(parts[one], parts[other]);
                    Assert.True(share > PlainShare, $"{type}-{id}: parts {one} and {other} differ in {share:P0}");
                }
            }
        }
    }

    [Theory]
    [InlineData(3, 58)]
    [InlineData(1, 43)]
    public void PicturesDrawnPastAllOfTheirTypeComeAgainWithoutRepeatingWithinARound(int level, int count)
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game59GameManager>(gameId: 59, level);
        var shown = new List<int>();

        // Two full rounds and five draws more: 121 for a count of 58. The extra five only have to
        // succeed, as the assertions look at the first two rounds.
        for (var picture = 0; picture < 2 * count + 5; picture++)
        {
            rules.CreateQuestion();
            shown.Add(rules.gvm.imageId);
        }

        // Sorted, a round must be exactly 1 to count, which rules out repeats and omissions at
        // once. The rounds are checked apart, so a picture may end one round and open the next.
        Assert.Equal(Enumerable.Range(1, count), shown.Take(count).Order());
        Assert.Equal(Enumerable.Range(1, count), shown.Skip(count).Take(count).Order());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    [InlineData(9)]
    [InlineData(12)]
    public void EveryMissingPartIsOfferedOnceAmongDistinctLooseParts(int level)
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game59GameManager>(gameId: 59, level);
        var row = rules.gvm.Row;

        for (var picture = 0; picture < 50; picture++)
        {
            rules.CreateQuestion();
            // A false entry marks a gap, and its index is the cell number. The query is lazy and
            // runs again for each assertion below, which holds only while no new question is
            // created in between.
            var missing = rules
                .gvm.questionPartsFullfilment.Index()
                .Where(cell => !cell.Item)
                .Select(cell => cell.Index);
            Assert.Equal(row.MissingCount, missing.Count());
            Assert.Equal(row.OptionCount, rules.gvm.answerImgIds.Distinct().Count());
            // A loose part carries the number of the cell it was cut from, so each gap's number
            // must turn up exactly once among the options.
            Assert.All(missing, cell => Assert.Single(rules.gvm.answerImgIds, cell));
        }
    }

    /// <summary>
    /// Parts are whole pixels, nearest with halves up, counted from the lower left; three columns of 512 are 171 wide, so
    /// the last is cut back to the picture's edge, and six are 85 wide and stop short of it.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 0, 256, 171, 256)]
    [InlineData(2, 5, 342, 0, 170, 256)]
    [InlineData(11, 17, 425, 0, 85, 121)]
    [InlineData(11, 0, 0, 242, 85, 121)]
    [InlineData(12, 19, 408, 0, 102, 128)]
    public void APartIsCutAtWholeSizesFromTheLowerLeftAndStopsAtThePicturesEdge(
        int level,
        int cell,
        float x,
        float y,
        float width,
        float height
    )
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game59GameManager>(gameId: 59, level);

        // Level 2 has three columns, so cell 5 is column 2 of the lower row: x is 2 × 171 = 342,
        // and only 512 - 342 = 170 remain for the width.
        Assert.Equal(new Rect(x, y, width, height), rules.GetImagePart(cell));
    }

    [Fact]
    public void ADropThatNoDragBroughtIsIgnoredAndAMissedDragLeavesNothingBehind()
    {
        using var rig = new GameRig();
        var game = (Game59SceneController)GameVisit.Open(rig.Driver, gameId: 59, level: 1).Game;
        rig.Driver.WaitUntil(() => game.IsPlaying && game.optionParts.Count > 0);
        rig.Driver.Wait(0.5f);
        // Level 1 leaves a single gap; Single throws if the level is ever given more.
        var gap = game.questionParts.Single(slot => slot.IsEmpty);
        var missing = game.optionParts.Single(part => part.Cell == gap.Id);

        // The drop is reported with no drag under way. Together with the missed drag after it,
        // this must leave the gap empty, which is asserted once for both.
        gap.Dropped();
        rig.Driver.Drag(missing, new Vector2(World.ScreenSize.X / 2, World.ScreenSize.Y - 60));
        rig.Driver.Wait(0.6f);

        Assert.True(gap.IsEmpty);
        Assert.True(missing.IsFree);
        // The same part is dragged again, to show that the miss left it free to be picked up and
        // the gap free to take it.
        rig.Driver.Drag(missing, gap);
        rig.Driver.Wait(0.3f);
        Assert.False(gap.IsEmpty);
        Assert.Equal(1, game.gm.gvm.CorrectCount);
    }

    [Fact]
    public void APartLetGoOverAGapNotItsOwnShakesBackWithNeitherACrossNorACount()
    {
        using var rig = new GameRig();
        var game = (Game59SceneController)GameVisit.Open(rig.Driver, gameId: 59, level: 1).Game;
        rig.Driver.WaitUntil(() => game.IsPlaying && game.optionParts.Count > 0);
        rig.Driver.Wait(0.5f);
        var gap = game.questionParts.Single(slot => slot.IsEmpty);
        var placed = game.optionParts.First(part => part.Cell != gap.Id);
        var cross = Art.FindSprite("theme/cross");
        var crossed = false;

        rig.Driver.Drag(placed, gap);
        // The condition gathers into crossed, so a cross seen on one poll is remembered even if it
        // is gone by the next. When none appears the wait runs to its limit, which also gives the
        // part time to shake back before it is checked.
        rig.Driver.TryWaitUntil(
            () => crossed |= game.Node.FindAll<Image>().Any(image => image.Sprite == cross),
            limit: 2
        );

        Assert.False(crossed);
        Assert.True(gap.IsEmpty);
        Assert.True(placed.IsFree);
        Assert.Equal((0, 0), (game.gm.gvm.CorrectCount, game.gm.gvm.WrongCount));
    }

    /// <summary>
    /// The rows fail for different reasons: type 2 is given 0 as its first argument where the
    /// others get 5, five missing parts exceed four options, and five options exceed the 2 × 2 = 4
    /// cells.
    /// </summary>
    [Theory]
    [InlineData(2, 4, 1, "no picture")]
    [InlineData(1, 4, 5, "do not fit among")]
    [InlineData(1, 5, 2, "cannot be cut from 4")]
    public void ALevelThatCannotBeDealtIsRefused(int type, int options, int missing, string flaw) =>
        Assert.Contains(flaw, new G59Level(type == 2 ? 0 : 5, 2, 2, type == 2 ? 2 : 1, options, missing).Flaw);

    /// <summary>
    /// Reads colours on an even grid inside one part, in picture coordinates from 0 to 1, with row
    /// 0 at the bottom. The added half puts points at the middle of their squares, off the part's
    /// edges: column 1 of 7 starts at (1 + 0.5 / 12) / 7, about 0.149. Equal indices mean equal
    /// places within two parts, which lets the arrays be compared entry by entry.
    /// </summary>
    private static Color[] Sample(Sprite picture, int column, int row, int columns, int rows) =>
        [
            .. Enumerable
                .Range(0, Samples * Samples)
                .Select(i =>
                    picture.ColorAt(
                        new Vector2(
                            (column + (i % Samples + 0.5f) / Samples) / columns,
                            (row + (i / Samples + 0.5f) / Samples) / rows
                        )
                    )
                ),
        ];
}
