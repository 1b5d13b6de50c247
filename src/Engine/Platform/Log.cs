namespace Tarsk.Engine;

/// <summary>The process's log. The host decides where its lines go.</summary>
public static class Log
{
    public static Action<LogLevel, string> Sink { get; set; } = (level, text) => Console.Error.WriteLine($"{level}: {text}");

    public static void Info(string text) => Sink(LogLevel.Info, text);

    public static void Warning(string text) => Sink(LogLevel.Warning, text);

    public static void Error(string text) => Sink(LogLevel.Error, text);

    public static void Error(Exception fault) => Error(fault.ToString());

    /// <summary>Runs game code so that a fault in it is logged and the frame goes on.</summary>
    internal static void Guard<T>(T target, Action<T> call)
    {
        try
        {
            call(target);
        }
        catch (Exception fault)
        {
            Error(fault);
        }
    }

    internal static void Guard(Action? callback)
    {
        if (callback != null)
            Guard(callback, static call => call());
    }
}
