using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tarsk.Playtest;

/// <summary>What lies in a data folder: files by name, with their texts, and folders where a file is looked for; and for
/// each copy of the save, the text that its write left there and how many writes ago that was.</summary>
sealed class Layout
{
    public const string Prefs = FilePreferenceStore.FileName;
    public const string Backup = Prefs + ".bak";
    public const string Draft = Prefs + ".new";
    public const string Remote = LocalAnalytics.ServerFile;

    /// <summary>The names under which a copy of the save is looked for, the newest first when two are of one age.</summary>
    public static readonly string[] CopyNames = [Prefs, Draft, Backup];

    // Deep enough for any nesting that a case writes, so that a value the game must read past is judged by its worth.
    static readonly JsonDocumentOptions Patient = new() { MaxDepth = 1_000_000 };

    public Dictionary<string, string> Files { get; init; } = [];
    public HashSet<string> Folders { get; init; } = [];

    /// <summary>By name, the text that a write of the game left in the file before anything spoiled it, and its age: 0 for
    /// the last write, 1 for the one before, -1 for a write newer than the file.</summary>
    public Dictionary<string, Written> Writes { get; init; } = [];

    /// <summary>When the last write was made.</summary>
    public DateTimeOffset At { get; init; }

    public static Layout Of(string folder) => new()
    {
        Files = Directory.GetFiles(folder).Where(path => Path.GetFileName(path) != "prefs.lock")
            .ToDictionary(path => Path.GetFileName(path), File.ReadAllText),
    };

    /// <summary>The text of a file; empty when there is none.</summary>
    public string Text(string name) => Files.GetValueOrDefault(name, "");

    public Layout Copy() => new() { Files = new(Files), Folders = [.. Folders], Writes = new(Writes), At = At };

    public void LayInto(string folder)
    {
        foreach (var (name, text) in Files)
            File.WriteAllText(Path.Combine(folder, name), text);
        // A file written after its name was taken by a folder stands in the folder's place.
        foreach (var name in Folders.Where(name => !Files.ContainsKey(name)))
            Directory.CreateDirectory(Path.Combine(folder, name, "left by someone"));
    }

    /// <summary>The player's coins in a copy, whatever befell the rest of it; null when they do not read there.</summary>
    public int? Coins(string file, string playerKey) =>
        Record(file, playerKey)?["currentCoin"] is JsonValue value && value.GetValueKind() == JsonValueKind.Number
            && value.TryGetValue<int>(out var coins) ? coins : null;

    /// <summary>The top-level object of a file, read however deep it goes; null when it does not read.</summary>
    public JsonObject? Top(string name)
    {
        if (!Files.TryGetValue(name, out var text))
            return null;
        try
        {
            // An object's members are only told apart once they are looked at, and a name given twice fails then.
            var top = JsonNode.Parse(text, documentOptions: Patient) as JsonObject;
            _ = top?.Count;
            return top;
        }
        catch (Exception e) when (e is JsonException or ArgumentException or InvalidOperationException)
        {
            return null;
        }
    }

    /// <summary>A record of a file, read however deep it goes; null when it is not a text that holds an object.</summary>
    public JsonObject? Record(string file, string key)
    {
        try
        {
            if (Top(file)?[key] is not JsonValue value || value.GetValueKind() != JsonValueKind.String)
                return null;
            var record = JsonNode.Parse(value.GetValue<string>(), documentOptions: Patient) as JsonObject;
            _ = record?.Count;
            return record;
        }
        catch (Exception e) when (e is JsonException or ArgumentException or InvalidOperationException)
        {
            return null;
        }
    }
}

/// <summary>A text as a write of the game left it, and how many writes ago.</summary>
sealed record Written(string Text, int Age);
