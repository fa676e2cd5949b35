using System.ComponentModel.DataAnnotations;
using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization.Metadata;

namespace Forecourt.Engine.Storage;

/// <summary>
/// The optional, hand-written settings.json of the data folder: one JSON object, read once a run, section by section. An entry that
/// cannot be used (of another type, a number that is not finite or outside its <see cref="RangeAttribute"/>, a name given twice) is
/// named in the log once, and its default is used; the rest of its section still counts.
/// </summary>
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
        TypeInfoResolver = new DefaultJsonTypeInfoResolver(),
    };

    private static readonly Lock Gate = new();

    /// <summary>The top-level entries; a name given twice is left out.</summary>
    private static Dictionary<string, JsonElement>? sections;

    /// <summary>What each section gave, so that its faults are named once however often it is read.</summary>
    private static readonly Dictionary<(string, Type), object?> given = [];

    static SettingsFile() => Runtime.ResetOnShutdown(() =>
    {
        lock (Gate)
        {
            sections = null;
            given.Clear();
        }
    });

    /// <summary>
    /// A top-level entry. One that is absent gives the fallback; so does one that is malformed, or that <paramref name="allows"/> refuses,
    /// with a warning. An object's members are taken one by one: a malformed member takes its type's default.
    /// </summary>
    public static T Read<T>(string section, T fallback, Func<T, bool>? allows = null)
    {
        if (!DataFolder.IsOpen)
        {
            return fallback;
        }

        lock (Gate)
        {
            if (given.TryGetValue((section, typeof(T)), out object? known))
            {
                return known is T value ? value : fallback;
            }

            sections ??= ReadSections();
            T result = sections.TryGetValue(section, out JsonElement entry) ? Take(section, entry, fallback, allows) : fallback;
            given[(section, typeof(T))] = result;
            return result;
        }
    }

    private static T Take<T>(string section, JsonElement entry, T fallback, Func<T, bool>? allows)
    {
        JsonTypeInfo info = Options.GetTypeInfo(typeof(T));
        if (!(info.Kind == JsonTypeInfoKind.Object && entry.ValueKind == JsonValueKind.Object
            ? TryMembers(section, entry, info, out T? value)
            : TryWhole(section, entry, out value)))
        {
            return fallback;
        }

        if (allows != null && !allows(value))
        {
            Malformed(section, "it is out of range");
            return fallback;
        }

        return value;
    }

    private static bool TryWhole<T>(string section, JsonElement entry, [NotNullWhen(true)] out T? value)
    {
        try
        {
            value = entry.Deserialize<T>(Options);
        }
        catch (JsonException malformed)
        {
            Malformed(section, malformed.Message);
            value = default;
            return false;
        }

        string? fault = value == null ? "it is null" : !IsFinite(value) ? "it is not a finite number" : null;
        if (fault != null)
        {
            Malformed(section, fault);
        }

        return fault == null && value != null;
    }

    /// <summary>Each member on its own: those that cannot be used are dropped, and the others read again without them.</summary>
    private static bool TryMembers<T>(string section, JsonElement entry, JsonTypeInfo info, [NotNullWhen(true)] out T? value)
    {
        var members = new JsonObject();
        foreach (IGrouping<string, JsonProperty> named in entry.EnumerateObject().GroupBy(Name, StringComparer.OrdinalIgnoreCase))
        {
            string path = $"{section}.{named.Key}";
            if (named.Count() > 1)
            {
                Malformed(path, "it is given more than once");
            }
            else if (info.Properties.FirstOrDefault(known => known.Name.Equals(named.Key, StringComparison.OrdinalIgnoreCase)) is { } member
                && MemberFault(named.First().Value, member) is { } fault)
            {
                Malformed(path, fault);
            }
            else
            {
                members[named.Key] = JsonNode.Parse(named.First().Value.GetRawText());
            }
        }

        try
        {
            value = members.Deserialize<T>(Options);
            return value != null;
        }
        catch (JsonException fault)
        {
            Malformed(section, fault.Message);
            value = default;
            return false;
        }
    }

    /// <summary>Why a member's value cannot be used, or null when it can.</summary>
    private static string? MemberFault(JsonElement value, JsonPropertyInfo member)
    {
        object? read;
        try
        {
            read = value.Deserialize(member.PropertyType, Options);
        }
        catch (JsonException fault)
        {
            return fault.Message;
        }

        if (read == null)
        {
            return "it is null";
        }

        if (!IsFinite(read))
        {
            return "it is not a finite number";
        }

        RangeAttribute? range = member.AttributeProvider?.GetCustomAttributes(typeof(RangeAttribute), inherit: true)
            .OfType<RangeAttribute>().FirstOrDefault();
        return range == null || range.IsValid(read) ? null : $"it is outside {range.Minimum} to {range.Maximum}";
    }

    private static bool IsFinite(object value) => value switch
    {
        double number => double.IsFinite(number),
        float number => float.IsFinite(number),
        _ => true,
    };

    private static string Name(JsonProperty member) => member.Name;

    private static void Malformed(string entry, string why) =>
        Log.Warning($"{FileName}: \"{entry}\" is malformed, so its default is used: {why}");

    private static Dictionary<string, JsonElement> ReadSections()
    {
        try
        {
            string? text = BoundedReads.ReadText(FileName, Limit);
            if (text == null)
            {
                return [];
            }

            using JsonDocument document = JsonDocument.Parse(text, new JsonDocumentOptions
            {
                AllowTrailingCommas = true,
                CommentHandling = JsonCommentHandling.Skip,
            });
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                throw new JsonException($"it holds a JSON {document.RootElement.ValueKind}, where an object belongs.");
            }

            Dictionary<string, JsonElement> read = [];
            foreach (IGrouping<string, JsonProperty> named in document.RootElement.EnumerateObject().GroupBy(Name, StringComparer.Ordinal))
            {
                if (named.Count() > 1)
                {
                    Malformed(named.Key, "it is given more than once");
                }
                else
                {
                    read[named.Key] = named.First().Value.Clone();
                }
            }

            return read;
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
