/*
 * Builds a run from the server's JSON. The constructor reads the player's skills, the team, the
 * floor and the altar bonuses; SetFloorData can later put in another floor while the team and the
 * counters stay. Heroes and enemies go through the same CreateBattleUnit.
 */
using System.Text.Json;
using Core.Network;

namespace Game.Battle;

public sealed partial class BattleData
{
    /// <param name="reply">The data of "battle/start/" or "battle/tutorial/start/".</param>
    /// <exception cref="JsonException">A number or a flag is missing, or a step lies outside the floor.</exception>
    public BattleData(JsonNode reply)
    {
        PlayerSkillList = [.. reply["player_skills"].Select(PlayerSkill.Read)];
        // An id of 0 marks an empty slot. Ids 12, 0 and 7 give two units, which keep the positions
        // given in the reply.
        var heroes = reply["teams"].Where(slot => slot["id"].Int != 0);
        PlayerTeam = new Team { UnitList = [.. heroes.Select(hero => CreateBattleUnit(isEnemy: false, hero))] };
        SetFloorData(reply);
        SetAltarData(reply);
    }

    public static BattleUnit CreateBattleUnit(bool isEnemy, JsonNode node) => new()
    {
        IsEnemy = isEnemy,
        Id = node["id"].Int,
        ImageId = node["image_id"].Int,
        PositionIndex = node["position_index"].Int,
        IsFront = node["is_front"].Bool,
        MaxHp = node["hitpoint"].Int,
        Hp = node["hitpoint"].Int,
        BaseAtk = node["p_atk"].Int,
        BaseDef = node["p_def"].Int,
        BaseSpd = node["p_spd"].Int,
        BaseInt = node["p_int"].Int,
        UnitType = node["unit_type"].Int,
        IsBoss = node["is_boss"].Bool,
        UnitSkillList = [.. node["skills"].Select(UnitSkill.Read)],
    };

    /// <summary>Replaces the floor, also with the data of "battle/up_stair/". An unreadable reply changes nothing.</summary>
    /// <inheritdoc cref="BattleData(JsonNode)" path="/exception"/>
    public void SetFloorData(JsonNode reply)
    {
        // Read into a local first, so an exception leaves the old floor in place.
        var floor = ReadFloor(reply);
        FloorId = reply["area_id"].Int;
        // Raises the name event while CurrentFloor is still the old floor, so listeners must not
        // read the new steps from it.
        FloorName = reply["area_name"].Text;
        CurrentFloor = floor;
    }

    public void SetAltarData(JsonNode reply)
    {
        var bonus = reply["bonus"];
        IsAltarTreasureUp = bonus["treasure"].Bool;
        IsAltarItemUp = bonus["item"].Bool;
        IsAltarMoneyUp = bonus["coin"].Bool;
        AltarMoneyFactor = bonus["coin_magnification"].Int;
    }

    private static Floor ReadFloor(JsonNode reply)
    {
        // Makes every step in advance, since the reply may list only some. With a count of 6 and
        // entries for 2 and 5, steps 0, 1, 3 and 4 stay empty. A negative count gives no steps.
        List<Step> steps = [.. Enumerable.Range(0, Math.Max(0, reply["step_count"].Int)).Select(_ => new Step())];
        foreach (var node in reply["steps"])
        {
            // With 6 steps, both -1 and 6 yield null here and so throw.
            var step = steps.ElementAtOrDefault(node["step"].Int) ?? throw new JsonException("\"step\" lies outside the floor.");
            step.IsBossStep = node["is_boss"].Bool;
            // Entries for the same step add up their enemies and rewards, while the boss flag is
            // that of the last one.
            step.UnitList.AddRange(node["enemies"].Select(enemy => CreateBattleUnit(isEnemy: true, enemy)));
            step.RewardList.AddRange(node["treasures"].Select(Reward.Read));
        }

        return new Floor { StepList = steps };
    }
}
