namespace Tarsk.Engine;

/// <summary>The words of the game, by key.</summary>
public static class Texts
{
    public static string? Find(string key) => World.Current.TextTable.GetValueOrDefault(key);

    public static void Use(IReadOnlyDictionary<string, string> table) => World.Current.TextTable = table;
}
