/*
 * Forms a verse, a bridge and a varied verse, eight bars each. Groove backs both verses, while the
 * bridge states its whole accompaniment in Write, so a change to Groove doesn't reach it. The
 * melodies are written against particular chords and have to change with them.
 */
using Forecourt.Engine.Audio.Synthesis;

namespace Forecourt.Content.Sounds.Tunes;

/// <summary>An easy groove in F major to work to: a vibraphone over an electric piano, with a woodblock for the tinkering.</summary>
internal static class WorkshopTune
{
    private const string Verse = "Fmaj7 | Dm7 | Gm7 | C7sus C7 | Am7 | D7 | Gm7 C7 | F6";

    /// <summary>
    /// The sixth bar has F#5 because its chord is D7; the F natural of the Dm7 in bar 2 would clash
    /// with it.
    /// </summary>
    private const string Theme = """
        -  -  A4 C5 E5 .  .  C5 | D5 .  .  A4 .  .  -  -  | -  -  Bb4 D5 F5 . .  D5 | G5 .  F5 .  E5 .  -  -  |
        -  -  C5 E5 G5 .  A5 G5 | F#5 . .  D5 .  .  A4 C5 | Bb4 . D5 F5 E5 .  G5 .  | F5 .  .  .  .  .  -  -
        """;

    /// <summary>
    /// The first two bars trace the turn from Bbmaj7 to Bbm6: D5, the major third, gives way to
    /// Db5, the minor one.
    /// </summary>
    private const string Bridge = """
        D5 .  F5 .  A5 .  .  .  | G5 .  F5 .  Db5 . .  .  | C5 .  E5 .  G5 .  .  .  | F5 .  E5 .  D5 .  .  -  |
        -  D5 F5 G5 Bb5 . A5 G5 | E5 .  .  G5 .  .  C5 .  | D5 .  F5 .  A5 .  F5 .  | G5 .  .  .  .  .  -  -
        """;

    private const string Variation = """
        -  A5 -  G5 A5 .  E5 C5 | -  F5 -  E5 F5 .  D5 A4 | -  -  Bb4 D5 F5 . A5 Bb5 | C6 . G5 .  Bb5 . -  -  |
        -  A5 -  G5 A5 .  E5 C5 | D5 F#5 A5 C6 . .  A5 .  | Bb5 . G5 D5 E5 .  C5 .   | F5 . .  .  -  -  -  -
        """;

    private static readonly Player Vibes = new(Instruments.Vibraphone, 0.46f, 0.2f, 0.4f);
    /// <summary>
    /// Sounds the Whistle instrument despite its name, just as Guitar below sounds the Ukulele.
    /// </summary>
    private static readonly Player Flute = new(Instruments.Whistle, 0.33f, 0.1f, 0.45f);
    private static readonly Player Piano = new(Instruments.ElectricPiano, 0.15f, -0.35f, 0.3f);
    private static readonly Player Guitar = new(Instruments.Ukulele, 0.3f, 0.55f);
    private static readonly Player Bass = new(Instruments.RoundBass, 0.44f, Room: 0);
    private static readonly Player Kick = new(Instruments.Kick, 0.48f, Room: 0);
    private static readonly Player Snare = new(Instruments.Snare, 0.55f);
    private static readonly Player Hat = new(Instruments.Hat, 0.7f, 0.4f, 0.1f);
    private static readonly Player Block = new(Instruments.Woodblock, 0.14f, -0.6f, 0.3f);

    public static void Write(Score score)
    {
        Groove(score.Section(Verse)).Melody(Vibes, Theme);

        score.Section("Bbmaj7 | Bbm6 | Am7 | Dm7 | Gm7 | Am7 | Bbmaj7 | C7sus C7")
            .Melody(Flute, Bridge)
            .Chords(Piano, "A3", "x . . . x . . o")
            .Figure(Guitar, "F3", "- 5 8 5 10 - 8 5")
            .Figure(Bass, "F2", "1 . . 1 v . . -")
            .Beat(Kick, "x - - o - - - -")
            .Beat(Block, "- x - x")
            .Beat(Hat, "x o x o x o x o");

        // The guitar is added here and not in Groove, which keeps it out of the first verse.
        Groove(score.Section(Verse)).Melody(Vibes, Variation).Figure(Guitar, "F3", "- 8 - - - 5 8 -");
    }

    /// <summary>
    /// The woodblock is silent in the odd bars, each written as a single rest, and answers late in
    /// the even ones. In the bass, the 8 on step 5 of the second bar brings the root back as C7
    /// enters in bar 4.
    /// </summary>
    private static Score Groove(Score score) => score
        .Chords(Piano, "A3", "x . . o - - x - | - - x . - o . -")
        .Figure(Bass, "F2", "1 . - 1 - v 1 - | 1 . - 5 8 - 5 3")
        .Beat(Kick, "x - - o - x - - | x - - - x - - -")
        .Beat(Snare, "- x - x")
        .Beat(Hat, "x o x o x o x o")
        .Beat(Block, "- | - - - - - x - o | - | - - - x - o x o");
}
