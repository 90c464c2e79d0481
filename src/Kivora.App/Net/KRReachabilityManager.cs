namespace Kivora.App.Net;

/// <summary>Tells whether the service can be reached, and posts <c>ReachibilityChanged</c> whenever that changes.</summary>
public sealed class KRReachabilityManager : KRSingleton<KRReachabilityManager>
{
    private const float SecondsBeforeFirstPoll = 3;
    private const float SecondsBetweenPolls = 1;

    private bool lastPosted;
    private Routine? poll;

    /// <summary>The state at this moment. Reading it does not keep the next poll from posting a change.</summary>
    public bool isReachable => World.Network.CanReach(new Uri(World.Require<ServiceSettings>().GetHTTPURL()));

    /// <summary>Posts the state and begins to watch it.</summary>
    public void WakeUp()
    {
        poll ??= StartRoutine(CheckConnection(), ignoreTimeScale: true);
        PostState();
    }

    /// <summary>Posts the state whether or not it has changed, as a restart of the start-up road needs.</summary>
    public void PostState()
    {
        lastPosted = isReachable;
        Post(NotificationType.ReachibilityChanged, lastPosted);
    }

    private IEnumerable<Wait> CheckConnection()
    {
        yield return Wait.Seconds(SecondsBeforeFirstPoll);
        while (true)
        {
            if (isReachable != lastPosted)
                PostState();
            yield return Wait.Seconds(SecondsBetweenPolls);
        }
    }
}
