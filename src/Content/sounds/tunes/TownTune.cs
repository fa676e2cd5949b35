/*
 * Lays out four eight-bar sections: the tune with an open ending, the tune with a closed one, a
 * contrasting middle, and the closed form again. Stroll accompanies all but the middle, which
 * lists its own lighter backing. Both chord lines share their first four bars, which lets Call
 * serve either ending; a change to those bars must be made in both.
 */
using Forecourt.Engine.Audio.Synthesis;

namespace Forecourt.Content.Sounds.Tunes;

/// <summary>
/// A sunny stroll in C major: the marimba's tune, its answer, a whistled middle eight, and the tune once more with bells.
/// </summary>
internal static class TownTune
{
    private const string OpenChords = "C | Am7 | Fmaj7 | G | C | E7 | Am7 D7 | G7sus G7";
    private const string ClosedChords = "C | Am7 | Fmaj7 | G | C C7 | F Fm6 | C G7 | C";

    /// <summary>
    /// The closing bar line is needed because an ending is joined on directly: without it the last
    /// D5 and the ending's first E5 would run together as D5E5.
    /// </summary>
    private const string Call = """
        E5 G5 -  C6 -  G5 E5 .  | A5 .  G5 E5 -  C5 D5 E5 | F5 A5 -  C6 -  A5 F5 .  | G5 .  .  D5 -  B4 C5 D5 |
        """;

    private const string OpenEnding = """
        E5 G5 -  C6 -  D6 E6 .  | D6 .  B5 G#5 - E5 .  -  | C6 .  A5 E5 F#5 . A5 .  | G5 .  .  -  F5 .  D5 .
        """;

    /// <summary>
    /// Follows the chords that change in mid-bar: in its second bar A5 sounds over F, then Ab5 on
    /// step 5 as Fm6 enters.
    /// </summary>
    private const string ClosedEnding = """
        E5 G5 -  C6 -  Bb5 G5 . | A5 .  C6 .  Ab5 . F5 .  | E5 G5 -  E5 D5 .  B4 .  | C5 .  .  .  -  -  -  -
        """;

    private const string MiddleEight = """
        A5 .  .  .  G5 .  A5 C6 | B5 .  .  .  G5 .  D5 .  | G5 .  .  .  E5 .  G5 B5 | A5 .  .  .  .  .  -  E5 |
        F5 .  A5 .  D6 .  C6 .  | B5 .  G5 .  C#6 . A5 .  | D6 .  .  A5 F5 .  A5 .  | G5 .  .  .  .  .  -  -
        """;

    private static readonly Player Marimba = new(Instruments.Marimba, 0.8f, 0.1f, 0.3f);
    private static readonly Player Bells = new(Instruments.Bell, 0.13f, -0.3f, 0.5f);
    private static readonly Player Whistle = new(Instruments.Whistle, 0.36f, -0.1f, 0.45f);
    private static readonly Player Ukulele = new(Instruments.Ukulele, 0.34f, -0.45f);
    private static readonly Player Piano = new(Instruments.ElectricPiano, 0.11f, 0.45f, 0.35f);
    private static readonly Player Bass = new(Instruments.RoundBass, 0.42f, Room: 0);
    private static readonly Player Kick = new(Instruments.Kick, 0.45f, Room: 0);
    private static readonly Player Brush = new(Instruments.Brush, 0.7f, 0.15f);
    private static readonly Player Shaker = new(Instruments.Shaker, 0.38f, 0.5f, 0.1f);

    public static void Write(Score score)
    {
        Stroll(score.Section(OpenChords)).Melody(Marimba, Call + OpenEnding);
        Stroll(score.Section(ClosedChords)).Melody(Marimba, Call + ClosedEnding).Chords(Piano, "E3", "x x");

        score.Section("Fmaj7 | G | Em7 | Am7 | Dm7 | Em7 A7 | Dm7 | G7sus G7")
            .Melody(Whistle, MiddleEight)
            .Figure(Marimba with { Gain = 0.3f, Pan = -0.4f }, "F3", "1 5 8 10 - 8 5 8")
            .Chords(Piano, "E3", "x x")
            .Figure(Bass, "F2", "1 . . 5 1 . . -")
            .Beat(Kick, "x - - - o - - -")
            .Beat(Shaker, "o o x o o o x o");

        // The bells double the marimba an octave up at gain 0.13 against 0.8, colouring the tune
        // rather than leading it.
        Stroll(score.Section(ClosedChords))
            .Melody(Marimba, Call + ClosedEnding)
            .Melody(Bells, Call + ClosedEnding, octave: 1)
            .Chords(Piano, "E3", "x x");
    }

    /// <summary>
    /// Patterns last one, two or four bars, so they fit evenly into eight. The bass returns to 1 on
    /// step 5 of its third and fourth bars, which puts D under D7 when bar 7 is Am7 D7.
    /// </summary>
    private static Score Stroll(Score score) => score
        .Chords(Ukulele, "G3", "- - x o - o x -")
        .Figure(Bass, "F2", "1 . - - v . - v | 1 . - 1 5 . 3 . | 1 . - - 1 . - 5 | 1 . - v 1 . 3 .")
        .Beat(Kick, "x - - - x - - - | x - - o x - - -")
        .Beat(Brush, "- x - x | - x - x | - x - x | - - x - - o x o")
        .Beat(Shaker, "o x o x o x o x");
}
