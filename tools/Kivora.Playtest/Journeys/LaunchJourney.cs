/*
 * Launches the app twice over one data folder, first with no account and then with one signed up
 * in between. Downloads lists the fetched files before and after the restart, and equal lists mean
 * that the second launch reused them.
 */
namespace Kivora.Playtest;

public sealed class LaunchJourney : Journey
{
    private static readonly string[] DownloadFolders = ["configFiles", "bundles"];

    public override string Description =>
        "An empty data folder leads to the start buttons, a stored account to the menu.";

    protected override void Travel(Driver driver)
    {
        driver.Wait(1.5f);
        driver.Shot("flying in");
        driver.Find(Texts.Get("kLaunchV2Start"));
        driver.WaitUntil(() => driver.CanTap(Texts.Get("kLaunchV2Login")), limit: 1, what: "the sign-in button");
        driver.Wait(0.5f);
        driver.Shot("buttons");

        // Signing up comes before the restart, so that the next launch finds the account and asks
        // who is playing.
        new SeededChild().SignUp(driver.Host);
        var downloads = Downloads(driver);
        driver.Restart();
        driver.WaitFor<UserSelection>();
        driver.Wait(1);
        driver.Shot("who is playing");
        driver.PickChild(1);
        driver.WaitForSignIn();
        driver.Wait(1.6f);
        driver.Shot("flying off");
        driver.WaitForMenu();
        driver.Shot("menu");
        // The count guards against two empty lists, which would be equal too.
        driver.Check(
            downloads.Count > 0 && downloads.SequenceEqual(Downloads(driver)),
            "the second start has downloaded nothing anew"
        );
    }

    /// <summary>
    /// Sorted by path so that two lists can be compared entry by entry; a file written again
    /// differs by its time even if its content is the same. Folders not yet made are skipped.
    /// </summary>
    private static List<(string, DateTime)> Downloads(Driver driver) =>
        [
            .. DownloadFolders
                .Select(driver.World.Files.PathOf)
                .Where(Directory.Exists)
                .SelectMany(folder => Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories))
                .Order(StringComparer.Ordinal)
                .Select(file => (file, File.GetLastWriteTimeUtc(file))),
        ];
}
