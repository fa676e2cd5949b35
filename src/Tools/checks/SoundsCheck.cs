using Forecourt.Engine.Audio;
using Forecourt.Engine.Audio.Synthesis;
using Forecourt.Tools.Sounds;

namespace Forecourt.Tools.Checks;

/// <summary>Synthesises every sound, and listens for silence, clipping, clicks and loop seams.</summary>
public sealed class SoundsCheck : IContentCheck
{
    private const float Silence = 0.002f;
    private const float FaintestSound = 0.015f;
    private const float LoudestTune = 0.08f;
    private const float ShortestTune = 30;
    private const float LargestOffset = 0.01f;
    private const int FramesAroundSeam = 256;

    public static IEnumerable<string> FaultsOf(AudioClip clip)
    {
        // Synthesis runs on a worker and needs no frame; the check runs no game.
        Vector2[] frames = clip.Prepare().Result;
        Vector2 offset = frames.Aggregate(Vector2.Add) / frames.Length;
        (bool Found, string Fault)[] findings =
        [
            (!(Meter.Peak(frames) < 1), "clips"),
            (Meter.Loudness(frames) < FaintestSound, "can hardly be heard"),
            (offset.Length() > LargestOffset, "is off centre, so it thumps"),
            (!clip.IsSeamless && Meter.Peak([frames[0], frames[^1]]) > Silence, "begins or ends with a click"),
            (clip.IsSeamless && HasSeam(frames), "clicks where it loops"),
        ];
        return findings.Where(finding => finding.Found).Select(finding => $"The sound {clip.Name} {finding.Fault}.");
    }

    public IEnumerable<string> Faults()
    {
        // Every sound at once, on workers that need no frame.
        Task.WaitAll(SoundCatalogue.All.Select(clip => clip.Prepare()));
        return SoundCatalogue.All.SelectMany(FaultsOf).Concat(SoundCatalogue.Tunes
            .Where(tune => tune.IsSeamless && (tune.Duration < ShortestTune || Meter.Loudness(tune.Prepare().Result) > LoudestTune))
            .Select(tune => $"The tune {tune.Name} repeats too soon or drowns the effects."));
    }

    /// <summary>The step from the last frame to the first stands out from the steps on either side.</summary>
    private static bool HasSeam(ReadOnlySpan<Vector2> frames)
    {
        float usual = MathF.Max(Meter.LargestStep(frames[..FramesAroundSeam]), Meter.LargestStep(frames[^FramesAroundSeam..]));
        return Vector2.Distance(frames[0], frames[^1]) > usual + Silence;
    }
}
