/*
 * Stores pending transfers by account and finds them by the hash of their code.
 */
using Dapper;
using Microsoft.Data.Sqlite;

namespace Vyx.Server.Storage;

/// <summary>
/// Dapper passes the selected columns to this constructor, so their order and types must match it;
/// SQLite's integers arrive as long.
/// </summary>
public sealed record PendingTransfer(long AccountId, string CodeHash, string NumberHash, long WrongNumbers);

/// <summary>The transfer codes that can still be used, at most one an account.</summary>
public sealed class TransferTable(SqliteConnection connection)
{
    public PendingTransfer? Find(string codeHash) => connection.QuerySingleOrDefault<PendingTransfer>(
        """
        SELECT account_id AS AccountId, code_hash AS CodeHash, number_hash AS NumberHash, wrong_numbers AS WrongNumbers
        FROM transfers WHERE code_hash = @codeHash
        """,
        new { codeHash });

    /// <summary>
    /// account_id is the primary key, so REPLACE swaps out the account's earlier row, and its old
    /// code is no longer found.
    /// </summary>
    public void Save(PendingTransfer transfer) =>
        connection.Execute("REPLACE INTO transfers VALUES (@AccountId, @CodeHash, @NumberHash, @WrongNumbers)", transfer);

    public void Remove(PendingTransfer transfer) =>
        connection.Execute("DELETE FROM transfers WHERE account_id = @AccountId", transfer);
}
