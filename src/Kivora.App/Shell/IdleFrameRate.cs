/*
 * Sets the target frame rate anew in each OnFrame, from the time of the last input and two flags
 * that notifications keep up to date.
 */
namespace Kivora.App.Shell;

/// <summary>Saves power: after two minutes without input the app runs at a few frames a second, until the next touch.</summary>
public sealed class IdleFrameRate : KRBaseComponent, IPaced
{
    private const int NormalRate = 60;
    private const int IdleRate = 3;
    private const float IdleAfterSeconds = 120;

    private bool competitionActive;
    private bool isGymActive;

    protected override void OnCreate()
    {
        SubscribeToNotificationWithSelector(NotificationType.CompetitionActivated, () => competitionActive = true);
        SubscribeToNotificationWithSelector(NotificationType.CompetitionDeactivated, () => competitionActive = false);
        SubscribeToNotificationWithSelector(NotificationType.GymStarted, () => isGymActive = true);
        SubscribeToNotificationWithSelector(NotificationType.GymEnded, () => isGymActive = false);
    }

    protected override void OnFrame()
    {
        // A finger held down counts as input however long it rests, and exactly 120 seconds is not
        // yet idle.
        if (World.Input.IsPointerDown || Time.RealNow - World.Input.LastInputTime <= IdleAfterSeconds)
            World.TargetFrameRate = NormalRate;
        else if (!competitionActive && !isGymActive)
            World.TargetFrameRate = IdleRate;
    }
}
