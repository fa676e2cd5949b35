using System.Collections.Concurrent;

namespace Forecourt.Desktop.Rendering.Gl;

/// <summary>
/// Keeps the graphics card's copy of each thing that is drawn, and frees those that have not been drawn for a while, and those that
/// were thrown away as soon as a frame goes by without them.
/// </summary>
/// <param name="create">Makes the copy of a thing.</param>
/// <param name="weigh">The bytes that a copy holds, as far as freeing it early matters.</param>
internal sealed class GpuCache<TKey, TCopy>(Func<TKey, TCopy> create, Func<TKey, long>? weigh = null)
    where TKey : class
    where TCopy : IDisposable
{
    private readonly Dictionary<TKey, Entry> entries = [];
    private readonly ConcurrentQueue<TKey> doomed = [];
    private List<TKey> doomedButDrawn = [], nextDoomedButDrawn = [];
    private int frame;

    public int Count => entries.Count;

    public TCopy this[TKey key]
    {
        get
        {
            if (!entries.TryGetValue(key, out Entry? entry))
            {
                entry = new Entry(create(key));
                entries[key] = entry;
            }

            (entry.WasUsed, entry.LastFrame) = (true, frame);
            return entry.Copy;
        }
    }

    /// <summary>
    /// The thing will not be drawn again, so its copy goes at the end of the first frame that does not draw it, rather than a sweep
    /// or two later. Any thread may call it.
    /// </summary>
    public void Doom(TKey key) => doomed.Enqueue(key);

    /// <summary>After each frame, on the thread that draws: frees the doomed copies that the frame did not draw, and gives the bytes they held.</summary>
    public long EndFrame()
    {
        long freed = 0;
        foreach (TKey key in doomedButDrawn)
        {
            freed += FreeUnlessDrawn(key);
        }

        while (doomed.TryDequeue(out TKey? key))
        {
            freed += FreeUnlessDrawn(key);
        }

        doomedButDrawn.Clear();
        (doomedButDrawn, nextDoomedButDrawn) = (nextDoomedButDrawn, doomedButDrawn);
        frame++;
        return freed;
    }

    /// <summary>Frees whatever was not asked for since the last sweep.</summary>
    public void Sweep()
    {
        foreach ((TKey key, Entry entry) in entries)
        {
            if (!entry.WasUsed)
            {
                entry.Copy.Dispose();
                entries.Remove(key);
            }

            entry.WasUsed = false;
        }
    }

    private long FreeUnlessDrawn(TKey key)
    {
        if (!entries.TryGetValue(key, out Entry? entry))
        {
            return 0;
        }

        if (entry.LastFrame == frame)
        {
            nextDoomedButDrawn.Add(key);
            return 0;
        }

        entry.Copy.Dispose();
        entries.Remove(key);
        return weigh?.Invoke(key) ?? 0;
    }

    private sealed class Entry(TCopy copy)
    {
        public TCopy Copy { get; } = copy;

        public bool WasUsed { get; set; }

        public int LastFrame { get; set; }
    }
}
