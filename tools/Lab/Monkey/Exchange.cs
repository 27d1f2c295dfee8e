using System.Text.Json.Nodes;
using Middleware.Network;

namespace Vyx.Lab.Monkey;

/// <summary>A request at the moment of its answer. Each method makes one kind of answer, and tells the referee of it.</summary>
/// <param name="reply">The server's, or null if the request never got there.</param>
internal sealed class Exchange(string path, JsonNode? reply, Referee referee)
{
    public Fault Intact()
    {
        referee.OnReply(path, reply!);
        return Fault.Body(reply!.ToJsonString());
    }

    /// <param name="code">The result code under which the game must report the fault.</param>
    public Fault Fail(int code, Fault fault)
    {
        referee.ExpectFailure(path, code);
        if (reply != null)
        {
            referee.OnReplyLost(path);
        }

        return fault;
    }

    public Fault Silence()
    {
        referee.OnSilence();
        referee.OnReplyLost(path);
        return Fault.Hang;
    }

    /// <param name="where">From 0 to 1.</param>
    public Fault CutShort(double where)
    {
        var text = reply!.ToJsonString();
        return Fail(NetworkErrorType.JsonParseError, Fault.Body(text[..(int)(text.Length * where)]));
    }

    /// <summary>Sound JSON that lacks one member at some depth. The game may miss it now, later or never.</summary>
    /// <param name="where">From 0 to 1.</param>
    public Fault WithoutMember(double where)
    {
        if (MembersOf(reply!["data"]).ToList() is { Count: > 0 } members)
        {
            // Squared, because the outer members come first and there are few of them.
            var (owner, name) = members[(int)(members.Count * where * where)];
            referee.OnMembersRemoved(path, [name, .. MembersOf(owner[name]).Select(member => member.Name)]);
            referee.ExpectFailure(path, NetworkErrorType.JsonParseError);
            owner.Remove(name);
        }

        return Intact();
    }

    private static IEnumerable<(JsonObject Owner, string Name)> MembersOf(JsonNode? node) => node switch
    {
        JsonObject owner => [.. owner.Select(pair => (owner, pair.Key)), .. owner.SelectMany(pair => MembersOf(pair.Value))],
        JsonArray list => list.SelectMany(MembersOf),
        _ => [],
    };
}
