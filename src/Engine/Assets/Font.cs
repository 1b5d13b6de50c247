/*
 * Builds a table of glyphs from a font's index entry, finding their sprites by name in the
 * catalogue, which must already hold them.
 */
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
            var stamps = TextStamp.All.Select((_, look) => art.Find(TextStamp.Name(entry.Name, code, look))).ToArray();
            // Stamps are all or nothing: a glyph that lacks one look gets null, so an array that
            // exists covers every look.
            glyphs[(char)code] = new Glyph(
                advance,
                art.Find(FontEntry.FillName(entry.Name, code)),
                art.Find(FontEntry.OutlineName(entry.Name, code)),
                stamps.All(stamp => stamp != null) ? stamps.Select(stamp => stamp!).ToArray() : null);
        }

        // Keeps the order of TextStamp.All, so that a look's index here also picks its sprite in a
        // glyph's Stamps.
        Stamps = glyphs.Values.Any(glyph => glyph.Stamps != null)
            ? [.. TextStamp.All.Select(look => new StampLook(Color.Hex(look.Fill), Color.Hex(look.Rim), look.Drop))]
            : [];
    }

    /// <summary>The looks in which some glyphs are baked whole.</summary>
    internal StampLook[] Stamps { get; }

    internal readonly record struct StampLook(Color Fill, Color Rim, float Drop);

    public float LineHeight { get; }
    public float CapHeight { get; }

    /// <summary>
    /// Unknown characters draw as '?', which the font must have, or the lookup throws.
    /// </summary>
    public Glyph this[char character] => glyphs.TryGetValue(character, out var glyph) ? glyph : glyphs['?'];
}
