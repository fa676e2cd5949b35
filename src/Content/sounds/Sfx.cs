using Forecourt.Engine.Audio;
using Forecourt.Engine.Audio.Synthesis;
using static Forecourt.Content.Sounds.Foley;
using static Forecourt.Engine.Audio.Synthesis.Oscillators;

namespace Forecourt.Content.Sounds;

/// <summary>Every sound effect of the game. Those that say "Loops" are for <c>PlayLoopSFX</c>.</summary>
public static partial class Sfx
{
    // How loud a clip is made: see Meter.Loudness. Whatever is heard many times a minute is Faint or Soft.
    private const float Faint = 0.07f;
    private const float Soft = 0.1f;
    private const float Clear = 0.16f;
    private const float Loud = 0.22f;

    public static AudioClip Click { get; } = Track.Once(nameof(Click), 0.12f, Soft, t => t
        .Add(0, Sine(0.1f, Settle(520, 880, 0.012f)).Decay(0.02f))
        .Add(0, Tick(2400), 0.5f));

    /// <summary>A tab, a swatch or a card is picked.</summary>
    public static AudioClip Select { get; } = Track.Once(nameof(Select), 0.2f, Soft, t => t
        .Add(0, Ping(784, 0.018f))
        .Add(0.045f, Ping(1175, 0.025f)));

    /// <summary>Something small appears: a bubble, a badge, a star.</summary>
    public static AudioClip Pop { get; } = Track.Once(nameof(Pop), 0.14f, Soft, t => t.Add(0, Bubble(420, 0.09f)));

    /// <summary>A panel, the curtain or the camera sweeps past.</summary>
    public static AudioClip Whoosh { get; } = Track.Once(nameof(Whoosh), 0.45f, Soft, t => t.Add(0, Rush(0.4f, 350, 2600)));

    /// <summary>Not allowed, or not affordable.</summary>
    public static AudioClip Denied { get; } = Track.Once(nameof(Denied), 0.36f, Soft, t => t
        .Add(0, Square(0.1f, 233).LowPass(900).Fade(0.005f, 0.03f))
        .Add(0.12f, Square(0.18f, 175).LowPass(750).Fade(0.005f, 0.09f)));

    public static AudioClip Notice { get; } = Track.Once(nameof(Notice), 0.7f, Soft, t => t
        .InRoom(0.2f).Run(0, 0.09f, Instruments.Marimba, "G5 C6"));

    /// <summary>One letter of a speech being typed out.</summary>
    public static AudioClip Typewriter { get; } = Track.Once(nameof(Typewriter), 0.06f, Faint / 2, t => t
        .Add(0, Tick(1700))
        .Add(0, Ping(620, 0.007f), 0.5f));

    public static AudioClip Coin { get; } = Track.Once(nameof(Coin), 0.5f, Soft, t => t
        .InRoom(0.15f)
        .Add(0, Clink(1568), 0.7f)
        .Add(0.065f, Clink(2093)));

    /// <summary>A reward is paid: a shower of coins.</summary>
    public static AudioClip Reward { get; } = Track.Once(nameof(Reward), 1.2f, Clear, t => t
        .InRoom(0.25f)
        .Run(0, 0.06f, Instruments.Bell, "C6 E6 G6", 0.8f)
        .Scatter(15, 0.03f, 0.8f, 0.8f, r => Clink(1900 + 1500 * r)));

    public static AudioClip Diamond { get; } = Track.Once(nameof(Diamond), 1.1f, Soft, t => t
        .InRoom(0.5f).Run(0, 0.05f, Instruments.Bell, "E6 A6 C7 E7").Glitter(0.15f, 0.6f, 0.4f));

    /// <summary>A till rings: something is bought or sold.</summary>
    public static AudioClip Purchase { get; } = Track.Once(nameof(Purchase), 1.1f, Clear, t => t
        .InRoom(0.2f)
        .Rattle(0, 3, 0.035f, i => Tick(1500 + 400 * i), 2)
        .Add(0.03f, Thud(150, 0.03f), 0.6f)
        .Chord(0.13f, 0.3f, Instruments.Bell, "E6 C7", 0.7f)
        .Scatter(5, 0.2f, 0.5f, 0.35f, r => Clink(2600 + 1200 * r)));

    /// <summary>A slot, a piece of furniture or a host gains a level. Short, since a held button repeats it.</summary>
    public static AudioClip Upgrade { get; } = Track.Once(nameof(Upgrade), 0.6f, Clear, t => t
        .InRoom(0.2f).Run(0, 0.045f, Instruments.Marimba, "C5 G5 C6").Add(0.135f, Instruments.Bell(Pitch.Hertz("E6"), 0), 0.5f));

    /// <summary>The company reaches a new level.</summary>
    public static AudioClip LevelUp { get; } = Track.Once(nameof(LevelUp), 2.6f, Loud, t => t
        .InRoom(0.35f)
        .Run(0, 0.11f, Instruments.Brass, "G4 C5 E5")
        .Chord(0.33f, 0.2f, Instruments.Brass, "F4 C5 A5", 0.6f)
        .Chord(0.6f, 0.12f, Instruments.Brass, "G4 D5 B5", 0.6f)
        .Chord(0.78f, 0.85f, Instruments.Brass, "C4 G4 E5 C6", 0.55f)
        .Add(0.78f, Thud(65, 0.14f), 1.2f)
        .Add(0.78f, Instruments.Cymbal(0, 0), 0.7f)
        .Glitter(0.85f, 1.9f, 0.4f));

    /// <summary>A mission or a chapter is done.</summary>
    public static AudioClip Success { get; } = Track.Once(nameof(Success), 1.3f, Clear, t => t
        .InRoom(0.35f)
        .Run(0, 0.08f, Instruments.Marimba, "E5 G5 A5")
        .Chord(0.26f, 0.3f, Instruments.Bell, "E5 G5 C6", 0.6f));

    /// <summary>A padlock springs open.</summary>
    public static AudioClip Unlock { get; } = Track.Once(nameof(Unlock), 1.1f, Clear, t => t
        .InRoom(0.25f)
        .Add(0, Tick(1800), 2)
        .Add(0.08f, Clang(900, 0.025f), 0.6f)
        .Run(0.18f, 0.08f, Instruments.Bell, "G5 D6 G6", 0.7f));

    public static AudioClip Sparkle { get; } = Track.Once(nameof(Sparkle), 0.9f, Soft, t => t.InRoom(0.5f).Glitter(0, 0.5f, 1));

    /// <summary>A box lands, rattles and bursts open.</summary>
    public static AudioClip BoxOpen { get; } = Track.Once(nameof(BoxOpen), 1.5f, Loud, t => t
        .InRoom(0.3f)
        .Add(0, Thud(85))
        .Rattle(0.12f, 5, 0.06f, i => Struck(0.1f, 260 + 45 * i, (1, 1, 0.02f), (2.7f, 0.5f, 0.01f)), 0.6f)
        .Add(0.2f, Rush(0.35f, 400, 3500), 1.2f)
        .Add(0.46f, Bubble(220, 0.14f), 1.2f)
        .Glitter(0.5f, 1.1f, 0.4f));

    /// <summary>A card flies out and turns over.</summary>
    public static AudioClip CardReveal { get; } = Track.Once(nameof(CardReveal), 1, Clear, t => t
        .InRoom(0.35f)
        .Add(0, Rush(0.16f, 900, 4500), 1.5f)
        .Run(0.11f, 0.055f, Instruments.Bell, "G5 C6 G6", 0.6f));
}
