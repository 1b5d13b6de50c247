/*
 * Keeps the game's saves in a temporary folder of their own and passes each call on to a
 * FilePreferenceStore there. Written is raised after a write that stands alone, or once when the
 * outermost action ends, so listeners never look at a half-done action. Reopen swaps the inner
 * store but keeps this object, and with it the folder and the listeners.
 */
using System.Text.Json;

namespace Tarsk.Playtest;

/// <summary>A temporary data folder with the real save files in it, which tells of every write.</summary>
sealed class SaveFolder : IPreferenceStore, IDisposable
{
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("tarsk-soak-");
    FilePreferenceStore files;
    int actions;

    public SaveFolder() => files = new FilePreferenceStore(Location);

    public event Action? Written;

    public string Location => folder.FullName;

    public bool SaveFailing => files.SaveFailing;

    public object? Get(string key) => files.Get(key);

    public void Set(string key, object value)
    {
        files.Set(key, value);
        if (actions == 0)
            Written?.Invoke();
    }

    public void BeginAction(string name)
    {
        files.BeginAction(name);
        actions++;
    }

    public void EndAction()
    {
        files.EndAction();
        // Actions may nest: Begin, Begin, Set, End, End takes the count through 1, 2, 2, 1, 0 and
        // raises Written once, at the last End.
        if (--actions == 0)
            Written?.Invoke();
    }

    public void AbandonAction()
    {
        files.AbandonAction();
        actions--;
    }

    public object? GetBackup(string key) => files.GetBackup(key);

    public void MoveUnreadable(string key, string keptAs)
    {
        files.MoveUnreadable(key, keptAs);
        if (actions == 0)
            Written?.Invoke();
    }

    /// <summary>Stores the record whole, as the game writes it.</summary>
    public void SetRecord<T>(string key, T record) => Set(key, SavedRecords.Text(record));

    /// <summary>
    /// Goes straight to the file and replaces it whole, so Written is not raised.
    /// </summary>
    public void SetRemoteSettings(Dictionary<string, object> settings) =>
        File.WriteAllText(Path.Combine(Location, LocalAnalytics.ServerFile), JsonSerializer.Serialize(settings));

    /// <summary>Forgets all that is not on the disk.</summary>
    public void Reopen()
    {
        files.Dispose();
        files = new FilePreferenceStore(Location);
        // An action cut off by the restart will never end, and a count left above zero would keep
        // Written silent.
        actions = 0;
    }

    public void Dispose()
    {
        files.Dispose();
        folder.Delete(recursive: true);
    }
}
