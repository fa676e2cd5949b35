using Forecourt.Engine.Audio;
using Forecourt.Engine.Audio.Synthesis;
using static Forecourt.Content.Sounds.Foley;
using static Forecourt.Engine.Audio.Synthesis.Oscillators;

namespace Forecourt.Content.Sounds;

// The tools of the repair room, in the order of the steps.
public static partial class Sfx
{
    /// <summary>The hammer hits the crumpled front.</summary>
    public static AudioClip HeadKnock { get; } = Track.Once(nameof(HeadKnock), 0.7f, Loud, t => t
        .InRoom(0.25f).Add(0, Thud(110, 0.045f)).Add(0, Clang(340, 0.075f), 0.55f).Add(0, Tick(2600), 1.5f));

    /// <summary>The old front drops off and clatters on the floor.</summary>
    public static AudioClip HeadFall { get; } = Track.Once(nameof(HeadFall), 1.3f, Loud, t => t
        .InRoom(0.35f)
        .Add(0, Thud(70, 0.1f))
        .Add(0, Clang(190, 0.13f), 0.5f)
        .Add(0, Hiss(0.3f, 1600), 0.7f)
        .Add(0.24f, Clang(245, 0.08f), 0.35f)
        .Scatter(8, 0.1f, 0.8f, 0.25f, r => Clang(500 + 1300 * r, 0.03f)));

    /// <summary>A new part snaps home.</summary>
    public static AudioClip HeadInstall { get; } = Track.Once(nameof(HeadInstall), 0.55f, Loud, t => t
        .InRoom(0.2f)
        .Add(0, Tick(1900), 2)
        .Add(0.07f, Thud(105, 0.05f))
        .Add(0.07f, Clang(720, 0.03f), 0.35f));

    public static AudioClip GlassBreak { get; } = Track.Once(nameof(GlassBreak), 1, Clear, t => t
        .InRoom(0.3f)
        .Add(0, Thud(200, 0.02f), 0.7f)
        .Add(0, Noise(0.4f).BandPass(4500, 0.7f).Decay(0.06f), 1.4f)
        .Scatter(26, 0, 0.6f, 0.3f, r => Clang(2300 + 2000 * r, 0.03f).LowPass(9000)));

    /// <summary>Loops. Foam sputters out, and its bubbles burst.</summary>
    public static AudioClip Foam { get; } = Track.Loop(nameof(Foam), 1.5f, Soft, t => t
        .Bed(seconds => Noise(seconds).BandPass(Wobble(1700, 0.2f, 6), 1.1f).LowPass(4200).Tremolo(26, 0.45f))
        .Bed(seconds => Noise(seconds, 2).LowPass(380).HighPass(90), 1.1f)
        .Scatter(48, 0, 1.5f, 0.2f, r => Bubble(900 + 1700 * r, 0.022f)));

    /// <summary>Loops. A jet of water drums on the panels.</summary>
    public static AudioClip Water { get; } = Track.Loop(nameof(Water), 1.5f, Soft, t => t
        .Bed(seconds => Noise(seconds).BandPass(3000, 0.55f).LowPass(7000), 0.7f, -0.4f)
        .Bed(seconds => Noise(seconds, 2).BandPass(Wobble(950, 0.25f, 4), 0.9f), 1, 0.4f)
        .Bed(seconds => Saw(seconds, 96).LowPass(300), 0.07f)
        .Scatter(70, 0, 1.5f, 0.22f, r => Bubble(600 + 1500 * r, 0.03f)));

    /// <summary>A dent springs out of a panel.</summary>
    public static AudioClip DentPop { get; } = Track.Once(nameof(DentPop), 0.6f, Loud, t => t
        .InRoom(0.25f)
        .Add(0, Sine(0.35f, Settle(120, 250, 0.035f)).Decay(0.08f))
        .Add(0, Clang(430, 0.05f), 0.35f));

    /// <summary>Loops. A panel groans as it is pulled straight.</summary>
    public static AudioClip MetalCreak { get; } = Track.Loop(nameof(MetalCreak), 1, Faint, t => t
        .Bed(seconds => Saw(seconds, Wobble(42, 0.3f, 2)).BandPass(Wobble(640, 0.12f, 1), 9))
        .Bed(seconds => Saw(seconds, Wobble(42, 0.3f, 2)).BandPass(1480, 12), 0.9f));

    /// <summary>The rust torch lights.</summary>
    public static AudioClip RustStart { get; } = Track.Once(nameof(RustStart), 0.5f, Clear, t => t
        .Rattle(0, 2, 0.04f, _ => Tick(3200), 1.5f)
        .Add(0.05f, Noise(0.42f).LowPass(Through((0, 250), (0.1f, 1700), (0.4f, 600)), 1.4f).Fade(0.04f, 0.32f), 2));

    /// <summary>Loops. The torch roars, and rust crackles off.</summary>
    public static AudioClip Rusting { get; } = Track.Loop(nameof(Rusting), 1.5f, Soft, t => t
        .Bed(seconds => Noise(seconds).LowPass(650, 1.2f).HighPass(70).Tremolo(14, 0.25f), 2)
        .Bed(seconds => Noise(seconds, 2).BandPass(2600, 2), 0.35f)
        .Scatter(40, 0, 1.5f, 1.1f, r => Tick(2000 + 4000 * r)));

    /// <summary>Loops. The fine, even hiss of a spray gun over its compressor.</summary>
    public static AudioClip Painting { get; } = Track.Loop(nameof(Painting), 1.5f, Soft * 0.7f, t => t
        .Bed(seconds => Noise(seconds).BandPass(5200, 1.3f).LowPass(9000), 1, -0.3f)
        .Bed(seconds => Noise(seconds, 2).BandPass(3400, 2.2f), 0.7f, 0.3f)
        .Bed(seconds => Saw(seconds, 60).LowPass(260).Tremolo(12, 0.6f), 0.1f));

    /// <summary>Loops. An impact wrench whines and hammers.</summary>
    public static AudioClip Drill { get; } = Track.Loop(nameof(Drill), 1, Soft, t => t
        .Bed(seconds => Saw(seconds, Wobble(520, 0.012f, 7)).Plus(Square(seconds, 260), 0.4f).BandPass(1500, 1.1f).LowPass(4500), 0.6f)
        .Bed(seconds => Noise(seconds).BandPass(4200, 1.5f), 0.25f)
        .Rattle(0, 26, 1 / 26f, i => Clang(760 + 25 * (i % 3), 0.007f), 0.4f));

    /// <summary>A wheel or another heavy rubber thing bounces on the floor.</summary>
    public static AudioClip WheelDrop { get; } = Track.Once(nameof(WheelDrop), 0.8f, Clear, t => t
        .InRoom(0.2f).Add(0, Thud(88, 0.07f)).Add(0.24f, Thud(98, 0.05f), 0.5f).Add(0.4f, Thud(108, 0.04f), 0.25f));

    /// <summary>Loops. A cap or a filter is twisted.</summary>
    public static AudioClip CapTwist { get; } = Track.Loop(nameof(CapTwist), 0.6f, Faint, t => t
        .Rattle(0, 8, 0.075f, i => Tick(1250 + 130 * (i % 4)).Plus(Ping(430, 0.006f), 0.3f))
        .Bed(seconds => Noise(seconds).BandPass(900, 2.5f), 0.1f));

    /// <summary>Loops. A liquid glugs out of its bottle.</summary>
    public static AudioClip Pour { get; } = Track.Loop(nameof(Pour), 1.4f, Soft, t => t
        .InRoom(0.1f)
        .Rattle(0, 8, 0.175f, i => Bubble(190 + 22 * (i * 3 % 5), 0.13f))
        .Bed(seconds => Noise(seconds).BandPass(Wobble(1150, 0.25f, 5), 2.5f), 0.45f)
        .Scatter(36, 0, 1.4f, 0.22f, r => Bubble(550 + 900 * r, 0.04f)));

    /// <summary>The clips of the filter box spring open.</summary>
    public static AudioClip FilterOpen { get; } = Track.Once(nameof(FilterOpen), 0.5f, Clear, t => t
        .InRoom(0.15f)
        .Rattle(0, 2, 0.09f, i => Tick(1700 + 500 * i).Plus(Ping(520, 0.005f), 0.5f), 1.5f)
        .Add(0.15f, Bubble(210, 0.1f), 0.5f)
        .Add(0.15f, Hiss(0.25f, 1500), 0.3f));

    /// <summary>A filter slides into or out of its seat.</summary>
    public static AudioClip FilterSlide { get; } = Track.Once(nameof(FilterSlide), 0.5f, Clear, t => t
        .Add(0, Rush(0.26f, 700, 2000).Tremolo(60, 0.5f), 1.6f)
        .Add(0.22f, Thud(190, 0.025f), 0.7f));

    /// <summary>Loops; also good once, as a zap. Current buzzes and sparks.</summary>
    public static AudioClip Battery { get; } = Track.Loop(nameof(Battery), 0.8f, Soft * 0.8f, t => t
        .Bed(seconds => Saw(seconds, 100).Drive(3).BandPass(Wobble(900, 0.35f, 5), 1.4f).LowPass(4000))
        .Bed(seconds => Sine(seconds, Wobble(800, 0.03f, 10)), 0.08f)
        .Scatter(16, 0, 0.8f, 1.6f, r => Tick(3000 + 3500 * r)));

    /// <summary>Loops. The starter turns the engine over.</summary>
    public static AudioClip Ignition { get; } = Track.Loop(nameof(Ignition), 1, Clear * 0.8f, t => t
        .Bed(seconds => Saw(seconds, Wobble(290, 0.16f, 6)).BandPass(1100, 1.3f).LowPass(3500).Tremolo(6, 0.55f), 0.8f)
        .Bed(seconds => Motor(seconds, Wobble(36, 0.2f, 6)).Tremolo(6, 0.8f), 0.6f)
        .Rattle(0, 6, 1 / 6f, _ => Thud(75, 0.025f), 0.4f));

    /// <summary>One repair step is done.</summary>
    public static AudioClip StepDone { get; } = Track.Once(nameof(StepDone), 1.1f, Clear, t => t
        .InRoom(0.35f).Run(0, 0.085f, Instruments.Bell, "C6 F6 A6").Add(0, Instruments.Marimba(Pitch.Hertz("F4"), 0), 0.6f));

    /// <summary>The whole car is done, and gleams.</summary>
    public static AudioClip RepairComplete { get; } = Track.Once(nameof(RepairComplete), 3, Loud, t => t
        .InRoom(0.4f)
        .Run(0, 0.06f, Instruments.Vibraphone, "F4 A4 C5 F5 A5 C6", 0.7f)
        .Chord(0.4f, 0.18f, Instruments.Brass, "Bb3 F4 D5", 0.5f)
        .Chord(0.68f, 0.18f, Instruments.Brass, "C4 G4 E5", 0.5f)
        .Chord(0.96f, 1, Instruments.Brass, "F3 C4 A4 F5", 0.5f)
        .Add(0.96f, Thud(60, 0.14f))
        .Add(0.96f, Instruments.Cymbal(0, 0), 0.6f)
        .Glitter(1, 2.3f, 0.4f));
}
