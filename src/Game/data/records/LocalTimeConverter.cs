using System.Text.Json;
using System.Text.Json.Serialization;

namespace VQ.Data;

/// <summary>Keeps a local time's own offset, whatever zone the machine is in now. The minimum date carries none.</summary>
sealed class LocalTimeConverter : JsonConverter<DateTimeOffset>
{
    public override DateTimeOffset Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
    {
        var time = reader.GetDateTime();
        return time.Kind == DateTimeKind.Unspecified ? new DateTimeOffset(time, TimeSpan.Zero) : reader.GetDateTimeOffset();
    }

    public override void Write(Utf8JsonWriter writer, DateTimeOffset value, JsonSerializerOptions options)
    {
        if (value == DateTimeOffset.MinValue)
            writer.WriteStringValue(DateTime.MinValue);
        else
            writer.WriteStringValue(value);
    }
}
