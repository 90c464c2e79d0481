using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text;
using Kivora.Playtest;
using Xunit.Abstractions;

namespace Kivora.App.Tests.Shell;

/// <summary>Another program on the computer guesses the family's password while the app starts.</summary>
[Collection(Timed.Name)]
public sealed class GuessingTests(ITestOutputHelper output) : IDisposable
{
    private const int Loops = 32;
    private const int CalmStarts = 2;
    private const int Starts = 5;
    private const int RealHashing = 210_000;

    private readonly TimedLine line = new();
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
                    ConfigureService = service => service with { PasswordIterations = RealHashing },
                }
            )
        );
        driver.WaitForMenu();
        for (var start = 0; start < CalmStarts; start++)
            StartAgain();
        var calm = Taken();

        using var guesser = new Guesser(driver.Host.Service.Address, driver.Host.Guest!.AccountId);
        guesser.WaitUntilUnderWay();
        for (var start = 0; start < Starts; start++)
            StartAgain(() => guesser.Retarget(driver.Host.Service.Address));

        var signIns = Taken();
        output.WriteLine(
            $"Alone, the app's sign-ins took {Describe(calm)}; under {guesser.Answered} wrong passwords, "
                + $"{guesser.Refused} of them refused, {Describe(signIns)}."
        );
        Assert.Equal(Starts, signIns.Count);
        // Within 2 s, or thrice the slowest calm sign-in where a busy machine slows every hash alike: a family kept
        // out waits for ever or is refused, and one merely slowed waits many times as long.
        var limit = TimeSpan.FromTicks(Math.Max(TimeSpan.FromSeconds(2).Ticks, 3 * calm.Max().Ticks));
        Assert.All(signIns, took => Assert.True(took < limit, $"A sign-in took {took}, over {limit}."));
        Assert.True(guesser.Refused > 0);
        driver.Problems.ThrowIfAny();
    }

    private static string Describe(List<TimeSpan> signIns) =>
        string.Join(", ", signIns.Select(took => $"{took.TotalMilliseconds:0} ms"));

    private bool OffersToStartOver() => driver!.Sees(Texts.Get("kGuestUnknownAlert"));

    /// <summary>Closes the program and starts it again, which signs in by itself a few frames later.</summary>
    private void StartAgain(Action? started = null)
    {
        driver!.Restart();
        started?.Invoke();
        driver.WaitUntil(() => OffersToStartOver() || driver.World.Root.Find<MenuSceneController>() is not null, 60);
        driver.Check(!OffersToStartOver(), "the app does not offer to start over");
        driver.WaitForMenu();
    }

    /// <summary>The sign-ins since the last time this was asked.</summary>
    private List<TimeSpan> Taken()
    {
        var taken = new List<TimeSpan>();
        while (line.SignIns.TryDequeue(out var took))
            taken.Add(took);
        return taken;
    }

    /// <summary>Times the app's sign-ins on their way to the service.</summary>
    private sealed class TimedLine() : DelegatingHandler(new SocketsHttpHandler { UseProxy = false })
    {
        public ConcurrentQueue<TimeSpan> SignIns { get; } = [];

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
            var watch = Stopwatch.StartNew();
            var response = await base.SendAsync(request, stop);
            if (request.RequestUri!.Segments[^1] == "login")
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
        private Uri address;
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
        public void Retarget(Uri service) => address = service;

        public void WaitUntilUnderWay()
        {
            var patience = Stopwatch.StartNew();
            while (refused < 2 && patience.Elapsed < TimeSpan.FromSeconds(30))
                Thread.Sleep(10);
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
                try
                {
                    using var request = new HttpRequestMessage(HttpMethod.Post, new Uri(address, "KivoraWS.svc/login"))
                    {
                        Content = new StringContent(body, Encoding.UTF8, "application/json"),
                    };
                    using var reply = http.Send(request, stop.Token);
                    var text = new StreamReader(reply.Content.ReadAsStream(stop.Token)).ReadToEnd();
                    Interlocked.Increment(ref answered);
                    if (text.Contains("WRONG_CREDENTIALS"))
                        Interlocked.Increment(ref refused);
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
