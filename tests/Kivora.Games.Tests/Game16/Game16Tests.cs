/*
 * Tests the game of stones that carry birds, where the player taps the stone showing the bird
 * asked for. Some tests ask the level row or the rules directly; the others open the whole scene
 * and drive it with taps and waits. A stone keeps its number, which is also its index in
 * questionList, while the board maps that number to the cell where the stone now lies. A find
 * changes one bird and shifts one column; a wrong tap brings a whole new board. Scene tests wait
 * for isInteractable before tapping, unless the timing itself is under test.
 */
using Kivora.Games.Game16;
using Kivora.Playtest;

namespace Kivora.Games.Tests;

public sealed class Game16Tests
{
    /// <summary>
    /// 23 by 3 makes 69 stones and passes, 10 by 7 makes 70 and fails. A found bird is replaced by
    /// one that is not on the board, so a fuller board would have none to give. A board without
    /// columns is refused as well.
    /// </summary>
    [Theory]
    [InlineData(10, 7, false)]
    [InlineData(23, 3, true)]
    [InlineData(9, 8, false)]
    [InlineData(0, 4, false)]
    public void ABoardMustLeaveABirdToFallIn(int columns, int rows, bool playable) =>
        Assert.Equal(playable, new G16Level(15, columns, rows).Flaw is null);

    [Fact]
    public void EveryShippedLevelOfEveryGradeCanBePlayed()
    {
        using var rig = new GameRig();
        rig.Rules<Game16GameManager>(gameId: 16, level: 1);
        var file = KRAssetBundleManager.instance.GetText("Game16Params")!;

        // The query is lazy: each grade is parsed only as Assert.All reaches it.
        var levels = Enum.GetValues<Grade>().Select(grade => GameParameters.Parse<G16Level>("", file, grade));

        Assert.All(levels, rows => Assert.Equal(10, rows.Count));
    }

    [Fact]
    public void NoBoardShowsABirdTwiceAndTheBirdAskedForIsOnItButNeverTheOneJustFound()
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game16GameManager>(gameId: 16, level: 10);
        // The list is fetched once and read through 20 boards, which works only as long as
        // CreateQuestion and ReplaceFound change this same list instead of setting a new one.
        var birds = rules.gvm.questionList;

        for (var board = 0; board < 20; board++)
        {
            rules.CreateQuestion();
            Assert.Equal(42, birds.Distinct().Count());
            for (var find = 0; find < 30; find++)
            {
                var found = rules.gvm.correctAnswer;
                var stone = birds.IndexOf(found);
                // The copy still holds the found bird, so the newcomer may be neither a bird left
                // on the board nor the one just taken off.
                var before = birds.ToList();
                Assert.True(rules.CheckAnswer(found));

                var newcomer = rules.ReplaceFound(stone);

                Assert.DoesNotContain(newcomer, before);
                Assert.Equal(before.Select((bird, at) => at == stone ? newcomer : bird), birds);
                Assert.Contains(rules.gvm.correctAnswer, birds);
                Assert.NotEqual(found, rules.gvm.correctAnswer);
            }
        }
    }

    [Fact]
    public void AFoundStoneLetsTheStonesAboveItDropARowAndComesBackIntoItsColumnsTopCell()
    {
        using var rig = new GameRig();
        // Level 4 has 4 rows of 3 stones for a first-grader.
        var game = Open(rig, level: 4);
        var board = game.board;
        // Cells count from the bottom left, row by row upwards, so with three columns cell % 3 is
        // the column and 9 to 11 are the top row.
        Assert.True(board.PlaceOf(0).X < board.PlaceOf(1).X && board.PlaceOf(0).Y < board.PlaceOf(3).Y);
        var (sawTopRow, sawLower) = (false, false);

        while (!(sawTopRow && sawLower))
        {
            var stone = game.realBoardElements.First(stone => stone.Bird == game.gm.gvm.correctAnswer);
            var number = stone.arrayLocationIndex;
            var before = Enumerable.Range(0, 12).Select(board.CellOf).ToList();
            var (cell, column) = (before[number], before[number] % 3);

            rig.Driver.Tap(stone);
            rig.Driver.WaitUntil(() => game.isInteractable);

            var after = Enumerable.Range(0, 12).Select(board.CellOf).ToList();
            for (var other = 0; other < 12; other++)
            {
                // A find in cell 4 sends its stone to cell 10, while the stones from 7 and 10 drop
                // to 4 and 7. A find in the top row shifts nothing: its stone comes back to the
                // same cell.
                var expected =
                    other == number ? 9 + column
                    : before[other] % 3 == column && before[other] > cell ? before[other] - 3
                    : before[other];
                Assert.Equal(expected, after[other]);
                Assert.Equal(board.PlaceOf(after[other]), game.realBoardElements[other].Node.AnchoredPosition);
            }
            sawTopRow |= cell >= 9;
            sawLower |= cell < 9;
        }
    }

    [Fact]
    public void AfterAWrongTapTheRightStonesRingFadesBeforeTheStonesSink()
    {
        using var rig = new GameRig();
        var game = Open(rig, level: 1);
        var right = game.realBoardElements.First(stone => stone.Bird == game.gm.gvm.correctAnswer);

        var tapped = game.realBoardElements.First(stone => stone != right);
        rig.Driver.Tap(tapped);
        rig.Driver.Wait(0.3f);
        Assert.NotNull(right.Node.FindByName("Reveal"));
        // The cross stands on the tapped stone's corner, clear of the middle of its bird.
        var cross = Sight
            .Nodes(game.Node.World)
            .Single(node => node.TryGet<Image>()?.Sprite == Art.FindSprite("theme/cross"));
        var bird = tapped.Node.WorldRect.Inflated(-tapped.Node.WorldRect.Width / 4);
        Assert.False(cross.WorldRect.Overlaps(bird), $"the cross at {cross.WorldRect} covers the bird at {bird}");
        // That makes 0.55 s since the tap, just past the 0.5 s after which the board begins to
        // sink.
        rig.Driver.Wait(0.25f);
        Assert.Null(right.Node.FindByName("Reveal"));
    }

    [Fact]
    public void AfterAFindTapsWaitUntilTheBirdToBeJudgedIsTheOneOnShow()
    {
        using var rig = new GameRig();
        var game = Open(rig, level: 5);
        var gvm = game.gm.gvm;

        rig.Driver.Tap(game.realBoardElements.First(stone => stone.Bird == gvm.correctAnswer));
        var tappedAt = rig.Driver.Seconds;
        // The stones are down after 0.41 s, while the picture of the next bird is still on its way.
        rig.Driver.WaitUntil(() => game.realBoardElements.All(stone => stone.Node.AnchoredPosition.Y < 1000));
        Assert.Equal(1, gvm.CorrectCount);
        // This is the right bird for the next question, yet the tap must not count while its
        // picture is still on the way.
        rig.Driver.Tap(game.realBoardElements.First(stone => stone.Bird == gvm.correctAnswer));
        Assert.Equal((1, 0), (gvm.CorrectCount, gvm.WrongCount));

        // Going frame by frame stops at the first frame that accepts taps, so the checks below see
        // the picture as it is at that moment; getting there may take up to 2 s.
        while (!game.isInteractable)
        {
            Assert.True(rig.Driver.Seconds - tappedAt < 2);
            rig.Driver.WaitFrames();
        }
        Assert.Equal($"{gvm.correctAnswer}", game.contentQuestion.Sprite?.Name);
        Assert.True(game.contentQuestion.Node.Scale.X > 0.5f);
    }

    [Fact]
    public void TheClockStartsAsTheFirstStonesLandAndAFreshBoardIsDownSoonAfterAWrongTap()
    {
        using var rig = new GameRig();
        // Open is not used here, because it would wait for taps to be accepted before the start
        // could be timed.
        var game = (Game16SceneController)GameVisit.Open(rig.Driver, gameId: 16, level: 2).Game;
        rig.Driver.WaitUntil(() => game.HasBegun);
        var begun = rig.Driver.Seconds;
        rig.Driver.WaitUntil(() => game.Hud.timerPanel.IsTicking);
        // 1 s to the first board, 0.25 s to its stones, 0.2 s before they fall and 0.41 s of falling.
        Assert.Equal(1.86, rig.Driver.Seconds - begun, tolerance: 0.05);

        rig.Driver.Tap(game.realBoardElements.First(stone => stone.Bird != game.gm.gvm.correctAnswer));
        var tapped = rig.Driver.Seconds;
        // After 1 s the old board is 0.5 s into its sinking. Without this wait AllDown could hold
        // at once, with the old stones still in their cells.
        rig.Driver.Wait(1);
        bool AllDown() =>
            game.realBoardElements.All(stone =>
                stone.Node.AnchoredPosition == game.board.PlaceOf(game.board.CellOf(stone.arrayLocationIndex))
            );
        rig.Driver.WaitUntil(AllDown);
        // 0.5 s before the board sinks, 0.7 s of sinking and 0.41 s of the fresh stones' fall.
        Assert.Equal(1.61, rig.Driver.Seconds - tapped, tolerance: 0.05);
    }

    [Fact]
    public void AWrongStoneBringsAFreshBoardWithEveryStoneOnItsOwnCell()
    {
        using var rig = new GameRig();
        var game = Open(rig, level: 5);
        var first = game.gm.gvm.questionList.ToList();

        rig.Driver.Tap(game.realBoardElements.First(stone => stone.Bird != game.gm.gvm.correctAnswer));
        rig.Driver.WaitUntil(() => game.isInteractable);

        Assert.Equal(1, game.gm.gvm.WrongCount);
        Assert.NotEqual(first, game.gm.gvm.questionList);
        Assert.All(
            game.realBoardElements,
            stone => Assert.Equal(game.gm.gvm.questionList[stone.arrayLocationIndex], stone.Bird)
        );
        Assert.Equal(Enumerable.Range(0, 16), Enumerable.Range(0, 16).Select(game.board.CellOf));
    }

    [Fact]
    public void AfterPausesExactlyOneJungleLoopPlays()
    {
        using var rig = new GameRig();
        var game = Open(rig, level: 3);
        var loop = GameAssets.Sound("JungleLoop");
        int Playing() =>
            rig
                .Driver.World.Root.FindAll<AudioSource>(includeInactive: true)
                .Count(source => source.Clip == loop && source.IsPlaying);
        Assert.Equal(1, Playing());

        // Two rounds also catch a loop that is lost or doubled only from the second pause on.
        for (var pause = 0; pause < 2; pause++)
        {
            rig.Driver.Back();
            rig.Driver.Wait(1);
            Assert.Equal(0, Playing());
            rig.Driver.Tap("Resume");
            rig.Driver.WaitUntil(() => !game.Hud.IsPaused);
            rig.Driver.Wait(1);
            Assert.Equal(1, Playing());
        }
    }

    private static Game16SceneController Open(GameRig rig, int level)
    {
        var game = (Game16SceneController)GameVisit.Open(rig.Driver, gameId: 16, level).Game;
        rig.Driver.WaitUntil(() => game.isInteractable);
        return game;
    }
}
