namespace Vyx.Engine.Synthesis;

internal static class Units
{
    public static int Frames(double seconds) => (int)Math.Round(seconds * Mixer.SampleRate);

    public static float Gain(double decibels) => (float)Math.Pow(10, decibels / 20);

    public static float Ratio(double semitones) => (float)Math.Pow(2, semitones / 12);

    /// <summary>The gain that is left of something that falls by 60 dB in <paramref name="fallTime"/>.</summary>
    public static float Fall(double elapsed, double fallTime) => Gain(-60 * elapsed / fallTime);
}
