using Vyx.Server.Rules;

namespace Vyx.Server.Endpoints;

/// <summary>What a request brings. A missing header is empty.</summary>
internal sealed record Call(ReadOnlyMemory<byte> Body, string Token, string DeviceId);

/// <summary>Answers a call with the reply's "data", or throws a <see cref="Refusal"/>.</summary>
internal delegate object Endpoint(Transaction transaction, Call call);

/// <summary>Every endpoint, by its path below the API's base.</summary>
internal sealed class EndpointTable
{
    private readonly Dictionary<string, Endpoint> mEndpoints = [];

    private EndpointTable()
    {
        UserEndpoints.AddTo(this);
        HomeEndpoints.AddTo(this);
        BattleEndpoints.AddTo(this);
        ItemEndpoints.AddTo(this);
        FormationEndpoints.AddTo(this);
        ShopEndpoints.AddTo(this);
        TreasureEndpoints.AddTo(this);
        AltarEndpoints.AddTo(this);
    }

    public static EndpointTable All { get; } = new();

    public Endpoint? Find(string path) => mEndpoints.GetValueOrDefault(path);

    /// <summary>An endpoint that needs no token.</summary>
    public void AddAnonymous<TRequest>(string path, Func<Transaction, TRequest, object> answer) =>
        mEndpoints.Add(path, (transaction, call) => answer(transaction, Wire.Read<TRequest>(call.Body)));

    public void Add<TRequest>(string path, Func<Player, TRequest, object> answer) => mEndpoints.Add(path, (transaction, call) =>
    {
        var player = transaction.SignIn.Authenticate(call.Token, call.DeviceId);
        return answer(player, Wire.Read<TRequest>(call.Body));
    });

    public void Add(string path, Func<Player, object> answer) => Add<Nothing>(path, (player, _) => answer(player));

    /// <summary>An endpoint that acts, and then replies with what <paramref name="view"/> shows, or with no members.</summary>
    public void AddAction<TRequest>(string path, Action<Player, TRequest> act, Func<Player, object>? view = null) =>
        Add<TRequest>(path, (player, request) =>
        {
            act(player, request);
            return view?.Invoke(player) ?? new Nothing();
        });

    public void AddAction(string path, Action<Player> act, Func<Player, object>? view = null) =>
        AddAction<Nothing>(path, (player, _) => act(player), view);
}
