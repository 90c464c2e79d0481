/*
 * Chooses one of three sources for the app's server: another window's service, a host from the
 * settings, or a service started here on a background task. The constructor makes the choice, and
 * ProvideTo later turns it into the addresses and keys that the world receives. A local start that
 * fails stays in its task: ProvideTo only quits the world, and ThrowIfFailed, called after the
 * frame loop, raises the failure. Dispose comes last and stops a service that was started here.
 */
using System.Security.Cryptography;
using Kivora.Service;

namespace Kivora.Desktop;

/// <summary>
/// Starts the local service while the window opens, unless another window's or another server is set, and tells the
/// app where it is.
/// </summary>
internal sealed class ServiceConnection : IDisposable
{
    private const string SocketKeySecret = "SocketLoginKey";
    private const int KeyBytes = 16;

    private readonly InstallationSettings settings;
    private readonly Task<KivoraService>? localService;
    private readonly OtherWindowsService? otherWindow;

    /// <exception cref="ServiceStartException">No service runs on the data folder named by --service-of.</exception>
    public ServiceConnection(LaunchOptions options)
    {
        // Read even when another window's service is used, because its test, log and competition
        // hosts still override that service's address.
        settings = InstallationSettings.Read(options.DataDirectory, Console.Error.WriteLine);
        if (options.ServiceOf is { } other)
        {
            otherWindow = new OtherWindowsService(other);
            return;
        }

        var service = new ServiceOptions
        {
            DataDirectory = options.DataDirectory,
            Port = options.Port,
            CorporateIds = settings.CorporateIds,
        };
        // With a host set, the task stays null, which is how ProvideTo recognises that case.
        if (settings.ProductionHost is null)
            localService = Task.Run(() => KivoraService.StartAsync(service));
    }

    /// <summary>Provides the world with the addresses as soon as they are known, or ends it if the service fails.</summary>
    public void ProvideTo(World world)
    {
        if (otherWindow is { } other)
        {
            Provide(world, other.Endpoint);
            // A service that moved gets a fresh set of settings, which the downloader must be
            // shown as well.
            other.Follow(world, moved => Provide(world, moved).ShowInstallationTo(world.Downloader));
            return;
        }
        if (localService is null)
        {
            // The host is set here, since no local service was started, and reading the settings
            // refuses a host without a guest token key. Only the socket key may be missing.
            Provide(
                world,
                settings.ProductionHost!,
                settings.GuestTokenKey!.ToCipherKey(),
                settings.SocketLoginKey?.ToCipherKey() ?? SocketKeyOfInstallation(world)
            );
            return;
        }

        world.Background.Run(
            _ => localService,
            service =>
            {
                world.Provide(new LocalContent(service.ContentFileOf));
                Provide(world, new ServiceEndpoint(service.Address, service.GuestCipher, service.SocketCipher));
                world.Provide(
                    new LocalAccounts(async () =>
                        await service.ReopenLatestAccountAsync() is { } account
                            ? LocalAccounts.Of(account.AccountId, account.Email, account.Password)
                            : null
                    )
                );
            },
            onFailed: _ => world.Lifetime.Quit()
        );
    }

    /// <exception cref="ServiceStartException">The local service could not start.</exception>
    public void ThrowIfFailed()
    {
        // Waiting through the awaiter rethrows the failure itself, not wrapped in an
        // AggregateException, so the caller can still match it by type.
        if (localService is { IsFaulted: true })
            localService.GetAwaiter().GetResult();
    }

    public void Dispose()
    {
        // Blocks until the service has shut down, so the claim on the data folder, taken before
        // it, is released only afterwards.
        if (localService is { IsCompletedSuccessfully: true })
            localService.Result.DisposeAsync().AsTask().Wait();
    }

    private static CipherKey SocketKeyOfInstallation(World world)
    {
        // Made on first need and stored, so later runs get the same key.
        var stored = world.Secrets.Get(SocketKeySecret);
        if (stored is null)
            world.Secrets.Set(
                SocketKeySecret,
                stored = Convert.ToBase64String(RandomNumberGenerator.GetBytes(2 * KeyBytes))
            );

        // The 32 stored bytes split in two: 0 to 15 are the key, 16 to 31 the initialisation
        // vector.
        var bytes = Convert.FromBase64String(stored);
        return new CipherKey(bytes[..KeyBytes], bytes[KeyBytes..]);
    }

    private static CipherKey KeyOf(GuestCipher cipher) => new(cipher.Key, cipher.IV);

    /// <summary>The socket's sign-in is one block under ECB, which takes no initialisation vector.</summary>
    private static CipherKey KeyOf(SocketCipher cipher) => new(cipher.Key, new byte[SocketCipher.Size]);

    private ServiceSettings Provide(World world, ServiceEndpoint endpoint) =>
        Provide(world, endpoint.Address.Authority, KeyOf(endpoint.GuestCipher), KeyOf(endpoint.SocketCipher));

    /// <summary>
    /// A host the settings leave out falls back to the main one: with only a log host set, test and
    /// competition go to the main host.
    /// </summary>
    private ServiceSettings Provide(World world, string host, CipherKey guestTokenKey, CipherKey socketLoginKey)
    {
        var services = new ServiceSettings
        {
            ProductionHost = host,
            TestHost = settings.TestHost ?? host,
            LogHost = settings.LogHost ?? host,
            CompetitionHost = settings.CompetitionHost ?? host,
            GuestTokenKey = guestTokenKey,
            SocketLoginKey = socketLoginKey,
        };
        world.Provide(services);
        return services;
    }
}
