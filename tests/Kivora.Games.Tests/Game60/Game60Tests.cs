/*
 * Checks a game in which one train among several carries different pictures and has to be tapped
 * before its answer time runs out. Level data and the make-up of questions are tested on the rules
 * alone. The remaining tests open the scene at level 1 and follow the clock, the counts and the
 * trains' positions through a right tap, a wrong tap and no tap. Those tests depend on when they
 * act: whether ResponseTimeObject is ticking tells if the trains are still rising or already
 * stand.
 */
using Kivora.Games.Game60;
using Kivora.Playtest;

namespace Kivora.Games.Tests;

public sealed class Game60Tests
{
    /// <summary>
    /// The rows share one shape, 3 trains of 3 boxes with 8 pictures from folder 1 and 1 differing
    /// box, and each departs from it in a single value: 1 picture, 4 differing boxes, 2 trains, 6
    /// trains, folder 6, and 9 pictures. Keep new rows to one change as well, or a refusal no
    /// longer points to its cause.
    /// </summary>
    public static TheoryData<G60Level> Unplayable =>
        [
            // One picture cannot make an odd box, and an odd train cannot differ in more boxes than it has.
            new(
                OptimumQuestionCount: 6,
                TrainCount: 3,
                BoxCount: 3,
                FolderName: 1,
                ImageCount: 1,
                DifferentCellCount: 1,
                ResponseTime: 20
            ),
            new(
                OptimumQuestionCount: 6,
                TrainCount: 3,
                BoxCount: 3,
                FolderName: 1,
                ImageCount: 8,
                DifferentCellCount: 4,
                ResponseTime: 20
            ),
            new(
                OptimumQuestionCount: 6,
                TrainCount: 2,
                BoxCount: 3,
                FolderName: 1,
                ImageCount: 8,
                DifferentCellCount: 1,
                ResponseTime: 20
            ),
            new(
                OptimumQuestionCount: 6,
                TrainCount: 6,
                BoxCount: 3,
                FolderName: 1,
                ImageCount: 8,
                DifferentCellCount: 1,
                ResponseTime: 20
            ),
            new(
                OptimumQuestionCount: 6,
                TrainCount: 3,
                BoxCount: 3,
                FolderName: 6,
                ImageCount: 8,
                DifferentCellCount: 1,
                ResponseTime: 20
            ),
            new(
                OptimumQuestionCount: 6,
                TrainCount: 3,
                BoxCount: 3,
                FolderName: 1,
                ImageCount: 9,
                DifferentCellCount: 1,
                ResponseTime: 20
            ),
        ];

    /// <summary>
    /// With discovery enumeration off, the rows are read when the test runs, so the level records
    /// need not be serialised for the test list. A refusal is any non-null Flaw; its wording is not
    /// compared.
    /// </summary>
    [Theory]
    [MemberData(nameof(Unplayable), DisableDiscoveryEnumeration = true)]
    public void ALevelThatCannotMakeAnOddTrainIsRefused(G60Level level) => Assert.NotNull(level.Flaw);

    [Fact]
    public void EveryGradeHasTwelvePlayableLevels()
    {
        using var rig = new GameRig();
        // Called only for its effect on the rig, ahead of the lookup through the static asset
        // manager below.
        rig.Rules<Game60GameManager>(gameId: 60, level: 1);
        var file = KRAssetBundleManager.instance.GetText("Game60Params")!;

        // Parsing is lazy: each grade's rows are read from the same text inside Assert.All, so a
        // parse error would surface there.
        var levels = Enum.GetValues<Grade>().Select(grade => GameParameters.Parse<G60Level>("", file, grade));

        Assert.All(levels, rows => Assert.Equal(12, rows.Count));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(12)]
    public void EachQuestionHasFreshTrainsAllAlikeButOneThatDiffersInTheLevelsBoxes(int level)
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game60GameManager>(gameId: 60, level);
        var row = rules.gvm.Row;

        for (var question = 0; question < 50; question++)
        {
            rules.CreateQuestion();
            var trains = rules.gvm.trainImagesLists;
            // currentAnswer is the odd train's index in the list, counted from 0.
            var odd = trains[rules.gvm.currentAnswer];
            var others = trains.Where((_, place) => place != rules.gvm.currentAnswer).ToList();

            Assert.Equal(row.TrainCount, trains.Count);
            Assert.All(trains, train => Assert.Equal(row.BoxCount, train.Count));
            // Lists are compared box by box, so the other trains must match in order as well as in
            // content.
            Assert.All(others, train => Assert.Equal(others[0], train));
            // Zip pairs the boxes by place, so this counts places that differ: A, B, C against A,
            // D, C gives 1.
            Assert.Equal(row.DifferentCellCount, odd.Zip(others[0]).Count(pair => pair.First != pair.Second));
            // The dash belongs to the check: without it, folder 1 would also accept a name that
            // begins with 12.
            Assert.All(trains.SelectMany(train => train), picture => Assert.StartsWith($"{row.FolderName}-", picture));
        }
    }

    [Fact]
    public void ATapWhileTheTrainsRiseEndsTheQuestionsAnswerTimeBeforeItStarts()
    {
        using var rig = new GameRig();
        var game = (Game60SceneController)GameVisit.Open(rig.Driver, gameId: 60, level: 1).Game;
        var gvm = game.gm.gvm;
        // The trains take taps before their clock starts, and this test needs that short span. The
        // assertion after it confirms that the tap really comes before the first tick.
        rig.Driver.WaitUntil(
            () => game.isInteractable && game.trains.Count > 0 && rig.Driver.CanTap(game.trains[gvm.currentAnswer]),
            limit: 30
        );
        Assert.False(game.ResponseTimeObject.IsTicking);

        rig.Driver.Tap(game.trains[gvm.currentAnswer]);
        // The trains would have stood by now, and the answer time that was still to start does not.
        rig.Driver.Wait(1.2f);
        Assert.False(game.ResponseTimeObject.IsTicking);
        // currentQuestionIndex counts from 1, so 2 is the second question, while
        // questionIndexHudList counts from 0 and holds that question at index 1.
        rig.Driver.WaitUntil(() => gvm.currentQuestionIndex == 2 && game.ResponseTimeObject.IsTicking, limit: 10);
        // The first question's time would have run out a few seconds into the second one's.
        rig.Driver.Wait(gvm.Row.ResponseTime - 1);

        Assert.Equal((1, 0), (gvm.CorrectCount, gvm.WrongCount));
        Assert.True(game.ResponseTimeObject.IsTicking);
        Assert.Equal(GameQuestionState.Current, gvm.questionIndexHudList[1]);
    }

    [Fact]
    public void AnAnswerTimeThatRunsOutCountsAsAWrongAnswerAndTheGameGoesOn()
    {
        using var rig = new GameRig();
        var game = (Game60SceneController)GameVisit.Open(rig.Driver, gameId: 60, level: 1).Game;
        var gvm = game.gm.gvm;
        rig.Driver.WaitUntil(() => game.ResponseTimeObject.IsTicking, limit: 30);

        // No tap is made. The limit covers the whole answer time and leaves ten seconds for the
        // trains to change.
        rig.Driver.WaitUntil(
            () => gvm.currentQuestionIndex == 2 && game.isInteractable,
            limit: gvm.Row.ResponseTime + 10
        );

        Assert.Equal((0, 1), (gvm.CorrectCount, gvm.WrongCount));
        Assert.Equal(GameQuestionState.Wrong, gvm.questionIndexHudList[0]);
        Assert.Equal(0, gvm.Score);
    }

    // The tapped train jolts for 0.4 s; then the odd one leaves first, and that is all that points it out.
    [Fact]
    public void AWrongTapJoltsTheTappedTrainAndThenSendsTheOddOneOffFirstWithoutARing()
    {
        using var rig = new GameRig();
        var game = (Game60SceneController)GameVisit.Open(rig.Driver, gameId: 60, level: 1).Game;
        var gvm = game.gm.gvm;
        // Once the clock ticks the trains have stopped rising, so the heights noted below are
        // resting heights and can be compared exactly later.
        rig.Driver.WaitUntil(() => game.ResponseTimeObject.IsTicking, limit: 30);
        var odd = game.trains[gvm.currentAnswer];
        var tapped = game.trains.First(train => train != odd);
        var (oddY, tappedY) = (odd.Node.AnchoredPosition.Y, tapped.Node.AnchoredPosition.Y);

        rig.Driver.Tap(tapped);
        // At 0.35 s the jolt of 0.4 s is still going on, so the odd train must not have moved at
        // all yet.
        rig.Driver.Wait(0.35f);
        Assert.Equal(oddY, odd.Node.AnchoredPosition.Y);
        // The cross stands on the locomotive, clear of the pictures that it judges.
        var cross = tapped.Node.Children.Single(child =>
            child.TryGet<Image>()?.Sprite == Art.FindSprite("theme/cross")
        );
        Assert.All(
            tapped.boxes,
            box => Assert.False(cross.WorldRect.Overlaps(box.Node.WorldRect), $"the cross covers {box.Node.WorldRect}")
        );
        // Now 0.75 s after the tap: the jolt is over and the odd train has been leaving for about
        // 0.35 s, while the tapped one is still at its resting height. A change to either duration
        // has to keep both checks inside this gap.
        rig.Driver.Wait(0.4f);
        Assert.NotEqual(oddY, odd.Node.AnchoredPosition.Y);
        Assert.Equal(tappedY, tapped.Node.AnchoredPosition.Y);
        // Searches the nodes of the whole world, not just the game's own, so a ring hung elsewhere
        // would be found too.
        Assert.DoesNotContain(Sight.Nodes(game.Node.World), node => node.Name == "Reveal");
    }
}
