using System.Buffers.Binary;
using System.IO.Compression;
using System.Runtime.CompilerServices;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Forecourt.Engine.Storage;

/// <summary>Records under keys, as one gzip-compressed JSON object. A record is its public fields by name, with no nulls.</summary>
public sealed class SavePackage
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        IgnoreReadOnlyProperties = true,
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false) },
    };

    /// <summary>
    /// A save that unpacks to more than this is damaged. A late game's save unpacks to well under 1 MB, so this is far above any real one,
    /// and low enough that a small file which inflates to gigabytes is refused before it can fill the memory.
    /// </summary>
    public const int MaxUnpackedBytes = 64 << 20;

    /// <summary>A gzip file never holds much less than it unpacks to, so a longer one is refused before it is read.</summary>
    public static readonly FileLimit Limit = new(MaxUnpackedBytes);

    private readonly OrderedDictionary<string, byte[]> records = [];

    /// <summary>The keys, in the order in which they were first stored.</summary>
    public IEnumerable<string> Keys => records.Keys;

    /// <summary>Opens the content of a save file; throws when it is empty, cut short or not a JSON object.</summary>
    public static SavePackage Unpack(byte[] file)
    {
        byte[] json = Decompress(file);

        // GZipStream accepts a file that is cut short, so compare with the length that ends every gzip file.
        if (json.Length == 0 || BinaryPrimitives.ReadInt32LittleEndian(file.AsSpan(^sizeof(int))) != json.Length)
        {
            throw new InvalidDataException("The file is empty or cut short.");
        }

        var package = new SavePackage();
        using JsonDocument document = JsonDocument.Parse(json);
        if (document.RootElement.ValueKind != JsonValueKind.Object)
        {
            throw new InvalidDataException($"The file holds a JSON {document.RootElement.ValueKind}, where records under keys belong.");
        }

        foreach (JsonProperty record in document.RootElement.EnumerateObject())
        {
            package.records[record.Name] = Encoding.UTF8.GetBytes(record.Value.GetRawText());
        }

        return package;
    }

    /// <summary>The whole text of a file, or an empty text when it cannot be unpacked.</summary>
    public static string RawText(byte[] file)
    {
        try
        {
            return Encoding.UTF8.GetString(Decompress(file));
        }
        catch (InvalidDataException)
        {
            return "";
        }
    }

    /// <summary>The start of a file's text, as far as it can be unpacked, in at most <paramref name="maxBytes"/>, for an error report.</summary>
    public static string Head(Stream file, int maxBytes)
    {
        byte[] head = new byte[maxBytes];
        int length = 0;
        try
        {
            using var gzip = new GZipStream(file, CompressionMode.Decompress, leaveOpen: true);
            for (int read = -1; read != 0 && length < maxBytes; length += read)
            {
                read = gzip.Read(head, length, maxBytes - length);
            }
        }
        catch (InvalidDataException)
        {
            // What came before the damage is the most telling part.
        }

        // Bytes that are not text come back as replacement characters of three bytes each: the text keeps to the same budget.
        string text = Encoding.UTF8.GetString(head, 0, length);
        int fits = text.Length;
        while (Encoding.UTF8.GetByteCount(text.AsSpan(0, fits)) > maxBytes)
        {
            fits -= Math.Max(1, fits / 8);
        }

        return text[..fits];
    }

    /// <summary>
    /// Writes and reads a blank record of each of these types, which readies the code that the first load and save would otherwise
    /// ready, slowly. Safe on any thread, so that a launch can do it while its window opens.
    /// </summary>
    public static void Rehearse(params IEnumerable<Type> recordTypes)
    {
        foreach (Type type in recordTypes)
        {
            try
            {
                object blank = RuntimeHelpers.GetUninitializedObject(type);
                _ = JsonSerializer.Deserialize(JsonSerializer.SerializeToUtf8Bytes(blank, type, Options), type, Options);
            }
            catch
            {
                // A blank record may break a rule of its type; what was readied on the way stays ready, and a real record that fails
                // fails again where it is read, and is reported there.
            }
        }
    }

    /// <summary>The record under a key, or null when the key is missing; throws when the record is null or of another shape.</summary>
    public T? Load<T>(string key)
        where T : class
    {
        if (!records.TryGetValue(key, out byte[]? json))
        {
            return null;
        }

        return HoldsNull(json) ? throw new JsonException($"The record {key} holds a null.") : JsonSerializer.Deserialize<T>(json, Options);
    }

    /// <summary>Takes a copy of a record. One that could not be loaded again is refused here, before it can replace a good file.</summary>
    public void Store<T>(string key, T record)
        where T : class
    {
        byte[] json = JsonSerializer.SerializeToUtf8Bytes(record, Options);
        records[key] = HoldsNull(json) ? throw new JsonException($"The record {key} holds a null.") : json;
    }

    /// <summary>The content of the save file.</summary>
    public byte[] Pack()
    {
        using var file = new MemoryStream();
        using (var gzip = new GZipStream(file, CompressionLevel.Fastest))
        using (var writer = new Utf8JsonWriter(gzip))
        {
            writer.WriteStartObject();
            foreach ((string key, byte[] json) in records)
            {
                writer.WritePropertyName(key);
                writer.WriteRawValue(json, skipInputValidation: true);
            }

            writer.WriteEndObject();
        }

        return file.ToArray();
    }

    private static byte[] Decompress(byte[] file) => Gzip.Unpack(file, MaxUnpackedBytes);

    private static bool HoldsNull(byte[] json)
    {
        var reader = new Utf8JsonReader(json);
        while (reader.Read())
        {
            if (reader.TokenType == JsonTokenType.Null)
            {
                return true;
            }
        }

        return false;
    }
}
