/*
 * Checks the battle's rules without a screen: reading the server's reply, stat stages, bad
 * statuses, skill timing, the order of action and the random generator. The first tests share one
 * JSON reply and alter it by text replacement, while the others make units with Cast and call the
 * model directly. The expected values pin down limits and ties, so a change to a rule shows up
 * here before it reaches the battle screen.
 */
using System.Text.Json;
using Core.Network;
using Game.Battle;
using static Vyx.Game.Tests.Cast;

namespace Vyx.Game.Tests;

public sealed class BattleModelTests
{
    /// <summary>
    /// Used both as a team member and as an enemy in the reply, so that the side a unit is on must
    /// come from where it is listed and not from its own data.
    /// </summary>
    private const string Unit = """
        {"id":7,"image_id":40017,"position_index":4,"is_front":true,"hitpoint":90,"p_atk":1,"p_def":2,"p_spd":3,"p_int":4,
         "unit_type":3,"is_boss":true,"skills":[{"id":31001,"name":"毒牙","turn":3,"effect_id":2010,"skill_effects":[
           {"target_type":6,"skill_effect_type":11,"effect_value0":80,"effect_value1":5,"effect_value2":10,"effect_value3":0,
            "effect_id":1235}]}]}
        """;

    private const string Reply = $$"""
        {"player_skills":[{"id":30004,"use_count":2,"skill_effects":[{"effect_value0":3}]},{"id":10006,"use_count":1}],
         "teams":[{"id":0},{{Unit}},{"id":0}],"area_id":2,"area_name":"広間","step_count":4,
         "steps":[{"step":3,"is_boss":true,"enemies":[{{Unit}}]},
                  {"step":1,"is_boss":false,"treasures":[{"id":10005,"quantity":2}]}],
         "bonus":{"treasure":true,"item":false,"coin":true,"coin_magnification":3} }
        """;

    [Fact]
    public void AStartReplyBecomesARun()
    {
        var run = new BattleData(JsonNode.Parse(Reply));

        // The second skill has no effects in the reply, and its value falls back to 1.
        Assert.Equal(
            [(PlayerSkillType.DefUp, 2, 3), (PlayerSkillType.OverDrive, 1, 1)],
            run.PlayerSkillList.Select(skill => (skill.SkillId, skill.RemainCount, skill.EffectValue)));
        Assert.True(run is { IsAltarTreasureUp: true, IsAltarItemUp: false, IsAltarMoneyUp: true, AltarMoneyFactor: 3 });
        Assert.Equal(("広間", -1), (run.FloorName, run.CurrentFloorStepIndex));
        // Entries are placed by their step number, counted from 0, and not by their order in the
        // reply. With a step_count of 4, numbers 3 and 1 are filled and 0 and 2 stay empty.
        Assert.Equal(
            [(0, 0, false), (0, 1, false), (0, 0, false), (1, 0, true)],
            run.CurrentFloor.StepList.Select(step => (step.UnitList.Count, step.RewardList.Count, step.IsBossStep)));

        // The two team entries with id 0 are empty places and yield no unit.
        Assert.False(Assert.Single(run.PlayerTeam.UnitList).IsEnemy);
        var boss = run.CurrentFloor.StepList[3].UnitList[0];
        Assert.True(boss is { IsEnemy: true, PositionIndex: 4, Hp: 90, Atk: 1, Def: 2, Spd: 3, Int: 4 });
        Assert.Equal(("Battle/Character/Enemy0017", 1017), (boss.CharacterAssetName, boss.NormalAttackEffectId));
        Assert.Equal((3, 2010), (boss.UnitSkillList[0].CoolDownCount, boss.UnitSkillList[0].AttackEffectId));
        var effect = Assert.Single(boss.UnitSkillList[0].SkillEffectList);
        Assert.True(effect is { TargetType: TargetType.Opponent_Front_Single, EffectType: SkillEffectType.Buff_Poison });
        Assert.True(effect is { EffectValue0: 80, EffectValue1: 5, EffectValue2: 10, DamageEffectId: 1235 });
    }

    /// <summary>
    /// The altered replies are still valid JSON, so the refusal comes from BattleData. In turn: a
    /// fraction where an integer is due, a missing object, and step numbers just outside the range
    /// 0 to 3.
    /// </summary>
    [Theory]
    [InlineData("\"hitpoint\":90", "\"hitpoint\":90.0")]
    [InlineData("\"bonus\"", "\"malus\"")]
    [InlineData("\"step\":3", "\"step\":4")]
    [InlineData("\"step\":1", "\"step\":-1")]
    public void AFlawedReplyIsRefused(string sound, string flawed) =>
        Assert.Throws<JsonException>(() => new BattleData(JsonNode.Parse(Reply.Replace(sound, flawed))));

    /// <summary>
    /// The ten thousands choose the prefix and the remainder is written with four digits: 59999
    /// gives Boss and 9999. 60000 has no prefix, and -5 still counts as Unit, its sign kept before
    /// the padding.
    /// </summary>
    [Theory]
    [InlineData(1203, "Unit1203")]
    [InlineData(59999, "Boss9999")]
    [InlineData(60000, "0000")]
    [InlineData(-5, "Unit-0005")]
    public void ThePictureIdNamesTheFigure(int imageId, string name) =>
        Assert.Equal($"Battle/Character/{name}", Enemy(image: imageId).CharacterAssetName);

    [Fact]
    public void StagesAddUpWithinTheirLimitsAndNoneResetsThem()
    {
        var hero = Hero(atk: 10);
        // A stage is worth a tenth, between -10 and +20. After 3 and 3 the sum is 6; -25 stops at
        // -10, which is why one more stage gives 0.1 and not 0. Then 99 stops at 20, a factor of
        // 3, and 0 clears the sum.
        foreach (var (stages, factor) in new[] { (3, 1.3f), (3, 1.6f), (-25, 0), (1, 0.1f), (99, 3), (0, 1) })
        {
            hero.AppendBuff(BuffType.AtkBuff, stages);
            Assert.Equal(10 * factor, hero.Atk);
        }
    }

    [Fact]
    public void ABadStatusReplacesTheOldOneAndCannotLastForEver()
    {
        var hero = Hero();
        hero.AppendBadStatus(BuffType.Sleep, 5, 0);
        // Had the 5 turns been kept or added to, the single decrease below would leave the hero
        // asleep. The negative length that follows must count as 0.
        hero.AppendBadStatus(BuffType.Sleep, 1, 0);
        Assert.False(hero.CanDoAction());
        hero.DecreaseBadStatusTurns();
        hero.AppendBadStatus(BuffType.Paralysis, -3, 0);
        Assert.True(hero.CanDoAction());
        Assert.All(hero.BuffList.Values, buff => Assert.Equal(0, buff.EffectLevel));
    }

    [Fact]
    public void TheLastSkillThatIsDueIsUsedUnlessTheUnitIsSealed()
    {
        UnitSkill a = Skill(2), b = Skill(3), opening = Skill(-1);
        var hero = Hero(skills: [Skill(-1), a, b, opening, Skill(0), Skill(-2)]);
        Assert.Same(opening, hero.FetchZeroTurnAction());
        // On turn 6 both skills are due, and the later in the list wins. Lengths 0 and -2 never
        // come up.
        Assert.Equal([null, a, b, a, null, b], Enumerable.Range(0, 6).Select(_ => hero.FetchNextAction()).ToList());

        hero.SpeedupTurnCount(5);
        // The counter stood at 6 and goes to 7, not 11, which leaves the skill due on turn 8 still
        // to come.
        Assert.Equal(7, hero.TurnCounter);
        hero.AppendBadStatus(BuffType.Close, 9, 0);
        hero.SpeedupTurnCount(4);
        Assert.Null(hero.FetchNextAction());
        // While sealed, the full 4 turns are added, 7 to 11, and the fetch makes 12. Both skills
        // are due then, but none is given.
        Assert.Equal(12, hero.TurnCounter);
    }

    /// <summary>
    /// Ties follow a fixed pattern that these rows pin down: among two or three units equals come
    /// out reversed, among four or five they keep their order.
    /// </summary>
    [Theory]
    [InlineData(new[] { 10, 12 }, new[] { 0, 1 })]
    [InlineData(new[] { 10, 10 }, new[] { 1, 0 })]
    [InlineData(new[] { 10, 10, 10 }, new[] { 2, 1, 0 })]
    [InlineData(new[] { 5, 9, 5 }, new[] { 2, 0, 1 })]
    [InlineData(new[] { 10, 10, 10, 10 }, new[] { 0, 1, 2, 3 })]
    [InlineData(new[] { 9, 3, 9, 1, 3 }, new[] { 3, 1, 4, 0, 2 })]
    public void TheSlowestActsFirst(int[] speeds, int[] order)
    {
        var units = speeds.Select(speed => Hero(spd: speed)).ToList();
        // The enemy without health must be left out; if it were sorted in, its index would be -1.
        var sorted = BattleState_MainBattle.CalculateActionOrder(units[..1], [Enemy(hp: 0), .. units[1..]]);
        Assert.Equal(order, sorted.Select(unit => units.IndexOf(unit)));
    }

    [Fact]
    public void TheGeneratorGivesItsKnownSequence()
    {
        var generator = new XorShift(1);
        Assert.Equal([270369u, 67634689u, 2647435461u], [generator.Next(), generator.Next(), generator.Next()]);

        // The fourth number is 307599695.
        Assert.Equal(71, generator.Next(1000));
    }
}
