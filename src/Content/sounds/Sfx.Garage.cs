using Forecourt.Engine.Audio;
using Forecourt.Engine.Audio.Synthesis;
using static Forecourt.Content.Sounds.Foley;
using static Forecourt.Engine.Audio.Synthesis.Oscillators;

namespace Forecourt.Content.Sounds;

// Engines, and the refit garage.
public static partial class Sfx
{
    /// <summary>An engine catches, flares and settles.</summary>
    public static AudioClip EngineStart { get; } = Track.Once(nameof(EngineStart), 2, Loud, t => t
        .InRoom(0.15f)
        .Add(
            0, Motor(2, Through((0, 28), (0.15f, 42), (0.45f, 135), (1.2f, 56), (2, 52))).Shape(Through((0, 0), (0.3f, 1), (1.3f, 0.5f)))));

    /// <summary>Two blips of the throttle.</summary>
    public static AudioClip EngineRev { get; } = Track.Once(nameof(EngineRev), 1.8f, Loud, t => t
        .InRoom(0.2f)
        .Add(0, Motor(1.8f, Through((0, 56), (0.22f, 150), (0.45f, 85), (0.8f, 225), (1.7f, 58)))
            .Shape(Through((0, 0), (0.15f, 0.8f), (0.45f, 0.55f), (0.8f, 1), (1.7f, 0.35f)))));

    /// <summary>Loops.</summary>
    public static AudioClip EngineIdle { get; } = Track.Loop(nameof(EngineIdle), 1, Soft, t => t
        .Bed(seconds => Motor(seconds, Wobble(56, 0.025f, 3)).Tremolo(14, 0.3f)));

    /// <summary>A car rolls in or away.</summary>
    public static AudioClip DriveBy { get; } = Track.Once(nameof(DriveBy), 1.2f, Clear, t => t
        .Add(0, Motor(1.2f, Through((0, 70), (0.5f, 140), (1.2f, 80))).Fade(0.4f, 0.7f))
        .Add(0, Rush(1.1f, 1400, 500), 0.7f));

    public static AudioClip Nitro { get; } = Track.Once(nameof(Nitro), 1.6f, Loud, t => t
        .InRoom(0.25f)
        .Add(0, Hiss(0.25f, 5000), 0.7f)
        .Add(0.1f, Thud(55, 0.12f))
        .Add(0.1f, Noise(1.4f).LowPass(Through((0, 500), (0.2f, 3200), (1.4f, 450)), 1.3f).Tremolo(31, 0.35f).Fade(0.04f, 1), 1.6f)
        .Add(0.1f, Motor(1.4f, Glide(110, 260, 1)).Fade(0.1f, 0.9f), 0.4f));

    /// <summary>A part is bolted on: a ratchet and a clunk.</summary>
    public static AudioClip PartFitted { get; } = Track.Once(nameof(PartFitted), 0.6f, Clear, t => t
        .InRoom(0.25f)
        .Rattle(0, 6, 0.032f, i => Clang(1300 + 50 * i, 0.006f), 0.4f)
        .Add(0.22f, Thud(120, 0.04f))
        .Add(0.22f, Clang(640, 0.035f), 0.25f));

    /// <summary>A rattle of the can and one puff of paint.</summary>
    public static AudioClip SprayPuff { get; } = Track.Once(nameof(SprayPuff), 0.6f, Soft, t => t
        .Rattle(0, 2, 0.07f, i => Clang(2100 + 200 * i, 0.008f), 0.3f)
        .Add(0.13f, Hiss(0.42f, 5200).LowPass(9000)));

    /// <summary>A decal is peeled off its backing and patted down.</summary>
    public static AudioClip Sticker { get; } = Track.Once(nameof(Sticker), 0.4f, Soft, t => t
        .Add(0, Rush(0.2f, 1200, 4200).Tremolo(110, 0.8f), 1.8f)
        .Add(0.2f, Thud(210, 0.02f), 0.6f));

    /// <summary>The suspension rises or sinks.</summary>
    public static AudioClip Hydraulics { get; } = Track.Once(nameof(Hydraulics), 0.6f, Soft, t => t
        .Add(0, Saw(0.35f, Glide(150, 230, 0.3f)).BandPass(700, 1.5f).Fade(0.03f, 0.1f))
        .Add(0.27f, Hiss(0.3f, 3600), 0.5f));

    /// <summary>A picture is taken.</summary>
    public static AudioClip Shutter { get; } = Track.Once(nameof(Shutter), 0.2f, Soft, t => t
        .Add(0, Tick(2800), 1.5f).Add(0.01f, Hiss(0.06f, 3000), 0.3f).Add(0.075f, Tick(1900), 1.5f));
}
