namespace Vyx.Engine;

/// <summary>Work that a component spreads over frames. It goes on while its object is hidden and ends with that object.</summary>
public abstract class Job
{
    private bool mHasEnded;

    private protected Job(Component owner) => Owner = owner;

    public bool IsRunning => !mHasEnded && !Owner.IsDestroyed;

    internal Component Owner { get; }

    internal void End() => mHasEnded = true;

    internal abstract void Advance();
}

/// <summary>The jobs of one kind, advanced once a frame in the order in which they were started.</summary>
internal sealed class JobList
{
    private readonly List<Job> mJobs = [];

    public T Add<T>(T job)
        where T : Job
    {
        mJobs.Add(job);
        return job;
    }

    public void End(Predicate<Job> match) => mJobs.FindAll(match).ForEach(job => job.End());

    public void Advance()
    {
        for (int i = 0, count = mJobs.Count; i < count; i++)
        {
            if (mJobs[i].IsRunning)
            {
                Application.Guard(mJobs[i], static job => job.Advance());
            }
        }

        mJobs.RemoveAll(static job => !job.IsRunning);
    }
}
