using System.Text.Json;

namespace Forecourt.Engine.Storage;

/// <summary>The localisation table: the texts of every JSON file in one folder, by key.</summary>
public sealed class TextTable
{
    private readonly Dictionary<string, (string Text, string File)> entries = [];
    private readonly List<string> faults = [];
    private readonly HashSet<string> missingKeys = [];

    static TextTable() => Runtime.ResetOnShutdown(() => Current = null);

    /// <summary>The table of the running game; Content sets it.</summary>
    public static TextTable? Current { get; set; }

    public IEnumerable<string> Keys => entries.Keys;

    /// <summary>Malformed files and keys defined twice, each as a sentence.</summary>
    public IReadOnlyList<string> Faults => faults;

    public static TextTable Load(string directory)
    {
        var table = new TextTable();
        foreach (string path in Directory.GetFiles(directory, "*.json").Order(StringComparer.Ordinal))
        {
            table.Add(Path.GetFileName(path), File.ReadAllText(path));
        }

        return table;
    }

    public bool Has(string key) => entries.ContainsKey(key);

    /// <summary>The text of a key; a missing key is a content fault, logged once, and stands for its own text.</summary>
    public string Get(string key)
    {
        if (entries.TryGetValue(key, out var entry))
        {
            return entry.Text;
        }

        if (missingKeys.Add(key))
        {
            Log.Error($"There is no text for the key \"{key}\".");
        }

        return key;
    }

    /// <summary>Merges one file, a JSON object of key and text. Of two texts for one key the first stays.</summary>
    public void Add(string file, string json)
    {
        try
        {
            using JsonDocument document = JsonDocument.Parse(json);
            foreach (JsonProperty entry in document.RootElement.EnumerateObject())
            {
                if (entry.Value.ValueKind != JsonValueKind.String)
                {
                    faults.Add($"{file}: \"{entry.Name}\" is not a text.");
                }
                else if (!entries.TryAdd(entry.Name, (entry.Value.GetString()!, file)))
                {
                    faults.Add($"{file}: \"{entry.Name}\" is already defined in {entries[entry.Name].File}.");
                }
            }
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException)
        {
            faults.Add($"{file}: {fault.Message}");
        }
    }
}
