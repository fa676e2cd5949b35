namespace Forecourt.Game.State.Data;

/// <summary>How the lists and maps of the saved state grow.</summary>
internal static class SavedCollections
{
    /// <summary>The saved entries, followed by the defaults of the positions that they do not reach.</summary>
    public static T[] ExtendedWith<T>(this T[] saved, IEnumerable<T> defaults) => [.. saved, .. defaults.Skip(saved.Length)];

    /// <summary>The record of a key, created and stored the first time it is asked for.</summary>
    public static TRecord GetOrAdd<TKey, TRecord>(this Dictionary<TKey, TRecord> records, TKey key)
        where TKey : notnull
        where TRecord : new() => records.TryGetValue(key, out TRecord? record) ? record : records[key] = new TRecord();
}
