using Kivora.Games.Shared;

namespace Kivora.Games.Game48;

/// <summary>Builds the lake with its start stone, its stepping stones, the carrot's stone and the frog.</summary>
internal static class Game48Templates
{
    // The pictures face upwards; the frog starts almost so, turned a little to the left.
    private const float StartAngle = 8;

    [Template("Game48")]
    private static Node Game() =>
        GameScreen.Build<Game48SceneController>(game =>
        {
            game.Scenery.Add(GameAssets.Image("duck").At(-380, -700).Drifting(distance: 60).Swaying(degrees: 4));
            var lake = game.Question;
            game.startStone = lake.Add(
                GameAssets.Icon("start-stone", G48Lake.StartStoneSize).At(FromMiddle(G48Lake.StartStone))
            ).Node;
            var target = lake.Add(
                GameAssets.Icon("target-stone", G48Lake.TargetStoneSize).At(FromMiddle(G48Lake.TargetStone))
            ).Node;
            game.targetStone = target;
            game.carrot = target.Add(GameAssets.Image("carrot").At(10, 10).Turned(-30));
            foreach (var place in G48Lake.Stones)
            {
                var image = GameAssets.Icon("rock1", G48Lake.StoneSize);
                var stone = lake.Add(image.At(FromMiddle(place)).Inactive())
                    .Node.Attach(new G48LeafItem { image = image });
                game.leaves.Add(stone.OnClick(() => game.OnLeafClicked(stone)));
            }
            game.parentFrog = Frog(lake);
            game.carrotOnMouth = game.parentFrog.pose.Node.Add(
                GameAssets.Icon("carrot", 90).At(0, 80).Turned(90).Inactive()
            );
        });

    private static PondFrog Frog(Node lake)
    {
        var picture = GameAssets.Icon("FrogLand", G48Lake.FrogSize).Named("Frog").Inactive();
        // The frog rides on its stone; a tap on it belongs to the stone underneath.
        picture.Node.BlocksHits = false;
        return lake.Add(picture)
            .Node.Attach(
                new PondFrog
                {
                    pose = picture,
                    frogParent = lake,
                    Kind = "Frog",
                    LandSoundShare = 1,
                    StartAngle = StartAngle,
                    TurnsFromStart = true,
                }
            );
    }

    private static Vector2 FromMiddle(Vector2 place) => place - World.ScreenSize / 2;
}
