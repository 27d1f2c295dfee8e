/*
 * Defines the altar's calls, one for the list and three for praying, each with a path and no data.
 */
using Middleware.Network;

namespace Game.PlayerData;

public sealed class AltarGetListRequest() : ApiRequest("item/battle_bonus/");

public sealed class AltarCoinRequest() : ApiRequest("item/battle_bonus/pray_coin/");

public sealed class AltarItemRequest() : ApiRequest("item/battle_bonus/pray_item/");

public sealed class AltarTreasureRequest() : ApiRequest("item/battle_bonus/pray_treasure/");
