/*
 * Checks game 48, in which a frog crosses a lake by landing on stones. The layout test measures
 * the fixed places in G48Lake without a rig. The rule tests deal a crossing with CreateQuestion
 * and feed stones to CheckLanding, which expects Path from its last entry down to its first. The
 * pose test needs no game rules: it moves a node between parents in the rig's world.
 */
using System.Numerics;
using Kivora.Games.Game48;

namespace Kivora.Games.Tests;

public sealed class Game48Tests
{
    /// <summary>
    /// The height that the upper edge of a stone may reach, measured from 0 at the bottom.
    /// </summary>
    private const float BoardTop = 1580;

    [Fact]
    public void EveryHopIsOverBeforeTheNextAtTheQuickestLevelAndNoStonesTouch()
    {
        // The order matters to Radius below, which tells the start and target stones by their
        // index after the ordinary ones.
        Vector2[] places = [.. G48Lake.Stones, G48Lake.StartStone, G48Lake.TargetStone];
        // Every place is paired with every other in both directions, and with itself at a harmless
        // distance of 0. The entry from Offstage leads only to the start stone, so it is added by
        // itself.
        var longest = places
            .SelectMany(from => places.Select(to => Vector2.Distance(from, to)))
            .Append(Vector2.Distance(G48Lake.Offstage, G48Lake.StartStone))
            .Max();
        float Radius(int index) =>
            index < G48Lake.Stones.Count ? G48Lake.StoneSize / 2
            : index == G48Lake.Stones.Count ? G48Lake.StartStoneSize / 2
            : G48Lake.TargetStoneSize / 2;

        Assert.True(longest < 1650, $"the longest hop is {longest} units");
        Assert.Equal(G48Lake.RockPictures, G48Lake.Stones.Count);
        for (var a = 0; a < places.Length; a++)
        {
            Assert.InRange(places[a].Y + Radius(a), 0, BoardTop);
            // Starting at a + 1 takes each pair once and keeps a stone from being measured against
            // itself. Circles that just meet fail too, as the distance must be greater than both
            // radii together.
            for (var b = a + 1; b < places.Length; b++)
                Assert.True(
                    Vector2.Distance(places[a], places[b]) > Radius(a) + Radius(b),
                    $"places {a} and {b} touch"
                );
        }
    }

    [Theory]
    [InlineData(1, 150)]
    [InlineData(4, 133)]
    [InlineData(8, 129)]
    [InlineData(14, 123)]
    public void AFaultlessGameScoresEveryStoneOfEveryCrossing(int level, int score)
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game48GameManager>(gameId: 48, level);
        for (var crossing = 0; crossing < rules.gvm.Rules.QuestionCount; crossing++)
        {
            rules.CreateQuestion();
            // Path runs against the direction of travel, so it is reversed to land on the stones
            // in order.
            foreach (var stone in rules.gvm.Path.Reverse())
                Assert.True(rules.CheckLanding(stone));
            Assert.True(rules.IsCrossingDone);
        }

        Assert.Equal((score, 0), (rules.gvm.Gold, rules.gvm.WrongCount));
        // Six crossings, each with SelectBtnCount right landings.
        Assert.Equal(6 * rules.gvm.Row.SelectBtnCount, rules.gvm.CorrectCount);
    }

    [Fact]
    public void TheFirstStoneOfTheWayIsWrongFirstAndALostCrossingKeepsWhatItEarned()
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game48GameManager>(gameId: 48, level: 1);
        rules.CreateQuestion();
        // Path[0] is the last landing of the crossing, so it is wrong as the first.
        Assert.False(rules.CheckLanding(rules.gvm.Path[0]));
        Assert.Equal((0, 0, 1), (rules.gvm.Gold, rules.gvm.CorrectCount, rules.gvm.WrongCount));
        Assert.Equal(GameQuestionState.Wrong, rules.gvm.questionIndexHudList[0]);

        var five = rig.Rules<Game48GameManager>(gameId: 48, level: 5);
        five.CreateQuestion();
        var path = five.gvm.Path;
        // Steps 4 to 1 are right and earn 5 gold each, 20 in all. Step 0 is then due, so stone 4
        // again is wrong, yet the 20 stays.
        bool[] verdicts = [.. new[] { 4, 3, 2, 1, 4 }.Select(step => five.CheckLanding(path[step]))];

        Assert.Equal([true, true, true, true, false], verdicts);
        Assert.Equal((20, 4, 1), (five.gvm.Gold, five.gvm.CorrectCount, five.gvm.WrongCount));
        Assert.Equal(path.Count, path.Distinct().Count());
        Assert.Equal(path.Count, five.gvm.Pictures.Distinct().Count());
    }

    /// <summary>
    /// Both half turns are tried because -180 and 180 are the same pose, where the sign of an angle
    /// can flip.
    /// </summary>
    [Theory]
    [InlineData(-180f, 0.96f)]
    [InlineData(-37f, 0.9f)]
    [InlineData(125f, 1f)]
    [InlineData(180f, 0.96f)]
    public void AFrogOnATurnedStoneKeepsWhereItSatAndItsTurnAsItStepsOff(float stoneAngle, float stoneScale)
    {
        using var rig = new GameRig();
        var root = rig.Driver.World.Root;
        var stone = root.Add(new Node().At(300, 200).Turned(stoneAngle).Scaled(stoneScale));
        var frog = root.Add(new Node().At(330, 240).Turned(20));
        var place = frog.Position;

        frog.SetParent(stone, keepWorldPose: true);
        Assert.Equal(place.X, frog.Position.X, 0.01f);
        Assert.Equal(place.Y, frog.Position.Y, 0.01f);
        frog.SetParent(root, keepWorldPose: true);

        Assert.Equal(place.X, frog.Position.X, 0.01f);
        Assert.Equal(place.Y, frog.Position.Y, 0.01f);
        // The remainder brings the angle into -180 to 180, so a frog left at 380 or -340 still
        // counts as turned by 20.
        Assert.Equal(20, MathF.IEEERemainder(frog.Angle, 360), 0.01f);
        // The stone's scale, such as 0.96, must be undone when the frog leaves it.
        Assert.Equal(1, frog.Scale.X, 0.001f);
    }
}
