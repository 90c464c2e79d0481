using Kivora.Games.Shared;

namespace Kivora.Games.Game76;

/// <summary>Builds the park with its three running lanes, the animals' spots and the animal.</summary>
internal static class Game76Templates
{
    /// <summary>The height of each lane in the board, from the far one.</summary>
    public static readonly float[] LaneY = [330, -50, -430];

    // Two spots in the far lane, one in the middle and two near, each at an x of its own.
    private static readonly Vector2[] Spots =
    [
        new(-250, LaneY[0]),
        new(250, LaneY[0]),
        new(0, LaneY[1]),
        new(-290, LaneY[2]),
        new(290, LaneY[2]),
    ];

    [Template("Game76")]
    private static Node Game() =>
        GameScreen.Build<Game76SceneController>(game =>
        {
            game.animalParent = game.gameBoard.Add(Ui.Node("Animals", 1080, 1580));
            foreach (var y in LaneY)
                game.startPosition.Add(new Vector2(1080, y));
            game.buttonPosition.AddRange(Spots);
        });

    [Template("Game76/G76Animal")]
    private static Node Animal() =>
        GameAssets
            .Image("1_0")
            .Named("G76Animal")
            .Node.With<G76Animal>(
                (animal, node) =>
                {
                    animal.walker = Walker.On(node.Get<Image>());
                    animal.walker.Clicked = _ => animal.ButtonClick();
                }
            );
}
