using System.Globalization;
using Microsoft.Data.Sqlite;
using Platform.Diagnostics;

namespace Platform.Storage;

/// <summary>A key-value store of ints, floats and strings in one SQLite table; changes are kept in memory until saved.</summary>
public sealed class PrefsStore : IDisposable
{
    enum Kind { Int = 0, Float = 1, String = 2 }

    readonly record struct Entry(Kind Kind, object Value);

    readonly object gate = new();
    readonly Dictionary<string, Entry> values = new(StringComparer.Ordinal);
    readonly HashSet<string> dirty = new(StringComparer.Ordinal);
    readonly HashSet<string> mismatchesReported = new(StringComparer.Ordinal);
    readonly SqliteConnection? connection;
    bool clearAll;

    /// <summary>Opens (or creates) the store in a file; with no file it lives in memory only. A file that is not a
    /// sound database is moved aside (never deleted) and the store starts empty.</summary>
    public PrefsStore(string? path)
    {
        FilePath = path;
        if (path is null) return;
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(path))!);
        try
        {
            connection = OpenAndLoad(path);
        }
        catch (SqliteException exception) when (exception.SqliteErrorCode is CorruptCode or NotADatabaseCode)
        {
            values.Clear();
            var moved = MoveAside(path);
            Log.Error($"Preferences file {path} is damaged ({exception.Message.TrimEnd('.')}); it was moved to {moved} and preferences start fresh.");
            connection = OpenAndLoad(path);
        }
        catch (SqliteException exception)
        {
            // Busy, locked or unreadable is no damage: the file is left alone and this run keeps its preferences in memory.
            values.Clear();
            Log.Error($"Preferences file {path} could not be opened ({exception.Message.TrimEnd('.')}); this run's preferences are not saved.");
        }
    }

    // How long a file that another run holds is waited for before this run goes on without it.
    const int BusyWaitSeconds = 2;
    const int CorruptCode = 11;
    const int NotADatabaseCode = 26;

    public string? FilePath { get; }

    SqliteConnection OpenAndLoad(string path)
    {
        // A zero-length file with no write-ahead log beside it lost everything it held: say so rather than reset silently.
        if (new FileInfo(path) is { Exists: true, Length: 0 } && !File.Exists(path + "-wal"))
            throw new SqliteException("the file is empty", NotADatabaseCode);
        var opened = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, DefaultTimeout = BusyWaitSeconds }.ToString());
        try
        {
            opened.Open();
            Execute(opened, "PRAGMA journal_mode=WAL;");
            Execute(opened, "PRAGMA synchronous=FULL;");
            CheckIntegrity(opened);
            Execute(opened, "CREATE TABLE IF NOT EXISTS prefs (key TEXT PRIMARY KEY NOT NULL, kind INTEGER NOT NULL, value) WITHOUT ROWID;");
            Load(opened);
            return opened;
        }
        catch
        {
            opened.Dispose();
            throw;
        }
    }

    static void CheckIntegrity(SqliteConnection opened)
    {
        using var check = opened.CreateCommand();
        check.CommandText = "PRAGMA quick_check;";
        var answer = check.ExecuteScalar() as string;
        if (answer != "ok") throw new SqliteException("the integrity check failed: " + answer, CorruptCode);
    }

    void Load(SqliteConnection opened)
    {
        using var read = opened.CreateCommand();
        read.CommandText = "SELECT key, kind, value FROM prefs;";
        using var reader = read.ExecuteReader();
        while (reader.Read())
        {
            var key = reader.GetValue(0) as string;
            var kind = reader.GetValue(1) is long k ? (Kind)k : (Kind)(-1);
            var stored = reader.GetValue(2);
            object? value = (kind, stored) switch
            {
                (Kind.Int, long number) when number is >= int.MinValue and <= int.MaxValue => (int)number,
                (Kind.Float, double number) => (float)number,
                (Kind.Float, long number) => (float)number,
                (Kind.String, string text) => text,
                _ => null,
            };
            if (key is null || value is null)
            {
                // One bad row costs only its own key, which then reads as its default.
                Log.Warning($"Preference \"{key}\" was stored as {stored.GetType().Name} under kind {(int)kind} and is ignored.");
                continue;
            }
            values[key] = new Entry(kind, value);
        }
    }

    static string MoveAside(string path)
    {
        var target = DamagedCopy.PathFor(path);
        File.Move(path, target);
        // The log and shared-memory files belong to the damaged database, not to the fresh one.
        foreach (var suffix in new[] { "-wal", "-shm" })
            if (File.Exists(path + suffix)) File.Move(path + suffix, target + suffix);
        return target;
    }

    static void Execute(SqliteConnection opened, string sql)
    {
        using var command = opened.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    public int GetInt(string key, int defaultValue = 0) => Get(key, Kind.Int, defaultValue);

    public float GetFloat(string key, float defaultValue = 0f) => Get(key, Kind.Float, defaultValue);

    public string GetString(string key, string defaultValue = "") => Get(key, Kind.String, defaultValue);

    /// <summary>Whether the key holds a text, for values that changed their stored form.</summary>
    public bool HoldsString(string key)
    {
        lock (gate) return values.TryGetValue(key, out var e) && e.Kind == Kind.String;
    }

    /// <summary>Whether the key holds a whole number.</summary>
    public bool HoldsInt(string key)
    {
        lock (gate) return values.TryGetValue(key, out var e) && e.Kind == Kind.Int;
    }

    T Get<T>(string key, Kind kind, T defaultValue)
    {
        lock (gate)
        {
            if (!values.TryGetValue(key, out var e)) return defaultValue;
            if (e.Kind == kind) return (T)e.Value;
            // Said once per key: a caller that reads every frame must not fill the log.
            if (mismatchesReported.Add(key)) Log.Warning($"Preference \"{key}\" holds a {e.Kind} but was read as {kind}; the default is used.");
            return defaultValue;
        }
    }

    public void SetInt(string key, int value) => Set(key, new Entry(Kind.Int, value));

    public void SetFloat(string key, float value) => Set(key, new Entry(Kind.Float, value));

    public void SetString(string key, string value) => Set(key, new Entry(Kind.String, value ?? ""));

    void Set(string key, Entry entry)
    {
        ArgumentNullException.ThrowIfNull(key);
        lock (gate)
        {
            values[key] = entry;
            dirty.Add(key);
        }
    }

    public bool HasKey(string key)
    {
        lock (gate) return values.ContainsKey(key);
    }

    /// <summary>The stored keys that begin with <paramref name="prefix"/>, compared by ordinal.</summary>
    public IReadOnlyList<string> KeysStartingWith(string prefix)
    {
        lock (gate) return [.. values.Keys.Where(k => k.StartsWith(prefix, StringComparison.Ordinal))];
    }

    public void DeleteKey(string key)
    {
        lock (gate)
        {
            if (values.Remove(key)) dirty.Add(key);
        }
    }

    public void DeleteAll()
    {
        lock (gate)
        {
            values.Clear();
            dirty.Clear();
            clearAll = true;
        }
    }

    /// <summary>Writes the changes since the last save in one transaction.</summary>
    public void Save()
    {
        lock (gate)
        {
            if (connection is null)
            {
                dirty.Clear();
                clearAll = false;
                return;
            }
            if (dirty.Count == 0 && !clearAll) return;
            try
            {
                Write(connection);
            }
            catch (SqliteException exception)
            {
                // The changes stay pending for the next save; a failing disk must not end the game.
                Log.Error($"Preferences could not be saved to {FilePath}: {exception.Message}");
                return;
            }
            dirty.Clear();
            clearAll = false;
        }
    }

    void Write(SqliteConnection connection)
    {
        using var transaction = connection.BeginTransaction();
        if (clearAll)
        {
            using var clear = connection.CreateCommand();
            clear.Transaction = transaction;
            clear.CommandText = "DELETE FROM prefs;";
            clear.ExecuteNonQuery();
        }
        using var upsert = connection.CreateCommand();
        upsert.Transaction = transaction;
        upsert.CommandText = "INSERT INTO prefs (key, kind, value) VALUES ($key, $kind, $value) ON CONFLICT(key) DO UPDATE SET kind = excluded.kind, value = excluded.value;";
        var pKey = upsert.Parameters.Add("$key", SqliteType.Text);
        var pKind = upsert.Parameters.Add("$kind", SqliteType.Integer);
        var pValue = upsert.Parameters.Add("$value", SqliteType.Text);
        using var delete = connection.CreateCommand();
        delete.Transaction = transaction;
        delete.CommandText = "DELETE FROM prefs WHERE key = $key;";
        var dKey = delete.Parameters.Add("$key", SqliteType.Text);
        foreach (var key in dirty)
        {
            if (values.TryGetValue(key, out var e))
            {
                pKey.Value = key;
                pKind.Value = (int)e.Kind;
                pValue.SqliteType = e.Kind switch { Kind.Int => SqliteType.Integer, Kind.Float => SqliteType.Real, _ => SqliteType.Text };
                pValue.Value = e.Kind == Kind.Float ? (double)(float)e.Value : e.Value;
                upsert.ExecuteNonQuery();
            }
            else
            {
                dKey.Value = key;
                delete.ExecuteNonQuery();
            }
        }
        transaction.Commit();
    }

    /// <summary>Closes the file without saving: unsaved changes are lost, as in a crash.</summary>
    public void Dispose()
    {
        lock (gate) connection?.Dispose();
    }

    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"{values.Count} preferences in {FilePath ?? "memory"}");
}
