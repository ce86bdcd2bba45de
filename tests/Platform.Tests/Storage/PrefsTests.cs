/*
 * Checks that a preferences store holds typed values in memory until Save brings its file up to
 * date. Most tests fill a PrefsStore, dispose it and open a second one on the same path, so their
 * asserts see what reached the disk and not what the first store remembered. Disposing a store
 * doesn't save it; the last test covers the save made when the application quits, through a
 * HeadlessHost and the static Prefs.
 */
using Platform.Hosting;
using Platform.Storage;

namespace Platform.Tests.Storage;

public class PrefsTests
{
    [Fact]
    public void SavedValuesOfEachKindSurviveAReopen()
    {
        using var folder = new TempFolder();
        var path = folder.File("prefs.db");
        using (var store = new PrefsStore(path))
        {
            store.SetInt("player.level", 12);
            store.SetFloat("audio.volume", 0.25f);
            // Quotes, a semicolon and SQL words must come back unchanged as plain data and must
            // not run as a statement.
            store.SetString("player.name", "Ada \"the builder\"; DROP TABLE prefs;--");
            store.SetString("gone", "x");
            store.Save();
            // The first Save already put this key in the file, so the second one has to remove it
            // there, not merely leave it out.
            store.DeleteKey("gone");
            store.Save();
        }
        using var reopened = new PrefsStore(path);
        Assert.Equal(12, reopened.GetInt("player.level"));
        Assert.Equal(0.25f, reopened.GetFloat("audio.volume"));
        Assert.Equal("Ada \"the builder\"; DROP TABLE prefs;--", reopened.GetString("player.name"));
        Assert.False(reopened.HasKey("gone"));
    }

    [Fact]
    public void ACrashBetweenSetAndSaveKeepsTheLastSavedValues()
    {
        using var folder = new TempFolder();
        var path = folder.File("prefs.db");
        using (var store = new PrefsStore(path))
        {
            store.SetInt("coins", 100);
            store.Save();
            // This replaces 100 in memory only, so the reopened store must still give 100.
            store.SetInt("coins", 500);
            store.SetInt("unsaved", 1);
            // no Save: closing without it is what a kill leaves behind
        }
        using var reopened = new PrefsStore(path);
        Assert.Equal(100, reopened.GetInt("coins"));
        Assert.False(reopened.HasKey("unsaved"));
    }

    [Theory]
    [InlineData("int", 7, 0f, "")]
    [InlineData("float", 0, 1.5f, "")]
    [InlineData("string", 0, 0f, "abc")]
    public void ReadingAsAnotherKindGivesTheDefault(string kind, int expectedInt, float expectedFloat, string expectedString)
    {
        using var store = new PrefsStore(null);
        if (kind == "int") store.SetInt("k", 7);
        if (kind == "float") store.SetFloat("k", 1.5f);
        if (kind == "string") store.SetString("k", "abc");
        // One kind is stored and all three are read, with no conversion between them: a stored
        // 1.5f reads as the int 0, not 1.
        Assert.Equal(expectedInt, store.GetInt("k"));
        Assert.Equal(expectedFloat, store.GetFloat("k"));
        Assert.Equal(expectedString, store.GetString("k"));
        Assert.Equal(-1, store.GetInt("missing", -1));
    }

    [Fact]
    public void DeleteAllClearsTheFileOnSave()
    {
        using var folder = new TempFolder();
        var path = folder.File("prefs.db");
        using (var store = new PrefsStore(path))
        {
            store.SetInt("a", 1);
            store.Save();
            // The clear and the new key go into the same Save, which must remove "a" from the file
            // and still keep "b", set after the clear.
            store.DeleteAll();
            store.SetInt("b", 2);
            store.Save();
        }
        using var reopened = new PrefsStore(path);
        Assert.False(reopened.HasKey("a"));
        Assert.Equal(2, reopened.GetInt("b"));
    }

    [Fact]
    public void UnsavedValuesAreSavedWhenTheApplicationQuits()
    {
        using var folder = new TempFolder();
        using (var host = new HeadlessHost(new HostOptions { DataDir = folder.Path }))
        {
            Prefs.SetString("quit.test", "kept");
            // Save is never called here. Quit has to write the value before it returns, because
            // the file is read while the host is still undisposed.
            host.Quit();
            // Reads the file behind the running store's back, as the next start would.
            using var peek = new PrefsStore(folder.File(Prefs.FileName));
            Assert.Equal("kept", peek.GetString("quit.test"));
        }
        // A second host on the same folder stands for the next start, so the static Prefs must
        // load its values from that file.
        using var again = new HeadlessHost(new HostOptions { DataDir = folder.Path });
        Assert.Equal("kept", Prefs.GetString("quit.test"));
    }
}
