namespace Vyx.Engine.Synthesis;

/// <summary>A wave that runs round a loop one period long and is smoothed on every lap. It keeps its first pitch.</summary>
internal sealed class PluckedString : IOscillator
{
    private const float PluckPoint = 0.14f;

    private readonly float[] mLoop;
    private readonly float mTuning;
    private int mIndex;
    private float mLastSample;
    private float mLastSmoothed;
    private float mLastTuned;

    public PluckedString(float frequency, float brightness, Random random)
    {
        // Smoothing delays by half a sample; an all-pass filter supplies the fraction that whole samples cannot.
        float period = Mixer.SampleRate / frequency - 0.5f;
        mLoop = new float[(int)(period - 0.3f)];
        float fraction = period - mLoop.Length;
        mTuning = (1 - fraction) / (1 + fraction);

        for (int i = 0; i < mLoop.Length; i++)
        {
            float along = (float)i / mLoop.Length;
            float bend = along < PluckPoint ? along / PluckPoint : (1 - along) / (1 - PluckPoint);
            mLoop[i] = 2 * bend + brightness * (random.NextSingle() * 2 - 1);
        }

        // An offset would circle for ever.
        float offset = mLoop.Average();
        mLoop = [.. mLoop.Select(sample => sample - offset)];
    }

    public void Fill(float[] samples, float frequency, double time)
    {
        for (int i = 0; i < samples.Length; i++)
        {
            float sample = mLoop[mIndex];
            float smoothed = (sample + mLastSample) / 2;
            mLastTuned = mTuning * (smoothed - mLastTuned) + mLastSmoothed;
            mLastSmoothed = smoothed;
            mLastSample = sample;
            mLoop[mIndex] = mLastTuned;
            mIndex = mIndex + 1 < mLoop.Length ? mIndex + 1 : 0;
            samples[i] = sample;
        }
    }
}
