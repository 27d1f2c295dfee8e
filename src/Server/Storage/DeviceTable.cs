/*
 * Keeps devices in SQLite, one row for each id hash. The lookups share one SELECT whose aliases
 * match the record's properties, so that Dapper can fill them, and they return null when no row
 * fits. Save writes a whole record back.
 */
using Dapper;
using Microsoft.Data.Sqlite;

namespace Vyx.Server.Storage;

public sealed record Device
{
    public required string IdHash { get; init; }

    /// <summary>Null before the first sign-in, and once retired.</summary>
    public long? AccountId { get; init; }

    /// <summary>Its account has been transferred to another device.</summary>
    public bool IsRetired { get; init; }

    public string? NonceHash { get; init; }

    public string? TokenHash { get; init; }
}

public sealed class DeviceTable(SqliteConnection connection)
{
    private const string Select = """
        SELECT id_hash AS IdHash, account_id AS AccountId, is_retired AS IsRetired,
               nonce_hash AS NonceHash, token_hash AS TokenHash
        FROM devices
        """;

    public Device? Find(string idHash) =>
        connection.QuerySingleOrDefault<Device>($"{Select} WHERE id_hash = @idHash", new { idHash });

    public Device? FindByToken(string tokenHash) =>
        connection.QuerySingleOrDefault<Device>($"{Select} WHERE token_hash = @tokenHash", new { tokenHash });

    /// <summary>
    /// At most one row can fit, because account_id is UNIQUE; a second would make
    /// QuerySingleOrDefault throw.
    /// </summary>
    public Device? FindByAccount(long accountId) =>
        connection.QuerySingleOrDefault<Device>($"{Select} WHERE account_id = @accountId", new { accountId });

    /// <summary>
    /// The bare VALUES list relies on the column order of the devices table. Only a clash on
    /// id_hash becomes an update: a token or account still held by another row makes the statement
    /// fail, so that row must give it up first.
    /// </summary>
    public void Save(Device device) => connection.Execute(
        """
        INSERT INTO devices VALUES (@IdHash, @AccountId, @IsRetired, @NonceHash, @TokenHash)
        ON CONFLICT (id_hash) DO UPDATE
        SET account_id = @AccountId, is_retired = @IsRetired, nonce_hash = @NonceHash, token_hash = @TokenHash
        """,
        device);
}
