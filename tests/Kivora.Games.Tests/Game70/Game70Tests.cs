/*
 * Checks a counting game in which a ball is thrown from a wheel at the slice that bears the number
 * of pictures shown. The rules tests call CreateQuestion over and over and look at the question,
 * the wrong numbers and the size of the board. The scene tests wait for IsAiming before they
 * throw, by dragging from the wheel to a slice's badge or by ThrowCommand with an angle. The right
 * slice is found by counting the active children of the shown picture and comparing that count
 * with each slice's text.
 */
using Kivora.Games.Game70;
using Kivora.Playtest;

namespace Kivora.Games.Tests;

public sealed class Game70Tests
{
    [Theory]
    [InlineData(1, 1, 5, 1, 9)]
    [InlineData(4, 5, 10, 2, 14)]
    [InlineData(13, 14, 20, 11, 24)]
    public void TheWrongNumbersAreDistinctNearTheRangeAndNeverTheCount(
        int level,
        int min,
        int max,
        int lowest,
        int highest
    )
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game70GameManager>(gameId: 70, level);
        for (var question = 0; question < 200; question++)
        {
            rules.CreateQuestion();
            Assert.InRange(rules.currentQuestion, min, max);
            // One of the optionCount places belongs to the right number, so three options need two
            // different wrong ones.
            Assert.Equal(rules.gvm.optionCount - 1, rules.WrongAnswers.Distinct().Count());
            Assert.DoesNotContain(rules.currentQuestion, rules.WrongAnswers);
            // The bounds in the rows lie 3 below min, but not under 1, and 4 above max: 5 to 10
            // allows 2 to 14, and 1 to 5 allows 1 to 9.
            Assert.All(rules.WrongAnswers, wrong => Assert.InRange(wrong, lowest, highest));
        }
    }

    [Theory]
    [InlineData(3, 6, 3, 4)]
    [InlineData(1, 5, 2, 3)]
    [InlineData(8, 10, 5, 5)]
    public void HalfWayToTheOptimumTheBoardGainsOneTargetOnceAndNeverASixth(int level, int half, int before, int after)
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game70GameManager>(gameId: 70, level);
        var grown = new List<bool>();
        // Going on to twice the half shows that the board does not grow again later. At level 3
        // the counts 0 to 5 give three options and 6 to 12 give four.
        for (var right = 0; right <= 2 * half; right++)
        {
            rules.gvm.CorrectCount = right;
            // CreateQuestion returns whether this question enlarged the board, and it reads
            // CorrectCount to decide, so the count is set first.
            grown.Add(rules.CreateQuestion());
            Assert.Equal(right < half ? before : after, rules.gvm.optionCount);
        }
        // Level 8 starts with five options, so before equals after and no question may report
        // growth.
        Assert.Equal(before < after ? 1 : 0, grown.Count(grew => grew));
        Assert.Equal(before < after, grown[half]);
    }

    [Fact]
    public void EveryDirectionFromTheWheelLeadsIntoATargetsTrigger()
    {
        using var rig = new GameRig();
        var game = (Game70SceneController)GameVisit.Open(rig.Driver, gameId: 70, level: 1).Game;
        rig.Driver.WaitUntil(() => game.IsAiming);
        rig.Driver.Wait(1);
        var middle = World.ScreenSize / 2;
        var physics = rig.Driver.World.Physics2D;
        foreach (var board in game.boards)
        {
            // The boards are tested one at a time, so that a trigger of another board cannot fill
            // a gap in this one.
            foreach (var other in game.boards)
                other.Node.Active = other == board;
            var targets = board.categoriesObjects;
            // The order of the list must match the order of the nodes under their parent, so that
            // an index means the same slice in both.
            Assert.All(
                targets,
                target => Assert.Same(target.Node.Parent!.Children[targets.IndexOf(target)], target.Node)
            );
            // Half-degree steps try 720 directions, each at a point 440 units from the middle of
            // the screen.
            for (var angle = 0f; angle < 360; angle += 0.5f)
            {
                // A point on the line between two slices lies in both.
                var entered = physics.CollidersAt(middle + Angles.Direction(angle) * 440);
                var triggers = entered
                    .Where(collider => collider.Node.TryGet<G70CollidersObject>() is not null)
                    .ToList();
                // No trigger at all would mean a gap that a ball could pass through, and more than
                // two would mean slices that overlap beyond their shared line.
                Assert.InRange(triggers.Count, 1, 2);
                Assert.All(triggers, trigger => Assert.Same(trigger.Node, trigger.Node.Parent!.Children[0]));
            }
            // The middle must lie outside the triggers, so that a target is entered only by moving
            // away from it.
            Assert.DoesNotContain(physics.CollidersAt(middle), collider => collider.IsTrigger);
        }
    }

    [Fact]
    public void TheFirstThrowStartsTheClockAgainFromTheFullMinuteAndLaterThrowsDoNot()
    {
        using var rig = new GameRig();
        var game = (Game70SceneController)GameVisit.Open(rig.Driver, gameId: 70, level: 1).Game;
        rig.Driver.WaitUntil(() => game.IsAiming);
        rig.Driver.Wait(5);
        // Some 5 s of aiming have already run off the minute, which proves that the clock was
        // going before the first throw.
        Assert.InRange(game.Hud.timerPanel.TimeLeft, 53, 56);

        game.ThrowCommand(90);
        Assert.InRange(game.Hud.timerPanel.TimeLeft, 59.9f, 60);
        rig.Driver.WaitUntil(() => game.IsAiming);
        rig.Driver.Wait(3);
        game.ThrowCommand(270);
        // A second restart would read close to 60 here. The range expects the 3 s of waiting and
        // the time the first throw took to be gone.
        Assert.InRange(game.Hud.timerPanel.TimeLeft, 54, 57);
    }

    [Fact]
    public void AWrongThrowTurnsTheRightTargetsNumberPlainRedWithoutARing()
    {
        using var rig = new GameRig();
        var game = (Game70SceneController)GameVisit.Open(rig.Driver, gameId: 70, level: 1).Game;
        // The picture may come later than the aim, and the count below is read from it, so both
        // are awaited.
        rig.Driver.WaitUntil(() => game.IsAiming && game.SelectedBoard.g70ImageController.Shown is not null);
        var board = game.SelectedBoard;
        var count = board.g70ImageController.Shown!.Children.Count(picture => picture.IsActiveInTree);
        var right = board.categoriesObjects.First(slice => slice.categoryName.Value == $"{count}");

        rig.Driver.Drag(board.G70Wheel, board.categoriesObjects.First(slice => slice != right).badge);

        // The wait gives up after 2 s and returns false. Looking for the ring only after the
        // number has turned red makes its absence mean something.
        Assert.True(rig.Driver.TryWaitUntil(() => right.categoryName.Color == new Color(1, 0, 0), 2));
        Assert.Null(game.Node.FindByName("Reveal"));
    }

    [Fact]
    public void AWrongThrowBringsTheNextBallAfterSevenTenthsWithItsCrossGoneByThen()
    {
        using var rig = new GameRig();
        var game = (Game70SceneController)GameVisit.Open(rig.Driver, gameId: 70, level: 1).Game;
        rig.Driver.WaitUntil(() => game.IsAiming && game.SelectedBoard.g70ImageController.Shown is not null);
        var board = game.SelectedBoard;
        var count = board.g70ImageController.Shown!.Children.Count(picture => picture.IsActiveInTree);
        var wrong = board.categoriesObjects.First(slice => slice.categoryName.Value != $"{count}");
        var cross = Art.FindSprite("theme/cross");

        rig.Driver.Drag(board.G70Wheel, wrong.badge);
        rig.Driver.WaitUntil(() => game.Manager.ViewModel.WrongCount == 1);
        // Time is taken when the throw is judged and not when it is made, so the ball's flight is
        // left out of the delay.
        var judged = game.World.Time.Now;
        rig.Driver.WaitUntil(() => game.IsAiming);

        // The lower bound follows NextQuestionDelay but the upper one is fixed, so a longer delay
        // in the view model needs a change here too.
        Assert.InRange(game.World.Time.Now - judged, Game70GameViewModel.NextQuestionDelay - 0.05, 0.75);
        // The cross is recognised by its sprite, so it is found wherever it hangs in the scene.
        Assert.DoesNotContain(game.Node.FindAll<Image>(), image => image.Sprite == cross);
    }
}
