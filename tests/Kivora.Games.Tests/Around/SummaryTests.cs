/*
 * Shows the summary that follows a game and checks its stars, sounds and bars and the way it
 * closes. Open puts the summary on a game layer, fills it through SetData and hooks SummaryClose,
 * which adds each closing to closings: the service's reply, or null, and whether to play again.
 * The score goes to the rig's service, so the stars and the new level checked here are the ones in
 * its reply.
 */
using Kivora.Playtest;

namespace Kivora.Games.Tests;

public sealed class SummaryTests : IDisposable
{
    private readonly GameRig rig = new();
    private readonly List<(WriteScoreResponseModel? Reply, bool PlayAgain)> closings = [];

    private Driver Driver => rig.Driver;

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// The higher score gets the full 470. A score of 0 against 120 still keeps a bar of 64, two
    /// zeros both get full bars, and 124 against 125 comes out as long as the winner's, which the
    /// rule allows.
    /// </summary>
    [Theory]
    [InlineData(57, 80, 357)]
    [InlineData(80, 57, 470)]
    [InlineData(0, 120, 64)]
    [InlineData(0, 0, 470)]
    [InlineData(124, 125, 470)]
    public void TheLowerScoreNeverHasTheLongerBar(int score, int other, int length) =>
        Assert.Equal(length, SummaryCard.BarLength(score, other));

    /// <summary>
    /// The sounds build up with the stars. Without a star there is a single sound, and the
    /// celebration comes only with the third.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "UI_OneStarMeters")]
    [InlineData(30, 1, "UI_OneStar UI_LevelMeters UI_LevelCoins")]
    [InlineData(70, 2, "UI_OneStar UI_TwoStars UI_LevelMeters UI_LevelCoins")]
    [InlineData(104, 3, "UI_OneStar UI_TwoStars UI_ThreeStars UI_LevelMeters UI_LevelCoins UI_LevelCelebration")]
    public void ItCelebratesTheStarsThatTheServiceAwards(int score, int stars, string sounds)
    {
        var heard = new List<string>();
        // Hooked before the summary opens, so that its first sound is not missed.
        Driver.World.Audio.ClipStarted += (_, clip) => heard.Add(clip.Name);

        var summary = Open(score);
        Driver.Wait(6);

        Assert.Equal(stars, summary.Node.FindAll<Image>().Count(image => image.Node.Name == "Star"));
        Assert.Equal(sounds, string.Join(' ', heard.Where(name => name.StartsWith("UI_"))));
        Assert.True(Driver.Sees($"+{score}"));
        // The row with the average appears only with three stars, which is why the next test opens
        // with 104.
        Assert.Equal(stars == 3, Driver.Sees("Average"));
    }

    // The seeded child is the only one who has played: the service has no average, and the card shows none.
    [Fact]
    public void WithNoOtherChildsPlaysTheAverageShowsNeitherABarNorANumber()
    {
        var summary = Open(score: 104);
        Driver.Wait(6);

        var (mine, average) = (Row(summary, "You"), Row(summary, "Average"));
        // With no average to measure against, the child's own bar has the full length.
        Assert.Equal(SummaryCard.LongestBar, mine.FindByName("Bar")!.Width, 1);
        Assert.Equal("104", mine.FindByName("Score")!.Get<Text>().Value);
        Assert.Null(average.FindByName("Bar"));
        Assert.Equal("", average.FindByName("Score")!.Get<Text>().Value);
        Assert.False(Driver.Sees("0"));
    }

    [Theory]
    [InlineData("Continue", "PlayAgain", false)]
    [InlineData("PlayAgain", "Continue", true)]
    public void OnlyTheFirstPressCounts(string first, string second, bool playAgain)
    {
        Open(score: 104);
        // Reached before the first press, as that press may take the button away.
        var other = Driver.Reach(Driver.Find(second));

        Driver.Tap(first);
        Driver.Tap(other);
        Driver.Wait(2);

        var closing = Assert.Single(closings);
        // A game played at level 1 with three stars leads to level 2. Both numbers come from the
        // reply, so the upload had succeeded.
        Assert.Equal((3, 2, playAgain), (closing.Reply!.star, closing.Reply.newLevel, closing.PlayAgain));
    }

    [Fact]
    public void AGameOfThePathCannotBePlayedAgain()
    {
        Open(score: 70, isFromPath: true);

        Driver.Find("Continue");

        Assert.False(Driver.Sees("PlayAgain"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ARefusedOrLostUploadIsReportedAndHandsOnNoReply(bool isRefused)
    {
        var (users, services) = (KRUserManager.instance, Driver.World.Require<ServiceSettings>());
        // A wrong password makes the service refuse the score, while hosts that do not answer lose
        // it. Either must be in place before Open, because the upload starts without a tap.
        if (isRefused)
            users.Credentials = users.Credentials! with { Password = "not the password" };
        else
            Driver.World.Provide(services with { ProductionHost = "127.0.0.1:1", TestHost = "127.0.0.1:1" });

        Open(score: 104);
        // Waiting for Continue as well lets a summary that wrongly carries on fail at the
        // assertion below instead of running out the wait.
        Driver.WaitUntil(() => closings.Count > 0 || Driver.Sees("Continue"));

        // The summary has closed by itself, once, with no reply and no wish to play again.
        Assert.Equal((null, false), Assert.Single(closings));
        Assert.Equal("0010", Driver.WaitFor<ErrorUserReportAlert>().ErrorCode);
        Assert.Null(Driver.World.Root.Find<SceneIndicator>());
    }

    private static Node Row(SummaryControl summary, string name) => summary.Node.FindByName(name)!;

    private SummaryControl Open(int score, bool isFromPath = false)
    {
        // A layer with the game's tag stands in the canvas where the finished game would be, and
        // the summary is built inside it.
        var game = KRSceneManager.instance.mainCanvas.Add(Ui.Layer("Game").Tagged(Tags.Game));
        var summary = Templates.Instantiate<SummaryControl>("GameSummary", game);
        summary.SetData(
            new GameEndData
            {
                gameId = 1,
                catId = 1,
                level = 1,
                score = score,
                correctCount = 5,
                wrongCount = 1,
                fromDailyTraining = isFromPath ? 1 : 0,
                pathId = isFromPath ? 1 : -1,
                pathIndex = isFromPath ? 1 : -1,
                stampId = -1,
                rewardItemId = -1,
            }
        );
        summary.SummaryClose = (reply, playAgain) => closings.Add((reply, playAgain));
        return summary;
    }
}
