using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Vyx.Desktop;

/// <summary>Plays a mixer on the default audio device. The device opens on a worker, since a sound server may be slow.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const int Channels = 2;

    private readonly float[] mBuffer = new float[1024 * Channels];
    private readonly Task mOpening;
    private GCHandle mSelf;
    private SDL_AudioStream* mStream;
    private volatile bool mIsPaused;

    public Speaker(ILogSink log)
    {
        mSelf = GCHandle.Alloc(this);
        mOpening = Task.Factory.StartNew(() => Open(log), TaskCreationOptions.LongRunning);
    }

    public Mixer Mixer { get; } = new();

    /// <summary>While paused the device is silent, and every sound waits where it is.</summary>
    public bool IsPaused
    {
        get => mIsPaused;
        set => mIsPaused = value;
    }

    public void Dispose()
    {
        mOpening.Wait();
        SDL_DestroyAudioStream(mStream);
        mSelf.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnHungry(nint self, SDL_AudioStream* stream, int neededBytes, int totalBytes) =>
        ((Speaker)GCHandle.FromIntPtr(self).Target!).Feed(stream, neededBytes / (Channels * sizeof(float)));

    private void Open(ILogSink log)
    {
        Alsa.KeepQuiet();
        if (!TryOpen())
        {
            log.Write(LogLevel.Info, $"Playing in silence, for want of an audio device: {SDL_GetError()}");

            // This driver takes samples at the usual pace and drops them, so sounds still end and free their voices.
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, "dummy", SDL_HintPriority.SDL_HINT_OVERRIDE);
            TryOpen();
        }
    }

    private bool TryOpen()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            return false;
        }

        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Channels, freq = Mixer.SampleRate };
        mStream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &OnHungry, GCHandle.ToIntPtr(mSelf));
        return mStream != null && SDL_ResumeAudioStreamDevice(mStream);
    }

    private void Feed(SDL_AudioStream* stream, int frames)
    {
        for (var samples = frames * Channels; samples > 0 && !mIsPaused; samples -= mBuffer.Length)
        {
            var block = mBuffer.AsSpan(0, Math.Min(samples, mBuffer.Length));
            Mixer.Mix(block);
            fixed (float* start = block)
            {
                SDL_PutAudioStreamData(stream, (nint)start, block.Length * sizeof(float));
            }
        }
    }
}
