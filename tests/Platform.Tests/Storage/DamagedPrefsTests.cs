/*
 * Checks what PrefsStore does when its SQLite file is damaged, holds bad rows, is locked, or is
 * empty beside its log. Tests prepare a file in a temporary folder, spoil or lock it from outside
 * the store, then open a PrefsStore on it and look at the values, the log messages and the folder.
 * A file moved aside is recognised by its name starting with prefs.db.damaged-. The rule behind
 * them is that real damage is set aside for a fresh start, while a lock or a pending log is not
 * treated as damage.
 */
using Microsoft.Data.Sqlite;
using Platform.Diagnostics;
using Platform.Storage;

namespace Platform.Tests.Storage;

public class DamagedPrefsTests
{
    public enum Damage { Truncated, Random, Empty }

    [Theory]
    [InlineData(Damage.Truncated)]
    [InlineData(Damage.Random)]
    [InlineData(Damage.Empty)]
    public void ADamagedFileIsMovedAsideAndTheStoreStartsFresh(Damage damage)
    {
        // Declared first and so disposed last, after the reopened store has let go of its file.
        using var folder = new TempFolder();
        var path = folder.File("prefs.db");
        WriteManyValues(path);
        var damaged = Spoil(path, damage);
        var lines = new List<string>();
        void OnLog(LogLevel level, string message) => lines.Add(message);
        Log.MessageLogged += OnLog;
        try
        {
            using var store = new PrefsStore(path);
            // key0 was among the values written, so its absence shows the store started empty.
            Assert.False(store.HasKey("key0"));
            store.SetInt("after", 3);
            store.Save();
        }
        finally
        {
            Log.MessageLogged -= OnLog;
        }
        var aside = Assert.Single(Directory.GetFiles(folder.Path, "prefs.db.damaged-*"));
        // The file set aside must hold the damaged bytes unchanged, so it can still be examined.
        Assert.Equal(damaged, File.ReadAllBytes(aside));
        Assert.Single(lines, l => l.Contains("damaged") && l.Contains(aside));
        using var reopened = new PrefsStore(path);
        // Reads from the file again to show that the fresh store was really saved at the old path.
        Assert.Equal(3, reopened.GetInt("after"));
    }

    [Fact]
    public void ARowOfTheWrongKindGivesItsDefaultAndKeepsTheOtherKeys()
    {
        using var folder = new TempFolder();
        var path = folder.File("prefs.db");
        using (var store = new PrefsStore(path))
        {
            store.SetInt("coins", 40);
            store.SetString("name", "Ada");
            store.Save();
        }
        // Without pooling, disposing the connection really closes the file, so it does not linger
        // when the store reopens.
        using (var raw = new SqliteConnection($"Data Source={path};Pooling=False"))
        {
            raw.Open();
            using var command = raw.CreateCommand();
            // Three kinds of bad row: text where a number belongs, a missing value, and a kind the
            // store does not know. Each gives one "is ignored" warning, hence the count of 3
            // below.
            command.CommandText = "INSERT INTO prefs (key, kind, value) VALUES ('level', 0, 'twelve'), ('speed', 1, NULL), ('odd', 9, 1);";
            command.ExecuteNonQuery();
        }
        var warnings = new List<string>();
        void OnLog(LogLevel level, string message) { if (level == LogLevel.Warning) warnings.Add(message); }
        Log.MessageLogged += OnLog;
        try
        {
            using var reopened = new PrefsStore(path);
            Assert.Equal(5, reopened.GetInt("level", 5));
            Assert.Equal(2f, reopened.GetFloat("speed", 2f));
            Assert.Equal(40, reopened.GetInt("coins"));
            Assert.Equal("Ada", reopened.GetString("name"));
            // Read as the wrong kind twice: the default both times, one line.
            Assert.Equal(-1, reopened.GetInt("name", -1));
            Assert.Equal(-1, reopened.GetInt("name", -1));
        }
        finally
        {
            Log.MessageLogged -= OnLog;
        }
        Assert.Equal(3, warnings.Count(w => w.Contains("is ignored")));
        Assert.Single(warnings, w => w.Contains("\"name\"") && w.Contains("default"));
    }

    [Fact]
    public void AFileHeldLockedByAnotherRunIsNeverMovedAside()
    {
        using var folder = new TempFolder();
        var path = folder.File("prefs.db");
        WriteManyValues(path);
        using var other = new SqliteConnection($"Data Source={path};Pooling=False");
        other.Open();
        using (var lockIt = other.CreateCommand())
        {
            // In write-ahead mode BEGIN EXCLUSIVE still lets others read; the exclusive locking
            // mode shuts them out too, so the store cannot read the file at all.
            lockIt.CommandText = "PRAGMA locking_mode=EXCLUSIVE; BEGIN EXCLUSIVE;";
            lockIt.ExecuteNonQuery();
        }
        using (var store = new PrefsStore(path))
        {
            // Setting and saving must not throw while the file is locked.
            store.SetInt("coins", 1);
            store.Save();
        }
        Assert.Empty(Directory.GetFiles(folder.Path, "prefs.db.damaged-*"));
        using (var rollback = other.CreateCommand())
        {
            rollback.CommandText = "ROLLBACK;";
            rollback.ExecuteNonQuery();
        }
        // In exclusive locking mode the lock outlasts the rollback and goes when the connection
        // closes, so this has to come before the store reopens.
        other.Close();
        using var reopened = new PrefsStore(path);
        // The original values are still there, so the locked file was neither replaced nor
        // emptied.
        Assert.True(reopened.HasKey("key0"));
    }

    [Fact]
    public void AnEmptyFileBesideItsWriteAheadLogIsNotDamage()
    {
        using var folder = new TempFolder();
        var path = folder.File("prefs.db");
        // What a kill leaves before the first checkpoint: the database file empty, the log holding it all.
        using (var store = new PrefsStore(path))
        {
            store.SetInt("coins", 7);
            store.Save();
            // The log is copied while the store is open, because SQLite folds it into the database
            // and removes it when the last connection closes.
            File.Copy(path + "-wal", folder.File("kept-wal"));
        }
        File.WriteAllBytes(path, []);
        File.Move(folder.File("kept-wal"), path + "-wal", overwrite: true);
        using var reopened = new PrefsStore(path);
        // The same zero length counts as damage in the first test, where no log is left beside the
        // file; here the log makes the difference.
        Assert.Empty(Directory.GetFiles(folder.Path, "prefs.db.damaged-*"));
    }

    /// <summary>
    /// About 40,000 characters make the file span many database pages, so a third of it is a real
    /// but incomplete database. The store is closed on return, which lets Spoil read a finished
    /// file.
    /// </summary>
    static void WriteManyValues(string path)
    {
        using var store = new PrefsStore(path);
        for (var i = 0; i < 400; i++) store.SetString("key" + i, new string('x', 100));
        store.Save();
    }

    /// <summary>
    /// Returns the bytes it wrote so the caller can compare them with the file moved aside.
    /// </summary>
    static byte[] Spoil(string path, Damage damage)
    {
        var bytes = File.ReadAllBytes(path);
        byte[] spoiled = damage switch
        {
            Damage.Truncated => bytes[..(bytes.Length / 3)],
            Damage.Random => RandomBytes(bytes.Length),
            _ => [],
        };
        File.WriteAllBytes(path, spoiled);
        return spoiled;
    }

    static byte[] RandomBytes(int length)
    {
        var bytes = new byte[length];
        // A fixed seed gives the same bytes on each run, so a failure can be repeated.
        new Random(7).NextBytes(bytes);
        return bytes;
    }
}
