using System.Text.Json;

namespace Forecourt.Engine.Storage;

/// <summary>The optional, hand-written settings.json of the data folder: one JSON object, read once a run, section by section.</summary>
public static class SettingsFile
{
    public const string FileName = "settings.json";

    /// <summary>A file written by hand holds a few dozen lines; one of more is no settings file.</summary>
    public static readonly FileLimit Limit = FileLimit.Megabytes(1);

    private static readonly JsonSerializerOptions Options = new(JsonSerializerDefaults.Web)
    {
        IncludeFields = true,
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        RespectNullableAnnotations = true,
    };

    private static Dictionary<string, JsonElement>? sections;

    static SettingsFile() => Runtime.ResetOnShutdown(() => sections = null);

    /// <summary>A top-level member of the file. One that is absent gives the fallback; a malformed one also gives a warning.</summary>
    public static T Read<T>(string section, T fallback)
    {
        if (!DataFolder.IsOpen)
        {
            return fallback;
        }

        sections ??= ReadSections();
        try
        {
            return sections.TryGetValue(section, out JsonElement value) ? value.Deserialize<T>(Options) ?? fallback : fallback;
        }
        catch (JsonException fault)
        {
            sections.Remove(section);
            Log.Warning($"{FileName}: \"{section}\" is malformed, so its default is used: {fault.Message}");
            return fallback;
        }
    }

    private static Dictionary<string, JsonElement> ReadSections()
    {
        try
        {
            string? text = BoundedReads.ReadText(FileName, Limit);
            return text == null ? [] : JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(text, Options) ?? [];
        }
        catch (JsonException fault)
        {
            Log.Warning($"{FileName} is malformed, so the defaults are used: {fault.Message}");
            return [];
        }
        catch (Exception fault) when (fault is InvalidDataException || FileErrors.IsFileError(fault))
        {
            Log.Warning($"{FileName} cannot be read, so the defaults are used: {fault.Message}");
            return [];
        }
    }
}
