/*
 * Synthesises one note per call: oscillators, noise or struck partials are layered, then filtered,
 * decayed and faded into a Signal. The public methods share the parameters hertz and seconds, so
 * the tracks can hand any of them to Run or Chord by name, while single hits are called directly.
 * No state is kept between calls. Sustained voices take their length from seconds, often with a
 * tail added, whereas the drums ignore both arguments. Several voices bend their pitch through the
 * private Vibrato, whose depth grows over the first 0.35 s.
 */
using Forecourt.Engine.Audio.Synthesis;
using static Forecourt.Engine.Audio.Synthesis.Oscillators;

namespace Forecourt.Content.Sounds;

/// <summary>The band that plays the tunes and the jingles. Each method is an <see cref="Instrument"/>.</summary>
internal static class Instruments
{
    /// <summary>
    /// The length is fixed at 0.8 s whatever seconds says, so callers may pass 0.
    /// </summary>
    public static Signal Marimba(float hertz, float seconds) =>
        Struck(0.8f, hertz, (1, 1, 0.2f), (2, 0.1f, 0.1f), (4, 0.3f, 0.04f), (9.2f, 0.06f, 0.012f));

    /// <summary>
    /// Rings 0.5 s past the written note, and the 0.45 s fade-out fits inside that tail: a 0.07 s
    /// note lasts 0.57 s.
    /// </summary>
    public static Signal Vibraphone(float hertz, float seconds) =>
        Struck(seconds + 0.5f, hertz, (1, 1, 0.8f), (4, 0.22f, 0.16f), (10, 0.04f, 0.03f)).Tremolo(5, 0.3f).Fade(0.002f, 0.45f);

    public static Signal Bell(float hertz, float seconds) =>
        Struck(seconds + 0.7f, hertz, (1, 1, 0.3f), (2, 0.25f, 0.2f), (3, 0.12f, 0.1f), (5.4f, 0.08f, 0.04f));

    public static Signal ElectricPiano(float hertz, float seconds) =>
        Fm(seconds + 0.15f, hertz, 1, Settle(1.9f, 0.5f, 0.2f)).Decay(1).Plus(Sine(0.1f, hertz * 7).Decay(0.02f), 0.06f)
            .Fade(0.002f, 0.18f);

    public static Signal Organ(float hertz, float seconds) =>
        Sine(seconds, hertz).Plus(Sine(seconds, hertz * 2), 0.55f).Plus(Sine(seconds, hertz * 3), 0.3f)
            .Plus(Sine(seconds, hertz * 4), 0.12f)
            .Tremolo(6.2f, 0.22f).Fade(0.012f, 0.07f);

    /// <summary>
    /// The cutoff follows the pitch, so high and low notes keep a similar tone: at 440 Hz it drops
    /// from 3960 towards 704 Hz.
    /// </summary>
    public static Signal Ukulele(float hertz, float seconds) =>
        Saw(seconds + 0.1f, hertz).LowPass(Settle(hertz * 9, hertz * 1.6f, 0.045f)).Decay(0.2f).Fade(0.003f, 0.1f);

    public static Signal Twang(float hertz, float seconds) =>
        Saw(seconds + 0.2f, Vibrato(hertz, 0.005f)).Plus(Square(seconds + 0.2f, hertz * 1.002f), 0.5f)
            .LowPass(Settle(hertz * 9, hertz * 2.2f, 0.09f), 1.3f).Decay(0.55f).Drive(1.2f).Fade(0.003f, 0.22f);

    /// <summary>
    /// Both sines take the same vibrato depth, which keeps the overtone exactly an octave up as the
    /// pitch sways.
    /// </summary>
    public static Signal Whistle(float hertz, float seconds) =>
        Sine(seconds + 0.04f, Vibrato(hertz, 0.008f)).Plus(Sine(seconds + 0.04f, Vibrato(hertz * 2, 0.008f)), 0.12f)
            .Plus(Noise(seconds + 0.04f).BandPass(hertz * 2, 5), 0.15f).Fade(0.035f, 0.09f);

    /// <summary>
    /// The filters stay put while the pitch moves, so the tone colour changes from note to note.
    /// </summary>
    public static Signal Harmonica(float hertz, float seconds) =>
        Square(seconds, Vibrato(hertz, 0.007f)).Plus(Saw(seconds, hertz * 1.003f), 0.6f).BandPass(1300, 0.9f).LowPass(3200)
            .Fade(0.04f, 0.08f);

    /// <summary>
    /// At 440 Hz the cutoff opens from 660 to 2640 Hz in 0.05 s, then sinks to 1540 Hz by 0.5 s;
    /// short notes end before it gets there.
    /// </summary>
    public static Signal Brass(float hertz, float seconds) =>
        Saw(seconds + 0.08f, Vibrato(hertz, 0.005f)).Plus(Saw(seconds + 0.08f, hertz * 1.005f), 0.6f)
            .LowPass(Through((0, hertz * 1.5f), (0.05f, hertz * 6), (0.5f, hertz * 3.5f))).Fade(0.015f, 0.1f);

    /// <summary>
    /// The saws sit 0.4% either side of the pitch and beat slowly: 249 against 251 Hz for a 250 Hz
    /// note. Below 0.5 s the two fades add up to more than the note's length.
    /// </summary>
    public static Signal Pad(float hertz, float seconds) =>
        Saw(seconds + 0.4f, hertz * 0.996f).Plus(Saw(seconds + 0.4f, hertz * 1.004f)).LowPass(Wobble(1100, 0.3f, 0.4f)).Fade(0.3f, 0.6f);

    /// <summary>
    /// A 0.1 s note lasts 0.22 s, so its vibrato reaches only about 63% of full depth.
    /// </summary>
    public static Signal SynthLead(float hertz, float seconds) =>
        Square(seconds + 0.12f, Vibrato(hertz, 0.006f)).Plus(Saw(seconds + 0.12f, hertz * 1.005f), 0.6f)
            .LowPass(Settle(3400, 1700, 0.2f)).Decay(1.6f).Fade(0.012f, 0.16f);

    public static Signal SynthPluck(float hertz, float seconds) =>
        Square(0.3f, hertz).LowPass(Settle(3600, 600, 0.05f), 1.6f).Decay(0.1f).Fade(0.002f, 0.1f);

    /// <summary>Has enough overtones to be heard on a laptop's speakers.</summary>
    public static Signal RoundBass(float hertz, float seconds) =>
        Sine(seconds, hertz).Plus(Saw(seconds, hertz).LowPass(Settle(1100, 380, 0.08f)), -0.7f).Decay(0.7f).Fade(0.005f, 0.06f);

    public static Signal SynthBass(float hertz, float seconds) =>
        Saw(seconds, hertz).LowPass(Settle(1300, 260, 0.07f), 1.4f).Plus(Sine(seconds, hertz), -0.5f).Fade(0.004f, 0.06f);

    public static Signal Kick(float hertz, float seconds) => Sine(0.28f, Settle(150, 50, 0.025f)).Decay(0.075f).Fade(0.001f, 0.08f);

    public static Signal Snare(float hertz, float seconds) =>
        Noise(0.25f).BandPass(2600, 0.6f).Decay(0.05f).Plus(Sine(0.15f, Settle(260, 185, 0.01f)).Decay(0.03f), 0.5f);

    public static Signal Brush(float hertz, float seconds) => Noise(0.25f, 2).BandPass(3400, 0.7f).Decay(0.06f).Fade(0.008f, 0.08f);

    public static Signal Hat(float hertz, float seconds) => Noise(0.1f, 3).BandPass(8500, 1.5f).Decay(0.018f);

    public static Signal Shaker(float hertz, float seconds) => Noise(0.09f, 4).BandPass(6500, 1.6f).Fade(0.015f, 0.07f);

    /// <summary>
    /// Always sounds at 880 Hz, with a weaker partial at 2288 Hz.
    /// </summary>
    public static Signal Woodblock(float hertz, float seconds) => Struck(0.12f, 880, (1, 1, 0.016f), (2.6f, 0.4f, 0.007f));

    public static Signal Cymbal(float hertz, float seconds) => Noise(1.4f, 5).BandPass(7000, 0.9f).Decay(0.35f).Fade(0.004f, 0.5f);

    /// <summary>As a player does it: the note starts true, and the vibrato grows.</summary>
    private static Contour Vibrato(float hertz, float depth) =>
        t => hertz * (1 + depth * MathF.Min(1, t / 0.35f) * MathF.Sin(MathF.Tau * 5.4f * t));
}
