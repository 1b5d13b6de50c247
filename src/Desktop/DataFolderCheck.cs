namespace Tarsk.Desktop;

/// <summary>Finds out at launch whether progress can be saved at all, so that a player hears of it before playing a
/// session that would be lost.</summary>
static class DataFolderCheck
{
    /// <returns>What to tell the player, naming the folder; null when a file can be written there.</returns>
    public static string? Warning(string folder) => Warning(folder, WriteAndRemove);

    /// <param name="probe">Writes a file of the given path and removes it again, or throws what the system answered.</param>
    internal static string? Warning(string folder, Action<string> probe)
    {
        try
        {
            Directory.CreateDirectory(folder);

            // A name of its own, so that no save or copy of another game's is ever touched.
            probe(Path.Combine(folder, $"write-check-{Environment.ProcessId}.tmp"));
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A message box of the system's own breaks no line of its own.
            return $"""
                Tarsk Endvale cannot save in its data folder:

                {folder}

                {Reason(folder, e)}

                You can play, but nothing will be kept
                when the game closes. Free the folder, or start
                the game with --data-dir and another folder.
                """;
        }
    }

    static void WriteAndRemove(string path)
    {
        using var written = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose);
    }

    static string Reason(string folder, Exception fault)
    {
        if (fault is PathTooLongException)
            return "Its path is too long.";
        if (fault is UnauthorizedAccessException)
            return "The game has no right to write there.";

        for (var place = folder; !string.IsNullOrEmpty(place); place = Path.GetDirectoryName(place))
        {
            if (File.Exists(place))
                return $"A file stands where a folder should be:\n{place}";
        }

        return fault.Message.TrimEnd('.') + ".";
    }
}
