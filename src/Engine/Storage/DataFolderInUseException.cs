namespace Tarsk.Engine;

/// <summary>Another process keeps its preferences in the same folder.</summary>
public sealed class DataFolderInUseException(string folder, Exception cause)
    : IOException($"Another copy of the game is already running with the data folder {folder}.", cause);
