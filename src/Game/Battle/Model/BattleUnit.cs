using Middleware.SoundSystem;

namespace Game.Battle;

/// <summary>One fighter, hero or enemy. A hero keeps its hit points and its count of turns for the whole run.</summary>
public sealed partial class BattleUnit
{
    private static readonly Dictionary<int, (int EffectId, int SeId)> sNormalAttackByUnitType = new()
    {
        [1] = (1001, SoundId.Sfx_BattleSe_00),
        [2] = (1008, SoundId.Sfx_BattleSe_01),
        [3] = (1017, SoundId.Sfx_BattleSe_15),
        [4] = (1025, SoundId.Sfx_BattleSe_04),
        [5] = (1087, SoundId.Sfx_BattleSe_02),
        [6] = (1024, SoundId.Sfx_BattleSe_03),
        [7] = (1075, SoundId.Sfx_BattleSe_04),
        [8] = (1082, SoundId.Sfx_BattleSe_03),
        [9] = (1249, SoundId.Sfx_BattleSe_07),
    };

    public event Action<BattleUnit>? OnHpChangedEvent;

    public bool IsFront { get; init; }

    public bool IsEnemy { get; init; }

    public bool IsBoss { get; init; }

    /// <summary>The kind of weapon, which gives the normal attack its look and sound.</summary>
    public int UnitType { get; init; }

    /// <summary>An enemy's place, 0 to 8. Heroes stand by team order and row instead.</summary>
    public int PositionIndex { get; init; }

    public int Id { get; init; }

    public int ImageId { get; init; }

    public string Name { get; init; } = "";

    public int TurnCounter { get; private set; }

    public List<UnitSkill> UnitSkillList { get; init; } = [];

    public int MaxHp { get; init; }

    public int BaseAtk { get; init; }

    public int BaseDef { get; init; }

    public int BaseSpd { get; init; }

    public int BaseInt { get; init; }

    public int Hp
    {
        get;
        set
        {
            field = Math.Max(0, Math.Min(value, MaxHp));
            OnHpChangedEvent?.Invoke(this);
        }
    }

    public bool IsDead => Hp <= 0;

    public int NormalAttackEffectId => sNormalAttackByUnitType.GetValueOrDefault(UnitType).EffectId;

    public int NormalAttackSeId => sNormalAttackByUnitType.GetValueOrDefault(UnitType).SeId;

    public string CharacterAssetName => $"Battle/Character/{AssetPrefix}{ImageId % 10000:D4}";

    private string AssetPrefix => (ImageId / 10000) switch
    {
        0 => "Unit",
        4 => "Enemy",
        5 => "Boss",
        _ => "",
    };

    /// <summary>Counts an action turn.</summary>
    /// <returns>The skill that is due, of several the last; null for a normal attack.</returns>
    public UnitSkill? FetchNextAction()
    {
        TurnCounter++;
        return Has(BuffType.Close)
            ? null
            : UnitSkillList.FindLast(skill => skill.CoolDownCount >= 1 && TurnCounter % skill.CoolDownCount == 0);
    }

    public UnitSkill? FetchZeroTurnAction() => UnitSkillList.FindLast(skill => skill.CoolDownCount == UnitSkill.ZeroTurn);

    /// <summary>Skips up to so many action turns, but stops short of one on which a skill is due.</summary>
    public void SpeedupTurnCount(int turns)
    {
        for (var i = 0; i < turns; i++)
        {
            if (FetchNextAction() != null)
            {
                TurnCounter--;
                return;
            }
        }
    }
}
