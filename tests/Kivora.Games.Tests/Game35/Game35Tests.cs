/*
 * Tests a game in which digital times are dragged to the clocks that show them. The first test
 * answers whole sets through the manager's CheckAnswer and follows the question type, the counts
 * and the score. The others open the scene, wait for IsSetOpen and drag tiles from digitalsList
 * onto digitalSlotsList, whose first slot belongs to questions[0]. They cover the end of time, the
 * cross on a wrong answer and a restart in the middle of a drag.
 */
using Kivora.Games.Game35;
using Kivora.Playtest;

namespace Kivora.Games.Tests;

public sealed class Game35Tests
{
    [Fact]
    public void TheMinutesGetHarderOnlyWhenASetIsDoneAndOnlyOnce()
    {
        using var rig = new GameRig();
        // Level 3: three clocks a set, half hours until eight clocks are right, then quarters.
        var rules = rig.Rules<Game35GameManager>(gameId: 35, level: 3);
        var gvm = rules.gvm;
        List<int> typeAfterEachSet = [];

        // The right answers total 3, 6, 9 and 12 after the four sets. The eighth falls on the
        // second clock of the third set, so the type must stay 2 there and become 3 only when that
        // set ends.
        for (var set = 0; set < 4; set++)
        {
            rules.CreateQuestion();
            Assert.Equal(3, gvm.questions.Select(time => time.hour).Distinct().Count());
            Assert.All(
                gvm.questions,
                time => Assert.Contains(time.minute, Game35GameViewModel.Minutes[gvm.questionType - 1])
            );
            foreach (var (clock, time) in gvm.questions.Index())
            {
                // Moves the hour on by one and stays within 1 to 12: 11 gives 12, and 12 gives 1.
                // The wrong try leaves the clock open for the right one that follows.
                Assert.Equal(G35Verdict.Wrong, rules.CheckAnswer(clock, time with { hour = time.hour % 12 + 1 }));
                var verdict = rules.CheckAnswer(clock, time);
                Assert.Equal(clock == 2 ? G35Verdict.RightAndNext : G35Verdict.Right, verdict);
                if (gvm.CorrectCount == 8)
                    Assert.Equal(2, gvm.questionType);
            }
            typeAfterEachSet.Add(gvm.questionType);
        }

        Assert.Equal([2, 2, 3, 3], typeAfterEachSet);
        // One wrong try on each of three clocks in four sets.
        Assert.Equal(12, gvm.WrongCount);
        Assert.Equal(12 * 6.25f, gvm.Score, 0.01f);
    }

    [Fact]
    public void AtTimeOverTheClocksStopWhereTheyAreAndTheSummaryStillComes()
    {
        using var rig = new GameRig();
        var driver = rig.Driver;
        var game = (Game35SceneController)GameVisit.Open(driver, gameId: 35, level: 1).Game;
        // The little time left must cover the drag and then run out while the slot is still
        // shaking.
        driver.WaitUntil(
            () => game.IsSetOpen && game.Hud.timerPanel.IsStarted && game.Hud.timerPanel.TimeLeft < 1.2f,
            limit: 90
        );
        var (tile, slot) = (game.digitalsList[0], game.digitalSlotsList[0]);
        // A wrong time, so that the slot is still shaking when the time runs out.
        var wrongSlot = game.gm.gvm.questions[0].ToString() == tile.Back.Label!.Value ? game.digitalSlotsList[1] : slot;

        driver.Drag(tile, wrongSlot);
        driver.WaitUntil(() => game.gm.IsEnded);
        var frozen = wrongSlot.Node.Angle;
        driver.Wait(1.5f);

        // A slot at rest would also keep its angle, so a nonzero one proves that the shake was
        // caught halfway.
        Assert.NotEqual(0, frozen);
        Assert.Equal(frozen, wrongSlot.Node.Angle);
        Assert.Single(game.Node.FindAll<SummaryControl>());
    }

    [Fact]
    public void AWrongTimesCrossLeavesTheTimeItJudgesInSight()
    {
        using var rig = new GameRig(language: "tr");
        var game = (Game35SceneController)GameVisit.Open(rig.Driver, gameId: 35, level: 10).Game;
        rig.Driver.WaitUntil(() => game.IsSetOpen && game.Hud.IsPauseButtonActive);
        rig.Driver.Wait(0.7f);
        var slot = game.digitalSlotsList[0];
        var wrong = game.digitalsList.First(time => time.Back.Label!.Value != game.gm.gvm.questions[0].ToString());

        rig.Driver.Drag(wrong, slot);
        rig.Driver.Wait(0.35f);

        // Measured in the slot's own space, since the slot shakes with the time and the cross on it.
        var cross = slot.Node.Children.Single(child => child.TryGet<Image>()?.Sprite == Art.FindSprite("theme/cross"));
        // The cross is a child of the slot, so its local position is already in the slot's space;
        // the label has to go through the screen to get there.
        var badge = Rect.Around(cross.LocalPosition, cross.Size);
        var label = wrong.Back.Label!;
        Assert.True(Matrix3x2.Invert(slot.Node.LocalToScreen, out var toSlot));
        // The left matrix applies first: label to screen, then screen to slot.
        var time = label.TextRect.Transformed(label.Node.LocalToScreen * toSlot);
        Assert.False(badge.Overlaps(time), $"the cross at {badge} covers {label.Value} at {time}");
    }

    [Fact]
    public void ARestartedGameTakesDragsAgain()
    {
        using var rig = new GameRig();
        var driver = rig.Driver;
        var visit = GameVisit.Open(driver, gameId: 35, level: 1);
        var game = (Game35SceneController)visit.Game;
        driver.WaitUntil(() => game.IsSetOpen && game.Hud.IsPauseButtonActive);
        var tile = game.digitalsList[0];
        driver.Press(tile);
        driver.MoveTo(tile.Node.Position + new Vector2(-200, 0), 0.2f);

        // Goes back while the tile is still held, so the drag is cut off by the pause and the
        // pointer is released only afterwards.
        driver.Back();
        driver.Wait(0.6f);
        driver.Release();
        driver.Tap("Restart");
        driver.WaitUntil(() => visit.Next is not null);
        // The restart opens a new scene, so the tiles, slots and counts must be read from it and
        // not from the old one.
        var again = (Game35SceneController)visit.Next!.Game;
        driver.WaitUntil(() => again.IsSetOpen && again.Hud.IsPauseButtonActive);
        driver.Wait(0.7f);
        var right = again.digitalsList.First(time => time.Back.Label!.Value == again.gm.gvm.questions[0].ToString());
        driver.Drag(right, again.digitalSlotsList[0]);

        Assert.Equal(1, again.gm.gvm.CorrectCount);
    }
}
