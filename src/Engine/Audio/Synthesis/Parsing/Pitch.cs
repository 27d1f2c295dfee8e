/*
 * Turns note names into frequencies by counting equal-tempered semitones from A4.
 */
namespace Vyx.Engine.Synthesis;

internal static class Pitch
{
    public const float A4 = 440;

    /// <summary>
    /// Indexed by letter from 'a'. The octave number changes at c, so c to g lie below the a of
    /// their octave.
    /// </summary>
    private static readonly int[] sSemitonesFromA = [0, 2, -9, -7, -5, -4, -2];

    /// <summary>The frequency of a note such as "c4", "f#5" or "bb2".</summary>
    public static float Parse(Line line, string name)
    {
        if (name is not [>= 'a' and <= 'g', .. "" or "#" or "b", >= '0' and <= '8'])
        {
            throw line.Error($"'{name}' is not a note");
        }

        int accidental = name[1] switch
        {
            '#' => 1,
            'b' => -1,
            _ => 0,
        };
        // For "c5" this is -9 + 0 + 12 = 3 semitones above A4, about 523 Hz.
        return A4 * Units.Ratio(sSemitonesFromA[name[0] - 'a'] + accidental + 12 * (name[^1] - '4'));
    }
}
