using Microsoft.Data.Sqlite;

namespace Zelk.LocalServer;

/// <summary>
/// The SQLite file behind the <see cref="Store"/>. A removed document leaves a row without JSON, to keep its id.
/// </summary>
sealed class Database : IDisposable
{
    readonly SqliteConnection connection;

    public Database(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        connection.Open();
        using var command = Command("""
            PRAGMA synchronous = NORMAL;
            PRAGMA journal_mode = WAL;
            CREATE TABLE IF NOT EXISTS documents (kind TEXT NOT NULL, id INTEGER NOT NULL, json TEXT, PRIMARY KEY (kind, id));
            """);
        command.ExecuteNonQuery();
    }

    public string? Read(string kind, long id)
    {
        using var command = Command("SELECT json FROM documents WHERE kind = $0 AND id = $1", kind, id);
        return command.ExecuteScalar() as string;
    }

    public List<long> Ids(string kind)
    {
        using var command = Command("SELECT id FROM documents WHERE kind = $0", kind);
        using var rows = command.ExecuteReader();
        var ids = new List<long>();
        while (rows.Read())
            ids.Add(rows.GetInt64(0));

        return ids;
    }

    public void Write(List<(string Kind, long Id, string? Json)> changes)
    {
        if (changes.Count == 0)
            return;

        using var transaction = connection.BeginTransaction();
        foreach (var (kind, id, json) in changes)
        {
            using var command = Command("INSERT OR REPLACE INTO documents VALUES ($0, $1, $2)", kind, id, json);
            command.ExecuteNonQuery();
        }

        transaction.Commit();
    }

    public void Dispose() => connection.Dispose();

    SqliteCommand Command(string sql, params object?[] values)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        for (var i = 0; i < values.Length; i++)
            command.Parameters.AddWithValue($"${i}", values[i] ?? DBNull.Value);

        return command;
    }
}
