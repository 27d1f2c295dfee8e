/*
 * Reads and replaces the account's team and skill set, both kept as slots that hold the uuid of
 * something owned, or an empty uuid. The setters pass through Complete, which checks the slots and
 * pads them, so a refused request leaves the stored formation as it was.
 */
using Vyx.Server.Storage;

namespace Vyx.Server.Rules;

/// <summary>The four heroes and the four player skills that go into the tower. Any slot may be empty.</summary>
public sealed class Formations(Player player)
{
    public const int SlotCount = 4;

    /// <summary>The hero in the first filled slot.</summary>
    public OwnedHero Leader => player.Roster.Get(player.Account.Team.First(IsFilled).Uuid);

    /// <summary>
    /// Slots are numbered before the empty ones are dropped: with only the first and third filled,
    /// this yields 0 and 2.
    /// </summary>
    public IEnumerable<(int Slot, OwnedHero Hero, bool IsFront)> Heroes => player.Account.Team.Index()
        .Where(entry => IsFilled(entry.Item))
        .Select(entry => (entry.Index, player.Roster.Get(entry.Item.Uuid), entry.Item.IsFront));

    public IEnumerable<LearnedSkill> Skills =>
        player.Account.SkillSet.Where(IsFilled).Select(slot => player.Spellbook.Get(slot.Uuid));

    public void SetTeam(IReadOnlyList<FormationSlot> slots)
    {
        // Leader takes the first filled slot and would throw on a team without one; a skill set
        // may be empty.
        if (!slots.Any(IsFilled))
        {
            throw new Refusal("empty_team", "英雄を1人以上編成してください。");
        }

        player.Account.Team = Complete(slots, uuid => player.Roster.Find(uuid) is not null);
    }

    public void SetSkills(IReadOnlyList<FormationSlot> slots) =>
        player.Account.SkillSet = Complete(slots, uuid => player.Spellbook.Find(uuid) is not null);

    private static bool IsFilled(FormationSlot slot) => slot.Uuid != "";

    private static FormationSlot[] Complete(IReadOnlyList<FormationSlot> slots, Predicate<string> isOwned)
    {
        if (slots.Count > SlotCount)
        {
            throw Refusal.BadRequest();
        }

        var uuids = slots.Where(IsFilled).Select(slot => slot.Uuid).ToList();
        if (!uuids.TrueForAll(isOwned))
        {
            throw Refusal.NotOwned();
        }

        if (uuids.Distinct().Count() < uuids.Count)
        {
            throw new Refusal("duplicate_slot", "同じものを複数の枠に編成することはできません。");
        }

        // Short input is padded at the end, so two given slots are followed by two empty ones.
        return [.. slots, .. Enumerable.Repeat(new FormationSlot(""), SlotCount - slots.Count)];
    }
}
