using System.Numerics;
using Kivora.Games.Game13;
using Kivora.Games.Shared;

namespace Kivora.Games.Tests;

public sealed class Game13Tests
{
    [Fact]
    public void EveryLevelOfEveryGradeFitsThePondAndLeavesTimeForTheLongestJump()
    {
        using var rig = new GameRig();
        rig.Rules<Game13GameManager>(gameId: 13, level: 1);
        var file = KRAssetBundleManager.instance.GetText("Game13Params")!;
        Vector2[] places = [.. G13Pond.Leaves, G13Pond.BigStartSeat, G13Pond.TargetStone];
        var longest = places
            .SelectMany(from => places.Select(to => Vector2.Distance(from, to)))
            .Append(Vector2.Distance(G13Pond.Offstage, G13Pond.BigStartSeat))
            .Max();

        var rows = Enum.GetValues<Grade>().SelectMany(grade => GameParameters.Parse<G13Level>("", file, grade));

        Assert.All(
            rows,
            row =>
            {
                Assert.InRange(row.SelectBtnCount, 2, G13Pond.Leaves.Count);
                Assert.Equal(row.QuestionCount * row.SelectBtnCount, row.OptimumQuestionCount);
                Assert.True(longest / PondFrog.JumpSpeed < row.DisplayTime + 0.6f);
            }
        );
    }

    [Fact]
    public void ALostPathKeepsWhatItsRightLeavesEarned()
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game13GameManager>(gameId: 13, level: 6);
        rules.CreateQuestion();

        bool[] verdicts = [.. new[] { 0, 1, 3 }.Select(step => rules.CheckLanding(rules.gvm.Path[step]))];

        Assert.Equal([true, true, false], verdicts);
        Assert.Equal((10, 2, 1), (rules.gvm.Gold, rules.gvm.CorrectCount, rules.gvm.WrongCount));
        Assert.Equal(GameQuestionState.Wrong, rules.gvm.questionIndexHudList[0]);
    }
}
