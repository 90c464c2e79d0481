/*
 * Checks that the mirror game's pictures can be told apart in each orientation, that its questions
 * do not repeat, and how it answers a wrong tap. The first test compares pixels, the second draws
 * 60 questions from the rules without playing, and the third taps a wrong cell in a running visit
 * and follows the lights and cells over time.
 */
using Kivora.Games.Game10;
using Kivora.Playtest;

namespace Kivora.Games.Tests;

public sealed class Game10Tests
{
    [Fact]
    public void NoPictureLooksLikeItselfWhenMirroredOrTurned()
    {
        const float leastDifference = 0.2f;
        using var rig = new GameRig();
        // The rules are not kept. The call comes first because the sprite names below, such as
        // 1-1, do not say which game they belong to.
        rig.Rules<Game10GameManager>(gameId: 10, level: 1);

        // Steps of 15 degrees cover every turn that a level uses, and those between them.
        var others = Enumerable
            .Range(0, 24)
            .SelectMany(step => new G10Orientation[] { new(15 * step, false), new(15 * step, true) })
            .Where(other => other.IsFlipped || other.Turn is >= 60 and <= 300);
        // Of the 48 orientations the filter keeps the 24 mirrored ones and the 17 plain turns from
        // 60 to 300 degrees. Smaller turns either way, such as 15 or 345, are left out, as they
        // naturally look much like the upright picture.
        Assert.All(
            Enumerable.Range(1, Game10GameViewModel.TotalQuestionImageCount),
            number =>
            {
                var picture = GameAssets.Sprite($"{number}-1")!;
                var center = Pixels.CenterOf(picture);
                var upright = Pixels.Of(picture, center, turn: 0, isFlipped: false);
                // Finds the orientation that comes closest to the upright picture. If even that
                // one differs by 0.2, the others do as well, and its name tells a failing
                // picture's look-alike.
                var (difference, closest) = others
                    .Select(other =>
                        (Pixels.Difference(upright, Pixels.Of(picture, center, other.Turn, other.IsFlipped)), other)
                    )
                    .MinBy(match => match.Item1);
                Assert.True(difference >= leastDifference, $"{picture} differs by {difference:P1} from its {closest}.");
            }
        );
    }

    [Theory]
    [InlineData(2, 2, 1, 1)]
    [InlineData(6, 4, 1, 2)]
    [InlineData(16, 9, 4, 6)]
    public void NoOrientationRepeatsInAGridAndNoPictureInAGame(int level, int cells, int mirrorSides, int turns)
    {
        using var rig = new GameRig();
        var rules = rig.Rules<Game10GameManager>(gameId: 10, level);
        var asked = new List<(string Picture, G10MirrorSide Side, int Turn)>();

        for (var question = 0; question < 60; question++)
        {
            rules.CreateQuestion();

            // The turn is taken modulo 360, so 0 and 360 would count as one orientation, while a
            // flipped cell differs from a plain one at the same turn.
            Assert.Equal(cells, rules.gvm.Cells.DistinctBy(cell => (cell.Turn % 360, cell.IsFlipped)).Count());
            asked.Add((rules.gvm.Picture, rules.gvm.MirrorSide, rules.gvm.zRotation));
        }

        // The 60 pictures must all differ. Sides and turns may repeat, but their distinct numbers
        // must match the row exactly, so at level 16 the questions have to bring up 4 sides and 6
        // turns, neither fewer nor more.
        Assert.Distinct(asked.Select(question => question.Picture));
        Assert.Equal(mirrorSides, asked.DistinctBy(question => question.Side).Count());
        Assert.Equal(turns, asked.DistinctBy(question => question.Turn).Count());
    }

    [Fact]
    public void AWrongTapLightsTheRightCellATenthLaterWithoutARingAndTheNextPictureComesAt1Point1Seconds()
    {
        using var rig = new GameRig();
        var game = (Game10SceneController)GameVisit.Open(rig.Driver, gameId: 10, level: 1).Game;
        rig.Driver.WaitUntil(() => game.IsChoosing);
        // A copy of the list, kept to tell later whether the game still shows these cells or has
        // put new ones in their place.
        var cells = game.cells.ToList();
        var right = cells[game.gm.gvm.AnswerIndex];

        rig.Driver.Tap(cells.First(cell => cell != right));
        // The right cell must be dark 0.05 seconds after the tap and lit at 0.15, which encloses
        // the tenth of a second.
        rig.Driver.Wait(0.05f);
        Assert.False(right.lights.Active);
        rig.Driver.Wait(0.1f);
        Assert.True(right.lights.Active);
        Assert.Null(game.Node.FindByName("Reveal"));

        // Brings the time since the tap to 0.15 + 0.9 = 1.05 seconds, with the old cells still
        // there. At 1.15 they must have been replaced, so the change falls around 1.1.
        rig.Driver.Wait(0.9f);
        Assert.Equal(cells, game.cells);
        rig.Driver.Wait(0.1f);
        Assert.NotEqual(cells, game.cells);
    }
}
