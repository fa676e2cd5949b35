using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Forecourt.Game.Platform.Sdk;

internal sealed class DateConverter(string format) : JsonConverter<DateTime>
{
    /// <summary>A date in another form is a fault of the text, as any other that the reader finds.</summary>
    public override DateTime Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
        DateTime.TryParseExact(reader.GetString(), format, CultureInfo.InvariantCulture, DateTimeStyles.None, out DateTime date)
            ? date
            : throw new JsonException($"A date is not in the form {format}.");

    public override void Write(Utf8JsonWriter writer, DateTime value, JsonSerializerOptions options) =>
        writer.WriteStringValue(value.ToString(format, CultureInfo.InvariantCulture));
}

/// <summary>Writes 2 as 2.0, so that the receiver does not take a floating-point number for an integer.</summary>
internal sealed class DecimalPointConverter<T> : JsonConverter<T> where T : IFloatingPoint<T>
{
    public override T Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) => T.CreateChecked(reader.GetDouble());

    public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options)
    {
        string text = value.ToString("R", CultureInfo.InvariantCulture);
        if (T.IsFinite(value))
        {
            writer.WriteRawValue(text.AsSpan().ContainsAny('.', 'E') ? text : text + ".0");
        }
        else
        {
            writer.WriteStringValue(text);
        }
    }
}
