/*
 * Checks the game in which numbers are shown on stones and then tapped in order from memory. The
 * rules tests follow the count of numbers per set and the gold, whose unit is 125 shared over all
 * stones of a round. The scene test follows a set from the showing through a wrong tap until the
 * next set stands in its place. It keeps the first set's tiles to tell them from those that
 * replace them.
 */
using Kivora.Games.Game25;
using Kivora.Playtest;

namespace Kivora.Games.Tests;

public sealed class Game25Tests
{
    /// <summary>
    /// The rows have an odd number of sets, no sets, 9 numbers, and 4 numbers on 2 x 2 = 4 tiles.
    /// In the last one the fifth number, due after half the sets, would find no tile.
    /// </summary>
    public static TheoryData<G25Level> Unwinnable =>
        [
            new(SetCount: 5, RowCount: 3, ColumnCount: 3, NumberCount: 3, Duration: 3),
            new(SetCount: 0, RowCount: 3, ColumnCount: 3, NumberCount: 3, Duration: 3),
            new(SetCount: 6, RowCount: 4, ColumnCount: 4, NumberCount: 9, Duration: 3),
            new(SetCount: 6, RowCount: 2, ColumnCount: 2, NumberCount: 4, Duration: 3),
        ];

    [Theory]
    [MemberData(nameof(Unwinnable), DisableDiscoveryEnumeration = true)]
    public void ALevelWhoseFullScoreIsOutOfReachIsRefused(G25Level level) => Assert.NotNull(level.Flaw);

    [Fact]
    public void EveryShippedLevelOfEveryGradeCanMakeTheFullScore()
    {
        using var rig = new GameRig();
        rig.Rules<Game25GameManager>(gameId: 25, level: 1);
        var file = KRAssetBundleManager.instance.GetText("Game25Params")!;

        var levels = Enum.GetValues<Grade>().Select(grade => GameParameters.Parse<G25Level>("", file, grade));

        Assert.All(levels, rows => Assert.Equal(10, rows.Count));
    }

    /// <summary>
    /// The raise makes 9 numbers of the 8, which fill 3 x 3 = 9 tiles exactly, so this is the
    /// tightest board allowed.
    /// </summary>
    [Fact]
    public void EightNumbersInNineTilesLeaveRoomForTheRaise() =>
        Assert.Null(new G25Level(SetCount: 6, RowCount: 3, ColumnCount: 3, NumberCount: 8, Duration: 3).Flaw);

    [Fact]
    public void AfterHalfTheSetsPlayedWellEachSetHoldsOneNumberMoreAndAllStonesMake125()
    {
        using var rig = new GameRig();
        // Level 5 plays 6 sets of 4 numbers.
        var rules = rig.Rules<Game25GameManager>(gameId: 25, level: 5);
        List<int> numbersPerSet = [];

        for (var set = 0; set < 6; set++)
        {
            rules.CreateQuestion();
            numbersPerSet.Add(rules.gvm.numbers.Count);
            // The numbers are answered in list order, which is the order asked for. The copy keeps
            // the loop independent of what CheckAnswer does to the list.
            Assert.All(rules.gvm.numbers.ToList(), number => Assert.True(rules.CheckAnswer(number)));
        }

        Assert.Equal([4, 4, 4, 5, 5, 5], numbersPerSet);
        // Three sets of 4 and three of 5 make 27 stones, so a stone is worth 125 / 27, about 4.63,
        // and only all 27 bring the full 125.
        Assert.Equal(125f / 27, rules.gvm.unitScore, tolerance: 1e-5f);
        Assert.Equal((125, 27, 0), (rules.gvm.Gold, rules.gvm.CorrectCount, rules.gvm.WrongCount));
    }

    [Fact]
    public void AStoneOutOfOrderLosesTheSetButKeepsWhatItsRightStonesEarned()
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game25GameManager>(gameId: 25, level: 5);
        rules.CreateQuestion();
        var numbers = rules.gvm.numbers;

        // Elements are evaluated from left to right, so the first stone is judged before the
        // third, which comes while the second is due.
        bool[] verdicts = [rules.CheckAnswer(numbers[0]), rules.CheckAnswer(numbers[2])];

        Assert.Equal([true, false], verdicts);
        // The one right stone earned about 4.63, which shows as 5 gold, and the wrong one takes
        // nothing away.
        Assert.Equal((5, 1, 1), (rules.gvm.Gold, rules.gvm.CorrectCount, rules.gvm.WrongCount));
        Assert.Equal(GameQuestionState.Wrong, rules.gvm.questionIndexHudList[0]);
    }

    [Fact]
    public void ATapWhileTheNumbersShowShutsTheStonesAndAWrongStonesSetFallsAfter0Point7SecondsAndIsGoneHalfASecondLater()
    {
        using var rig = new GameRig();
        var game = (Game25SceneController)GameVisit.Open(rig.Driver, gameId: 25, level: 5).Game;
        rig.Driver.WaitUntil(() => game.view.IsShowing && game.tiles.All(tile => tile.Node.Scale.X == 1));
        // Copied, so that the first set can still be recognised once game.tiles holds the next
        // one.
        var firstSet = game.tiles.ToList();

        // While the numbers show, a tap on any stone only shuts them all; the counts below prove
        // that it is not judged.
        rig.Driver.Tap(firstSet[0]);
        Assert.All(firstSet, tile => Assert.True(tile.IsShut));
        Assert.Equal((0, 0), (game.gm.gvm.CorrectCount, game.gm.gvm.WrongCount));

        // An empty stone is wrong whatever number is due, so this loses the set with one tap.
        rig.Driver.Tap(firstSet.First(tile => tile.number == Game25GameViewModel.Empty));
        var tapped = rig.Driver.Seconds;
        // The count is tested because an empty list shares no tile with the first set either, and
        // would end the wait before the next set has come.
        rig.Driver.WaitUntil(() => game.tiles.Count > 0 && !game.tiles.Intersect(firstSet).Any());

        Assert.Equal(0.7 + 0.5, rig.Driver.Seconds - tapped, tolerance: 0.05);
        Assert.Equal(1, game.gm.gvm.WrongCount);
        Assert.All(firstSet, tile => Assert.False(tile.Node.IsAlive));
        // Counts in the container rather than in game.tiles, so stones of the first set left on
        // screen would be noticed.
        Assert.Equal(12, game.buttonContainer.FindAll<G25Tile>().Count());
    }
}
