namespace Vyx.Lab.Monkey;

/// <summary>What has happened in an outing: all of it goes into the run's digest, and the end is kept for a report.</summary>
internal sealed class Trail(Tally tally)
{
    private const int Length = 40;

    private readonly Queue<string> mLast = new();

    public int Frame { get; set; }

    public void Note(string happening)
    {
        var line = $"{Frame,8} {happening}";
        tally.Digest(line);
        mLast.Enqueue(line);
        if (mLast.Count > Length)
        {
            mLast.Dequeue();
        }
    }

    public override string ToString() => string.Join('\n', mLast);
}
