using System.Diagnostics;

namespace Kivora.Service.Tests;

/// <summary>Password hashes at their real cost, against which no other call may wait.</summary>
public sealed class StrainTests : ServiceTest
{
    [Fact]
    public async Task WrongPasswordsHoldUpNeitherTheLaneNorOtherAccounts()
    {
        await Server.RestartAsync(Server.Options with { PasswordIterations = 2_000_000 });
        var family = await Server.GuestAsync();
        await family.ScoreAsync(new { score = 10 });

        var guesses = Enumerable
            .Range(0, 40)
            .Select(i => Server.CallAsync("login", new { credentialUid = family.AccountId, password = $"guess{i}" }))
            .ToList();
        var slowest = TimeSpan.Zero;
        for (var i = 0; i < 10; i++)
        {
            var watch = Stopwatch.StartNew();
            Assert.Equal(Reply.Accepted, (await family.ScoreAsync(new { score = 10 })).Statuses);
            Assert.Equal(Reply.Accepted, (await Guest.CallAsync("getProfile")).Statuses);
            slowest = watch.Elapsed > slowest ? watch.Elapsed : slowest;
        }

        // The guesses wait, one at a time, while the other account signs in at once.
        Assert.Equal(Reply.Accepted, (await Server.LoginAsync(Guest.AccountId, Guest.Password)).Statuses);
        await Task.Delay(300);
        Assert.True(guesses.Count(guess => guess.IsCompleted) < guesses.Count);
        Assert.True(slowest < TimeSpan.FromSeconds(1), $"A call took {slowest.TotalMilliseconds} ms.");

        foreach (var guess in guesses)
            Assert.Equal(Reply.Declined, (await Server.WhileTimePassesAsync(guess)).Statuses);
        Assert.Equal(Reply.Accepted, (await Server.LoginAsync(family.AccountId, family.Password)).Statuses);
        Assert.Equal(11 * 10, await family.GoldAsync());
    }

    [Fact]
    public async Task AfterWrongPasswordsTheRightOneWaitsItsTurnAndIsThenTaken()
    {
        for (var i = 0; i < 3; i++)
            Assert.Equal(Reply.Declined, (await Server.LoginAsync(Guest.AccountId, "wrong")).Statuses);

        // After the third wrong one the next waits a second, on the real clock.
        var right = Server.CallAsync("login", new { credentialUid = Guest.AccountId, password = Guest.Password });
        await Task.Delay(300);
        Assert.False(right.IsCompleted);

        Assert.Equal(Reply.Accepted, (await right).Statuses);
        Assert.Equal(
            Reply.Accepted,
            (
                await Server.CallAsync("login", new { credentialUid = Guest.AccountId, password = Guest.Password })
            ).Statuses
        );
    }
}
