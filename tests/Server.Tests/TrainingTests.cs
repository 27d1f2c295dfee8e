/*
 * Checks the requests that change an account's heroes, player skills, equipment and formations,
 * and that one account cannot reach another's things. The tests set up money and pieces directly
 * on the account through Arrange and Give, then act over HTTP. IsRefused also compares the account
 * before and after, so a refusal that charged or changed something fails. The private helpers
 * build request bodies and turn replies into values that Assert.Equal can compare.
 */
using System.Text.Json.Nodes;
using Vyx.Server.Tests.Support;

namespace Vyx.Server.Tests;

public sealed class TrainingTests : ServerTest
{
    [Fact]
    public void AHeroLevelsUpAsQuotedUntilTheMaximum()
    {
        var phone = SignedIn();
        var hero = phone.Heroes[0];
        var uuid = hero.Text("uuid");
        // Here level is the number of levels to add, not the level to reach: 1 takes the hero from
        // 1 to 2, and MaxHeroLevel - 2 later takes it from 2 to the maximum.
        var once = new { item_uuid = uuid, level = 1 };
        var quote = phone.Post("item/level/confirm/", once);
        Assert.True(quote.Int("parameter.attack") > hero.Int("parameter.attack"));

        // One uni below the quoted cost must be refused. The increment after it makes the sum
        // exact, so the raise succeeds and leaves the 0 that ends the asserted list.
        phone.Arrange(player => player.Account.Uni = quote.Int("cost_currency") - 1);
        phone.IsRefused("not_enough_uni", "item/level/", once);
        phone.Arrange(player => player.Account.Uni++);
        var raised = phone.Post("item/level/", once).At("level_user_item");
        Assert.Equal([2, 2, 2, 0], [quote.Int("growth.level"), raised.Int("level"), raised.Int("growth.level"), phone.Uni]);
        Assert.Equal(quote.Stats("parameter"), raised.Stats("parameter"));
        Assert.False(raised.Flag("is_max_level"));

        // Plenty of uni, so that the refusals below can only come from the amount or the maximum.
        phone.Arrange(player => player.Account.Uni = 900_000_000);
        Assert.All([0, -1], level => phone.IsRefused("bad_amount", "item/level/", new { item_uuid = uuid, level }));
        // Level 2 plus int.MaxValue does not fit in an int, so this also shows that the request is
        // not let through by a sum that wraps to a negative number.
        phone.IsRefused("max_level", "item/level/", new { item_uuid = uuid, level = int.MaxValue });
        var rest = new { item_uuid = uuid, level = World.Balance.MaxHeroLevel - 2 };
        Assert.True(phone.Post("item/level/", rest).Flag("level_user_item.is_max_level"));
        phone.IsRefused("max_level", "item/level/confirm/", once);
        phone.IsRefused("max_level", "item/level/", once);
    }

    [Fact]
    public void APlayerSkillIsLearnedOnceAndStrengthenedWithProofs()
    {
        var phone = SignedIn();
        var offer = NotLearned(phone)[0];
        var learn = new { item_id = offer.Int("id") };
        Assert.DoesNotContain("{", offer.Text("name") + offer.Text("description"));
        phone.IsRefused("not_enough_proofs", "item/learn/", learn);
        phone.Arrange(player => player.Account.Proofs = 100);
        phone.Post("item/learn/", learn);
        phone.IsRefused("already_learned", "item/learn/", learn);
        // 405 is the id of a hero, so it exists in the game but not as a player skill.
        phone.IsRefused("unknown_skill", "item/learn/", new { item_id = 405 });
        // The skill just learned has left the list. It was 30002, whose maximum level is looked up
        // below.
        Assert.Equal([30003, 30004, 30005, 30006], NotLearned(phone).Select(skill => skill.Int("id")));

        var proofs = 100 - offer.Int("require_proof");
        var once = new { item_uuid = phone.Skills[1].Text("uuid"), level = 1 };
        // Skills asks the server again each time, so the loop sees every raise. The 100 proofs
        // must cover the whole climb, because Post fails on a refusal.
        while (!phone.Skills[1].Flag("is_max_level"))
        {
            // Read before the raise, since afterwards this field shows the price of the following
            // level.
            proofs -= phone.Skills[1].Int("growth.next_level_require_proof");
            var quote = phone.Post("item/level/confirm/", once);
            phone.Post("item/level/", once);
            Assert.Equal(quote.Ints("growth.level", "growth.uses"), phone.Skills[1].Ints("level", "growth.uses"));
            Assert.Equal(proofs, phone.Proofs);
        }

        Assert.Equal([World.PlayerSkills[30002].MaxLevel, 0], phone.Skills[1].Ints("level", "growth.next_level_require_proof"));
        phone.IsRefused("max_level", "item/level/", once);
    }

    [Fact]
    public void APieceIsWornSwappedAndTakenOff()
    {
        var phone = SignedIn();
        var (bare, other) = (phone.Heroes[0], phone.Heroes[1].Text("uuid"));
        var hero = bare.Text("uuid");
        var (wooden, holy, tunic) = (phone.Give(WoodenSword), phone.Give(HolySword), phone.Give(Tunic));

        phone.Post("item/equip/", Wear(1, hero, wooden));
        var dressed = phone.Post("item/equip/", Wear(1, hero, holy)).At("user_item");
        // The second sword replaces the first in the slot, so the attack is the bare value plus
        // the holy sword's alone, with nothing left over from the wooden one.
        Assert.Equal(bare.Int("parameter.attack") + World.Equipment[HolySword].Stats.Attack, dressed.Int("parameter.attack"));
        Assert.Equal([1, 11, 12, 13], dressed.List("equips").Select(slot => slot.Int("equip_index")));
        Assert.Equal((holy, "w16"), (dressed.Text("equips.0.equip_uuid"), dressed.Text("equips.0.item.image_id")));
        // Kind 1 lists the two swords but not the tunic, and the replaced sword is owned but no
        // longer worn.
        Assert.Equal([(holy, true), (wooden, false)], phone.Items(2, kind: 1).Select(p => (p.Text("uuid"), p.Flag("is_equip"))));

        phone.IsRefused("piece_worn", "item/equip/", Wear(1, other, holy));
        phone.IsRefused("piece_worn", "item/sell/", new { item_uuid = holy, quantity = 1 });
        phone.IsRefused("wrong_slot", "item/equip/", Wear(1, hero, tunic));
        // Slot 11 is among the hero's equips, yet it is refused even with the empty uuid that
        // takes a piece off slot 1.
        phone.IsRefused("wrong_slot", "item/equip/", Wear(11, hero, ""));
        // The entire hero must match the JSON read before anything was worn, so a stat that does
        // not go back is caught.
        Assert.Equal(bare.ToJsonString(), phone.Post("item/equip/", Wear(1, hero, "")).At("user_item").ToJsonString());
    }

    [Fact]
    public void FormationsKeepTheirGapsAndRows()
    {
        var phone = SignedIn();
        var (swordsman, cleric) = (phone.Heroes[0].Text("uuid"), phone.Heroes[1].Text("uuid"));
        var skill = phone.Skills[0].Text("uuid");
        (string, int)[] team = [(cleric, 0), ("", 1), ("", 0), (swordsman, 1)];
        // An empty uuid marks a gap. The four pairs must come back in this order, with the platoon
        // of each gap kept too.
        phone.Post("item/formation/change/", Formation(2, team));
        Assert.Equal(team, Saved(phone, 2));
        Assert.Equal(389, phone.Post("home/").Int("item.id"));

        Assert.Equal(skill, Saved(phone, 1)[0].Uuid);
        // Type 1 holds player skills and may be left empty, while an all-empty type 2, which holds
        // the heroes, is refused below as empty_team.
        phone.Post("item/formation/change/", Formation(1, ("", 0), ("", 0), ("", 0), ("", 0)));
        var run = phone.Post("battle/start/", new { area_id = 1 });
        Assert.Empty(run.List("player_skills"));
        // The battle gets the two placed heroes without the gaps between them, and their platoons
        // decide is_front.
        Assert.Equal([(389, true), (405, false)], run.List("teams").Select(hero => (hero.Int("id"), hero.Flag("is_front"))));

        (string Code, object Body)[] refused =
        [
            ("duplicate_slot", Formation(2, (cleric, 0), (cleric, 1))),
            ("duplicate_slot", Formation(1, (skill, 0), (skill, 0))),
            ("not_owned", Formation(2, (skill, 0))),
            ("not_owned", Formation(1, (cleric, 0))),
            ("empty_team", Formation(2, ("", 0))),
            ("bad_request", Formation(2, [.. team, ("", 0)])),
            ("bad_request", Formation(2, (cleric, 2))),
            ("bad_request", Formation(3, (cleric, 0))),
            ("bad_request", Formation(2)),
            ("bad_request", """{"formation_list":[null]}"""),
        ];
        // The cases cover a uuid used twice, even across platoons, a uuid of the wrong kind for
        // the type, a fifth slot, platoon 2, type 3, an empty list and a null entry.
        Assert.All(refused, change => phone.IsRefused(change.Code, "item/formation/change/", change.Body));
    }

    [Fact]
    public void AnotherAccountsThingsAreOutOfReach()
    {
        // Each phone makes up its own device id, so these are two accounts on one server.
        var (phone, victim) = (SignedIn(), SignedIn());
        var (hero, piece) = (victim.Heroes[0].Text("uuid"), victim.Give(WoodenSword));
        victim.Arrange(player => player.Account.UnplacedBoxes[Silver] = 1);
        var box = victim.Post("item/treasures/register/", new { item_id = Silver }).Text("slots.treasures.0.uuid");
        var before = victim.Snapshot();

        phone.IsRefused("not_owned", "item/sell/", new { item_uuid = piece, quantity = 1 });
        phone.IsRefused("not_owned", "item/level/", new { item_uuid = hero, level = 1 });
        // Wearing names two things, so both halves are tried: an own hero with the other's piece,
        // then the other's hero with an own piece.
        phone.IsRefused("not_owned", "item/equip/", Wear(1, phone.Heroes[0].Text("uuid"), piece));
        phone.IsRefused("not_owned", "item/equip/", Wear(1, hero, phone.Give(WoodenSword)));
        phone.IsRefused("not_owned", "item/formation/change/", Formation(2, (hero, 0)));
        phone.IsRefused("not_owned", "item/treasures/shorten_time/", new { item_id = Silver, uuid = box });
        // IsRefused compares only the account of the phone that asks, so the victim's needs its
        // own comparison.
        Assert.Equal(before, victim.Snapshot());
    }

    private static JsonNode[] NotLearned(Phone phone) =>
        phone.Post("item/master/", new { item_category = 30, equip_index = 0, is_not_learn = true }).List("items");

    private static object Wear(int slot, string hero, string piece) =>
        new { equip_index = slot, base_item_uuid = hero, equip_item_uuid = piece };

    /// <summary>
    /// The type travels inside each slot, so Formation(2) without slots sends an empty list that
    /// names no type at all.
    /// </summary>
    private static object Formation(int type, params (string Uuid, int Platoon)[] slots) =>
        new { formation_list = slots.Select(slot => new { formation_type = type, uuid = slot.Uuid, platoon = slot.Platoon }) };

    private static (string Uuid, int Platoon)[] Saved(Phone phone, int type) => Array.ConvertAll(
        phone.Post("item/formation/", new { formation_type = type }).List("formations"),
        slot => (slot.Text("uuid"), slot.Int("platoon")));
}
