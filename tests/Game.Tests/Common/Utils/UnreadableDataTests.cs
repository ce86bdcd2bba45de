/*
 * Reads damaged settings entries and files repeatedly and checks what is kept, what is logged and
 * what the caller receives. The same parser serves both stores, and a failed read always returns
 * null here. The log is captured for the life of each test, so the error counts cover all its
 * reads.
 */
using Common.Model;
using Common.Utils;

namespace Game.Tests.Common.Utils;

/// A value or file that cannot be read is kept aside once and reported once, however often it is read, and a later
/// damage never takes the place of the copy kept before it.
public sealed class UnreadableDataTests : IDisposable
{
    /// <summary>
    /// A random name keeps tests that run at the same time out of each other's folder.
    /// </summary>
    private readonly string folder = Path.Combine(Path.GetTempPath(), "blockwright-unreadable-" + Guid.NewGuid().ToString("N"));
    private readonly LogCapture log = new();

    public UnreadableDataTests() => Directory.CreateDirectory(folder);

    public void Dispose()
    {
        log.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    private static List<int>? Numbers(string text) => JSONHelper.Deserialize<List<int>>(text);

    [Theory]
    [InlineData("")]
    [InlineData("  \n")]
    [InlineData("null")]
    public void BlankTextIsNoDataAndNothingIsKept(string text)
    {
        var store = new Settings();
        store.SetString("k", text);
        // Blank text and a JSON null yield null without counting as damage, so no copy is stored
        // and no error is logged.
        Assert.Null(UnreadableData.ReadEntry(store, "k", Numbers, "Unreadable."));
        Assert.False(store.HasString("k" + UnreadableData.KeySuffix));
        Assert.Empty(log.Errors);
    }

    [Fact]
    public void AValueReadAgainIsKeptAndReportedOnceAndALaterDamageIsKeptBesideIt()
    {
        var store = new Settings();
        store.SetString("k", "[1, 2");
        for (var start = 0; start < 3; start++) Assert.Null(UnreadableData.ReadEntry(store, "k", Numbers, "Unreadable."));
        // Well-formed JSON, but a string where a number is needed, so the parser fails on it as it
        // does on cut-off text.
        store.SetString("k", """["one"]""");
        Assert.Null(UnreadableData.ReadEntry(store, "k", Numbers, "Unreadable."));
        store.SetString("k", "[3]");

        Assert.Equal([3], UnreadableData.ReadEntry(store, "k", Numbers, "Unreadable."));
        // The first damage takes the plain suffix and the different second one gets ".2". Four
        // failed reads thus leave two copies and two errors.
        Assert.Equal(("[1, 2", """["one"]"""), (store.GetString("k.unreadable"), store.GetString("k.unreadable.2")));
        Assert.Equal(2, log.Errors.Count());
    }

    [Fact]
    public void AFileReadAgainIsCopiedOnceAndAFileDamagedOtherwiseIsCopiedAgain()
    {
        var path = Path.Combine(folder, "list.txt");
        File.WriteAllText(path, "[1, 2");
        for (var start = 0; start < 3; start++) Assert.Null(UnreadableData.ReadFile(path, Numbers, "Unreadable."));
        File.WriteAllText(path, "{");
        Assert.Null(UnreadableData.ReadFile(path, Numbers, "Unreadable."));

        // Directory listing has no promised order, so the contents are sorted; ordinally "[" comes
        // before "{".
        var kept = Directory.GetFiles(folder, "list.txt.damaged-*").Select(File.ReadAllText).Order(StringComparer.Ordinal);
        Assert.Equal(["[1, 2", "{"], kept);
        Assert.Equal(2, log.Errors.Count());
        // The damaged file is copied, not moved, so the original stays where it was.
        Assert.Equal("{", File.ReadAllText(path));
    }
}
