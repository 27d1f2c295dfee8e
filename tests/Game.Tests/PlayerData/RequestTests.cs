/*
 * Pins down what the game puts on the wire: the path and the JSON body of its requests. One test
 * sends a catalogue of requests with bodies and compares the network's record with the expected
 * text; the other finds the requests without a body by reflection. Both sign in, send the whole
 * batch and then wait for idle, because the record is complete only after that. The server may
 * refuse a request, since the assertions look mainly at what was sent.
 */
using Core.Network;
using Game.PlayerData;
using Middleware.Network;

namespace Vyx.Game.Tests;

public sealed class RequestTests : NetworkTest
{
    [Fact]
    public void BodiesHaveTheirMembersInOrder()
    {
        (RequestBase Request, string Wire)[] catalogue =
        [
            (new DataTransferGetRequest(new() { DeviceId = "d" }), """user/takeover/generate/ {"device_id":"d"}"""),
            (new DataTransferSetRequest(new() { DeviceId = "d", Code = "あ", AuthNumber = 7 }),
                """user/takeover/move/ {"device_id":"d","code":"\u3042","auth_number":7}"""),
            (new BattleStartRequest(new() { AreaId = 2 }), """battle/start/ {"area_id":2}"""),
            (new BattleEndRequest(new() { IsWin = true }), """battle/end/ {"is_win":true}"""),
            (new BattleFinishedRequest(new() { IsViewAd = true }), """battle/secession/ {"is_win":false,"is_view_ad":true}"""),
            (new GetItemRequest(GetItemRequest.UploadData.OwnedCharacter()), """item/ {"item_category":1,"equip_index":0}"""),
            (new GetItemRequest(GetItemRequest.UploadData.OwnedEquipment()), """item/ {"item_category":2,"equip_index":0}"""),
            (new GetItemRequest(GetItemRequest.UploadData.OwnedEquipment(EquipmentType.Accessory)),
                """item/ {"item_category":2,"equip_index":3}"""),
            (new GetItemRequest(GetItemRequest.UploadData.LearnedPlayerSkill()),
                """item/ {"item_category":30,"equip_index":0}"""),
            (new GetItemDictionaryRequest(GetItemDictionaryRequest.UploadData.OwnedEquipment(EquipmentType.Weapon)),
                """item/dict/ {"item_category":2,"equip_index":1}"""),
            (new GetItemMasterRequest(GetItemMasterRequest.UploadData.NotLearnedPlayerSkill()),
                """item/master/ {"item_category":30,"equip_index":0,"is_not_learn":true}"""),
            (new ItemLearnRequest(new() { ItemId = 5 }), """item/learn/ {"item_id":5}"""),
            (new ItemLevelConfirmRequest(new() { ItemUuid = "u" }), """item/level/confirm/ {"item_uuid":"u","level":1}"""),
            (new ItemEnchantRequest(new() { ItemUuid = "u" }), """item/level/ {"item_uuid":"u","level":1}"""),
            (new ItemEquipRequest(new() { BaseItemUuid = "u" }),
                """item/equip/ {"equip_index":1,"base_item_uuid":"u","equip_item_uuid":""}"""),
            (new ItemFormationRequest(ItemFormationRequest.UploadData.PlayerSkillFormation()),
                """item/formation/ {"formation_type":1}"""),
            (new ItemFormationRequest(ItemFormationRequest.UploadData.CharacterFormation()),
                """item/formation/ {"formation_type":2}"""),
            (new ItemFormationChangeRequest(ItemFormationChangeRequest.UploadData.PlayerSkillFormation(["u"])),
                """item/formation/change/ {"formation_list":[{"formation_type":1,"uuid":"u","platoon":0}]}"""),
            (new ItemFormationChangeRequest(ItemFormationChangeRequest.UploadData.CharacterFormation(["u", ""], [1])),
                """item/formation/change/ {"formation_list":[{"formation_type":2,"uuid":"u","platoon":1},"""
                + """{"formation_type":2,"uuid":"","platoon":0}]}"""),
            (new GetRankingRequest(), """season/ {"limit":30}"""),
            (new BuyCharacterRequest(new() { UnitItemId = 5 }), """shop/summon/ {"unit_item_id":5}"""),
            (new ItemBuyRequest(new() { ShopLineupId = 5 }), """shop/purchase/ {"shop_lineup_id":5,"token_text":""}"""),
            (new ItemSellRequest(new() { ItemUuid = "u" }), """item/sell/ {"item_uuid":"u","quantity":1}"""),
            (new RegisterTreasureRequest(new() { ItemId = 5 }), """item/treasures/register/ {"item_id":5}"""),
            (new TreasureOpenRequest(new() { ItemId = 5, Uuid = "u" }), """item/treasures/open/ {"item_id":5,"uuid":"u"}"""),
            (new TreasureOpenNowRequest(new() { ItemId = 5, Uuid = "u", Hc = 3 }),
                """item/treasures/open_hc/ {"item_id":5,"uuid":"u","hc":3}"""),
            (new TreasureShortenTimeRequest(new() { ItemId = 5, Uuid = "u" }),
                """item/treasures/shorten_time/ {"item_id":5,"uuid":"u"}"""),
        ];
        SignIn();
        // The catalogue names items the account need not have, so refusals are expected. The line
        // break belongs to the text and keeps a longer code, such as 12, from matching.
        Player.Log.ExpectError("NetworkError:1\n");

        Array.ForEach(catalogue, entry => entry.Request.Send());
        Player.WaitUntilIdle();

        // Both sequences keep their order, so the requests must go out in the order of the
        // catalogue, and a missing, extra or repeated one fails as well.
        Assert.Equal(catalogue.Select(entry => entry.Wire), Network.Requests.Select(sent => $"{sent.Path} {sent.Body}"));
        Assert.Equal(0, Player.Log.Count("bad_request"));
    }

    /// <summary>The server may refuse one for the state of the account, but must know its path.</summary>
    [Fact]
    public void EveryRequestWithoutABodyReachesAnEndpointOfItsOwn()
    {
        // IsSubclassOf leaves out ApiRequest itself but takes in indirect subclasses.
        // CreateInstance needs a parameterless constructor, so a new subclass that is abstract or
        // demands arguments makes it throw here instead of going untested.
        var requests = typeof(PlayerInformation).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(ApiRequest)))
            .Select(type => (ApiRequest)Activator.CreateInstance(type)!)
            .ToList();
        Player.Log.ExpectError("NetworkError:1\n");
        SignIn();

        requests.ForEach(request => request.Send());
        Player.WaitUntilIdle();

        // Two requests that share a path lower the count. Adding or removing a request without a
        // body means changing the 14.
        Assert.Equal(14, Network.Paths.Distinct().Count());
        Assert.All(Network.Requests, sent => Assert.Equal("{}", sent.Body));
    }
}
