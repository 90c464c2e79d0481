namespace Kivora.App.Competition;

/// <summary>The live score on the live page, which counts up after each result.</summary>
public sealed class CompetitionScore : KRBaseComponent
{
    private const float CountSeconds = 3;

    public Text score { get; internal set; } = null!;
    public int intScore { get; private set; }

    // It hears the start before the screen does, so that the screen's score from the join is the one that stays.
    protected override void OnCreate() =>
        SubscribeToNotificationWithSelector(NotificationType.CompetitionStartVideo, () => Show(0));

    public void Activate(int value)
    {
        KRLogManager.Log($"SCORE ACTIVATE : {value}");
        Show(value);
    }

    /// <summary>Counts up to the new score in three seconds; nothing below 1 changes it.</summary>
    public void UpdateScore(int newScore)
    {
        KRLogManager.Log($"UPDATE SCORE : {newScore}");
        if (newScore <= 0)
            return;

        score.Node.CancelTweens();
        score
            .Node.Value(intScore, newScore, CountSeconds, step => score.Value = $"{(int)MathF.Floor(step)}")
            .Then(() => Show(newScore));
        Node.Punch(1.15f);
    }

    private void Show(int value)
    {
        Node.Alpha = 1;
        score.Node.CancelTweens();
        intScore = value;
        score.Value = $"{value}";
    }
}
