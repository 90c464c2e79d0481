using Kivora.Games.Game75;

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
            Assert.All(answer, number => Assert.InRange(number, 1, target - 1));
            Assert.Equal(target, answer.Sum());
            Assert.Equal(row.BoxCount, board.Count);
            Assert.All(board, number => Assert.InRange(number, 1, target - 1));
            var left = board.ToList();
            Assert.All(answer, number => Assert.True(left.Remove(number), $"{number} of the answer is on the board."));
        }
    }
}
