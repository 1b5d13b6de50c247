using System.Text.Json.Nodes;

namespace Quorlen.SDK;

/// <summary>Appends events as JSON lines to a file that stays bounded.</summary>
public sealed class EventJournal(string? folder)
{
    public const string FileName = "events.jsonl";
    public const int MaxFileBytes = 512 * 1024;

    readonly RollingFile? file = folder == null ? null : new(Path.Combine(folder, FileName), MaxFileBytes);

    public void Append(string service, string name, IEnumerable<(string Name, object Value)> parameters)
    {
        if (file == null)
            return;

        try
        {
            var values = new JsonObject();
            foreach (var (key, value) in parameters)
                values[key] = JsonValue.Create(value);

            var line = new JsonObject { ["time"] = Clock.UtcNow, ["service"] = service, ["event"] = name, ["parameters"] = values };
            file.AppendLine(line.ToJsonString());
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException || OutsideText.CannotBeRead(fault))
        {
            // A text that cannot be written as JSON (half of a surrogate pair, say) costs this one event only.
            Log.Warning($"The event {Log.Escape(name, 80)} was not recorded: {Log.Escape(fault.Message)}");
        }
    }
}
