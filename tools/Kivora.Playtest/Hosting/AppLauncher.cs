/*
 * Prepares a host's world and starts the app in it. Launch takes the shared service or starts one
 * for this host, provides the world with the templates, the service, its settings and the local
 * accounts, and settles the guest; the app starts last, when all of these are in place. Only a
 * service started here is given to the world to own, so a shared one is not shut down through it.
 */
using System.Reflection;
using Kivora.Service;

namespace Kivora.Playtest;

/// <summary>Starts in a host's world what the desktop program starts in its own.</summary>
public static class AppLauncher
{
    private static readonly TemplateLibrary AppAndGames = new(
        typeof(Templates).Assembly,
        Assembly.Load("Kivora.Games"),
        Assembly.Load("Kivora.Fitness")
    );

    public static void Launch(PlaytestHost host)
    {
        var world = host.World;
        var service = host.Options.SharedService ?? StartOwnService(host);
        var guestKey = new CipherKey(service.GuestCipher.Key, service.GuestCipher.IV);
        var socketKey = new CipherKey(service.SocketCipher.Key, new byte[service.SocketCipher.Key.Length]);
        world.Provide(AppAndGames);
        world.Provide(service);
        world.Provide(ServiceSettings.ForSingleHost(service.Address.Authority, guestKey, socketKey));
        world.Provide(LocalAccountsOf(service));
        host.Guest?.Service = service;
        // A guest that the host already has is kept and only pointed at this service; a child
        // signs up only where there is none.
        if (host is { Options.Child: { } child, Guest: null })
            host.Guest = child.SignUp(host);
        if (host.Options.Child is { IsChosenAtOnce: true } chosen)
            KRProfileViewModel.instance.autoSelectProfileForIndex = chosen.Place;
        MainSceneController.StartApp(world);
    }

    /// <summary>
    /// The account is looked up when the function is called, not at launch; null means that there
    /// is none to reopen.
    /// </summary>
    private static LocalAccounts LocalAccountsOf(KivoraService service) =>
        new(async () =>
            await service.ReopenLatestAccountAsync() is { } account
                ? LocalAccounts.Of(account.AccountId, account.Email, account.Password)
                : null
        );

    private const int CheapHashing = 1;

    /// <summary>Starts a service that hashes passwords cheaply, and waits for it.</summary>
    public static KivoraService StartService(ServiceOptions options) =>
        Start(options with { PasswordIterations = CheapHashing });

    private static KivoraService Start(ServiceOptions options) =>
        KivoraService.StartAsync(options).GetAwaiter().GetResult();

    /// <summary>
    /// ConfigureService has the last word on these options, so this calls Start: StartService would
    /// set the hashing cost back to 1.
    /// </summary>
    private static KivoraService StartOwnService(PlaytestHost host)
    {
        var options = new ServiceOptions
        {
            DataDirectory = host.DataDirectory,
            Clock = host.Options.Party?.ServiceClock ?? (TimeProvider)host.Clock,
            Seed = host.World.Random.Seed,
            LogError = host.Problems.Add,
            PasswordIterations = CheapHashing,
        };

        // A run may ask for the real cost of hashing.
        var service = Start(host.Options.ConfigureService(options));
        host.World.Own(new Shutdown(service));
        return service;
    }

    private sealed class Shutdown(KivoraService service) : IDisposable
    {
        /// <summary>
        /// Dispose cannot await, so it blocks until the service has stopped.
        /// </summary>
        public void Dispose() => service.DisposeAsync().AsTask().Wait();
    }
}
