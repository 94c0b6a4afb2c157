using Microsoft.Data.Sqlite;

namespace Zelk.LocalServer;

/// <summary>
/// The SQLite file behind the <see cref="Store"/>. A removed document leaves a row without JSON, to keep its id.
/// </summary>
sealed class Database : IDisposable
{
    /// <summary>How often the log of changes is copied into the file, on a connection and a thread of its own.</summary>
    static readonly TimeSpan CheckpointEvery = TimeSpan.FromSeconds(1);

    readonly SqliteConnection connection;
    readonly SqliteConnection checkpoints;
    readonly Timer checkpointing;
    readonly Lock checkpointLock = new();

    public Database(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var address = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString();
        connection = new SqliteConnection(address);
        connection.Open();

        // SQLite copies its log into the file, and waits for the disk, inside whichever commit makes the log long; beside the
        // store's lock, where battles wait, that cost some 20 ms every few hundred commits. So the commits leave it to a timer.
        using var command = Command("""
            PRAGMA synchronous = NORMAL;
            PRAGMA journal_mode = WAL;
            PRAGMA wal_autocheckpoint = 0;
            CREATE TABLE IF NOT EXISTS documents (kind TEXT NOT NULL, id INTEGER NOT NULL, json TEXT, PRIMARY KEY (kind, id));
            CREATE TABLE IF NOT EXISTS keys (kind TEXT NOT NULL, key TEXT NOT NULL, id INTEGER NOT NULL, PRIMARY KEY (kind, key, id));
            CREATE INDEX IF NOT EXISTS keys_of_document ON keys (kind, id);
            CREATE TABLE IF NOT EXISTS indexed (kind TEXT PRIMARY KEY);
            """);
        command.ExecuteNonQuery();
        checkpoints = new SqliteConnection(address);
        checkpoints.Open();
        checkpointing = new Timer(_ => Checkpoint(), null, CheckpointEvery, CheckpointEvery);
    }

    /// <summary>Copies what the log holds into the file without waiting for the store's commits, which go on meanwhile.</summary>
    void Checkpoint()
    {
        lock (checkpointLock)
        {
            if (checkpoints.State != System.Data.ConnectionState.Open)
                return;

            try
            {
                using var command = checkpoints.CreateCommand();
                command.CommandText = "PRAGMA wal_checkpoint(PASSIVE)";
                command.ExecuteNonQuery();
            }
            catch (SqliteException)
            {
                // The next one copies what this one could not.
            }
        }
    }

    public string? Read(string kind, long id)
    {
        using var command = Command("SELECT json FROM documents WHERE kind = $0 AND id = $1", kind, id);
        return command.ExecuteScalar() as string;
    }

    /// <summary>Every saved document of a kind, as its id and JSON, by rising id.</summary>
    public IEnumerable<(long Id, string Json)> ReadAll(string kind)
    {
        using var command = Command("SELECT id, json FROM documents WHERE kind = $0 AND json IS NOT NULL ORDER BY id", kind);
        using var rows = command.ExecuteReader();
        while (rows.Read())
            yield return (rows.GetInt64(0), rows.GetString(1));
    }

    public List<long> Ids(string kind) => ReadIds(Command("SELECT id FROM documents WHERE kind = $0", kind));

    /// <summary>The highest id of a kind, removed documents included; 0 for none.</summary>
    public long LastId(string kind)
    {
        using var command = Command("SELECT MAX(id) FROM documents WHERE kind = $0", kind);
        return command.ExecuteScalar() is long id ? id : 0;
    }

    /// <summary>The ids of the documents of a kind that were saved with this key, by rising id.</summary>
    public List<long> IdsByKey(string kind, string key) =>
        ReadIds(Command("SELECT id FROM keys WHERE kind = $0 AND key = $1 ORDER BY id", kind, key));

    /// <summary>
    /// Whether the keys of a kind, as a version of its documents gives them, are all in the table, rather than only those of
    /// documents saved since that version came.
    /// </summary>
    public bool IsIndexed(string version)
    {
        using var command = Command("SELECT COUNT(*) FROM indexed WHERE kind = $0", version);
        return command.ExecuteScalar() is long and > 0;
    }

    public void MarkIndexed(string version)
    {
        using var command = Command("INSERT OR IGNORE INTO indexed VALUES ($0)", version);
        command.ExecuteNonQuery();
    }

    /// <summary>Saves the changed documents, and with each one its keys, or, for a removed one, none.</summary>
    public void Write(List<(string Kind, long Id, string? Json, string[] Keys)> changes)
    {
        if (changes.Count == 0)
            return;

        using var transaction = connection.BeginTransaction();
        foreach (var (kind, id, json, keys) in changes)
        {
            using (var command = Command("INSERT OR REPLACE INTO documents VALUES ($0, $1, $2)", kind, id, json))
                command.ExecuteNonQuery();

            WriteKeys(kind, id, keys);
        }

        transaction.Commit();
    }

    /// <summary>Replaces the keys of one document.</summary>
    public void WriteKeys(string kind, long id, string[] keys)
    {
        using (var command = Command("DELETE FROM keys WHERE kind = $0 AND id = $1", kind, id))
            command.ExecuteNonQuery();

        foreach (var key in keys)
        {
            using var command = Command("INSERT OR IGNORE INTO keys VALUES ($0, $1, $2)", kind, key, id);
            command.ExecuteNonQuery();
        }
    }

    public SqliteTransaction Begin() => connection.BeginTransaction();

    public void Dispose()
    {
        checkpointing.Dispose();
        lock (checkpointLock)
            checkpoints.Dispose();

        connection.Dispose();
    }

    static List<long> ReadIds(SqliteCommand command)
    {
        using (command)
        using (var rows = command.ExecuteReader())
        {
            var ids = new List<long>();
            while (rows.Read())
                ids.Add(rows.GetInt64(0));

            return ids;
        }
    }

    SqliteCommand Command(string sql, params object?[] values)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        for (var i = 0; i < values.Length; i++)
            command.Parameters.AddWithValue($"${i}", values[i] ?? DBNull.Value);

        return command;
    }
}
