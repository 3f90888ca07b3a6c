using Microsoft.Data.Sqlite;

namespace Morvaine.Server;

/// <summary>The server's one SQLite file. Calls take turns on one connection: the slowest lasts a few milliseconds.</summary>
public sealed class Database : IDisposable
{
    public const string FileName = "server.db";

    // With the write-ahead log, a killed process loses nothing that it has answered.
    private const string Schema = """
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = NORMAL;
        PRAGMA foreign_keys = ON;

        CREATE TABLE IF NOT EXISTS accounts (
            id           TEXT PRIMARY KEY,
            device_hash  BLOB NOT NULL UNIQUE,
            username     TEXT NOT NULL,
            display_name TEXT NOT NULL
        );

        CREATE TABLE IF NOT EXISTS sessions (
            token_hash BLOB NOT NULL UNIQUE,
            account    TEXT NOT NULL REFERENCES accounts (id),
            expiry     INTEGER NOT NULL
        );
        CREATE INDEX IF NOT EXISTS sessions_by_account ON sessions (account);

        -- A record takes a new "turn" whenever its score changes, which puts equal scores in the order they were reached.
        CREATE TABLE IF NOT EXISTS records (
            turn    INTEGER PRIMARY KEY,
            season  INTEGER NOT NULL,
            owner   TEXT NOT NULL REFERENCES accounts (id),
            score   INTEGER NOT NULL,
            writes  INTEGER NOT NULL,
            created INTEGER NOT NULL,
            updated INTEGER NOT NULL,
            UNIQUE (season, owner)
        );
        CREATE INDEX IF NOT EXISTS records_by_rank ON records (season, score DESC, turn);
        """;

    private readonly Lock gate = new();
    private readonly SqliteConnection connection;

    public Database(ServerOptions options)
    {
        Directory.CreateDirectory(options.DataFolder);
        string path = Path.Combine(options.DataFolder, FileName);
        var source = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false };
        connection = new SqliteConnection(source.ToString());
        try
        {
            connection.Open();
            using var command = connection.CreateCommand();
            command.CommandText = Schema;
            command.ExecuteNonQuery();
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Runs the work alone, and undoes all of it if it throws. A transaction inside another becomes part of it.
    /// </summary>
    public T Transaction<T>(Func<T> work)
    {
        lock (gate)
        {
            Execute($"SAVEPOINT work");
            try
            {
                return work();
            }
            catch
            {
                Execute($"ROLLBACK TO work");
                throw;
            }
            finally
            {
                Execute($"RELEASE work");
            }
        }
    }

    /// <summary>Every value in the interpolated text is bound as a parameter; none becomes part of the SQL.</summary>
    /// <returns>The number of rows changed.</returns>
    public int Execute(FormattableString sql)
    {
        lock (gate)
        {
            using var command = Prepare(sql);
            return command.ExecuteNonQuery();
        }
    }

    /// <summary>Binds values as <see cref="Execute"/> does.</summary>
    public List<T> Query<T>(FormattableString sql, Func<SqliteDataReader, T> readRow)
    {
        lock (gate)
        {
            using var command = Prepare(sql);
            using var reader = command.ExecuteReader();
            List<T> rows = [];
            while (reader.Read())
                rows.Add(readRow(reader));
            return rows;
        }
    }

    public void Dispose()
    {
        lock (gate)
            connection.Dispose();
    }

    private SqliteCommand Prepare(FormattableString sql)
    {
        var command = connection.CreateCommand();
        string[] names = new string[sql.ArgumentCount];
        for (int i = 0; i < names.Length; i++)
            command.Parameters.AddWithValue(names[i] = $"$p{i}", sql.GetArgument(i));
        command.CommandText = string.Format(sql.Format, [.. names]);
        return command;
    }
}
