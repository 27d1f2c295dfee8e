using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Core.Ads.House;
using Core.SceneSystem;
using Game.Scene.Title;

namespace Vyx.Lab.Monkey;

/// <summary>
/// Reads the log after every frame. An error line is a finding unless something that was done to the game explains it, and
/// so is a refusal by the server of a request that the game should have known better than to send.
/// </summary>
internal sealed partial class Referee
{
    private const string HeaderPath = "home/";

    private static readonly string[] sPathsThatOnlyRead =
    [
        HeaderPath, "season/", "region/", "item/", "item/dict/", "item/master/", "item/formation/", "item/level/confirm/",
        "item/treasures/", "item/battle_bonus/", "shop/", "shop/pre/", "shop/summon_lineup/",
    ];

    private readonly Device mDevice;
    private readonly Tally mTally;

    // Each is good for one line that begins so.
    private readonly List<(string Report, int LastFrame)> mDue = [];

    // A reply serves the screen in view or the one about to load, so its loss explains nothing after that one.
    private readonly Dictionary<string, int> mMissingUntilScreen = [];
    private int mOutOfStepUntilScreen = -1;

    private DateTimeOffset mTimeOutsUntil;
    private DateTimeOffset mNoInterstitialUntil;
    private bool mIsLoginSpoiled;
    private bool mIsHeaderStale;
    private int mFrame;
    private int mScreen;

    public Referee(Device device, Tally tally)
    {
        (mDevice, mTally) = (device, tally);

        // The harness would throw at the first error. Here they are judged one by one.
        device.Log.ExpectError("");
    }

    private DateTimeOffset Now => mDevice.Clock.GetUtcNow();

    // The exception, or the report of the request in whose handler it was thrown.
    [GeneratedRegex(
        """^((\[.*\])?System.Text.Json.JsonException: |NetworkError:-4\nUrl:.*\nError:\n)"(?<name>\w+)" is missing\.""")]
    private static partial Regex MissingMember { get; }

    public void OnScreenChanged(SceneControllerBase screen)
    {
        mScreen++;
        mIsLoginSpoiled &= screen is not TitleSceneController;
    }

    /// <summary>The game is about to learn that this request failed.</summary>
    public void ExpectFailure(string path, int code)
    {
        mDue.Add(($"NetworkError:{code}\nUrl:{path}\n", mFrame + 1));
        mIsHeaderStale |= path == HeaderPath;
    }

    /// <summary>The game gives up on a silent request after 30 seconds, and on those that waited behind it.</summary>
    public void OnSilence() => (mTimeOutsUntil, mIsHeaderStale) = (Now.AddSeconds(31), true);

    /// <summary>The server has acted, and the game will not hear what came of it.</summary>
    public void OnReplyLost(string path)
    {
        if (!sPathsThatOnlyRead.Contains(path))
        {
            mOutOfStepUntilScreen = mScreen + 1;
        }
    }

    public void OnMembersRemoved(string path, IEnumerable<string> names)
    {
        // A missing text reads as an empty one, which the game may send back as an id or a credential.
        mOutOfStepUntilScreen = mScreen + 1;
        mIsLoginSpoiled |= path.StartsWith("user/");
        foreach (var name in names)
        {
            mMissingUntilScreen[name] = mScreen + 1;
        }
    }

    public void OnReply(string path, JsonNode reply)
    {
        var code = (int)reply["res_code"]!;
        if (code == 0)
        {
            mIsHeaderStale &= path != HeaderPath;
        }
        else if (mScreen <= mOutOfStepUntilScreen || mIsLoginSpoiled || (mIsHeaderStale && IsForWantOfMoney(reply)))
        {
            ExpectFailure(path, code);
        }
    }

    public void JudgeFrame()
    {
        if (mDevice.Adverts.Interstitial != AdAnswer.Filled)
        {
            // A load that has failed is reported only when its ten seconds are up.
            mNoInterstitialUntil = Now.AddSeconds(11);
        }

        var errors = mDevice.Log.Lines.FindAll(line => line.Level == LogLevel.Error).ConvertAll(line => line.Text);
        mDevice.Log.Lines.Clear();
        if (errors.Find(error => !IsExplained(error)) is { } unexplained)
        {
            throw new Finding(unexplained);
        }

        mTally.ExplainedErrors += errors.Count;
        mFrame++;
        mDue.RemoveAll(due => due.LastFrame < mFrame);
    }

    private static bool IsForWantOfMoney(JsonNode refusal) => $"{refusal["data"]?["code"]}".StartsWith("not_enough_");

    private bool IsExplained(string error) =>
        IsTimeOut(error) || TakeDue(error) || IsAdvertFailure(error) || IsReadOfRemovedMember(error) || IsTraceOfRoutine(error);

    // These two lines follow the exception of a routine, which is judged by itself.
    private static bool IsTraceOfRoutine(string error) =>
        error.Contains("]CoroutineTrace:\n") || error.Contains("]EntryPointTrace:\n");

    private bool TakeDue(string error) => mDue.Remove(mDue.Find(due => error.StartsWith(due.Report)));

    private bool IsTimeOut(string error) =>
        Now < mTimeOutsUntil && error.StartsWith("NetworkError:-3\n") && error.EndsWith("\nRequest timeout");

    private bool IsAdvertFailure(string error) =>
        (error.StartsWith("[Ads] Banner") && mDevice.Adverts.Banner is AdAnswer.ErrorLimit or AdAnswer.Offline)
        || (error.StartsWith("[Ads] Interstitial") && Now < mNoInterstitialUntil);

    private bool IsReadOfRemovedMember(string error) =>
        MissingMember.Match(error) is { Success: true } match
        && mScreen <= mMissingUntilScreen.GetValueOrDefault(match.Groups["name"].Value, -1);
}
