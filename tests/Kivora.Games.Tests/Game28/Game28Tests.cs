/*
 * Checks the game in which a player tells which camera a view of things on a board was taken from.
 * The first two theories play whole games on the rules object, calling CreateQuestion until it
 * returns false and giving the right camera each time. The other two open the scene at level 1 and
 * follow a right and a wrong tap through button looks and timing.
 */
using Kivora.Games.Game28;
using Kivora.Playtest;

namespace Kivora.Games.Tests;

public sealed class Game28Tests
{
    /// <summary>
    /// Despite its name, free lists the cells that must stay empty. Cells 4, 40, 48 and 84 are the
    /// middles of the board's sides, and 0, 8, 80 and 88 are its corners.
    /// </summary>
    [Theory]
    [InlineData(1, 4, new[] { 4, 40, 48, 84 })]
    [InlineData(4, 4, new[] { 4, 40, 48, 84 })]
    [InlineData(5, 8, new[] { 4, 40, 48, 84, 0, 8, 80, 88 })]
    [InlineData(9, 8, new[] { 4, 40, 48, 84, 0, 8, 80, 88 })]
    public void ThingsStandApartOnCellsLeftFreeOfCamerasAndTheCameraIsOneOfTheLevels(int level, int cameras, int[] free)
    {
        using var rig = new GameRig();
        HashSet<int> seenCameras = [];
        // Cameras are drawn at random, so indices are gathered over fifteen games before the full
        // set is compared.
        for (var game = 0; game < 15; game++)
        {
            var rules = rig.Rules<Game28GameManager>(gameId: 28, level);
            while (rules.CreateQuestion())
            {
                var cells = rules.gvm.objectBoardIndex;
                Assert.Equal(rules.gvm.objectCounts, cells.Count);
                Assert.Equal(cells.Count, cells.Distinct().Count());
                Assert.Equal(cells.Count, rules.gvm.objectNames.Distinct().Count());
                // A cell is two digits, each from 0 to 8, so 48 is a cell while 49 is not.
                Assert.All(
                    cells,
                    cell => Assert.True(cell is >= 0 and <= 88 && cell % 10 != 9 && !free.Contains(cell))
                );
                Assert.DoesNotContain("13", rules.gvm.objectNames);
                seenCameras.Add(rules.gvm.cameraIndex);
                rules.CheckAnswer(rules.gvm.cameraIndex);
            }
        }

        // Equality works both ways: with 4 cameras, each of 0 to 3 must have turned up and no
        // other index may have.
        Assert.Equal(Enumerable.Range(0, cameras), seenCameras.Order());
    }

    /// <summary>
    /// At level 1 the third question has 4 things instead of 3, and later right answers add no
    /// more. Level 9 stays at 11.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 3, 3, 4, 4, 4, 4 })]
    [InlineData(9, new[] { 11, 11, 11, 11, 11, 11, 11, 11 })]
    public void HalfTheOptimumRightAddsOneThingOnceButAtTheLastLevel(int level, int[] counts)
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game28GameManager>(gameId: 28, level);
        List<int> shown = [];
        while (rules.CreateQuestion())
        {
            shown.Add(rules.gvm.objectBoardIndex.Count);
            rules.CheckAnswer(rules.gvm.cameraIndex);
        }

        Assert.Equal(counts, shown);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnAnswerMarksTheRightCamerasButtonAloneAtOnceWithoutARingAndLeavesTheTappedWrongOnePlain(bool tapsRight)
    {
        using var rig = new GameRig();
        var game = (Game28SceneController)GameVisit.Open(rig.Driver, gameId: 28, level: 1).Game;
        rig.Driver.WaitUntil(() => game.isInteractable);
        var right = game.buttons[game.gm.gvm.cameraIndex];
        var tapped = tapsRight ? right : game.buttons.First(button => button != right && button.Active);
        // The sprite is kept from before the tap, as the later check is that a wrongly tapped
        // button did not change.
        var plain = tapped.Children[0].Get<Image>().Sprite;

        rig.Driver.Tap(tapped);
        rig.Driver.WaitFrames();
        // Even after a wrong tap the look goes on the right camera's button; button-wrong tells
        // the player that the answer was missed.
        var look = GameAssets.Sprite(tapsRight ? "button-right" : "button-wrong");
        Assert.NotNull(look);
        Assert.Equal(look, right.Children[0].Get<Image>().Sprite);
        if (!tapsRight)
            Assert.Equal(plain, tapped.Children[0].Get<Image>().Sprite);

        rig.Driver.Wait(0.5f);
        Assert.Null(game.Node.FindByName("Reveal"));
        Assert.DoesNotContain(
            game.buttons.SelectMany(button => button.FindAll<Image>(includeInactive: true)),
            image => image.Sprite == Art.FindSprite("theme/cross")
        );
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheThingsShrinkHalfASecondAfterAnAnswerAndTheNextQuestionComesASecondAfterIt(bool tapsRight)
    {
        using var rig = new GameRig();
        var game = (Game28SceneController)GameVisit.Open(rig.Driver, gameId: 28, level: 1).Game;
        rig.Driver.WaitUntil(() => game.isInteractable);
        rig.Driver.Wait(0.5f);
        // A copy is needed because these same things are checked after the game has destroyed
        // them.
        var things = game.OldListObject.ToList();
        var right = game.gm.gvm.cameraIndex;

        // The remainder keeps the wrong index in range: with 4 cameras and 3 as the right one,
        // button 0 is tapped.
        rig.Driver.Tap(game.buttons[tapsRight ? right : (right + 1) % game.gm.gvm.Row.CameraCount]);
        // The waits add up from the tap: full size at 0.45 s, shrinking at 0.55 s, gone but still
        // on question 1 at 0.95 s, and question 2 open at 1.05 s.
        rig.Driver.Wait(0.45f);
        Assert.All(things, thing => Assert.Equal(Game28SceneController.StandScale, thing.Scale3));
        rig.Driver.Wait(0.1f);
        Assert.All(things, thing => Assert.True(thing.Scale3.X < Game28SceneController.StandScale.X));
        rig.Driver.Wait(0.4f);
        Assert.All(things, thing => Assert.False(thing.IsAlive));
        Assert.Equal((1, false), (game.gm.gvm.currentQuestionIndex, game.isInteractable));
        rig.Driver.Wait(0.1f);
        Assert.Equal((2, true), (game.gm.gvm.currentQuestionIndex, game.isInteractable));
    }
}
