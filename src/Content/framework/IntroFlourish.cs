/*
 * Builds a hidden group of sparkles with a clip that throws them outward from the centre. Sparkle
 * and Fly meet only through the index, which names both the piece and its tracks, so those names
 * must match.
 */
using Forecourt.Engine.Animation;
using static Forecourt.Content.Theme.Kit;

namespace Forecourt.Content.Framework;

/// <summary>The ring of sparkles that flies outward when a view opens.</summary>
public static class IntroFlourish
{
    private const int SparkleCount = 12;
    private const float Seconds = 0.48f;

    private static readonly Color[] Colors = [Gold, Color.White, Act.Lighter(0.4f), Alert.Lighter(0.4f)];
    /// <summary>
    /// Aggregate passes one clip through Fly for each index, so a single clip drives the whole
    /// ring.
    /// </summary>
    private static readonly Clip Burst = Enumerable.Range(0, SparkleCount).Aggregate(new Clip(ViewBackdrop.IntroClip, Seconds), Fly);

    public static ClipPlayer Build() =>
        Group(Enumerable.Range(0, SparkleCount).Select(Sparkle)).Named("Intro").Hidden().Add(new ClipPlayer().Add(Burst));

    private static Piece Sparkle(int index) =>
        Icon("sparkle", index % 2 == 0 ? 120 : 76).Named($"{index}").Tint(Colors[index % Colors.Length]);

    private static Clip Fly(Clip clip, int index)
    {
        (float sin, float cos) = MathF.SinCos((index + 0.4f) * MathF.Tau / SparkleCount);
        // Index 0 points 12 degrees off vertical and ends near (108, 841). Odd indexes, which also
        // have the smaller icons, stop at 0.85 of the distance.
        Vector3 end = new Vector3(520 * sin, 860 * cos, 0) * (index % 2 == 0 ? 1 : 0.85f);
        return clip
            .Move($"{index}", (0, end * 0.3f), (0.2f, end * 0.88f), (Seconds, end))
            .Scale($"{index}", (0, 0f), (0.18f, 1f), (Seconds, 0f))
            .Spin($"{index}", new Vector3(0, 0, 120));
    }
}
