using static Game.Battle.BuffType;

namespace Game.Battle;

public sealed partial class BattleUnit
{
    private const int MinStage = -10;
    private const int MaxStage = 20;

    private static readonly BuffType[] sStats = [AtkBuff, DefBuff, SpdBuff, IntBuff];
    private static readonly BuffType[] sBadStatuses = [Poison, Sleep, Paralysis, Close];

    /// <summary>Gives the entry and the stages or turns of the change; no entry and 0 when several have changed.</summary>
    public event Action<BattleUnit, Buff?, int>? OnBuffChangedEvent;

    /// <summary>Always holds the four stats and the four bad statuses, in the order of their icons.</summary>
    public OrderedDictionary<BuffType, Buff> BuffList { get; } =
        new(sStats.Concat(sBadStatuses).Select(type => KeyValuePair.Create(type, new Buff(type))));

    public float Atk => BaseAtk * Coefficient(AtkBuff);

    public float Def => BaseDef * Coefficient(DefBuff);

    public float Spd => BaseSpd * Coefficient(SpdBuff);

    public float Int => BaseInt * Coefficient(IntBuff);

    public bool IsSleep => Has(Sleep);

    public bool Has(BuffType badStatus) => BuffList[badStatus].EffectLevel > 0;

    public bool CanDoAction() => !Has(Paralysis) && !Has(Sleep);

    /// <param name="stages">0 resets the level.</param>
    public void AppendBuff(BuffType type, int stages)
    {
        var buff = Entry(type);
        buff.EffectLevel = stages == 0 ? 0 : Math.Clamp(buff.EffectLevel + stages, MinStage, MaxStage);
        OnBuffChangedEvent?.Invoke(this, buff, stages);
    }

    /// <summary>Replaces the status; turns do not add up. Without turns to run it ends.</summary>
    public void AppendBadStatus(BuffType type, int turns, int value)
    {
        var buff = Entry(type);
        (buff.EffectLevel, buff.EffectValue) = turns > 0 ? (turns, value) : (0, 0);
        OnBuffChangedEvent?.Invoke(this, buff, turns);
    }

    public void DecreaseBadStatusTurns()
    {
        foreach (var type in sBadStatuses)
        {
            DecreaseBadStatusTurns(type);
        }
    }

    public void DecreaseBadStatusTurns(BuffType type)
    {
        if (BuffList[type] is { EffectLevel: > 0 } buff)
        {
            buff.EffectLevel--;
            OnBuffChangedEvent?.Invoke(this, buff, buff.EffectLevel);
        }
    }

    public void RemoveBadStatus()
    {
        foreach (var type in sBadStatuses)
        {
            BuffList[type].EffectLevel = 0;
        }

        OnBuffChangedEvent?.Invoke(this, null, 0);
    }

    public void ClearBuff()
    {
        foreach (var buff in BuffList.Values)
        {
            (buff.EffectLevel, buff.EffectValue) = (0, 0);
        }

        OnBuffChangedEvent?.Invoke(this, null, 0);
    }

    // One division rounds once, to the float nearest 1 + stage / 10. Adding 1 afterwards would round twice.
    private float Coefficient(BuffType stat) => (10 + BuffList[stat].EffectLevel) / 10f;

    private Buff Entry(BuffType type) => BuffList.TryGetValue(type, out var buff) ? buff : BuffList[type] = new Buff(type);
}
