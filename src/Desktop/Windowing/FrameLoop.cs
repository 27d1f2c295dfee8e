using SDL;
using static SDL.SDL3;

namespace Vyx.Desktop;

/// <summary>Runs an application's frames at its target rate, and sleeps in between.</summary>
internal sealed unsafe class FrameLoop(Application application, GameWindow window, Speaker speaker)
{
    private const ulong NanosecondsPerSecond = 1_000_000_000;
    private const int PausedWakeMilliseconds = 200;
    private const ulong ArrivalSlackNanoseconds = 2_000_000;

    private readonly InputTranslator mInput = new(window, application.Input);
    private readonly uint mWakeEvent = SDL_RegisterEvents(1);
    private Action? mPresent;
    private ulong mNextFrame;
    private bool mIsClosed;

    /// <summary>Raised once, on this thread, when the first frame has been handed to the window.</summary>
    public event Action? FirstPictureShown;

    /// <summary>Returns when the window is closed, the application has quit, or the condition holds.</summary>
    public void RunUntil(Func<bool> mustStop)
    {
        mPresent ??= Present;
        application.OnArrival = Wake;
        try
        {
            Run(mustStop);
        }
        finally
        {
            application.OnArrival = null;
        }
    }

    private void Run(Func<bool> mustStop)
    {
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

    /// <summary>Pushes an event that ends a wait for events. Any thread may call this.</summary>
    private void Wake()
    {
        var wake = new SDL_Event { type = mWakeEvent };
        SDL_PushEvent(&wake);
    }

    /// <returns>Whether anything came that a frame should answer at once: all but pointer motion and wakes.</returns>
    private bool HandleEvents()
    {
        var isUrgent = false;
        SDL_Event received;
        while (SDL_PollEvent(&received))
        {
            if (received.type == mWakeEvent)
            {
                continue;
            }

            isUrgent |= received.Type != SDL_EventType.SDL_EVENT_MOUSE_MOTION;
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

        return isUrgent;
    }

    private void SleepUntilNextFrame()
    {
        // Counted from the last deadline, so that oversleeping does not add up. Time lost to a slow frame is not made good.
        var now = SDL_GetTicksNS();
        mNextFrame = Math.Max(now, mNextFrame + (NanosecondsPerSecond / (ulong)Math.Max(1, application.TargetFrameRate)));

        // What arrives meanwhile, and a tap or a key, is answered by a frame at once. The last stretch is slept precisely, as
        // a wait may overrun.
        var wait = (long)(mNextFrame - now) - (long)ArrivalSlackNanoseconds;
        if (wait > 0 && WaitForArrivalOrInput(now + (ulong)wait))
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

    /// <summary>
    /// Waits for SDL's events, which include the wake that an arrival pushes. Pointer motion alone does not end the wait:
    /// it is handled now and drawn by the frame when it is due.
    /// </summary>
    private bool WaitForArrivalOrInput(ulong until)
    {
        for (var now = SDL_GetTicksNS(); now < until; now = SDL_GetTicksNS())
        {
            if (application.WaitForArrival(TimeSpan.Zero))
            {
                return true;
            }

            var milliseconds = (int)Math.Max(1, (until - now) / (NanosecondsPerSecond / 1000));
            if (SDL_WaitEventTimeout(null, milliseconds) && (HandleEvents() || mIsClosed))
            {
                return true;
            }
        }

        return application.WaitForArrival(TimeSpan.Zero);
    }
}
