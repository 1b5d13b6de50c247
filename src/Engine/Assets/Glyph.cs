namespace Tarsk.Engine;

/// <summary>One character: white sprites sized in ems, pivoted on the baseline origin. A space has none.</summary>
/// <param name="Stamps">The glyph baked whole in each of the font's stamped looks, when it has them.</param>
public readonly record struct Glyph(float Advance, Sprite? Fill, Sprite? Outline, Sprite[]? Stamps = null);
