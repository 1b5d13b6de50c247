namespace Tarsk.Engine;

/// <summary>The changes that a store's nested actions make to its values. Each change made within an action remembers
/// what it replaced, so that an action that fails can be undone as if it had never begun.</summary>
sealed class NestedActions(Dictionary<string, object> values)
{
    readonly List<(string Key, object? Before)> undo = [];
    readonly List<(int Undo, long Changes, string Name)> open = [];

    /// <summary>How many changes have been made; undoing an action takes its own back off.</summary>
    public long Changes { get; private set; }

    public bool UnderWay => open.Count > 0;

    /// <summary>Sets the value, or removes the key for null.</summary>
    public void Change(string key, object? value)
    {
        if (UnderWay)
            undo.Add((key, values.GetValueOrDefault(key)));
        if (value == null)
            values.Remove(key);
        else
            values[key] = value;
        Changes++;
    }

    /// <summary>Counts a change that the values do not show, such as a mend that only the next write makes.</summary>
    public void Count() => Changes++;

    public void Begin(string name) => open.Add((undo.Count, Changes, name));

    /// <summary>Ends the innermost action. Once the outermost one ends, gives its name and whether anything changed within
    /// it; until then, null.</summary>
    /// <exception cref="InvalidOperationException">No action is under way.</exception>
    public (string Name, bool Changed)? End()
    {
        var action = Innermost();
        if (UnderWay)
            return null;

        undo.Clear();
        return (action.Name, Changes != action.Changes);
    }

    /// <summary>Ends the innermost action and undoes every change made within it; gives its name.</summary>
    /// <exception cref="InvalidOperationException">No action is under way.</exception>
    public string Abandon()
    {
        var action = Innermost();
        for (var i = undo.Count - 1; i >= action.Undo; i--)
        {
            if (undo[i].Before is { } before)
                values[undo[i].Key] = before;
            else
                values.Remove(undo[i].Key);
        }
        undo.RemoveRange(action.Undo, undo.Count - action.Undo);
        Changes = action.Changes;
        return action.Name;
    }

    (int Undo, long Changes, string Name) Innermost()
    {
        if (!UnderWay)
            throw new InvalidOperationException("No action is under way.");
        var action = open[^1];
        open.RemoveAt(open.Count - 1);
        return action;
    }
}
