/*
 * Reads a sound statement by statement and arranges it into a Score. Read picks a handler by the
 * first word of each line, and the handlers fill the shared dictionaries, settings and list of
 * sections; Arrange then lays the sections end to end and turns beats into seconds. Patches and
 * parts are looked up while reading, so they must be defined before they are used. Tempo, gain,
 * echo and room are applied only in Arrange, so the last value holds for the whole sound, whereas
 * a section takes the meter in force when it is created.
 */
namespace Vyx.Engine.Synthesis;

/// <summary>Reads a ".sound" file. The format is described in docs/sound.md.</summary>
internal sealed class ScoreParser(Func<string, string?> readInclude)
{
    private readonly Dictionary<string, Layer[]> mPatches = [];
    private readonly Dictionary<string, Performer> mParts = [];
    /// <summary>
    /// AddSection hands this very dictionary, not a copy, to each Section.
    /// </summary>
    private readonly Dictionary<string, float[]> mChords = [];
    private readonly List<Section> mSections = [];
    /// <summary>
    /// Holds the notes written directly under parts. All such parts share it, so they play side by
    /// side.
    /// </summary>
    private Section? mOpening;
    private double mTempo = 60;
    private double mBeatsPerBar = 4;
    private double mDecibels;
    private double mEchoBeats = 0.25;
    private double mEchoFeedback = 0.3;
    private double mRoomTime = 0.8;

    public static Score Parse(string file, string text, Func<string, string?> readInclude)
    {
        var parser = new ScoreParser(readInclude);
        Line.Split(file, text).ForEach(parser.Read);
        return parser.Arrange(file);
    }

    private void Read(Line line)
    {
        switch (line.Words[0])
        {
            case "patch":
                line.Define(mPatches, PatchParser.Parse(line));
                break;
            case "part":
                ReadPart(line);
                break;
            case "section":
                ReadSection(line);
                break;
            default:
                // A setting takes no indented lines, and the error points at the first of them
                // rather than at the setting.
                ReadSetting(line.Body.Count == 0 ? line : throw line.Body[0].Error("an indented line belongs to nothing"));
                break;
        }
    }

    private void ReadSetting(Line line)
    {
        switch (line.Words)
        {
            case ["include", string path]:
                Include(line, path);
                break;
            // The two discards stand for the name and a first note, so a chord without notes falls
            // through to the error below.
            case ["chord", _, _, ..]:
                line.Define(mChords, [.. line.Words[2..].Select(name => Pitch.Parse(line, name))]);
                break;
            case ["tempo", string tempo]:
                mTempo = line.ParseNumber(tempo, 20, 400);
                break;
            case ["meter", string beats]:
                mBeatsPerBar = line.ParseNumber(beats, 1, 16);
                break;
            case ["gain", string decibels]:
                mDecibels = line.ParseNumber(decibels, -60, 20);
                break;
            case ["echo", string beats, string feedback]:
                mEchoBeats = line.ParseNumber(beats, 0.01, 4);
                mEchoFeedback = line.ParseNumber(feedback, 0.01, 0.8);
                break;
            case ["room", string seconds]:
                mRoomTime = line.ParseNumber(seconds, 0.1, 10);
                break;
            default:
                throw line.Error($"'{string.Join(' ', line.Words)}' is not a statement");
        }
    }

    private void Include(Line line, string path)
    {
        string text = readInclude(path) ?? throw line.Error($"there are no patches at '{path}'");
        foreach (Line patch in Line.Split(path + ".patches", text))
        {
            // Included text may hold nothing but patches. They go into the same dictionary as the
            // sound's own, so both draw on one set of names.
            patch.Define(mPatches, patch.Words[0] == "patch" ? PatchParser.Parse(patch) : throw patch.Error("expected a patch"));
        }
    }

    private void ReadPart(Line line)
    {
        var options = new Options(line, firstWord: 2);
        // Without a "patch" option, the part's own name is looked up as the patch. Echo and room
        // default to a factor of 0, which no decibel value can express: even -80 gives 0.0001.
        var part = new Part(
            line.Find(mPatches, "patch", options.Text("patch") ?? line.Word(1)),
            options.Gain("level") ?? 1,
            options.Number("pan", -1, 1) ?? 0,
            options.Gain("echo") ?? 0,
            options.Gain("room") ?? 0);
        var performer = new Performer(
            part,
            options.Number("step", 0.001, 16) ?? 1,
            options.Number("hold", 0.01, 16) ?? 1,
            options.Number("strum", 0, 1) ?? 0,
            Units.Ratio(options.Number("transpose", -48, 48) ?? 0));
        options.RejectLeftovers();
        line.Define(mParts, performer);

        foreach (Line notes in line.Body)
        {
            // Created at the first line of notes under a part, so it takes its place after any
            // section read before that line.
            mOpening ??= AddSection();
            mOpening.PhraseOf(performer).Append(notes, notes.Words);
        }
    }

    private void ReadSection(Line line)
    {
        Section section = AddSection();
        foreach (Line row in line.Body)
        {
            if (row.Words[0] == "chords")
            {
                section.Harmony.Append(row);
                continue;
            }

            // "a+b" gives the same row to both parts, each in its own Phrase. A part named again
            // in a later row of the section goes on where its phrase stopped.
            foreach (string name in row.Words[0].Split('+'))
            {
                section.PhraseOf(row.Find(mParts, "part", name)).Append(row, row.Words.Skip(1));
            }
        }
    }

    private Section AddSection()
    {
        mSections.Add(new Section(mChords, mBeatsPerBar));
        return mSections[^1];
    }

    private Score Arrange(string file)
    {
        double secondsPerBeat = 60 / mTempo;
        double length = 0;
        var notes = new List<Note>();
        foreach (Section section in mSections)
        {
            // Notes come timed from the start of their section, so the length of the sections
            // before is added. AddRange runs the query at once; left lazy, it would see the value
            // of length after later additions, since the lambda captures the variable.
            notes.AddRange(section.Perform(secondsPerBeat).Select(note => note with { Start = note.Start + length }));
            length += section.Length * secondsPerBeat;
        }

        var acoustics = new Acoustics(mEchoBeats * secondsPerBeat, (float)mEchoFeedback, mRoomTime);
        // Score takes a maximum over its notes, which throws on an empty list, so a sound without
        // notes is reported here first.
        return notes.Count > 0
            ? new Score(notes, length, Units.Gain(mDecibels), acoustics)
            : throw new ContentException(file, 1, "the sound has no notes");
    }
}
