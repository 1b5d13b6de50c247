using System.Text.Json;

namespace VQ.Data;

/// <summary>Reads and writes the saved records: compact JSON in the preference store.</summary>
public static class SavedRecords
{
    /// <summary>Appended to a record's key to keep a text that could not be read, so that it can still be rescued.</summary>
    public const string UnreadableSuffix = FilePreferenceStore.UnreadableSuffix;

    /// <summary>The stored record, or null when there is none that can be read.</summary>
    /// <remarks>Every write holds every member, so one that is missing or does not read was lost with the damage. Each
    /// member, and each entry of a map, then reads from the newest copy of the record in which it reads, the file's or
    /// else the backup's, and takes its default where it reads in neither; a list, whose entries have no names to match,
    /// reads only whole, and keeps the entries of its newest copy that read only when no copy holds it whole. A value
    /// that is not JSON, whatever it holds, costs only the member where it lies; damage to the structure ends the text
    /// there. A copy is the record only when at least half the members that it could hold read (a text that damage
    /// cuts short could hold only those before the damage): else it is some other text, and none of it is used while
    /// another copy is the record. A null map is an absent one, so an older copy's map counts over it. The stored text of a record that
    /// is mended is kept as it was, and the mend is told in one line.</remarks>
    public static T? Load<T>(string key) where T : class
    {
        var stored = Prefs.GetStored(key);
        if (stored == null)
            return null;

        var shape = new RecordShape(RecordShape.Format.GetTypeInfo(typeof(T)));
        var current = new RecordCopy(stored);
        var backup = new RecordCopy(Prefs.GetBackup(key));
        if (ReadWhole<T>(stored, current, backup, shape, out var fault) is { } record)
            return record;

        // The value is moved aside and its mend stored in one write, so that no kill leaves the record missing.
        return Prefs.Action($"mending {key}", () =>
        {
            var keptAs = key + UnreadableSuffix;
            Prefs.MoveUnreadable(key, keptAs);
            // A copy that is not the record gives nothing while another copy is; where none is, what reads is all there is.
            var isRecord = shape.IsRecord(current);
            var fromBackup = !isRecord && shape.IsRecord(backup);
            RecordCopy[] copies = fromBackup ? [backup] : [current, backup];
            if (!isRecord && !fromBackup && !shape.Holds(current) && !shape.Holds(backup))
            {
                Log.Warning($"{key} cannot be read and starts afresh; its text is kept as {keptAs}.{shape.Counted(current)} {Log.Escape(fault)}");
                return null;
            }

            var mend = shape.Fill(copies, backup);
            Save(key, (T)mend.Record);
            Log.Warning(isRecord
                ? $"{key} {mend.Gaps}{mend.Detail} The rest is kept, and its text as {keptAs}. {Log.Escape(fault)}"
                : fromBackup
                    ? $"{key} cannot be read as its record and is taken from the backup.{shape.Counted(current)}{mend.Detail} "
                        + $"Its text is kept as {keptAs}. {Log.Escape(fault)}"
                    : $"{key} cannot be read as its record, and no copy of it is one, so only the members that read are kept."
                        + $"{shape.Counted(current)}{mend.Detail} Its text is kept as {keptAs}. {Log.Escape(fault)}");
            return (T?)mend.Record;
        });
    }

    /// <summary>The backup's copy of the record, read by the same rule as the file's; null when the backup holds none.</summary>
    /// <remarks>Its members in range stand in for those of the record that lie out of range.</remarks>
    public static T? Older<T>(string key) where T : class
    {
        var shape = new RecordShape(RecordShape.Format.GetTypeInfo(typeof(T)));
        var backup = new RecordCopy(Prefs.GetBackup(key));
        return shape.IsRecord(backup) ? (T)shape.Fill([backup], backup).Record : null;
    }

    public static void Save<T>(string key, T record) => Prefs.SetString(key, Text(record));

    /// <summary>The record as it is stored.</summary>
    public static string Text<T>(T record) => JsonSerializer.Serialize(record, RecordShape.Format);

    /// <summary>The record, when its text reads whole and holds every member; else null, and why.</summary>
    static T? ReadWhole<T>(object stored, RecordCopy current, RecordCopy backup, RecordShape shape, out string fault) where T : class
    {
        if (stored is not string text)
        {
            fault = $"It is stored as {stored.GetType().Name}, not as text.";
            return null;
        }

        T record;
        try
        {
            record = JsonSerializer.Deserialize<T>(text, RecordShape.Format) ?? throw new JsonException("The record is null.");
        }
        catch (Exception e) when (OutsideText.CannotBeRead(e))
        {
            fault = e.Message;
            return null;
        }

        fault = shape.Members.FirstOrDefault(member => current[member.Name] == null) is { } missing ? $"{missing.Name} is missing."
            : shape.Members.FirstOrDefault(member => shape.IsLostNull(member, member.Get!(record))) is { } gone ? $"{gone.Name} is or holds null."
            : shape.Members.FirstOrDefault(member => member.Get!(record) == null && shape.Reads(backup, member)) is { } absent
                ? $"{absent.Name} is null, and the backup holds it."
            : "";
        return fault == "" ? record : null;
    }

}
