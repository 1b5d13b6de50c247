namespace Tarsk.Engine;

/// <summary>Typed access to the current world's preferences. A value of another type reads as the default.</summary>
public static class Prefs
{
    static IPreferenceStore Store => World.Current.Preferences;

    /// <summary>Whether progress is at risk because the last write failed.</summary>
    public static bool SaveFailing => Store.SaveFailing;

    public static bool Has(string key) => Store.Get(key) != null;

    public static string GetString(string key, string fallback = "") => Store.Get(key) as string ?? fallback;

    public static bool GetBool(string key, bool fallback = false) => Store.Get(key) as bool? ?? fallback;

    public static float GetFloat(string key, float fallback = 0) => Store.Get(key) is double number ? (float)number : fallback;

    /// <summary>The value as it is stored, of whatever type.</summary>
    public static object? GetStored(string key) => Store.Get(key);

    /// <inheritdoc cref="IPreferenceStore.GetBackup"/>
    public static object? GetBackup(string key) => Store.GetBackup(key);

    /// <inheritdoc cref="IPreferenceStore.MoveUnreadable"/>
    public static void MoveUnreadable(string key, string keptAs) => Store.MoveUnreadable(key, keptAs);

    public static void SetString(string key, string value) => Store.Set(key, value);

    public static void SetBool(string key, bool value) => Store.Set(key, value);

    public static void SetInt(string key, int value) => Store.Set(key, (double)value);

    public static void SetFloat(string key, float value) => Store.Set(key, (double)value);

    /// <summary>Makes everything that <paramref name="body"/> sets one write, so that a crash leaves it wholly done or not
    /// begun, and stores nothing of it when it throws: <c>Prefs.Action("fuse", () => { ... });</c>.</summary>
    public static void Action(string name, Action body) => PreferenceAction.Run(Store, name, body);

    /// <inheritdoc cref="Action(string, System.Action)"/>
    /// <returns>What <paramref name="body"/> returns.</returns>
    public static T Action<T>(string name, Func<T> body) => PreferenceAction.Run(Store, name, body);
}
