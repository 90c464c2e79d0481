/*
 * Tests the way into the quiz: the socket sign-in and its credential, the shown name, what the
 * socket refuses, the endpoint file and the competition information. QuizClient speaks to the
 * socket as the app does, while Guest and Server make the ordinary calls. The credential is the
 * account id enciphered with a key that belongs to the installation, so several tests compare keys
 * and blocks directly. Time comes from the server's clock, which the countdown test sets by hand.
 */
using System.Net;
using System.Net.WebSockets;

namespace Kivora.Service.Tests;

public sealed class QuizDoorTests : QuizTest
{
    /// <summary>
    /// The last row carries no values because 256 does not fit into a byte[]; the test builds that
    /// sign-in itself.
    /// </summary>
    public static TheoryData<string, string?, byte[]?> Refusals =>
        new()
        {
            { "an account of no one", "Zz9Zz9Zz9Zz9", null },
            { "another account's credential", null, new byte[16] },
            { "a credential one byte short", null, new byte[15] },
            { "a credential out of range", null, null },
        };

    [Theory]
    [MemberData(nameof(Refusals))]
    public async Task ASignInThatProvesNoAccountOfThisServiceIsRefused(
        string what,
        string? accountId,
        byte[]? credential
    )
    {
        var client = await QuizClient.ConnectAsync(Server, Guest);
        if (what == "a credential out of range")
        {
            await client.SendAsync(
                "login",
                new()
                {
                    ["credential1"] = Guest.AccountId,
                    ["credential2"] = new System.Text.Json.Nodes.JsonArray(256),
                    ["username"] = "Ada",
                }
            );
            Assert.Equal("error", (string?)(await client.NextAsync("login"))["error"]);
        }
        else
            Assert.Equal("error", (string?)(await client.LoginAsync("Ada", accountId, credential))["error"]);

        // A failed sign-in must leave the line without rights, so joining fails as well.
        await client.SendAsync("join_comp");
        Assert.NotNull((await client.NextAsync("join_comp"))["error"]);
        await client.DisposeAsync();
    }

    [Fact]
    public async Task TheCredentialIsTheAccountIdCutOrPaddedToOneBlock()
    {
        var cipher = Server.Service.SocketCipher;
        using var aes = System.Security.Cryptography.Aes.Create();
        aes.Key = cipher.Key;
        // Without padding, AES takes whole blocks of 16 bytes, so the texts below are written out
        // to exactly that length.
        byte[] Block(string text) =>
            aes.EncryptEcb(System.Text.Encoding.UTF8.GetBytes(text), System.Security.Cryptography.PaddingMode.None);

        // Ten letters are filled up with six "0" characters, not zero bytes, and twenty are cut to
        // the first sixteen.
        Assert.Equal(Block("abcdefghij000000"), cipher.Encipher("abcdefghij"));
        Assert.Equal(Block("abcdefghijklmnop"), cipher.Encipher("abcdefghijklmnopqrst"));
        Assert.Equal(Block("0000000000000000"), cipher.Encipher(""));
        // Sixteen characters, but 32 bytes in UTF-8, which is not one block: the result is empty
        // rather than an exception.
        Assert.Empty(cipher.Encipher("çççççççççççççççç"));
    }

    /// <summary>
    /// The limit is 30 UTF-16 units. "Countess of Love" ends exactly there; in the last case the
    /// fox would take units 30 and 31, so it is dropped whole instead of being cut in half, leaving
    /// 29. The joiner U+200D is invisible too but stays, since it holds an emoji together.
    /// </summary>
    [Theory]
    [InlineData("  Ada \n", "Ada")]
    [InlineData("A\u0000d\u001Ba", "Ada")]
    [InlineData("\u202EadA\u202C", "adA")]
    [InlineData("A\u202Ad\u202B\u202Da\u2066\u2067\u2068\u2069", "Ada")]
    [InlineData("\u200EA\u200Fd\u061Ca\u2028\u2029\u200B\uFEFF\u00AD", "Ada")]
    [InlineData("👩\u200D👧 Ada", "👩\u200D👧 Ada")]
    [InlineData("Ada Lovelace, Countess of Lovelace", "Ada Lovelace, Countess of Love")]
    [InlineData("Ada Lovelace, Countess of Lov🦊", "Ada Lovelace, Countess of Lov")]
    public void ANameIsTrimmedRidOfInvisibleAndDirectionCharactersAndShort(string given, string shown) =>
        Assert.Equal(shown, QuizHost.CleanName(given));

    [Fact]
    public async Task TheSocketKeyIsMadeOnceForEachInstallation()
    {
        // Clients encipher their credential with this key, so it must outlast a restart.
        var key = Server.Service.SocketCipher.Key;
        await Server.RestartAsync();
        Assert.Equal(key, Server.Service.SocketCipher.Key);
        Assert.NotEqual(Server.Service.GuestCipher.Key, key);
    }

    [Fact]
    public async Task AnUpgradeFromAWebPageIsRefused()
    {
        // Browsers add an Origin header to the upgrade. Its presence is refused even when it names
        // the local machine.
        var failure = await Assert.ThrowsAsync<WebSocketException>(() =>
            QuizClient.ConnectAsync(Server, Guest, options => options.SetRequestHeader("Origin", "http://127.0.0.1"))
        );
        Assert.Contains("403", failure.Message);
        using var plain = await Server.Http.GetAsync($"{Server.Service.Address}ws");
        Assert.Equal(HttpStatusCode.BadRequest, plain.StatusCode);
    }

    [Fact]
    public async Task ACommandLongerThanAnyTheAppSendsClosesTheLineBeforeItEnds()
    {
        var app = await QuizClient.ConnectAsync(Server, Guest);
        // A long name made of two-byte letters must still fit, which keeps the limit from being
        // set too low.
        Assert.Null((await app.LoginAsync(new string('ç', 200)))["error"]);

        var client = await QuizClient.ConnectAsync(Server, Guest);
        // Sends 8192 bytes and leaves the message open. The service has to count while it
        // receives; if it waited for the end, this test would hang.
        await client.SendUnfinishedAsync(new string(' ', 8 << 10));
        Assert.Null(await client.ReceiveAsync());
        Assert.Equal(WebSocketCloseStatus.MessageTooBig, client.CloseStatus);
        await app.DisposeAsync();
    }

    [Fact]
    public async Task TheEndpointFileNamesTheServiceAndItsKeysWhileItRuns()
    {
        var file = ServiceEndpoint.FileIn(Server.Options.DataDirectory);
        var endpoint = ServiceEndpoint.Read(Server.Options.DataDirectory);
        Assert.Equal(Server.Service.Address, endpoint.Address);
        Assert.Equal(Server.Service.GuestCipher.Key, endpoint.GuestCipher.Key);
        Assert.Equal(Server.Service.GuestCipher.IV, endpoint.GuestCipher.IV);
        Assert.Equal(Server.Service.SocketCipher.Key, endpoint.SocketCipher.Key);
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file));

        // Stopping the service removes the file, so a reader afterwards learns that nothing is
        // running instead of getting a dead address.
        await Server.Service.DisposeAsync();
        Assert.False(File.Exists(file));
        var failure = Assert.Throws<ServiceStartException>(() => ServiceEndpoint.Read(Server.Options.DataDirectory));
        Assert.Equal(StartFailure.NotRunning, failure.Failure);
    }

    [Fact]
    public async Task TheInformationCountsDownToTheStartAndThenUpSinceIt()
    {
        var child = (await Guest.CallAsync("addUser", Forms.SignUp, Forms.Child, new { language = "tr" })).Text(
            "user.userId"
        );
        Server.Clock.SetUtcNow(Start - TimeSpan.FromSeconds(70.5));
        var before = await Guest.CallAsync("getCompetitionInfo");
        var forChild = await Guest.CallAsync("getCompetitionInfo", new { userId = child });
        At(TimeSpan.FromSeconds(42.5));
        var during = await Guest.CallAsync("getCompetitionInfo");

        // Seconds are rounded upwards on both sides of the start: 70.5 left gives 71, and 42.5
        // gone gives -42.
        Assert.Equal(
            (1, 1, 71),
            (before.Int("competition.id"), before.Int("competition.state"), before.Int("competition.remainingTime"))
        );
        Assert.Equal((2, -42), (during.Int("competition.state"), during.Int("competition.remainingTime")));
        Assert.Equal(
            ("Quiz de", "One de&&Two de"),
            (before.Text("competition.title"), before.Text("competition.infotexts"))
        );
        // The child's own language decides when its id is sent; without one the answer is in
        // German.
        Assert.Equal("Quiz tr", forChild.Text("competition.title"));
        // Before any quiz is played the score is 0 and the rank -1, which stands for none.
        Assert.Equal((0, -1), (before.Int("totalScore"), before.Int("totalRank")));

        var url = before.Text("assetBundleURL");
        Assert.StartsWith(Server.Service.Address.AbsoluteUri, url);
        var bundle = await Server.Http.GetByteArrayAsync(
            $"{url}/android/competition7_{before.Int("competition.version")}"
        );
        // The checksum must match the bytes as served, so it is computed from the download itself.
        Assert.Equal((uint)before["competition.crc"]!, System.IO.Hashing.Crc32.HashToUInt32(bundle));
        Assert.Equal("the quiz's video", await Server.Http.GetStringAsync($"{url}/video/Competition7.mp4"));

        var foreign = await Server.GuestAsync();
        // The child's id alone is not enough: a session of another account may not ask about it.
        Assert.Equal(Reply.Rejected, (await foreign.CallAsync("getCompetitionInfo", new { userId = child })).Statuses);
    }
}
