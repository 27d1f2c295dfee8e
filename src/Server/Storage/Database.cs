using Dapper;
using Microsoft.Data.Sqlite;

namespace Vyx.Server.Storage;

/// <summary>The one SQLite file. Transactions run one at a time, and are on disk when they return.</summary>
public sealed class Database : IDisposable
{
    public const string FileName = "server.db";

    private readonly Lock mGate = new();
    private readonly SqliteConnection mConnection;

    private Database(SqliteConnection connection) => mConnection = connection;

    /// <exception cref="ServerStartException">The file is damaged, too new or out of reach. It has not been changed.</exception>
    public static Database Open(string folder)
    {
        var path = Path.Combine(folder, FileName);
        SqliteConnection? connection = null;
        try
        {
            Directory.CreateDirectory(folder);
            if (File.Exists(path))
            {
                Inspect(path);
            }

            connection = Connect(path, SqliteOpenMode.ReadWriteCreate);
            connection.Execute("PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL; PRAGMA foreign_keys = ON;");
            Schema.Upgrade(connection);
            return new Database(connection);
        }
        catch (Exception error) when (error is SqliteException or IOException or UnauthorizedAccessException or ArgumentException)
        {
            connection?.Dispose();
            throw new ServerStartException($"The database {path} is damaged or cannot be opened: {error.Message}", error);
        }
    }

    /// <summary>Commits what <paramref name="work"/> did, or nothing if it throws.</summary>
    public T Transact<T>(Func<Tables, T> work)
    {
        lock (mGate)
        {
            using var transaction = mConnection.BeginTransaction();
            var tables = new Tables(mConnection);
            var result = work(tables);
            tables.Accounts.SaveChanges();
            transaction.Commit();
            return result;
        }
    }

    public void Dispose()
    {
        lock (mGate)
        {
            mConnection.Dispose();
        }
    }

    /// <summary>Looks through a read-only connection, because merely closing a writable one can rewrite the file.</summary>
    private static void Inspect(string path)
    {
        using var connection = Connect(path, SqliteOpenMode.ReadOnly);
        var version = Schema.VersionOf(connection);
        if (version > Schema.Version)
        {
            throw new ServerStartException(
                $"The database {path} was written by a newer version of the game (schema {version}, known: {Schema.Version}).");
        }

        if (connection.ExecuteScalar<string>("PRAGMA quick_check(1)") is var verdict and not "ok")
        {
            throw new ServerStartException($"The database {path} is damaged: {verdict}");
        }

        if (!Schema.IsOursOrEmpty(connection))
        {
            throw new ServerStartException($"The database {path} is damaged or belongs to another program.");
        }
    }

    private static SqliteConnection Connect(string path, SqliteOpenMode mode)
    {
        var settings = new SqliteConnectionStringBuilder { DataSource = path, Mode = mode, Pooling = false };
        var connection = new SqliteConnection(settings.ConnectionString);
        connection.Open();
        return connection;
    }
}
