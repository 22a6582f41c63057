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

    /// <param name="fallBack">
    /// When given, a file that cannot be written, or a damaged one that cannot be moved aside whole, is copied into memory
    /// instead, and this is told why. The copy is lost when the database is disposed, and the file stays as it was.
    /// </param>
    /// <param name="setAside">
    /// When given, a file that cannot be read is moved aside with its journal, under a name of its own, and a new one is made
    /// in its place; this is told the first path that it now has and why it could not be read. A journal that stands without
    /// its database is moved aside so too. Otherwise either stops the opening.
    /// </param>
    public Database(string path, Action<string>? fallBack = null, Action<string, string>? setAside = null)
    {
        try
        {
            connection = Open(path);
        }
        catch (Exception error) when (setAside is not null && IsDamaged(error))
        {
            connection = OpenAfresh(path, fallBack, aside => setAside(aside, error.GetBaseException().Message));
        }
        catch (Exception error) when (fallBack is not null && IsUnwritable(error))
        {
            connection = OpenCopy(path);
            fallBack($"The server's database {path} cannot be written, so what it records is kept only until the game ends: "
                + error.GetBaseException().Message);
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

        // Only where it differs: a file that need not change is not refused for being the server's to read alone.
        foreach (var file in Journal(path).Where(File.Exists))
        {
            if (File.GetUnixFileMode(file) != OwnerOnly)
            {
                File.SetUnixFileMode(file, OwnerOnly);
            }
        }
    }

    private static SqliteConnection Open(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        try
        {
            if (Directory.Exists(path))
            {
                throw new IOException($"{path} is a folder.");
            }

            // SQLite would take it for the journal of the new database, and play its changes into it.
            if (!File.Exists(path) && Journal(path).Skip(1).FirstOrDefault(Path.Exists) is { } stale)
            {
                throw new SqliteException($"{stale} is the journal of a database that is no longer there.", SQLitePCL.raw.SQLITE_CORRUPT);
            }

            KeepPrivate(path);
            connection.Open();
            Check(connection);
            Execute(connection, Schema);
            return connection;
        }
        catch (Exception error) when (error is SqliteException or UnauthorizedAccessException or IOException)
        {
            connection.Dispose();
            throw new IOException(
                $"Cannot open the server's database {path}. Is it damaged, or its folder full or read-only? {error.Message}", error);
        }
    }

    /// <summary>
    /// A file cut short can open and even take the schema, and fail only where a later request reads its lost pages.
    /// </summary>
    private static void Check(SqliteConnection connection)
    {
        using var command = connection.CreateCommand();
        command.CommandText = "PRAGMA quick_check(1)";
        if (command.ExecuteScalar() is string verdict && verdict != "ok")
        {
            throw new SqliteException($"The file is damaged: {verdict}", SQLitePCL.raw.SQLITE_CORRUPT);
        }
    }

    /// <summary>Whether the file itself is broken, as opposed to its folder or disk.</summary>
    private static bool IsDamaged(Exception error) =>
        error.InnerException is SqliteException { SqliteErrorCode: SQLitePCL.raw.SQLITE_CORRUPT or SQLitePCL.raw.SQLITE_NOTADB };

    /// <summary>
    /// Moves the file and its journal, whichever of them are there, to the first free name of the form "server.db.damaged-2",
    /// and tells the first path that it moved to. Stops at the first that cannot be moved.
    /// </summary>
    private static void SetAside(string path, Action<string> moved)
    {
        var aside = path + ".damaged";
        for (var number = 2; Journal(aside).Any(Path.Exists); number++)
        {
            aside = $"{path}.damaged-{number}";
        }

        string? first = null;
        try
        {
            foreach (var (from, to) in Journal(path).Zip(Journal(aside)).Where(pair => Path.Exists(pair.First)))
            {
                Move(from, to);
                first ??= to;
            }
        }
        finally
        {
            if (first is not null)
            {
                moved(first);
            }
        }
    }

    private static string[] Journal(string path) => [path, path + "-wal", path + "-shm"];

    private static void Move(string from, string to)
    {
        try
        {
            if (Directory.Exists(from))
            {
                Directory.Move(from, to);
            }
            else
            {
                File.Move(from, to);
            }
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Where a file cannot be renamed, it is copied and then deleted; a copy whose original stays would be litter.
            if (File.Exists(from) && File.Exists(to))
            {
                File.Delete(to);
            }

            throw;
        }
    }

    /// <summary>Never opens the file while a part of the damaged database stands at its path.</summary>
    private static SqliteConnection OpenAfresh(string path, Action<string>? fallBack, Action<string> setAside)
    {
        try
        {
            SetAside(path, setAside);
            return Open(path);
        }
        catch (Exception error) when (fallBack is not null && error is IOException or UnauthorizedAccessException)
        {
            fallBack($"The server's database {path} is damaged and cannot be replaced, so what it records is kept only until "
                + $"the game ends: {error.GetBaseException().Message}");
            return OpenCopy(path);
        }
    }

    /// <summary>An empty database when there is no file, or none that can be read.</summary>
    private static SqliteConnection OpenCopy(string path)
    {
        var copy = new SqliteConnection("Data Source=:memory:");
        copy.Open();
        // Immutable, because a read-only folder has no room for the files that even a reader of a WAL database makes.
        var file = new SqliteConnectionStringBuilder
        {
            DataSource = new Uri(Path.GetFullPath(path)).AbsoluteUri + "?immutable=1",
            Mode = SqliteOpenMode.ReadOnly,
            Pooling = false,
        };
        try
        {
            if (File.Exists(path))
            {
                using var original = new SqliteConnection(file.ToString());
                original.Open();
                original.BackupDatabase(copy);
            }
        }
        catch (SqliteException)
        {
            copy.Dispose();
            copy = new SqliteConnection("Data Source=:memory:");
            copy.Open();
        }

        Execute(copy, Schema);
        return copy;
    }

    /// <summary>A file that is read-only, on a full disk or in a folder that may not be changed, as opposed to a damaged one.</summary>
    private static bool IsUnwritable(Exception error) => error is UnauthorizedAccessException
        || error.InnerException is UnauthorizedAccessException or IOException
        || (error.InnerException is SqliteException { SqliteErrorCode: var code }
            && code is SQLitePCL.raw.SQLITE_READONLY or SQLitePCL.raw.SQLITE_CANTOPEN or SQLitePCL.raw.SQLITE_FULL
                or SQLitePCL.raw.SQLITE_PERM or SQLitePCL.raw.SQLITE_IOERR);

    private static void Execute(SqliteConnection connection, string sql)
    {
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.ExecuteNonQuery();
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
