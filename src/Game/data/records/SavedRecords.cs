using System.Text.Json;

namespace VQ.Data;

/// <summary>Reads and writes the saved records: compact JSON in the preference store.</summary>
public static class SavedRecords
{
    /// <summary>Appended to a record's key to keep a text that could not be read, so that it can still be rescued.</summary>
    public const string UnreadableSuffix = "_unreadable";

    static readonly JsonSerializerOptions Format = new()
    {
        IncludeFields = true,
        Converters = { new UtcTimeConverter(), new ZonedTimeConverter() },
    };

    /// <summary>The stored record, or null when there is none that can be read.</summary>
    public static T? Load<T>(string key) where T : class
    {
        if (!Prefs.Has(key))
            return null;

        var text = Prefs.GetString(key);
        try
        {
            return JsonSerializer.Deserialize<T>(text, Format) ?? throw new JsonException("The record is null.");
        }
        catch (Exception fault) when (fault is JsonException or FormatException or ArgumentException or InvalidOperationException
            or NotSupportedException or OverflowException)
        {
            Prefs.SetString(key + UnreadableSuffix, text);
            Log.Warning($"{key} cannot be read and starts afresh; its text is kept as {key}{UnreadableSuffix}. {fault.Message}");
            return null;
        }
    }

    public static void Save<T>(string key, T record) => Prefs.SetString(key, JsonSerializer.Serialize(record, Format));
}
