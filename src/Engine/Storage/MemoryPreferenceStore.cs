namespace Tarsk.Engine;

/// <summary>Preferences that touch no disk. Handing the same store to a new world is a relaunch.</summary>
public sealed class MemoryPreferenceStore : IPreferenceStore
{
    readonly Dictionary<string, object> values = [];
    int actions;

    public IReadOnlyDictionary<string, object> Values => values;

    public bool SaveFailing => false;

    public object? Get(string key) => values.GetValueOrDefault(key);

    public void Set(string key, object value) => values[key] = value;

    public void BeginAction(string name) => actions++;

    public void EndAction()
    {
        if (actions == 0)
            throw new InvalidOperationException("No action is under way.");
        actions--;
    }

    public void MoveUnreadable(string key, string keptAs)
    {
        if (values.Remove(key, out var value))
            values[keptAs] = value;
    }
}
