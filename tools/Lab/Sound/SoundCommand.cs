/*
 * Renders a sound from the game's content and stores it as an uncompressed WAV file. Create
 * declares the arguments and binds them to Run, which loads the clip, and WriteWave puts the
 * header in front of the rendered bytes.
 */
using System.CommandLine;
using System.Runtime.InteropServices;

namespace Vyx.Lab.Sound;

internal static class SoundCommand
{
    private const short Channels = 2;
    /// <summary>
    /// One frame holds a sample for both channels: 2 * 2 = 4 bytes.
    /// </summary>
    private const short BytesPerFrame = Channels * sizeof(short);

    public static Command Create()
    {
        var path = new Argument<string>("PATH") { Description = "The sound's asset path, which starts with Sound/." };
        var file = new Argument<FileInfo>("FILE") { Description = "The WAV file to write." };
        var command = new Command("sound", "Writes a sound or a piece of music as a WAV file.") { path, file };
        command.SetAction(given => Run(given.GetRequiredValue(path), given.GetRequiredValue(file)));
        return command;
    }

    private static int Run(string path, FileInfo file)
    {
        if (Repository.Content.Load<AudioClip>(path) is not { } clip)
        {
            Console.Error.WriteLine($"There is no sound {path}.");
            return 1;
        }

        // The file is created only once the clip is found, so an unknown path leaves an existing
        // file untouched.
        using var writer = new BinaryWriter(file.Create());
        WriteWave(writer, MemoryMarshal.AsBytes(clip.Render().Span));
        Console.WriteLine($"seconds: {clip.Duration:0.00}");
        return 0;
    }

    private static void WriteWave(BinaryWriter writer, ReadOnlySpan<byte> samples)
    {
        // The size field counts what follows it: 4 bytes for WAVE, 8 + 16 for the format chunk and
        // 8 for the data chunk's header. With 400 bytes of samples it reads 436.
        const int HeaderBytesAfterSize = 36;
        const int FormatBytes = 16;
        const short IntegerPcm = 1;
        const short BitsPerSample = 16;

        writer.Write("RIFF"u8);
        writer.Write(HeaderBytesAfterSize + samples.Length);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatBytes);
        writer.Write(IntegerPcm);
        writer.Write(Channels);
        writer.Write(Mixer.SampleRate);
        writer.Write(Mixer.SampleRate * BytesPerFrame);
        writer.Write(BytesPerFrame);
        writer.Write(BitsPerSample);
        writer.Write("data"u8);
        writer.Write(samples.Length);
        writer.Write(samples);
    }
}
