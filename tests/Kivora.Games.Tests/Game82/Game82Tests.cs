/*
 * Draws questions from game 82's rules without a scene, and checks that each pairs the current
 * type with a picture in that type's range.
 */
using Kivora.Games.Game82;
using Kivora.Playtest;

namespace Kivora.Games.Tests;

public sealed class Game82Tests
{
    [Fact]
    public void AnimalsComeFromTheClassesOnTheBoardAndNeverPastTheirPictures()
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game82GameManager>(gameId: 82, level: 11);
        // The highest picture number of types 1 to 5, found at index type - 1.
        int[] most = [43, 25, 47, 46, 38];
        var seen = new HashSet<string>();
        for (var draw = 0; draw < 3000; draw++)
        {
            rules.CreateQuestion();
            var parts = rules.currentQuestion.Split('-');
            var (type, picture) = (int.Parse(parts[0]), int.Parse(parts[1]));
            Assert.Equal(type, rules.ReturnCurrentType());
            Assert.InRange(picture, 1, most[type - 1]);
            seen.Add(rules.currentQuestion);
        }
        Assert.Contains("1-43", seen);
        Assert.Contains("5-38", seen);
        // 43 + 25 + 47 + 46 + 38 = 199 different questions, so with the range check above, each
        // picture of each type must have come up.
        Assert.Equal(most.Sum(), seen.Count);
    }
}
