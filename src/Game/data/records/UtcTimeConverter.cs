using System.Text.Json;
using System.Text.Json.Serialization;

namespace VQ.Data;

/// <summary>Reads a time stored with an offset as UTC, since cool-downs are compared with the UTC clock.</summary>
sealed class UtcTimeConverter : JsonConverter<DateTime>
{
    public override DateTime Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
    {
        var time = reader.GetDateTime();
        return time.Kind == DateTimeKind.Local ? reader.GetDateTimeOffset().UtcDateTime : time;
    }

    public override void Write(Utf8JsonWriter writer, DateTime value, JsonSerializerOptions options) =>
        writer.WriteStringValue(value);
}
