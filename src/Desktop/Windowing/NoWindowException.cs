namespace Tarsk.Desktop;

/// <summary>There is no display, or no OpenGL on it.</summary>
public sealed class NoWindowException(Exception cause)
    : Exception("Tarsk Endvale could not open its window: it needs a display with OpenGL.", cause);
