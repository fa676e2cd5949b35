/*
 * Converts objects to JSON text and back, in memory or through files, with one set of formatting
 * rules. Writing goes through Write and reading through the generic JsonToObject, and both run the
 * serializer inside Attempt. File methods add AttemptFile around the disk work, so JSON failures
 * and disk failures are caught separately.
 */
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace Forecourt.Game.Platform.Sdk;

/// <summary>
/// JSON as the host and the backend speak it. Text that is no JSON of the type asked for, a value that cannot be written as JSON and,
/// for a file, a file error come back as empty text, null or false; any other failure is the game's own, and goes to the caller.
/// </summary>
public static class JsonTool
{
    /// <summary>
    /// Used for reading as well as writing: "2024-05-01T10:00:00" does not match, so the whole text
    /// then reads as null. Fractions of a second are lost on writing.
    /// </summary>
    private const string DateFormat = "yyyy-MM-dd HH:mm:ss";

    /// <summary>
    /// Both option sets are built once and shared, since the serializer keeps its type metadata
    /// with the options.
    /// </summary>
    private static readonly JsonSerializerOptions Indented = SetJsonSerializerFormat(isFormatJson: true, isIgnoreNull: false, DateFormat);
    private static readonly JsonSerializerOptions Compact = SetJsonSerializerFormat(isFormatJson: false, isIgnoreNull: false, DateFormat);

    public static JsonSerializerOptions SetJsonSerializerFormat(bool isFormatJson, bool isIgnoreNull, string dateFormat) => new()
    {
        WriteIndented = isFormatJson,
        DefaultIgnoreCondition = isIgnoreNull ? JsonIgnoreCondition.WhenWritingNull : JsonIgnoreCondition.Never,
        IncludeFields = true,
        PropertyNameCaseInsensitive = true,
        NumberHandling = JsonNumberHandling.AllowReadingFromString,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new DateConverter(dateFormat), new DecimalPointConverter<float>(), new DecimalPointConverter<double>() },
    };

    public static string ObjectToJson(object? obj) => Write(obj, Indented);

    /// <summary>The same on one line, without blanks.</summary>
    public static string ObjectToCompactJson(object? obj) => Write(obj, Compact);

    public static JsonNode? JsonToObject(string? json) => JsonToObject<JsonNode>(json);

    public static JsonNode? JsonToDynamic(string? json) => JsonToObject(json);

    /// <summary>
    /// Null can mean blank text, text that does not fit the type, or the JSON literal null; the
    /// caller cannot tell which.
    /// </summary>
    public static T? JsonToObject<T>(string? json) where T : class =>
        string.IsNullOrWhiteSpace(json) ? null : Attempt(() => JsonSerializer.Deserialize<T>(json, Compact));

    public static JsonNode? JsonFileToObject(string path, Encoding? encoding = null) => JsonFileToObject<JsonNode>(path, encoding);

    /// <summary>
    /// A missing file yields null text, which JsonToObject then treats as blank.
    /// </summary>
    public static T? JsonFileToObject<T>(string path, Encoding? encoding = null) where T : class =>
        JsonToObject<T>(AttemptFile(() => File.ReadAllText(path, encoding ?? Encoding.UTF8)));

    public static bool ObjectToJsonFile(object? obj, string path, Encoding? encoding = null)
    {
        // Serialized before the disk is touched, so an object that cannot be written leaves an
        // existing file as it was.
        string text = ObjectToJson(obj);
        return text.Length > 0 && !string.IsNullOrWhiteSpace(path) && AttemptFile(() =>
        {
            // GetFullPath is needed for a bare name such as "a.json", whose directory part would
            // be empty and refused by CreateDirectory.
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            // GetBytes adds no byte order mark, which WriteAllText would with Encoding.UTF8.
            File.WriteAllBytes(path, (encoding ?? Encoding.UTF8).GetBytes(text));
            return true;
        });
    }

    /// <summary>
    /// A null object gives empty text, not the JSON literal null.
    /// </summary>
    private static string Write(object? obj, JsonSerializerOptions options) =>
        obj.IsNull() ? "" : Attempt(() => JsonSerializer.Serialize(obj, options)) ?? "";

    private static T? Attempt<T>(Func<T> work)
    {
        try
        {
            return work();
        }
        catch (Exception failure) when (failure is JsonException or NotSupportedException)
        {
            return default;
        }
    }

    private static T? AttemptFile<T>(Func<T> work)
    {
        try
        {
            return work();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return default;
        }
    }
}
