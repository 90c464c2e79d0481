using Kivora.Playtest;

namespace Kivora.Games.Tests;

/// <summary>The sides by which games' start screens leave, and how long a game waits before it hands its end back.</summary>
public sealed class ComingAndGoingTests : IDisposable
{
    private readonly GameRig rig = new();

    private Driver Driver => rig.Driver;

    public void Dispose() => rig.Dispose();

    // The board games share one setup; each leaves by the side of its own.
    [Theory]
    [InlineData(151, ScreenAnimationSide.Right)]
    [InlineData(152, ScreenAnimationSide.Right)]
    [InlineData(153, ScreenAnimationSide.Top)]
    [InlineData(154, ScreenAnimationSide.Right)]
    [InlineData(155, ScreenAnimationSide.Right)]
    [InlineData(156, ScreenAnimationSide.Right)]
    [InlineData(160, ScreenAnimationSide.Top)]
    public void TheStartScreenLeavesByItsGamesSide(int gameId, ScreenAnimationSide side)
    {
        var game = GameVisit.Open(Driver, gameId, level: 1).Game;
        var start = game.Node.Find<GameStartController>()!.Node;
        var last = start.AnchoredPosition;

        Driver.WaitUntil(
            () =>
            {
                if (!start.IsAlive)
                    return true;
                last = start.AnchoredPosition;
                return false;
            },
            what: "the start screen to leave"
        );

        // Seen last a frame before it has gone all the way.
        Assert.True(Vector2.Distance(side.Offset, last) < side.Offset.Length() / 10, $"{last}");
    }

    // 136 hands its end back as soon as the summary has gone, where most games wait half a second.
    [Theory]
    [InlineData(136, 0)]
    [InlineData(22, 0)]
    [InlineData(121, 0.5)]
    public void TheEndIsHandedBackAsLongAfterTheSummaryAsTheGameWaits(int gameId, float wait)
    {
        var visit = GameVisit.Open(Driver, gameId, level: 1);
        Driver.WaitUntil(() => visit.Game.Hud.IsPauseButtonActive, what: "play");
        visit.Game.Manager.Finish();
        var summary = Driver.WaitFor<SummaryControl>();
        var closed = -1.0;
        var close = summary.SummaryClose!;
        summary.SummaryClose = (reply, replay) =>
        {
            closed = Driver.Seconds;
            close(reply, replay);
        };

        visit.CloseSummary();

        Assert.True(closed >= 0);
        Assert.Equal(wait, Driver.Seconds - closed, tolerance: 0.05);
    }
}
