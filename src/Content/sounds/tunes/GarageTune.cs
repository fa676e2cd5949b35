/*
 * Builds three eight-bar sections in playing order. For each, Write opens a section on a chord
 * line, Pulse lays the steady accompaniment, Drums joins from the second section on, and a melody
 * goes on top. Figures count degrees from the section's chords but melodies name fixed pitches, so
 * a changed chord needs its melody checked.
 */
using Forecourt.Engine.Audio.Synthesis;

namespace Forecourt.Content.Sounds.Tunes;

/// <summary>A night drive in A minor: a pulsing bass and an arpeggio, then a lead that climbs.</summary>
internal static class GarageTune
{
    private const string Cruise = "Am | Am7 | Fmaj7 | Fmaj7 | Dm7 | Dm7 | Em7 | Esus E";

    /// <summary>
    /// A bar is divided by its own number of entries: eight, a single rest, or two in the last bar,
    /// where A5 and G#5 follow Esus and E.
    /// </summary>
    private const string Glints = "E5 . . . . . B5 C6 | - | A5 . . . . . E5 . | - | F5 . . . . . C6 D6 | - | B5 . . . G5 . . . | A5 G#5";

    private const string Theme = """
        A4 .  .  E5 .  .  D5 C5 | B4 .  C5 .  G4 .  .  .  | A4 .  .  E5 .  .  F5 E5 | C5 .  .  .  .  .  -  -  |
        D5 .  .  A5 .  .  G5 F5 | E5 .  F5 .  C5 .  D5 .  | E5 .  .  B4 .  .  D5 .  | B4 .  .  .  G#4 . .  -
        """;

    private const string Climb = """
        A5 .  .  .  G5 .  E5 .  | D5 .  .  G5 .  .  B5 .  | C6 .  .  .  B5 .  A5 .  | E5 .  .  .  .  .  G5 .  |
        A5 .  .  F5 .  .  D5 .  | E5 .  .  A5 .  .  C6 .  | B5 .  .  .  D6 .  B5 .  | A5 .  .  .  G#5 . .  -
        """;

    private static readonly Player Lead = new(Instruments.SynthLead, 0.22f, 0.1f, 0.6f);
    private static readonly Player Bells = new(Instruments.Vibraphone, 0.3f, 0.35f, 0.8f);
    private static readonly Player Arpeggio = new(Instruments.SynthPluck, 0.17f, -0.5f, 0.5f);
    private static readonly Player Pad = new(Instruments.Pad, 0.09f, 0.3f, 0.6f);
    private static readonly Player Bass = new(Instruments.SynthBass, 0.33f, Room: 0);
    private static readonly Player Kick = new(Instruments.Kick, 0.55f, Room: 0);
    private static readonly Player Snare = new(Instruments.Snare, 0.65f, Room: 0.7f);
    private static readonly Player Hat = new(Instruments.Hat, 0.7f, 0.45f, 0.1f);
    private static readonly Player Cymbal = new(Instruments.Cymbal, 0.16f, -0.3f, 0.4f);

    public static void Write(Score score)
    {
        // Drums is left out here, as its four-beat kick would land on top of this two-beat one.
        Pulse(score.Section(Cruise)).Melody(Bells, Glints).Beat(Kick, "x - x -");
        Drums(Pulse(score.Section(Cruise))).Melody(Lead, Theme);
        Drums(Pulse(score.Section("Fmaj7 | G | Am | Am7 | Dm7 | Fmaj7 | G | Esus E"))).Melody(Lead, Climb)
            .Melody(Lead with { Gain = 0.1f }, Climb, -1);
    }

    private static Score Pulse(Score score) => score
        .Chords(Pad, "G3", "x | x | x | x | x | x | x | x x")
        .Figure(Arpeggio, "F3", "1 5 8 10 12 10 8 5 1 5 8 10 12 8 10 5")
        .Figure(Bass, "D2", "1 1 1 1 1 1 8 1")
        .Beat(Hat, "- x - x - x - x");

    /// <summary>
    /// The snare's fourth bar has sixteen steps, so its x marks at 5 and 13 still fall on beats 2
    /// and 4. The cymbal spells out eight bars to strike once a section.
    /// </summary>
    private static Score Drums(Score score) => score
        .Beat(Kick, "x x x x")
        .Beat(Snare, "- x - x | - x - x | - x - x | - - - - x - - - - - - - x - o o")
        .Beat(Cymbal, "x | - | - | - | - | - | - | -");
}
