/*
 * Checks the tube-sorting game through its level data and the SortManager it shares with other
 * sorting games. The data tests parse every shipped board, look for a solution and feed in broken
 * files. The rules tests call BuildBoard before anything else, then play moves found by
 * SortSolver, and look at scoring, undo and the change from the tutorial's board to the level's.
 */
using Kivora.Games.Game152;
using Kivora.Games.Shared.Sorting;

namespace Kivora.Games.Tests;

public sealed class Game152Tests
{
    [Fact]
    public void EveryShippedBoardOfEveryGradeFitsItsLayoutAndCanBeSorted()
    {
        using var rig = new GameRig();
        rig.Rules<SortManager<Game152GameViewModel>>(gameId: 152, level: 1);
        var file = KRAssetBundleManager.instance.GetText("Game152Params")!;

        foreach (var grade in Enum.GetValues<Grade>())
        {
            var levels = GameParameters.Parse<G152Level>("Game152Params", file, grade);
            Assert.Equal(12, levels.Count);
            foreach (var (index, level) in levels.Index())
            {
                var board = new SortBoard(level.Questions, level.GlassCountByRow.Sum());
                // A tube already sorted would count as done before the player had made a move.
                Assert.True(board.CompleteCount == 0, $"{grade} level {index + 1} starts with a tube sorted");
                Assert.True(SortSolver.Solve(board) is not null, $"{grade} level {index + 1} cannot be sorted");
            }
        }
        // The tutorial's board is not in the level file, so it is solved separately, with three
        // tubes.
        Assert.NotNull(SortSolver.Solve(new SortBoard(Game152GameViewModel.Tutorial.Questions, 3)));
    }

    /// <summary>
    /// The files break, in turn, the fit between filled tubes and layout, the set of known colours,
    /// and the limit of seven tubes to a row. Pieces here are bare colours, with no shape prefix to
    /// check.
    /// </summary>
    [Theory]
    [InlineData(
        "[[[\"R\",\"R\",\"B\",\"B\"],[\"R\",\"R\",\"B\",\"B\"]]]",
        "[[1]]",
        "it fills 2 holders where the layout has 1"
    )]
    [InlineData("[[[\"R\",\"R\",\"B\",\"X\"],[\"R\",\"R\",\"B\",\"B\"]]]", "[[3]]", "no piece shows")]
    [InlineData(
        "[[[\"R\",\"R\",\"B\",\"B\"],[\"R\",\"R\",\"B\",\"B\"]]]",
        "[[8]]",
        "a row holds other than 1 to 7 tubes"
    )]
    public void AFileWithABoardThatBreaksTheRulesIsRefused(string questions, string rows, string flaw)
    {
        var file =
            $"{{\"questions\": {{\"Grade1\": {questions}}}, \"glassCountByRow\": {{\"Grade1\": {rows}}}, \"time\": {{\"Grade1\": [60]}}}}";

        var error = Assert.Throws<InvalidDataException>(() =>
            GameParameters.Parse<G152Level>("Game152Params", file, Grade.Grade1)
        );

        Assert.Contains(flaw, error.Message);
    }

    [Fact]
    public void TheScoreIsTheShareOfColoursSortedWhenTheGameEnds()
    {
        using var rig = new GameRig();
        // Level 2 is used because level 1 begins with the tutorial's board, as the test below
        // shows.
        var rules = rig.Rules<SortManager<Game152GameViewModel>>(gameId: 152, level: 2);
        rules.BuildBoard();
        var board = rules.Board;
        Assert.Equal(4, board.ColourCount);

        // The solution is worked out once, before the first move, and then played on that same
        // board; the loop stops when two of the four colours are sorted.
        foreach (var (from, to) in SortSolver.Solve(board)!)
        {
            if (board.CompleteCount == 2)
                break;
            rules.Move(from, to);
        }
        // The score is read after Settle, as it would stand at the end of a game: 2 of 4 colours
        // give 50. With the board unfinished there is no bonus.
        rules.Settle();

        Assert.Equal((2, 50f), (rules.gvm.CorrectCount, rules.gvm.Score));
        Assert.False(rules.CanGiveBonus());
    }

    [Fact]
    public void TheTutorialsMovesAreNotKeptForUndoAndItsBoardGivesWayToTheLevels()
    {
        using var rig = new GameRig();
        var rules = rig.Rules<SortManager<Game152GameViewModel>>(gameId: 152, level: 1);
        rules.BuildBoard();
        Assert.True(rules.IsTutorial);

        // The move itself is accepted, yet Undo gives null, so nothing of the tutorial can be
        // taken back.
        Assert.NotNull(rules.Move(0, 2));
        Assert.Null(rules.Board.Undo());
        // The order matters: BuildBoard gives the tutorial's board until EndTutorial has been
        // called, and only a new call then replaces it.
        rules.EndTutorial();
        rules.BuildBoard();

        Assert.Equal(rules.gvm.Row.GlassCountByRow.Sum(), rules.Board.HolderCount);
        // Solved afresh, because the moves must suit the level's board; the same move and undo
        // that failed in the tutorial must now succeed.
        var (from, to) = SortSolver.Solve(rules.Board)![0];
        Assert.NotNull(rules.Move(from, to));
        Assert.NotNull(rules.Board.Undo());
    }
}
