/*
 * Maps accounts to rows that hold their state as JSON, and tracks the ones read during a
 * transaction. Get loads an account once and then returns the same object, so rules that ask for
 * the same id share their changes. Database.Transact calls SaveChanges after the work and before
 * the commit. The other queries read the table itself and do not see changes still waiting to be
 * saved.
 */
using System.Text.Json;
using Dapper;
using Microsoft.Data.Sqlite;

namespace Vyx.Server.Storage;

/// <param name="Rank">Accounts on the same floor share one.</param>
public sealed record Standing(long AccountId, int Floor, int Rank);

/// <summary>Hands out accounts as plain objects, and writes back the changed ones when the transaction commits.</summary>
public sealed class AccountTable(SqliteConnection connection)
{
    /// <summary>
    /// StoredState is the JSON as it was read, kept so that SaveChanges can tell whether the
    /// account has changed.
    /// </summary>
    private readonly Dictionary<long, (Account Account, string StoredState)> mLoaded = [];

    /// <summary>
    /// The object passed in is not tracked; later changes are saved only if made on the one that
    /// Get returns for the new id.
    /// </summary>
    public long Add(Account account) => connection.ExecuteScalar<long>(
        "INSERT INTO accounts (inquiry_number, highest_floor, state) VALUES (@InquiryNumber, @HighestFloor, @state) RETURNING id",
        new { account.InquiryNumber, account.HighestFloor, state = JsonSerializer.Serialize(account) });

    public Account Get(long id)
    {
        if (!mLoaded.TryGetValue(id, out var loaded))
        {
            var state = connection.QuerySingle<string>("SELECT state FROM accounts WHERE id = @id", new { id });
            mLoaded[id] = loaded = (JsonSerializer.Deserialize<Account>(state)!, state);
        }

        return loaded.Account;
    }

    public bool HasInquiryNumber(string number) =>
        connection.ExecuteScalar<bool>("SELECT count(*) FROM accounts WHERE inquiry_number = @number", new { number });

    /// <summary>
    /// Counts the accounts strictly above the floor, so floors 9, 9 and 7 rank 1, 1 and 3.
    /// </summary>
    public int RankOf(int floor) =>
        connection.ExecuteScalar<int>("SELECT count(*) + 1 FROM accounts WHERE highest_floor > @floor", new { floor });

    public IReadOnlyList<Standing> Leaders(int limit)
    {
        var rows = connection.Query<(long Id, int Floor)>(
            "SELECT id, highest_floor FROM accounts ORDER BY highest_floor DESC, id LIMIT @limit", new { limit }).AsList();
        // The rows are sorted from the top, so the first row with the same floor gives the shared
        // rank, in agreement with RankOf.
        return [.. rows.Select(row => new Standing(row.Id, row.Floor, rows.FindIndex(first => first.Floor == row.Floor) + 1))];
    }

    internal void SaveChanges()
    {
        foreach (var (id, (account, storedState)) in mLoaded)
        {
            var state = JsonSerializer.Serialize(account);
            if (state != storedState)
            {
                // The highest_floor column repeats a value from the JSON for the ranking queries,
                // so both are written together. The inquiry number cannot change after creation
                // and is left out.
                connection.Execute(
                    "UPDATE accounts SET highest_floor = @HighestFloor, state = @state WHERE id = @id",
                    new { id, account.HighestFloor, state });
            }
        }
    }
}
