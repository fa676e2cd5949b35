using Forecourt.Engine.Audio.Synthesis;
using static Forecourt.Engine.Audio.Synthesis.Oscillators;

namespace Forecourt.Content.Sounds;

/// <summary>The small noises that effects are put together from.</summary>
internal static class Foley
{
    public static Signal Tick(float hertz) => Noise(0.04f, (int)hertz).BandPass(hertz, 4).Decay(0.005f).Plus(Ping(hertz, 0.004f), 0.3f);

    public static Signal Ping(float hertz, float decay) => Struck(decay * 7, hertz, (1, 1, decay));

    /// <summary>Overdriven a little, since small speakers give only its overtones.</summary>
    public static Signal Thud(float hertz, float decay = 0.06f) =>
        Sine(decay * 6, Settle(hertz * 2.4f, hertz, 0.018f)).Plus(Noise(0.1f).LowPass(hertz * 9).Decay(0.018f), 1.5f).Decay(decay).Drive(2);

    /// <summary>Struck metal. Its partials are far from harmonic, so it has no clear note.</summary>
    public static Signal Clang(float hertz, float decay) =>
        Struck(
            decay * 6,
            hertz,
            (1, 1, decay), (1.59f, 0.8f, decay * 0.8f), (2.31f, 0.7f, decay * 0.6f), (3.47f, 0.5f, decay * 0.45f),
            (5.12f, 0.3f, decay * 0.3f));

    public static Signal Clink(float hertz) => Struck(0.4f, hertz, (1, 1, 0.07f), (1.51f, 0.45f, 0.05f), (2.44f, 0.25f, 0.025f));

    public static Signal Bubble(float hertz, float seconds = 0.06f) =>
        Sine(seconds, Glide(hertz, hertz * 1.9f, seconds)).Decay(seconds / 2.5f).Fade(0.003f, seconds / 3);

    public static Signal Rush(float seconds, float fromHertz, float toHertz) =>
        Noise(seconds).BandPass(Glide(fromHertz, toHertz, seconds), 1.6f).LowPass(6000).Fade(seconds * 0.45f, seconds * 0.55f);

    public static Signal Hiss(float seconds, float hertz) => Noise(seconds, 6).BandPass(hertz, 0.9f).Fade(0.015f, seconds * 0.85f);

    /// <summary>An engine firing so many times a second. The half-speed saw is the uneven beat of its cylinders.</summary>
    public static Signal Motor(float seconds, Contour firing) =>
        Saw(seconds, firing)
            .Plus(Saw(seconds, t => firing(t) / 2), 0.6f)
            .Plus(Square(seconds, t => firing(t) * 1.5f), 0.25f)
            .Plus(Noise(seconds, 7).LowPass(900), 1.2f)
            .Drive(1.8f)
            .LowPass(t => 260 + firing(t) * 9, 1.2f)
            .HighPass(45);

    public static Signal Honk(float seconds, float hertz) =>
        Saw(seconds, hertz).Plus(Saw(seconds, hertz * 1.26f)).Drive(1.5f).BandPass(hertz * 2.6f, 1.1f).LowPass(3000).Fade(0.012f, 0.04f);

    /// <summary>Plays blank-separated notes one after another, <paramref name="step"/> seconds apart.</summary>
    public static Track Run(this Track track, float time, float step, Instrument instrument, string notes, float gain = 1)
    {
        foreach (string note in notes.Split(' '))
        {
            track.Add(time, instrument(Pitch.Hertz(note), step), gain);
            time += step;
        }

        return track;
    }

    /// <summary>Plays blank-separated notes together.</summary>
    public static Track Chord(this Track track, float time, float seconds, Instrument instrument, string notes, float gain = 1)
    {
        foreach (string note in notes.Split(' '))
        {
            track.Add(time, instrument(Pitch.Hertz(note), seconds), gain);
        }

        return track;
    }

    /// <summary>High twinkles, on a pentatonic scale so that they fit every jingle.</summary>
    public static Track Glitter(this Track track, float from, float to, float gain)
    {
        int[] keys = [96, 98, 100, 103, 105, 108];
        return track.Scatter((int)((to - from) * 22), from, to, gain, r => Ping(Pitch.Hertz(keys[(int)(r * keys.Length)]), 0.06f));
    }

    /// <summary>The same noise at a steady pace: a ratchet, a wheel of figures.</summary>
    public static Track Rattle(this Track track, float time, int count, float step, Func<int, Signal> noise, float gain = 1)
    {
        for (int i = 0; i < count; i++)
        {
            track.Add(time + i * step, noise(i), gain);
        }

        return track;
    }

    public static Track InRoom(this Track track, float room)
    {
        track.Room = room;
        return track;
    }
}
