/*
 * Picks by weight how a request fails. The saboteur asks the server first only if ReachesServer is
 * true, then hands the exchange to Spoil, which warns the referee and makes the fault.
 */
using static Middleware.Network.NetworkErrorType;

namespace Vyx.Lab.Monkey;

/// <summary>One way for a request to go wrong.</summary>
/// <param name="ReachesServer">Whether the server acts on it first.</param>
internal sealed record Mishap(string Name, bool ReachesServer, Func<Exchange, Fault> Spoil)
{
    /// <summary>
    /// One shared instance: the saboteur compares against it, and another Refusal of the same code
    /// would hold another delegate and not be equal.
    /// </summary>
    public static Mishap OldClient { get; } = Refusal(Special_ClientVersionError);

    public static Mishap Draw(Random random)
    {
        var where = random.NextDouble();
        (double Weight, Mishap Mishap)[] all =
        [
            (3, new("no connection", false, exchange => exchange.Fail(NetworkError, Fault.Refuse))),
            (4, new("reply dropped", true, exchange => exchange.Fail(NetworkError, Fault.Refuse))),
            (0.5, new("no answer", true, exchange => exchange.Silence())),
            (1, new("junk", false, exchange => exchange.Fail(JsonParseError, Fault.Junk))),
            (2, new("cut short", true, exchange => exchange.CutShort(where))),
            (3, new("a member is missing", true, exchange => exchange.WithoutMember(where))),
            (1, new("HTTP 503", false, exchange => exchange.Fail(503, Fault.HttpStatus(503)))),
            (1, new("HTTP 504", true, exchange => exchange.Fail(504, Fault.HttpStatus(504)))),
            (2, Refusal(1)),
            (0.7, Refusal(Special_Maintanance)),
            (0.1, OldClient),
            (0.1, Refusal(Special_DeprecatedDeviceIdError)),
        ];
        // Weights are relative. They sum to 18.4, so a weight of 3 comes up about 16 times in 100.
        return random.Weighted(all, entry => entry.Weight).Mishap;
    }

    private static Mishap Refusal(int code) =>
        new($"code {code}", false, exchange => exchange.Fail(code, Fault.ResultCode(code, "いたずらです。")));
}
