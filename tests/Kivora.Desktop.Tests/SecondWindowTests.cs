/*
 * Checks that a game finished while its service is down still counts once a service is back. The
 * constructor starts a service on a temporary folder, the driver's host shares it, and a
 * ServiceConnection with ServiceOf set to that folder ties the played app to it. The service field
 * is replaced when the test starts a new one on the same folder, and Dispose closes the one that
 * it holds at the end.
 */
using Kivora.App.Data;
using Kivora.App.Shell;
using Kivora.Playtest;
using Kivora.Service;

namespace Kivora.Desktop.Tests;

/// <summary>A window started with --service-of, in the same process as the first window's service.</summary>
public sealed class SecondWindowTests : IDisposable
{
    private readonly string first = Directory.CreateTempSubdirectory("kivora-first-").FullName;
    private KivoraService service;

    public SecondWindowTests() => service = StartFirstWindowsService();

    public void Dispose()
    {
        // The service goes first, because its data directory is the folder deleted next.
        CloseFirstWindowsService();
        Directory.Delete(first, recursive: true);
    }

    [Fact]
    public void AGameFinishedWhileTheFirstWindowWasClosedIsSavedWhereItsServiceListensOnceItIsBack()
    {
        using var driver = new Driver(
            new HostOptions
            {
                SharedService = service,
                Child = new SeededChild(),
                Launch = host =>
                {
                    AppLauncher.Launch(host);
                    new ServiceConnection(
                        new LaunchOptions(host.DataDirectory, 0, null, RendererChoice.Auto, ServiceOf: first)
                    ).ProvideTo(host.World);
                },
            }
        );
        driver.WaitForMenu();
        // Gold and address are read before the service stops, since the checks at the end compare
        // with them.
        var gold = Gold;
        var address = service.Address;

        var game = driver.StartLevel();
        CloseFirstWindowsService();
        driver.FinishGame(game);
        driver.WaitFor<ErrorUserReportAlert>();

        service = StartFirstWindowsService();
        // A new address means that the app cannot succeed by calling the one it knew.
        Assert.NotEqual(address, service.Address);
        driver.Wait(1.5f);
        var menu = driver.WaitFor<MenuSceneController>();
        driver.Tap("Try again");
        driver.WaitUntil(() => !menu.IsAlive, what: "the app to start over");
        driver.PickChild(1);
        driver.WaitForMenu();

        Assert.True(Gold > gold, $"the game's gold counts: {Gold} after {gold}");
        Assert.Null(driver.World.Root.Find<ErrorUserReportAlert>());
    }

    private static int Gold => KRProfileViewModel.instance.Profile.profileGameData.gold;

    /// <summary>
    /// Blocks until the service is down, so that the next one on this folder does not overlap it.
    /// </summary>
    private void CloseFirstWindowsService() => service.DisposeAsync().AsTask().Wait();

    private KivoraService StartFirstWindowsService() =>
        AppLauncher.StartService(new ServiceOptions { DataDirectory = first });
}
