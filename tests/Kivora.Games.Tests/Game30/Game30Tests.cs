/*
 * Checks the game of tapping the odd or even numbers of a board in order. CreateQuestion draws the
 * kind, the board and the list of numbers due, and CheckAnswer then works through that list one
 * tap at a time, whether the tap is right or wrong. Most tests use the rules object alone; one
 * taps bubbles in the opened scene to see how a missed number is marked.
 */
using Kivora.Games.Game30;
using Kivora.Playtest;

namespace Kivora.Games.Tests;

public sealed class Game30Tests
{
    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(10)]
    public void EveryBoardHoldsDifferentNumbersBelowTheLimitAndAsksForItsKindInTheLevelsOrder(int level)
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game30GameManager>(gameId: 30, level);
        // These lists are fetched once and read after each draw, so the test relies on
        // CreateQuestion refilling the same list objects.
        var (row, board, due) = (rules.gvm.Row, rules.gvm.questionList, rules.gvm.correctAnswerList);
        var kinds = new HashSet<bool>();

        for (var draw = 0; draw < 40; draw++)
        {
            rules.CreateQuestion();
            kinds.Add(rules.isEven);

            Assert.Equal(row.CellCount, board.Distinct().Count());
            // The limit itself is excluded: the largest number allowed is MaxNumbers - 1.
            Assert.All(board, number => Assert.InRange(number, 1, row.MaxNumbers - 1));
            // The parity test is evaluated first and then compared with isEven, so 7 is kept when
            // isEven is false.
            var asked = board.Where(number => number % 2 == 0 == rules.isEven).ToList();
            Assert.Equal(row.AnswerQuestionCount, asked.Count);
            // Levels 1 to 5 want the numbers rising, and levels from 6 want them falling.
            Assert.Equal(level < 6 ? asked.Order() : asked.OrderDescending(), due);
        }
        Assert.Equal(2, kinds.Count);
    }

    [Fact]
    public void AWrongTapUsesUpTheNumberDueSoTheBoardEndsAfterAsManyTapsAsItAsksFor()
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game30GameManager>(gameId: 30, level: 1);
        rules.CreateQuestion();
        var due = rules.gvm.correctAnswerList.ToList();

        // With a, b, c due, tapping b is wrong and uses up a. Tapping b again is right, and
        // tapping a is wrong because c is due, so three taps end the board.
        Assert.False(rules.CheckAnswer(due[1], out var first));
        Assert.Equal(due[0], first);
        Assert.True(rules.CheckAnswer(due[1], out _));
        Assert.False(rules.IsBoardDone);
        Assert.False(rules.CheckAnswer(due[0], out var last));

        Assert.Equal(due[2], last);
        Assert.True(rules.IsBoardDone);
        Assert.Equal((1, 2), (rules.gvm.CorrectCount, rules.gvm.WrongCount));
        Assert.Equal(5, rules.gvm.Score, 3);
    }

    [Fact]
    public void AWrongTapMarksTheBubbleDueWithoutARingAndABoardEndingOnItBurstsAtOnce()
    {
        using var rig = new GameRig();
        var game = (Game30SceneController)GameVisit.Open(rig.Driver, gameId: 30, level: 1).Game;
        rig.Driver.WaitUntil(() => game.isInteractable && game.IsSettled);
        var gm = game.gm;
        var tapped = new HashSet<G30Button>();

        // Each pass picks a bubble that is not due, not yet marked and not tapped before, so the
        // board is used up by wrong taps alone.
        while (game.isInteractable)
        {
            var due = gm.gvm.correctAnswerList[gm.CheckedAnswerCount];
            var wrong = game.realBoardElements.First(bubble =>
                bubble.contentInt != due && !bubble.isCorrect && !tapped.Contains(bubble)
            );
            tapped.Add(wrong);
            rig.Driver.Tap(wrong);
        }
        rig.Driver.Wait(0.2f);

        Assert.Null(game.Node.FindByName("Reveal"));
        Assert.All(
            game.realBoardElements.Where(bubble => bubble.isCorrect),
            bubble => Assert.Equal(0, bubble.fit.Alpha)
        );
    }

    [Fact]
    public void TheInstructionNamesTheKindAndTheOrder()
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game30GameManager>(gameId: 30, level: 10);
        var seen = new HashSet<string>();
        // Both kinds must turn up in the forty draws, or one of the two keys would go unchecked.
        for (var draw = 0; draw < 40; draw++)
        {
            rules.CreateQuestion();
            Assert.Equal(rules.isEven ? "instruction4" : "instruction2", rules.InstructionKey);
            seen.Add(rules.InstructionKey);
        }
        Assert.Equal(2, seen.Count);
    }
}
