using System.Runtime.InteropServices;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Tarsk.Engine;

/// <summary>Preferences in one flat JSON file, which every write replaces atomically; the file before it is the backup.
/// The writes of one action are held and replace the file once, so that a kill never leaves an action half stored.</summary>
public sealed class FilePreferenceStore : IPreferenceStore, IDisposable
{
    public const string FileName = "prefs.json";

    /// <summary>Appended to a key to keep a value that could not be read, as its text, so that it can still be rescued.</summary>
    public const string UnreadableSuffix = "_unreadable";

    static readonly JsonWriterOptions Readable = new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    readonly string folder;
    readonly string file;
    readonly string backup;
    readonly string draft;
    readonly Dictionary<string, object> values;

    // The backup as it was at the start, so that a value found unreadable later can still be taken from it.
    readonly Dictionary<string, object> backupValues;

    // Files that could be neither read nor moved: they may be somebody's only save, so nothing is written over them.
    readonly List<string> inTheWay = [];

    FileStream? claim;
    bool unsaved;
    int actions;
    string outermostAction = "";
    bool setInAction;

    // The file holds a value that its owner could not read: it is set aside, not made the backup.
    bool keepBackup;

    // Whether the backup on the disk reads; when it does not, a write that leaves none makes one.
    bool backupReads;

    // The draft of a write cut short is the only copy that reads: it is moved into place, never written over.
    bool draftIsOnlyCopy;

    /// <exception cref="DataFolderInUseException">Another store is open on the folder.</exception>
    public FilePreferenceStore(string folder)
    {
        this.folder = folder;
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

        var main = Load(file);
        var saved = main is { Whole: true } ? ReadQuietly(backup) : Load(backup);
        values = main?.Values ?? [];
        backupValues = saved?.Values ?? [];
        backupReads = saved is { Whole: true };
        if (main != null)
            KeepUnreadable(main.Unreadable);
        if (main is not { Whole: true } && backupValues.Count == 0)
            TakeDraft();
        TakeMissingFromBackup();
    }

    public bool SaveFailing { get; private set; }

    public object? Get(string key) => values.GetValueOrDefault(key);

    public void Set(string key, object value)
    {
        if (value is not (string or bool or double) || value is double number && !double.IsFinite(number))
            throw new ArgumentException($"'{key}' must be a string, a finite number or a bool.", nameof(value));
        if (!unsaved && value.Equals(Get(key)))
            return;

        values[key] = value;
        unsaved = true;
        if (actions == 0)
            Store(key);
        else
            setInAction = true;
    }

    public object? GetBackup(string key) => backupValues.GetValueOrDefault(key);

    public void MoveUnreadable(string key, string keptAs)
    {
        if (!values.Remove(key, out var value))
            return;

        values[keptAs] = value;
        keepBackup = unsaved = true;
        if (actions == 0)
            Store(key);
    }

    public void BeginAction(string name)
    {
        if (actions++ == 0)
            outermostAction = name;
    }

    public void EndAction()
    {
        if (actions == 0)
            throw new InvalidOperationException("No action is under way.");
        // An action that set nothing writes nothing, even after a failure: the next change tries again, not every look.
        if (--actions == 0 && setInAction)
        {
            setInAction = false;
            Store(outermostAction);
        }
    }

    public void Dispose() => claim?.Dispose();

    static bool IsDiskFault(Exception e) => e is IOException or UnauthorizedAccessException;

    void Store(string what)
    {
        try
        {
            Save();
            unsaved = false;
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

    void Save()
    {
        Claim();
        while (inTheWay.Count > 0)
            SetAside(inTheWay[0]);

        if (draftIsOnlyCopy && !Path.Exists(file))
            File.Move(draft, file);
        draftIsOnlyCopy = false;

        using (var stream = File.Create(draft))
        {
            Write(stream);
            stream.Flush(flushToDisk: true);
        }

        if (keepBackup && File.Exists(file))
            SetAside(file);

        if (File.Exists(file))
        {
            File.Replace(draft, file, backup);
        }
        else
        {
            File.Move(draft, file);
            if (!backupReads)
                CopyAsBackup();
        }

        backupReads = true;
        keepBackup = false;
        SyncFolder();
    }

    // The file that a write replaces becomes the backup; a write that replaces none leaves a copy of itself instead.
    void CopyAsBackup()
    {
        var copy = backup + ".new";
        using (var stream = File.Create(copy))
        {
            Write(stream);
            stream.Flush(flushToDisk: true);
        }
        File.Move(copy, backup, overwrite: true);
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

    void Write(Stream stream)
    {
        using var json = new Utf8JsonWriter(stream, Readable);
        json.WriteStartObject();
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

    // A value of another kind loses only itself: its text is kept under a key of its own, and the backup's copy of it
    // comes back where there is one.
    void KeepUnreadable(Dictionary<string, string> unreadable)
    {
        foreach (var (key, text) in unreadable)
        {
            values[key + UnreadableSuffix] = text;
            unsaved = true;
            Log.Warning($"{file} holds {Log.Escape(key, 80)} as \"{Log.Escape(text, 80)}\", which is not a string, a finite "
                + $"number or a bool; its text is kept as {Log.Escape(key + UnreadableSuffix, 80)}.");
        }
    }

    // Only a draft that reads whole is taken, and only where the file is not whole and the backup holds nothing.
    void TakeDraft()
    {
        if (ReadQuietly(draft) is not { Whole: true, Values.Count: > 0 } only)
            return;

        foreach (var (key, value) in only.Values)
            values.TryAdd(key, value);
        draftIsOnlyCopy = unsaved = true;
        Log.Warning($"Loaded {Log.Escape(draft)}, the only copy that reads.");
    }

    // No write drops a key for good, so one that only the backup holds was lost to damage.
    void TakeMissingFromBackup()
    {
        var whole = values.Count == 0;
        var missing = backupValues.Keys.Where(key => values.TryAdd(key, backupValues[key])).ToList();
        if (missing.Count == 0)
            return;

        Log.Warning(whole ? $"Loaded the backup {Log.Escape(backup)}."
            : $"{Log.Escape(file)} had lost {Log.Escape(string.Join(", ", missing))}, which are taken from the backup.");
        unsaved = true;
    }

    /// <summary>What the file holds, as far as it reads; null when there is no file. A damaged file is logged and set
    /// aside.</summary>
    Contents? Load(string path)
    {
        Contents? read;
        try
        {
            read = Read(path);
        }
        catch (Exception e) when (IsDiskFault(e))
        {
            read = new Contents([], [], $"It cannot be read: {e.Message}");
        }

        if (read is null or { Whole: true })
            return read;

        Log.Warning($"{Log.Escape(path)} is damaged: {Log.Escape(read.Fault)}");
        inTheWay.Add(path);
        try
        {
            SetAside(path);
        }
        catch (Exception e) when (IsDiskFault(e))
        {
            Log.Warning($"{Log.Escape(path)} could not be set aside: {Log.Escape(e.Message)}");
        }
        return read;
    }

    static Contents? ReadQuietly(string path)
    {
        try
        {
            return Read(path);
        }
        catch (Exception e) when (IsDiskFault(e))
        {
            return null;
        }
    }

    void SetAside(string path)
    {
        if (Path.Exists(path))
        {
            var name = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged-{n}").First(free => !Path.Exists(free));
            if (Directory.Exists(path))
                Directory.Move(path, name);
            else
                File.Move(path, name);
            Log.Warning($"{Log.Escape(path)} was set aside as {Log.Escape(name)}.");
        }
        inTheWay.Remove(path);
    }

    /// <exception cref="IOException" />
    /// <exception cref="UnauthorizedAccessException" />
    static Contents? Read(string path)
    {
        if (!File.Exists(path))
            return null;

        var members = JsonMembers.Read(File.ReadAllText(path), out var fault);
        var contents = new Contents([], [], fault);
        foreach (var (key, text) in members ?? [])
        {
            if (Scalar(text) is { } value)
                contents.Values[key] = value;
            else
                contents.Unreadable[key] = text;
        }
        return contents;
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
        catch (JsonException)
        {
            return null;
        }
    }

    /// <param name="Fault">Empty when the file is one whole object.</param>
    sealed record Contents(Dictionary<string, object> Values, Dictionary<string, string> Unreadable, string Fault)
    {
        public bool Whole => Fault.Length == 0;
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
