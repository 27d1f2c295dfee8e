/*
 * Reads and changes the pieces of the account given at construction, whose id is part of each
 * statement. Lookups and removals match uuid and account together, so another account's piece
 * counts as absent.
 */
using Dapper;
using Microsoft.Data.Sqlite;

namespace Vyx.Server.Storage;

/// <summary>One owned piece of equipment.</summary>
public readonly record struct Piece(string Uuid, int ItemId);

/// <summary>The pieces of one account; nobody else's can be reached through it.</summary>
public sealed class PieceTable(SqliteConnection connection, long accountId)
{
    /// <summary>Oldest first.</summary>
    public IEnumerable<Piece> All() => connection.Query<Piece>(
        "SELECT uuid, item_id AS ItemId FROM pieces WHERE account_id = @accountId ORDER BY id", new { accountId });

    public Piece? Find(string uuid)
    {
        // The nullable type keeps a missing row, read as null, apart from an item id of 0.
        var itemId = connection.ExecuteScalar<int?>(
            "SELECT item_id FROM pieces WHERE uuid = @uuid AND account_id = @accountId", new { uuid, accountId });
        return itemId is { } id ? new Piece(uuid, id) : null;
    }

    /// <summary>
    /// The uuid is unique across all accounts, so a duplicate throws. SQLite gives the new row an
    /// id above the present ones, which puts it last in All.
    /// </summary>
    public void Add(Piece piece) => connection.Execute(
        "INSERT INTO pieces (account_id, uuid, item_id) VALUES (@accountId, @Uuid, @ItemId)",
        new { accountId, piece.Uuid, piece.ItemId });

    public void Remove(Piece piece) =>
        connection.Execute("DELETE FROM pieces WHERE uuid = @Uuid AND account_id = @accountId", new { piece.Uuid, accountId });
}
