/*
 * Sends scores for one game from a second guest on the driver's own service, and reads from the
 * signed-in guest's game card what they do to the other users' average and record.
 */
using Kivora.Playtest;

namespace Kivora.Games.Tests;

public sealed class GreatestScoreTests
{
    private const int Race = 139;

    [Fact]
    public void AScoreAboveWhatTheGameCanGiveIsRefusedAndLeavesTheOtherFamiliesFiguresAlone()
    {
        using var driver = new Driver(new HostOptions { Child = new SeededChild() });
        driver.SignInWithoutMenu();
        var stranger = new GuestAccount(driver.Host.Service, Grade.Grade1, Languages.English, "Stranger");
        var greatest = PackedGame.Of(Race).GreatestScore!.Value;
        (int, int) Card()
        {
            var card = driver.Host.Guest!.Call(
                "getTrainingGame",
                new
                {
                    fromTraining = 0,
                    gameId = Race,
                    beforeGameId = -1,
                }
            );
            return (card["otherUsersAvgScore"].Int, card["otherUsersRecordScore"].Int);
        }

        // Both tries come before any accepted score, so the card must still read zero if nothing
        // of them was kept.
        foreach (var score in new[] { 100_000, greatest + 1 })
            Assert.Throws<PlaytestException>(() => stranger.Score(score, gameId: Race));
        Assert.Equal((0, 0), Card());

        // The limit itself is allowed, and as the single accepted score it is both the average and
        // the record.
        stranger.Score(greatest, gameId: Race);
        Assert.Equal((greatest, greatest), Card());
    }
}
