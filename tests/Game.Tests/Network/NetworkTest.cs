using Core.Network;
using Game.PlayerData;
using Middleware.Network;

namespace Vyx.Game.Tests;

/// <summary>The whole game, freshly installed and at rest on its first screen.</summary>
public abstract class NetworkTest : IDisposable
{
    protected static readonly string[] LoginChain = ["user/nonce/", "user/auth/", "shop/pre/"];

    protected NetworkTest()
    {
        Player.WaitUntilIdle();
        Client.OnBeginConnectionEvent += () => Events.Add("begin");
        Client.OnEndConnectionEvent += () => Events.Add("end");
    }

    protected static ApiClient Client => ApiClient.Instance;

    protected static ApiConfiguration Configuration => ApiConfiguration.Instance;

    protected Player Player { get; } = Player.InGame();

    protected Network Network => Player.Device.Network;

    /// <summary>The busy periods, and the outcomes of what was sent with <see cref="Watched"/>.</summary>
    protected List<string> Events { get; } = [];

    protected string? ErrorText => Player.Sees("Popup_Error") ? Player.Read("Popup_Error/String_CmnWindowContent") : null;

    public void Dispose() => Player.Dispose();

    /// <summary>Signs in, and forgets that it did.</summary>
    protected void SignIn()
    {
        Client.Login();
        Player.WaitUntilIdle();
        Network.Requests.Clear();
        Events.Clear();
    }

    protected void FailNext(string path, Fault fault)
    {
        Player.Log.ExpectError($"\nUrl:{path}\n");
        Network.FailNext(path, fault);
    }

    protected T Watched<T>(T request)
        where T : ApiRequest
    {
        request.OnSuccessEvent += _ => Events.Add($"{request.Path} ok");
        request.OnErrorEvent += error => Events.Add($"{error.Path} {error.ErrorType}");
        return request;
    }

    /// <summary>Sends "shop/" and waits for all that follows from it.</summary>
    protected void AskShop()
    {
        Watched(new GetShopListRequest()).Send();
        Player.WaitUntilIdle();
    }
}
