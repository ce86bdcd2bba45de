/*
 * Runs WorldDownloader against the loopback catalogue and checks both what it reports and what it
 * leaves on disk. A test registers files with the server, gets a downloader whose locations have
 * already arrived, then starts the download and steps frames until the world arrives or an error
 * is shown. The failure cases also check that neither a world folder nor staging files stay
 * behind.
 */
using System.Text;
using Game.Tests.Common.Connection;
using Gameplay;
using Platform.Storage;

namespace Game.Tests.World;

public sealed class WorldDownloadTests : IDisposable
{
    private static readonly byte[] Region = Encoding.UTF8.GetBytes("region cells");
    private static readonly byte[] Seed = Encoding.UTF8.GetBytes("1234");

    /// <summary>
    /// Names the ways a download is spoilt; the switch in the failure test turns each into a server
    /// answer, except MissingTexture, which gets a good pack and a texture nobody registered.
    /// </summary>
    public enum Fault
    {
        ServerError,
        TruncatedBase64,
        ParentFolderName,
        AbsoluteName,
        GzipBomb,
        NotJson,
        MissingTexture,
    }

    private readonly BackendTestHost env = new();
    private readonly WorldCatalogueServer server;

    public WorldDownloadTests() => server = new WorldCatalogueServer(env.Backend);

    public void Dispose() => env.Dispose();

    // Frames of a millisecond: the stall check counts frame time.
    private bool StepUntil(Func<bool> condition) => env.StepGameTimeUntil(condition, 5, 0.001f);

    private static string Folder(string id) => $"{WorldFolders.WorldsRoot}/{WorldFolders.FolderName(id)}";

    /// <summary>
    /// Passes the entry through JSON, as a catalogue entry would come, and waits until the pack's
    /// address and one path per texture are known. Calling DownloadWorldForPlaying on the result
    /// therefore never races the location requests.
    /// </summary>
    private WorldDownloader Downloader(string id, params string[] textures)
    {
        var entry = global::Common.Utils.JSONHelper.Deserialize<SavedWorldManager.DownloadWorld>(WorldCatalogueServer.Entry(id, id, textures))!;
        var downloader = WorldDownloader.InitializeDownloader(entry, null);
        Assert.True(StepUntil(() => downloader.cdnPathWorld.Length > 0 && downloader.texturesImagePaths.Count == textures.Length));
        return downloader;
    }

    [Fact]
    public void AWorldArrivesWholeWithItsTexturesAsPicturesAndNoFileForItsName()
    {
        server.Packs["snow"] = LocalBackend.Answer.Ok(WorldCatalogueServer.Pack(new Dictionary<string, byte[]> { ["0,0,0,.region.txt"] = Region, ["seed.txt"] = Seed }));
        server.Textures["snow tiles.png"] = WorldCatalogueServer.PictureBytes(new Color(0.2f, 0.4f, 0.9f));
        var downloader = Downloader("snow", "snow tiles.png");
        SavedWorldManager.DownloadWorld? arrived = null;
        downloader.DownloadWorldForPlaying(w => arrived = w);

        // The message is evaluated after the stepping, so a failure prints the error the download
        // ended with.
        Assert.True(StepUntil(() => arrived != null), downloader.lastError);
        // The exact list also proves that the pack's worldName member did not become a file.
        Assert.Equal(["0,0,0,.region.txt", "seed.txt", "snow tiles.png"], Directory.GetFiles(Folder("snow")).Select(Path.GetFileName).Order());
        Assert.Equal(Region, File.ReadAllBytes(Folder("snow") + "/0,0,0,.region.txt"));
        // Decoding the stored file shows that it holds the picture itself and not some encoded
        // text.
        Assert.NotNull(Platform.Rendering.Texture2D.FromImage(File.ReadAllBytes(downloader.GetPathToImage("snow tiles.png"))));
        Assert.True(downloader.isWorldReadyToPlay);
        // The texture's name was sent escaped, not as a second query part.
        Assert.Contains(env.Backend.To("Fellwood/WorldTexturePath"), r => r.Query == "file=snow%20tiles.png");
        // Passes when the staging folder is missing or empty. The existence test has to come
        // first, because enumerating a missing folder throws.
        Assert.False(Directory.Exists(Application.DataPath + "/WorldsDownloading") && Directory.EnumerateFileSystemEntries(Application.DataPath + "/WorldsDownloading").Any());
    }

    [Theory]
    [InlineData(Fault.ServerError, "could not be fetched")]
    [InlineData(Fault.TruncatedBase64, "not base64")]
    [InlineData(Fault.ParentFolderName, "not a plain name")]
    [InlineData(Fault.AbsoluteName, "not a plain name")]
    [InlineData(Fault.GzipBomb, "unpacks to more than")]
    [InlineData(Fault.NotJson, "not JSON")]
    [InlineData(Fault.MissingTexture, "texture")]
    public void AFailedDownloadLeavesNoHalfWorldAndSaysWhy(Fault fault, string reason)
    {
        var files = new Dictionary<string, byte[]> { ["seed.txt"] = Seed };
        var packed = WorldCatalogueServer.Pack(files);
        // Each answer is sound up to the layer under test, so the reason names that layer. Cutting
        // three characters leaves a length of 4n + 1, which no base64 text has. The bad names
        // travel beside a valid seed.txt, so one bad name must refuse the whole world. The broken
        // JSON is properly gzipped and encoded.
        server.Packs["sand"] = fault switch
        {
            Fault.ServerError => new LocalBackend.Answer(500, "down"),
            Fault.TruncatedBase64 => LocalBackend.Answer.Ok(packed[..^3]),
            Fault.ParentFolderName => LocalBackend.Answer.Ok(WorldCatalogueServer.Pack(new Dictionary<string, byte[]>(files) { ["../escaped.txt"] = Seed })),
            Fault.AbsoluteName => LocalBackend.Answer.Ok(WorldCatalogueServer.Pack(new Dictionary<string, byte[]>(files) { ["/tmp/escaped.txt"] = Seed })),
            Fault.GzipBomb => LocalBackend.Answer.Ok(WorldCatalogueServer.Pack(new Dictionary<string, byte[]> { ["big.txt"] = new byte[4 * 1024 * 1024] })),
            Fault.NotJson => LocalBackend.Answer.Ok(Convert.ToBase64String(WorldCatalogueServer.Gzip(Encoding.UTF8.GetBytes("[not json")))),
            _ => LocalBackend.Answer.Ok(packed),
        };
        var downloader = Downloader("sand", fault == Fault.MissingTexture ? ["gone.png"] : []);
        // The 4 MiB of zeros for GzipBomb pack very small but exceed this 1 MiB limit once
        // unpacked; the other packs stay far below it.
        downloader.maxUnpackedBytes = 1024 * 1024;
        var arrived = false;
        downloader.DownloadWorldForPlaying(_ => arrived = true);

        Assert.True(StepUntil(() => downloader.errorShown));
        // Checking after this, and not right at the error, gives a late callback or a late file
        // the chance to show up.
        env.Settle();
        Assert.False(arrived);
        Assert.Contains(reason, downloader.lastError, StringComparison.Ordinal);
        Assert.False(Directory.Exists(Folder("sand")));
        Assert.False(File.Exists(Path.Combine(Path.GetDirectoryName(Application.DataPath)!, "escaped.txt")));
        Assert.False(File.Exists("/tmp/escaped.txt"));
        Assert.False(Directory.Exists(Application.DataPath + "/WorldsDownloading") && Directory.EnumerateFileSystemEntries(Application.DataPath + "/WorldsDownloading").Any());
    }

    [Fact]
    public void APackedFileOverItsLimitIsNotRead()
    {
        // 65536 characters that are valid base64, so size is the reason to refuse them; the limit
        // is lowered to 1024 before the download starts.
        server.Packs["big"] = LocalBackend.Answer.Ok(new string('A', 64 * 1024));
        var downloader = Downloader("big");
        downloader.maxPackedBytes = 1024;
        downloader.DownloadWorldForPlaying(_ => { });
        Assert.True(StepUntil(() => downloader.errorShown));
        Assert.Contains("larger than 1024 bytes", downloader.lastError, StringComparison.Ordinal);
    }

    /// <summary>
    /// The first row is how the backend answers: the quotes are dropped and each escaped slash
    /// becomes a plain one. A file address, a network share path and an empty answer give null.
    /// </summary>
    [Theory]
    [InlineData("\"http:\\/\\/example.org\\/w\"", "http://example.org/w")]
    [InlineData("file:///etc/passwd", null)]
    [InlineData("\\\\server\\share", null)]
    [InlineData("", null)]
    public void OnlyAnAbsoluteWebAddressIsFetched(string answered, string? fetched) =>
        Assert.Equal(fetched, WorldDownloader.CleanLocation(answered));
}
