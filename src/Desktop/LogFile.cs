namespace Tarsk.Desktop;

/// <summary>Keeps a copy of the log in the data folder, for players who start the game without a terminal.</summary>
public sealed class LogFile(string folder)
{
    public const string FileName = "log.txt";
    public const int MaxBytes = 512 * 1024;

    readonly RollingFile file = new(Path.Combine(folder, FileName), MaxBytes);
    readonly Lock turn = new();

    /// <summary>Safe from any thread.</summary>
    public void Write(LogLevel level, string text)
    {
        try
        {
            lock (turn)
                file.AppendLine($"{DateTime.UtcNow:u} {level}: {Indented(text)}");
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            // There is nowhere to report this; the line has still gone to the terminal.
        }
    }

    // Only an entry begins at the start of a line: the further lines of one, a stack trace for instance, are indented,
    // so that no text can pass for an entry of its own. Within each line, what is left that a terminal or an editor would
    // act on is written as the escape that outside text gets everywhere in the log.
    static string Indented(string text) =>
        string.Join("\n    ", text.ReplaceLineEndings("\n").Split('\n').Select(line => Log.Escape(line, int.MaxValue)));
}
