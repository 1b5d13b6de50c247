using System.Globalization;
using System.Collections;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace VQ.Data;

/// <summary>The members of a record's type, and how each reads from the copies of a stored record.</summary>
sealed class RecordShape(JsonTypeInfo shape)
{
    // A member given twice cannot be read: nothing tells which of its texts was meant.
    public static readonly JsonSerializerOptions Format = new()
    {
        IncludeFields = true,
        AllowDuplicateProperties = false,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver(),
        Converters = { new UtcTimeConverter(), new ZonedTimeConverter() },
    };

    readonly object fresh = shape.CreateObject!();

    public List<JsonPropertyInfo> Members { get; } = [.. shape.Properties.Where(member => member.Set != null && member.Get != null)];

    // A list or a map that the fresh record holds is never written as null, nor is an entry of a list, so a null one
    // was spoiled.
    public bool IsLostNull(JsonPropertyInfo member, object? value) =>
        value == null ? member.Get!(fresh) != null : value is IList list && list.Contains(null);

    public bool Reads(RecordCopy copy, JsonPropertyInfo member) => Read(copy, member, out var value) == MemberReading.Read && value != null;

    /// <summary>Whether the copy is this record at all: at least half the members that it could hold read. A whole text
    /// could hold them all; one that damage cuts short says nothing of the members past the damage, so only those that it
    /// gives before it count.</summary>
    public bool IsRecord(RecordCopy copy) => copy.IsObject && ReadIn(copy) is var read and > 0 && 2 * read >= CouldHold(copy);

    public string Counted(RecordCopy copy) => $" Of the {CouldHold(copy)} members that it could hold, {ReadIn(copy)} read.";

    /// <summary>Whether any member reads in the copy.</summary>
    public bool Holds(RecordCopy copy) => ReadIn(copy) > 0;

    int CouldHold(RecordCopy copy) =>
        copy.Whole ? Members.Count : Members.Count(member => Read(copy, member, out _) is not MemberReading.Missing);

    int ReadIn(RecordCopy copy) => Members.Count(member => Read(copy, member, out _) is MemberReading.Read);

    MemberReading Read(RecordCopy copy, JsonPropertyInfo member, out object? value)
    {
        value = null;
        if (copy[member.Name] is not { } raw)
            return copy.Repeats(member.Name) ? MemberReading.Unreadable : MemberReading.Missing;

        return !HoldsControl(raw) && TryRead(raw, member.PropertyType, out value) && !IsLostNull(member, value)
            ? MemberReading.Read : MemberReading.Unreadable;
    }

    /// <summary>Whether a text of the member's holds a control character. No record's text holds one, neither an
    /// identifier nor a name nor a date, so one that does was spoiled, even where it still reads as a string.</summary>
    static bool HoldsControl(string raw)
    {
        for (var at = raw.IndexOf('\\'); at >= 0 && at + 1 < raw.Length; at = raw.IndexOf('\\', at + 2))
        {
            var escape = raw[at + 1];
            if (escape is 'b' or 'f' or 'n' or 'r' or 't'
                || escape == 'u' && at + 5 < raw.Length && int.TryParse(raw.AsSpan(at + 2, 4), NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var code) && code < ' ')
                return true;
        }
        return false;
    }

    /// <summary>A fresh record filled member by member from the copies, the newest first.</summary>
    public RecordMend Fill(RecordCopy[] copies, RecordCopy backup)
    {
        var record = shape.CreateObject!();
        List<string> unread = [], missing = [], fromBackup = [], entries = [], defaulted = [];
        foreach (var member in Members)
        {
            var first = Read(copies[0], member, out var value);
            var atFirst = first == MemberReading.Read && value != null;
            if (first == MemberReading.Unreadable)
                unread.Add(member.Name);
            else if (first == MemberReading.Missing || first == MemberReading.Read && value == null && copies.Skip(1).Any(copy => Reads(copy, member)))
                missing.Add(member.Name);

            var (found, from, note) = atFirst ? (value, 0, null) : Find(copies, member);
            if (from < 0)
            {
                // A null map that no older copy holds is absent, as the fresh record has it.
                if (first != MemberReading.Read)
                    defaulted.Add(member.Name);
                continue;
            }

            member.Set!(record, found);
            if (note != null)
                entries.Add(note);
            else if (copies[from] == backup && copies[0] != backup)
                fromBackup.Add(member.Name);
        }

        var gaps = (unread.Count, missing.Count) switch
        {
            (0, 0) => "cannot be read whole, but every member of it reads and is kept.",
            (_, 0) => $"has members that cannot be read: {string.Join(", ", unread)}.",
            (0, _) => $"has members missing: {string.Join(", ", missing)}.",
            _ => $"has members that cannot be read: {string.Join(", ", unread)}; and missing: {string.Join(", ", missing)}.",
        };
        var detail = (entries.Count > 0 ? $" Only their entries that read are kept: {string.Join(", ", entries)}." : "")
            + (fromBackup.Count > 0 ? $" Taken from the backup: {string.Join(", ", fromBackup)}." : "")
            + (defaulted.Count > 0 ? $" Left at their defaults: {string.Join(", ", defaulted)}." : "");
        return new(record, gaps, detail);
    }

    /// <summary>The member from the newest copy in which it reads, or in which some entries of its map read; from is -1
    /// when none.</summary>
    /// <remarks>A map's entries are matched by their keys, so each reads from the newest copy in which it reads; a list's
    /// have nothing to match them by, so a list reads only whole, and keeps the entries of its newest copy that read only
    /// when no copy holds it whole.</remarks>
    (object? Value, int From, string? Note) Find(RecordCopy[] copies, JsonPropertyInfo member)
    {
        var absentAt = -1;
        var isMap = typeof(IDictionary).IsAssignableFrom(member.PropertyType);
        for (var at = 0; at < copies.Length; at++)
        {
            switch (Read(copies[at], member, out var value))
            {
                case MemberReading.Read when value != null:
                    return (value, at, null);
                case MemberReading.Read:
                    absentAt = absentAt < 0 ? at : absentAt;
                    continue;
                case MemberReading.Unreadable when isMap && MapEntries(copies, at, member) is ({ } entries, { } note):
                    return (entries, at, note);
            }
        }

        for (var at = 0; at < copies.Length && !isMap; at++)
        {
            if (Read(copies[at], member, out _) == MemberReading.Unreadable && ListEntries(copies[at], member) is { } entries)
                return (entries, at, member.Name);
        }
        return (null, absentAt, null);
    }

    /// <summary>The entries of a map that read, each from the newest copy from <paramref name="at"/> on in which it
    /// reads, and a note of those that came from an older copy; null when none reads.</summary>
    (object?, string?) MapEntries(RecordCopy[] copies, int at, JsonPropertyInfo member)
    {
        var type = member.PropertyType;
        if (copies[at][member.Name] is not { } raw || JsonMembers.Read(raw, out _) == null)
            return (null, null);

        // The game only ever adds entries to a map, so one that the newer copy lacks was lost with the damage too.
        var map = (IDictionary)Format.GetTypeInfo(type).CreateObject!();
        HashSet<string> decided = [];
        List<string> older = [];
        for (var copy = at; copy < copies.Length; copy++)
        {
            if (copies[copy][member.Name] is not { } text || JsonMembers.Read(text, out _) is not { } entries)
                continue;

            foreach (var (name, entryText) in entries)
            {
                if (decided.Contains(name) || ReadEntry(name, entryText, type) is not { } entry || map.Contains(entry.Key))
                    continue;

                decided.Add(name);
                map[entry.Key] = entry.Value;
                if (copy > at)
                    older.Add(Log.Escape(name, 40));
            }
        }

        return map.Count == 0 ? (null, null)
            : (map, older.Count > 0 ? $"{member.Name} (from the backup: {string.Join(", ", older)})" : member.Name);
    }

    /// <summary>The entries of a list that read in the copy; null when none reads, or the member is no list.</summary>
    static IList? ListEntries(RecordCopy copy, JsonPropertyInfo member)
    {
        var type = member.PropertyType;
        if (copy[member.Name] is not { } raw || type.IsArray || !typeof(IList).IsAssignableFrom(type))
            return null;

        if (JsonMembers.Items(raw) is not { } items)
            return null;

        var list = (IList)Format.GetTypeInfo(type).CreateObject!();
        foreach (var item in items)
        {
            if (TryRead($"[{item}]", type, out var read) && ((IList)read!)[0] is { } entry)
                list.Add(entry);
        }
        return list.Count == 0 ? null : list;
    }

    // Each entry is read as a map of its own, so that its key is read as the whole would read it.
    static DictionaryEntry? ReadEntry(string name, string text, Type type)
    {
        if (!TryRead($"{{{JsonSerializer.Serialize(name)}:{text}}}", type, out var read) || read is not IDictionary { Count: 1 } single)
            return null;

        var entry = single.GetEnumerator();
        entry.MoveNext();
        return entry.Entry;
    }

    public static bool TryRead(string raw, Type type, out object? read)
    {
        try
        {
            read = JsonSerializer.Deserialize(raw, type, Format);
            return true;
        }
        catch (Exception e) when (OutsideText.CannotBeRead(e))
        {
            read = null;
            return false;
        }
    }
}
