using System.Text;

namespace Tarsk.Engine;

/// <summary>The process's log. The host decides where its lines go.</summary>
public static class Log
{
    public static Action<LogLevel, string> Sink { get; set; } = (level, text) => Console.Error.WriteLine($"{level}: {text}");

    public static void Info(string text) => Sink(LogLevel.Info, text);

    public static void Warning(string text) => Sink(LogLevel.Warning, text);

    public static void Error(string text) => Sink(LogLevel.Error, text);

    public static void Error(Exception fault) => Error(fault.ToString());

    /// <summary>A text from outside the game, made safe for one line of the log: line breaks, other control characters
    /// and surrogates without their pair, which no file could hold, are written as escapes; a text longer than
    /// <paramref name="max"/> is cut short, never between the two halves of a pair.</summary>
    public static string Escape(string text, int max = 200)
    {
        var cut = Math.Clamp(max, 0, text.Length);
        if (cut > 0 && cut < text.Length && char.IsSurrogatePair(text[cut - 1], text[cut]))
            cut--;

        var shown = new StringBuilder(cut + 8);
        for (var i = 0; i < cut; i++)
        {
            var c = text[i];
            if (c == '\n')
                shown.Append("\\n");
            else if (c == '\r')
                shown.Append("\\r");
            else if (char.IsSurrogate(c) && char.IsSurrogatePair(text, i))
                shown.Append(c).Append(text[++i]);
            else if (char.IsControl(c) || char.IsSurrogate(c) || c is '\u2028' or '\u2029')
                shown.Append($"\\u{(int)c:x4}");
            else
                shown.Append(c);
        }
        return cut < text.Length ? shown.Append('…').ToString() : shown.ToString();
    }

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
