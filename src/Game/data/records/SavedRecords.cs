using System.Collections;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace VQ.Data;

/// <summary>Reads and writes the saved records: compact JSON in the preference store.</summary>
public static class SavedRecords
{
    /// <summary>Appended to a record's key to keep a text that could not be read, so that it can still be rescued.</summary>
    public const string UnreadableSuffix = FilePreferenceStore.UnreadableSuffix;

    static readonly JsonSerializerOptions Format = new()
    {
        IncludeFields = true,
        Converters = { new UtcTimeConverter(), new ZonedTimeConverter() },
    };

    /// <summary>The stored record, or null when there is none that can be read.</summary>
    /// <remarks>Of a record that does not read whole, every member that reads is kept. One that does not, or that is
    /// missing, is taken from the backup's copy of the record where it reads there; else a map or a list keeps the
    /// entries that read, and anything else takes its default. The stored text is kept as it was.</remarks>
    public static T? Load<T>(string key) where T : class
    {
        var stored = Prefs.GetStored(key);
        if (stored == null)
            return null;
        if (ReadWhole<T>(stored, out var fault) is { } record)
            return record;

        // The value is moved aside and its mend stored in one write, so that no kill leaves the record missing.
        return Prefs.Action($"mending {key}", () =>
        {
            var keptAs = key + UnreadableSuffix;
            Prefs.MoveUnreadable(key, keptAs);
            var mend = ReadMembers<T>(stored, Prefs.GetBackup(key));
            if (mend.Record == null)
            {
                Log.Warning($"{key} cannot be read and starts afresh; its text is kept as {keptAs}. {Log.Escape(fault)}");
                return null;
            }

            Save(key, mend.Record);
            Log.Warning(mend switch
            {
                { Kept: 0 } => $"{key} cannot be read and is taken from the backup; its text is kept as {keptAs}. {Log.Escape(fault)}",
                { Unread.Count: 0 } => $"{key} cannot be read whole, but every member of it reads and is kept.{mend.Detail} "
                    + $"Its text is kept as {keptAs}. {Log.Escape(fault)}",
                _ => $"{key} has members that cannot be read: {string.Join(", ", mend.Unread)}.{mend.Detail} "
                    + $"The rest is kept, and its text as {keptAs}. {Log.Escape(fault)}",
            });
            return mend.Record;
        });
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
            var record = JsonSerializer.Deserialize<T>(text, Format) ?? throw new JsonException("The record is null.");
            var shape = Shape<T>();
            var fresh = shape.CreateObject!();
            if (shape.Properties.FirstOrDefault(member => IsLostNull(member, member.Get?.Invoke(record), fresh)) is { } gone)
                throw new JsonException($"{gone.Name} is null.");
            return record;
        }
        catch (Exception e) when (IsUnreadable(e))
        {
            fault = e.Message;
            return null;
        }
    }

    /// <summary>The mended record, and what came from where; the record is null when nothing at all could be read.</summary>
    sealed record Mend<T>(T? Record, List<string> Unread, string Detail, int Kept);

    /// <summary>A fresh record filled member by member, from the stored text and then from the backup's.</summary>
    static Mend<T> ReadMembers<T>(object stored, object? backup) where T : class
    {
        var current = stored is string text ? JsonMembers.Read(text, out _) : null;
        var older = backup is string copy ? JsonMembers.Read(copy, out _) : null;

        var shape = Shape<T>();
        var fresh = shape.CreateObject!();
        var record = (T)shape.CreateObject!();
        List<string> unread = [], fromBackup = [], entriesOnly = [], defaulted = [];
        var kept = 0;
        foreach (var member in shape.Properties.Where(member => member.Set != null))
        {
            string? raw = null;
            var present = current?.TryGetValue(member.Name, out raw) == true;
            if (present && TryRead(raw!, member, fresh, out var read))
            {
                member.Set!(record, read);
                kept++;
                continue;
            }

            // Every write holds every member, so one that is missing was lost with the damage, like one that does not read.
            // The entries that read come before the backup's copy, unless there are none.
            var entries = present ? ReadEntries(raw!, member.PropertyType) : null;
            if (present)
                unread.Add(member.Name);
            if (entries is ICollection { Count: > 0 })
            {
                member.Set!(record, entries);
                entriesOnly.Add(member.Name);
                kept++;
            }
            else if (older != null && older.TryGetValue(member.Name, out var olderRaw) && TryRead(olderRaw, member, fresh, out var restored))
            {
                member.Set!(record, restored);
                fromBackup.Add(member.Name);
            }
            else if (entries != null)
            {
                member.Set!(record, entries);
                entriesOnly.Add(member.Name);
            }
            else if (present)
            {
                defaulted.Add(member.Name);
            }
        }

        if (kept == 0 && fromBackup.Count == 0)
            return new(null, unread, "", 0);

        var detail = (entriesOnly.Count > 0 ? $" Only their entries that read are kept: {string.Join(", ", entriesOnly)}." : "")
            + (fromBackup.Count > 0 ? $" Taken from the backup: {string.Join(", ", fromBackup)}." : "")
            + (defaulted.Count > 0 ? $" Left at their defaults: {string.Join(", ", defaulted)}." : "");
        return new(record, unread, detail, kept);
    }

    static JsonTypeInfo Shape<T>() => Format.GetTypeInfo(typeof(T));

    // A list or a map that the fresh record holds is never written as null, so a null one was spoiled.
    static bool IsLostNull(JsonPropertyInfo member, object? value, object fresh) =>
        value == null && member.Get?.Invoke(fresh) != null;

    static bool TryRead(string raw, JsonPropertyInfo member, object fresh, out object? read) =>
        TryRead(raw, member.PropertyType, out read) && !IsLostNull(member, read, fresh);

    /// <summary>The entries of a map or a list that read, when the whole does not; null when it holds none.</summary>
    static object? ReadEntries(string raw, Type type)
    {
        var (isMap, isList) = (typeof(IDictionary).IsAssignableFrom(type), !type.IsArray && typeof(IList).IsAssignableFrom(type));
        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(raw);
        }
        catch (JsonException)
        {
            return null;
        }

        using (document)
        {
            var value = document.RootElement;
            if (!(isMap && value.ValueKind == JsonValueKind.Object || isList && value.ValueKind == JsonValueKind.Array))
                return null;

            // Each entry is read as a map or a list of its own, so that its key or item is read as the whole would read it.
            var whole = Format.GetTypeInfo(type).CreateObject!();
            foreach (var entry in isMap ? value.EnumerateObject().Select(Single) : value.EnumerateArray().Select(item => $"[{item.GetRawText()}]"))
            {
                if (!TryRead(entry, type, out var read))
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
        }

        static string Single(JsonProperty entry) => $"{{{JsonSerializer.Serialize(entry.Name)}:{entry.Value.GetRawText()}}}";
    }

    static bool TryRead(string raw, Type type, out object? read)
    {
        try
        {
            read = JsonSerializer.Deserialize(raw, type, Format);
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
