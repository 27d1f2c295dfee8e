/*
 * Checks timed treasure boxes from placing them in a slot to opening them by waiting, by advert or
 * for jewels, and the buying of further slots. The server runs on the test's fake clock, so time
 * passes only when a test calls Clock.Advance, and finishing times can be compared to the second.
 * Place gives the account a box and registers it over HTTP, and Of turns the returned slot into
 * the body of the next request.
 */
using System.Text.Json.Nodes;
using Vyx.Server.Tests.Support;

namespace Vyx.Server.Tests;

public sealed class TreasureTests : ServerTest
{
    private long Now => Clock.GetUtcNow().ToUnixTimeSeconds();

    [Theory]
    [InlineData(Silver, 30)]
    [InlineData(Gold, 3 * 60)]
    [InlineData(Red, 8 * 60)]
    public void ABoxOpensOnTimeAndPaysWhatItShows(int kind, int minutes)
    {
        var phone = SignedIn();
        var uni = phone.Uni;
        var slot = Place(phone, kind);
        Assert.Equal(Now + minutes * 60, slot.Int("finished"));

        // Stops one second short, at 1799 of 1800 seconds for a silver box, and then steps onto
        // the finishing second itself, which must already count as open.
        Clock.Advance(TimeSpan.FromSeconds(minutes * 60 - 1));
        Assert.False(phone.Post("home/").Flag("has_open_treasure"));
        phone.IsRefused("box_locked", "item/treasures/open/", Of(slot));
        Clock.Advance(TimeSpan.FromSeconds(1));
        Assert.True(phone.Post("home/").Flag("has_open_treasure"));

        var items = phone.Post("item/treasures/open/", Of(slot)).List("items").ToLookup(item => item.Int("item.category"));
        Assert.Equal(uni + items[10].Single().Int("quantity"), phone.Uni);
        // A new account has no jewels and no pieces, so what the box shows must equal the whole
        // balance here and the whole list of pieces below.
        Assert.Equal(items[11].Single().Int("quantity"), phone.Jewels);
        Assert.Equal(items[2].Select(item => item.Int("item.id")).Order(), phone.Pieces.Select(p => p.Int("item.id")).Order());
        phone.IsRefused("not_owned", "item/treasures/open/", Of(slot));
    }

    /// <summary>
    /// The prices fit one jewel for every six minutes left, rounded up: 180 minutes cost 30, the 61
    /// left after 119 cost 11, and a finished box costs nothing.
    /// </summary>
    [Theory]
    [InlineData(0, 30)]
    [InlineData(119, 11)]
    [InlineData(180, 0)]
    public void OpeningNowCostsThePresentPriceNotTheOneShown(int minutesLater, int price)
    {
        var phone = SignedIn();
        var slot = Place(phone, Gold);
        var shown = slot.Int("open_hc");
        phone.IsRefused("not_enough_jewels", "item/treasures/open_hc/", Of(slot, shown));
        phone.Arrange(player => player.Account.Jewels = 100);
        // The request carries the price the player saw. One jewel less than the present price is
        // refused, while below a price that has since fallen is accepted and only the lower one is
        // charged.
        phone.IsRefused("price_changed", "item/treasures/open_hc/", Of(slot, shown - 1));
        phone.IsRefused("bad_amount", "item/treasures/open_hc/", Of(slot, -1));

        Clock.Advance(TimeSpan.FromMinutes(minutesLater));
        var items = phone.Post("item/treasures/open_hc/", Of(slot, shown)).List("items");
        // The box pays out jewels itself, so these are added back to what remains of the 100.
        Assert.Equal(100 - price + items.Single(item => item.Int("item.category") == 11).Int("quantity"), phone.Jewels);
    }

    [Fact]
    public void AnAdvertTakesOffAnHourAndOpeningLeavesNoGap()
    {
        var phone = SignedIn();
        var (silver, red) = (Place(phone, Silver), Place(phone, Red));
        var shortened = phone.Post("item/treasures/shorten_time/", Of(red));
        var finished = red.Int("finished");
        Assert.Equal(
            [finished, finished - 3600, finished - 3600],
            shortened.Ints("time_info.before", "time_info.after", "slots.treasures.1.finished"));

        // A silver box has only 30 minutes to run, so the hour is cut off at the present and does
        // not put the finish in the past.
        Assert.Equal(Now, phone.Post("item/treasures/shorten_time/", Of(silver)).Int("time_info.after"));
        var left = phone.Post("item/treasures/open/", Of(silver)).List("slots.treasures");
        Assert.Equal(red.Text("uuid"), Assert.Single(left).Text("uuid"));
    }

    [Fact]
    public void SlotsGoFromTwoToTwelve()
    {
        var phone = SignedIn();
        var vault = phone.Post("item/treasures/");
        Assert.Equal([(Silver, 0), (Gold, 0), (Red, 0)], vault.List("treasures").Select(p => (p.Int("id"), p.Int("quantity"))));
        // A box kind the account has none of and an item that is no box get the same refusal.
        Assert.All([Silver, WoodenSword], id => phone.IsRefused("not_owned", "item/treasures/register/", new { item_id = id }));
        Place(phone, Silver);
        Place(phone, Silver);
        phone.Arrange(player => player.Account.UnplacedBoxes[Gold] = 1);
        phone.IsRefused("no_free_slot", "item/treasures/register/", new { item_id = Gold });

        // Each round starts with no jewels, so the first request is refused. The exact price is
        // then given and spent, which leaves none for the next round.
        for (var slots = 2; slots < 12; slots++)
        {
            Assert.Equal(slots, vault.Int("slots.total"));
            phone.IsRefused("not_enough_jewels", "item/treasures/expand_slot/");
            phone.Arrange(player => player.Account.Jewels = vault.Int("slots.expand_hc"));
            vault = phone.Post("item/treasures/expand_slot/");
        }

        // At twelve slots the price reads -1, as there is nothing more to buy.
        Assert.Equal([12, -1], vault.Ints("slots.total", "slots.expand_hc"));
        phone.IsRefused("max_slots", "item/treasures/expand_slot/");
        Assert.Equal(0, phone.Post("item/treasures/register/", new { item_id = Gold }).Int("treasures.1.quantity"));
    }

    private static JsonNode Place(Phone phone, int kind)
    {
        phone.Arrange(player => player.Account.UnplacedBoxes[kind] = 1);
        // The slot list has the newly placed box at its end.
        return phone.Post("item/treasures/register/", new { item_id = kind }).List("slots.treasures")[^1];
    }

    private static object Of(JsonNode slot, int hc = 0) => new { item_id = slot.Int("item_id"), uuid = slot.Text("uuid"), hc };
}
