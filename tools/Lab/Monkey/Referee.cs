using System.Text.Json.Nodes;
using Core.Ads.House;
using Core.SceneSystem;
using Game.Scene.Title;

namespace Vyx.Lab.Monkey;

/// <summary>Reads the log after every frame. An error line is a finding unless something that was done to the game explains it.</summary>
internal sealed class Referee
{
    private readonly Device mDevice;
    private readonly Tally mTally;

    /// <summary>The beginnings of the reports that are due, each good for one line, in this frame or the next.</summary>
    private readonly List<(string Report, int LastFrame)> mDue = [];
    private int mFrame;
    private int mScreens;
    private int mOutOfStepUntilScreen = -1;
    private int mHollowUntilScreen = -1;
    private DateTimeOffset mSilenceUntil;
    private bool mIsLoginSpoiled;

    public Referee(Device device, Tally tally)
    {
        (mDevice, mTally) = (device, tally);
        device.Log.ExpectError("");
    }

    public void OnScreenChanged(SceneControllerBase screen)
    {
        mScreens++;
        mIsLoginSpoiled &= screen is not TitleSceneController;
    }

    public void OnReplySpoiled(string path) => mOutOfStepUntilScreen = mScreens + 1;

    public void OnMishap(string path, Mishap mishap)
    {
        Expect(mishap.Code, path);
        if (mishap.Name == Mishap.Silence)
        {
            mSilenceUntil = mDevice.Clock.GetUtcNow().AddSeconds(61);
        }
        else if (mishap.Name == Mishap.Hollowed)
        {
            mHollowUntilScreen = mScreens + 1;
            mIsLoginSpoiled |= path.StartsWith("user/");
        }
    }

    public void OnReply(string path, JsonNode reply)
    {
        if ((int)reply["res_code"]! is var code and not 0 && (mScreens <= mOutOfStepUntilScreen || mIsLoginSpoiled))
        {
            Expect(code, path);
        }
    }

    public void JudgeFrame()
    {
        var errors = mDevice.Log.Lines.FindAll(line => line.Level == LogLevel.Error);
        mDevice.Log.Lines.Clear();
        foreach (var (_, text) in errors)
        {
            if (!IsExplained(text))
            {
                throw new Finding(text);
            }

            mTally.ExplainedErrors++;
        }

        mFrame++;
        mDue.RemoveAll(due => due.LastFrame < mFrame);
    }

    private void Expect(int code, string path) => mDue.Add(($"NetworkError:{code}\nUrl:{path}\n", mFrame + 1));

    private bool IsExplained(string error)
    {
        if (mDue.FindIndex(due => error.StartsWith(due.Report)) is var index and >= 0)
        {
            mDue.RemoveAt(index);
            return true;
        }

        return (error.EndsWith("\nRequest timeout") && mDevice.Clock.GetUtcNow() < mSilenceUntil)
            || (error.StartsWith("[Ads] Banner") && mDevice.Adverts.Banner != AdAnswer.Filled)
            || (error.StartsWith("[Ads] Interstitial") && mDevice.Adverts.Interstitial != AdAnswer.Filled)
            || (mScreens <= mHollowUntilScreen && error.Contains("JsonNode") && error.Contains("ApiClient.TryRun"));
    }
}
