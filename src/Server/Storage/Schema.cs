/*
 * Creates the database's tables and brings an older file up to date. The file's user_version says
 * how many entries of the upgrade list it has been through, and its application_id marks it as
 * this server's. Upgrade runs the entries still lacking, in order, while IsOurs only reads the two
 * marks.
 */
using Dapper;
using Microsoft.Data.Sqlite;

namespace Vyx.Server.Storage;

internal static class Schema
{
    // "Vyx1" in ASCII.
    private const int ApplicationId = 0x56797831;

    /// <summary>Entry n takes the file from version n to n + 1. Add entries; never edit one that was released.</summary>
    private static readonly string[] sUpgrades =
    [
        $"""
        PRAGMA application_id = {ApplicationId};

        CREATE TABLE accounts (
            id INTEGER PRIMARY KEY,
            inquiry_number TEXT NOT NULL UNIQUE,
            highest_floor INTEGER NOT NULL,
            state TEXT NOT NULL
        ) STRICT;
        CREATE INDEX accounts_by_floor ON accounts (highest_floor DESC, id);

        CREATE TABLE pieces (
            id INTEGER PRIMARY KEY,
            account_id INTEGER NOT NULL REFERENCES accounts,
            uuid TEXT NOT NULL UNIQUE,
            item_id INTEGER NOT NULL
        ) STRICT;
        CREATE INDEX pieces_by_account ON pieces (account_id);

        CREATE TABLE devices (
            id_hash TEXT PRIMARY KEY,
            account_id INTEGER UNIQUE REFERENCES accounts,
            is_retired INTEGER NOT NULL,
            nonce_hash TEXT,
            token_hash TEXT UNIQUE
        ) STRICT;

        CREATE TABLE transfers (
            account_id INTEGER PRIMARY KEY REFERENCES accounts,
            code_hash TEXT NOT NULL UNIQUE,
            number_hash TEXT NOT NULL,
            wrong_numbers INTEGER NOT NULL
        ) STRICT;
        """,
    ];

    /// <summary>
    /// Derived from the list, so adding an entry raises the version by itself.
    /// </summary>
    public static int Version => sUpgrades.Length;

    public static int VersionOf(SqliteConnection connection) => connection.ExecuteScalar<int>("PRAGMA user_version");

    /// <summary>
    /// A fresh SQLite file has 0 for both values, so it does not count as ours until Upgrade has
    /// run.
    /// </summary>
    public static bool IsOurs(SqliteConnection connection) =>
        connection.ExecuteScalar<int>("PRAGMA application_id") == ApplicationId && VersionOf(connection) > 0;

    public static void Upgrade(SqliteConnection connection)
    {
        // A failure in any entry rolls back all of them, together with their version numbers.
        using var transaction = connection.BeginTransaction();
        for (var version = VersionOf(connection); version < Version; version++)
        {
            connection.Execute($"{sUpgrades[version]} PRAGMA user_version = {version + 1};");
        }

        transaction.Commit();
    }
}
