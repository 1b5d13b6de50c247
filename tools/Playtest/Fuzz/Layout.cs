using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tarsk.Playtest;

/// <summary>What lies in a data folder: files by name, with their texts, and folders where a file is looked for.</summary>
sealed class Layout
{
    public const string Prefs = FilePreferenceStore.FileName;
    public const string Backup = Prefs + ".bak";
    public const string Draft = Prefs + ".new";
    public const string Remote = LocalAnalytics.ServerFile;

    // Deep enough for any nesting that a case writes, so that a value the game must read past is judged by its worth.
    static readonly JsonDocumentOptions Patient = new() { MaxDepth = 1_000_000 };

    public Dictionary<string, string> Files { get; init; } = [];
    public HashSet<string> Folders { get; init; } = [];

    public static Layout Of(string folder) => new()
    {
        Files = Directory.GetFiles(folder).Where(path => Path.GetFileName(path) != "prefs.lock")
            .ToDictionary(path => Path.GetFileName(path), File.ReadAllText),
    };

    /// <summary>The text of a file; empty when there is none.</summary>
    public string Text(string name) => Files.GetValueOrDefault(name, "");

    public Layout Copy() => new() { Files = new(Files), Folders = [.. Folders] };

    public void LayInto(string folder)
    {
        foreach (var (name, text) in Files)
            File.WriteAllText(Path.Combine(folder, name), text);
        // A file written after its name was taken by a folder stands in the folder's place.
        foreach (var name in Folders.Where(name => !Files.ContainsKey(name)))
            Directory.CreateDirectory(Path.Combine(folder, name, "left by someone"));
    }

    /// <summary>The player's coins that a launch must keep: those of the first copy of the file whose player record reads
    /// (the file, else the backup, else a draft that is the only copy); null when that record's coins are spoiled or none
    /// reads.</summary>
    public int? SoundCoins(string playerKey)
    {
        foreach (var name in (string[])[Prefs, Backup, Draft])
        {
            if (Record(name, playerKey) is not { } record)
                continue;

            return record.TryGetPropertyValue("currentCoin", out var coins) && coins is JsonValue value
                && value.GetValueKind() == JsonValueKind.Number && value.TryGetValue<int>(out var sound) && sound >= 0
                ? sound
                : null;
        }

        return null;
    }

    /// <summary>The top-level object of a file, read however deep it goes; null when it does not read.</summary>
    public JsonObject? Top(string name)
    {
        if (!Files.TryGetValue(name, out var text))
            return null;
        try
        {
            return JsonNode.Parse(text, documentOptions: Patient) as JsonObject;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>A record of a file, read however deep it goes; null when it is not a text that holds an object.</summary>
    public JsonObject? Record(string file, string key)
    {
        if (Top(file)?[key] is not JsonValue value || value.GetValueKind() != JsonValueKind.String)
            return null;
        try
        {
            return JsonNode.Parse(value.GetValue<string>(), documentOptions: Patient) as JsonObject;
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
