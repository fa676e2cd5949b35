using Forecourt.Engine.Audio;
using Forecourt.Engine.Audio.Synthesis;
using static Forecourt.Content.Sounds.Foley;
using static Forecourt.Engine.Audio.Synthesis.Oscillators;

namespace Forecourt.Content.Sounds;

// Buying a car, and having it appraised.
public static partial class Sfx
{
    /// <summary>The scanner sweeps over a car and beeps.</summary>
    public static AudioClip Scanner { get; } = Track.Once(nameof(Scanner), 1.9f, Soft, t => t
        .InRoom(0.3f)
        .Add(0, Sine(1.4f, Through((0, 420), (0.7f, 1150), (1.4f, 520))).Tremolo(19, 0.7f).Fade(0.1f, 0.25f), 0.7f)
        .Add(0, Saw(1.4f, 110).BandPass(Through((0, 500), (0.7f, 2600), (1.4f, 700)), 5).Fade(0.1f, 0.25f), 1.4f)
        .Rattle(1.42f, 2, 0.1f, i => Ping(1568 + 525 * i, 0.04f), 0.9f));

    /// <summary>The inspection lists a fault.</summary>
    public static AudioClip FaultFound { get; } = Track.Once(nameof(FaultFound), 0.25f, Soft, t => t
        .Rattle(0, 2, 0.07f, i => Square(0.09f, 660 - 136 * i).LowPass(1800).Decay(0.04f).Fade(0.003f, 0.03f)));

    /// <summary>A rubber stamp comes down on paper.</summary>
    public static AudioClip Stamp { get; } = Track.Once(nameof(Stamp), 0.45f, Loud, t => t
        .InRoom(0.15f)
        .Add(0, Thud(95, 0.055f))
        .Add(0, Noise(0.12f).BandPass(1100, 0.8f).Decay(0.02f), 1.8f)
        .Add(0.11f, Tick(700), 0.9f));

    /// <summary>The seller comes down in price.</summary>
    public static AudioClip HaggleWon { get; } = Track.Once(nameof(HaggleWon), 0.9f, Clear, t => t
        .InRoom(0.25f).Run(0, 0.07f, Instruments.Vibraphone, "G5 B5 D6").Add(0.21f, Clink(2349), 0.8f));

    public static AudioClip HaggleLost { get; } = Track.Once(nameof(HaggleLost), 0.8f, Clear, t => t
        .InRoom(0.2f).Run(0, 0.2f, Instruments.Twang, "Bb3 E3"));

    /// <summary>The car is a lemon: a muted trombone sinks.</summary>
    public static AudioClip Lemon { get; } = Track.Once(nameof(Lemon), 1.9f, Clear, t => t
        .InRoom(0.2f)
        .Rattle(0, 2, 0.32f, i => MutedHorn(0.3f, _ => 233 - 13 * i))
        .Add(0.64f, MutedHorn(0.95f, time => Glide(208, 185, 0.95f)(time) * Wobble(1, 0.02f, 6)(time))));

    public static AudioClip CarDoor { get; } = Track.Once(nameof(CarDoor), 0.4f, Clear, t => t
        .Add(0, Tick(1400), 1.2f)
        .Add(0.025f, Thud(90, 0.05f))
        .Add(0.025f, Clang(310, 0.025f), 0.2f));

    /// <summary>Loops. The wheels of the price counter spin.</summary>
    public static AudioClip PriceRoll { get; } = Track.Loop(nameof(PriceRoll), 0.4f, Faint, t => t
        .Rattle(0, 10, 0.04f, i => Tick(i % 2 == 0 ? 2100 : 1600).Plus(Ping(700, 0.005f), 0.3f)));

    /// <summary>A wheel of the price counter stops.</summary>
    public static AudioClip PriceStop { get; } = Track.Once(nameof(PriceStop), 0.5f, Soft, t => t
        .InRoom(0.15f).Add(0, Thud(220, 0.02f), 0.7f).Add(0.005f, Clink(1568)));

    private static Signal MutedHorn(float seconds, Contour hertz) =>
        Saw(seconds, hertz).LowPass(Through((0, 350), (0.12f, 1300), (seconds, 400)), 3).Fade(0.02f, seconds / 4);
}
