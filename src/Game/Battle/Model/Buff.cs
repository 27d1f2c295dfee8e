namespace Game.Battle;

/// <summary>The keys of a unit's buff table, and the further things that the screen can be told to show.</summary>
public enum BuffType
{
    None = -1,
    Poison = 0,
    Paralysis = 1,
    Sleep = 2,
    Recover = 3,

    /// <summary>Seals the unit's skills.</summary>
    Close = 4,
    Stone = 5,
    AtkBuff = 10,
    DefBuff = 11,
    SpdBuff = 12,
    IntBuff = 13,
    AtkDebuff = 20,
    DefDebuff = 21,
    SpdDebuff = 22,
    IntDebuff = 23,

    /// <summary>Added to a stat's key, gives its debuff.</summary>
    UpToDown = 10,
    DownToUp = -10,
    OverDrive = 101,
    RemoveBadStatus = 102,
}

public sealed class Buff(BuffType buffType)
{
    public BuffType BuffType => buffType;

    /// <summary>A stat's stage, or the turns that a bad status has left.</summary>
    public int EffectLevel { get; set; }

    /// <summary>The strength of a bad status: for poison, the percentage of the current hit points that a tick takes.</summary>
    public float EffectValue { get; set; }
}
