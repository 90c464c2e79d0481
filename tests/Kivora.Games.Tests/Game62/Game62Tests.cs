/*
 * Checks a game in which the pictures on a machine's reels are memorised, some are changed, and
 * the player rolls the reels back to what they showed. The rules are tested by calling
 * CreateQuestion and then CheckAnswer with slotImageIDs, which counts as a right answer. The scene
 * tests go through the buttons in the player's order: shuffle, wait for the arrows to work, roll a
 * reel or leave it, submit.
 */
using Kivora.Games.Game62;
using Kivora.Playtest;

namespace Kivora.Games.Tests;

public sealed class Game62Tests
{
    [Theory]
    [InlineData(1, 3, 1)]
    [InlineData(10, 5, 4)]
    public void AMachineHasOnlyDifferentPicturesAndEachStripHoldsThemAllWithItsOwnFirst(
        int level,
        int reels,
        int changes
    )
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game62GameManager>(gameId: 62, level);
        var gvm = rules.gvm;

        for (var question = 0; question < 40; question++)
        {
            rules.CreateQuestion();
            // The pictures shown at first together with those that replaced them in changed slots.
            // An unchanged slot is left out of the second part, as its picture is already in the
            // first.
            var used = gvm.slotImageIDs.Concat(gvm.slotImageIDsCurrent.Where((_, i) => gvm.changedSlots[i] == 1));
            // Level 1 needs 3 + 1 = 4 different pictures and level 10 needs 5 + 4 = 9, so a
            // replacement can never be a picture from another reel.
            Assert.Equal(reels + changes, used.Distinct().Count());
            Assert.All(used, id => Assert.InRange(id, 1, 29));
            Assert.Equal(changes, gvm.changedSlots.Sum());
            for (var i = 0; i < reels; i++)
            {
                Assert.Equal(gvm.changedSlots[i] == 1, gvm.slotImageIDs[i] != gvm.slotImageIDsCurrent[i]);
                Assert.Equal(gvm.slotImageIDsCurrent[i], gvm.slotImageIDsQueue[i][0]);
                // Both sides are sorted because a strip's order is free after its first picture.
                // As the pictures are distinct, equality means that each stands once on the strip.
                Assert.Equal(used.Order(), gvm.slotImageIDsQueue[i].Order());
            }
        }
    }

    [Theory]
    [InlineData(1, 2)]
    [InlineData(6, 3)]
    public void TheTimeToMemoriseGrowsBySecondOnceHalfTheOptimumIsRight(int level, int rightsForLonger)
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game62GameManager>(gameId: 62, level);
        var times = new List<float>();

        for (var question = 0; question < 6; question++)
        {
            rules.CreateQuestion();
            rules.CheckAnswer(rules.gvm.slotImageIDs);
            times.Add(rules.gvm.displayTime);
        }

        // The time is read after each answer. Level 1 gives 20 once and then 21 five times, level
        // 6 gives 20 twice and then 21 four times: one second is added once, and further right
        // answers add no more.
        Assert.Equal(
            [.. Enumerable.Repeat(20f, rightsForLonger - 1), .. Enumerable.Repeat(21f, 7 - rightsForLonger)],
            times
        );
    }

    [Fact]
    public void SixRightMachinesAtLevelEightScore120AndReportTenSecondsAnAnswer()
    {
        using var rig = new GameRig();
        var visit = GameVisit.Open(rig.Driver, gameId: 62, level: 8);
        var rules = (Game62GameManager)visit.Game.Manager;

        for (var question = 0; question < 6; question++)
        {
            rules.CreateQuestion();
            rules.CheckAnswer(rules.gvm.slotImageIDs);
        }
        // End is read only after the game is finished and the summary closed. Six answers for 120
        // points come to 20 each.
        rules.Finish();
        visit.CloseSummary();

        Assert.Equal(
            (120, 6, 0, 10f),
            (visit.End!.score, visit.End.correctCount, visit.End.wrongCount, visit.End.averageAnswerTime)
        );
    }

    [Fact]
    public void ALevelPastTheTableIsPlayedAsTheLast()
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game62GameManager>(gameId: 62, level: 15);

        // Level 15 is brought down to 10, and the row is that of level 10, with 5 reels and 4
        // changes.
        Assert.Equal((10, 5, 4), (rules.gvm.Level, rules.gvm.Row.SlotCount, rules.gvm.Row.ChangeSlotCount));
    }

    [Fact]
    public void SubmitWhileAReelStillRollsJudgesThePictureItRollsTo()
    {
        using var rig = new GameRig();
        var game = (Game62SceneController)GameVisit.Open(rig.Driver, gameId: 62, level: 1).Game;
        rig.Driver.WaitUntil(() => game.ShuffleBtn.Interactable);
        rig.Driver.Tap(game.ShuffleBtn);
        rig.Driver.WaitUntil(() => game.IsTurning && game.Reels.All(reel => reel.arrowInteractable));
        // Level 1 changes one reel, so putting this one right is enough for a right answer.
        var reel = game.Reels[game.gm.gvm.changedSlots.IndexOf(1)];

        // The strip's last picture is one step to the right, so the right arrow wraps round to it.
        rig.Driver.Tap(reel.RightBtn);
        // currentValue names the picture being rolled to as soon as the arrow is tapped, not once
        // the reel stops. The submit at the end depends on this.
        Assert.Equal(reel.imgIDs[^1], reel.currentValue);
        rig.Driver.WaitUntil(() => reel.arrowInteractable);
        rig.Driver.Tap(reel.LeftBtn);
        Assert.Equal(reel.imgIDs[0], reel.currentValue);
        rig.Driver.WaitUntil(() => reel.arrowInteractable);
        // Waits between steps but not after the last one, so the reel is still rolling when the
        // loop ends; the assertion below makes sure of it. The loop ends because the strip holds
        // the wanted picture.
        while (reel.currentValue != reel.correctValue)
        {
            rig.Driver.Tap(reel.LeftBtn);
            if (reel.currentValue != reel.correctValue)
                rig.Driver.WaitUntil(() => reel.arrowInteractable);
        }
        Assert.False(reel.arrowInteractable);
        rig.Driver.Tap(game.SubmitBtn);

        Assert.Equal((1, 0), (game.gm.gvm.CorrectCount, game.gm.gvm.WrongCount));
    }

    [Fact]
    public void AWrongMachineTurnsItsReelsBackWithoutARingAndLeavesAfterOneAndAHalfSeconds()
    {
        using var rig = new GameRig();
        var game = (Game62SceneController)GameVisit.Open(rig.Driver, gameId: 62, level: 1).Game;
        rig.Driver.WaitUntil(() => game.ShuffleBtn.Interactable);
        rig.Driver.Tap(game.ShuffleBtn);
        rig.Driver.WaitUntil(() => game.IsTurning && game.Reels.All(reel => reel.arrowInteractable));
        // The machine's resting place is X = 0, and the checks on its leaving are measured from
        // there.
        rig.Driver.WaitUntil(() => game.Machine.AnchoredPosition.X == 0);

        // Submitted with no reel touched, so the changed one is still wrong.
        rig.Driver.Tap(game.SubmitBtn);
        rig.Driver.Wait(0.6f);
        Assert.All(game.Reels, reel => Assert.Equal(reel.correctValue, reel.currentValue));
        Assert.Null(game.Node.FindByName("Reveal"));
        // The waits add up to 1.4 s here, with the machine still in place, and to 1.6 s after the
        // next one, when it must have moved. The two checks close in on 1.5 s from both sides.
        rig.Driver.Wait(0.8f);
        Assert.Equal(0, game.Machine.AnchoredPosition.X);

        rig.Driver.Wait(0.2f);
        Assert.True(game.Machine.AnchoredPosition.X > 0, "The machine is on its way out.");
    }
}
