/*
 * Turns a note's name into hertz by counting equal semitones from A4 at 440.
 */
namespace Quillmere.Tools.Sounds;

/// <summary>Note names.</summary>
public static class Pitch
{
    /// <summary>
    /// A letter's index is its distance from C in semitones; the spaces hold the sharps' places.
    /// </summary>
    private const string Octave = "C D EF G A B";

    /// <summary>The frequency of a note such as "C5" or "F#4".</summary>
    public static double Of(string note)
    {
        if (note is not ([>= 'A' and <= 'G', >= '0' and <= '8'] or [>= 'A' and <= 'G', '#', >= '0' and <= '8']))
        {
            throw new ArgumentException($"\"{note}\" is not a note.", nameof(note));
        }

        int semitone = Octave.IndexOf(note[0], StringComparison.Ordinal) + (note[1] == '#' ? 1 : 0);
        // C5 gives 0 - 9 + 12 = 3, about 523 Hz.
        int aboveA4 = semitone - 9 + 12 * (note[^1] - '4');
        return 440 * Math.Pow(2, aboveA4 / 12.0);
    }
}
