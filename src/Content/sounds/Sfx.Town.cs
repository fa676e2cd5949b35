using Forecourt.Engine.Audio;
using Forecourt.Engine.Audio.Synthesis;
using static Forecourt.Content.Sounds.Foley;
using static Forecourt.Engine.Audio.Synthesis.Oscillators;

namespace Forecourt.Content.Sounds;

// The town and its showrooms.
public static partial class Sfx
{
    /// <summary>A car is set down on its slot, and its locks chirp.</summary>
    public static AudioClip CarPlaced { get; } = Track.Once(nameof(CarPlaced), 0.7f, Clear, t => t
        .InRoom(0.15f)
        .Add(0, Thud(80, 0.07f))
        .Add(0, Hiss(0.22f, 1800), 0.25f)
        .Rattle(0.24f, 2, 0.13f, _ => Square(0.07f, Glide(1500, 1900, 0.03f)).LowPass(3500).Fade(0.005f, 0.02f), 0.2f));

    /// <summary>Building work begins: hammers and a saw.</summary>
    public static AudioClip Construction { get; } = Track.Once(nameof(Construction), 1.7f, Clear, t => t
        .InRoom(0.25f)
        .Rattle(0, 3, 0.19f, i => Thud(170, 0.035f).Plus(Clang(1150 + 60 * i, 0.025f), 0.35f))
        .Rattle(0.62f, 4, 0.17f, i => Rush(0.17f, i % 2 == 0 ? 1300 : 2400, 1800).Tremolo(85, 0.8f), 1.8f)
        .Add(1.33f, Thud(150, 0.04f).Plus(Clang(1300, 0.03f), 0.35f)));

    /// <summary>A showroom opens: a party popper and a flourish.</summary>
    public static AudioClip GrandOpening { get; } = Track.Once(nameof(GrandOpening), 1.9f, Loud, t => t
        .InRoom(0.35f)
        .Add(0, Thud(140, 0.03f), 1.5f)
        .Add(0, Hiss(0.4f, 3500), 0.8f)
        .Rattle(0.12f, 2, 0.12f, _ => Instruments.Brass(Pitch.Hertz("G4"), 0.05f))
        .Chord(0.36f, 0.65f, Instruments.Brass, "E4 G4 C5 E5", 0.55f)
        .Glitter(0.4f, 1.3f, 0.4f));

    /// <summary>The crank of the coin machine, and its payout.</summary>
    public static AudioClip CoinMachine { get; } = Track.Once(nameof(CoinMachine), 0.7f, Soft, t => t
        .Rattle(0, 3, 0.03f, i => Tick(1100 + 250 * i), 2.5f)
        .Scatter(5, 0.08f, 0.35f, 1, r => Clink(1800 + 1100 * r)));

    public static AudioClip BusHorn { get; } = Track.Once(nameof(BusHorn), 0.9f, Clear, t => t
        .InRoom(0.25f).Add(0, Honk(0.14f, 262)).Add(0.2f, Honk(0.36f, 262)));

    /// <summary>Air brakes, and the doors folding open.</summary>
    public static AudioClip BusDoors { get; } = Track.Once(nameof(BusDoors), 0.9f, Soft, t => t
        .Add(0, Hiss(0.55f, 3800))
        .Add(0.48f, Thud(130, 0.04f), 0.45f));

    /// <summary>Loops.</summary>
    public static AudioClip BusEngine { get; } = Track.Loop(nameof(BusEngine), 1, Soft, t => t
        .Bed(seconds => Motor(seconds, Wobble(44, 0.02f, 2)))
        .Rattle(0, 22, 1 / 22f, i => Tick(1300 + 90 * (i % 3)), 0.5f));

    public static AudioClip CarHorn { get; } = Track.Once(nameof(CarHorn), 0.6f, Clear, t => t
        .InRoom(0.2f).Add(0, Honk(0.1f, 415)).Add(0.15f, Honk(0.2f, 415)));

    /// <summary>The bell over a showroom's door.</summary>
    public static AudioClip DoorChime { get; } = Track.Once(nameof(DoorChime), 1.2f, Faint, t => t
        .InRoom(0.35f).Run(0, 0.22f, Instruments.Vibraphone, "E6 C6"));
}
