/*
 * Reads and replaces the player's two formations, the hero team and the player skill set, which
 * share one wire shape and are told apart by FormationType. Formation reads the slots straight
 * from the account, while Change checks the whole request first and then hands the slots to the
 * player's Formations.
 */
using Vyx.Server.Rules;
using Vyx.Server.Storage;

namespace Vyx.Server.Endpoints;

internal static class FormationEndpoints
{
    public const string FormationPath = "item/formation/";

    internal enum FormationType
    {
        PlayerSkill = 1,
        Hero = 2,
    }

    private enum Platoon
    {
        Front = 0,
        Back = 1,
    }

    public static void AddTo(EndpointTable table)
    {
        table.Add<FormationRequest>(FormationPath, Formation);
        table.AddAction<ChangeRequest>("item/formation/change/", Change);
    }

    private static FormationReply Formation(Player player, FormationRequest request)
    {
        var slots = request.FormationType switch
        {
            FormationType.Hero => player.Account.Team,
            FormationType.PlayerSkill => player.Account.SkillSet,
            _ => throw Refusal.BadRequest(),
        };
        // Platoon is the wire's form of IsFront; Change turns it back.
        return new FormationReply(
            slots.Select(slot => new Entry(request.FormationType, slot.Uuid, slot.IsFront ? Platoon.Front : Platoon.Back)));
    }

    private static void Change(Player player, ChangeRequest request)
    {
        // ToList runs the null check here, over the whole list, before anything is changed.
        var entries = request.FormationList.Select(entry => entry ?? throw Refusal.BadRequest()).ToList();
        // An enum read from a request can hold an undefined number. Without this check a Platoon
        // of 2 would pass as the back row, since the conversion below only compares with Front.
        if (!entries.TrueForAll(entry => Enum.IsDefined(entry.Platoon)))
        {
            throw Refusal.BadRequest();
        }

        var slots = entries.ConvertAll(entry => new FormationSlot(entry.Uuid, entry.Platoon == Platoon.Front));
        // One request must concern exactly one formation. Two Hero entries reduce to [Hero] and
        // match; a mix of kinds gives two elements and an empty list gives none, and both are
        // refused.
        switch (entries.Select(entry => entry.FormationType).Distinct().ToArray())
        {
            case [FormationType.Hero]:
                player.Formations.SetTeam(slots);
                break;
            case [FormationType.PlayerSkill]:
                player.Formations.SetSkills(slots);
                break;
            default:
                throw Refusal.BadRequest();
        }
    }

    internal sealed record FormationRequest(FormationType FormationType);

    private sealed record FormationReply(IEnumerable<Entry> Formations);

    private sealed record ChangeRequest(IReadOnlyList<Entry?> FormationList);

    private sealed record Entry(FormationType FormationType, string Uuid, Platoon Platoon);
}
