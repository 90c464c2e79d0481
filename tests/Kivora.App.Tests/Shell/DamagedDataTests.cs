/*
 * Damages the app's files between two runs and checks that the next start recovers, or tells the
 * user what is wrong. A test hands its damage to RestartAfter, which keeps it in whileClosed and
 * restarts the driver; the Launch hook then runs it before the app starts. Spoil does the damage,
 * and ExpectTheGuestOnThePath verifies that the same guest is back at the same level with no
 * unexpected problem reported. The last test needs no restart: it shows each start failure on a
 * bare driver of its own.
 */
using Kivora.Playtest;
using Kivora.Service;

namespace Kivora.App.Tests.Shell;

public sealed class DamagedDataTests : IDisposable
{
    /// <summary>
    /// The first path has 30 levels, so 32 is the second level of the second path. A guest started
    /// afresh would not be there, which is how lost progress is noticed.
    /// </summary>
    private const int OnTheSecondPath = 32;
    private const string Database = "service/kivora.db";

    private readonly Driver driver;
    /// <summary>
    /// Does nothing at first, because the constructor's own launch already runs it.
    /// </summary>
    private Action whileClosed = () => { };

    public DamagedDataTests()
    {
        driver = new Driver(
            new HostOptions
            {
                Child = new SeededChild { PathIndex = OnTheSecondPath },
                Launch = host =>
                {
                    // Nothing of the app is running yet, so the files can be changed without it
                    // writing over them.
                    whileClosed();

                    // The world has read its settings by now, and must read them as they have just been left.
                    host.World.UseDataDirectory(host.DataDirectory);
                    AppLauncher.Launch(host);
                },
            }
        );
        driver.WaitForMenu();
    }

    /// <summary>
    /// The order matters: the first theory takes the kinds before Pipe, so a new kind that leaves
    /// an ordinary file or none belongs above it.
    /// </summary>
    public enum Damage
    {
        Deleted,
        Emptied,
        Halved,
        Scrambled,
        OneLetterChanged,

        /// <summary>A named pipe, which a reader waits on until something writes to it.</summary>
        Pipe,
        Folder,
    }

    public void Dispose() => driver.Dispose();

    [Theory]
    [InlineData("bundles", "*")]
    [InlineData(".", "preferences.json")]
    [InlineData("secrets", "*.secret")]
    [InlineData("secrets", "*.xml")]
    [InlineData("secrets", "*")]
    public void TheGuestIsBackOnThePathWhateverHappenedToTheseFiles(string folder, string pattern)
    {
        // The kinds follow each other on one installation. Spoil insists on finding files, so
        // after Deleted the app must have written them again before Emptied can run.
        foreach (var damage in Enum.GetValues<Damage>().Where(damage => damage < Damage.Pipe))
        {
            RestartAfter(() => Spoil(folder, pattern, damage));
            ExpectTheGuestOnThePath();
        }
    }

    [Theory]
    [InlineData("bundles", "*")]
    [InlineData(".", "preferences.json")]
    public void APipeInPlaceOfAFileNeitherHoldsNorStopsTheStart(string folder, string pattern)
    {
        RestartAfter(() => Spoil(folder, pattern, Damage.Pipe));
        ExpectTheGuestOnThePath();
    }

    [Fact]
    public void TheTwoCopiesOfTheSignInRecordMendEachOther()
    {
        // The order proves the mending both ways: losing the spare is survivable only if the first
        // start restored secrets, and losing secrets again only if the second restored the spare.
        foreach (var folder in new[] { "secrets", "secrets-spare", "secrets" })
        {
            RestartAfter(() => Directory.Delete(PathOf(folder), recursive: true));
            ExpectTheGuestOnThePath();
        }
    }

    [Theory]
    [InlineData("*.secret", Damage.Scrambled)]
    [InlineData("*.secret", Damage.Halved)]
    [InlineData("*.xml", Damage.OneLetterChanged)]
    [InlineData("*.xml", Damage.Emptied)]
    public void ASignInUnreadableInBothCopiesIsToldAndTheChildrenHereGoOn(string pattern, Damage damage)
    {
        RestartAfter(() =>
        {
            // Both copies have to be spoiled, as one intact copy would mend the other and no
            // message would appear.
            Spoil("secrets", pattern, damage);
            Spoil("secrets-spare", pattern, damage);
        });
        driver.WaitFor(Texts.Get("kSignInUnreadableAlert"));
        driver.Tap(Texts.Get("kOk"));
        ExpectTheGuestOnThePath();

        // The new record holds.
        RestartAfter(() => { });
        ExpectTheGuestOnThePath();
    }

    [Theory]
    [InlineData(Damage.Deleted)]
    [InlineData(Damage.Scrambled)]
    [InlineData(Damage.Pipe)]
    [InlineData(Damage.Folder)]
    public void LostConfigurationFilesCostOneDialog(Damage damage)
    {
        // Announced before the restart, because ExpectTheGuestOnThePath throws on problems that
        // were not expected.
        driver.Problems.Expect("configuration files cannot be read");
        RestartAfter(() => Spoil("configFiles", "*", damage));
        driver.WaitFor<ErrorUserReportAlert>();
        driver.Tap("Try again");
        // Try again has to be enough; a second dialog would keep the menu from appearing.
        ExpectTheGuestOnThePath();
    }

    [Fact]
    public void AFolderThatTakesNoFilesIsNamedAndTriedAgainOnceThereIsRoom()
    {
        // Stands for a full disk: the archives arrive, but their files cannot be written.
        var folder = PathOf("configFiles");
        // With both keys gone the app no longer counts the files as present and fetches the
        // archives again.
        driver.World.Store.DeleteKey(KRConfigManager.COMMON_FILES_KEY);
        driver.World.Store.DeleteKey(KRConfigManager.PLATFORM_FILES_KEY);
        driver.Problems.Expect("File Error");
        RestartAfter(() =>
        {
            Directory.Delete(folder, recursive: true);
            // An empty file now has the folder's name, so nothing can be created beneath it.
            File.WriteAllText(folder, "");
        });
        driver.WaitFor(Texts.Get("kStartDataNotWritable", folder));
        driver.Wait(1);
        // The message naming the folder must stand alone, without the general error dialog.
        Assert.Empty(driver.World.Root.FindAll<ErrorUserReportAlert>());

        // The obstacle goes before Ok is tapped, since that tap starts the next attempt.
        File.Delete(folder);
        driver.Tap(Texts.Get("kOk"));
        ExpectTheGuestOnThePath();
    }

    [Fact]
    public void AGuestWhoseDatabaseIsGoneIsToldSoAndCanStartAfresh()
    {
        RestartAfter(() => File.Delete(PathOf(Database)));
        driver.WaitFor(Texts.Get("kGuestUnknownAlert"));
        driver.Tap("OK");

        // Going through the first steps again shows that a new guest can be made without the old
        // database.
        driver.OnboardUpToSkills(Grade.Grade2);
        driver.Tap("Continue");
        driver.WaitForPage(7);
        driver.Problems.ThrowIfAny();
    }

    [Fact]
    public void ADatabaseThatIsPutBackOpensToItsGuestAgain()
    {
        RestartAfter(() => File.Move(PathOf(Database), PathOf("backup")));
        driver.WaitFor(Texts.Get("kGuestUnknownAlert"));

        // Overwrites, because the start without the database may have left a new one in its place,
        // and a plain move would then throw.
        RestartAfter(() => File.Move(PathOf("backup"), PathOf(Database), overwrite: true));
        driver.WaitFor<LoginSceneController>();
        // The guest returns by signing in from the login screen, not straight to the menu.
        driver.Tap("Login");
        ExpectTheGuestOnThePath();
    }

    [Theory]
    [InlineData("tr")]
    [InlineData("de")]
    [InlineData("pt_br")]
    public void EveryReasonNotToStartIsExplainedInTheStoredLanguageWithoutWriting(string language)
    {
        const string place = "/home/somebody-with-a-long-name/.local/share/Kivora/service/kivora.db";
        var folder = Directory.CreateDirectory(PathOf("other")).FullName;
        var preferences = Path.Combine(folder, "preferences.json");
        var stored = $$"""{"SelectedLanguage":"{{language}}"}""";
        File.WriteAllText(preferences, stored);

        // Each name is also the end of a text key, kStart plus the name, so a new StartFailure
        // needs its text in these languages. SettingsDamaged is not a member of the enum and is
        // added by hand.
        foreach (var reason in Enum.GetNames<StartFailure>().Append("SettingsDamaged"))
        {
            // A new driver for each reason, since tapping Ok asks the world to quit.
            using var other = new Driver(HostOptions.Bare);
            other.World.Provide(new TemplateLibrary(typeof(Templates).Assembly));
            // Takes the language from the folder's preferences; the comparison at the end shows
            // that the file was left as it was.
            other.World.LookIntoDataDirectory(folder);
            StartFailureScreen.Show(other.World, reason, place);
            other.Wait(1);
            other.Shot(reason);
            Assert.Equal(language, KRSettingsManager.instance.localizationSuffix);
            Assert.True(other.Sees(Texts.Get($"kStart{reason}", place)));

            other.Tap(Texts.Get("kOk"));
            Assert.True(other.World.Lifetime.IsQuitRequested);
            other.Problems.ThrowIfAny();
        }

        Assert.Equal(stored, File.ReadAllText(preferences));
    }

    private string PathOf(string relative) => Path.Combine(driver.Host.DataDirectory, relative);

    /// <summary>
    /// The change stays in whileClosed and would run again at a later restart, so each restart must
    /// pass its own, if only an empty one.
    /// </summary>
    private void RestartAfter(Action change)
    {
        whileClosed = change;
        driver.Restart();
    }

    private void ExpectTheGuestOnThePath()
    {
        driver.WaitForMenu();
        var family = KRProfileViewModel.instance;
        // The id is compared with the service's own guest, so a replacement child on the same
        // level would not pass.
        Assert.Equal(driver.Host.Guest!.UserId, family.Child.userId);
        Assert.Equal(OnTheSecondPath, family.Profile.profileGameData.profileCurrentPathData.currentIndex);
        driver.Problems.ThrowIfAny();
    }

    /// <summary>
    /// Applies one kind of damage to each matching file, subfolders included. The content is read
    /// first and the file then deleted, so that a pipe or a folder can take its name; the other
    /// kinds, except Deleted, write the changed bytes back.
    /// </summary>
    private void Spoil(string folder, string pattern, Damage damage)
    {
        var files = Directory.GetFiles(PathOf(folder), pattern, SearchOption.AllDirectories);
        // Without this, a pattern that matches nothing would let the test pass with no damage
        // done.
        Assert.NotEmpty(files);
        foreach (var file in files)
        {
            var bytes = File.ReadAllBytes(file);
            File.Delete(file);
            // Scrambled keeps the length and, by its fixed seed, repeats the same bytes.
            // OneLetterChanged hits the byte nine tenths in, index 180 of 200; an empty file falls
            // through and stays empty. Halved cuts 101 bytes to 50.
            if (damage == Damage.Pipe)
                MakePipe(file);
            else if (damage == Damage.Folder)
                Directory.CreateDirectory(file);
            else if (damage == Damage.Scrambled)
                new Random(1).NextBytes(bytes);
            else if (damage == Damage.OneLetterChanged && bytes.Length > 0)
                bytes[bytes.Length * 9 / 10] = (byte)'?';
            else
                bytes = bytes[..(damage == Damage.Halved ? bytes.Length / 2 : 0)];
            if (damage is not (Damage.Deleted or Damage.Pipe or Damage.Folder))
                File.WriteAllBytes(file, bytes);
        }
    }

    /// <summary>
    /// Relies on the mkfifo command, so it needs a Unix system, and on the path being free. The
    /// exit code is checked because a failed command does not throw by itself.
    /// </summary>
    private static void MakePipe(string path)
    {
        using var making = System.Diagnostics.Process.Start("mkfifo", [path]);
        making.WaitForExit();
        Assert.Equal(0, making.ExitCode);
    }
}
