using System.Text.Json.Nodes;
using Middleware.Network;

namespace Vyx.Lab.Monkey;

/// <summary>One way for a request to go wrong.</summary>
/// <param name="Code">The result code under which the game must report it.</param>
/// <param name="ReachesServer">Whether the server acts first. Only then is there a reply to spoil.</param>
internal sealed record Mishap(string Name, int Code, bool ReachesServer, Func<JsonNode, Fault> Spoil)
{
    public const string Silence = "no answer";
    public const string Hollowed = "a member is missing";

    private const int Lost = NetworkErrorType.NetworkError;
    private const int Unreadable = NetworkErrorType.JsonParseError;

    public static Mishap Draw(Random random)
    {
        var share = random.NextDouble();
        (double Weight, Mishap Mishap)[] all =
        [
            (3, new("refused", Lost, false, _ => Fault.Refuse)),
            (4, new("reply dropped", Lost, true, _ => Fault.Refuse)),
            (0.5, new(Silence, Lost, true, _ => Fault.Hang)),
            (1, new("junk", Unreadable, false, _ => Fault.Junk)),
            (2, new("cut short", Unreadable, true, reply => CutShort(reply.ToJsonString(), share))),
            (3, new(Hollowed, Unreadable, true, reply => WithoutMember(reply, share))),
            (1, new("HTTP 503", 503, false, _ => Fault.HttpStatus(503))),
            (1, new("HTTP 504", 504, true, _ => Fault.HttpStatus(504))),
            (2, Refusal(1)),
            (0.7, Refusal(NetworkErrorType.Special_Maintanance)),
            (0.1, Refusal(NetworkErrorType.Special_ClientVersionError)),
            (0.1, Refusal(NetworkErrorType.Special_DeprecatedDeviceIdError)),
        ];
        return random.Weighted(all, entry => entry.Weight).Mishap;
    }

    private static Mishap Refusal(int code) => new($"code {code}", code, false, _ => Fault.ResultCode(code, "いたずらです。"));

    private static Fault CutShort(string text, double share) => Fault.Body(text[..(int)(text.Length * share)]);

    private static Fault WithoutMember(JsonNode reply, double share)
    {
        if (MembersOf(reply["data"]).ToList() is { Count: > 0 } members)
        {
            // Squared, because the outer members come first and there are few of them.
            var (owner, name) = members[(int)(members.Count * share * share)];
            owner.Remove(name);
        }

        return Fault.Body(reply.ToJsonString());
    }

    private static IEnumerable<(JsonObject Owner, string Name)> MembersOf(JsonNode? node) => node switch
    {
        JsonObject owner => [.. owner.Select(member => (owner, member.Key)), .. owner.SelectMany(member => MembersOf(member.Value))],
        JsonArray list => list.SelectMany(MembersOf),
        _ => [],
    };
}
