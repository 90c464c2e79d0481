using Kivora.Games.Game104;
using Kivora.Playtest;

namespace Kivora.Games.Tests;

public sealed class Game104Tests
{
    public static TheoryData<int> Chains() => [.. Enumerable.Range(1, G104Chains.Count)];

    // A driven gear stands one pitch circle from its driver, its teeth in the driver's gaps, and turns the other way;
    // every other pair stands clear, so no gear is driven twice or jammed.
    [Theory]
    [MemberData(nameof(Chains))]
    public void NeighboursMeshAndTurnOppositeWaysAndNoOtherGearsTouch(int number)
    {
        var chain = G104Chains.Chain(number);
        Assert.Equal(-1, chain[0].Driver);
        Assert.Equal(1, chain[0].directionForClockwise);
        for (var i = 0; i < chain.Count; i++)
        {
            var gear = chain[i];
            Assert.Equal(-gear.directionForClockwise, gear.directionForCounterClockwise);
            for (var j = 0; j < i; j++)
            {
                var other = chain[j];
                var apart = Vector2.Distance(gear.Position, other.Position);
                if (gear.Driver == j)
                {
                    Assert.Equal(gear.PitchRadius + other.PitchRadius, apart, 0.01f);
                    Assert.Equal(-other.directionForClockwise, gear.directionForClockwise);
                    var shares = ToothShare(other, gear) + ToothShare(gear, other);
                    Assert.Equal(0.5f, shares - MathF.Floor(shares), 0.01f);
                }
                else
                {
                    Assert.True(
                        apart > gear.OuterRadius + other.OuterRadius,
                        $"gears {j} and {i} of chain {number} touch"
                    );
                }
            }
        }
    }

    [Fact]
    public void LaterLevelsAskLongerChains()
    {
        using var rig = new GameRig();
        var lengths = Enumerable
            .Range(1, 6)
            .Select(level => rig.Rules<Game104GameManager>(gameId: 104, level).gvm.Row.Layouts)
            .Select(layouts => layouts.Average(number => G104Chains.Chain(number).Count))
            .ToList();

        Assert.Equal(lengths.Order(), lengths);
        Assert.True(lengths[^1] >= 2 * lengths[0]);
    }

    // Level 1 without a step up: its two chains, each with either driving direction, twice in the same order.
    [Fact]
    public void EachChainComesWithBothDirectionsBeforeAnyRepeats()
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game104GameManager>(gameId: 104, level: 1);

        var asked = Enumerable.Range(0, 8).Select(_ => Answer(rules, isRight: false)).ToList();

        Assert.Equal(4, asked.Take(4).Distinct().Count());
        Assert.Equal(asked.Take(4), asked.Skip(4));
        Assert.Equal([1, 2], asked.Select(question => question.LayoutNumber).Distinct().Order());
        Assert.True(rules.IsEnded);
    }

    [Theory]
    [InlineData(3, new[] { 8, 9, 10, 11 })]
    [InlineData(6, new[] { 16, 17, 18, 19 })]
    public void AfterThreeRightTheNextLevelsChainsComeAtOnce(int level, int[] later)
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game104GameManager>(gameId: 104, level);
        var first = Enumerable.Range(0, 3).Select(_ => Answer(rules, isRight: true)).ToList();
        var rest = Enumerable.Range(0, 5).Select(_ => Answer(rules, isRight: true)).ToList();

        Assert.All(first, question => Assert.Contains(question.LayoutNumber, rules.gvm.Row.Layouts));
        Assert.All(rest, question => Assert.Contains(question.LayoutNumber, later));
        Assert.Equal(level, rules.gvm.Level);
    }

    private static G104Question Answer(Game104GameManager rules, bool isRight)
    {
        var question = rules.CreateQuestion();
        var turns = G104Chains.Chain(question.LayoutNumber)[^1].TurnFor(question.Direction);
        rules.Answer(isRight ? turns : -turns, turns);
        return question;
    }

    /// <summary>The share of a pitch by which a tooth of the gear has passed the line to the other gear.</summary>
    private static float ToothShare(G104Gear gear, G104Gear other)
    {
        var towards = Angles.Of(other.Position - gear.Position);
        var share = (towards - gear.Angle) / (360f / gear.Teeth);
        return share - MathF.Floor(share);
    }

    // A wrong button's cross stands in its top corner toward the other button: clear of the gear in the arrow's
    // middle and of the arrow's outer half, where its head points the way chosen.
    [Fact]
    public void AWrongButtonsCrossLeavesItsArrowInSight()
    {
        using var rig = new GameRig();
        var driver = rig.Driver;
        var game = (Game104SceneController)GameVisit.Open(driver, gameId: 104, level: 10).Game;
        var cross = Art.FindSprite("theme/cross");
        Assert.True(driver.TryWaitUntil(() => game.canClick && game.currentLayout is not null, 30));
        var wrong = game.currentLayout!.answerDirection >= 0 ? game.leftButton : game.rightButton;
        driver.Tap(wrong);
        driver.Wait(0.4f);

        var badge = wrong.Node.FindAll<Image>().Single(image => image.Sprite == cross).Node.WorldRect;
        var arrow = wrong.Face.Children.Single(child => child.TryGet<Image>() is { } image && image.Sprite != cross);
        var icon = arrow.WorldRect;
        var gear = Rect.Around(icon.Center, icon.Size * 0.4f);
        var isLeft = wrong == game.leftButton;
        var outerHalf = new Rect(isLeft ? icon.Min.X : icon.Center.X, icon.Min.Y, icon.Size.X / 2, icon.Size.Y);
        Assert.False(badge.Overlaps(gear), $"{badge} over the gear {gear}");
        Assert.False(badge.Overlaps(outerHalf), $"{badge} over the arrow's head {outerHalf}");
    }
}
