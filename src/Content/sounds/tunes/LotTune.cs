/*
 * Plays the same twelve-bar chord line twice, with Shuffle supplying bass and drums both times.
 * Write then adds the solo line and the organ, which stays out of Shuffle because its rhythm
 * differs between the choruses. Each melody and the bass line spell out twelve bars, so a change
 * in the length of the chord line must be made in all of them.
 */
using Forecourt.Engine.Audio.Synthesis;

namespace Forecourt.Content.Sounds.Tunes;

/// <summary>A sly twelve-bar shuffle in G for haggling: one chorus for the guitar, one for the harmonica.</summary>
internal static class LotTune
{
    private const string Changes = "G7 | C7 | G7 | G7 | C7 | C7 | G7 | E7 | Am7 | D7 | G7 E7 | Am7 D7";

    private const string GuitarChorus = """
        -  D4 G4 Bb4 B4 .  D5 .  | E5 .  D5 Bb4 G4 . -  -  | -  D4 G4 Bb4 B4 . D5 E5 | F5 .  D5 .  .  .  -  -  |
        -  G4 C5 Eb5 E5 .  G5 .  | E5 .  C5 Bb4 G4 . -  -  | -  D5 -  D5 B4 .  G4 .  | G#4 . B4 .  D5 .  .  -  |
        C5 .  E5 C5  A4 .  -  G4 | F#4 . A4 C5  D5 . -  -  | B4 .  G4 .  G#4 . B4 .  | A4 .  .  -  F#4 . D4 .
        """;

    private const string HarmonicaChorus = """
        D5 .  .  .   .  .  B4 D5 | E5 .  G5 .   .  . -  -  | D5 .  .  .  B4 .  A4 G4 | B4 .  .  .  -  -  -  -  |
        G5 .  .  .   .  .  E5 G5 | Bb5 . A5 G5  E5 . -  -  | D5 .  .  E5 D5 .  B4 .  | E5 .  .  .  -  -  -  -  |
        -  E5 G5 E5  A5 .  G5 E5 | F#5 . .  D5  C5 . A4 .  | G4 .  .  .  -  -  -  -  | -
        """;

    /// <summary>
    /// Fills bars 2, 4, 8, 11 and 12, where the harmonica ends a phrase or rests, so the two lines
    /// must be edited together.
    /// </summary>
    private const string GuitarAnswers = """
        - | - - - - - G3 Bb3 C4 | - | - - - D4 F4 D4 B3 G3 |
        - | - | - | - - - B3 D4 E4 G#4 . |
        - | - | - - - - E4 . D4 . | C4 . A3 . D4 . . -
        """;

    /// <summary>
    /// Bars 11 and 12 hold two chords each, so the figure returns to 1 on the third beat: over G7
    /// E7, 1 3 1 3 gives G B E G#.
    /// </summary>
    private const string Walk = """
        1 3 5 6 | 1 3 5 3 | 1 3 5 6 | 8 7 6 5 |
        1 3 5 6 | 7 6 5 3 | 1 3 5 6 | 1 3 5 3 |
        1 3 5 3 | 1 v 1 3 | 1 3 1 3 | 1 3 1 v
        """;

    private static readonly Player Guitar = new(Instruments.Twang, 0.5f, -0.2f, 0.4f);
    private static readonly Player Harmonica = new(Instruments.Harmonica, 0.42f, 0.2f, 0.4f);
    private static readonly Player Organ = new(Instruments.Organ, 0.085f, 0.45f, 0.3f);
    private static readonly Player Bass = new(Instruments.RoundBass, 0.42f, Room: 0);
    private static readonly Player Kick = new(Instruments.Kick, 0.4f, Room: 0);
    private static readonly Player Brush = new(Instruments.Brush, 0.75f, -0.1f);
    private static readonly Player Hat = new(Instruments.Hat, 0.7f, -0.5f, 0.1f);

    public static void Write(Score score)
    {
        Shuffle(score.Section(Changes)).Melody(Guitar, GuitarChorus).Chords(Organ, "F3", "x - - x - - - - | - - x - - - x -");
        Shuffle(score.Section(Changes))
            .Melody(Harmonica, HarmonicaChorus)
            .Melody(Guitar with { Gain = 0.4f, Pan = -0.45f }, GuitarAnswers)
            .Chords(Organ, "F3", "- x - x - x - x");
    }

    /// <summary>
    /// Kick on beats 1 and 3 alternates with brush on 2 and 4, steps 3 and 7 of eight.
    /// </summary>
    private static Score Shuffle(Score score) => score
        .Figure(Bass, "E2", Walk)
        .Beat(Kick, "x - x -")
        .Beat(Brush, "- - x - - - x - | - - x - - - x o")
        .Beat(Hat, "x - x o x - x o");
}
