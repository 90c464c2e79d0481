/*
 * Checks that the polled network state is posted once per change, and that reading isReachable in
 * between does not swallow the post.
 */
namespace Kivora.App.Tests.Net;

public sealed class ReachabilityTests : ClientWorld
{
    [Fact]
    public void EachChangeIsPostedOnceEvenIfSomebodyHasReadItFirst()
    {
        var posted = new List<object?>();
        var reachability = KRReachabilityManager.instance;
        Screen.UnSubscribe(NotificationType.ReachibilityChanged);
        Screen.SubscribeToNotificationWithSelector(
            NotificationType.ReachibilityChanged,
            change => posted.Add(change.Data)
        );

        reachability.WakeUp();
        World.Tweens.CancelAll();
        World.Network.Forced = false;
        Run(2.9f);
        // Being offline is not yet noticed after 2.9 seconds; by 4.9 it is.
        Assert.Equal([true], posted);

        Run(2);
        World.Network.Forced = true;
        // This read already sees the new state, yet the post must still follow.
        Assert.True(reachability.isReachable);
        Run(3);

        Assert.Equal([true, false, true], posted);
    }
}
