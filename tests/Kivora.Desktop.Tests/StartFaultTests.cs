/*
 * Runs the built program on a data folder that has been spoiled or is in use, and checks what it
 * says, its exit code and what it leaves on disk. The constructor fills the folder by running the
 * app once in this process; a test then alters it and starts the program through RunningProgram. A
 * fault shows either as a message in the window, which ExpectOneMessage awaits before closing, or
 * as a refusal after which the program ends by itself. One test instead damages a copy of the
 * built-in content and verifies it directly.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Kivora.Playtest;

namespace Kivora.Desktop.Tests;

public sealed class StartFaultTests : IDisposable
{
    private readonly string data = Directory.CreateTempSubdirectory("kivora-faults-").FullName;

    /// <summary>
    /// A run that does nothing still leaves the database and the secrets behind, which the tests
    /// spoil and read back.
    /// </summary>
    public StartFaultTests() =>
        Assert.Empty(Driver.Run(new HostOptions { DataDirectory = data, Child = new SeededChild() }, _ => { }));

    public void Dispose()
    {
        // Some cases take the right to write away, and nothing can be deleted from a folder
        // without it.
        Shell("chmod -R u+w .");
        Directory.Delete(data, recursive: true);
    }

    [WindowTheory]
    [InlineData("touch lock; chmod -R a-w .", "cannot be written to")]
    [InlineData("touch lock; chmod a-w .", "cannot be written to")]
    [InlineData("chmod a-w service/kivora.db", "kivora.db cannot be written to")]
    [InlineData("echo 'no database at all' > service/kivora.db", "kivora.db is damaged")]
    [InlineData("truncate -s 10000 service/kivora.db", "kivora.db is damaged")]
    [InlineData("echo '{' > settings.json", "settings.json")]
    public void DataThatCannotBeUsedIsExplainedOnceAndLeftAsItIs(string mischief, string complaint)
    {
        Shell(mischief);
        // Read after the mischief, so a damaged database has to stay exactly as damaged: a repair
        // or a fresh file would fail the comparison.
        var before = Contents("service/kivora.db", "secrets/AccountCredentials.secret");

        ExpectOneMessage(complaint);

        Assert.Equal(before, Contents("service/kivora.db", "secrets/AccountCredentials.secret"));
    }

    [WindowTheory]
    [InlineData("chown 65534 .", "", "belongs to another user")]
    [InlineData("chmod 777 .", "", "can be written by every user")]
    [InlineData("echo {} > settings.json; chown 65534 settings.json", "/settings.json", "belongs to another user")]
    [InlineData("echo {} > settings.json; chmod 666 settings.json", "/settings.json", "can be written by every user")]
    public void AFolderOrSettingsThatAnotherUserOwnsOrCanWriteIsRefusedInOneLine(
        string mischief,
        string named,
        string complaint
    )
    {
        Shell(mischief);
        var before = Contents("service/kivora.db", "secrets/AccountCredentials.secret");

        using var program = new RunningProgram("--data-dir", data);
        // No signal is sent here: the program has to end of its own accord.
        var (code, lines) = program.WaitForEnd();

        // The text is compared only up to " of the", so the rest of the line is free. The first
        // case expects the folder's path followed by "belongs to another user".
        Assert.Equal($"Kivora cannot run: {data}{named} {complaint}", Assert.Single(lines).Split(" of the")[0]);
        Assert.Equal(1, code);
        Assert.Equal(before, Contents("service/kivora.db", "secrets/AccountCredentials.secret"));
    }

    [WindowFact]
    public void APipeInPlaceOfTheSettingsIsPassedOverWithAWord()
    {
        var settings = Path.Combine(data, "settings.json");
        // Opening a pipe to read waits for a writer, so a program that simply read its settings
        // would hang here and never write its endpoint.
        Shell("mkfifo settings.json");
        var endpoint = Path.Combine(data, "service", "endpoint.json");
        using var program = new RunningProgram("--data-dir", data);

        // Only the service of this computer writes where it listens.
        program.WaitUntil(() => File.Exists(endpoint));
        var (code, lines) = program.Close();

        Assert.Contains($"{settings} is no plain file", Assert.Single(lines));
        Assert.Equal(0, code);
    }

    [WindowFact]
    public void ATakenPortIsPassedOverAndASecondCopyTouchesNothing()
    {
        // Port 0 lets the system pick a free port, which this listener then holds until the test
        // ends.
        using var squatter = new TcpListener(IPAddress.Loopback, 0);
        squatter.Start();
        var port = ((IPEndPoint)squatter.LocalEndpoint).Port;
        var spare = Path.Combine(data, "secrets-spare/AccountCredentials.secret");
        // Read before the program starts, or the wait below could miss the change and run out of
        // patience.
        var stored = File.ReadAllText(spare);
        using var first = new RunningProgram("--data-dir", data, "--port", $"{port}");

        // Signing in writes the record anew.
        first.WaitUntil(() => File.ReadAllText(spare) != stored);

        // A program that opened the stores would put this copy back.
        File.Delete(spare);
        ExpectOneMessage("already running");
        Assert.False(File.Exists(spare));

        var (code, lines) = first.Close();
        // Neither the taken port nor the second copy may leave a word on the first one's console.
        Assert.Empty(lines);
        Assert.Equal(0, code);
    }

    [WindowFact]
    public void ASecondWindowUsesTheServiceOfTheFirstAndKeepsItsOwnFolder()
    {
        var other = Directory.CreateTempSubdirectory("kivora-second-").FullName;
        try
        {
            using var first = new RunningProgram("--data-dir", data);
            first.WaitUntil(() => File.Exists(Path.Combine(data, "service", "endpoint.json")));
            using var second = new RunningProgram("--data-dir", other, "--service-of", data);

            // The configuration that it fetches from the first window's service lands in its own folder.
            second.WaitUntil(() => Directory.Exists(Path.Combine(other, "configFiles")));
            // A service of its own would have written its endpoint into this folder.
            Assert.False(Directory.Exists(Path.Combine(other, "service")));

            // Both calls run while the array is built, the second window's first, so it closes
            // while the service it uses is still up.
            foreach (var (code, lines) in new[] { second.Close(), first.Close() })
            {
                Assert.Empty(lines);
                Assert.Equal(0, code);
            }
            // An orderly end also removes the endpoint file whose appearance was awaited above.
            Assert.False(File.Exists(Path.Combine(data, "service", "endpoint.json")));
        }
        finally
        {
            Directory.Delete(other, recursive: true);
        }
    }

    [WindowFact]
    public void ASecondWindowForAFolderWhereNoKivoraRunsSaysSo()
    {
        var other = Directory.CreateTempSubdirectory("kivora-second-").FullName;
        try
        {
            // The folder holds data from the constructor's run, but no program is serving it now.
            using var program = new RunningProgram("--data-dir", other, "--service-of", data);
            program.WaitForMessage();
            var (code, lines) = program.Close();
            Assert.Contains($"No Kivora is running on {data}", Assert.Single(lines));
            Assert.Equal(1, code);
        }
        finally
        {
            Directory.Delete(other, recursive: true);
        }
    }

    [WindowFact]
    public void ADamagedBuiltInBundleIsFoundBeforeTheAppUsesIt()
    {
        var copy = Path.Combine(data, "builtin");
        // The -L copies what links point to, so the damage below stays in the copy.
        Shell($"cp -rL '{ContentLibrary.BesideProgram}' builtin");
        // The untouched copy has to pass, or the exception below would prove nothing.
        ContentLibrary.Verify(copy);

        // Overwrites six bytes from offset 5000. With conv=notrunc the length stays the same, so
        // comparing sizes would not find it.
        Shell("printf damage | dd of=builtin/bundles/theme bs=1 seek=5000 conv=notrunc status=none");
        Assert.Contains("theme", Assert.Throws<InvalidDataException>(() => ContentLibrary.Verify(copy)).Message);
    }

    /// <summary>
    /// Waits for the message before closing, since an earlier signal could end the program before
    /// it had shown the fault. A single console line is allowed, so a fault reported twice fails as
    /// well.
    /// </summary>
    private void ExpectOneMessage(string complaint)
    {
        using var program = new RunningProgram("--data-dir", data);
        program.WaitForMessage();
        var (code, lines) = program.Close();
        Assert.Contains(complaint, Assert.Single(lines));
        Assert.Equal(1, code);
    }

    private byte[][] Contents(params string[] files) =>
        [.. files.Select(file => File.ReadAllBytes(Path.Combine(data, file)))];

    private void Shell(string command)
    {
        // With -e the shell stops at a failing command, so mischief that was only half done fails
        // here and not in a misleading later check.
        using var shell = Process.Start(new ProcessStartInfo("sh", ["-ec", command]) { WorkingDirectory = data })!;
        shell.WaitForExit();
        Assert.Equal(0, shell.ExitCode);
    }
}
