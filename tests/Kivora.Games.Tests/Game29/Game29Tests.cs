/*
 * Checks the shape-and-shadow game for fair pictures and fair order. One theory compares the
 * pixels of the two shadows in each pair, since a pair that looks alike would have no clear
 * answer. The other test plays thirty right answers on the rules object and checks what was asked
 * and counted.
 */
using Kivora.Games.Game29;

namespace Kivora.Games.Tests;

public sealed class Game29Tests
{
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(5)]
    [InlineData(7)]
    [InlineData(9)]
    public void NoShadowFitsTheOtherShapeOfItsPairUnderAnyTurnOrMirror(int level)
    {
        // A cell of the largest shapes is about a twenty-fifth of the picture; a plain difference is most of one.
        const float leastDifference = 0.025f;
        using var rig = new GameRig();
        var group = rig.Rules<Game29GameManager>(gameId: 29, level).gvm.groupId;
        // 24 steps of 15 degrees, each plain and mirrored, give 48 ways to lay the second shadow
        // over the first.
        var turns = Enumerable
            .Range(0, 24)
            .SelectMany(step => new[] { (15f * step, false), (15f * step, true) })
            .ToList();

        // Faint pairs are gathered instead of failing at the first, so one run names all that need
        // redrawing.
        var faint = new List<string>();
        for (var pair = 1; pair <= Game29GameViewModel.totalImageGroup; pair++)
        {
            // Pair 3 is made of shadows 5 and 6 of the group.
            var (first, second) = (Shadow(group, 2 * pair - 1), Shadow(group, 2 * pair));
            var upright = Pixels.Of(first, Pixels.CenterOf(first), turn: 0, isFlipped: false);
            var closest = turns.Min(turn =>
                Pixels.Difference(upright, Pixels.Of(second, Pixels.CenterOf(second), turn.Item1, turn.Item2))
            );
            if (closest < leastDifference)
                faint.Add($"pair {pair} of group {group} differs by {closest:P1}");
        }
        Assert.True(faint.Count == 0, string.Join("; ", faint));
    }

    [Fact]
    public void AChildWhoAnswersRightAtOnceGetsEveryPairBeforeAnyComesAgainAndNeverRunsOut()
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game29GameManager>(gameId: 29, level: 10);
        var asked = new List<string>();

        // Thirty questions go past the 25 pairs, so the last five show that drawing goes on once
        // all have been asked.
        for (var question = 0; question < 30; question++)
        {
            rules.CreateQuestion();
            asked.Add(rules.gvm.firstImgStr);
            Assert.Equal(rules.gvm.rightAnswer.Replace("Shape", "Shadow"), rules.gvm.rightShadow);
            Assert.True(rules.CheckAnswer(rules.gvm.rightAnswer));
        }

        Assert.Equal(Game29GameViewModel.totalImageGroup, asked.Take(25).Distinct().Count());
        Assert.All(asked, first => Assert.StartsWith("Shape5-", first));
        Assert.Equal((30, 0, 333), (rules.gvm.CorrectCount, rules.gvm.WrongCount, rules.gvm.Gold));
    }

    private static Sprite Shadow(int group, int number) => GameAssets.Sprite($"Shadow{group}-{number}")!;
}
