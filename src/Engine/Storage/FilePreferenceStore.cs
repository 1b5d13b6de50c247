using System.Runtime.InteropServices;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Tarsk.Engine;

/// <summary>Preferences in one flat JSON file, which every write replaces atomically; the file before it is the backup.
/// The writes of one action are held and replace the file once, so that a kill never leaves an action half stored.</summary>
public sealed class FilePreferenceStore : IPreferenceStore, IDisposable
{
    public const string FileName = "prefs.json";

    static readonly JsonWriterOptions Readable = new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    readonly string folder;
    readonly string file;
    readonly string backup;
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

    /// <exception cref="DataFolderInUseException">Another store is open on the folder.</exception>
    public FilePreferenceStore(string folder)
    {
        this.folder = folder;
        file = Path.Combine(folder, FileName);
        backup = file + ".bak";
        try
        {
            Claim();
        }
        catch (Exception e) when (IsDiskFault(e) && e is not DataFolderInUseException)
        {
            Log.Warning($"The data folder cannot be written to: {e.Message}");
        }
        values = Load(file) ?? LoadBackup() ?? [];
        backupValues = ReadBackup();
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
            Log.Warning($"Progress could not be saved ({what}); the next save tries again: {e.Message}");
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

        var draft = file + ".new";
        using (var stream = File.Create(draft))
        {
            Write(stream);
            stream.Flush(flushToDisk: true);
        }

        if (keepBackup && File.Exists(file))
            SetAside(file);

        if (File.Exists(file))
            File.Replace(draft, file, backup);
        else
            File.Move(draft, file);

        keepBackup = false;
        SyncFolder();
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

    Dictionary<string, object>? LoadBackup()
    {
        var restored = Load(backup);
        if (restored != null)
        {
            Log.Warning($"Loaded the backup {backup}.");
            unsaved = true;
        }
        return restored;
    }

    // No write drops a key for good, so one that only the backup holds was lost to damage.
    void TakeMissingFromBackup()
    {
        var missing = backupValues.Keys.Where(key => values.TryAdd(key, backupValues[key])).ToList();
        if (missing.Count == 0)
            return;

        Log.Warning($"{file} had lost {string.Join(", ", missing)}, which are taken from the backup.");
        unsaved = true;
    }

    Dictionary<string, object> ReadBackup()
    {
        try
        {
            return File.Exists(backup) ? Parse(File.ReadAllText(backup)) : [];
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException || IsDiskFault(e))
        {
            return [];
        }
    }

    Dictionary<string, object>? Load(string path)
    {
        if (!File.Exists(path))
            return null;
        try
        {
            return Parse(File.ReadAllText(path));
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException || IsDiskFault(e))
        {
            Log.Warning($"{path} is damaged: {e.Message}");
            inTheWay.Add(path);
        }

        try
        {
            SetAside(path);
        }
        catch (Exception e) when (IsDiskFault(e))
        {
            Log.Warning($"{path} could not be set aside: {e.Message}");
        }
        return null;
    }

    void SetAside(string path)
    {
        if (File.Exists(path))
        {
            var name = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged-{n}").First(free => !Path.Exists(free));
            File.Move(path, name);
            Log.Warning($"{path} was set aside as {name}.");
        }
        inTheWay.Remove(path);
    }

    static Dictionary<string, object> Parse(string text)
    {
        using var document = JsonDocument.Parse(text);
        var parsed = new Dictionary<string, object>();
        foreach (var member in document.RootElement.EnumerateObject())
        {
            parsed[member.Name] = member.Value.ValueKind switch
            {
                JsonValueKind.String => member.Value.GetString()!,
                JsonValueKind.True or JsonValueKind.False => member.Value.GetBoolean(),
                JsonValueKind.Number when member.Value.TryGetDouble(out var number) && double.IsFinite(number) => number,
                _ => throw new JsonException($"'{member.Name}' is not a string, a number or a bool."),
            };
        }
        return parsed;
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
