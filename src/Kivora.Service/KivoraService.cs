using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Kivora.Service;

/// <summary>The server that holds a family's accounts and serves the content, running on loopback until disposed.</summary>
public sealed class KivoraService : IAsyncDisposable
{
    /// <summary>The app's connections carry a call every few seconds while it is used, and reconnect at once after.</summary>
    private static readonly TimeSpan IdleConnection = TimeSpan.FromSeconds(30);

    private static readonly TimeSpan RequestHeaders = TimeSpan.FromSeconds(5);

    /// <summary>
    /// What a connection may have read ahead of what the service has taken: a head, or the start of the next request.
    /// Bodies are taken as they come, so that they are counted.
    /// </summary>
    private const int ReadAhead = 32 << 10;

    /// <summary>What a connection may have written that its reader has not taken yet.</summary>
    private const int WriteAhead = 16 << 10;

    /// <summary>How often a web socket is pinged, and how long its answer may take before the line is cut.</summary>
    private static readonly TimeSpan SocketPing = TimeSpan.FromSeconds(20);

    private readonly WebApplication server;
    private readonly Database database;
    private readonly CallTable calls;
    private readonly Func<Task<LocalSignIn?>> reopen;
    private readonly ContentFiles files;
    private readonly QuizHost quiz;
    private readonly Passwords passwords;
    private readonly string dataDirectory;
    private int disposed;

    private KivoraService(
        WebApplication server,
        Database database,
        CallTable calls,
        GuestCipher guestCipher,
        Availability availability,
        Func<Task<LocalSignIn?>> reopen,
        ContentFiles files,
        QuizHost quiz,
        Passwords passwords,
        string dataDirectory
    )
    {
        this.server = server;
        this.database = database;
        this.calls = calls;
        this.reopen = reopen;
        GuestCipher = guestCipher;
        SocketCipher = quiz.Cipher;
        Availability = availability;
        Address = new Uri(server.Urls.Single());
        this.files = files;
        this.quiz = quiz;
        this.passwords = passwords;
        this.dataDirectory = dataDirectory;
    }

    /// <summary>The file that the service sends for an address of its own, if any.</summary>
    public string? ContentFileOf(Uri address) =>
        address.Authority == Address.Authority
        && address.AbsolutePath.StartsWith($"{ContentFiles.UrlRoot}/", StringComparison.Ordinal)
            ? files.Find(address.AbsolutePath[(ContentFiles.UrlRoot.Length + 1)..])
            : null;

    /// <summary>Scheme, host and port, such as <c>http://127.0.0.1:50123/</c>.</summary>
    public Uri Address { get; }

    /// <summary>The cipher that the app needs to sign a guest up.</summary>
    public GuestCipher GuestCipher { get; }

    /// <summary>The key with which the app signs in on the quiz's web socket.</summary>
    public SocketCipher SocketCipher { get; }

    /// <summary>The quiz under way, or else the next one: what a playtest's players know in advance.</summary>
    public QuizPlan? CurrentQuiz => quiz.Current is { } current ? QuizPlan.Of(current) : null;

    /// <summary>Whether starting apps are let in, asked to wait or asked to update.</summary>
    public Availability Availability { get; }

    /// <summary>How many stored hashes a password has been checked against, which is what a sign-in costs.</summary>
    internal long PasswordChecks => passwords.Checks;

    /// <summary>
    /// Gives the account that signed in last on this computer a new password, for a family whose stored sign-in can no
    /// longer be read. Only the program that runs the service can ask this; nothing on the wire can.
    /// </summary>
    /// <returns>Null when there is no account.</returns>
    public Task<LocalSignIn?> ReopenLatestAccountAsync() => reopen();

    /// <exception cref="ServiceStartException">The data or the content cannot be used.</exception>
    public static async Task<KivoraService> StartAsync(ServiceOptions options)
    {
        // Before anything in it is read, for a folder restored from elsewhere may have come open to everyone.
        try
        {
            OwnerOnly.CreateDirectory(options.DataDirectory);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new ServiceStartException(StartFailure.DataNotWritable, options.DataDirectory, e);
        }
        OwnerOnly.Tighten(options.DataDirectory, options.LogError);
        var remote = Path.GetFullPath(Path.Combine(options.ContentDirectory, "remote"));
        var catalogue = Catalogue.Read(Path.Combine(remote, Catalogue.FolderName));
        var database = Database.Open(Path.Combine(options.DataDirectory, "service"));
        try
        {
            var cipher = options.GuestCipher ?? GuestCipher.OfInstallation(database);
            var availability = new Availability();
            var files = new ContentFiles(remote);
            var sessions = new Sessions(database);
            var passwords = new Passwords(options.PasswordIterations, options.GuessingClock);
            var calls = new CallTable(database, sessions, passwords, options.Clock, options.LogError);
            new ConfigurationCalls(database, files, availability, options.Clock).AddTo(calls);
            new DiagnosticCalls(database).AddTo(calls);
            var signIn = AddFamilyCalls(calls, database, sessions, passwords, catalogue, cipher, options);
            var socketCipher = SocketCipher.OfInstallation(database);
            var quiz = new QuizHost(
                calls,
                database,
                QuestionBank.Read(Path.Combine(remote, Catalogue.FolderName)),
                socketCipher,
                options
            );
            new CompetitionCalls(quiz, QuizContent.Read(remote), new ProfileRepository(database), options.Clock).AddTo(
                calls
            );

            var server = await ListenOnPreferredPortAsync(
                    options.Port,
                    new FrontDoor(calls, files, quiz, new InstallationProof(socketCipher))
                )
                .ConfigureAwait(false);
            var service = new KivoraService(
                server,
                database,
                calls,
                cipher,
                availability,
                () => calls.InLaneAsync(signIn.Reopen),
                files,
                quiz,
                passwords,
                options.DataDirectory
            );
            quiz.Start();
            try
            {
                new ServiceEndpoint(service.Address, cipher, quiz.Cipher).Write(options.DataDirectory);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                await service.DisposeAsync().ConfigureAwait(false);
                throw new ServiceStartException(
                    StartFailure.DataNotWritable,
                    ServiceEndpoint.FileIn(options.DataDirectory),
                    e
                );
            }
            return service;
        }
        catch
        {
            database.Dispose();
            throw;
        }
    }

    public async ValueTask DisposeAsync()
    {
        if (Interlocked.Exchange(ref disposed, 1) == 1)
            return;

        ServiceEndpoint.Remove(dataDirectory);
        await quiz.DisposeAsync().ConfigureAwait(false);
        using var patience = new CancellationTokenSource(TimeSpan.FromSeconds(1));
        await server.StopAsync(patience.Token).ConfigureAwait(false);
        await server.DisposeAsync().ConfigureAwait(false);
        await calls.CloseAsync().ConfigureAwait(false);
        database.Dispose();
    }

    private static SignInCalls AddFamilyCalls(
        CallTable calls,
        Database database,
        Sessions sessions,
        Passwords passwords,
        Catalogue catalogue,
        GuestCipher cipher,
        ServiceOptions options
    )
    {
        var calendar = new LocalCalendar(options.Clock);
        var outbox = new Outbox(options.DataDirectory);
        var accounts = new AccountRepository(database);
        var profiles = new ProfileRepository(database);
        var plays = new PlayRepository(database);
        var standings = new Standings(plays, new PathMap(catalogue.Paths), calendar);
        var wardrobe = new Wardrobe(database, catalogue);
        var reception = new Reception(accounts, profiles, sessions);
        var choice = new GameChoice(catalogue.Games, options.Seed is { } seed ? new Random(seed) : new Random());

        new SignUpCalls(accounts, reception, passwords, new GuestTokens(cipher), calendar).AddTo(calls);
        var signIn = new SignInCalls(accounts, reception, passwords, sessions, outbox);
        signIn.AddTo(calls);
        new PartnerCalls(accounts, reception, passwords, calendar, options).AddTo(calls);
        new AccountCalls(accounts, passwords, sessions, outbox).AddTo(calls);
        new ProfileCalls(profiles, standings, wardrobe, calendar).AddTo(calls);
        new GameCalls(profiles, plays, standings, catalogue, choice).AddTo(calls);
        new ScoreCalls(accounts, profiles, plays, standings, wardrobe, passwords, sessions, catalogue, calendar).AddTo(
            calls
        );
        new StoreCalls(profiles, wardrobe).AddTo(calls);
        new GymCalls(profiles, new GymProfileStore(database), catalogue.Gym, calendar).AddTo(calls);
        new ReportCalls(profiles, plays, standings, calendar).AddTo(calls);
        return signIn;
    }

    private static async Task<WebApplication> ListenOnPreferredPortAsync(int port, FrontDoor door)
    {
        try
        {
            return await ListenAsync(port, door).ConfigureAwait(false);
        }
        catch (Exception e) when (port != 0 && e is IOException or SocketException)
        {
            return await ListenAsync(0, door).ConfigureAwait(false);
        }
    }

    private static async Task<WebApplication> ListenAsync(int port, FrontDoor door)
    {
        var builder = WebApplication.CreateEmptyBuilder(new() { ContentRootPath = AppContext.BaseDirectory });
        builder.Services.AddSingleton<IHostLifetime, EmbeddedLifetime>();
        builder.WebHost.UseKestrelCore();
        builder.WebHost.UseSockets(sockets =>
        {
            sockets.MaxReadBufferSize = ReadAhead;
            sockets.MaxWriteBufferSize = WriteAhead;
        });
        var admission = Admission.ForThisProcess();
        builder.WebHost.ConfigureKestrel(kestrel =>
        {
            kestrel.AddServerHeader = false;
            kestrel.Limits.KeepAliveTimeout = IdleConnection;
            kestrel.Limits.RequestHeadersTimeout = RequestHeaders;
            kestrel.Limits.MaxRequestBufferSize = ReadAhead;
            kestrel.Limits.MaxResponseBufferSize = WriteAhead;
            kestrel.Limits.MaxConcurrentUpgradedConnections = null;
            kestrel.Listen(IPAddress.Loopback, port, listen => listen.Use(next => c => admission.AdmitAsync(c, next)));
        });

        var server = builder.Build();
        server.UseWebSockets(new WebSocketOptions { KeepAliveInterval = SocketPing, KeepAliveTimeout = SocketPing });
        server.Run(door.AnswerAsync);
        try
        {
            await server.StartAsync().ConfigureAwait(false);
            return server;
        }
        catch
        {
            await server.DisposeAsync().ConfigureAwait(false);
            throw;
        }
    }

    /// <summary>Leaves Ctrl+C and the termination signal to the program that the service runs in.</summary>
    private sealed class EmbeddedLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
