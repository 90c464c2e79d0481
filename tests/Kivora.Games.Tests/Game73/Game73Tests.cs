/*
 * Checks a game of numbered balls in which two that add up to ten are picked as a pair. The rules
 * tests look at the first deal and at the draw of a further ball, for which CheckBoardList must
 * load the board before CheckForTen and GiveNewNumber read it. The scene tests click balls and
 * follow firstSelectedObject, isSelected and isInteractable, which is off for a short while after
 * a pick. Revealed chooses the balls to ring after a wrong pair and is also tested alone on boards
 * made by hand.
 */
using Kivora.Games.Game73;
using Kivora.Playtest;

namespace Kivora.Games.Tests;

public sealed class Game73Tests
{
    [Theory]
    [InlineData(1)]
    [InlineData(28)]
    public void TheFirstDropHoldsAPairThatMakesTen(int level)
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game73GameManager>(gameId: 73, level);
        for (var deal = 0; deal < 100; deal++)
        {
            rules.CreateQuestion();
            var numbers = rules.gvm.questionBallList;
            Assert.Equal(Game73GameViewModel.Table[level - 1].InitialBallCount, numbers.Count);
            Assert.All(numbers, number => Assert.InRange(number, 1, 9));
            // The promised pair is the first and the last number of the list, so a change in the
            // order of the deal would break this.
            Assert.Equal(10, numbers[0] + numbers[^1]);
        }
    }

    /// <summary>
    /// A ball cannot pair with itself, so a single 5 has no ten while two 5s do.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 2, 3 }, false)]
    [InlineData(new[] { 5 }, false)]
    [InlineData(new[] { 4, 2, 6 }, true)]
    [InlineData(new[] { 5, 3, 5 }, true)]
    public void ANewBallMakesTenWithOneOnTheBoardWhenNoPairDoes(int[] board, bool hasTen)
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game73GameManager>(gameId: 73, level: 1);
        for (var draw = 0; draw < 100; draw++)
        {
            // Loads the board anew for every draw, because GiveNewNumber adds its number to the
            // list and the board would otherwise grow.
            rules.CheckBoardList(board);
            Assert.Equal(hasTen, rules.CheckForTen());
            var number = rules.GiveNewNumber();
            Assert.InRange(number, 1, 9);
            // On the board 1, 2, 3 the new number must be 9, 8 or 7, and beside a lone 5 it must
            // be 5. A board that already has a ten leaves the number free.
            if (!hasTen)
                Assert.Contains(10 - number, board);
            Assert.Equal([.. board, number], rules.gvm.questionBallList);
        }
    }

    [Fact]
    public void ATapTurnedDownWhileTheLastIsFreshLeavesTheBallToBePickedNext()
    {
        using var rig = new GameRig();
        var game = (Game73SceneController)GameVisit.Open(rig.Driver, gameId: 73, level: 28).Game;
        rig.Driver.WaitUntil(() => game.isInteractable && game.Balls.Count() >= 2);
        var (first, second) = (game.Balls.First(), game.Balls.Skip(1).First());

        first.ButtonClick();
        // Comes straight after the first pick, while the scene is not interactable, so it must
        // change nothing.
        second.ButtonClick();
        Assert.Same(first, game.firstSelectedObject);
        Assert.False(second.isSelected);

        rig.Driver.WaitUntil(() => game.isInteractable);
        // Clicking the selected ball again puts it down. The next click is taken with no wait
        // between, so putting a ball down does not hold up the next pick.
        first.ButtonClick();
        Assert.Null(game.firstSelectedObject);
        second.ButtonClick();
        Assert.True(second.isSelected);
        Assert.Same(second, game.firstSelectedObject);
    }

    [Fact]
    public void TheBallUnderTheFingerIsPickedThoughItRollsAwayBeforeTheFingerLifts()
    {
        using var rig = new GameRig();
        var game = (Game73SceneController)GameVisit.Open(rig.Driver, gameId: 73, level: 28).Game;
        rig.Driver.WaitUntil(() => game.isInteractable && game.Balls.Count() >= 2);
        var touched = game.Balls.First();
        var point = rig.Driver.Reach(touched);

        rig.Driver.Press(point);
        // The ball leaves the finger between press and release, so it can only be picked if the
        // press decides.
        touched.Node.Position += new Vector2(400, 0);
        rig.Driver.Release(point);

        Assert.True(touched.isSelected);
        Assert.Same(touched, game.firstSelectedObject);
    }

    [Fact]
    public void AWrongPairIsCrossedAndTheBallThatFitsTheFirstIsRingedButNeitherCrossedBall()
    {
        using var rig = new GameRig();
        var game = (Game73SceneController)GameVisit.Open(rig.Driver, gameId: 73, level: 28).Game;
        // A full board gives the search below plenty to choose from. First throws if no pair fits
        // its conditions.
        rig.Driver.WaitUntil(() => game.isInteractable && game.Balls.Count() >= 20);
        var balls = game.Balls.ToList();
        // Looks for a wrong pair whose first ball has a partner elsewhere on the board. The
        // partner must be another ball than the first, which matters for a 5, and it cannot be the
        // second, since those two do not make ten.
        var (first, second) = balls
            .SelectMany(one => balls.Select(other => (First: one, Second: other)))
            .First(pair =>
                pair.First != pair.Second
                && pair.First.Number + pair.Second.Number != 10
                && balls.Any(ball => ball != pair.First && ball.Number == 10 - pair.First.Number)
            );

        first.ButtonClick();
        // Without this wait the second click would be turned down and no pair would be judged.
        rig.Driver.WaitUntil(() => game.isInteractable);
        second.ButtonClick();
        rig.Driver.Wait(Feedback.RevealDelay + 0.2f);

        Assert.Equal(1, game.gm.gvm.WrongCount);
        // A ring is a Shape named Reveal hung on the ball it marks, so its parent leads back to
        // the ball. A ring on something else would give null.
        var ringed = game
            .Node.FindAll<Shape>()
            .Where(shape => shape.Node.Name == "Reveal")
            .Select(shape => shape.Node.Parent!.TryGet<G73NumberBall>())
            .ToList();
        var partner = Assert.Single(ringed);
        Assert.NotNull(partner);
        Assert.Equal(10, first.Number + partner.Number);
        Assert.NotSame(first, partner);
        Assert.NotSame(second, partner);
    }

    /// <summary>
    /// The first two balls are the crossed pair. In 1, 8, 2, 9 both have partners and the 9 for the
    /// first wins; in 1, 8, 5, 2 only the 8 has one. In 5, 4, 6, 5 the first 5 takes the other 5
    /// and not itself. In 1, 8, 3, 5, 4, 5 neither has one, so the two 5s are shown, and in 1, 8,
    /// 1, 8, 4 nothing makes ten.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1, 8, 2, 9 }, new[] { 3 })]
    [InlineData(new[] { 1, 8, 5, 2 }, new[] { 3 })]
    [InlineData(new[] { 5, 4, 6, 5 }, new[] { 3 })]
    [InlineData(new[] { 1, 8, 3, 5, 4, 5 }, new[] { 3, 5 })]
    [InlineData(new[] { 1, 8, 1, 8, 4 }, new int[0])]
    public void AWrongPairRevealsTheBallThatFitsTheFirstElseTheSecondElseAnotherPairButNeverItself(
        int[] numbers,
        int[] ringed
    )
    {
        using var rig = new GameRig();
        var game = (Game73SceneController)GameVisit.Open(rig.Driver, gameId: 73, level: 1).Game;
        var balls = numbers
            .Select(number =>
            {
                var ball = GameAssets.Make<G73NumberBall>("Game73/NumberBallPrefab", game.gameBoard);
                ball.SetData(number, sprite: null);
                return ball;
            })
            .ToList();

        var revealed = Game73SceneController.Revealed(balls, balls[0], balls[1]);

        // Compares places in the list and not numbers, since equal numbers could hide the wrong
        // ball being chosen.
        Assert.Equal(ringed, revealed.Select(ball => balls.IndexOf(ball)));
    }
}
