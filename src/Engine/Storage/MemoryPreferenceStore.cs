namespace Tarsk.Engine;

/// <summary>Preferences that touch no disk. Handing the same store to a new world is a relaunch.</summary>
public sealed class MemoryPreferenceStore : IPreferenceStore
{
    readonly Dictionary<string, object> values = [];

    // What each open action set, with the value before it, so that an action that fails can be undone.
    readonly List<(string Key, object? Before)> undo = [];
    readonly List<int> actions = [];

    public IReadOnlyDictionary<string, object> Values => values;

    public bool SaveFailing => false;

    public object? Get(string key) => values.GetValueOrDefault(key);

    public void Set(string key, object value) => Change(key, value);

    public void BeginAction(string name) => actions.Add(undo.Count);

    public void EndAction()
    {
        EndOne();
        if (actions.Count == 0)
            undo.Clear();
    }

    public void AbandonAction()
    {
        var start = EndOne();
        for (var i = undo.Count - 1; i >= start; i--)
        {
            if (undo[i].Before is { } before)
                values[undo[i].Key] = before;
            else
                values.Remove(undo[i].Key);
        }
        undo.RemoveRange(start, undo.Count - start);
    }

    public void MoveUnreadable(string key, string keptAs)
    {
        if (values.GetValueOrDefault(key) is not { } value)
            return;
        Change(key, null);
        Change(keptAs, value);
    }

    int EndOne()
    {
        if (actions.Count == 0)
            throw new InvalidOperationException("No action is under way.");
        var start = actions[^1];
        actions.RemoveAt(actions.Count - 1);
        return start;
    }

    // Null removes the key.
    void Change(string key, object? value)
    {
        if (actions.Count > 0)
            undo.Add((key, values.GetValueOrDefault(key)));
        if (value == null)
            values.Remove(key);
        else
            values[key] = value;
    }
}
