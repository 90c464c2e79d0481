/*
 * Runs the service over a real data folder and checks what it serves, what it keeps across
 * restarts and kills, and why it refuses to start. Most tests change the disk or the options,
 * start the service again, and then judge it by HTTP replies, file modes or database contents. A
 * folder belongs to one running service at a time, so a test that edits the database in place
 * first disposes Server.Service. Expected start failures go through FailureAsync, and
 * RemainsFolder builds the folders that stand for a killed service. Tests bound to one kind of
 * system return early elsewhere and then pass without checking anything.
 */
using System.Buffers.Binary;
using System.Net;
using System.Runtime.InteropServices;
using Dapper;
using Microsoft.Data.Sqlite;

namespace Kivora.Service.Tests;

public sealed class HostingTests : ServiceTest
{
    /// <summary>
    /// The changed archive is compared by order and the untouched one by equality, so a version
    /// that rose at every restart would fail here.
    /// </summary>
    [Fact]
    public async Task AnArchivesVersionRisesOnlyWhenItsBytesChange()
    {
        var first = await Server.CallAsync("getConfiguration");
        Server.WriteContent("config/commonFile.zip", "changed");
        await Server.RestartAsync();
        var second = await Server.CallAsync("getConfiguration");

        // The archive is written to disk without a version in its name, while its address carries
        // one. Changed bytes are therefore found under a new address, and the untouched platform
        // archive still answers under v1.
        var (url, version) = (second.Text("configurationURL"), second.Int("commonFileVersion"));
        Assert.True(version > first.Int("commonFileVersion"));
        Assert.Equal(first.Int("platformFileVersion"), second.Int("platformFileVersion"));
        Assert.Equal("changed", await Server.Http.GetStringAsync($"{url}/commonFile_v{version}.zip"));
        Assert.Equal("platform", await Server.Http.GetStringAsync($"{url}/platformFile_android_v1.zip"));
    }

    [Fact]
    public async Task TheConfigurationAnnouncesMaintenanceAndDemandsUpdatesOfOlderApps()
    {
        // Taken before the switches are set, as proof that runMode 0 and no demand for an update
        // are the normal state.
        var usual = await Server.CallAsync("getConfiguration");
        Server.Service.Availability.InMaintenance = true;
        // Versions must be compared part by part: 1.10.0 is newer than 1.2.0 because 10 is above
        // 2, although as text it would sort before it.
        Server.Service.Availability.OldestAppVersion = new Version(1, 2, 0);
        var old = await Server.CallAsync("getConfiguration");
        var current = await Server.CallAsync("getConfiguration", new { appVersion = "1.10.0" });

        Assert.Equal((0, false), (usual.Int("runMode"), usual.Bool("updateRequired")));
        Assert.Equal((2, true), (old.Int("runMode"), old.Bool("updateRequired")));
        Assert.False(current.Bool("updateRequired"));
    }

    /// <summary>
    /// The cases climb with plain, encoded and backslashed parent steps, and give a rooted path,
    /// which would replace the base folder if the two were simply combined. The last two name a
    /// file that the service reads for itself and a folder, neither of which is an answerable file.
    /// </summary>
    [Theory]
    [InlineData("../../data/service/kivora.db")]
    [InlineData("..%2F..%2Fdata%2Fservice%2Fkivora.db")]
    [InlineData("%2E%2E/%2E%2E/data/service/kivora.db")]
    [InlineData("..%5C..%5Cdata%5Cservice%5Ckivora.db")]
    [InlineData("/etc/passwd")]
    [InlineData("service/games.json")]
    [InlineData("config")]
    public async Task NothingButContentIsServed(string path)
    {
        // Without this option Uri would resolve the parent steps and decode the escaped dots on
        // the client's side, and the service would be asked for a harmless path instead of the one
        // written in the case.
        var asWritten = new UriCreationOptions { DangerousDisablePathAndQueryCanonicalization = true };
        using var response = await Server.Http.GetAsync(new Uri($"{Server.Service.Address}content/{path}", asWritten));
        Assert.Equal(HttpStatusCode.NotFound, response.StatusCode);
    }

    [Fact]
    public async Task NoLinkLeadsOutOfTheContent()
    {
        var remote = Path.Combine(Server.Options.ContentDirectory, "remote");
        var outside = Directory.CreateDirectory(Path.Combine(Server.Options.DataDirectory, "elsewhere")).FullName;
        File.WriteAllText(Path.Combine(outside, "note.json"), "private");
        // Four kinds of link are laid: a file link to the database, a folder link to the outside,
        // a folder link that stays inside, and one that points at itself and so can't be resolved
        // to an end.
        File.CreateSymbolicLink(Path.Combine(remote, "config", "base.db"), Server.DatabaseFile);
        Directory.CreateSymbolicLink(Path.Combine(remote, "images"), outside);
        Directory.CreateSymbolicLink(Path.Combine(remote, "within"), Path.Combine(remote, "config"));
        File.CreateSymbolicLink(Path.Combine(remote, "loop"), Path.Combine(remote, "loop"));

        foreach (var path in new[] { "config/base.db", "images/note.json", "loop" })
        {
            using var response = await Server.Http.GetAsync($"{Server.Service.Address}content/{path}");
            // The path stands on both sides so that a failure shows which link was followed.
            Assert.Equal((path, HttpStatusCode.NotFound), (path, response.StatusCode));
        }
        // A link whose target lies within the content still works, so refusing links altogether
        // would break this test.
        Assert.Equal(
            "common",
            await Server.Http.GetStringAsync($"{Server.Service.Address}content/within/commonFile.zip")
        );
    }

    [Fact]
    public async Task APipeInTheContentIsNotServedAndHoldsNothingUp()
    {
        if (OperatingSystem.IsWindows())
            return;
        // Opening a named pipe for reading waits until somebody opens it for writing, and nobody
        // does here. The service has to recognise the pipe without a blocking open.
        var pipe = Path.Combine(Server.Options.ContentDirectory, "remote", "config", "pipe.json");
        // The mode gives reading and writing to the owner and nothing to others; mkfifo returns 0
        // when the pipe was made.
        Assert.Equal(0, MakePipe(pipe, 0b110_000_000));

        // Turns a request that hangs on the pipe into a cancelled, failing test after five
        // seconds.
        using var limit = new CancellationTokenSource(TimeSpan.FromSeconds(5));
        using var response = await Server.Http.GetAsync(
            $"{Server.Service.Address}content/config/pipe.json",
            limit.Token
        );
        Assert.Equal(HttpStatusCode.NotFound, response.StatusCode);
        // The direct lookup has to refuse the pipe as well as the HTTP route does.
        Assert.Null(Server.Service.ContentFileOf(new Uri($"{Server.Service.Address}content/config/pipe.json")));
        Assert.Equal(
            "common",
            await Server.Http.GetStringAsync($"{Server.Service.Address}content/config/commonFile.zip")
        );
    }

    [DllImport("libc", EntryPoint = "mkfifo")]
    private static extern int MakePipe(string path, uint mode);

    /// <summary>
    /// Checks the moment between judging a path and opening it: a service that approved the link's
    /// target and then opened the link by name could be handed the other target in between.
    /// </summary>
    [Fact]
    public async Task ALinkSwappedWhileAFileIsAskedForNeverLeadsOutOfTheContent()
    {
        var remote = Path.Combine(Server.Options.ContentDirectory, "remote");
        var outside = Path.Combine(
            Directory.CreateDirectory(Path.Combine(Server.Options.DataDirectory, "out")).FullName,
            "note.json"
        );
        File.WriteAllText(outside, "private");
        var (link, fresh) = (Path.Combine(remote, "swap.json"), Path.Combine(remote, "swap.new"));
        File.CreateSymbolicLink(link, Path.Combine(remote, "config", "commonFile.zip"));

        using var stop = new CancellationTokenSource();
        var swapping = Task.Run(() =>
        {
            // Even turns point the link outside and odd turns inside. The new link is finished
            // under another name and then moved over the old one, so a request meets one target or
            // the other rather than a half-made link.
            for (var turn = 0; !stop.IsCancellationRequested; turn++)
            {
                File.CreateSymbolicLink(
                    fresh,
                    turn % 2 == 0 ? outside : Path.Combine(remote, "config", "commonFile.zip")
                );
                File.Move(fresh, link, overwrite: true);
            }
        });
        // Refusals are expected whenever the link points outside, so the bodies of successful
        // replies are all that is gathered. Many requests are needed because one would rarely fall
        // into the gap.
        var served = new List<string>();
        for (var ask = 0; ask < 2000; ask++)
        {
            using var response = await Server.Http.GetAsync($"{Server.Service.Address}content/swap.json");
            if (response.IsSuccessStatusCode)
                served.Add(await response.Content.ReadAsStringAsync());
        }
        // The swapping ends before the verdict, and awaiting its task brings out an exception that
        // would otherwise have stopped the swaps unnoticed.
        await stop.CancelAsync();
        await swapping;

        // Shows that the link was served at least once; without it, a service that refused every
        // request would pass the next check.
        Assert.Contains("common", served);
        Assert.DoesNotContain("private", served);
    }

    [Fact]
    public async Task AFullDiskAtStartLeavesNoHalfWrittenFileBehind()
    {
        if (!OperatingSystem.IsLinux())
            return;
        // The running service holds the folder, and a start beside it would report DataInUse
        // before reaching the write under test.
        await Server.Service.DisposeAsync();
        var temporary = ServiceEndpoint.FileIn(Server.Options.DataDirectory) + ".tmp";

        // Every write to this device fails as on a full disk.
        File.CreateSymbolicLink(temporary, "/dev/full");

        Assert.Equal(StartFailure.DataNotWritable, await FailureAsync(Server.Options));
        // The device exists, so a link left behind would be seen here. The failed start has to
        // remove the name it was writing under.
        Assert.False(Path.Exists(temporary));
    }

    [Fact]
    public async Task TheServiceMayHoldAsManyFilesAsTheSystemLetsTheProcess()
    {
        // The number by which Linux knows the limit on open files; other systems may number it
        // differently, hence the check for Linux.
        const int files = 7;
        if (!OperatingSystem.IsLinux() || GetLimit(files, out var limit) != 0 || limit.Hard < 2)
            return;
        // Half the hard limit leaves room to rise: with a hard limit of 4096 the soft one becomes
        // 2048 and must be 4096 after the start. A hard limit below 2 would halve to zero, so the
        // test returns before this.
        Assert.Equal(0, SetLimit(files, limit with { Soft = limit.Hard / 2 }));

        await Server.RestartAsync();

        GetLimit(files, out var raised);
        Assert.Equal(limit.Hard, raised.Soft);
    }

    [Fact]
    public async Task TheCipherIsMadeOnceForEachInstallation()
    {
        // Kept from before the restart: the same data folder has to give the same key again, and a
        // second installation a different one.
        var key = Server.Service.GuestCipher.Key;
        await Server.RestartAsync();
        await using var another = await TestService.StartAsync();

        Assert.Equal(key, Server.Service.GuestCipher.Key);
        Assert.NotEqual(key, another.Service.GuestCipher.Key);
    }

    [Fact]
    public async Task APortInUseGivesWayToAFreeOne()
    {
        await using var another = await TestService.StartAsync();
        // The other service is still listening on this port, so the start must settle on another
        // instead of failing.
        await Server.RestartAsync(Server.Options with { Port = another.Service.Address.Port });

        var url = (await Server.CallAsync("getConfiguration")).Text("configurationURL");
        Assert.NotEqual(another.Service.Address, Server.Service.Address);
        // Clients follow the announced address, so it has to name the port really taken and not
        // the one asked for.
        Assert.StartsWith(Server.Service.Address.ToString(), url);
    }

    [Fact]
    public async Task ADataFolderFoundOpenIsMadeTheOwnersAloneAtStartAndThatIsSaidOnce()
    {
        if (OperatingSystem.IsWindows())
            return;
        // In octal the four modes are 600, 700, 644 and 755.
        const UnixFileMode ownersFile = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        const UnixFileMode ownersFolder = ownersFile | UnixFileMode.UserExecute;
        const UnixFileMode everyonesFile = ownersFile | UnixFileMode.GroupRead | UnixFileMode.OtherRead;
        const UnixFileMode everyonesFolder =
            ownersFolder
            | UnixFileMode.GroupRead
            | UnixFileMode.GroupExecute
            | UnixFileMode.OtherRead
            | UnixFileMode.OtherExecute;
        var data = Server.Options.DataDirectory;
        var service = Path.GetDirectoryName(Server.DatabaseFile)!;
        // A baseline: the service makes its database for the owner alone, so the open modes set
        // below are the test's doing.
        Assert.Equal(ownersFile, File.GetUnixFileMode(Server.DatabaseFile));

        // As a folder restored from an archive is, with a link to a file that is not the family's.
        var elsewhere = Path.Combine(Path.GetDirectoryName(data)!, "elsewhere.txt");
        File.WriteAllText(elsewhere, "someone else's");
        File.SetUnixFileMode(elsewhere, everyonesFile);
        File.CreateSymbolicLink(Path.Combine(service, "link.txt"), elsewhere);
        File.SetUnixFileMode(data, everyonesFolder);
        File.SetUnixFileMode(service, everyonesFolder);
        File.SetUnixFileMode(Server.DatabaseFile, everyonesFile);
        var said = new System.Collections.Concurrent.ConcurrentQueue<string>();
        await Server.RestartAsync(Server.Options with { LogError = said.Enqueue });

        // What the program makes inside the closed folder takes the usual mask, and is no news.
        Directory.CreateDirectory(Path.Combine(data, "bundles", "game_1_0"));
        await Server.RestartAsync();

        // The bundles folder was made after the first restart, so the second one closed it. The
        // linked file keeps its open mode, because changing modes through a link would alter a
        // file outside the data folder.
        Assert.Equal(
            (ownersFolder, ownersFolder, ownersFile, ownersFolder, everyonesFile),
            (
                File.GetUnixFileMode(data),
                File.GetUnixFileMode(service),
                File.GetUnixFileMode(Server.DatabaseFile),
                File.GetUnixFileMode(Path.Combine(data, "bundles")),
                File.GetUnixFileMode(elsewhere)
            )
        );
        // Three entries were found open, yet one message has to cover them, and it names the data
        // folder.
        Assert.Contains(data, Assert.Single(said));
    }

    [Fact]
    public void AFileGoneBetweenTheListingAndItsTighteningIsPassedOver()
    {
        if (OperatingSystem.IsWindows())
            return;
        // As a file that the program wrote under a passing name and renamed while the start went through its folder.
        var gone = new FileInfo(Path.Combine(Server.Options.DataDirectory, "secret.tmp"));
        // A file that is gone yields false but no entry in this list, which tells it apart from a
        // file whose mode could not be set.
        var failed = new List<string>();

        Assert.False(OwnerOnly.TrySetMode(gone, failed));
        Assert.Empty(failed);
    }

    [Fact]
    public async Task AnAcknowledgedWriteIsInTheFilesThatAKillWouldLeave()
    {
        // The score brings 200 gold and the purchase takes 150, so 50 is right only if both writes
        // are in the copies.
        await Guest.ScoreAsync(new { score = 200 });
        await Guest.CallAsync("insertStoreItemSale", new { storeItemId = 10, storeItemPrice = 150 });

        var remains = RemainsFolder();
        // Copied while the service still runs, so no orderly shutdown can tidy the files first.
        // Writes not yet moved into the main file live in the -wal file, and without it they would
        // be lost.
        foreach (var suffix in new[] { "", "-wal" })
            File.Copy(Server.DatabaseFile + suffix, Path.Combine(remains.FullName, "kivora.db" + suffix));
        // The database sits in the service folder inside the data folder, so the option takes the
        // parent.
        await Server.RestartAsync(Server.Options with { DataDirectory = remains.Parent!.FullName });

        Assert.Equal(50, await Guest.GoldAsync());
    }

    /// <summary>A data folder as a kill leaves it, the owner's alone, with its service's folder in it.</summary>
    private DirectoryInfo RemainsFolder()
    {
        var folder = Path.Combine(Server.Options.DataDirectory, "remains");
        if (OperatingSystem.IsWindows())
            return Directory.CreateDirectory(Path.Combine(folder, "service"));
        const UnixFileMode ownersFolder = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
        // Each level is created with its own mode, so the outer folder is closed as well as the
        // inner one.
        Directory.CreateDirectory(folder, ownersFolder);
        return Directory.CreateDirectory(Path.Combine(folder, "service"), ownersFolder);
    }

    [Fact]
    public async Task AKillWhileTheDatabaseIsFirstMadeLeavesOneThatOpens()
    {
        // A kill as the new file turns to its journal of changes leaves a first page, and a journal that empties it.
        var remains = RemainsFolder();
        var file = Path.Combine(remains.FullName, "kivora.db");
        // Pooling is off so that leaving the block really closes the file before a journal is laid
        // beside it.
        using (var connection = new SqliteConnection($"Data Source={file};Pooling=False"))
            connection.Execute("PRAGMA journal_mode = WAL; PRAGMA user_version = 0;");
        // Bytes 16 to 19 stay zero. SQLite reads there how many pages the database had before the
        // change, so rolling this journal back cuts the file to nothing.
        var journal = new byte[512];
        Convert.FromHexString("D9D505F920A163D700000000").CopyTo(journal, 0);
        BinaryPrimitives.WriteInt32BigEndian(journal.AsSpan(12), 0x02CB92E8);
        BinaryPrimitives.WriteInt32BigEndian(journal.AsSpan(20), 512);
        BinaryPrimitives.WriteInt32BigEndian(journal.AsSpan(24), 4096);
        // SQLite looks for a journal under the database's own name with this ending when it next
        // opens the file.
        File.WriteAllBytes(file + "-journal", journal);

        await Server.RestartAsync(Server.Options with { DataDirectory = remains.Parent!.FullName });

        // This data folder holds no accounts, so a new guest is made; an accepted score shows that
        // the database can be written and not merely opened.
        var family = await Server.GuestAsync();
        Assert.Equal(Reply.Accepted, (await family.ScoreAsync(new { score = 30 })).Statuses);
    }

    [Fact]
    public async Task AWriteSentAgainAfterARestartCountsOnce()
    {
        // Both bodies are built once and sent twice unchanged, as an app does that got no answer.
        var score = Guest.Body(Forms.CatalogueScore, new { password = Guest.Password });
        var sibling = Guest.Body(Forms.SignUp, Forms.Child);
        await Guest.SendAsync("writeScore", score);
        var userId = (await Guest.SendAsync("addUser", sibling)).Text("user.userId");

        await Server.RestartAsync();

        // The repeated score gets its reply with 70 gold, not 140, and the repeated sign-up gives
        // the same child. The restart between them means that this knowledge must come from disk.
        Assert.Equal(70, (await Guest.SendAsync("writeScore", score)).Int("profileGameData.gold"));
        Assert.Equal(userId, (await Guest.SendAsync("addUser", sibling)).Text("user.userId"));
        Assert.Equal(70, await Guest.GoldAsync());
    }

    [Fact]
    public async Task AnOlderDatabaseIsBroughtUpToDateWithItsFamilies()
    {
        await Guest.ScoreAsync(new { score = 200 });
        await Server.Service.DisposeAsync();
        // Makes the database look old by dropping tables and setting its version back to 1. The
        // start then has to create them again while keeping the family's 200 gold, to which the
        // last score adds 30.
        using (var connection = new SqliteConnection($"Data Source={Server.DatabaseFile};Pooling=False"))
            connection.Execute(
                """
                DROP TABLE Receipts; DROP TABLE QuizAnswers; DROP TABLE QuizPlayers; DROP TABLE Quizzes;
                DROP TABLE SocketCipher; DROP TABLE GymWorkouts; DROP TABLE GymProfiles; PRAGMA user_version = 1
                """
            );

        await Server.RestartAsync();

        Assert.Equal(230, (await Guest.ScoreAsync(new { score = 30 })).Int("profileGameData.gold"));
    }

    /// <summary>
    /// Damage at 0 destroys SQLite's file header; damage at 8192 leaves the header readable, so a
    /// look at the start of the file would miss it.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(8192)]
    public async Task ADamagedDatabaseIsReportedAndLeftAsItIs(int offset)
    {
        await Server.Service.DisposeAsync();
        var bytes = File.ReadAllBytes(Server.DatabaseFile);
        bytes.AsSpan(offset, 4096).Fill(0xAB);
        File.WriteAllBytes(Server.DatabaseFile, bytes);

        Assert.Equal(StartFailure.DatabaseDamaged, await FailureAsync(Server.Options));
        // The damaged file must be byte for byte what it was, so that whatever can still be
        // rescued from it stays there.
        Assert.Equal(bytes, File.ReadAllBytes(Server.DatabaseFile));
    }

    [Fact]
    public async Task EveryOtherReasonNotToStartIsNamed()
    {
        // The order matters: this needs the service still running, and the checks after the
        // disposal need its folder released.
        Assert.Equal(StartFailure.DataInUse, await FailureAsync(Server.Options));
        // The path names a file, so no data folder can be made there.
        Assert.Equal(
            StartFailure.DataNotWritable,
            await FailureAsync(Server.Options with { DataDirectory = Server.DatabaseFile })
        );

        await Server.Service.DisposeAsync();
        using (var connection = new SqliteConnection($"Data Source={Server.DatabaseFile};Pooling=False"))
            connection.Execute("PRAGMA user_version = 1000");
        Assert.Equal(StartFailure.DatabaseTooNew, await FailureAsync(Server.Options));

        // This is valid JSON whose one game lacks nearly everything. The test does not set the
        // version back from 1000, so damaged content has to be reported in spite of it.
        Server.WriteContent("service/games.json", """{ "games": [{ "id": "one" }] }""");
        Assert.Equal(StartFailure.ContentDamaged, await FailureAsync(Server.Options));
    }

    /// <summary>
    /// Fails the calling test if the start succeeds or throws another type, since ThrowsAsync
    /// accepts the exact type alone.
    /// </summary>
    private static async Task<StartFailure> FailureAsync(ServiceOptions options) =>
        (await Assert.ThrowsAsync<ServiceStartException>(() => KivoraService.StartAsync(options))).Failure;

    /// <summary>
    /// The field order is the one the C functions use, soft limit first; swapping them would
    /// exchange the two values without an error.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    private record struct ResourceLimit(ulong Soft, ulong Hard);

    [DllImport("libc", EntryPoint = "getrlimit")]
    private static extern int GetLimit(int resource, out ResourceLimit limit);

    /// <summary>
    /// The in parameter passes the structure by address, as the C function expects. The result is 0
    /// on success.
    /// </summary>
    [DllImport("libc", EntryPoint = "setrlimit")]
    private static extern int SetLimit(int resource, in ResourceLimit limit);
}
