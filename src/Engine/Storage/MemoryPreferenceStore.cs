/*
 * Reads go straight to one dictionary, while writes go through NestedActions, which edits that
 * same dictionary, so values set within an action are visible at once and abandoning it restores
 * the old ones.
 */
namespace Tarsk.Engine;

/// <summary>Preferences that touch no disk. Handing the same store to a new world is a relaunch.</summary>
public sealed class MemoryPreferenceStore : IPreferenceStore
{
    readonly Dictionary<string, object> values = [];
    readonly NestedActions actions;

    public MemoryPreferenceStore() => actions = new(values);

    public IReadOnlyDictionary<string, object> Values => values;

    public bool SaveFailing => false;

    public object? Get(string key) => values.GetValueOrDefault(key);

    public void Set(string key, object value) => actions.Change(key, value);

    public void BeginAction(string name) => actions.Begin(name);

    public void EndAction() => actions.End();

    public void AbandonAction() => actions.Abandon();

    public void MoveUnreadable(string key, string keptAs)
    {
        // With no value to move, whatever keptAs already holds stays untouched.
        if (values.GetValueOrDefault(key) is not { } value)
            return;
        // Removal comes first, so if both keys are equal the value survives.
        actions.Change(key, null);
        actions.Change(keptAs, value);
    }
}
