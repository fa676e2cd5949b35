using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Forecourt.Game.Platform.Sdk;

internal sealed class DateConverter(string format) : JsonConverter<DateTime>
{
    public override DateTime Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
        DateTime.ParseExact(reader.GetString()!, format, CultureInfo.InvariantCulture);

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
