using Kivora.Games.Game80;
using Kivora.Playtest;

namespace Kivora.Games.Tests;

/// <summary>The column of locks between the key and the bench, at every number of locks, at a child's size.</summary>
public sealed class Game80LayoutTests : IDisposable
{
    /// <summary>How far from the screen's top the cabinet ends, as the backdrop draws it; the bench and its tools lie below.</summary>
    private const float CabinetEnds = 1716;

    /// <summary>The least room between the screen's side and anything on the board.</summary>
    private const float Margin = 36;

    private readonly GameRig rig = new();

    public void Dispose() => rig.Dispose();

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    [InlineData(12)]
    public void EveryLockStandsInTheCabinetBelowTheKey(int level)
    {
        var game = (Game80SceneController)GameVisit.Open(rig.Driver, gameId: 80, level).Game;
        rig.Driver.WaitUntil(() => game.isEnabled && game.Question.AnchoredPosition == Vector2.Zero);
        // The key grows to its size first.
        rig.Driver.Wait(0.5f);

        var cabinetEnd = World.ScreenSize.Y - CabinetEnds;
        var keyBottom = game.gear.Node.WorldRect.Bottom;
        Assert.All(
            game.Shown,
            lockPiece =>
            {
                var rect = lockPiece.plate.Node.WorldRect;
                Assert.True(rect.Bottom > cabinetEnd, $"a lock reaching down to {rect.Bottom} px");
                Assert.True(
                    rect.Top < keyBottom,
                    $"a lock reaching up to {rect.Top} px, under a key ending at {keyBottom}"
                );
            }
        );
    }

    [Fact]
    public void AtTheLastLevelEveryShapeOfTheKeyAndTheLocksSpans120Px()
    {
        var game = (Game80SceneController)GameVisit.Open(rig.Driver, gameId: 80, level: 12).Game;
        rig.Driver.WaitUntil(() => game.isEnabled && game.Question.AnchoredPosition == Vector2.Zero);
        rig.Driver.Wait(0.5f);

        var shapes = game
            .Shown.SelectMany(lockPiece => lockPiece.holes)
            .Concat(game.gear.keys)
            .Where(image => image.Node.Active)
            .ToList();
        Assert.Equal(5 * 7, shapes.Count);
        Pixels.AssertEachDrawnAcross(shapes, 120);
    }

    [Fact]
    public void AtTheLastLevelTheKeysBowAndTheLocksKeepTheScreensMargins()
    {
        var game = (Game80SceneController)GameVisit.Open(rig.Driver, gameId: 80, level: 12).Game;
        rig.Driver.WaitUntil(() => game.isEnabled && game.Question.AnchoredPosition == Vector2.Zero);
        rig.Driver.Wait(0.5f);

        var screen = World.ScreenSize.X;
        var pieces = game.Shown.Select(lockPiece => lockPiece.plate.Node).Append(game.gear.RotationObject);
        Assert.All(
            pieces,
            piece =>
            {
                var rect = piece.WorldRect;
                Assert.True(
                    rect.Left >= Margin && rect.Right <= screen - Margin,
                    $"{piece.Name} from {rect.Left:0} to {rect.Right:0} px on a screen {screen} px wide"
                );
            }
        );
    }
}
