namespace Game.Battle;

/// <summary>
/// One thing that happens in a slot. It announces each change with a unit's begin event, makes the change, and waits for the
/// end event, so that the logic never runs ahead of the screen.
/// </summary>
public abstract partial class CommandBase
{
    private readonly Action<BattleUnit> mCountDown;
    private XorShift mRandom = new(DrawSeed());
    private uint mRandomSeed = DrawSeed();
    private int mAwaitedEnds;

    protected CommandBase() => mCountDown = _ => mAwaitedEnds--;

    protected CommandBase(BattleUnit attacker)
        : this() => Attacker = attacker;

    protected CommandBase(PlayerSkill playerSkill)
        : this() => PlayerSkill = playerSkill;

    protected CommandBase(BattleUnit target, Buff buff)
        : this() => (AttackeeList, Buff) = ([target], buff);

    /// <summary>Only in a player skill's command.</summary>
    public PlayerSkill PlayerSkill { get; } = null!;

    /// <summary>Only in a unit's attack or skill.</summary>
    public BattleUnit Attacker { get; } = null!;

    public List<BattleUnit> AttackeeList { get; protected set; } = [];

    /// <summary>Only in a bad status's command.</summary>
    public Buff Buff { get; } = null!;

    public abstract IEnumerator DoCommand();

    /// <summary>Counts one more end event to wait for.</summary>
    /// <returns>The handler to subscribe to it, before the begin event is raised.</returns>
    protected Action<BattleUnit> ExpectEnd()
    {
        mAwaitedEnds++;
        return mCountDown;
    }

    /// <summary>Waits for every expected end event, and then stops listening.</summary>
    protected IEnumerator WaitForEnds_IE()
    {
        while (mAwaitedEnds > 0)
        {
            yield return null;
        }

        Attacker?.RemoveEndHandler(mCountDown);
        AttackeeList.ForEach(unit => unit.RemoveEndHandler(mCountDown));
    }

    protected void UpdateRandomSeed() => mRandomSeed = mRandom.Next();

    /// <summary>Every pick starts from the command's seed, so that picks from lists of one length agree.</summary>
    protected int GetRandomRange(int min, int max)
    {
        mRandom = new XorShift(mRandomSeed);
        return min + mRandom.Next(max - min);
    }

    private static uint DrawSeed() => unchecked((uint)Application.Current.Host.Random.Next(int.MinValue, int.MaxValue));
}

public sealed class Command_Empty : CommandBase
{
    public override IEnumerator DoCommand()
    {
        yield break;
    }
}
