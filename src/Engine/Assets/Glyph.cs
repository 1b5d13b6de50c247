namespace Tarsk.Engine;

/// <summary>One character: white sprites sized in ems, pivoted on the baseline origin. A space has none.</summary>
public readonly record struct Glyph(float Advance, Sprite? Fill, Sprite? Outline);
