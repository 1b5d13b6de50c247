namespace Tarsk.Engine;

/// <summary>Values that outlive a launch. Each is a <see cref="string"/>, a <see cref="double"/> or a <see cref="bool"/>.</summary>
public interface IPreferenceStore
{
    object? Get(string key);

    void Set(string key, object value);
}
