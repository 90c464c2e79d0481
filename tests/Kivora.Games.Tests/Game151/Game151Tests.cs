/*
 * Checks the boards of the glass-sorting game as data, without opening its scene. Shipped levels
 * are parsed for each grade and handed to SortBoard and SortSolver, while small hand-written files
 * go through the same GameParameters.Parse to see that each broken rule is refused with its own
 * message. The last test pins the keys by which a layer's picture is chosen.
 */
using Kivora.Games.Game151;
using Kivora.Games.Shared.Sorting;

namespace Kivora.Games.Tests;

public sealed class Game151Tests
{
    [Fact]
    public void EveryShippedBoardOfEveryGradeFitsItsLayoutAndCanBeSorted()
    {
        using var rig = new GameRig();
        // Called for its set-up alone; the manager it returns is dropped, and the level file is
        // read afterwards.
        rig.Rules<SortManager<Game151GameViewModel>>(gameId: 151, level: 1);
        var file = KRAssetBundleManager.instance.GetText("Game151Params")!;

        foreach (var grade in Enum.GetValues<Grade>())
        {
            var levels = GameParameters.Parse<G151Level>("Game151Params", file, grade);
            Assert.Equal(12, levels.Count);
            foreach (var (index, level) in levels.Index())
            {
                // The board gets as many holders as the rows have glasses in total, so the empty
                // glasses needed for sorting come from the layout and not from the list of
                // colours.
                var board = new SortBoard(level.Colours, level.GlassCountByRow.Sum());
                Assert.True(board.CompleteCount == 0, $"{grade} level {index + 1} starts with a glass sorted");
                Assert.True(SortSolver.Solve(board) is not null, $"{grade} level {index + 1} cannot be sorted");
            }
        }
    }

    [Fact]
    public void TheHandsTapsSortTheTutorialBoard()
    {
        var tutorial = Game151GameViewModel.Tutorial;
        var board = new SortBoard(tutorial.Colours, tutorial.GlassCountByRow.Sum());
        // A flat list of glass indexes read in pairs, source then target, which is why the loop
        // steps by two. Move gives null for a move it refuses, so each pair must be legal in its
        // turn.
        var taps = SortRules.TutorialTaps;

        for (var i = 0; i < taps.Length; i += 2)
            Assert.NotNull(board.Move(taps[i], taps[i + 1]));

        Assert.True(board.IsSolved);
        Assert.Null(tutorial.Flaw);
    }

    /// <summary>
    /// In order, the files have a top piece in the third place; a second glass with two pieces,
    /// leaving three of R; a first piece with no shape; an unknown colour; two filled glasses where
    /// the layout has one; and a row of eight glasses.
    /// </summary>
    [Theory]
    [InlineData(
        "[[[\"b-R\",\"m-R\",\"t-B\",\"m-B\"],[\"b-R\",\"m-R\",\"m-B\",\"t-B\"]]]",
        "[[3]]",
        "in place 3 of 4 is not shaped \"m-\""
    )]
    [InlineData("[[[\"b-R\",\"m-R\",\"m-B\",\"t-B\"],[\"b-R\",\"t-B\"]]]", "[[3]]", "\"R\" has 3 pieces")]
    [InlineData(
        "[[[\"R\",\"m-R\",\"m-B\",\"t-B\"],[\"b-R\",\"m-R\",\"m-B\",\"t-B\"]]]",
        "[[3]]",
        "is not shaped \"b-\""
    )]
    [InlineData("[[[\"b-R\",\"m-R\",\"m-X\",\"t-B\"],[\"b-R\",\"m-R\",\"m-B\",\"t-B\"]]]", "[[3]]", "no piece shows")]
    [InlineData(
        "[[[\"b-R\",\"m-R\",\"m-B\",\"t-B\"],[\"b-R\",\"m-R\",\"m-B\",\"t-B\"]]]",
        "[[1]]",
        "it fills 2 holders"
    )]
    [InlineData("[[[\"b-R\",\"m-R\",\"m-B\",\"t-B\"],[\"b-R\",\"m-R\",\"m-B\",\"t-B\"]]]", "[[8]]", "1 to 7 glasses")]
    public void AFileWithABoardThatBreaksTheRulesIsRefused(string questions, string rows, string flaw)
    {
        // Doubled braces stand for single ones in an interpolated string. The time is valid in
        // every case, so the refusal must come from the board or its rows.
        var file =
            $"{{\"questions\": {{\"Grade1\": {questions}}}, \"glassCountByRow\": {{\"Grade1\": {rows}}}, \"time\": {{\"Grade1\": [60]}}}}";

        var error = Assert.Throws<InvalidDataException>(() =>
            GameParameters.Parse<G151Level>("Game151Params", file, Grade.Grade1)
        );

        // The message is matched by a fragment, which ties each case to its own rule; otherwise a
        // file refused for some other reason would pass.
        Assert.Contains(flaw, error.Message);
    }

    /// <summary>
    /// The first slot takes b, the last t and those between m, so four layers give b, m, m, t and
    /// two give b, t. A single layer is first and last at once and has a key of its own, 2.
    /// </summary>
    [Theory]
    [InlineData(1, "2-B")]
    [InlineData(2, "b-B,t-B")]
    [InlineData(4, "b-B,m-B,m-B,t-B")]
    public void EachLayerTakesTheShapeOfItsPlaceInItsGlass(int count, string keys) =>
        Assert.Equal(
            keys,
            string.Join(",", Enumerable.Range(0, count).Select(slot => G151Liquids.Key("B", slot, count)))
        );
}
