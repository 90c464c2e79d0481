/*
 * Checks the game in which a monster must stand or crouch as the call says. The first tests cover
 * the level data and the random order of calls without a scene. The others play the opened scene,
 * where a call opens a window for a tap and the posture at the window's end is judged. They
 * therefore wait for the scene's state rather than for fixed times before tapping, and count
 * verdicts to learn that a window has closed.
 */
using Kivora.Games.Game22;
using Kivora.Playtest;

namespace Kivora.Games.Tests;

public sealed class Game22Tests
{
    /// <summary>
    /// Each row sets one value to zero and keeps the others playable, so a refusal can only come
    /// from that value.
    /// </summary>
    public static TheoryData<G22Level> Unplayable =>
        [
            new(OptimumQuestionCount: 0, ResponseTime: 2, QuestionCount: 9),
            new(OptimumQuestionCount: 8, ResponseTime: 0, QuestionCount: 9),
            new(OptimumQuestionCount: 8, ResponseTime: 2, QuestionCount: 0),
        ];

    /// <summary>
    /// Flaw is null for a playable level. Enumeration at discovery is turned off, so xUnit reads
    /// the rows when the test runs and need not serialize G22Level.
    /// </summary>
    [Theory]
    [MemberData(nameof(Unplayable), DisableDiscoveryEnumeration = true)]
    public void ALevelWithoutScoreTimeOrCallsIsRefused(G22Level level) => Assert.NotNull(level.Flaw);

    [Fact]
    public void EveryShippedLevelOfEveryGradeCanBePlayed()
    {
        using var rig = new GameRig();
        rig.Rules<Game22GameManager>(gameId: 22, level: 1);
        var file = KRAssetBundleManager.instance.GetText("Game22Params")!;

        // The query is lazy: the file is parsed for a grade only when Assert.All reaches it.
        var levels = Enum.GetValues<Grade>().Select(grade => GameParameters.Parse<G22Level>("", file, grade));

        Assert.All(levels, rows => Assert.Equal(10, rows.Count));
    }

    [Fact]
    public void NoWordIsCalledFourTimesInARowCountingTheOpeningDwarfAndBothComeUp()
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game22GameManager>(gameId: 22, level: 1);
        // The opening posture goes in first, so a run that starts with it is measured too.
        List<bool> calls = [rules.gvm.isStandUp];

        for (var question = 0; question < 2000; question++)
        {
            rules.CreateQuestion();
            calls.Add(rules.gvm.isStandUp);
        }

        Assert.False(calls[0]);
        // For each start i this counts how many equal calls follow without a break, then takes the
        // longest. The calls dwarf, dwarf, giant give 2 from the first start. Skip(1) only drops
        // the last start, whose run could be no longer than 1.
        var longestRun = calls
            .Skip(1)
            .Select((_, i) => calls.Skip(i).TakeWhile(call => call == calls[i]).Count())
            .Max();
        // Equality tests both sides: a run of 4 breaks the rule, and a longest run of 2 over 2000
        // draws would mean that threes are ruled out as well.
        Assert.Equal(3, longestRun);
        Assert.InRange(calls.Count(call => call), 800, 1200);
    }

    [Fact]
    public void TheOpeningTapCountsOnlyFromTheOpeningCallOnAndOnceAsRight()
    {
        using var rig = new GameRig();
        var game = (Game22SceneController)GameVisit.Open(rig.Driver, gameId: 22, level: 1).Game;
        rig.Driver.WaitUntil(() => game.Hud.IsPauseButtonActive);

        // The arrows already point, but the call has not been heard.
        rig.Driver.Wait(0.5f);
        rig.Driver.Tap(game.monster);
        rig.Driver.Wait(0.3f);
        // The early tap left no trace: the monster still stands, nothing is counted and no call is
        // written.
        Assert.True(game.monster.standUp);
        Assert.Equal((0, ""), (game.gm.gvm.CorrectCount, game.call.Written));
        Assert.All(game.arrows, arrow => Assert.True(arrow.IsAlive));

        rig.Driver.WaitUntil(() => game.isInteractable);
        Assert.Equal(GameAssets.Text("Dwarf") + " !!!", game.call.Written);
        rig.Driver.Tap(game.monster);
        // The first tap brings the monster down as called. If the second one counted, it would
        // stand up again or be judged a second time.
        rig.Driver.Tap(game.monster);
        rig.Driver.Wait(0.3f);

        Assert.False(game.monster.standUp);
        Assert.Equal((1, 0), (game.gm.gvm.CorrectCount, game.gm.gvm.WrongCount));
        Assert.Equal(GameQuestionState.Right, game.gm.gvm.questionIndexHudList[0]);
        Assert.All(game.arrows, arrow => Assert.False(arrow.IsAlive));
    }

    [Fact]
    public void ACallWithoutAClipTakesNoTimeAndIsStillWritten()
    {
        using var rig = new GameRig();
        var game = (Game22SceneController)GameVisit.Open(rig.Driver, gameId: 22, level: 1).Game;
        rig.Driver.WaitUntil(() => game.HasBegun);

        // Say returns the seconds that the call takes. Without a clip that is 0, yet the text must
        // still be up 0.6 seconds later.
        var seconds = game.call.Say("Giant", clip: null);
        rig.Driver.Wait(0.6f);

        Assert.Equal(0, seconds);
        Assert.Equal("Giant !!!", game.call.BaloonText.Value);
    }

    [Fact]
    public void AMonsterLeftAloneInTheCalledPostureIsRightAndATapInTheSameWindowCountsOnce()
    {
        using var rig = new GameRig();
        var game = (Game22SceneController)GameVisit.Open(rig.Driver, gameId: 22, level: 1).Game;
        rig.Driver.WaitUntil(() => game.isInteractable);
        // This tap answers the opening call, which is question 1. From here on the number of
        // verdicts equals the number of the question just closed.
        rig.Driver.Tap(game.monster);
        var gvm = game.gm.gvm;

        for (var question = 2; question <= 6; question++)
        {
            // Both conditions are needed: the index shows that the new call has come, and
            // isInteractable that its window is open.
            rig.Driver.WaitUntil(() => game.isInteractable && gvm.currentQuestionIndex == question);
            var fits = gvm.isStandUp == game.monster.standUp;
            // If the posture already fits, leaving the monster alone is the right answer.
            // Otherwise the first tap corrects it and the second, in the same window, must not
            // turn it back.
            if (!fits)
            {
                rig.Driver.Tap(game.monster);
                rig.Driver.Tap(game.monster);
            }
            rig.Driver.WaitUntil(() => gvm.CorrectCount + gvm.WrongCount == question);
            rig.Driver.Wait(0.2f);

            Assert.Equal(gvm.isStandUp, game.monster.standUp);
        }
        Assert.Equal((6, 0), (gvm.CorrectCount, gvm.WrongCount));
    }
}
