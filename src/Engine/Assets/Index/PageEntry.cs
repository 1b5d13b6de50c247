namespace Tarsk.Engine.Index;

/// <summary>The size of one texture of an atlas.</summary>
sealed record PageEntry(int Width, int Height);
