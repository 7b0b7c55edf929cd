namespace Vantorin.Synth;

/// <summary>
/// Scores are written one word to a step: a sound, "-" to hold it or "." to rest. "+" joins sounds struck together,
/// and "|" marks a bar for the reader.
/// </summary>
internal static class Notation
{
    private const int Octave = 12, ConcertA = 4 * Octave + 9;
    private const string Keyboard = "C D EF G A B";

    /// <summary>Each sound of a score, with the step it starts on and the steps it lasts.</summary>
    public static IEnumerable<(string Sound, int Start, int Steps)> Read(string score)
    {
        var words = Words(score);
        return from start in Enumerable.Range(0, words.Length)
               where words[start] is not ("-" or ".")
               let steps = 1 + words.Skip(start + 1).TakeWhile(word => word == "-").Count()
               from sound in words[start].Split('+')
               select (sound, start, steps);
    }

    public static string[] Words(string score) => score.Split([' ', '|', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);

    /// <summary>The frequency of a note such as "C5" or "G#4".</summary>
    public static double Note(string name) => Hertz(Semitone(name) + Octave * (name[^1] - '0'));

    /// <summary>The frequency of the root, third, fifth or octave ("1", "3", "5", "8") of a chord such as "F" or "Am".</summary>
    public static double ChordNote(string chord, string degree, int octave)
    {
        // Roots from F up drop an octave, so that the chords stay close together.
        var root = Semitone(chord) - (Semitone(chord) >= Semitone("F") ? Octave : 0);
        var interval = degree switch
        {
            "1" => 0,
            "3" => chord.EndsWith('m') ? 3 : 4,
            "5" => 7,
            "8" => Octave,
            _ => throw new FormatException($"\"{degree}\" is not a degree of a chord."),
        };
        return Hertz(root + interval + Octave * octave);
    }

    private static int Semitone(string name) => Keyboard.IndexOf(name[0]) + (name.Contains('#') ? 1 : 0);

    private static double Hertz(int semitone) => 440 * Math.Pow(2, (semitone - ConcertA) / (double)Octave);
}
