/*
 * Plays battles through the API and checks what a run sends, pays, opens and remembers. A run goes
 * from battle/start/ through battle/end/ and battle/up_stair/ for each floor, and
 * battle/secession/ leaves it; ClearFloors repeats the middle pair. Payment is checked by taking
 * Holdings before the run and comparing it afterwards with Counts.Plus applied to the steps that
 * should have been paid. Arrange shortcuts a climb by setting HighestFloor, which decides the
 * areas that may be started.
 */
using System.Text.Json.Nodes;
using Vyx.Server.Tests.Support;

namespace Vyx.Server.Tests;

public sealed class BattleTests : ServerTest
{
    /// <summary>
    /// The reward id that Counts.Plus adds to Uni; the prayer's coin factor applies to this id
    /// alone.
    /// </summary>
    private const int UniId = 10002;

    private static readonly object sWin = new { is_win = true };
    private static readonly object sLoss = new { is_win = false };
    /// <summary>
    /// Also sent after a defeat, with is_win still true. The expected payment is then nothing, so
    /// the outcome recorded by battle/end/ decides, not this flag.
    /// </summary>
    private static readonly object sLeave = new { is_win = true, is_view_ad = false };

    /// <summary>
    /// The first tutorial run is won but never left, so it neither completes the tutorial nor pays.
    /// Only the second run's steps are expected in the holdings: all of them after a win, all but
    /// the last after a loss. Leaving twice must not pay twice.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheTutorialEndsWhateverTheOutcomeAndPaysOnce(bool isWin)
    {
        var phone = SignedIn();
        var before = Holdings(phone);
        phone.IsRefused("no_run", "battle/tutorial/secession/");
        phone.Post("battle/tutorial/start/");
        phone.Post("battle/end/", sWin);
        Assert.False(phone.SignIn().Flag("is_tutorial_completed"));

        var steps = phone.Post("battle/tutorial/start/").List("steps");
        phone.Post("battle/end/", new { is_win = isWin });
        phone.IsRefused("floor_not_cleared", "battle/up_stair/");
        phone.Post("battle/tutorial/secession/");
        phone.Post("battle/tutorial/secession/");

        Assert.True(phone.SignIn().Flag("is_tutorial_completed"));
        Assert.Equal(before.Plus(isWin ? steps : steps[..^1]), Holdings(phone));
        phone.IsRefused("tutorial_completed", "battle/tutorial/start/");
    }

    [Fact]
    public void ARunCarriesTheTeamAsTheMenusShowIt()
    {
        var phone = SignedIn();
        var (hero, sword) = (phone.Heroes[0].Text("uuid"), phone.Give(HolySword));
        var dressed = phone.Post("item/equip/", new { equip_index = 1, base_item_uuid = hero, equip_item_uuid = sword });

        var run = phone.Post("battle/start/", new { area_id = 1 });
        var (leader, healer) = (run.At("teams.0"), run.At("teams.1"));
        // The run must send the hero's stats with the sword's effect included, exactly as the
        // reply to item/equip/ showed them.
        Assert.Equal(dressed.Stats("user_item.parameter"), leader.Ints("hitpoint", "p_atk", "p_def", "p_spd", "p_int"));
        Assert.Equal([405, 405, 0, 1], leader.Ints("id", "image_id", "position_index", "unit_type"));
        Assert.Equal((true, false, false), (leader.Flag("is_front"), healer.Flag("is_front"), leader.Flag("is_boss")));
        Assert.Equal([30035, 3, 1001], leader.At("skills.0").Ints("id", "turn", "effect_id"));

        // The expected numbers are read from the world data at level 1, so a change of balance
        // there does not break the test.
        var heal = World.PlayerSkills[30001].At(1);
        var sent = run.At("player_skills.0");
        Assert.Equal([30001, heal.Uses, heal.Value], sent.Ints("id", "use_count", "skill_effects.0.effect_value0"));
    }

    /// <summary>
    /// Each row names a hero, the index of one of its skills and of an effect within that skill,
    /// then the seven values in the order of the Ints call below. In the first row the effect type
    /// is 1, the values are 100, 180, 0 and 0, and the effect id is 1301.
    /// </summary>
    [Theory]
    [InlineData(405, 0, 0, new[] { 6, 1, 100, 180, 0, 0, 1301 })]
    [InlineData(389, 1, 0, new[] { 5, 2, 35, 0, 0, 0, 2000 })]
    [InlineData(405, 2, 0, new[] { 11, 3, 2, 0, 0, 0, 2003 })]
    [InlineData(289, 0, 1, new[] { 6, 8, 100, 2, 0, 0, 2004 })]
    [InlineData(1102, 0, 1, new[] { 2, 11, 80, 14, 6, 0, 1235 })]
    public void EachKindOfEffectPutsItsValuesWhereTheBattleReadsThem(int heroId, int skill, int effect, int[] expected)
    {
        var phone = SignedIn();
        var uuid = phone.Arrange(player => player.Roster.Recruit(heroId).Uuid);
        // Places the recruited hero in the formation so that the next run lists it as teams.0.
        phone.Post("item/formation/change/", new { formation_list = new[] { new { formation_type = 2, uuid, platoon = 0 } } });

        var sent = phone.Post("battle/start/", new { area_id = 1 }).At($"teams.0.skills.{skill}.skill_effects.{effect}");
        Assert.Equal(expected, sent.Ints(
            "target_type", "skill_effect_type", "effect_value0", "effect_value1", "effect_value2", "effect_value3", "effect_id"));
    }

    [Fact]
    public void TheWholeClimbOpensAreasTellsEachStoryOnceAndGoesOnAboveTheTop()
    {
        var phone = SignedIn();
        var stories = new List<(int Floor, string Id, int Hero)>();
        var floor = phone.Post("battle/start/", new { area_id = 1 });
        // Floors 1 to 50 fill the ten areas, and the eleven further floors pass the bosses on 55
        // and 60.
        for (var number = 1; number <= 61; number++)
        {
            AssertWellFormed(floor, number);
            var end = phone.Post("battle/end/", sWin);
            if (end.Text("adv.id") != "" || end.Int("adv.give_unit_id") != 0)
            {
                stories.Add((number, end.Text("adv.id"), end.Int("adv.give_unit_id")));
            }

            Assert.Equal(Rewards(floor.List("steps")), end.List("drop_list").Select(d => (d.Int("item.id"), d.Int("quantity"))));
            // Checked before going up, so the win itself opens the area: after floor 4 the formula
            // gives 1, after floor 5 it gives 2, and from floor 45 on it stays at 10.
            Assert.Equal(Math.Min(10, number / 5 + 1), Areas(phone).Count(area => area.Flag("is_open")));
            floor = phone.Post("battle/up_stair/");
        }

        Assert.Equal(
            [(10, "adv_10", 1288), (20, "adv_20", 113), (30, "adv_30", 289), (40, "adv_40", 373), (50, "adv_50", 361)], stories);
        Assert.Equal([405, 389, 1288, 113, 289, 373, 361], phone.Heroes.Select(hero => hero.Int("item.id")));
        var jewels = phone.Jewels;
        // One boss payment for each area, plus two from beyond the top for floors 55 and 60. The
        // run is still going on when the jewels are read, so they do not wait for the exit as the
        // other rewards do.
        Assert.Equal(World.Tower.Areas.Sum(area => area.BossJewels) + 2 * World.Tower.Beyond.BossJewels, jewels);

        // The last area begins at floor 46, so four cleared floors lead back to the boss on 50.
        // Beating it again must bring neither story nor jewels.
        Assert.EndsWith(" 46階", phone.Post("battle/start/", new { area_id = Areas(phone)[^1].Int("area.id") }).Text("area_name"));
        ClearFloors(phone, 4);
        Assert.Equal("", phone.Post("battle/end/", sWin).Text("adv.id"));
        Assert.Equal(jewels, phone.Jewels);
    }

    /// <summary>
    /// Rows give the second floor's outcome, the way out and the steps to be paid. The first floor
    /// is won each time, yet a defeat followed by a plain exit or a new sign-in forfeits it too;
    /// the advert saves everything but the defeat's last step. Signing in or starting anew settles
    /// an open run just as leaving does.
    /// </summary>
    [Theory]
    [InlineData("win", "leave", "all")]
    [InlineData("win", "sign in", "all")]
    [InlineData("win", "start", "all")]
    [InlineData("none", "sign in", "first floor")]
    [InlineData("none", "leave", "first floor")]
    [InlineData("loss", "advert", "all but the last step")]
    [InlineData("loss", "leave", "nothing")]
    [InlineData("loss", "sign in", "nothing")]
    public void ARunPaysByItsOutcomeAndHowItIsLeft(string secondFloor, string exit, string pays)
    {
        var phone = SignedIn();
        var before = Holdings(phone);
        var factor = phone.Post("item/battle_bonus/pray_coin/").Int("bonus.coin_magnification");
        var first = phone.Post("battle/start/", new { area_id = 1 }).List("steps");
        // Wins the first floor and returns the second, which is still unfought.
        var second = ClearFloors(phone, 1).List("steps");
        if (secondFloor != "none")
        {
            phone.Post("battle/end/", secondFloor == "win" ? sWin : sLoss);
        }

        // Winnings stay with the run until it is left, so nothing may have changed yet.
        Assert.Equal(before, Holdings(phone));
        _ = exit switch
        {
            "leave" => phone.Post("battle/secession/", sLeave),
            "advert" => phone.Post("battle/secession/", new { is_win = false, is_view_ad = true }),
            "start" => phone.Post("battle/start/", new { area_id = 1 }),
            _ => phone.SignIn(),
        };

        JsonNode[] paid = pays switch
        {
            "all" => [.. first, .. second],
            "first floor" => first,
            "all but the last step" => [.. first, .. second[..^1]],
            _ => [],
        };
        Assert.Equal(before.Plus(paid, factor), Holdings(phone));
        // The prayer is spent by the run even when the run paid nothing.
        Assert.False(phone.Post("item/battle_bonus/").Flag("bonus.coin"));
    }

    [Fact]
    public void ResentRequestsGetTheSameReplyAndChangeNothing()
    {
        var phone = SignedIn();
        // Area 2 begins at floor 6, so four cleared floors lead to the boss on floor 10. With 9 as
        // the highest floor, that win is a first one and brings a story and a hero, which a
        // repeated request could wrongly grant again.
        phone.Arrange(player => player.Account.HighestFloor = 9);
        phone.Post("battle/start/", new { area_id = 2 });
        ClearFloors(phone, 4);

        (string, object)[] requests = [("battle/end/", sWin), ("battle/up_stair/", "{}"), ("battle/secession/", sLeave)];
        // The order matters: each request is valid only after the one before it. The snapshot is
        // taken between the two sendings, so it catches changes that the reply would not show.
        foreach (var (path, body) in requests)
        {
            var reply = phone.Post(path, body).ToJsonString();
            var state = phone.Snapshot();
            Assert.Equal(reply, phone.Post(path, body).ToJsonString());
            Assert.Equal(state, phone.Snapshot());
        }
    }

    [Fact]
    public void ADefeatStandsAndOpensNothing()
    {
        var phone = SignedIn();
        phone.Arrange(player => player.Account.HighestFloor = 9);
        phone.Post("battle/start/", new { area_id = 2 });
        ClearFloors(phone, 4);

        var defeat = phone.Post("battle/end/", sLoss);
        Assert.Equal(("", 0), (defeat.Text("adv.id"), defeat.Int("adv.give_unit_id")));
        // The first outcome reported for a floor is final: a later claim of victory gets the
        // defeat's reply again.
        Assert.Equal(defeat.ToJsonString(), phone.Post("battle/end/", sWin).ToJsonString());
        phone.IsRefused("floor_not_cleared", "battle/up_stair/");
        phone.IsRefused("area_closed", "battle/start/", new { area_id = 3 });
    }

    [Fact]
    public void NothingHappensOutsideARunOrAnOpenArea()
    {
        var phone = SignedIn();
        phone.IsRefused("no_run", "battle/up_stair/");
        phone.IsRefused("no_run", "battle/end/", sWin);
        phone.IsRefused("no_run", "battle/secession/", sLeave);
        // Area 2 is not open yet for a new account, and 0 and 11 lie on either side of the ten
        // areas.
        Assert.All([2, 0, 11], id => phone.IsRefused("area_closed", "battle/start/", new { area_id = id }));
        phone.Post("battle/start/", new { area_id = 1 });
        phone.IsRefused("floor_not_cleared", "battle/up_stair/");
    }

    [Fact]
    public void PrayersAreFixedUntilARunHasUsedThem()
    {
        var phone = SignedIn();
        Assert.Equal((false, false, false, 1), Bonus(phone.Post("item/battle_bonus/")));
        Assert.Equal((false, true, false, 1), Bonus(phone.Post("item/battle_bonus/pray_item/")));
        Assert.Equal((false, true, true, 1), Bonus(phone.Post("item/battle_bonus/pray_treasure/")));
        var all = Bonus(phone.Post("item/battle_bonus/pray_coin/"));
        Assert.InRange(all.Factor, 2, 5);
        // Praying again must not draw a new factor, or a player could repeat it until the highest
        // came up.
        Assert.All(Enumerable.Range(0, 10), _ => Assert.Equal(all, Bonus(phone.Post("item/battle_bonus/pray_coin/"))));

        // The reply to the first start might have been lost.
        phone.Post("battle/start/", new { area_id = 1 });
        Assert.Equal(all, Bonus(phone.Post("battle/start/", new { area_id = 1 })));
        // Two starts with no fight between them kept the bonus. Once a floor has been fought and
        // the run left, it is gone and the factor is back to 1.
        phone.Post("battle/end/", sWin);
        phone.Post("battle/secession/", sLeave);
        Assert.Equal((false, false, false, 1), Bonus(phone.Post("item/battle_bonus/")));
    }

    private static void AssertWellFormed(JsonNode floor, int number)
    {
        var steps = floor.List("steps");
        Assert.InRange(floor.Int("step_count"), 5, 8);
        // Five floors make an area: floors 1 to 5 give 1, floor 6 gives 2, floor 50 gives 10, and
        // everything above stays at 11.
        Assert.Equal(Math.Min(11, (number + 4) / 5), floor.Int("area_id"));
        Assert.Equal(Enumerable.Range(0, floor.Int("step_count")), steps.Select(step => step.Int("step")));
        foreach (var step in steps)
        {
            var positions = step.List("enemies").Select(enemy => enemy.Int("position_index")).ToList();
            Assert.Distinct(positions);
            Assert.All(positions, position => Assert.InRange(position, 0, 8));
            // Only the last step of each fifth floor is a boss step. The nodes are compared by
            // reference, which works because both come from the same array.
            Assert.Equal(number % 5 == 0 && step == steps[^1], step.Flag("is_boss"));
            Assert.Equal(step.Flag("is_boss") ? 1 : 0, step.List("enemies").Count(enemy => enemy.Flag("is_boss")));
        }
    }

    /// <summary>
    /// Wins the current floor and goes up, count times, and returns the floor reached. A run must
    /// be under way on a floor not yet lost, and count must be at least 1, or the result is null.
    /// </summary>
    private static JsonNode ClearFloors(Phone phone, int count)
    {
        JsonNode next = null!;
        for (var floor = 0; floor < count; floor++)
        {
            phone.Post("battle/end/", sWin);
            next = phone.Post("battle/up_stair/");
        }

        return next;
    }

    private static JsonNode[] Areas(Phone phone) => phone.Post("region/").List("regions.0.areas");

    private static (bool Coin, bool Item, bool Treasure, int Factor) Bonus(JsonNode reply) =>
        (reply.Flag("bonus.coin"), reply.Flag("bonus.item"), reply.Flag("bonus.treasure"), reply.Int("bonus.coin_magnification"));

    private static IEnumerable<(int Id, int Quantity)> Rewards(JsonNode[] steps) =>
        steps.SelectMany(step => step.List("treasures")).Select(reward => (reward.Int("id"), reward.Int("quantity")));

    /// <summary>
    /// Reads the balances through the API, so unpaid winnings of an open run are not included.
    /// Boxes are counted by quantity, not by pile.
    /// </summary>
    private static Counts Holdings(Phone phone) =>
        new(phone.Uni, phone.Pieces.Length, phone.Post("item/treasures/").List("treasures").Sum(pile => pile.Int("quantity")));

    /// <summary>The three counters of the battle screen.</summary>
    private sealed record Counts(int Uni, int Pieces, int Boxes)
    {
        /// <summary>
        /// Sorts each reward into one counter by its id and returns a new record, leaving the
        /// original unchanged. With a factor of 3, a reward of 20 Uni adds 60, while 2 boxes still
        /// add 2.
        /// </summary>
        public Counts Plus(JsonNode[] steps, int factor = 1) => Rewards(steps).Aggregate(this, (sum, reward) => reward.Id switch
        {
            UniId => sum with { Uni = sum.Uni + reward.Quantity * factor },
            >= Silver and <= Red => sum with { Boxes = sum.Boxes + reward.Quantity },
            _ => sum with { Pieces = sum.Pieces + reward.Quantity },
        });
    }
}
