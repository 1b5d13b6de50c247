using Tarsk.Engine.Index;

namespace Tarsk.Engine;

/// <summary>One weight of the typeface. All measures are in ems.</summary>
public sealed class Font
{
    readonly Dictionary<char, Glyph> glyphs = [];

    internal Font(FontEntry entry, ArtCatalogue art)
    {
        LineHeight = entry.LineHeight;
        CapHeight = entry.CapHeight;
        foreach (var (code, advance) in entry.Advances)
        {
            glyphs[(char)code] = new Glyph(
                advance, art.Find(FontEntry.FillName(entry.Name, code)), art.Find(FontEntry.OutlineName(entry.Name, code)));
        }
    }

    public float LineHeight { get; }
    public float CapHeight { get; }

    public Glyph this[char character] => glyphs.TryGetValue(character, out var glyph) ? glyph : glyphs['?'];
}
