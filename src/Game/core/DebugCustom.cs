/// <summary>The game's debug log. It is switched off for good: whatever it is handed goes nowhere.</summary>
public static class DebugCustom
{
    public static bool IsLogBug { get; set; }

    public static void Log(object? message) { }

    public static void LogColor(object? message) { }

    public static void LogError(object? message) { }

    public static void LogWarning(object? message) { }

    public static void LogJson(object? value) { }

    public static void LogColorJson(object? value) { }

    public static void LogErrorJson(object? value) { }
}
