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

    /// <summary>
    /// Only the oldest few are prepared at a time: what a preparation makes is held until its picture is taken, and a long list would
    /// otherwise hold all of it at once.
    /// </summary>
    private const int PreparedAtOnce = 3;

    /// <summary>In the order asked for.</summary>
    private static readonly List<TextureSprite> waiting = [];

    static PictureQueue() => Runtime.ResetOnShutdown(waiting.Clear);

    /// <summary>Pictures asked for in the last frame or this one, and not yet made.</summary>
    public static int Waiting => waiting.Count;

    /// <summary>
    /// Makes the pictures asked for so far whose preparation has ended, oldest first, within a share of a frame. The renderer calls this
    /// before it draws a frame. A picture that fails is logged and shows nothing.
    /// </summary>
    public static void Develop()
    {
        // A picture that was not drawn in the last frame is no longer in sight, as on a screen that was left: it is asked for again
        // if it comes back.
        waiting.RemoveAll(static sprite => sprite.AskedIn < Clock.Frame - 1);
        PrepareOldest();
        long start = Stopwatch.GetTimestamp();
        TimeSpan longest = TimeSpan.Zero;
        for (int next = waiting.FindIndex(sprite => sprite.IsPrepared); next >= 0; next = waiting.FindIndex(sprite => sprite.IsPrepared))
        {
            // The next one starts only when one as long as the longest so far would still fit.
            if (longest > TimeSpan.Zero && Stopwatch.GetElapsedTime(start) + longest > FrameShare)
            {
                return;
            }

            TextureSprite sprite = waiting[next];
            waiting.RemoveAt(next);
            long before = Stopwatch.GetTimestamp();
            sprite.Develop();
            TimeSpan took = Stopwatch.GetElapsedTime(before);
            longest = took > longest ? took : longest;
            PrepareOldest();
        }
    }

    /// <summary>Every picture asked for, however long it takes, as a picture of the whole screen needs.</summary>
    public static void DevelopAll()
    {
        while (waiting.Count > 0)
        {
            // Preparations run on workers and wait for no frame, so waiting for them cannot stall the game for good.
            PrepareOldest();
            Task.WaitAny([.. waiting.Take(PreparedAtOnce).Select(sprite => sprite.Preparing)]);
            Develop();
        }
    }

    internal static void Ask(TextureSprite sprite)
    {
        sprite.AskedIn = Clock.Frame;
        if (!waiting.Contains(sprite))
        {
            waiting.Add(sprite);
            PrepareOldest();
        }
    }

    private static void PrepareOldest()
    {
        for (int i = 0; i < Math.Min(PreparedAtOnce, waiting.Count); i++)
        {
            waiting[i].StartPreparing();
        }
    }
}
