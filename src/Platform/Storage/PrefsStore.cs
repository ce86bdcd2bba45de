using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Platform.Storage;

/// <summary>A key-value store of ints, floats and strings in one SQLite table; changes are kept in memory until saved.</summary>
public sealed class PrefsStore : IDisposable
{
    enum Kind { Int = 0, Float = 1, String = 2 }

    readonly record struct Entry(Kind Kind, object Value);

    readonly object gate = new();
    readonly Dictionary<string, Entry> values = new(StringComparer.Ordinal);
    readonly HashSet<string> dirty = new(StringComparer.Ordinal);
    readonly SqliteConnection? connection;
    bool clearAll;

    /// <summary>Opens (or creates) the store in a file; with no file it lives in memory only.</summary>
    public PrefsStore(string? path)
    {
        FilePath = path;
        if (path is null) return;
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(path))!);
        connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        connection.Open();
        Execute("PRAGMA journal_mode=WAL;");
        Execute("PRAGMA synchronous=FULL;");
        Execute("CREATE TABLE IF NOT EXISTS prefs (key TEXT PRIMARY KEY NOT NULL, kind INTEGER NOT NULL, value) WITHOUT ROWID;");
        using var read = connection.CreateCommand();
        read.CommandText = "SELECT key, kind, value FROM prefs;";
        using var reader = read.ExecuteReader();
        while (reader.Read())
        {
            var kind = (Kind)reader.GetInt32(1);
            object value = kind switch
            {
                Kind.Int => reader.GetInt32(2),
                Kind.Float => (float)reader.GetDouble(2),
                _ => reader.GetString(2),
            };
            values[reader.GetString(0)] = new Entry(kind, value);
        }
    }

    public string? FilePath { get; }

    void Execute(string sql)
    {
        using var command = connection!.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
    }

    public int GetInt(string key, int defaultValue = 0)
    {
        lock (gate) return values.TryGetValue(key, out var e) && e.Kind == Kind.Int ? (int)e.Value : defaultValue;
    }

    public float GetFloat(string key, float defaultValue = 0f)
    {
        lock (gate) return values.TryGetValue(key, out var e) && e.Kind == Kind.Float ? (float)e.Value : defaultValue;
    }

    public string GetString(string key, string defaultValue = "")
    {
        lock (gate) return values.TryGetValue(key, out var e) && e.Kind == Kind.String ? (string)e.Value : defaultValue;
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
            dirty.Clear();
            clearAll = false;
        }
    }

    /// <summary>Closes the file without saving: unsaved changes are lost, as in a crash.</summary>
    public void Dispose()
    {
        lock (gate) connection?.Dispose();
    }

    public override string ToString() => string.Create(CultureInfo.InvariantCulture, $"{values.Count} preferences in {FilePath ?? "memory"}");
}
