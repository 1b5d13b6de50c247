using System.Text.Json;
using System.Text.Json.Serialization;

namespace VQ.Data;

/// <summary>Reads a time stored with an offset as UTC, since cool-downs are compared with the UTC clock.</summary>
/// <remarks>A null reads as the minimum date, like a member that is missing.</remarks>
sealed class UtcTimeConverter : JsonConverter<DateTime>
{
    public override bool HandleNull => true;

    public override DateTime Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
    {
        if (reader.TokenType == JsonTokenType.Null)
            return default;

        return StoredTime.KindOf(ref reader) == DateTimeKind.Local ? reader.GetDateTimeOffset().UtcDateTime : reader.GetDateTime();
    }

    public override void Write(Utf8JsonWriter writer, DateTime value, JsonSerializerOptions options) =>
        writer.WriteStringValue(value);
}
