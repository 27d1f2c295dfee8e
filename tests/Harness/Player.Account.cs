using Middleware.Network;
using ServerPlayer = Vyx.Server.Rules.Player;

namespace Vyx.Harness;

public sealed partial class Player
{
    /// <summary>Asks the server itself about this player's account: <c>player.OnServer(me => me.Account.Uni)</c>.</summary>
    public T OnServer<T>(Func<ServerPlayer, T> work) =>
        Application.Preferences.GetString(ApiConfiguration.Key_DeviceId) is var deviceId and not ""
            ? Device.Server.WithAccount(deviceId, work)
            : throw new PlayerException("This device has not signed up yet.");

    /// <summary>Changes the account behind the game's back.</summary>
    public void OnServer(Action<ServerPlayer> work) => OnServer(account =>
    {
        work(account);
        return true;
    });
}
