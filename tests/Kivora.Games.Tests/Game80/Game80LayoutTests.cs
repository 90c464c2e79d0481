using Kivora.Games.Game80;
using Kivora.Playtest;

namespace Kivora.Games.Tests;

/// <summary>The column of locks between the key and the bench, at every number of locks.</summary>
public sealed class Game80LayoutTests : IDisposable
{
    /// <summary>How far from the screen's top the pegboard ends, as the backdrop draws it; the bench and its tools lie below.</summary>
    private const float PegboardEnds = 1680;

    private readonly GameRig rig = new();

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    [InlineData(12)]
    public void EveryLockStandsOnThePegboardBelowTheKey(int level)
    {
        var game = (Game80SceneController)GameVisit.Open(rig.Driver, gameId: 80, level).Game;
        rig.Driver.WaitUntil(() => game.isEnabled && game.Question.AnchoredPosition == Vector2.Zero);
        // The key grows to its size first.
        rig.Driver.Wait(0.5f);

        var pegboardEnd = World.ScreenSize.Y - PegboardEnds;
        var keyBottom = game.gear.Node.WorldRect.Bottom;
        Assert.All(
            game.Shown,
            lockPiece =>
            {
                var rect = lockPiece.plate.Node.WorldRect;
                Assert.True(rect.Bottom > pegboardEnd, $"a lock reaching down to {rect.Bottom} px");
                Assert.True(
                    rect.Top < keyBottom,
                    $"a lock reaching up to {rect.Top} px, under a key ending at {keyBottom}"
                );
            }
        );
    }
}
