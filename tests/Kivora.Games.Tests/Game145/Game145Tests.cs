/*
 * Checks the sorting game, in which the animal at the front of a queue is sent to the box on the
 * left or right that holds its kind. The rule tests call CreateQuestion, then keep answering for
 * Queue[0] and read from each outcome whether it was right, which animal joined and whether two
 * boxes changed sides. The scene tests swipe across the screen and check the counts and the bonus.
 * Boxes can trade sides during play, so the right side has to be looked up afresh for each answer.
 */
using Kivora.Games.Game145;
using Kivora.Playtest;

namespace Kivora.Games.Tests;

public sealed class Game145Tests
{
    private static G145Side SideOf(Game145GameManager rules, int kind) => rules.BoxOf(kind).Side;

    private static G145Side Other(G145Side side) => side == G145Side.Left ? G145Side.Right : G145Side.Left;

    [Theory]
    [InlineData(1, 32, 2)]
    [InlineData(8, 64, 5)]
    [InlineData(11, 64, 6)]
    public void EveryAnimalBelongsToOneBoxAndAnimalsJoinUntilSixAreLeft(int level, int animals, int kinds)
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game145GameManager>(gameId: 145, level);
        rules.CreateQuestion();
        var inPlay = rules.leftBoxTypes.Concat(rules.rightBoxTypes).ToList();
        Assert.Equal(kinds, inPlay.Distinct().Count());
        // Together with the distinct count above, this shows that no kind is found in two boxes.
        Assert.Equal(kinds, inPlay.Count);

        var joined = new List<int?>();
        for (var answer = 1; answer <= animals; answer++)
        {
            Assert.All(rules.Queue, kind => Assert.Contains(kind, inPlay));
            var outcome = rules.CheckAnswer(SideOf(rules, rules.Queue[0]));
            Assert.True(outcome.IsRight);
            Assert.Equal(answer == animals, outcome.IsLast);
            joined.Add(outcome.Joining);
        }

        // At level 1 the first 26 of 32 answers each bring a new animal and the last 6 bring none,
        // so the queue runs empty exactly at the end.
        Assert.All(joined[..(animals - 6)], kind => Assert.NotNull(kind));
        Assert.All(joined[(animals - 6)..], kind => Assert.Null(kind));
        Assert.Empty(rules.Queue);
        Assert.True(rules.IsEnded);
    }

    /// <summary>
    /// At level 7 the first trade comes with answer 12 and the next ones 11 answers apart. Level 6
    /// has none in the 48 answers tried.
    /// </summary>
    [Theory]
    [InlineData(7, new[] { 12, 23, 34, 45 })]
    [InlineData(6, new int[0])]
    public void ALeftAndARightBoxTradeSidesOnTheLevelsSchedule(int level, int[] swaps)
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game145GameManager>(gameId: 145, level);
        rules.CreateQuestion();
        var swapped = new List<int>();
        for (var answer = 1; answer <= 48; answer++)
        {
            // The boxes are copied before the answer, because the answer itself may make the trade
            // and the old places are needed for comparison.
            var (left, right) = (rules.leftBoxTypes.ToList(), rules.rightBoxTypes.ToList());
            var outcome = rules.CheckAnswer(SideOf(rules, rules.Queue[0]));
            if (outcome.Swap is not { } swap)
                continue;
            swapped.Add(answer);
            // The two boxes take each other's place: what stood at swap.Left on the left is now at
            // swap.Right on the right, and the other way round.
            Assert.Equal(left[swap.Left], rules.rightBoxTypes[swap.Right]);
            Assert.Equal(right[swap.Right], rules.leftBoxTypes[swap.Left]);
        }
        Assert.Equal(swaps, swapped);
    }

    // At level 1, 25 right answers make 100 and earn the bonus; 24 (96) do not. The score is not capped.
    [Theory]
    [InlineData(25, 100f, true)]
    [InlineData(24, 96f, false)]
    [InlineData(32, 128f, true)]
    public void TheBonusNeedsAScoreOfAHundred(int right, float score, bool paid)
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game145GameManager>(gameId: 145, level: 1);
        rules.CreateQuestion();
        // The right answers come first and the wrong ones after them, so the final score also
        // shows that a wrong answer takes nothing away: 24 right and 8 wrong still leave 96.
        for (var answer = 0; answer < 32; answer++)
        {
            var side = SideOf(rules, rules.Queue[0]);
            Assert.Equal(answer < right, rules.CheckAnswer(answer < right ? side : Other(side)).IsRight);
        }
        Assert.Equal((score, right, 32 - right), (rules.gvm.Score, rules.gvm.CorrectCount, rules.gvm.WrongCount));
        Assert.Equal(paid, rules.CanGiveBonus());
    }

    // A short drag answers nothing; a long one answers once however far it goes on, to the left only if it went left.
    [Theory]
    [InlineData(-150, 0, 0, null)]
    [InlineData(-250, 0, 1, G145Side.Left)]
    [InlineData(-250, -400, 1, G145Side.Left)]
    [InlineData(0, 250, 1, G145Side.Right)]
    public void ASwipeAnswersOnceByTheWayItWent(float dx, float dy, int answers, G145Side? side)
    {
        using var rig = new GameRig();
        var game = (Game145SceneController)GameVisit.Open(rig.Driver, gameId: 145, level: 1).Game;
        Assert.True(rig.Driver.TryWaitUntil(() => game.isInteractable, 30));
        var front = game.visibleAnimals[0];
        // The side is looked up before the swipe, since an answer changes which animal is at the
        // front.
        var rightSide = game.Boxes.First(box => box.animalType == front.animalType).Side;

        var from = new Vector2(540, 900);
        rig.Driver.Press(from);
        rig.Driver.MoveTo(from + new Vector2(dx, dy), 0.2f);
        // A long drag goes on to two and a half times its length under the same touch, which must
        // not answer again. The short one stays where it is, since 150 × 2.5 = 375 would make it a
        // long one.
        rig.Driver.MoveTo(from + new Vector2(dx, dy) * (answers == 0 ? 1 : 2.5f), 0.5f);
        rig.Driver.Release();
        rig.Driver.Wait(0.5f);

        var gvm = game.gm.gvm;
        Assert.Equal(answers, gvm.CorrectCount + gvm.WrongCount);
        // The boxes' sides are not fixed by the test, so the swipe is expected to be right only if
        // the front animal's box happens to be on the side it went to.
        if (side is not null)
            Assert.Equal(side == rightSide ? 1 : 0, gvm.CorrectCount);
    }

    [Fact]
    public void APausedGameTakesNoSwipeAndHoldsTheBonus()
    {
        using var rig = new GameRig();
        var game = (Game145SceneController)GameVisit.Open(rig.Driver, gameId: 145, level: 1).Game;
        Assert.True(rig.Driver.TryWaitUntil(() => game.isInteractable, 30));
        game.Hud.PauseAction();
        rig.Driver.Wait(1);
        var shown = game.g145bonus.Shown;

        // This swipe is 400 long, well past the 250 that answers in a running game, so only the
        // pause can keep the counts at zero.
        rig.Driver.Swipe(new Vector2(540, 900), new Vector2(140, 900));
        rig.Driver.Wait(3);

        Assert.Equal(0, game.gm.gvm.CorrectCount + game.gm.gvm.WrongCount);
        Assert.Equal(shown, game.g145bonus.Shown);
    }
}
