using System.Text.Json;

namespace Quorlen.SDK;

/// <summary>
/// Analytics into the journal, and remote settings from a file in the data folder or else the shipped one. A setting
/// written as a rolling window is served as the round of it that holds the time of the fetch.
/// </summary>
public sealed class LocalAnalytics : IAnalyticsPlatform
{
    public const string ServerFile = "remote-config.json";

    const string ActiveFile = "remote-config.active.json";

    readonly EventJournal journal;
    readonly string? folder;
    Dictionary<string, string> fetched;

    public LocalAnalytics(EventJournal journal, string? folder)
    {
        (this.journal, this.folder) = (journal, folder);
        ActiveSettings = fetched = (InDataFolder(ActiveFile) is { } kept ? Read(kept) : null) ?? [];
    }

    public bool CollectionEnabled { get; set; }
    public FetchInfo LastFetch { get; private set; } = new(FetchStatus.Pending);
    public IReadOnlyDictionary<string, string> ActiveSettings { get; private set; }

    public Task<bool> CheckDependencies() => Answer.FromWorker(static () => true);

    public Task<string> GetInstanceId() => Answer.FromWorker(static () => "local-instance");

    public void LogEvent(string name, params (string Name, object Value)[] parameters)
    {
        if (CollectionEnabled)
            journal.Append("analytics", name, parameters);
    }

    // Reading the file costs nothing, so there is no cache to expire and an edit always counts.
    public Task Fetch(TimeSpan cacheExpiry) => Answer.FromWorker(() =>
    {
        var settings = Device.IsOnline
            ? Read(InDataFolder(ServerFile) ?? Path.Combine(ServiceSettings.Folder, ServerFile))
            : null;
        LastFetch = new FetchInfo(settings == null ? FetchStatus.Failed : FetchStatus.Success, Clock.UtcNow);
        return fetched = settings ?? throw new IOException("The remote settings could not be fetched.");
    });

    public Task Activate() => Answer.FromWorker(() =>
    {
        if (folder != null && !fetched.SequenceEqual(ActiveSettings))
            Keep(Path.Combine(folder, ActiveFile));

        return ActiveSettings = fetched;
    });

    /// <summary>The settings in the file; null when it cannot be read as a whole. A setting that cannot be read costs
    /// only itself: its default holds.</summary>
    static Dictionary<string, string>? Read(string file)
    {
        string text;
        try
        {
            text = File.ReadAllText(file);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            return Ignored(file, fault.Message);
        }

        // A file cut short or otherwise spoiled is ignored whole, so that no half of a fetch is served as if it were all.
        if (JsonMembers.Read(text, out var damage, out var repeated) is not { } members || damage != "")
            return Ignored(file, damage);

        var settings = new Dictionary<string, string>();
        foreach (var (name, value) in members)
        {
            try
            {
                using var document = JsonDocument.Parse(value);
                var setting = document.RootElement;
                if (setting.ValueKind == JsonValueKind.Object)
                    settings[name] = RollingWindow.Serve(setting, Clock.UtcNow);
                else if (setting.ValueKind != JsonValueKind.Null)
                    settings[name] = setting.ToString();
            }
            catch (Exception fault) when (OutsideText.CannotBeRead(fault))
            {
                Log.Warning($"The remote setting {Log.Escape(name, 80)} is ignored: {Log.Escape(fault.Message)}");
            }
        }

        foreach (var name in repeated.Keys)
            Log.Warning($"The remote setting {Log.Escape(name, 80)} is ignored: it is given more than once.");

        return settings;
    }

    static Dictionary<string, string>? Ignored(string file, string why)
    {
        Log.Warning($"The remote settings in {Log.Escape(file)} are ignored: {Log.Escape(why)}");
        return null;
    }

    void Keep(string file)
    {
        try
        {
            File.WriteAllText(file + ".new", JsonSerializer.Serialize(fetched));
            File.Move(file + ".new", file, overwrite: true);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The remote settings will not last beyond this launch: {Log.Escape(fault.Message)}");
        }
    }

    string? InDataFolder(string name) =>
        folder != null && Path.Combine(folder, name) is var file && File.Exists(file) ? file : null;
}
