namespace Forecourt.Engine.Audio.Synthesis;

/// <summary>Note names and chord symbols. A key is a semitone number, with middle C (C4) at 60.</summary>
public static class Pitch
{
    private const string Letters = "C D EF G A B";

    private static readonly Dictionary<string, int[]> ChordShapes = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["6"] = [0, 4, 7, 9],
        ["m6"] = [0, 3, 7, 9],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
        ["sus"] = [0, 5, 7],
        ["7sus"] = [0, 5, 7, 10],
    };

    public static float Hertz(int key) => 440 * MathF.Pow(2, (key - 69) / 12f);

    /// <summary>The pitch of a note such as "C5", "F#4" or "Bb3".</summary>
    public static float Hertz(string note) => Hertz(Key(note));

    public static int Key(string note) => PitchClass(note, out string octave) + 12 * (int.Parse(octave) + 1);

    /// <summary>The semitones above C of a chord such as "Am7", root first.</summary>
    public static int[] Chord(string symbol)
    {
        int root = PitchClass(symbol, out string shape);
        return [.. ChordShapes[shape].Select(interval => root + interval)];
    }

    /// <summary>The same note in the octave that begins at the key <paramref name="lowest"/>.</summary>
    public static int InOctaveFrom(int lowest, int key) => lowest + ((key - lowest) % 12 + 12) % 12;

    private static int PitchClass(string text, out string rest)
    {
        int natural = Letters.IndexOf(text[0]);
        if (natural < 0)
        {
            throw new FormatException($"\"{text}\" does not begin with a note from A to G.");
        }

        int accidental = text.Length < 2 ? 0 : text[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        rest = text[(accidental == 0 ? 1 : 2)..];
        return natural + accidental;
    }
}
