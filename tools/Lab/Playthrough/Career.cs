namespace Vyx.Lab.Playthrough;

/// <param name="Goal">The floor to clear.</param>
/// <param name="Strengthens">Without it the player takes along whoever joins, and does nothing else in town.</param>
internal sealed record Plan(int Goal, bool Strengthens);

/// <summary>How a sensible player gets from a fresh install to the top of the tower.</summary>
internal sealed class Career(Person me, Plan plan)
{
    private static readonly TimeSpan sSitting = TimeSpan.FromHours(1);
    private static readonly TimeSpan sNight = TimeSpan.FromHours(8);
    private static readonly TimeSpan sPatience = TimeSpan.FromHours(2);

    private readonly Party mParty = new();

    public void Play()
    {
        Beginning.Play(me);
        var expeditions = new Expeditions(me, plan.Goal);
        var bedtime = sSitting;
        while (me.Diary.TopFloor < plan.Goal && me.Diary.SinceLastNewFloor < sPatience)
        {
            if (me.Diary.Played > bedtime)
            {
                me.ComeBackAfter(sNight);
                bedtime = me.Diary.Played + sSitting;
            }

            if (plan.Strengthens)
            {
                DoTheRounds();
            }
            else
            {
                TeamPicking.Do(me, mParty);
            }

            expeditions.SetOut();
        }
    }

    /// <summary>What brings something in comes first, and the Uni that the shop leaves goes into levels.</summary>
    private void DoTheRounds()
    {
        BoxOpening.Do(me, mParty);
        Studying.Do(me);
        Summoning.Do(me, mParty);
        TeamPicking.Do(me, mParty);
        Equipping.Do(me, mParty);
        Selling.Do(me);
        if (Buying.Do(me, mParty))
        {
            Equipping.Do(me, mParty);
        }

        Training.Do(me, mParty);
        Praying.Do(me);
    }
}
