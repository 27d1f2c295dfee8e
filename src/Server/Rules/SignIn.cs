using Vyx.Server.Storage;

namespace Vyx.Server.Rules;

/// <summary>From a device id to a nonce, from the nonce to a token, from the token to a player.</summary>
public sealed class SignIn(Transaction transaction)
{
    private DeviceTable Devices => transaction.Tables.Devices;

    /// <summary>Replaces the device's earlier nonce. A device not seen before is stored if the transaction admits it.</summary>
    public string IssueNonce(string deviceId)
    {
        var device = ActiveDevice(deviceId);
        if (Devices.Find(device.IdHash) is null && !transaction.AdmitsNewDevice())
        {
            throw new Refusal("too_many_sign_ups", "新規登録が集中しています。\n1分ほど待ってから、タイトルからやり直してください。");
        }

        var nonce = Secret.NewToken();
        Devices.Save(device with { NonceHash = Secret.Hash(nonce) });
        return nonce;
    }

    /// <summary>Spends the nonce and replaces the device's earlier token.</summary>
    public (Player Player, string Token) Redeem(string deviceId, string nonce)
    {
        if (ActiveDevice(deviceId).NonceHash != Secret.Hash(nonce))
        {
            throw new Refusal("bad_nonce", "認証に失敗しました。\nタイトルからやり直してください。");
        }

        var player = Enrol(deviceId);
        var token = Secret.NewToken();
        Devices.Save(ActiveDevice(deviceId) with { NonceHash = null, TokenHash = Secret.Hash(token) });
        player.Expedition.Abandon();
        return (player, token);
    }

    /// <summary>The device's player. A device that has none gets a new account with the starting kit.</summary>
    public Player Enrol(string deviceId)
    {
        var device = ActiveDevice(deviceId);
        if (device.AccountId is { } accountId)
        {
            return new Player(transaction, accountId);
        }

        var player = new Player(transaction, transaction.Tables.Accounts.Add(new Account { InquiryNumber = NewInquiryNumber() }));
        player.ReceiveStartingKit();
        Devices.Save(device with { AccountId = player.Id });
        return player;
    }

    /// <param name="deviceId">Proves nothing; it only lets a retired device learn why it is turned away.</param>
    public Player Authenticate(string token, string deviceId)
    {
        var device = Devices.FindByToken(Secret.Hash(token));
        if (device?.AccountId is { } accountId)
        {
            return new Player(transaction, accountId);
        }

        throw (device ?? Devices.Find(Secret.Hash(deviceId))) is { IsRetired: true }
            ? Refusal.DeviceRetired()
            : new Refusal("bad_token", "ログインが無効になりました。\nタイトルからやり直してください。");
    }

    internal static string HashDeviceId(string deviceId) =>
        string.IsNullOrWhiteSpace(deviceId) ? throw Refusal.BadRequest() : Secret.Hash(deviceId);

    /// <summary>The stored device, or a blank one for an id not seen before.</summary>
    internal Device ActiveDevice(string deviceId)
    {
        var idHash = HashDeviceId(deviceId);
        var device = Devices.Find(idHash) ?? new Device { IdHash = idHash };
        return device.IsRetired ? throw Refusal.DeviceRetired() : device;
    }

    private string NewInquiryNumber()
    {
        string number;
        do
        {
            number = $"{transaction.Random.Next(100_000_000, 1_000_000_000)}";
        }
        while (transaction.Tables.Accounts.HasInquiryNumber(number));
        return number;
    }
}
