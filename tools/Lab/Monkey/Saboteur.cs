using System.Diagnostics;
using System.Text.Json.Nodes;
using Core.Ads.House;

namespace Vyx.Lab.Monkey;

/// <summary>Slows the disk, fails adverts, and spoils what passes between the game and its server.</summary>
internal sealed class Saboteur
{
    private readonly Device mDevice;
    private readonly Random mRandom;
    private readonly Referee mReferee;
    private readonly Trail mTrail;
    private readonly Tally mTally;
    private readonly List<(DateTimeOffset Until, Action Release)> mDelays = [];
    private double mFaultRate;
    private double mDelayRate;
    private double mSlowLoadRate;
    private bool mHasJustFailed;

    public Saboteur(Device device, Random random, Referee referee, Trail trail, Tally tally)
    {
        (mDevice, mRandom, mReferee, mTrail, mTally) = (device, random, referee, trail, tally);
        device.Network.Script = Intercept;
        device.LoadTime = () => Delay(DrawDelay(mSlowLoadRate, 700));
    }

    public bool IsAtWork { get; private set; }

    /// <summary>The game has been told that it is too old, and as from a real server it will hear nothing else.</summary>
    public bool IsUpdateDemanded { get; set; }

    public void Start()
    {
        IsAtWork = true;
        mFaultRate = mRandom.OneOf(0, 0.02, 0.05, 0.2);
        mDelayRate = mRandom.OneOf(0, 0.2, 0.8);
        mSlowLoadRate = mRandom.OneOf(0, 0.2, 0.8);
        SupplyAdverts(() => mRandom.Chance(0.6) ? AdAnswer.Filled : mRandom.OneOf(Enum.GetValues<AdAnswer>()));
    }

    public void Stop()
    {
        (IsAtWork, mFaultRate, mDelayRate, mSlowLoadRate) = (false, 0, 0, 0);
        SupplyAdverts(() => AdAnswer.Filled);
    }

    public void EndDueDelays()
    {
        // A release lets the next post through, whose reply may be held in its turn.
        while (mDelays.FindIndex(held => held.Until <= mDevice.Clock.GetUtcNow()) is var due and >= 0)
        {
            var release = mDelays[due].Release;
            mDelays.RemoveAt(due);
            release();
        }
    }

    private void SupplyAdverts(Func<AdAnswer> answer) =>
        (mDevice.Adverts.Banner, mDevice.Adverts.Interstitial, mDevice.Adverts.Video) = (answer(), answer(), answer());

    private async Task<HttpResponseMessage> Intercept(HttpRequestMessage request, CancellationToken cancellation)
    {
        var path = mDevice.Network.Requests[^1].Path;
        var mishap = DrawMishap(path);
        var delay = DrawDelay(mDelayRate, 2000);
        mTrail.Note($"post {path}{(delay > 0 ? $", {delay} ms late" : "")}{(mishap != null ? $": {mishap.Name}" : "")}");
        mTally.Requests++;
        mTally.Endpoints.Add(path);

        var reply = mishap is { ReachesServer: false } ? null : AskServer(request);
        await Delay(delay);

        var exchange = new Exchange(path, reply, mReferee);
        var outcome = mishap?.Spoil(exchange) ?? exchange.Intact();
        return await outcome.Answer(() => throw new UnreachableException(), cancellation);
    }

    private int DrawDelay(double rate, int longest) => mRandom.Chance(rate) ? mRandom.Next(1, mRandom.OneOf(80, longest)) : 0;

    /// <summary>Ends between two frames and on the game's thread, so that the run repeats exactly.</summary>
    private Task Delay(int milliseconds)
    {
        if (milliseconds == 0)
        {
            return Task.CompletedTask;
        }

        var over = new TaskCompletionSource();
        mDelays.Add((mDevice.Clock.GetUtcNow().AddMilliseconds(milliseconds), over.SetResult));
        return over.Task;
    }

    private JsonNode AskServer(HttpRequestMessage request)
    {
        using var response = mDevice.Network.Forward(request);
        return JsonNode.Parse(response.Content.ReadAsStream())!;
    }

    private Mishap? DrawMishap(string path)
    {
        if (IsUpdateDemanded)
        {
            return Mishap.OldClient;
        }

        // Failures come in runs, as on a real network, and a battle sends so few requests that it gets more than its share.
        var rate = mHasJustFailed || path.StartsWith("battle/") ? Math.Min(mFaultRate * 8, 0.4) : mFaultRate;
        mHasJustFailed = mRandom.Chance(rate);
        if (!mHasJustFailed)
        {
            return null;
        }

        var mishap = Mishap.Draw(mRandom);
        mTally.Faults++;
        IsUpdateDemanded = mishap == Mishap.OldClient;
        return mishap;
    }
}
