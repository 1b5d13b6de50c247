namespace Tarsk.Engine;

/// <summary>Values that outlive a launch. Each is a string, a double or a bool.</summary>
public interface IPreferenceStore
{
    object? Get(string key);

    void Set(string key, object value);
}
