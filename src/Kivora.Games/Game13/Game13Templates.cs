/*
 * Builds the node tree that Game13SceneController drives, and fills its leaf list and both frog
 * properties before play. Leaves and frogs start inactive, and the controller brings them in with
 * each question.
 */
using Kivora.Games.Shared;

namespace Kivora.Games.Game13;

/// <summary>Builds the pond with its two stones, its lily leaves and the frogs.</summary>
internal static class Game13Templates
{
    [Template("Game13")]
    private static Node Game() =>
        GameScreen.Build<Game13SceneController>(game =>
        {
            AddLife(game.Scenery);
            var pond = game.Question;
            pond.Add(GameAssets.Image("start-stone").At(FromMiddle(G13Pond.StartStone)));
            pond.Add(GameAssets.Image("target-stone").At(FromMiddle(G13Pond.TargetStone)));
            // Leaves join the controller's list in the order of G13Pond.Leaves, so an index in a
            // path means the same place in both.
            foreach (var place in G13Pond.Leaves)
            {
                var leaf = pond.Add(GameAssets.Image("leaf").At(FromMiddle(place)).Inactive())
                    .Node.Attach<G13LeafItem>();
                game.leaves.Add(leaf.OnClick(() => game.OnLeafClicked(leaf)));
            }
            game.parentFrog = Frog("BigFrog", pond);
            game.babyFrog = Frog("LittleFrog", pond);
        });

    private static void AddLife(Node scenery)
    {
        scenery.Add(GameAssets.Image("fish").At(-60, 20).Drifting(distance: 90).Swaying(degrees: 7));
        scenery.Add(GameAssets.Image("reeds").At(-460, -780).Swaying(degrees: 2, seconds: 2.6f));
        scenery.Add(GameAssets.Icon("butterfly", 110).At(220, -840).Bobbing());
    }

    /// <summary>
    /// The kind also picks the picture, so "BigFrog" loads "BigFrogLand"; that one picture is both
    /// the frog's node and its first pose.
    /// </summary>
    private static PondFrog Frog(string kind, Node pond)
    {
        var picture = GameAssets.Image($"{kind}Land").Named(kind).Inactive();
        return pond.Add(picture)
            .Node.Attach(
                new PondFrog
                {
                    Kind = kind,
                    SoundKind = kind,
                    pose = picture,
                    frogParent = pond,
                }
            );
    }

    /// <summary>
    /// Turns a place measured from the screen's corner into an offset from its middle: on a 1080 x
    /// 1920 screen, (540, 960) becomes (0, 0).
    /// </summary>
    private static Vector2 FromMiddle(Vector2 place) => place - World.ScreenSize / 2;
}
