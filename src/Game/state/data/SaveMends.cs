namespace Forecourt.Game.State.Data;

/// <summary>
/// What the load changed in a save that contradicts itself or indexes past a table, kind by kind, so that each kind is told once
/// however many records it touched. A save that the game wrote itself needs none.
/// </summary>
public sealed class SaveMends
{
    /// <summary>Of the records that one kind touched, the log names this many.</summary>
    private const int Named = 5;

    private readonly Dictionary<string, List<string>> kinds = [];
    private readonly List<string> order = [];

    public bool IsEmpty => kinds.Count == 0;

    /// <summary>The kinds, each with the records it touched, in the order in which they were first met.</summary>
    public IEnumerable<(string Kind, IReadOnlyList<string> Records)> Kinds =>
        order.Select(kind => (kind, (IReadOnlyList<string>)kinds[kind]));

    /// <summary>Records one mend: <paramref name="kind"/> says what was wrong and what was done, <paramref name="record"/> where.</summary>
    public void Note(string kind, string record)
    {
        if (!kinds.ContainsKey(kind))
        {
            order.Add(kind);
        }

        kinds.GetOrAdd(kind).Add(record);
    }

    /// <summary>One line for each kind.</summary>
    public void Log()
    {
        foreach ((string kind, IReadOnlyList<string> records) in Kinds)
        {
            string more = records.Count > Named ? $" and {records.Count - Named} more" : "";
            Forecourt.Engine.Core.Log.Warning($"The save was mended: {kind} ({string.Join(", ", records.Take(Named))}{more}).");
        }
    }
}
