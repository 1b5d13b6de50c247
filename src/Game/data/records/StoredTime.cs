using System.Text.Json;

namespace VQ.Data;

/// <summary>How a date-time of a saved record is written, told from its text alone.</summary>
static class StoredTime
{
    /// <summary>UTC for a text that ends in Z, local for one with an offset, unspecified for one with neither.</summary>
    /// <remarks>Asking the reader for a date-time would turn an offset into the machine's zone, and could fail there.</remarks>
    public static DateTimeKind KindOf(ref Utf8JsonReader reader)
    {
        if (reader.TokenType != JsonTokenType.String)
            throw new JsonException($"A date-time is written as text, not as {reader.TokenType}.");

        var text = reader.GetString()!;
        var time = text.IndexOf('T');
        return text.EndsWith('Z') ? DateTimeKind.Utc
            : time >= 0 && text.AsSpan(time).IndexOfAny('+', '-') >= 0 ? DateTimeKind.Local
            : DateTimeKind.Unspecified;
    }
}
