using SDL;
using static SDL.SDL3;

namespace Vyx.Desktop;

/// <summary>Runs an application's frames at its target rate, and sleeps in between.</summary>
internal sealed unsafe class FrameLoop(Application application, GameWindow window, Speaker speaker)
{
    private const ulong NanosecondsPerSecond = 1_000_000_000;
    private const int PausedWakeMilliseconds = 200;
    private const ulong ArrivalSlackNanoseconds = 2_000_000;
    private const long NanosecondsPerTick = 100;

    private readonly InputTranslator mInput = new(window, application.Input);
    private Action? mPresent;
    private ulong mNextFrame;
    private bool mIsClosed;

    /// <summary>Raised once, on this thread, when the first frame has been handed to the window.</summary>
    public event Action? FirstPictureShown;

    /// <summary>Returns when the window is closed, the application has quit, or the condition holds.</summary>
    public void RunUntil(Func<bool> mustStop)
    {
        mPresent ??= Present;
        while (!mIsClosed && !application.HasQuit && !mustStop())
        {
            HandleEvents();
            var isMinimised = window.IsMinimised;
            var isPaused = isMinimised && !application.RunInBackground;
            speaker.IsPaused = isMinimised;
            KeepScreenAwake(application.KeepsScreenAwake && !isMinimised);
            if (isPaused)
            {
                application.Notifications.DeliverDue();
                SDL_WaitEventTimeout(null, PausedWakeMilliseconds);
            }
            else
            {
                application.RunFrame(isMinimised ? null : mPresent);
                SleepUntilNextFrame();
            }
        }
    }

    private void Present()
    {
        window.Present(application.Screen.Draw);
        var shown = FirstPictureShown;
        FirstPictureShown = null;
        shown?.Invoke();
    }

    private static void KeepScreenAwake(bool awake) => _ = awake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();

    private void HandleEvents()
    {
        SDL_Event received;
        while (SDL_PollEvent(&received))
        {
            switch (received.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT:
                    mIsClosed = true;
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED:
                case SDL_EventType.SDL_EVENT_WINDOW_RESTORED:
                case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                    application.Screen.Invalidate();
                    break;
                default:
                    mInput.Translate(received);
                    break;
            }
        }
    }

    private void SleepUntilNextFrame()
    {
        // Counted from the last deadline, so that oversleeping does not add up. Time lost to a slow frame is not made good.
        var now = SDL_GetTicksNS();
        mNextFrame = Math.Max(now, mNextFrame + (NanosecondsPerSecond / (ulong)Math.Max(1, application.TargetFrameRate)));

        // What arrives meanwhile is delivered by a frame at once. The last stretch is slept precisely, as a wait may overrun.
        var wait = (long)(mNextFrame - now) - (long)ArrivalSlackNanoseconds;
        if (wait > 0 && application.WaitForArrival(TimeSpan.FromTicks(wait / NanosecondsPerTick)))
        {
            mNextFrame = SDL_GetTicksNS();
            return;
        }

        now = SDL_GetTicksNS();
        if (mNextFrame > now)
        {
            SDL_DelayNS(mNextFrame - now);
        }
    }
}
