namespace Forecourt.Engine.Audio.Synthesis;

/// <summary>Makes one note of a pitch, held for so many seconds. It may ring on after that.</summary>
public delegate Signal Instrument(float hertz, float seconds);

/// <summary>An instrument's place in the mix.</summary>
public sealed record Player(Instrument Instrument, float Gain, float Pan = 0, float Room = 0.2f);

/// <summary>
/// Writes a tune in four-four time onto a track, one section after another.
/// A line is bars divided by "|", each cut evenly into its blank-separated steps: "." holds the note before and "-" rests.
/// A line shorter than its section repeats.
/// </summary>
public sealed class Score
{
    private const int BeatsPerBar = 4;
    private const float BeatEpsilon = 0.001f;

    private readonly Track track;
    private readonly float secondsPerBeat;
    private readonly float swing;
    private readonly Dictionary<(Instrument, int Key, int Milliseconds), Signal> madeNotes = [];
    private readonly Random touch = new(1);
    private string[][] chordBars = [];
    private int firstBar;

    private Score(Track track, float tempo, float swing) => (this.track, secondsPerBeat, this.swing) = (track, 60 / tempo, swing);

    /// <summary>A looping tune. <paramref name="swing"/> is where the off-beat falls in a beat: 0.5 is straight, 0.67 a shuffle.</summary>
    public static AudioClip Tune(string name, int bars, float tempo, float swing, float loudness, Action<Score> write) =>
        Track.Loop(name, bars * BeatsPerBar * 60 / tempo, loudness, track =>
        {
            var score = new Score(track, tempo, swing);
            write(score);
            int written = score.firstBar + score.chordBars.Length;
            if (written != bars)
            {
                throw new InvalidOperationException($"{name} has {written} bars instead of {bars}.");
            }
        });

    /// <summary>Begins the next section, which is as long as its chords: "C | Am | F G".</summary>
    public Score Section(string chords)
    {
        firstBar += chordBars.Length;
        chordBars = Bars(chords);
        return this;
    }

    /// <summary>Plays named notes: "E5 . G5 -".</summary>
    public Score Melody(Player player, string line, int octave = 0) => Play(player, line, (step, _) => [Pitch.Key(step) + 12 * octave]);

    /// <summary>
    /// Plays the chord of the moment at each "x", in the octave above <paramref name="lowest"/> so that the voices barely move.
    /// </summary>
    public Score Chords(Player player, string lowest, string line) =>
        Play(player, line, (_, chord) => chord.Select(key => Pitch.InOctaveFrom(Pitch.Key(lowest), key)));

    /// <summary>
    /// Plays degrees of the chord of the moment, for basses and arpeggios: 1, 3, 5, 6, 7, 8, 10 or 12, and "v" for the fifth below.
    /// </summary>
    public Score Figure(Player player, string lowest, string line) =>
        Play(player, line, (step, chord) => [Pitch.InOctaveFrom(Pitch.Key(lowest), chord[0]) + Interval(step, chord)]);

    /// <summary>Plays an unpitched instrument: "x" is a hit and "o" a soft one.</summary>
    public Score Beat(Player player, string line) => Play(player, line, (_, _) => [0]);

    private static string[][] Bars(string line) =>
        [.. line.Split('|').Select(bar => bar.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries))];

    private static int Interval(string degree, int[] chord) => degree switch
    {
        "v" => -5,
        "1" => 0,
        "3" => chord[1] - chord[0],
        "5" => 7,
        "6" => 9,
        "7" => chord.Length > 3 ? chord[3] - chord[0] : 12,
        "8" => 12,
        "10" => chord[1] - chord[0] + 12,
        "12" => 19,
        _ => throw new FormatException($"\"{degree}\" is no degree of a chord."),
    };

    private Score Play(Player player, string line, Func<string, int[], IEnumerable<int>> keysOf)
    {
        track.Room = player.Room;
        foreach ((string step, float start, float end) in Notes(line))
        {
            float time = TimeOf(start);
            float seconds = TimeOf(end) - time;
            float gain = player.Gain * (step == "o" ? 0.45f : 1) * (0.88f + 0.12f * touch.NextSingle());
            foreach (int key in keysOf(step, ChordAt(start)))
            {
                track.Add(time, Note(player.Instrument, key, seconds), gain, player.Pan);
            }
        }

        return this;
    }

    /// <summary>The sounding steps of a line over the whole section, with their beats.</summary>
    private IEnumerable<(string Step, float Start, float End)> Notes(string line)
    {
        string[][] bars = Bars(line);
        var notes = new List<(string Step, float Start, float End)>();
        for (int bar = 0; bar < chordBars.Length; bar++)
        {
            string[] steps = bars[bar % bars.Length];
            float length = (float)BeatsPerBar / steps.Length;
            for (int i = 0; i < steps.Length; i++)
            {
                float start = bar * BeatsPerBar + i * length;
                if (steps[i] == ".")
                {
                    notes[^1] = notes[^1] with { End = start + length };
                }
                else
                {
                    notes.Add((steps[i], start, start + length));
                }
            }
        }

        return notes.Where(note => note.Step != "-");
    }

    private int[] ChordAt(float beat)
    {
        float bar = (beat + BeatEpsilon) / BeatsPerBar;
        string[] chords = chordBars[(int)bar];
        return Pitch.Chord(chords[(int)(bar % 1 * chords.Length)]);
    }

    private float TimeOf(float beat)
    {
        float part = beat % 1;
        float swung = part < 0.5f ? 2 * part * swing : 1 - 2 * (1 - part) * (1 - swing);
        return (firstBar * BeatsPerBar + beat - part + swung) * secondsPerBeat;
    }

    private Signal Note(Instrument instrument, int key, float seconds)
    {
        var id = (instrument, key, (int)MathF.Round(seconds * 1000));
        return madeNotes.TryGetValue(id, out Signal? made) ? made : madeNotes[id] = instrument(Pitch.Hertz(key), seconds);
    }
}
