namespace Vyx.Engine.Synthesis;

/// <summary>Everything that the synthesiser needs to know of a sound. Times are in seconds, gains are factors.</summary>
internal sealed class Score
{
    private const double InaudibleEcho = 0.003;

    public Score(IEnumerable<Note> notes, double length, float gain, Acoustics acoustics)
    {
        Notes = [.. notes.OrderBy(note => note.Start)];
        Gain = gain;
        Acoustics = acoustics;
        LoopFrames = Math.Max(1, Units.Frames(length));
        Frames = Math.Max(LoopFrames, Units.Frames(Notes.Max(SilentAt)));
    }

    /// <summary>In order of their start.</summary>
    public IReadOnlyList<Note> Notes { get; }

    public float Gain { get; }

    public Acoustics Acoustics { get; }

    /// <summary>The written length.</summary>
    public int LoopFrames { get; }

    /// <summary>The written length and whatever rings on after it.</summary>
    public int Frames { get; }

    private double SilentAt(Note note)
    {
        double repeats = Math.Max(1, Math.Ceiling(Math.Log(InaudibleEcho / note.Part.Echo, Acoustics.EchoFeedback)) + 1);
        double echo = note.Part.Echo > 0 ? Acoustics.EchoTime * repeats : 0;
        double room = note.Part.Room > 0 ? Acoustics.RoomTime : 0;
        double dryEnd = note.Part.Patch.Max(layer => layer.Delay + layer.Envelope.Length(note.Held));
        double lastLoud = note.Part.Patch.Max(layer => layer.Delay + layer.Envelope.FadeStart(note.Held));
        return note.Start + Math.Max(dryEnd, lastLoud + Math.Max(echo, room));
    }
}

/// <summary>The time between echoes, the gain from one to the next, and the time that the room takes to fall by 60 dB.</summary>
internal sealed record Acoustics(double EchoTime, float EchoFeedback, double RoomTime);

/// <summary>An instrument with its place in the mix. Echo and Room are the shares that it sends to those effects.</summary>
internal sealed record Part(IReadOnlyList<Layer> Patch, float Gain, float Pan, float Echo, float Room);

internal readonly record struct Note(Part Part, double Start, double Held, float Frequency, float Gain);
