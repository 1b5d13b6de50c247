namespace Tarsk.Engine;

/// <summary>Values that outlive a launch. Each is a string, a double or a bool.</summary>
public interface IPreferenceStore
{
    /// <summary>Whether the last write failed. It stays so until a write succeeds.</summary>
    bool SaveFailing { get; }

    object? Get(string key);

    /// <summary>Stores the value at once, or with the rest of the action under way.</summary>
    void Set(string key, object value);

    /// <summary>Holds the writes that follow until the matching <see cref="EndAction"/>. Actions nest: the outermost one
    /// stores all that was set within it in one write.</summary>
    void BeginAction(string name);

    /// <exception cref="InvalidOperationException">No action is under way.</exception>
    void EndAction();

    /// <summary>Ends the action under way as if nothing had been set in it, for an action that failed: the values are as
    /// they were at its <see cref="BeginAction"/>, and nothing of it reaches the disk.</summary>
    /// <exception cref="InvalidOperationException">No action is under way.</exception>
    void AbandonAction();

    /// <summary>The value that the backup held under the key when the store was opened, if there is one.</summary>
    object? GetBackup(string key) => null;

    /// <summary>Moves a value that its owner cannot read to another key, as it is. The file that held it is set aside
    /// at the next write, and never becomes the backup.</summary>
    void MoveUnreadable(string key, string keptAs);
}
