using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;

namespace Morvane.Server;

/// <summary>
/// The server's SQLite file. Statements take their values as $1, $2 and so on; a write is on disk when it returns.
/// </summary>
internal sealed class Database : IDisposable
{
    public const string Now = "strftime('%Y-%m-%dT%H:%M:%SZ', 'now')";

    private const string Schema = $"""
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = FULL;
        BEGIN;
        CREATE TABLE IF NOT EXISTS users (
            id TEXT PRIMARY KEY, platform INTEGER, sync_id TEXT, sync_code TEXT,
            last_login TEXT NOT NULL DEFAULT ({Now}), updated_at TEXT NOT NULL DEFAULT ({Now}), deleted_at TEXT);
        CREATE TABLE IF NOT EXISTS progress (user_id TEXT PRIMARY KEY, record TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS presents (
            id INTEGER PRIMARY KEY, user_id TEXT NOT NULL, present_type INTEGER NOT NULL, present_num INTEGER NOT NULL,
            present_reason INTEGER NOT NULL, stone_num INTEGER NOT NULL, stone_num_free INTEGER NOT NULL,
            from_admin INTEGER NOT NULL, receive_flg INTEGER NOT NULL DEFAULT 0, deleted_at TEXT);
        CREATE INDEX IF NOT EXISTS presents_by_user ON presents (user_id);
        CREATE TABLE IF NOT EXISTS documents (
            user_id TEXT NOT NULL, name TEXT NOT NULL, fields TEXT NOT NULL, PRIMARY KEY (user_id, name));
        COMMIT;
        """;

    private readonly SqliteConnection connection;
    private readonly Lock turn = new();

    public Database(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        try
        {
            KeepPrivate(path);
            connection.Open();
            Execute(Schema);
        }
        catch (Exception error) when (error is SqliteException or UnauthorizedAccessException)
        {
            connection.Dispose();
            throw new IOException(
                $"Cannot open the server's database {path}. Is it damaged, or its folder full or read-only? {error.Message}", error);
        }
    }

    /// <returns>The number of rows changed.</returns>
    public int Execute(string sql, params object[] values) => Run(sql, values, command => command.ExecuteNonQuery());

    /// <summary>The first column of the first row, or null.</summary>
    public object? Value(string sql, params object[] values) => Run(sql, values, command => command.ExecuteScalar());

    public JsonArray Rows(string sql, params object[] values) => Run(sql, values, command =>
    {
        using var reader = command.ExecuteReader();
        var rows = new JsonArray();
        while (reader.Read())
        {
            var row = new JsonObject();
            for (var column = 0; column < reader.FieldCount; column++)
            {
                row[reader.GetName(column)] = reader.GetValue(column) switch
                {
                    long number => number,
                    string text => text,
                    _ => null,
                };
            }

            rows.Add(row);
        }

        return rows;
    });

    public void InTransaction(Action work)
    {
        lock (turn)
        {
            using var transaction = connection.BeginTransaction();
            work();
            transaction.Commit();
        }
    }

    public void Dispose()
    {
        lock (turn)
        {
            connection.Dispose();
        }
    }

    /// <summary>
    /// The file holds every player's hand-over code, which a player's game must be able to read back, so it cannot be hashed.
    /// Only the server's own user may read it. SQLite gives its journal files the mode of the database.
    /// </summary>
    private static void KeepPrivate(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        if (!File.Exists(path))
        {
            using var created = new FileStream(
                path, new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write, UnixCreateMode = OwnerOnly });
        }

        foreach (var file in new[] { path, path + "-wal", path + "-shm" }.Where(File.Exists))
        {
            File.SetUnixFileMode(file, OwnerOnly);
        }
    }

    private T Run<T>(string sql, object[] values, Func<SqliteCommand, T> run)
    {
        lock (turn)
        {
            using var command = connection.CreateCommand();
            command.CommandText = sql;
            foreach (var (index, value) in values.Index())
            {
                command.Parameters.AddWithValue($"${index + 1}", value);
            }

            return run(command);
        }
    }
}
