namespace Forecourt.Desktop.Rendering.Gl;

/// <summary>Keeps the graphics card's copy of each thing that is drawn, and frees those that have not been drawn for a while.</summary>
internal sealed class GpuCache<TKey, TCopy>(Func<TKey, TCopy> create)
    where TKey : class
    where TCopy : IDisposable
{
    private readonly Dictionary<TKey, Entry> entries = [];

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

            entry.WasUsed = true;
            return entry.Copy;
        }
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

    private sealed class Entry(TCopy copy)
    {
        public TCopy Copy { get; } = copy;

        public bool WasUsed { get; set; }
    }
}
