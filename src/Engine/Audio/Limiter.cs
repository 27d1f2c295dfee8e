namespace Vyx.Engine;

/// <summary>Keeps peaks under −1.5 dBFS. It delays the sound by 1.5 ms, to turn down smoothly before a peak arrives.</summary>
internal sealed class Limiter
{
    private const float Ceiling = 0.84f;
    private const int Window = 64;
    private const float RecoveryStep = 1 / (0.25f * Mixer.SampleRate);

    private readonly Vector2[] mFrames = new Vector2[Window];
    private readonly float[] mCuts = new float[Window];
    private double mCutSum;
    private float mCut;
    private int mIndex;

    public void Process(Span<float> interleavedStereo)
    {
        for (int i = 0; i + 1 < interleavedStereo.Length; i += 2)
        {
            var frame = new Vector2(interleavedStereo[i], interleavedStereo[i + 1]);
            float peak = Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y));

            // Cutting deeper by what recovers in one window keeps the window's average cut deep enough for this frame.
            float needed = peak > Ceiling ? 1 - Ceiling / peak + Window * RecoveryStep : 0;
            mCut = Math.Max(needed, mCut - RecoveryStep);
            mCutSum += (double)mCut - mCuts[mIndex];
            mCuts[mIndex] = mCut;
            mFrames[mIndex] = frame;
            mIndex = (mIndex + 1) % Window;

            Vector2 delayed = mFrames[mIndex] * (float)(1 - mCutSum / Window);
            interleavedStereo[i] = delayed.X;
            interleavedStereo[i + 1] = delayed.Y;
        }
    }
}
