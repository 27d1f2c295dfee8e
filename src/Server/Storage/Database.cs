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

    /// <summary>
    /// Refuses what <see cref="Open"/> would refuse, and leaves the folder as it was, so that a program can ask before it
    /// shows or writes anything. A missing file passes: it would be made.
    /// </summary>
    /// <exception cref="ServerStartException">The file is damaged, too new or out of reach.</exception>
    public static void Check(string folder)
    {
        var path = Path.Combine(folder, FileName);
        try
        {
            if (File.Exists(path))
            {
                Inspect(path);
            }
        }
        catch (Exception error) when (IsUnusable(error))
        {
            throw Refusal(path, error);
        }
    }

    /// <summary>Loads SQLite and the code that talks to it, which takes far longer than a look through a file.</summary>
    public static void LoadEngine()
    {
        using var connection = Connect(":memory:", SqliteOpenMode.ReadWriteCreate);
        Schema.IsOurs(connection);
    }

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
            else
            {
                Create(path);
            }

            connection = Connect(path, SqliteOpenMode.ReadWrite);
            connection.Execute("PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL; PRAGMA foreign_keys = ON;");
            Schema.Upgrade(connection);
            return new Database(connection);
        }
        catch (Exception error) when (IsUnusable(error))
        {
            connection?.Dispose();
            throw Refusal(path, error);
        }
    }

    internal static Database InMemory()
    {
        var connection = Connect(":memory:", SqliteOpenMode.ReadWriteCreate);
        Schema.Upgrade(connection);
        return new Database(connection);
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

    /// <summary>Made under another name, so that a kill cannot leave a half-made file that would count as damaged.</summary>
    private static void Create(string path)
    {
        var draft = $"{path}.new";
        File.Delete(draft);
        using (var connection = Connect(draft, SqliteOpenMode.ReadWriteCreate))
        {
            Schema.Upgrade(connection);
            connection.Execute("PRAGMA journal_mode = WAL");
        }

        // The log of a database that was deleted must not be replayed into this one.
        File.Delete($"{path}-wal");
        File.Move(draft, path);
    }

    /// <summary>Looks through a read-only connection, because merely closing a writable one can rewrite the file.</summary>
    private static void Inspect(string path)
    {
        // Opening an empty file, even to read it, would delete the log that may lie beside it.
        if (new FileInfo(path).Length == 0)
        {
            throw Damaged(path, "is damaged: the file is empty");
        }

        // A reader makes the log and its index beside the database if they are missing, and cannot take them away.
        string[] made = [.. new[] { $"{path}-wal", $"{path}-shm" }.Where(file => !File.Exists(file))];
        try
        {
            using var connection = Connect(path, SqliteOpenMode.ReadOnly);
            if (!Schema.IsOurs(connection))
            {
                throw Damaged(path, "is damaged or belongs to another program");
            }

            if (Schema.VersionOf(connection) is var version && version > Schema.Version)
            {
                throw new ServerStartException(
                    $"The database {path} was written by a newer version of the game (schema {version}, known: {Schema.Version})."
                    + " Install a newer version of the game to read it.");
            }

            // The quick check does not compare indexes with their tables, and a device missing from one would get a new account.
            if (connection.ExecuteScalar<string>("PRAGMA integrity_check(1)") is var verdict and not "ok")
            {
                throw Damaged(path, $"is damaged: {verdict}");
            }

            if (connection.ExecuteScalar<long?>("SELECT id FROM accounts WHERE NOT json_valid(state)") is { } accountId)
            {
                throw Damaged(path, $"is damaged: account {accountId} cannot be read");
            }
        }
        finally
        {
            // The log that a reader made is empty, and nothing else uses the file while the data folder is held.
            Array.ForEach(made, File.Delete);
        }
    }

    private static bool IsUnusable(Exception error) =>
        error is SqliteException or IOException or UnauthorizedAccessException or ArgumentException;

    private static ServerStartException Refusal(string path, Exception error) => error switch
    {
        SqliteException { SqliteErrorCode: SQLitePCL.raw.SQLITE_CORRUPT or SQLitePCL.raw.SQLITE_NOTADB } =>
            Damaged(path, $"is damaged: {error.Message.TrimEnd('.')}", error),
        _ => new ServerStartException(
            $"The database {path} cannot be opened: {error.Message} Check that it can be read and written.", error),
    };

    private static ServerStartException Damaged(string path, string complaint, Exception? cause = null) => new(
        $"The database {path} {complaint}. Move it aside to start a new game;"
        + " a copy of it from before, put in its place, brings the old one back.",
        cause);

    private static SqliteConnection Connect(string path, SqliteOpenMode mode)
    {
        var settings = new SqliteConnectionStringBuilder { DataSource = path, Mode = mode, Pooling = false };
        var connection = new SqliteConnection(settings.ConnectionString);
        connection.Open();
        return connection;
    }
}
