using Vyx.Server.Storage;

namespace Vyx.Server.Rules;

/// <summary>Moves an account to another device by a code and a number.</summary>
public sealed class Transfers(Transaction transaction)
{
    private const int MaxWrongNumbers = 5;

    private Tables Tables => transaction.Tables;

    /// <summary>Replaces the account's earlier code.</summary>
    public (string Code, int Number) Issue(string deviceId)
    {
        var accountId = transaction.SignIn.ActiveDevice(deviceId).AccountId
            ?? throw new Refusal("no_account", "この端末には引き継げるデータがありません。");
        var code = Secret.NewTransferCode();
        var number = Secret.NewTransferNumber();
        Tables.Transfers.Save(new PendingTransfer(accountId, Secret.Hash(code), HashNumber(code, number), WrongNumbers: 0));
        return (code, number);
    }

    /// <summary>Null for a wrong code or number. That is no refusal, since the wrong attempt has to be remembered.</summary>
    public Account? Move(string deviceId, string typedCode, int number)
    {
        var idHash = SignIn.HashDeviceId(deviceId);
        var code = typedCode.Trim().ToUpperInvariant();
        if (Tables.Transfers.Find(Secret.Hash(code)) is not { WrongNumbers: < MaxWrongNumbers } transfer)
        {
            return null;
        }

        if (transfer.NumberHash != HashNumber(code, number))
        {
            Tables.Transfers.Save(transfer with { WrongNumbers = transfer.WrongNumbers + 1 });
            return null;
        }

        Tables.Transfers.Remove(transfer);
        if (Tables.Devices.FindByAccount(transfer.AccountId) is { } oldDevice)
        {
            Tables.Devices.Save(oldDevice with { AccountId = null, IsRetired = true });
        }

        Tables.Devices.Save(new Device { IdHash = idHash, AccountId = transfer.AccountId });
        return Tables.Accounts.Get(transfer.AccountId);
    }

    // Six digits alone could be found from their hash by counting.
    private static string HashNumber(string code, int number) => Secret.Hash($"{code}:{number}");
}
