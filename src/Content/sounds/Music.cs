using Forecourt.Content.Sounds.Tunes;
using Forecourt.Engine.Audio;
using Forecourt.Engine.Audio.Synthesis;

namespace Forecourt.Content.Sounds;

/// <summary>The looping tune of each place. <see cref="Score"/> explains the notation.</summary>
public static class Music
{
    /// <summary>That of a tune's loudest moment, which leaves it well below the effects.</summary>
    private const float Loudness = 0.075f;

    public static AudioClip Town { get; } = Score.Tune(nameof(Town), bars: 32, tempo: 114, swing: 0.56f, Loudness, TownTune.Write);

    public static AudioClip Lot { get; } = Score.Tune(nameof(Lot), bars: 24, tempo: 104, swing: 0.66f, Loudness, LotTune.Write);

    public static AudioClip Workshop { get; } =
        Score.Tune(nameof(Workshop), bars: 24, tempo: 98, swing: 0.54f, Loudness, WorkshopTune.Write);

    public static AudioClip Garage { get; } = Score.Tune(nameof(Garage), bars: 24, tempo: 102, swing: 0.5f, Loudness, GarageTune.Write);

    /// <summary>The advertisement's jingle, as long as the sponsor break.</summary>
    public static AudioClip Sponsor { get; } = Track.Once(nameof(Sponsor), 5, Loudness * 1.5f, t => t
        .InRoom(0.3f)
        .Add(0, Foley.Tick(2600), 3)
        .Add(0.03f, Foley.Hiss(0.7f, 5500), 0.8f)
        .Scatter(30, 0.1f, 2.6f, 0.3f, r => Foley.Bubble(700 + 1400 * r))
        .Run(0.5f, 0.4f, Instruments.RoundBass, "C3 G2 A2 E2 F2 G2 C3", 0.7f)
        .Run(0.5f, 0.2f, Instruments.Marimba, "E5 G5 D5 G5 C5 E5 B4 E5 A4 C5 D5 B5")
        .Chord(2.9f, 0.8f, Instruments.Vibraphone, "E5 G5 C6", 0.6f)
        .Glitter(2.95f, 3.9f, 0.3f));
}
