using System.Globalization;
using System.Text.Json;

namespace Forecourt.Engine.Storage;

/// <summary>Small values that live beside the save file. Every change is written at once; a failed write is logged.</summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    /// <summary>A few small values and a sealed login; a longer file is not the game's, and the preferences start afresh.</summary>
    public static readonly FileLimit Limit = FileLimit.Megabytes(1);

    private static Dictionary<string, string>? values;

    /// <summary>The keys whose value was named in the log as unusable in this run.</summary>
    private static readonly HashSet<string> named = [];

    static Preferences() => Runtime.ResetOnShutdown(() =>
    {
        values = null;
        named.Clear();
    });

    private static Dictionary<string, string> Values => values ??= Read();

    public static bool Has(string key) => Values.ContainsKey(key);

    public static string GetString(string key, string fallback = "") => Values.GetValueOrDefault(key) ?? fallback;

    /// <summary>A stored number, or the fallback while there is none; one that is no whole number in the range is named once.</summary>
    public static int GetInt(string key, int fallback = 0, int min = int.MinValue, int max = int.MaxValue) =>
        Parse(key, fallback, value => value >= min && value <= max, $"a whole number from {min} to {max}");

    /// <summary>A stored number, or the fallback while there is none; one that is not finite or not in the range is named once.</summary>
    public static float GetFloat(string key, float fallback = 0, float min = float.MinValue, float max = float.MaxValue) =>
        Parse(key, fallback, value => float.IsFinite(value) && value >= min && value <= max, $"a finite number from {min} to {max}");

    public static void Set(string key, int value) => Set(key, value.ToString(CultureInfo.InvariantCulture));

    public static void Set(string key, float value) => Set(key, value.ToString(CultureInfo.InvariantCulture));

    public static void Set(string key, string value)
    {
        if (Values.GetValueOrDefault(key) != value)
        {
            Values[key] = value;
            named.Remove(key);
            Write();
        }
    }

    public static void Delete(string key)
    {
        if (Values.Remove(key))
        {
            Write();
        }
    }

    private static T Parse<T>(string key, T fallback, Func<T, bool> allows, string rule)
        where T : IParsable<T>
    {
        if (Values.GetValueOrDefault(key) is not { } text)
        {
            return fallback;
        }

        if (T.TryParse(text, CultureInfo.InvariantCulture, out T? value) && allows(value))
        {
            return value;
        }

        if (named.Add(key))
        {
            Log.Warning($"{FileName}: \"{key}\" is \"{text}\", where {rule} belongs, so its default is used.");
        }

        return fallback;
    }

    /// <summary>Each entry on its own: one that is no text, or whose name comes twice, is named and left out, and the rest are kept.</summary>
    private static Dictionary<string, string> Read()
    {
        try
        {
            string? text = DataFolder.IsOpen ? BoundedReads.ReadText(FileName, Limit) : null;
            if (text == null)
            {
                return [];
            }

            using JsonDocument document = JsonDocument.Parse(text);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                throw new JsonException($"it holds a JSON {document.RootElement.ValueKind}, where an object belongs.");
            }

            Dictionary<string, string> read = [];
            foreach (IGrouping<string, JsonProperty> entries in document.RootElement.EnumerateObject().GroupBy(Name, StringComparer.Ordinal))
            {
                JsonElement value = entries.First().Value;
                if (entries.Count() > 1 || value.ValueKind != JsonValueKind.String)
                {
                    string why = entries.Count() > 1 ? "is given more than once" : $"holds a JSON {value.ValueKind}, where text belongs";
                    Log.Warning($"{FileName}: \"{entries.Key}\" {why}, so its default is used.");
                }
                else
                {
                    read[entries.Key] = value.GetString()!;
                }
            }

            return read;
        }
        catch (Exception failure) when (failure is JsonException or InvalidDataException || FileErrors.IsFileError(failure))
        {
            Log.Warning($"{FileName} cannot be read, so the preferences start afresh: {failure.Message}");
            return [];
        }
    }

    private static string Name(JsonProperty entry) => entry.Name;

    private static void Write()
    {
        if (!DataFolder.IsOpen)
        {
            return;
        }

        try
        {
            AtomicWrites.Write(FileName, JsonSerializer.SerializeToUtf8Bytes(Values));
        }
        catch (Exception failure) when (FileErrors.IsFileError(failure))
        {
            Log.Warning($"{FileName} cannot be written: {failure.Message}");
        }
    }
}
