using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text;
using Kivora.Playtest;
using Microsoft.Extensions.Time.Testing;
using Xunit.Abstractions;

namespace Kivora.App.Tests.Shell;

/// <summary>Another program on the computer guesses the family's password while the app starts.</summary>
[Collection(Timed.Name)]
public sealed class GuessingTests(ITestOutputHelper output) : IDisposable
{
    private const int Loops = 32;
    private const int Starts = 5;
    private const int RealHashing = 210_000;

    private readonly TimedLine line = new();

    /// <summary>The pauses after the guessers' wrong passwords, which never pass: their next guesses wait for ever.</summary>
    private readonly FakeTimeProvider pauses = new();
    private Driver? driver;

    public void Dispose()
    {
        driver?.Dispose();
        line.Release();
    }

    [Fact]
    public void AWindowStartedDuringAFloodOfWrongPasswordsSignsInAtOnceAndNeverOffersToStartOver()
    {
        driver = new Driver(
            line.Into(
                new HostOptions
                {
                    Child = new SeededChild(),
                    ConfigureService = service =>
                        service with
                        {
                            PasswordIterations = RealHashing,
                            GuessingClock = pauses,
                        },
                }
            )
        );
        driver.WaitForMenu();
        line.SignIns.Clear();

        // Each sign-in goes out once the guessers fill the queue of the family's account and are turned away: the
        // first guess is hashed at its real cost, and those queued behind it wait out pauses that never end. A sign-in
        // that waited behind them would never be answered; one that shared their queue would be turned away.
        using var guesser = new Guesser(driver.Host.Service.Address, driver.Host.Guest!.AccountId);
        line.BeforeSignIn = guesser.TurnedAwayAsync;
        for (var start = 0; start < Starts; start++)
            StartAgain(() => guesser.Retarget(driver.Host.Service.Address));

        output.WriteLine(
            $"Under {guesser.Answered} wrong passwords, {guesser.Refused} of them refused, the app's sign-ins took "
                + $"{string.Join(", ", line.SignIns.Select(took => $"{took.TotalMilliseconds:0} ms"))}."
        );
        Assert.Equal(Starts, line.SignIns.Count);
        Assert.True(guesser.WaitUntilRefused(), "No guess was checked.");
        driver.Problems.ThrowIfAny();
    }

    private bool OffersToStartOver() => driver!.Sees(Texts.Get("kGuestUnknownAlert"));

    /// <summary>Closes the program and starts it again, which signs in by itself a few frames later.</summary>
    private void StartAgain(Action started)
    {
        driver!.Restart();
        started();
        driver.WaitUntil(() => OffersToStartOver() || driver.World.Root.Find<MenuSceneController>() is not null, 60);
        driver.Check(!OffersToStartOver(), "the app does not offer to start over");
        driver.WaitForMenu();
    }

    /// <summary>Times the app's sign-ins on their way to the service.</summary>
    private sealed class TimedLine() : DelegatingHandler(new SocketsHttpHandler { UseProxy = false })
    {
        public ConcurrentQueue<TimeSpan> SignIns { get; } = [];

        /// <summary>What a sign-in waits for before it goes out.</summary>
        public Func<Task>? BeforeSignIn { get; set; }

        public HostOptions Into(HostOptions options) =>
            options with
            {
                Launch = host =>
                {
                    host.World.Own(new Downloader(this));
                    AppLauncher.Launch(host);
                },
            };

        public void Release() => base.Dispose(true);

        // It outlives each run of the program, so that a restart can use it again.
        protected override void Dispose(bool disposing) { }

        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken stop)
        {
            var isSignIn = request.RequestUri!.Segments[^1] == "login";
            if (isSignIn && BeforeSignIn is { } before)
                await before();
            var watch = Stopwatch.StartNew();
            var response = await base.SendAsync(request, stop);
            if (isSignIn)
                SignIns.Enqueue(watch.Elapsed);
            return response;
        }
    }

    /// <summary>
    /// Loops that send wrong passwords for one account as fast as they are answered, for a bounded time. Each has a
    /// thread of its own and waits on its socket, as another program would, so that it leaves the thread pool alone.
    /// </summary>
    private sealed class Guesser : IDisposable
    {
        private const int MostTries = 20_000;
        private static readonly TimeSpan LongestRun = TimeSpan.FromMinutes(3);

        private readonly HttpClient http = new(new SocketsHttpHandler { UseProxy = false });
        private readonly CancellationTokenSource stop = new(LongestRun);
        private readonly Thread[] loops;
        private readonly string accountId;
        private volatile Uri address;
        private volatile TaskCompletionSource turnedAway = new(TaskCreationOptions.RunContinuationsAsynchronously);
        private int answered;
        private int refused;

        public Guesser(Uri address, string accountId)
        {
            (this.address, this.accountId) = (address, accountId);
            loops = [.. Enumerable.Range(0, Loops).Select(loop => new Thread(() => Guess(loop)))];
            foreach (var loop in loops)
                loop.Start();
        }

        public int Answered => answered;
        public int Refused => refused;

        /// <summary>Every restart of the program starts its service anew, on another port.</summary>
        public void Retarget(Uri service)
        {
            address = service;
            turnedAway = new(TaskCreationOptions.RunContinuationsAsynchronously);
        }

        /// <summary>Until the service that is guessed at now turns a guess away, for too many wait already.</summary>
        public Task TurnedAwayAsync() => turnedAway.Task.WaitAsync(TimeSpan.FromSeconds(30));

        /// <summary>Whether a guess is checked and found wrong, which takes a while at the real cost of hashing.</summary>
        public bool WaitUntilRefused()
        {
            var patience = Stopwatch.StartNew();
            while (Volatile.Read(ref refused) == 0 && patience.Elapsed < TimeSpan.FromMinutes(1))
                Thread.Sleep(10);
            return Volatile.Read(ref refused) > 0;
        }

        public void Dispose()
        {
            stop.Cancel();
            foreach (var loop in loops)
                loop.Join();
            http.Dispose();
        }

        private void Guess(int loop)
        {
            for (var i = 0; i < MostTries && !stop.IsCancellationRequested; i++)
            {
                var body = $$"""
                    {"platformId":2,"appVersion":"1.0.0","clientTimeStamp":{{i}},"credentialUid":"{{accountId}}","password":"guess-{{loop}}-{{i}}"}
                    """;
                var told = turnedAway;
                var service = address;
                try
                {
                    using var request = new HttpRequestMessage(HttpMethod.Post, new Uri(service, "KivoraWS.svc/login"))
                    {
                        Content = new StringContent(body, Encoding.UTF8, "application/json"),
                    };
                    using var reply = http.Send(request, stop.Token);
                    var text = new StreamReader(reply.Content.ReadAsStream(stop.Token)).ReadToEnd();
                    Interlocked.Increment(ref answered);
                    if (text.Contains("WRONG_CREDENTIALS"))
                        Interlocked.Increment(ref refused);
                    else if (text.Contains("TRY_LATER"))
                        told.TrySetResult();
                }
                catch (OperationCanceledException)
                {
                    return;
                }
                catch (HttpRequestException)
                {
                    // The service is away while the program restarts.
                    Thread.Sleep(10);
                }
            }
        }
    }
}
