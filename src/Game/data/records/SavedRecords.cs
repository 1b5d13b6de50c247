using System.Collections;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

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
    /// <remarks>A record that does not read whole is taken from the backup where the backup's copy reads; otherwise every
    /// member that reads is kept and the others take their defaults. Either way the stored value is kept as it was.</remarks>
    public static T? Load<T>(string key) where T : class
    {
        var stored = Prefs.GetStored(key);
        if (stored == null)
            return null;
        if (ReadWhole<T>(stored, out var fault) is { } record)
            return record;

        // The value is moved aside and its mend stored in one write, so that no kill leaves the record missing.
        using var mending = Prefs.Action($"mending {key}");
        var keptAs = key + UnreadableSuffix;
        Prefs.MoveUnreadable(key, keptAs);
        var backup = Prefs.GetBackup(key);
        if (ReadWhole<T>(backup, out _) is { } copy)
        {
            Prefs.SetString(key, (string)backup!);
            Log.Warning($"{key} cannot be read and is taken from the backup; its text is kept as {keptAs}. {fault}");
            return copy;
        }

        if (ReadMembers<T>(stored, out var unread) is { } partial)
        {
            Save(key, partial);
            Log.Warning($"{key} has members that cannot be read, which take their defaults: {string.Join(", ", unread)}. "
                + $"The rest is kept, and its text as {keptAs}.");
            return partial;
        }

        Log.Warning($"{key} cannot be read and starts afresh; its text is kept as {keptAs}. {fault}");
        return null;
    }

    public static void Save<T>(string key, T record) => Prefs.SetString(key, JsonSerializer.Serialize(record, Format));

    static T? ReadWhole<T>(object? stored, out string fault) where T : class
    {
        fault = "";
        if (stored is not string text)
        {
            fault = $"It is stored as {stored?.GetType().Name ?? "nothing"}, not as text.";
            return null;
        }

        try
        {
            return JsonSerializer.Deserialize<T>(text, Format) ?? throw new JsonException("The record is null.");
        }
        catch (Exception e) when (IsUnreadable(e))
        {
            fault = e.Message;
            return null;
        }
    }

    /// <summary>A fresh record with every member of the stored object that reads; null when the text holds no object.</summary>
    static T? ReadMembers<T>(object stored, out List<string> unread) where T : class
    {
        unread = [];
        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(stored as string ?? "");
        }
        catch (JsonException)
        {
            return null;
        }

        using (document)
        {
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                return null;

            var shape = (JsonTypeInfo<T>)Format.GetTypeInfo(typeof(T));
            var record = (T)shape.CreateObject!();
            foreach (var member in shape.Properties)
            {
                if (member.Set == null || !document.RootElement.TryGetProperty(member.Name, out var value))
                    continue;

                if (TryRead(value, member.PropertyType, out var read))
                {
                    member.Set(record, read);
                    continue;
                }

                unread.Add(member.Name);
                if (ReadEntries(value, member.PropertyType) is { } entries)
                    member.Set(record, entries);
            }
            return record;
        }
    }

    /// <summary>The entries of a map or a list that read, when the whole does not.</summary>
    static object? ReadEntries(JsonElement value, Type type)
    {
        var (isMap, isList) = (typeof(IDictionary).IsAssignableFrom(type), !type.IsArray && typeof(IList).IsAssignableFrom(type));
        if (!(isMap && value.ValueKind == JsonValueKind.Object || isList && value.ValueKind == JsonValueKind.Array))
            return null;

        // Each entry is read as a map or a list of its own, so that its key or item is read as the whole would read it.
        var whole = Format.GetTypeInfo(type).CreateObject!();
        foreach (var entry in isMap ? value.EnumerateObject().Select(Single) : value.EnumerateArray().Select(item => $"[{item.GetRawText()}]"))
        {
            using var single = JsonDocument.Parse(entry);
            if (!TryRead(single.RootElement, type, out var read))
                continue;

            if (whole is IDictionary map)
            {
                foreach (DictionaryEntry pair in (IDictionary)read!)
                    map[pair.Key] = pair.Value;
            }
            else
            {
                ((IList)whole).Add(((IList)read!)[0]);
            }
        }
        return whole;

        static string Single(JsonProperty entry) => $"{{{JsonSerializer.Serialize(entry.Name)}:{entry.Value.GetRawText()}}}";
    }

    static bool TryRead(JsonElement value, Type type, out object? read)
    {
        try
        {
            read = value.Deserialize(type, Format);
            return true;
        }
        catch (Exception e) when (IsUnreadable(e))
        {
            read = null;
            return false;
        }
    }

    static bool IsUnreadable(Exception e) => e is JsonException or FormatException or ArgumentException
        or InvalidOperationException or NotSupportedException or OverflowException;
}
