namespace Tarsk.Baker;

/// <summary>One stroke of a pattern; its start and length are in bars.</summary>
readonly record struct Note(int Pitch, double Start, double Length, float Strength);
