/*
 * Writes the number of players into a counter's label as notifications arrive. The counter starts
 * transparent in the live page, and only the start of the video makes it visible, through
 * Activate; the other two notifications change the number alone.
 */
namespace Kivora.App.Competition;

/// <summary>How many children play the quiz, as the server last said.</summary>
public sealed class CompetitionUserCount : KRBaseComponent
{
    /// <summary>Screens narrower than this keep the count below their rounded top corners.</summary>
    internal const float NarrowRatio = 0.55214727f;

    private const float NarrowDrop = 50;

    public Text userCount { get; internal set; } = null!;
    public bool _isIphoneX { get; private set; }

    protected override void OnCreate()
    {
        // Each handler casts the post's data to its own type, so a post with other data throws.
        SubscribeToNotificationWithSelector(
            NotificationType.JoinCompetitionReceived,
            post => userCount.Value = $"{((CompetitionData)post.Data!).userCount}"
        );
        SubscribeToNotificationWithSelector(
            NotificationType.CompetitionStartVideo,
            post => Activate(((CompetitionStartVideoData)post.Data!).userCount)
        );
        SubscribeToNotificationWithSelector(
            NotificationType.AnswerReceived,
            post => userCount.Value = $"{((CompetitionAnswer)post.Data!).userCount}"
        );
    }

    protected override void OnStart()
    {
        // 1080 by 2340 gives 0.46 and moves the counter down by 50; 1080 by 1920 gives 0.5625 and
        // leaves it.
        _isIphoneX = IsNarrow(World.ScreenSize);
        if (_isIphoneX)
            Node.AnchoredPosition -= new Vector2(0, NarrowDrop);
    }

    internal static bool IsNarrow(Vector2 screen) => screen.X / screen.Y < NarrowRatio;

    public void Activate(int count)
    {
        Node.Alpha = 1;
        userCount.Value = $"{count}";
    }
}
