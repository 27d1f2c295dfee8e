/*
 * Turns unit stats into hit tests, damage, healing and poison amounts. Nothing here changes a
 * unit: the commands take the result and apply it to Hp themselves. No state is kept, but each hit
 * test draws from the host's random source.
 */
using Core.Logger;

namespace Game.Battle;

/// <summary>The formulas, all in single precision. In each, a acts on b.</summary>
public static class BattleCalculator
{
    private const float MinRoll = -80;
    private const float MaxRoll = 40;

    /// <summary>The coefficient for a percentage of the server's.</summary>
    public static float Percent(float value) => value * 0.01f;

    public static bool IsMiss(BattleUnit a, BattleUnit b, float coefficient)
    {
        // Misses when the roll, between -80 and 40, exceeds this value. Int 100 against Spd 60 at
        // coefficient 1 gives 20, so one roll in six misses; from 40 up nothing does.
        var hit = (a.Int * coefficient * 0.5f) - (b.Spd * 0.5f);
        var roll = MinRoll + (Application.Current.Host.Random.NextSingle() * (MaxRoll - MinRoll));
        var isMiss = hit - roll < 0;
        Note($"IsMiss:isMiss:{isMiss}, a.Int:{a.Int}, b.Spd:{b.Spd}, coefficient:{coefficient}, 最終命中値:{hit}");
        return isMiss;
    }

    public static int CalcualteDamage(BattleUnit a, BattleUnit b)
    {
        var damage = RawDamage(a.Atk, b);
        Note($"CalcualteDamage:ダメージ量:{damage}, a.Atk:{a.Atk}, b.Def:{b.Def}, 睡眠補正:{SleepFactor(b)}");
        return AtLeastOne(damage);
    }

    public static int UnitSkillDamage(BattleUnit a, BattleUnit b, float coefficient)
    {
        var damage = RawDamage(a.Atk * coefficient, b);
        Note($"UnitSkillDamage:ダメージ量:{damage}, a.Atk:{a.Atk}, b.Def:{b.Def}, coefficient:{coefficient}");
        return AtLeastOne(damage);
    }

    public static int UnitSkillRecover(BattleUnit a, BattleUnit b, float coefficient)
    {
        var amount = a.Int * coefficient;
        Note($"UnitSkillRecover:回復量:{amount}, a.BaseInt:{a.BaseInt}, a.Int:{a.Int}, coefficient:{coefficient}");
        return (int)amount;
    }

    public static int CalcualtePoisonDamage(BattleUnit b, float coefficient)
    {
        // The cut to an integer can leave 0: ten percent of 9 Hp.
        var damage = b.Hp * coefficient;
        Note($"CalcualtePoisonDamage:ダメージ量:{damage}, b.Hp:{b.Hp}, coefficient:{coefficient}");
        return (int)damage;
    }

    public static int PlayerSkillRecover(BattleUnit target, PlayerSkill skill) => skill.EffectValue;

    /// <summary>
    /// Half the defence comes off before sleep doubles the rest: 100 against Def 60 gives 70, or
    /// 140 asleep. A strong defence makes it negative.
    /// </summary>
    private static float RawDamage(float attack, BattleUnit b) => (attack + (b.Def * -0.5f)) * SleepFactor(b);

    private static float SleepFactor(BattleUnit b) => b.IsSleep ? 2 : 1;

    /// <summary>
    /// Lifts zero and negative damage to 1, and cuts fractions.
    /// </summary>
    private static int AtLeastOne(float damage) => damage > 1 ? (int)damage : 1;

    private static void Note(string line) => Log.DebugLog(Tag.Battle, line);
}
