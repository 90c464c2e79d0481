using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text;
using Kivora.Playtest;
using Xunit.Abstractions;

namespace Kivora.App.Tests.Shell;

/// <summary>Another program on the computer guesses the family's password while the app starts.</summary>
public sealed class GuessingTests(ITestOutputHelper output) : IDisposable
{
    private const int Loops = 32;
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
        using var guesser = new Guesser(driver.Host.Service.Address, driver.Host.Guest!.AccountId);
        guesser.WaitUntilUnderWay();
        line.SignIns.Clear();

        for (var start = 0; start < Starts; start++)
        {
            driver.Restart();
            guesser.Retarget(driver.Host.Service.Address);
            driver.WaitUntil(
                () => OffersToStartOver() || driver.World.Root.Find<MenuSceneController>() is not null,
                60
            );
            driver.Check(!OffersToStartOver(), "the app does not offer to start over");
            driver.WaitForMenu();
        }

        var signIns = line.SignIns.ToList();
        output.WriteLine(
            $"{guesser.Answered} wrong passwords answered, {guesser.Refused} of them refused; "
                + $"the app's sign-ins took {string.Join(", ", signIns.Select(took => $"{took.TotalMilliseconds:0} ms"))}"
        );
        Assert.Equal(Starts, signIns.Count);
        Assert.All(signIns, took => Assert.True(took < TimeSpan.FromSeconds(2), $"A sign-in took {took}."));
        Assert.True(guesser.Refused > 0);
        driver.Problems.ThrowIfAny();
    }

    private bool OffersToStartOver() => driver!.Sees(Texts.Get("kGuestUnknownAlert"));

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

    /// <summary>Loops that send wrong passwords for one account as fast as they are answered, for a bounded time.</summary>
    private sealed class Guesser : IDisposable
    {
        private const int MostTries = 20_000;
        private static readonly TimeSpan LongestRun = TimeSpan.FromMinutes(3);

        private readonly HttpClient http = new(new SocketsHttpHandler { UseProxy = false });
        private readonly CancellationTokenSource stop = new(LongestRun);
        private readonly Task[] loops;
        private readonly string accountId;
        private Uri address;
        private int answered;
        private int refused;

        public Guesser(Uri address, string accountId)
        {
            (this.address, this.accountId) = (address, accountId);
            loops = [.. Enumerable.Range(0, Loops).Select(loop => Task.Run(() => GuessAsync(loop)))];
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
            Task.WaitAll(loops);
            http.Dispose();
        }

        private async Task GuessAsync(int loop)
        {
            for (var i = 0; i < MostTries && !stop.IsCancellationRequested; i++)
            {
                var body = $$"""
                    {"platformId":2,"appVersion":"1.0.0","clientTimeStamp":{{i}},"credentialUid":"{{accountId}}","password":"guess-{{loop}}-{{i}}"}
                    """;
                try
                {
                    using var reply = await http.PostAsync(
                        new Uri(address, "KivoraWS.svc/login"),
                        new StringContent(body, Encoding.UTF8, "application/json"),
                        stop.Token
                    );
                    var text = await reply.Content.ReadAsStringAsync(stop.Token);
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
                    await Task.Delay(10);
                }
            }
        }
    }
}
