using Microsoft.Data.Sqlite;

namespace Vyx.Server.Storage;

/// <summary>The database as one transaction sees it. Not to be kept beyond that transaction.</summary>
public sealed class Tables(SqliteConnection connection)
{
    public AccountTable Accounts { get; } = new(connection);

    public DeviceTable Devices { get; } = new(connection);

    public TransferTable Transfers { get; } = new(connection);

    public PieceTable PiecesOf(long accountId) => new(connection, accountId);
}
