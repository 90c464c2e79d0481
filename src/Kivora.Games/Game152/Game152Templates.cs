using Kivora.Games.Shared.Sorting;

namespace Kivora.Games.Game152;

/// <summary>Builds the playroom table with the tubes' board above it, the undo and restart buttons and the coin bonus.</summary>
internal static class Game152Templates
{
    public const float BallSize = 132;

    [Template("Game152")]
    private static Node Game() => GameScreen.Build<Game152SceneController>(game => SortTemplates.Board(game));

    /// <summary>An empty tube: its glass, the cork hidden above it, and the room for a raised ball, all taking taps.</summary>
    public static G152Tube Tube(Node parent, int index, Action<G152Tube> tapped)
    {
        var node = parent
            .Add(Ui.Box(Color.White.WithAlpha(0), G152Tube.Width, G152Tube.Height, 0).Named($"Tube {index}"))
            .Node;
        var tube = node.Attach<G152Tube>();
        tube.Index = index;
        node.Add(GameAssets.Image("tube").Sized(G152Tube.GlassWidth, G152Tube.GlassHeight).At(0, -G152Tube.GlassDrop));
        var mouth = G152Tube.GlassHeight / 2 - G152Tube.GlassDrop;
        tube.plug = node.Add(GameAssets.Image("plug").Sized(124, 70).At(0, mouth - 4).Inactive()).Node;
        node.OnClick(() => tapped(tube));
        return tube;
    }

    public static G152Ball Ball(Node parent, string key)
    {
        var node = parent.Add(GameAssets.Image(key).Sized(BallSize, BallSize).Named($"Ball {key}")).Node;
        node.BlocksHits = false;
        var ball = node.Attach<G152Ball>();
        ball.Key = key;
        return ball;
    }
}
