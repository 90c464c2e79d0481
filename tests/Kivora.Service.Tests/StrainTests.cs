using System.Diagnostics;
using System.Security.Cryptography;
using Xunit.Abstractions;

namespace Kivora.Service.Tests;

/// <summary>Password hashes at their real cost, against which no other call may wait, and guessers who try them.</summary>
public sealed class StrainTests(ITestOutputHelper output) : ServiceTest
{
    private const string TryLater = "TRY_LATER";

    [Fact]
    public async Task WrongPasswordsHoldUpNeitherTheLaneNorOtherAccounts()
    {
        await Server.RestartAsync(Server.Options with { PasswordIterations = 700_000 });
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

        // Those that found too many waiting were sent away unchecked, and told so.
        var answers = await Task.WhenAll(guesses.Select(Server.WhileTimePassesAsync));
        Assert.All(answers, answer => Assert.True(answer.Statuses == Reply.Declined || IsToldToTryLater(answer)));
        Assert.Contains(answers, IsToldToTryLater);
        Assert.Equal(Reply.Accepted, (await Server.LoginAsync(family.AccountId, family.Password)).Statuses);
        Assert.Equal(11 * 10, await family.GoldAsync());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task AfterWrongPasswordsTheRightOneWaitsItsTurnAndIsThenTaken(bool isTheApp)
    {
        Task<Reply> Login(string password) =>
            isTheApp
                ? Server.AppCallAsync("login", new { credentialUid = Guest.AccountId, password })
                : Server.CallAsync("login", new { credentialUid = Guest.AccountId, password });

        for (var i = 0; i < 3; i++)
            Assert.Equal(Reply.Declined, (await Login("wrong")).Statuses);

        // After the third wrong one the next waits a second, on the real clock.
        var right = Login(Guest.Password);
        await Task.Delay(300);
        Assert.False(right.IsCompleted);

        Assert.Equal(Reply.Accepted, (await right).Statuses);
        Assert.Equal(Reply.Accepted, (await Login(Guest.Password)).Statuses);
    }

    [Fact]
    public async Task OtherProgramsGuessingNeverKeepTheAppOfThisInstallationOut()
    {
        // Some claim to be the app, with a made-up key or with bytes of no key at all.
        string?[] claims =
        [
            null,
            InstallationProof.Of(new SocketCipher(RandomNumberGenerator.GetBytes(SocketCipher.Size))),
            Convert.ToBase64String(RandomNumberGenerator.GetBytes(SocketCipher.Size)),
        ];
        var body = (string password) => Server.Body(new { credentialUid = Guest.AccountId, password }).ToJsonString();
        var guesses = Enumerable
            .Range(0, 40)
            .Select(i => Server.SendAsync("login", body($"guess{i}"), proof: claims[i % claims.Length]))
            .ToList();
        await Task.Delay(100);

        // A stranger's right password may have to wait or be sent away while the guesses wait, but it is never
        // called wrong.
        var stranger = await Server.CallAsync(
            "login",
            new { credentialUid = Guest.AccountId, password = Guest.Password }
        );
        Assert.True(stranger.Statuses == Reply.Accepted || IsToldToTryLater(stranger), stranger.ToString());

        for (var i = 0; i < 3; i++)
        {
            var watch = Stopwatch.StartNew();
            var app = await Server.AppCallAsync(
                "login",
                new { credentialUid = Guest.AccountId, password = Guest.Password }
            );
            Assert.Equal(Reply.Accepted, app.Statuses);
            Assert.True(watch.Elapsed < TimeSpan.FromSeconds(1), $"The app waited {watch.ElapsedMilliseconds} ms.");
        }

        await Task.WhenAll(guesses);
    }

    [Fact]
    public async Task AWrongPasswordCostsAsMuchWhetherTheAddressHasAnAccountOrNot()
    {
        await Server.RestartAsync(Server.Options with { PasswordIterations = 100_000 });
        var addresses = new[] { "ada@example.org", "ben@example.org", "cem@example.org" };
        foreach (var email in addresses)
        {
            var form = new
            {
                email,
                password = "tulip",
                birthDate = "2019-01-01",
            };
            Assert.Equal(Reply.Accepted, (await Server.CallAsync("register", Forms.SignUp, form)).Statuses);
        }

        // Its cost is the hashes it is checked against, counted rather than timed, since a busy machine slows some
        // hashes more than others.
        async Task<long> WrongAsync(string name)
        {
            var before = Server.Service.PasswordChecks;
            Assert.Equal(
                Reply.Declined,
                (await Server.CallAsync("login", new { credentialUid = name, password = "rose" })).Statuses
            );
            return Server.Service.PasswordChecks - before;
        }

        var checks = new List<long>();
        foreach (var email in addresses)
        {
            checks.Add(await WrongAsync(email));
            checks.Add(await WrongAsync($"not-{email}"));
        }
        output.WriteLine(
            $"Wrong passwords on an account and on no account, in turn, checked {string.Join(", ", checks)} hashes."
        );
        Assert.All(checks, taken => Assert.Equal(3, taken));

        // And the next try of an unknown address, however it is spelt, waits as it would for an account.
        var watch = Stopwatch.StartNew();
        await WrongAsync("NOT-cem@example.org");
        Assert.True(watch.Elapsed >= TimeSpan.FromMilliseconds(250));
    }

    private static bool IsToldToTryLater(Reply reply) =>
        reply.Statuses == Reply.Rejected && reply.Text("errorCode") == TryLater;
}
