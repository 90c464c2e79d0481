using Kivora.Games.Game151;
using Kivora.Playtest;

namespace Kivora.Games.Tests;

/// <summary>The glasses of every level on the screen, beside the kitchen behind them.</summary>
public sealed class Game151LayoutTests : IDisposable
{
    /// <summary>How far from the screen's top the kitchen's window and its shelf of jars end, as the backdrop draws them.</summary>
    private const float KitchenWallEnds = 496;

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
}
