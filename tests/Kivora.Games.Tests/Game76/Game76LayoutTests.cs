using Kivora.Games.Game76;
using Kivora.Playtest;

namespace Kivora.Games.Tests;

/// <summary>The animals gathered after a parade, beside the things that lie on the park's grass.</summary>
public sealed class Game76LayoutTests : IDisposable
{
    /// <summary>
    /// The boxes of the things on the grass, as the park's picture draws them, in pixels from the screen's top left:
    /// left, top, right and bottom, shadows and reeds included.
    /// </summary>
    private static readonly (string Thing, float Left, float Top, float Right, float Bottom)[] Things =
    [
        ("the ball", 510, 888, 570, 954),
        ("the mushrooms", 897, 967, 1015, 1015),
        ("the picnic", 25, 1124, 320, 1252),
        ("the pond", 767, 1150, 1062, 1270),
        ("the fountain", 465, 1495, 615, 1662),
        ("a blossom of the middle lane", 65, 1065, 115, 1115),
        ("a blossom of the middle lane", 955, 1095, 1005, 1145),
        ("a blossom below the far lane", 615, 965, 665, 1015),
        ("a blossom below the middle lane", 275, 1345, 325, 1395),
        ("a blossom below the middle lane", 795, 1345, 845, 1395),
    ];

    private readonly GameRig rig = new();

    public void Dispose() => rig.Dispose();

    /// <summary>Two, three, four and five animals, which between them stand at every spot.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    [InlineData(7)]
    [InlineData(15)]
    public void TheGatheredAnimalsStandClearOfEveryThingOnTheGrass(int level)
    {
        var game = (Game76SceneController)GameVisit.Open(rig.Driver, gameId: 76, level).Game;
        rig.Driver.WaitUntil(
            () => game.isInteractable && game.activeAnimals.All(animal => animal.walker.Interactable),
            limit: 60
        );

        var screen = World.ScreenSize.Y;
        foreach (var animal in game.activeAnimals)
        {
            var rect = animal.Node.WorldRect;
            foreach (var (thing, left, top, right, bottom) in Things)
            {
                var box = Rect.FromCorners(new Vector2(left, screen - bottom), new Vector2(right, screen - top));
                Assert.False(rect.Overlaps(box), $"an animal at {rect} stands over {thing}");
            }
        }
    }
}
