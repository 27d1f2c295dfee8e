using System.Text.Json.Nodes;
using Middleware.Network;
using Vyx.Server.Rules;
using Vyx.Server.Storage;
using Vyx.Server.World;

namespace Vyx.Lab.Kill;

/// <summary>Holds the data folder of a killed game against what its log says was answered.</summary>
internal sealed class Inquest
{
    /// <param name="before">The account when the game was launched; null for a fresh install.</param>
    public Inquest(string dataFolder, Ledger? before)
    {
        Log = new GameLog(dataFolder);
        Faults = Log.Errors;

        var file = Path.Combine(dataFolder, "preferences.json");
        var preferences = File.Exists(file) ? JsonNode.Parse(File.ReadAllText(file)) : null;
        Account = (string?)preferences?[ApiConfiguration.Key_DeviceId] is { } id ? ReadAccount(dataFolder, id) : null;

        if (Holdings == null && (before != null || Log.Answered.Contains("user/auth/")))
        {
            Faults.Add("The device has lost its account.");
        }
        else if ((string?)preferences?[ApiConfiguration.Key_DisplayId] is { } number && number != Holdings?.InquiryNumber)
        {
            Faults.Add($"The device knows the account {number}, but signs in to {Holdings}.");
        }
        else if (before != null && Account != null)
        {
            Compare(before.Holdings.After(Log.Answered));
            CompareMoney(before, Account);
        }
    }

    public GameLog Log { get; }

    /// <summary>Of the account that the stored device id leads to, if there is one.</summary>
    public Ledger? Account { get; }

    public Holdings? Holdings => Account?.Holdings;

    public List<string> Faults { get; }

    /// <summary>Each currency compared, each floor result that was answered, and each haul that was due.</summary>
    public int MoneyChecks { get; private set; }

    /// <summary>Works on a copy, so that the recovery of the database is left to the game's next launch.</summary>
    private static Ledger? ReadAccount(string dataFolder, string deviceId)
    {
        var copy = Directory.CreateTempSubdirectory("vyx-inquest-");
        try
        {
            foreach (var file in Directory.GetFiles(dataFolder, $"{Database.FileName}*"))
            {
                File.Copy(file, Path.Combine(copy.FullName, Path.GetFileName(file)));
            }

            using var database = Database.Open(copy.FullName);
            return new Realm(database, GameWorld.Standard, TimeProvider.System, Random.Shared).Transact(transaction =>
            {
                // Enrolling an unknown device would make an account, so it is asked first which ones exist.
                var existing = transaction.Tables.Accounts.Leaders(int.MaxValue);
                var player = transaction.SignIn.Enrol(deviceId);
                return existing.Any(account => account.AccountId == player.Id) ? Ledger.Of(player) : null;
            });
        }
        finally
        {
            copy.Delete(recursive: true);
        }
    }

    private void Compare(Holdings answered)
    {
        // The server may have got to the first open request, though its reply never arrived.
        if (!answered.IsKeptIn(Holdings!) && !answered.After(Log.Unanswered.Take(1)).IsKeptIn(Holdings!))
        {
            Faults.Add($"The replies add up to {answered}, but the database has {Holdings}.");
        }
    }

    private void CompareMoney(Ledger before, Ledger after)
    {
        // Every launch signs in, which closes the open run, and only a sign-in or a new run can.
        var isRunPaid = before.Holdings.IsOnRun && (!after.Holdings.IsOnRun || Log.Sent.Contains("battle/start/"));
        var expected = after.Expected(before, isRunPaid);
        MoneyChecks += 3 + Log.Answered.Count(path => path == "battle/end/");
        MoneyChecks += isRunPaid && before.Holdings.Unpaid != Haul.None ? 1 : 0;
        if (after.Purse != expected)
        {
            Faults.Add($"The goods that moved leave {expected}, but the database has {after.Purse}.");
        }
    }
}
