using System.Text.Json.Nodes;

namespace Quorlen.SDK;

/// <summary>Appends events as JSON lines. A full file replaces the one older file, so the pair stays bounded.</summary>
public sealed class EventJournal(string? folder)
{
    public const string FileName = "events.jsonl";
    public const string OlderFileName = "events.old.jsonl";
    public const int MaxFileBytes = 512 * 1024;

    public void Append(string service, string name, IEnumerable<(string Name, object Value)> parameters)
    {
        if (folder == null)
            return;

        var values = new JsonObject();
        foreach (var (key, value) in parameters)
            values[key] = JsonValue.Create(value);

        var line = new JsonObject { ["time"] = Clock.UtcNow, ["service"] = service, ["event"] = name, ["parameters"] = values }
            .ToJsonString() + "\n";
        try
        {
            var file = new FileInfo(Path.Combine(folder, FileName));
            if (file.Exists && file.Length + line.Length > MaxFileBytes)
                File.Move(file.FullName, Path.Combine(folder, OlderFileName), overwrite: true);

            File.AppendAllText(file.FullName, line);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The event {name} was not recorded: {fault.Message}");
        }
    }
}
