/*
 * Checks the mixer by listening to what it puts out: starting, looping, muting, limiting, reuse of
 * voices, and memory. Most tests play a steady 110 Hz hum through PlayRendered, so the samples are
 * ready before mixing starts, and then pull audio with Listen. Time passes only as samples are
 * mixed, so the lengths passed to Listen decide at which point of a clip a voice is muted, stopped
 * or joined by others.
 */
using static Vyx.Engine.Tests.Audio.Listening;

namespace Vyx.Engine.Tests.Audio;

public class MixerTests
{
    private readonly Mixer mMixer = new();

    private static AudioClip Hum(double seconds = 2) => Clip($"""
        patch hum
          wave pitch=110 attack=0.02 sustain=1
        part hum
          x:{seconds}
        """);

    [Fact]
    public void AClipStartsByItselfAndPlaysOnceUnchanged()
    {
        AudioClip clip = Hum(0.3);
        mMixer.Play(clip, loop: false);

        float[] start = [];
        // Play returns before the clip need be synthesised, so silence may come first. The loop
        // keeps the first buffer with sound in it, as that buffer already holds the start of the
        // clip.
        Assert.True(SpinWait.SpinUntil(() => (start = mMixer.Listen(0.01)).Any(sample => sample != 0), TimeSpan.FromMinutes(1)));
        float[] expected = Samples(clip);
        float[] heard = [.. start, .. mMixer.Listen(clip.Duration)];

        // Levels are compared instead of samples, since the clip may begin anywhere within the
        // first buffer.
        Assert.Equal(Level(expected), Level(heard.AsSpan(0, expected.Length)), tolerance: 0.01);
        Assert.All(mMixer.Listen(0.5), sample => Assert.Equal(0, sample));
    }

    [Fact]
    public void ALoopSoundsLikeItsNotesWrittenOutAgainWithTheirEchoes()
    {
        const string Score = """
            echo 0.3 0.5
            room 1.5
            gain -14
            patch chime
              wave decay=1
            part chime step=0.32 echo=-6 room=-6
            """;
        var writtenOut = new Mixer();
        writtenOut.PlayRendered(Clip(Score + "\n  c5 g5 c5 g5 c5 g5 c5 g5"), loop: false);
        // Four rounds of two notes match the eight written ones. The written score has no echo
        // before its first note, so the loop's first round must lack it too, while later rounds
        // must carry the echoes of those before.
        mMixer.PlayRendered(Clip(Score + "\n  c5 g5"), loop: true);

        float[] difference = [.. mMixer.Listen(2.5).Zip(writtenOut.Listen(2.5), (looped, written) => looped - written)];

        Assert.InRange(Peak(difference), double.NegativeInfinity, -60);
    }

    [Fact]
    public void MutingUnmutingAndStoppingDoNotClick()
    {
        Voice voice = mMixer.PlayRendered(Hum(), loop: true);
        // After 0.102 s the hum is at 11.22 periods, near the crest of the wave, where a hard cut
        // would jump furthest. After 0.1 s it would be at 11 whole periods, close to zero.
        float[] playing = mMixer.Listen(0.102);
        voice.Mute = true;
        float[] muted = mMixer.Listen(0.1);
        voice.Mute = false;
        float[] unmuted = mMixer.Listen(0.1);
        voice.Stop();
        float[] stopped = mMixer.Listen(0.1);

        // The stretches are joined first so that a jump at a border between them counts as well.
        Assert.InRange(LargestStep([.. playing, .. muted, .. unmuted, .. stopped]), 0, LargestStep(playing) * 1.1);
        // Fading out may take up to 20 ms; after that the output must be exactly zero.
        Assert.All([.. muted[Index(0.02)..], .. stopped[Index(0.02)..]], (float sample) => Assert.Equal(0, sample));
        Assert.Equal(Peak(playing), Peak(unmuted), tolerance: 0.1);
    }

    [Fact]
    public void AVoiceMutedFromItsStartIsNeverHeardButKeepsTime()
    {
        Voice voice = mMixer.PlayRendered(Hum(0.3), loop: false);
        voice.Mute = true;
        // Half a second outlasts the 0.3 s clip. Had muting paused the voice, the hum would be
        // heard after unmuting.
        float[] muted = mMixer.Listen(0.5);
        voice.Mute = false;

        Assert.All([.. muted, .. mMixer.Listen(0.1)], (float sample) => Assert.Equal(0, sample));
    }

    [Fact]
    public void LoudVoicesAreTurnedDownWithoutDistortionAndTheLevelRecovers()
    {
        AudioClip hum = Hum();
        mMixer.PlayRendered(hum, loop: false);
        float[] alone = mMixer.Listen(0.1);
        // These start 0.1 s after the first voice, which is 11 whole periods, so all eleven waves
        // add up in phase.
        Voice[] others = [.. Enumerable.Range(0, 10).Select(_ => mMixer.Play(hum, loop: false))];
        float[] together = mMixer.Listen(0.5);
        Array.ForEach(others, voice => voice.Stop());
        float[] after = mMixer.Listen(0.5);

        Assert.InRange(Peak(together), -3, -1);
        // A clipped sine would have nearly as much power as its peak.
        Assert.InRange(Peak(together) - Level(together.AsSpan(Index(0.1))), 2.5, 4);
        // The first voice still plays, as 1.1 of its 2 s have passed. The level has 0.4 s to
        // recover before it is compared.
        Assert.Equal(Peak(alone), Peak(after[Index(0.4)..]), tolerance: 0.1);
    }

    [Fact]
    public void EndedAndStoppedVoicesMakeRoomForNewOnes()
    {
        AudioClip hum = Hum(0.01);
        for (int i = 0; i < 100; i++)
        {
            mMixer.PlayRendered(hum, loop: true).Stop();
            mMixer.Play(hum, loop: false);
            // If finished voices kept their places in a limited set, a later round would be
            // silent, with a peak of negative infinity.
            Assert.InRange(Peak(mMixer.Listen(0.12)), -20, 0);
        }
    }

    [Fact]
    public void AClipThatLetsGoOfItsSamplesIsHeardToTheEndAndMadeAgainForTheNextVoice()
    {
        AudioClip hum = Hum(0.5);
        float[] expected = Samples(hum);
        mMixer.PlayRendered(hum, loop: false);
        float[] start = mMixer.Listen(0.1);

        // The voice reads the samples after the clip has let go; freed too early, they would be garbage or unmapped.
        hum.UnloadAudioData();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        float[] heard = [.. start, .. mMixer.Listen(0.5)];

        // This must be read before Samples is called below, because rendering loads the data
        // again.
        Assert.False(hum.IsAudioDataLoaded);
        Assert.Equal(Level(expected.AsSpan(start.Length)), Level(heard.AsSpan(start.Length, expected.Length - start.Length)), tolerance: 0.01);
        Assert.Equal(expected, Samples(hum));
        Assert.True(hum.IsAudioDataLoaded);
    }

    [Fact]
    public void MixingAllocatesNothing()
    {
        var buffer = new float[1024];
        mMixer.PlayRendered(Hum(0.1), loop: true);
        mMixer.Mix(buffer);

        // A collection that another test sets off may add a whole allocation quantum to this thread's count, so the
        // count is taken three times. An allocation in the mixer, or in a voice that ends, would show in each.
        long BytesOfMixing()
        {
            mMixer.PlayRendered(Hum(0.1), loop: false);
            // Rendering is done by now, and the counter covers this thread alone. The 50 buffers
            // hold 25,600 stereo frames, enough for the 0.1 s voice to end while allocations are
            // counted.
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < 50; i++)
            {
                mMixer.Mix(buffer);
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        Assert.Equal(0, Enumerable.Range(0, 3).Min(_ => BytesOfMixing()));
    }
}
