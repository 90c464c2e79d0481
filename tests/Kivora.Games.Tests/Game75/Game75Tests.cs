/*
 * Checks a game in which boxes with numbers are chosen to add up to a target. The rules test draws
 * many questions and compares the target, the answer and the board with the level's row. The scene
 * test plays one question to its end and watches the boxes named by _correctIndexes change tone.
 */
using Kivora.Games.Game75;
using Kivora.Playtest;

namespace Kivora.Games.Tests;

public sealed class Game75Tests
{
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(9)]
    [InlineData(13)]
    [InlineData(21)]
    public void EveryAnswerNumberIsPositiveAndTogetherTheyMakeTheTarget(int level)
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game75GameManager>(gameId: 75, level);
        var row = rules.gvm.Row;

        for (var question = 0; question < 300; question++)
        {
            rules.CreateQuestion();
            var (target, answer, board) = (rules.gvm.targetNumber, rules.gvm.correctNumbers, rules.gvm.numbers);
            Assert.InRange(target, row.TargetMin, row.TargetMax);
            Assert.Equal(row.AnsBoxCount, answer.Count);
            // No number reaches the target by itself, so one box alone never solves a question.
            Assert.All(answer, number => Assert.InRange(number, 1, target - 1));
            Assert.Equal(target, answer.Sum());
            Assert.Equal(row.BoxCount, board.Count);
            Assert.All(board, number => Assert.InRange(number, 1, target - 1));
            // Each answer number is struck off a copy of the board, so an answer of 3 and 3 needs
            // two boxes with a 3, where a plain Contains would accept one.
            var left = board.ToList();
            Assert.All(answer, number => Assert.True(left.Remove(number), $"{number} of the answer is on the board."));
        }
    }

    [Fact]
    public void ALostQuestionLightsTheBoxesOfTheSumASecondLaterWithoutARing()
    {
        using var rig = new GameRig();
        var game = (Game75SceneController)GameVisit.Open(rig.Driver, gameId: 75, level: 1).Game;
        rig.Driver.WaitUntil(() => game.IsAsking && game.Boxes.All(box => box._isEnabled));

        // Taps from the highest number down and stops tapping once the question is over. ToList
        // fixes the order before the first tap.
        foreach (var box in game.Boxes.OrderByDescending(box => box._number).ToList())
            if (game.IsAsking)
                rig.Driver.Tap(box);
        var rights = game._correctIndexes.Select(i => game.Boxes[i]).ToList();
        // The boxes must still be unlit at 0.5 s and lit at 1.1 s, which puts the change about a
        // second after the last tap.
        rig.Driver.Wait(0.5f);
        Assert.All(rights, box => Assert.NotEqual(Palette.Go, box.box.Tone));
        Assert.Null(game.Node.FindByName("Reveal"));

        rig.Driver.Wait(0.6f);
        Assert.All(rights, box => Assert.Equal(Palette.Go, box.box.Tone));
    }
}
