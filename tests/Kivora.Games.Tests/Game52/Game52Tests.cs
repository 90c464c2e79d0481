using Kivora.Games.Game52;
using Kivora.Playtest;

namespace Kivora.Games.Tests;

public sealed class Game52Tests
{
    private static G52Level Level(
        int row,
        int column,
        int pairs,
        string first = "-",
        string second = "-",
        int pictures = 25
    ) => new(10, row, column, pairs, first, second, Time: 60, ImageSet: 1, ImageSetCount: pictures);

    public static TheoryData<G52Level[]> Undealable =>
        [
            // More pairs than the cells hold, and too few pictures for the pairs and the rest.
            [Level(2, 2, 3)],
            [Level(4, 4, 2, pictures: 13)],
            // One pair more than a full board holds.
            [Level(2, 2, 2, first: "P")],
            // The next level's grid, or the one after it, where there is none.
            [Level(3, 3, 2), Level(3, 4, 3, first: "L")],
            [Level(3, 3, 2, first: "L", second: "L"), Level(3, 4, 3)],
            // The next level's grid from a smaller set of pictures than it needs.
            [Level(2, 2, 1, first: "L", pictures: 3), Level(3, 3, 2, pictures: 25)],
        ];

    [Theory]
    [MemberData(nameof(Undealable), DisableDiscoveryEnumeration = true)]
    public void ALevelThatCouldDealABoardThatCannotBeFilledIsRefused(G52Level[] levels) =>
        Assert.NotNull(
            levels.Select(level => level.Flaw).FirstOrDefault(flaw => flaw is not null)
                ?? Game52GameViewModel.FlawOf(levels)
        );

    [Fact]
    public void EveryShippedLevelOfEveryGradeCanBeDealt()
    {
        using var rig = new GameRig();
        rig.Rules<Game52GameManager>(gameId: 52, level: 1);
        var file = KRAssetBundleManager.instance.GetText("Game52Params")!;

        foreach (var grade in Enum.GetValues<Grade>())
        {
            var levels = GameParameters.Parse<G52Level>("", file, grade);
            Assert.Equal(10, levels.Count);
            Assert.Null(Game52GameViewModel.FlawOf(levels));
        }
    }

    [Fact]
    public void TwoGridStepsLeadToTheGridOfTheLevelAfterTheNextAndEveryBoardHoldsItsPairsTwiceAndTheRestOnce()
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game52GameManager>(gameId: 52, level: 7);
        List<G52Board> boards = [];

        while (boards.Count < 5)
        {
            rules.CreateQuestion();
            var board = rules.gvm.board;
            boards.Add(board);
            var cells = rules.gvm.boxImages.Index().ToList();
            Assert.Equal(board.Cells, cells.Count);
            Assert.Equal(board.Pictures, rules.gvm.boxImages.Distinct().Count());
            for (var pair = 0; pair < board.MatchedPair; pair++)
            {
                var both = cells.Where(cell => rules.gvm.pairControlList[cell.Index] == pair).ToList();
                Assert.Equal(2, both.Count);
                Assert.Equal(both[0].Item, both[1].Item);
                Assert.True(rules.CheckPair(both[0].Index, both[1].Index));
            }
        }

        // Level 7 deals 5 x 5 with 4 pairs; at 7 pairs it takes level 8's grid (5 pairs), at 14 level 9's (6 x 5).
        Assert.Equal([new(5, 5, 4), new(5, 5, 4), new(5, 5, 5), new(5, 5, 5), new(6, 5, 5)], boards);
    }

    [Fact]
    public void ABoxTappedAgainWhileItsWrongPairIsShownIsUnframedWithItAndNeverPairsWithItself()
    {
        using var rig = new GameRig();
        var game = (Game52SceneController)GameVisit.Open(rig.Driver, gameId: 52, level: 5).Game;
        rig.Driver.WaitUntil(() => game.isInteractable);
        var gvm = game.gm.gvm;
        var filler = game.boxes.First(box => box.pairIndex == Game52GameManager.Filler);
        var paired = game.boxes.First(box => box.pairIndex == 0);
        var partner = game.boxes.Last(box => box.pairIndex == 0);
        void TapOn(G52OptionButton box)
        {
            rig.Driver.Tap(box.Node.WorldRect.Center);
            rig.Driver.Wait(0.1f);
        }

        TapOn(filler);
        TapOn(paired);
        Assert.Equal(1, gvm.WrongCount);
        // Within the time that the wrong pair stays framed, the box is tapped off and on again.
        TapOn(paired);
        TapOn(paired);
        rig.Driver.Wait(1);
        Assert.False(paired.isSelected);

        // Framed once more, it waits for a second box rather than being judged against itself.
        TapOn(paired);
        Assert.True(paired.isSelected);
        Assert.Equal((0, 1), (gvm.CorrectCount, gvm.WrongCount));
        TapOn(partner);
        Assert.Equal((1, 1), (gvm.CorrectCount, gvm.WrongCount));
    }
}
