/*
 * Breaks text into lines that fit a given width and places a glyph for each character. Arrange
 * does the whole job: it clears the last result, splits the text at newlines, then has LineLength
 * cut each paragraph and AddLine place each piece. Glyphs, WidthOf and Size describe the latest
 * Arrange until the next one replaces them.
 */
using System.Runtime.InteropServices;

namespace Tarsk.Engine;

/// <summary>
/// Text broken into lines, in ems. The block starts at the top of the first line's capitals and ends on the last baseline.
/// </summary>
sealed class TextLayout
{
    readonly List<PlacedGlyph> glyphs = [];
    readonly List<float> widths = [];

    public Vector2 Size { get; private set; }
    /// <summary>
    /// This is a view of the list's own storage, so a span taken before an Arrange must not be used
    /// after it.
    /// </summary>
    public ReadOnlySpan<PlacedGlyph> Glyphs => CollectionsMarshal.AsSpan(glyphs);

    public float WidthOf(int line) => widths[line];

    public void Arrange(ReadOnlySpan<char> text, Font font, float room)
    {
        glyphs.Clear();
        widths.Clear();
        Size = Vector2.Zero;
        text = text.TrimEnd();
        foreach (var paragraph in text.Split('\n'))
        {
            var rest = text[paragraph];
            // The body runs once even for an empty paragraph, so a blank line still takes up its
            // height.
            do
            {
                var length = LineLength(rest, font, room);
                AddLine(rest[..length], font);
                rest = rest[length..].TrimStart(' ');
            }
            while (!rest.IsEmpty);
        }
    }

    /// <summary>As many whole words as fit, and always one.</summary>
    static int LineLength(ReadOnlySpan<char> text, Font font, float room)
    {
        var (width, lastBreak) = (0f, 0);
        for (var i = 0; i < text.Length; i++)
        {
            if (text[i] == ' ')
                lastBreak = i;

            width += font[text[i]].Advance;
            // With room 5 and advances of 1, "abc def" passes the limit at 'e' and is cut at 3,
            // before the space. With no space to go back to, an overlong word stays whole.
            if (width > room && lastBreak > 0)
                return lastBreak;
        }

        return text.Length;
    }

    void AddLine(ReadOnlySpan<char> line, Font font)
    {
        // Y falls as lines are added: with a cap height of 0.7 and a line height of 1.2, the third
        // baseline is at -3.1, which makes Size.Y 3.1.
        var pen = new Vector2(0, -font.CapHeight - widths.Count * font.LineHeight);
        foreach (var character in line)
        {
            var glyph = font[character];
            glyphs.Add(new PlacedGlyph(glyph, pen, widths.Count));
            pen.X += glyph.Advance;
        }

        widths.Add(pen.X);
        Size = new Vector2(Math.Max(Size.X, pen.X), -pen.Y);
    }

    public readonly record struct PlacedGlyph(Glyph Glyph, Vector2 Origin, int Line);
}
