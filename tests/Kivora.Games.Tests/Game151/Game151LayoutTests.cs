using Kivora.Games.Game151;
using Kivora.Playtest;

namespace Kivora.Games.Tests;

/// <summary>The glasses of every level on the screen, beside the kitchen behind them.</summary>
public sealed class Game151LayoutTests : IDisposable
{
    /// <summary>How far from the screen's top the kitchen's window and its shelf of jars end, as the backdrop draws them.</summary>
    private const float KitchenWallEnds = 496;

    /// <summary>How far from the screen's bottom the counter under the buttons reaches up.</summary>
    private const float CounterTop = 280;

    private readonly GameRig rig = new();

    public void Dispose() => rig.Dispose();

    public static TheoryData<int> Levels => new(Enumerable.Range(1, 12));

    [Theory]
    [MemberData(nameof(Levels))]
    public void TheStandingGlassesKeepBelowTheWindowAndTheShelfOfJars(int level)
    {
        var game = (Game151SceneController)GameVisit.Open(rig.Driver, gameId: 151, level).Game;
        rig.Driver.WaitUntil(() =>
            game.IsPlaying && game.Holders.Count > 0 && game.Question.AnchoredPosition == Vector2.Zero
        );

        var line = World.ScreenSize.Y - KitchenWallEnds;
        Assert.All(
            game.Holders,
            glass => Assert.True(glass.Node.WorldRect.Top < line, $"a glass reaching {glass.Node.WorldRect.Top} px up")
        );
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void TheGlassesKeepBetweenTheShelfOfJarsAndTheCounterWhereverTheyAreCarried(int level)
    {
        var game = (Game151SceneController)GameVisit.Open(rig.Driver, gameId: 151, level).Game;
        rig.Driver.WaitUntil(() =>
            game.IsPlaying && game.Holders.Count > 0 && game.Question.AnchoredPosition == Vector2.Zero
        );

        var line = World.ScreenSize.Y - KitchenWallEnds;
        var scale = game.holders.Scale.Y;
        // A glass rises highest when it is carried over a glass of the top row, upright above it before it tilts, or
        // when it is lifted there; its box holds its picture at every angle of the tilt.
        var carried = MathF.Max(G151Glass.Lift, G151Glass.PourStand.Y) * scale;
        var topRow = game.Holders.Max(glass => glass.Node.WorldRect.Top);
        Assert.True(topRow + carried < line, $"a carried glass reaching {topRow + carried} px up, past {line}");
        var shelves = game.holders.Children.Where(node => node.Name == "Shelf").ToList();
        Assert.Equal(game.gm.Rows.Length, shelves.Count);
        Assert.All(
            shelves,
            shelf =>
                Assert.True(
                    shelf.WorldRect.Bottom >= CounterTop,
                    $"a shelf reaching down to {shelf.WorldRect.Bottom} px, into the counter"
                )
        );
    }
}
