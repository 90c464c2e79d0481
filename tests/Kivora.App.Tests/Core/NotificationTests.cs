/*
 * Checks the order in which observers are told of a notification, and which manager a KRSingleton
 * hands out. Both depend on the current World: observers are attached to its nodes, and
 * Manager.instance belongs to the newest world. The private Observer and Manager types add nothing
 * to their base classes, so only shared behaviour is tested.
 */
namespace Kivora.App.Tests.Core;

public sealed class NotificationTests
{
    private const NotificationType Started = NotificationType.GameStarted;

    private readonly World world = new(seed: 1);
    private readonly List<string> heard = [];

    [Fact]
    public void ObserversHearInOrderButForThoseRemovedOrAddedDuringTheDelivery()
    {
        Observer first = New(),
            unsubscribed = New(),
            destroyed = New(),
            last = New(),
            late = New();
        // The first handler changes the list of observers while it is being worked through. Those
        // it removes or destroys are still waiting for their turn and must not be called, and the
        // one it adds must wait for the next post.
        first.SubscribeToNotificationWithSelector(
            Started,
            () =>
            {
                heard.Add("first");
                unsubscribed.UnSubscribe(Started);
                destroyed.Node.Destroy();
                late.SubscribeToNotificationWithSelector(Started, () => heard.Add("late"));
            }
        );
        unsubscribed.SubscribeToNotificationWithSelector(Started, () => heard.Add("unsubscribed"));
        destroyed.SubscribeToNotificationWithSelector(Started, () => heard.Add("destroyed"));
        last.SubscribeToNotificationWithSelector(Started, () => heard.Add("last"));
        // The same observer subscribes twice to one notification. The first handler stays and this
        // one is ignored, as the expected list shows.
        last.SubscribeToNotificationWithSelector(Started, () => heard.Add("second handler"));

        KRNotificationCenter.instance.PostNotification(null, Started);

        Assert.Equal(["first", "last"], heard);
    }

    [Fact]
    public void EachWorldHasItsOwnManagerAndAPlacedOneIsUsed()
    {
        var placed = world.Root.Add(new Node()).Attach<Manager>();
        // A manager already placed in the world is found and used, so no second one is made beside
        // it.
        Assert.Same(placed, Manager.instance);

        using var other = new World();
        Assert.Same(other, Manager.instance.World);
        Assert.Same(Manager.instance, Manager.instance);
    }

    private Observer New() => world.Root.Add(new Node()).Attach<Observer>();

    private sealed class Observer : KRBaseComponent;

    private sealed class Manager : KRSingleton<Manager>;
}
