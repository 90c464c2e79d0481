using System.Globalization;

namespace Kivora.App.Game;

/// <summary>What the intro card shows of a game: its icon in the ring of levels, its name, skills and scores.</summary>
public sealed class GamePortrait : Component
{
    private const string NoAverage = "–";

    private const int FastTurns = 20;
    private const int SlowingTurns = 10;
    private const float FastTurnSeconds = 0.05f;
    private const float SlowingStep = 0.02f;
    private const float Turn = -360;

    private Tween ringFill;

    internal Shape Banner { get; set; } = null!;
    internal Node Medal { get; set; } = null!;
    internal Image GameIcon { get; set; } = null!;
    internal Image LevelBackground { get; set; } = null!;
    internal Image Level { get; set; } = null!;
    internal Text LevelLabel { get; set; } = null!;
    internal Text GameName { get; set; } = null!;
    internal Shape CategoryPill { get; set; } = null!;
    internal Text Category { get; set; } = null!;
    internal Text Skills { get; set; } = null!;
    internal Text AverageScore { get; set; } = null!;
    internal Text BestScore { get; set; } = null!;

    internal void Show(GameTrainingModel game)
    {
        GameIcon.Sprite = KRAssetBundleManager.instance.GetGameIconSprite(game.gameId);
        GameName.Value = Texts.Get($"kGame{game.gameId}Name");
        // With no other child's plays there is no average: a dash says so, where a 0 would be a score and a blank a fault.
        AverageScore.Value = game.otherUsersAvgScore?.ToString(CultureInfo.InvariantCulture) ?? NoAverage;
        BestScore.Value = game.otherUsersRecordScore.ToString(CultureInfo.InvariantCulture);
        ShowLevel(game.level, game.maxLevel);
        if (KRConfigManager.instance.GetGameInfo(game.gameId) is { } gameInfo)
            ShowWhatItTrains(gameInfo);
    }

    /// <summary>The drawn ball grows over the icon and melts away, while the icon spins like a wheel of fortune.</summary>
    internal void HatchFrom(int ballNumber)
    {
        var ball = Medal.Add(PNLBall.Create(ballNumber, Medal.Width).Scaled(0)).Node;
        ball.ScaleTo(1, 0.5f)
            .Delay(0.2f)
            .Ease(Ease.OutBack)
            .Then(() =>
            {
                GameIcon.RotateBy(Turn, FastTurnSeconds).Loop(FastTurns).Then(SlowDown);
                ball.FadeTo(0, 2).Delay(0.1f).Then(ball.Destroy);
            });
    }

    private void ShowLevel(int level, int maxLevel)
    {
        LevelLabel.Value = Texts.Get("kIntroLevel", level);
        Level.Sprite = LevelBackground.Sprite = KRAssetBundleManager.instance.GetGameLevelSprite(maxLevel);
        ringFill.Cancel();
        Level.FillAmount = 0;
        ringFill = Level.FillTo((float)level / maxLevel, 1).Ease(Ease.OutQuint);
    }

    private void ShowWhatItTrains(GameInfo gameInfo)
    {
        var tone = Palette.Of(gameInfo.category);
        Banner.Color = Color.Lerp(tone.Face, Color.White, 0.3f);
        Banner.BottomColor = tone.Face;
        CategoryPill.Color = Color.Lerp(tone.Face, Color.White, 0.8f);
        Category.Color = Color.Lerp(tone.Edge, Palette.Text, 0.3f);
        Category.Value = Texts.Get(gameInfo.categoryLocalizedKey);
        Skills.Value = string.Join(", ", gameInfo.improvesListLocalizedKeys.Select(UnbrokenText));
    }

    // A line that ends inside a skill's name reads as two skills.
    private static string UnbrokenText(string key) => Texts.Get(key).Replace(' ', '\u00A0');

    // Each turn is longer than the last and takes over from it.
    private void SlowDown()
    {
        var delay = 0f;
        for (var turn = 1; turn <= SlowingTurns; turn++)
        {
            var seconds = FastTurnSeconds + turn * SlowingStep;
            GameIcon.RotateBy(Turn, seconds).Delay(delay);
            delay = seconds;
        }

        GameIcon.RotateBy(Turn, delay + SlowingStep).Delay(delay).Ease(Ease.OutQuad).Then(ComeToRest);
    }

    private void ComeToRest()
    {
        GameIcon.Node.Angle = 0;
        Feedback.Sparkle(Medal, radius: Medal.Width * 0.7f);
    }
}
