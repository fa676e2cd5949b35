using System.Diagnostics;

namespace Forecourt.Engine.UI;

/// <summary>
/// Makes the pictures of <see cref="Sprite.FromPicture"/> a few a frame, before the frame is drawn: a list that shows many of them for the
/// first time, such as the garage's tiles, would otherwise hold up its frame for as long as all of them take. A picture that is asked for
/// shows from the frame after it is made, and until then its sprite shows nothing.
/// </summary>
public static class PictureQueue
{
    /// <summary>Once this much of a frame has gone on pictures, the rest wait for the next one; a frame always makes one.</summary>
    private static readonly TimeSpan FrameShare = TimeSpan.FromMilliseconds(24);

    private static readonly Queue<TextureSprite> waiting = [];
    private static readonly HashSet<TextureSprite> asked = [];

    static PictureQueue() => Runtime.ResetOnShutdown(() =>
    {
        waiting.Clear();
        asked.Clear();
    });

    /// <summary>Pictures asked for and not yet made.</summary>
    public static int Waiting => waiting.Count;

    /// <summary>
    /// Makes the pictures asked for so far, oldest first, within a share of a frame. The renderer calls this before it draws a frame. A
    /// picture that fails is logged and shows nothing.
    /// </summary>
    public static void Develop()
    {
        long start = Stopwatch.GetTimestamp();
        for (TimeSpan longest = TimeSpan.Zero; waiting.Count > 0;)
        {
            // The next one starts only when one as long as the longest so far would still fit.
            if (longest > TimeSpan.Zero && Stopwatch.GetElapsedTime(start) + longest > FrameShare)
            {
                return;
            }

            TextureSprite sprite = waiting.Dequeue();
            asked.Remove(sprite);
            long before = Stopwatch.GetTimestamp();
            sprite.Develop();
            TimeSpan took = Stopwatch.GetElapsedTime(before);
            longest = took > longest ? took : longest;
        }
    }

    /// <summary>Every picture asked for, however long it takes, as a picture of the whole screen needs.</summary>
    public static void DevelopAll()
    {
        while (waiting.Count > 0)
        {
            Develop();
        }
    }

    internal static void Ask(TextureSprite sprite)
    {
        if (asked.Add(sprite))
        {
            waiting.Enqueue(sprite);
        }
    }
}
