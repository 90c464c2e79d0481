/*
 * Tests the way of content from an archive or a server to the app: bundles, the library and its
 * catalog, unpacking, the downloader and the cache. Zip builds archives in memory, WriteCards
 * stores one as a bundle, and Server answers in place of the network and counts its requests.
 * Fetch makes a new BundleCache on the same folder for each call, so what one call leaves to the
 * next is on disk. Expected errors and warnings are checked and then cleared from the lists that
 * gather them.
 */
using System.IO.Compression;
using System.IO.Hashing;
using System.Net;
using System.Text;
using SkiaSharp;

namespace Kivora.Engine.Tests;

public sealed class AssetTests : SteppedWorld, IDisposable
{
    /// <summary>
    /// Names more than WriteCards stores: neither ding.ogg nor lost.json is in the archive, which
    /// shows what is answered from the manifest alone and what needs the file.
    /// </summary>
    private const string Manifest = """
        {
          "name": "cards",
          "pictures": { "card": { "file": "card.png", "width": 200, "height": 120, "border": [1, 2, 3, 4] } },
          "sounds": { "ding": { "file": "ding.ogg", "seconds": 0.8 } },
          "texts": { "words": { "file": "words.json" }, "lost": { "file": "lost.json" } }
        }
        """;

    private readonly TemporaryFolder folder = new();
    private readonly List<string> warnings = [];

    /// <summary>
    /// Keeps the warnings apart from the errors, since the cache reports a copy that it had to mend
    /// as a warning.
    /// </summary>
    public AssetTests() =>
        World.Log.Written += entry =>
        {
            if (entry.Severity == LogSeverity.Warning)
                warnings.Add(entry.Message);
        };

    /// <summary>
    /// The call inside is to the inherited Dispose, not to this method. The world goes first, and
    /// then the folder that its content may lie in.
    /// </summary>
    void IDisposable.Dispose()
    {
        Dispose();
        folder.Dispose();
    }

    [Fact]
    public void ABundleDescribesItsAssetsAtOnceAndDecodesThemOnDemand()
    {
        using var bundle = AssetBundle.Open(WriteCards());
        var card = bundle.FindSprite("card")!;

        // The stored picture is only 2 x 2, so this size can come from nowhere but the manifest,
        // and nothing has been decoded to learn it.
        Assert.Equal((new Vector2(200, 120), new SliceBorder(1, 2, 3, 4)), (card.Size, card.Border));
        Assert.False(card.IsDecoded);
        Assert.Same(card, bundle.FindSprite("card"));
        // Asking for a pixel is what makes the sprite decode its picture.
        Assert.Equal(Color.FromBytes(255, 0, 0, 255), card.GetPixel(0, 0));
        // The length is the manifest's 0.8, as there is no sound file to measure.
        Assert.Equal(0.8f, bundle.FindClip("ding")!.Length);
        Assert.Equal("çay", bundle.FindText("words"));
        // A name counts only for its own kind: ding is a sound, so there is no sprite of that
        // name.
        Assert.Null(bundle.FindSprite("ding"));

        // The manifest lists this text but the archive lacks it, which gives null and one error
        // that names the file.
        Assert.Null(bundle.FindText("lost"));
        Assert.Contains("lost.json", Assert.Single(Errors));
        Errors.Clear();
    }

    [Fact]
    public void APictureThatIsStillShownOutlivesItsUnloadedBundleAndFile()
    {
        var path = WriteCards();
        var bundle = AssetBundle.Load(path);
        var card = bundle.FindSprite("card")!;
        // Decodes the picture while the file is still there, so that the check below can tell that
        // unloading dropped the pixels.
        card.GetPixel(0, 0);

        File.Delete(path);
        bundle.Unload();

        // The decoded pixels are gone, so the next read has to decode again, and the deleted file
        // cannot help it.
        Assert.False(card.IsDecoded);
        Assert.Equal(Color.FromBytes(255, 0, 0, 255), card.GetPixel(0, 0));
    }

    [Fact]
    public void ADamagedBundleIsReportedOnceAndTheOthersStillLoadLaterAndInOrder()
    {
        WriteCards();
        File.WriteAllText(folder.PathOf("torn"), "PK torn");
        File.WriteAllText(
            folder.PathOf("catalog.json"),
            """
            {
              "bundles": { "a/cards": { "file": "cards", "hash": "", "crc": 0 }, "torn": { "file": "torn", "hash": "", "crc": 0 } },
              "keys": { "words": "a/cards", "gone": "torn" }
            }
            """
        );
        using var library = new ContentLibrary(folder.Root);
        var answers = new List<string?>();

        // The torn bundle is asked for before and after a good one. This shows that its failure is
        // reported once for two requests, and that it neither stops nor reorders the others.
        foreach (var key in new[] { "gone", "words", "gone" })
            library.Load(content => content.FindText(key), answers.Add);
        // Load answers nothing while it is being called; the answers come with the next step.
        Assert.Empty(answers);
        Step();

        Assert.Equal([null, "çay", null], answers);
        Assert.Contains(folder.PathOf("torn"), Assert.Single(Errors));
        Errors.Clear();
    }

    /// <summary>
    /// In order: a file outside the folder, a bundle without hash and checksum, a bundle that is
    /// null, a label with a name that the catalog does not define, no bundles at all, and text that
    /// is not JSON.
    /// </summary>
    [Theory]
    [InlineData("""{ "bundles": { "a": { "file": "../../a", "hash": "", "crc": 0 } } }""")]
    [InlineData("""{ "bundles": { "a": { "file": "a" } } }""")]
    [InlineData("""{ "bundles": { "a": null } }""")]
    [InlineData("""{ "bundles": { "a": { "file": "a", "hash": "", "crc": 0 } }, "labels": { "l": ["a", "b"] } }""")]
    [InlineData("{}")]
    [InlineData("<html>")]
    public void ABadCatalogIsRefused(string json) =>
        Assert.Throws<InvalidDataException>(() => ContentCatalog.Parse(Encoding.UTF8.GetBytes(json)));

    [Theory]
    [InlineData("../outside.json")]
    [InlineData("a/../../outside.json")]
    [InlineData("..\\outside.json")]
    [InlineData("/tmp/outside.json")]
    public void AnArchiveWithAnEscapingEntryWritesNothing(string name)
    {
        // The good entry stands first, so unpacking that looked at each name only when its turn
        // came would already have written good.json.
        var archive = Zip(("good.json", [1]), (name, [2]));

        Assert.Throws<InvalidDataException>(() => ZipFiles.Unpack(archive, folder.PathOf("inside")));
        Assert.Empty(Directory.GetFileSystemEntries(folder.Root));
    }

    [Fact]
    public void AnArchiveReplacesAFolderOrAPipeThatStandsWhereItsFileBelongs()
    {
        // The folder is not empty, so deleting it as a file or as an empty folder would fail. The
        // pipe would hold up anyone who opened it to write, until a reader came.
        Directory.CreateDirectory(folder.PathOf("a.json/inside"));
        TemporaryFolder.MakePipe(folder.PathOf("b.json"));

        ZipFiles.Unpack(Zip(("a.json", [1]), ("b.json", [2])), folder.Root);

        Assert.Equal([1], File.ReadAllBytes(folder.PathOf("a.json")));
        Assert.Equal([2], File.ReadAllBytes(folder.PathOf("b.json")));
    }

    [Fact]
    public void AnArchiveWithAFlippedBitIsRefused()
    {
        var archive = Zip(("a.json", "content"u8.ToArray()));
        // Zip stores entries uncompressed, so the text stands in the archive as it is. Flipping
        // its lowest bit turns the "c" into a "b", while the recorded checksum stays that of the
        // old content.
        archive[archive.AsSpan().IndexOf("content"u8)] ^= 1;

        Assert.Throws<InvalidDataException>(() => ZipFiles.Unpack(archive, folder.Root));
    }

    [Fact]
    public void AnEntryIsReadIntoRoomOfItsOwnLength()
    {
        var content = new byte[300_000];
        new Random(3).NextBytes(content);
        using var zip = new ZipArchive(new MemoryStream(Zip(("picture.png", content))));
        var entry = zip.Entries[0];
        // A first read gets one-time allocations out of the way, so that only the second is
        // measured.
        entry.ReadChecked();

        // Grown as it was read and then copied, it took four times its size, on the large object heap.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Assert.Equal(content, entry.ReadChecked());
        // For 300,000 bytes this allows about 330,000: the array itself and a tenth for everything
        // else.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, content.Length, content.Length * 1.1);
    }

    [Fact]
    public async Task TheCacheDownloadsAVersionOnceMendsADamagedCopyAndDropsTheOlder()
    {
        var server = new Server { Body = [1, 2, 3] };
        var progress = new List<float>();
        var first = await Fetch(server, SourceOf(server.Body, 'a'), progress.Add);
        await Fetch(server, SourceOf(server.Body, 'a'));
        // The second call had a cache object of its own, so the copy on disk alone saved it a
        // request.
        Assert.Equal(1, server.Requests);
        Assert.Equal([1f], progress);

        // Two bytes no longer match the checksum of three, so the next fetch has to replace the
        // file and warn about it by name.
        File.WriteAllBytes(first, [1, 2]);
        await Fetch(server, SourceOf(server.Body, 'a'));
        Assert.Equal([1, 2, 3], File.ReadAllBytes(first));
        Assert.Contains(first, Assert.Single(warnings));

        // A folder where the file belongs, or a link to one, whose own files are not the cache's to delete; or a pipe,
        // which a reader waits on for ever.
        var elsewhere = Directory.CreateDirectory(folder.PathOf("elsewhere")).FullName;
        File.WriteAllBytes(Path.Combine(elsewhere, "kept"), [5]);
        foreach (
            var stranger in new Action[]
            {
                () => Directory.CreateDirectory(Path.Combine(first, "inside")),
                () => Directory.CreateSymbolicLink(first, elsewhere),
                () => TemporaryFolder.MakePipe(first),
            }
        )
        {
            // Each round ends with a plain file at this path again, so the next can start by
            // deleting it as one.
            File.Delete(first);
            stranger();
            // A read from the pipe could block the calling thread itself, so the fetch runs on
            // another and the time limit turns a hang into a failure.
            await Task.Run(() => Fetch(server, SourceOf(server.Body, 'a'))).WaitAsync(TimeSpan.FromSeconds(10));
            Assert.Equal([1, 2, 3], File.ReadAllBytes(first));
        }
        Assert.Equal([5], File.ReadAllBytes(Path.Combine(elsewhere, "kept")));
        warnings.Clear();

        server.Body = [4];
        var second = await Fetch(server, SourceOf(server.Body, 'b'));
        // The bundle has the same name but another hash, which makes it a new version. Its file
        // has to be the only one left in the cache.
        Assert.Equal([second], Directory.GetFiles(folder.PathOf("cache"), "*", SearchOption.AllDirectories));
    }

    [Fact]
    public async Task TheCacheStoresNothingUnderABadNameOrHashOrChecksum()
    {
        var server = new Server { Body = [1, 2, 3] };
        var good = SourceOf(server.Body, 'a');

        // Each source is good but for one property, so each refusal is owed to that property
        // alone.
        BundleSource[] bad = [good with { Name = "../a" }, good with { Hash = "../a" }, good with { Crc = 1 }];
        foreach (var source in bad)
            await Assert.ThrowsAsync<InvalidDataException>(() => Fetch(server, source));
        // The root itself is empty, so not even the cache's own folder was made for a refused
        // bundle.
        Assert.Empty(Directory.GetFileSystemEntries(folder.Root));
    }

    [Fact]
    public async Task ADownloadCarriesTheHeaderShownToItsHostAndPortAlone()
    {
        var server = new Server { Body = [1] };
        using var downloader = new Downloader(server);
        downloader.ShowTo("127.0.0.1:5080", "Kivora-Installation", "proof");

        // Only the first address has both the host and the port named above. The others differ in
        // the port, or in how they write the host, and must go without the header.
        foreach (var address in new[] { "http://127.0.0.1:5080/a", "http://127.0.0.1:5081/a", "http://localhost/a" })
            await downloader.GetAsync(address, Downloader.DefaultTimeOut, default);

        Assert.Equal(["proof", null, null], server.Shown);
    }

    [Fact]
    public async Task ASilentServerEndsInATimeOut()
    {
        using var downloader = new Downloader(new Server());
        // A server without a body answers only to cancellation, so the 20 milliseconds have to run
        // out; the caller must then see an IOException and not a cancelled task.
        await Assert.ThrowsAsync<IOException>(() =>
            downloader.GetAsync("http://localhost/a", TimeSpan.FromMilliseconds(20), default)
        );
    }

    [Fact]
    public async Task ABundleServedFromThisComputerIsTakenFromItsFileWithoutADownload()
    {
        var server = new Server { Body = Zip(("a.txt", [1, 2, 3])) };
        var served = folder.PathOf("served/game_1_0");
        Directory.CreateDirectory(Path.GetDirectoryName(served)!);
        File.WriteAllBytes(served, server.Body);
        // Knows a file for this one path and answers null for others, which leaves the cache to
        // its download.
        var local = new LocalContent(address => address.AbsolutePath == "/game_1_0" ? served : null);
        var cache = new BundleCache(folder.PathOf("cache"), new Downloader(server), World.Log, local);

        var path = await cache.FetchAsync(SourceOf(server.Body, 'a'), Downloader.DefaultTimeOut, default);
        Assert.Equal(server.Body, File.ReadAllBytes(path));
        Assert.Equal(0, server.Requests);

        // A file that does not match the bundle asked for is no use: that one is downloaded.
        File.WriteAllBytes(served, [9, 9]);
        server.Body = Zip(("b.txt", [4]));
        path = await cache.FetchAsync(SourceOf(server.Body, 'b'), Downloader.DefaultTimeOut, default);
        Assert.Equal(server.Body, File.ReadAllBytes(path));
        Assert.Equal(1, server.Requests);
    }

    [Fact]
    public async Task BytesWrittenIntoABundleTakenFromThisComputerLeaveItsFileAloneAndTheCacheMendsThem()
    {
        var server = new Server { Body = Zip(("a.txt", new byte[8000])) };
        var served = folder.PathOf("served/game_1_0");
        Directory.CreateDirectory(Path.GetDirectoryName(served)!);
        File.WriteAllBytes(served, server.Body);
        var local = new LocalContent(address => address.AbsolutePath == "/game_1_0" ? served : null);
        var cache = new BundleCache(folder.PathOf("cache"), new Downloader(server), World.Log, local);
        var source = SourceOf(server.Body, 'a');
        var path = await cache.FetchAsync(source, Downloader.DefaultTimeOut, default);

        // Overwrites the start of the cached file in place and keeps its length. If the cache had
        // only linked to the served file, these bytes would appear there too.
        using (var cached = new FileStream(path, FileMode.Open, FileAccess.Write))
            cached.Write(Enumerable.Repeat((byte)7, 4000).ToArray());
        Assert.Equal(server.Body, File.ReadAllBytes(served));

        Assert.Equal(
            server.Body,
            File.ReadAllBytes(await cache.FetchAsync(source, Downloader.DefaultTimeOut, default))
        );
        // Mending used the file on this computer as well, so the server was never asked.
        Assert.Equal(0, server.Requests);
    }

    /// <summary>
    /// The checksum is really that of the body, while the hash is one digit repeated 32 times: "a"
    /// and "b" simply stand for two versions.
    /// </summary>
    private static BundleSource SourceOf(byte[] body, char hashDigit) =>
        new("game_1_0", "http://localhost/game_1_0", new string(hashDigit, 32), Crc32.HashToUInt32(body));

    private static byte[] Zip(params (string Name, byte[] Content)[] files)
    {
        using var bytes = new MemoryStream();
        // The archive has to be closed before the bytes are taken, because ZipArchive writes its
        // directory of entries only when it is disposed of.
        using (var zip = new ZipArchive(bytes, ZipArchiveMode.Create))
        {
            foreach (var (name, content) in files)
            {
                // Disposed of at the end of each round, since an archive being created allows one
                // open entry at a time.
                using var entry = zip.CreateEntry(name, CompressionLevel.NoCompression).Open();
                entry.Write(content);
            }
        }
        return bytes.ToArray();
    }

    private Task<string> Fetch(Server server, BundleSource source, Action<float>? onProgress = null) =>
        new BundleCache(folder.PathOf("cache"), new Downloader(server), World.Log).FetchAsync(
            source,
            Downloader.DefaultTimeOut,
            default,
            onProgress
        );

    private string WriteCards()
    {
        using var red = new SKBitmap(2, 2);
        red.Erase(SKColors.Red);
        var bundle = Zip(
            ("manifest.json", Encoding.UTF8.GetBytes(Manifest)),
            ("card.png", red.Encode(SKEncodedImageFormat.Png, 100).ToArray()),
            ("words.json", "çay"u8.ToArray())
        );
        File.WriteAllBytes(folder.PathOf("cards"), bundle);
        return folder.PathOf("cards");
    }

    /// <summary>Answers every request with its body, or never when it has none.</summary>
    private sealed class Server : HttpMessageHandler
    {
        public byte[]? Body { get; set; }
        public int Requests { get; private set; }

        /// <summary>The installation header of each request, or null where it had none.</summary>
        public List<string?> Shown { get; } = [];

        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken stop)
        {
            Requests++;
            Shown.Add(request.Headers.TryGetValues("Kivora-Installation", out var values) ? values.Single() : null);
            // This delay ends only by throwing when the token is cancelled, so the answer below is
            // not reached without a body.
            if (Body is null)
                await Task.Delay(Timeout.Infinite, stop);
            return new HttpResponseMessage(HttpStatusCode.OK) { Content = new ByteArrayContent(Body!) };
        }
    }
}
