/*
 * Keeps the kind that StoredTime tells from the text beside the moment, and Write picks the suffix
 * by that kind.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace VQ.Data;

/// <summary>Writes a <see cref="ZonedTime"/> back in the form it was read in, whatever zone the machine is in now.</summary>
sealed class ZonedTimeConverter : JsonConverter<ZonedTime>
{
    public override bool HandleNull => true;

    public override ZonedTime Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options)
    {
        // Tested before KindOf, which throws on any token but a string.
        if (reader.TokenType == JsonTokenType.Null)
            return default;

        // T10:00+02:00 keeps its offset; T10:00Z and a bare T10:00 both become 10:00 at offset
        // zero, differing only in kind.
        return StoredTime.KindOf(ref reader) switch
        {
            DateTimeKind.Local => ZonedTime.Local(reader.GetDateTimeOffset()),
            var kind => new(new DateTimeOffset(DateTime.SpecifyKind(reader.GetDateTime(), DateTimeKind.Unspecified), TimeSpan.Zero), kind),
        };
    }

    public override void Write(Utf8JsonWriter writer, ZonedTime value, JsonSerializerOptions options)
    {
        // Relabelling shifts no hours: Utc writes a Z, Unspecified no suffix.
        if (value.Kind == DateTimeKind.Local)
            writer.WriteStringValue(value.Moment);
        else
            writer.WriteStringValue(DateTime.SpecifyKind(value.UtcDateTime, value.Kind));
    }
}
