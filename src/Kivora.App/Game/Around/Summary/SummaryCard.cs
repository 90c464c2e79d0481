namespace Kivora.App.Game;

/// <summary>The summary's show: stars pop one by one, and then the gold, the answers and the bars count up.</summary>
public sealed class SummaryCard : Component
{
    /// <summary>The length of a bar that stands for nothing.</summary>
    public const int ShortestBar = 64;

    public const int LongestBar = 470;

    private const int BarRange = 412;
    private const int AllStars = 3;
    private const float StarSeconds = 0.5f;
    private const float CountSeconds = 2.5f;
    private const float ConfettiSeconds = 7;

    private GameEndData result = null!;
    private int starCount;
    private int? averageScore;

    internal Node[] Stars { get; set; } = [];
    internal Text Title { get; set; } = null!;
    internal Text Gold { get; set; } = null!;
    internal Text CorrectCount { get; set; } = null!;
    internal Text WrongCount { get; set; } = null!;
    internal Node BarsObject { get; set; } = null!;
    internal (Node Bar, Text Score) Mine { get; set; }
    internal (Node Bar, Text Score) Average { get; set; }
    internal Node WeCanDoBetterObject { get; set; } = null!;
    internal Image WeCanDoBetterImage { get; set; } = null!;
    internal Text WeCanDoBetterText { get; set; } = null!;

    /// <summary>The layer, behind the card, through which confetti falls.</summary>
    internal Node Sky { get; set; } = null!;

    private static KRSoundFXManager Sounds => KRSoundFXManager.instance;

    /// <summary>The length of the bar of a score, beside that of another. The lower never outgrows the higher.</summary>
    public static int BarLength(int score, int other) =>
        score >= other ? LongestBar
        : score <= 0 ? ShortestBar
        : Math.Min(ShortestBar + score * BarRange / other, LongestBar);

    /// <summary>Chooses the words and the lower half of the card, before it comes into sight.</summary>
    internal void Prepare(GameEndData gameEndData, WriteScoreResponseModel reply)
    {
        result = gameEndData;
        starCount = Math.Clamp(reply.star, 0, AllStars);
        averageScore = reply.otherUsersAvgScore;

        Title.Value = Texts.Get($"kSummaryTitle{starCount}");
        CenterPrize();
        BarsObject.Active = starCount == AllStars;
        // With no other child's plays there is no average to show: an empty track rather than a 0.
        Average.Bar.Active = averageScore is not null;
        Average.Score.Value = averageScore is null ? "" : "0";
        WeCanDoBetterObject.Active = starCount < AllStars;
        if (starCount < AllStars)
        {
            WeCanDoBetterImage.Sprite = Art.Sprite($"game/summary/cheer-{starCount}");
            WeCanDoBetterText.Value = Texts.Get($"kSummaryCheer{starCount}");
        }
    }

    internal void SummaryAnimations()
    {
        PopStar(0);
        this.After((starCount + 1) * StarSeconds, CountUp);
        WeCanDoBetterImage.Swaying(degrees: 6, seconds: 1.2f);
    }

    /// <summary>Ends the show where it is, so that no sound follows the card off the screen.</summary>
    internal void Halt() => Node.CancelTweens(withChildren: true);

    // The coin and the gold stand in the middle once the count has ended.
    private void CenterPrize()
    {
        const float coinRoom = 150;
        var prize = Gold.Node.Parent!;
        var start = Gold.Value;
        Gold.Value = $"+{result.score}";
        prize.At((coinRoom - Gold.PreferredWidth) / 2, prize.AnchoredPosition.Y);
        Gold.Value = start;
    }

    private void PopStar(int index)
    {
        if (index == AllStars)
            Feedback.Confetti(Sky, ConfettiSeconds);
        if (index == starCount)
            return;

        Action playSound = index switch
        {
            0 => Sounds.PlayGameSummaryOneStarSoundFX,
            1 => Sounds.PlayGameSummaryTwoStarSoundFX,
            _ => Sounds.PlayGameSummaryThreeStarSoundFX,
        };
        playSound();
        var star = Stars[index];
        star.Active = true;
        star.ScaleTo(1, StarSeconds).Ease(Ease.OutQuint).Then(() => PopStar(index + 1));
        Feedback.Sparkle(star.Parent!, radius: star.Width * 0.8f);
    }

    private void CountUp()
    {
        PlayMeterSounds();
        Gold.CountUp(result.score, CountSeconds, prefix: "+");
        CorrectCount.CountUp(result.correctCount, CountSeconds);
        WrongCount.CountUp(result.wrongCount, CountSeconds);
        if (starCount < AllStars)
            return;
        Grow(Mine, result.score, averageScore ?? 0);
        if (averageScore is { } average)
            Grow(Average, average, result.score);
    }

    private void PlayMeterSounds()
    {
        if (result.score == 0)
        {
            Sounds.PlayGameSummaryOneStarBarAnimsSoundFX();
            return;
        }

        Sounds.PlayGameSummaryBarAnimsSoundFX();
        Sounds.PlayGameSummaryCoinAnimsSoundFX();
        if (starCount == AllStars)
            Sounds.PlayGameSummaryThreeStarBarAnimsSoundFX();
    }

    private static void Grow((Node Bar, Text Score) row, int score, int other)
    {
        // The ease overshoots, and the bar must not leave its track.
        row.Bar.Value(
                ShortestBar,
                BarLength(score, other),
                CountSeconds,
                to => row.Bar.Width = Math.Min(to, LongestBar)
            )
            .Ease(Ease.OutBack);
        row.Score.CountUp(score, CountSeconds);
    }
}
