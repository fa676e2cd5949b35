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

    static Preferences() => Runtime.ResetOnShutdown(() => values = null);

    private static Dictionary<string, string> Values => values ??= Read();

    public static bool Has(string key) => Values.ContainsKey(key);

    public static string GetString(string key, string fallback = "") => Values.GetValueOrDefault(key) ?? fallback;

    public static int GetInt(string key, int fallback = 0) => Parse(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Parse(key, fallback);

    public static void Set(string key, int value) => Set(key, value.ToString(CultureInfo.InvariantCulture));

    public static void Set(string key, float value) => Set(key, value.ToString(CultureInfo.InvariantCulture));

    public static void Set(string key, string value)
    {
        if (Values.GetValueOrDefault(key) != value)
        {
            Values[key] = value;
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

    private static T Parse<T>(string key, T fallback)
        where T : IParsable<T> => T.TryParse(GetString(key), CultureInfo.InvariantCulture, out T? value) ? value : fallback;

    private static Dictionary<string, string> Read()
    {
        try
        {
            string? text = DataFolder.IsOpen ? BoundedReads.ReadText(FileName, Limit) : null;
            return text == null ? [] : JsonSerializer.Deserialize<Dictionary<string, string>>(text) ?? [];
        }
        catch (Exception failure) when (failure is JsonException or InvalidDataException || FileErrors.IsFileError(failure))
        {
            Log.Warning($"{FileName} cannot be read, so the preferences start afresh: {failure.Message}");
            return [];
        }
    }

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
