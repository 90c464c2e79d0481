using System.Diagnostics;
using System.Security.Cryptography;
using Xunit.Abstractions;

namespace Kivora.Service.Tests;

/// <summary>Password hashes at their real cost, against which no other call may wait, and guessers who try them.</summary>
public sealed class StrainTests(ITestOutputHelper output) : ServiceTest
{
    private const string TryLater = "TRY_LATER";

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    [Fact]
    public async Task WrongPasswordsHoldUpNeitherTheLaneNorOtherAccounts()
    {
        await HoldPausesAsync(Server.Options with { PasswordIterations = 700_000 });
        var family = await Server.GuestAsync();
        await family.ScoreAsync(new { score = 10 });

        var checks = Server.Service.PasswordChecks;
        var guesses = Enumerable
            .Range(0, 40)
            .Select(i => Server.CallAsync("login", new { credentialUid = family.AccountId, password = $"guess{i}" }))
            .ToList();
        await EventuallyAsync(() => Server.Service.PasswordChecks > checks);

        // While the first guess is hashed and the next wait their turn, the lane answers, and the other account signs in.
        for (var i = 0; i < 10; i++)
        {
            Assert.Equal(Reply.Accepted, (await AnsweredAsync(family.ScoreAsync(new { score = 10 }))).Statuses);
            Assert.Equal(Reply.Accepted, (await AnsweredAsync(Guest.CallAsync("getProfile"))).Statuses);
        }
        var other = Server.CallAsync("login", new { credentialUid = Guest.AccountId, password = Guest.Password });
        Assert.Equal(Reply.Accepted, (await AnsweredAsync(other)).Statuses);
        Assert.Contains(guesses, guess => !guess.IsCompleted);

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
        await HoldPausesAsync(Server.Options);
        Task<Reply> Login(string password) =>
            isTheApp
                ? Server.AppCallAsync("login", new { credentialUid = Guest.AccountId, password })
                : Server.CallAsync("login", new { credentialUid = Guest.AccountId, password });

        // The clock of the pauses moves by them alone: the second wrong one waits a quarter of a second, the third
        // half of one, and the next one after them a second.
        foreach (var pause in new[] { 0, 250, 500 })
        {
            var wrong = Login("wrong");
            Server.Pauses.Advance(TimeSpan.FromMilliseconds(pause));
            Assert.Equal(Reply.Declined, (await AnsweredAsync(wrong)).Statuses);
        }

        var right = Login(Guest.Password);
        await Task.Delay(100);
        Server.Pauses.Advance(TimeSpan.FromMilliseconds(900));
        await Task.Delay(100);
        Assert.False(right.IsCompleted);
        Server.Pauses.Advance(TimeSpan.FromMilliseconds(100));

        Assert.Equal(Reply.Accepted, (await AnsweredAsync(right)).Statuses);
        Assert.Equal(Reply.Accepted, (await AnsweredAsync(Login(Guest.Password))).Statuses);
    }

    [Fact]
    public async Task OtherProgramsGuessingNeverKeepTheAppOfThisInstallationOut()
    {
        await HoldPausesAsync(Server.Options);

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
        await EventuallyAsync(() =>
            guesses.Any(guess => guess.IsCompletedSuccessfully && IsToldToTryLater(guess.Result))
        );

        // A stranger's right password may have to wait or be sent away while the guesses wait, but it is never
        // called wrong.
        var stranger = Server.CallAsync("login", new { credentialUid = Guest.AccountId, password = Guest.Password });

        // The app signs in each time while the guesses are still waiting.
        for (var i = 0; i < 3; i++)
        {
            var app = Server.AppCallAsync("login", new { credentialUid = Guest.AccountId, password = Guest.Password });
            Assert.Equal(Reply.Accepted, (await AnsweredAsync(app)).Statuses);
        }
        Assert.Contains(guesses, guess => !guess.IsCompleted);

        await Task.WhenAll(guesses.Select(Server.WhileTimePassesAsync));
        var strangers = await Server.WhileTimePassesAsync(stranger);
        Assert.True(strangers.Statuses == Reply.Accepted || IsToldToTryLater(strangers), strangers.ToString());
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

    /// <summary>
    /// Restarts the service with the pauses after wrong passwords held still, so that guesses wait until the test moves
    /// them on, however busy the machine.
    /// </summary>
    private Task HoldPausesAsync(ServiceOptions options) =>
        Server.RestartAsync(options with { GuessingClock = Server.Pauses });

    /// <summary>A call that waited behind held guesses would never be answered; this one must be, if slowly.</summary>
    private static async Task<Reply> AnsweredAsync(Task<Reply> call)
    {
        Assert.True(await Task.WhenAny(call, Task.Delay(Patience)) == call, "A call waited behind the guesses.");
        return await call;
    }

    private static async Task EventuallyAsync(Func<bool> condition)
    {
        using var patience = new CancellationTokenSource(Patience);
        while (!condition())
            await Task.Delay(5, patience.Token);
    }
}
