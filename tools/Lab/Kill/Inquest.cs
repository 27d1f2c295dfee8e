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
    public Inquest(string dataFolder, Holdings? before)
    {
        Log = new GameLog(dataFolder);
        Faults = Log.Errors;

        var file = Path.Combine(dataFolder, "preferences.json");
        var preferences = File.Exists(file) ? JsonNode.Parse(File.ReadAllText(file)) : null;
        Holdings = (string?)preferences?[ApiConfiguration.Key_DeviceId] is { } id ? ReadAccount(dataFolder, id) : null;

        if (Holdings == null && (before != null || Log.Answered.Contains("user/auth/")))
        {
            Faults.Add("The device has lost its account.");
        }
        else if ((string?)preferences?[ApiConfiguration.Key_DisplayId] is { } number && number != Holdings?.InquiryNumber)
        {
            Faults.Add($"The device knows the account {number}, but signs in to {Holdings}.");
        }
        else if (before != null)
        {
            Compare(before.After(Log.Answered));
        }
    }

    public GameLog Log { get; }

    /// <summary>Of the account that the stored device id leads to, if there is one.</summary>
    public Holdings? Holdings { get; }

    public List<string> Faults { get; }

    /// <summary>Works on a copy, so that the recovery of the database is left to the game's next launch.</summary>
    private static Holdings? ReadAccount(string dataFolder, string deviceId)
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
                return existing.Any(account => account.AccountId == player.Id) ? Holdings.Of(player) : null;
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
        if (Holdings != answered && Holdings != answered.After(Log.Unanswered.Take(1)))
        {
            Faults.Add($"The replies add up to {answered}, but the database has {Holdings}.");
        }
    }
}
