using System.Runtime.InteropServices;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Tarsk.Engine;

/// <summary>Preferences in one flat JSON file, which every write replaces atomically.</summary>
/// <remarks>Every write carries a number one above the write before it, so each copy on the disk (the file, the draft
/// that is to replace it, the backup that it replaced) says which write it is; one that does not is taken to be where its
/// name puts it. Opening takes each value from the newest copy in which it reads, keeps the newest copy that reads whole
/// as the file and the one before it as the backup, and sets aside, under a name of its own, any copy that does not read
/// whole; a draft that does not is a write cut short and counts for nothing. No copy is moved away before its successor
/// is in place: a write flushes its draft and then renames it over the file, which becomes the backup if it read whole
/// and is set aside if not.</remarks>
public sealed class FilePreferenceStore : IPreferenceStore, IDisposable
{
    public const string FileName = "prefs.json";

    /// <summary>Appended to a key to keep a value that could not be read, as its text, so that it can still be rescued.</summary>
    public const string UnreadableSuffix = "_unreadable";

    /// <summary>The member that says which write a copy is. It is the store's own: no value can be set under it.</summary>
    public const string WriteKey = "prefs.write";

    /// <summary>An unreadable text longer than this is kept once, in a file of its own, and the save holds only a note of
    /// where, so that no later write carries it again.</summary>
    public const int LongestKeptText = 64 * 1024;

    // The highest count below which a double still holds every whole number.
    const double MaxWrite = 1L << 53;

    static readonly JsonWriterOptions Readable = new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    readonly string folder;
    readonly string file;
    readonly string backup;
    readonly string draft;
    readonly Dictionary<string, object> values = [];

    // For each key, the value of the newest copy older than the one that gave the value that holds something else under
    // it, so that a value that its owner finds unreadable can still be taken from the copy before: a copy that holds the
    // very same, as the file put in place from a draft does, tells nothing more.
    readonly Dictionary<string, object> backupValues = [];

    // Files that could be neither read nor moved: they may be somebody's only save, so nothing is written over them.
    readonly List<string> inTheWay = [];

    readonly NestedActions actions;

    FileStream? claim;
    long lastWrite;

    // How many of the changes made in memory the file holds: it is behind while they differ.
    long changesWritten;

    // Whether the file in place and the backup read whole: only a file that reads whole becomes the backup.
    bool fileSound;
    bool backupSound;

    /// <exception cref="DataFolderInUseException">Another store is open on the folder.</exception>
    public FilePreferenceStore(string folder)
    {
        this.folder = folder;
        actions = new(values);
        file = Path.Combine(folder, FileName);
        backup = file + ".bak";
        draft = file + ".new";
        try
        {
            Claim();
        }
        catch (Exception e) when (IsDiskFault(e) && e is not DataFolderInUseException)
        {
            Log.Warning($"The data folder cannot be written to: {Log.Escape(e.Message)}");
        }

        // A folder under one of the store's names would make every write fail.
        foreach (var path in new[] { file, backup, draft }.Where(Directory.Exists))
        {
            Log.Warning($"{Log.Escape(path)} is a folder in the way of the save.");
            inTheWay.Add(path);
        }

        Open();
    }

    public bool SaveFailing { get; private set; }

    bool FileBehind => actions.Changes != changesWritten;

    public object? Get(string key) => values.GetValueOrDefault(key);

    public void Set(string key, object value)
    {
        if (value is not (string or bool or double) || value is double number && !double.IsFinite(number))
            throw new ArgumentException($"'{key}' must be a string, a finite number or a bool.", nameof(value));
        if (key == WriteKey)
            throw new ArgumentException($"'{key}' is the store's own.", nameof(key));
        if (!FileBehind && value.Equals(Get(key)))
            return;

        actions.Change(key, value);
        if (!actions.UnderWay)
            Store(key);
    }

    public object? GetBackup(string key) => backupValues.GetValueOrDefault(key);

    public void MoveUnreadable(string key, string keptAs)
    {
        if (values.GetValueOrDefault(key) is not { } value)
            return;

        actions.Change(key, null);
        actions.Change(keptAs, value is string text ? Kept(text, keptAs) : value);
        fileSound = false;
        if (!actions.UnderWay)
            Store(key);
    }

    public void BeginAction(string name) => actions.Begin(name);

    // An action that set nothing writes nothing, even after a failure: the next change tries again, not every look.
    public void EndAction()
    {
        if (actions.End() is (var name, Changed: true))
            Store(name);
    }

    public void AbandonAction() =>
        Log.Warning($"The action {Log.Escape(actions.Abandon())} failed, and nothing of it is stored.");

    public void Dispose() => claim?.Dispose();

    static bool IsDiskFault(Exception e) => e is IOException or UnauthorizedAccessException;

    void Store(string what)
    {
        try
        {
            Save();
            changesWritten = actions.Changes;
            if (SaveFailing)
                Log.Info($"Progress is saved again ({what}).");
            SaveFailing = false;
        }
        catch (Exception e) when (IsDiskFault(e))
        {
            SaveFailing = true;
            Log.Warning($"Progress could not be saved ({what}); the next save tries again: {Log.Escape(e.Message)}");
        }
    }

    // The system drops the lock with the process, however that ends, so a crash never locks the player out.
    void Claim()
    {
        if (claim != null)
            return;
        var path = Path.Combine(Directory.CreateDirectory(folder).FullName, "prefs.lock");
        try
        {
            claim = new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException e) when (File.Exists(path))
        {
            throw new DataFolderInUseException(folder, e);
        }
    }

    void Open()
    {
        // A copy that does not say which write it is is taken to be where its name puts it.
        var inBackup = ReadCopy(backup, "backup");
        inBackup = inBackup with { Write = inBackup.Write ?? 0 };
        var inFile = ReadCopy(file, "file");
        inFile = inFile with { Write = inFile.Write ?? inBackup.Write + 1 };
        var inDraft = ReadCopy(draft, "draft");
        inDraft = inDraft with { Write = inDraft.Write ?? Math.Max(inFile.Write!.Value, inBackup.Write!.Value) + 1 };

        // A draft that a write left cut short holds only some of that write, which together with a copy that holds a
        // whole write would make a state that never was; one whose object reaches its end holds the whole write,
        // whatever damage it took. Where no other copy holds a whole write either, the draft is the newest there is.
        var anotherWhole = inFile is { Exists: true, Complete: true } || inBackup is { Exists: true, Complete: true };
        var copies = new[] { inDraft, inFile, inBackup }
            .Where(copy => copy.Exists && (copy != inDraft || copy.Complete || !anotherWhole))
            .OrderByDescending(copy => copy.Write)
            .ThenBy(copy => copy.Path == draft ? 0 : copy.Path == file ? 1 : 2)
            .ToList();
        if (copies.Count == 0)
            return;

        var newest = copies.FirstOrDefault(copy => copy.Sound);
        lastWrite = copies.Max(copy => copy.Write!.Value);
        fileSound = inFile == newest || newest == inDraft && inFile.Sound;
        backupSound = inBackup.Sound;

        var source = new Dictionary<string, Copy>();
        foreach (var copy in copies)
        {
            foreach (var (key, value) in copy.Values)
            {
                if (values.TryAdd(key, value))
                    source[key] = copy;
                else if (!value.Equals(values[key]))
                    backupValues.TryAdd(key, value);
            }
        }

        foreach (var copy in copies.Where(copy => !copy.Whole))
            Log.Warning($"{copy} is damaged: {Log.Escape(copy.Fault)}");

        // Only what the copies that now count hold is kept; an older copy's unreadable value is on the disk still.
        var kept = new HashSet<string>();
        foreach (var copy in copies.TakeWhile(copy => copy != newest))
        {
            foreach (var (key, text) in copy.Unreadable.Where(pair => kept.Add(pair.Key)))
                KeepUnreadable(copy, key, text, source.GetValueOrDefault(key));
        }

        var current = newest == copies[0] && newest == inFile;
        if (newest == null)
            Log.Warning("No copy of the save reads whole; each value is taken from the newest copy that holds it.");
        else if (newest != copies[0])
            Log.Warning($"The values that read in {copies[0]} are kept; {newest} is the newest copy that reads whole.");
        else if (!current)
            Log.Warning($"Loaded {newest}, the newest copy that reads whole.");
        foreach (var group in source.Where(pair => pair.Value != copies[0]).GroupBy(pair => pair.Value))
            Log.Warning($"{Log.Escape(string.Join(", ", group.Select(pair => pair.Key)))} taken from {group.Key}, as no newer "
                + "copy holds them in a form that reads.");

        // Anything but one sound copy in place, holding every value, is mended by the next write.
        if (!current || copies[0].Values.Count != values.Count)
            actions.Count();
        try
        {
            if (inBackup is { Exists: true, Sound: false })
                SetAside(backup);
            if (newest == inDraft)
            {
                ClearTheWay();
                Place();
            }
        }
        catch (Exception e) when (IsDiskFault(e))
        {
            Log.Warning($"The save's copies could not be put in order; the next save tries again: {Log.Escape(e.Message)}");
        }
    }

    // A value of another kind loses only itself: its text is kept under a key of its own, and the copy before's value of
    // it comes back where there is one.
    void KeepUnreadable(Copy copy, string key, string text, Copy? source)
    {
        var keptAs = key + UnreadableSuffix;
        values[keptAs] = Kept(text, keptAs);
        var from = source == null ? "it is left unset" : $"its value is taken from {source}";
        Log.Warning($"{copy} holds {Log.Escape(key, 80)} as \"{Log.Escape(text, 80)}\", which cannot be read; "
            + $"its text is kept as {Log.Escape(keptAs, 80)}, and {from}.");
    }

    // A long text is written once to a file of its own, named by the store, never by the text.
    object Kept(string text, string keptAs)
    {
        if (text.Length <= LongestKeptText)
            return text;

        var name = FreeName(file, "kept");
        try
        {
            Claim();
            using (var stream = File.Create(name))
            {
                using (var writer = new StreamWriter(stream, leaveOpen: true))
                    writer.Write(text);
                stream.Flush(flushToDisk: true);
            }
            SyncFolder();
            Log.Warning($"{Log.Escape(keptAs, 80)} is {text.Length} characters long and kept in {Log.Escape(name)}.");
            return $"{text.Length} characters, kept in {Path.GetFileName(name)}";
        }
        catch (Exception e) when (IsDiskFault(e))
        {
            Log.Warning($"{Log.Escape(name)} could not be written, so {Log.Escape(keptAs, 80)} stays in the save: {Log.Escape(e.Message)}");
            return text;
        }
    }

    void Save()
    {
        ClearTheWay();

        using (var stream = File.Create(draft))
        {
            Write(stream, lastWrite + 1);
            stream.Flush(flushToDisk: true);
        }
        lastWrite++;
        Place();
        SyncFolder();
    }

    void ClearTheWay()
    {
        Claim();
        while (inTheWay.Count > 0)
            SetAside(inTheWay[0]);
    }

    // The file that the draft replaces becomes the backup if it reads whole, and is set aside if not; where that leaves
    // no backup that reads, the new file is copied as one.
    void Place()
    {
        if (!File.Exists(file))
        {
            File.Move(draft, file);
        }
        else if (fileSound)
        {
            File.Replace(draft, file, backup);
            backupSound = true;
        }
        else
        {
            var name = FreeName(file, "damaged");
            File.Replace(draft, file, name);
            Log.Warning($"{Log.Escape(file)} was set aside as {Log.Escape(name)}.");
        }
        fileSound = true;
        if (!backupSound)
            CopyAsBackup();
    }

    void CopyAsBackup()
    {
        var copy = backup + ".new";
        using (var source = File.OpenRead(file))
        using (var stream = File.Create(copy))
        {
            source.CopyTo(stream);
            stream.Flush(flushToDisk: true);
        }
        File.Move(copy, backup, overwrite: true);
        backupSound = true;
    }

    // A rename is only in the folder's own record, which must reach the disk too before the write counts as done.
    void SyncFolder()
    {
        if (OperatingSystem.IsWindows())
            return;

        var handle = Posix.open(folder, Posix.ReadOnly);
        if (handle < 0)
            return;

        Posix.fsync(handle);
        Posix.close(handle);
    }

    // The write's number comes first, where a copy cut short still holds it.
    void Write(Stream stream, long write)
    {
        using var json = new Utf8JsonWriter(stream, Readable);
        json.WriteStartObject();
        json.WriteNumber(WriteKey, write);
        foreach (var (key, value) in values)
        {
            if (value is string text)
                json.WriteString(key, text);
            else if (value is bool flag)
                json.WriteBoolean(key, flag);
            else
                json.WriteNumber(key, (double)value);
        }
        json.WriteEndObject();
    }

    void SetAside(string path)
    {
        if (Path.Exists(path))
        {
            var name = FreeName(path, "damaged");
            if (Directory.Exists(path))
                Directory.Move(path, name);
            else
                File.Move(path, name);
            Log.Warning($"{Log.Escape(path)} was set aside as {Log.Escape(name)}.");
        }
        inTheWay.Remove(path);
    }

    static string FreeName(string path, string kind) =>
        Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.{kind}-{n}").First(free => !Path.Exists(free));

    /// <summary>What the file holds, as far as it reads.</summary>
    static Copy ReadCopy(string path, string role)
    {
        try
        {
            return Read(path, role);
        }
        catch (Exception e) when (IsDiskFault(e))
        {
            return new Copy(role, path, null, [], [], $"It cannot be read: {e.Message}");
        }
    }

    /// <exception cref="IOException" />
    /// <exception cref="UnauthorizedAccessException" />
    static Copy Read(string path, string role)
    {
        if (!File.Exists(path))
            return new Copy(role, path, null, [], [], "") { Exists = false };

        var members = JsonMembers.Read(File.ReadAllText(path), out var fault, out var repeated, out var undecoded, out var complete);
        var copy = new Copy(role, path, null, [], [], fault) { Complete = complete };
        foreach (var (key, text) in members ?? [])
        {
            if (!undecoded.Contains(key) && Scalar(text) is { } value)
                copy.Values[key] = value;
            else
                copy.Unreadable[key] = text;
        }

        // Nothing tells which of the texts of a key given twice was meant, so all of them are kept.
        foreach (var (key, texts) in repeated)
            copy.Unreadable[key] = $"[{string.Join(", ", texts)}]";

        // A write number is a whole count that a double holds exactly with room to go on counting; anything else says
        // nothing of which write the copy is.
        copy.Unreadable.Remove(WriteKey);
        if (copy.Values.Remove(WriteKey, out var write) && write is double number && number is >= 0 and < MaxWrite
            && number == Math.Floor(number))
            return copy with { Write = (long)number };
        return copy;
    }

    static object? Scalar(string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            var value = document.RootElement;
            return value.ValueKind switch
            {
                JsonValueKind.String => value.GetString()!,
                JsonValueKind.True or JsonValueKind.False => value.GetBoolean(),
                JsonValueKind.Number when value.TryGetDouble(out var number) && double.IsFinite(number) => number,
                _ => null,
            };
        }
        catch (Exception e) when (OutsideText.CannotBeRead(e))
        {
            return null;
        }
    }

    /// <summary>One copy of the save as it reads.</summary>
    /// <param name="Role">The file, the draft or the backup.</param>
    /// <param name="Write">Which write it is, where it says.</param>
    /// <param name="Fault">Empty when the file is one whole object.</param>
    sealed record Copy(string Role, string Path, long? Write, Dictionary<string, object> Values, Dictionary<string, string> Unreadable,
        string Fault)
    {
        public bool Exists { get; init; } = true;

        public bool Whole => Fault.Length == 0;

        /// <summary>The object reaches its end, whatever else is wrong with it: a write cut short leaves a copy that does not.</summary>
        public bool Complete { get; init; }

        /// <summary>There, whole, and every value in it reads.</summary>
        public bool Sound => Exists && Whole && Unreadable.Count == 0;

        public override string ToString() => $"the {Role} {Log.Escape(Path)} (write {Write})";
    }

    static class Posix
    {
        public const int ReadOnly = 0;

        [DllImport("libc", SetLastError = true)]
        public static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

        [DllImport("libc")]
        public static extern int fsync(int handle);

        [DllImport("libc")]
        public static extern int close(int handle);
    }
}
