using System.Diagnostics;
using System.Text.Json.Nodes;
using Core.Ads.House;

namespace Vyx.Lab.Monkey;

/// <summary>Stands between the game and its server, spoils what passes, and tells the referee exactly what it did.</summary>
internal sealed class Saboteur
{
    private readonly Device mDevice;
    private readonly Random mRandom;
    private readonly Referee mReferee;
    private readonly Trail mTrail;
    private readonly Tally mTally;
    private readonly List<(DateTimeOffset Until, Action Release)> mHeldReplies = [];
    private double mFaultRate;
    private double mDelayRate;
    private bool mHasJustFailed;

    public Saboteur(Device device, Random random, Referee referee, Trail trail, Tally tally)
    {
        (mDevice, mRandom, mReferee, mTrail, mTally) = (device, random, referee, trail, tally);
        device.Network.Script = Intercept;
    }

    public bool IsAtWork { get; private set; }

    /// <summary>The game has been told that it is too old.</summary>
    public bool IsUpdateDemanded { get; set; }

    public void Start()
    {
        IsAtWork = true;
        mFaultRate = mRandom.OneOf(0, 0.02, 0.05, 0.2);
        mDelayRate = mRandom.OneOf(0, 0.2, 0.8);
        SupplyAdverts(() => mRandom.Chance(0.6) ? AdAnswer.Filled : mRandom.OneOf(Enum.GetValues<AdAnswer>()));
    }

    public void Stop()
    {
        (IsAtWork, mFaultRate, mDelayRate) = (false, 0, 0);
        SupplyAdverts(() => AdAnswer.Filled);
    }

    public void ReleaseDueReplies()
    {
        // A release lets the next post through, whose reply may be held in its turn.
        while (mHeldReplies.FindIndex(held => held.Until <= mDevice.Clock.GetUtcNow()) is var due and >= 0)
        {
            var release = mHeldReplies[due].Release;
            mHeldReplies.RemoveAt(due);
            release();
        }
    }

    private void SupplyAdverts(Func<AdAnswer> answer) =>
        (mDevice.Adverts.Banner, mDevice.Adverts.Interstitial, mDevice.Adverts.Video) = (answer(), answer(), answer());

    private async Task<HttpResponseMessage> Intercept(HttpRequestMessage request, CancellationToken cancellation)
    {
        var path = mDevice.Network.Requests[^1].Path;
        var mishap = DrawMishap(path);
        var delay = mRandom.Chance(mDelayRate) ? mRandom.Next(1, mRandom.OneOf(80, 500, 2000)) : 0;
        mTrail.Note($"post {path}{(delay > 0 ? $", {delay} ms late" : "")}{(mishap != null ? $": {mishap.Name}" : "")}");
        mTally.Requests++;
        mTally.Endpoints.Add(path);

        var reply = mishap is { ReachesServer: false } ? null : AskServer(request);
        if (delay > 0)
        {
            var released = new TaskCompletionSource();
            mHeldReplies.Add((mDevice.Clock.GetUtcNow().AddMilliseconds(delay), released.SetResult));
            await released.Task;
        }

        var exchange = new Exchange(path, reply, mReferee);
        var outcome = mishap?.Spoil(exchange) ?? exchange.Intact();
        return await outcome.Answer(() => throw new UnreachableException(), cancellation);
    }

    private JsonNode AskServer(HttpRequestMessage request)
    {
        using var response = mDevice.Network.Forward(request);
        return JsonNode.Parse(response.Content.ReadAsStream())!;
    }

    private Mishap? DrawMishap(string path)
    {
        // Failures come in runs, as on a real network, and a battle sends so few requests that it gets more than its share.
        var rate = mHasJustFailed || path.StartsWith("battle/") ? Math.Min(mFaultRate * 8, 0.4) : mFaultRate;
        mHasJustFailed = mRandom.Chance(rate);
        if (!mHasJustFailed)
        {
            return null;
        }

        var mishap = Mishap.Draw(mRandom);
        mTally.Faults++;
        IsUpdateDemanded |= mishap == Mishap.OldClient;
        return mishap;
    }
}
