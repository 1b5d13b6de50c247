/*
 * Turns two font files into cutouts and metrics. For each character that the face contains, Bake
 * records the advance and, if there is a shape, adds a fill and an outline cutout to the caller's
 * list; some characters of the heavy face also get stamps, with the layers already merged.
 * Advances, line height and cap height are in ems, so they do not depend on the baked resolution.
 * Each cutout's pivot is the glyph's origin on the baseline, which lets fill, outline and stamp
 * line up although their boxes differ.
 */
using System.Buffers.Binary;
using SkiaSharp;

namespace Tarsk.Baker;

/// <summary>Renders the typeface as white glyphs, each with a fatter twin that is drawn behind it as its outline.</summary>
static class GlyphBaker
{
    /// <summary>
    /// Width of the outline outside the shape: 0.09 × 104 gives 9.36 px in the heavy face.
    /// </summary>
    const float OutlineEms = 0.09f;
    const string Marks = "–—‘’“”•…€™−∞≤≥";
    const string Licence = "OFL.txt";
    /// <summary>
    /// The table's tag as a number, first letter in the highest byte.
    /// </summary>
    const uint HorizontalHeader = 'h' << 24 | 'h' << 16 | 'e' << 8 | 'a';

    static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "typeface");

    static IEnumerable<char> Characters =>
        Enumerable.Range(' ', 0x100 - ' ').Select(code => (char)code).Where(c => !char.IsControl(c)).Concat(Marks);

    /// <summary>Adds the glyphs to the cutouts, and puts the typeface's licence beside the pages that will hold them.</summary>
    public static FontEntry[] Bake(List<Cutout> cutouts, string output)
    {
        // The copy throws if the target exists, so the output folder must be fresh.
        File.Copy(Path.Combine(Folder, Licence), Path.Combine(output, Licence));
        return
        [
            Bake(FontEntry.Heavy, "Roboto-Black.ttf", pixelsPerEm: 104, cutouts),
            Bake(FontEntry.Body, "Roboto-Bold.ttf", pixelsPerEm: 56, cutouts),
        ];
    }

    static FontEntry Bake(string name, string file, float pixelsPerEm, List<Cutout> cutouts)
    {
        using var typeface = SKTypeface.FromFile(Path.Combine(Folder, file));
        using var font = new SKFont(typeface, pixelsPerEm) { Hinting = SKFontHinting.None, LinearMetrics = true };
        var advances = new Dictionary<int, float>();
        foreach (var character in Characters.Where(c => font.ContainsGlyph(c)))
        {
            advances[character] = font.MeasureText(character.ToString()) / pixelsPerEm;
            using var shape = font.GetGlyphPath(font.GetGlyph(character));
            // A space has an advance but nothing to draw, so its advance is recorded before it is
            // skipped.
            if (shape == null || shape.IsEmpty)
                continue;
            cutouts.Add(Render(FontEntry.FillName(name, character), shape, pixelsPerEm, growth: 0));
            cutouts.Add(Render(FontEntry.OutlineName(name, character), shape, pixelsPerEm, OutlineEms * pixelsPerEm));
            if (name != FontEntry.Heavy || !TextStamp.Characters.Contains(character))
                continue;
            foreach (var (look, stamp) in TextStamp.All.Index())
                cutouts.Add(Stamp(TextStamp.Name(name, character, look), shape, pixelsPerEm, stamp));
        }
        return new FontEntry(name, LineHeight(typeface), font.Metrics.CapHeight / pixelsPerEm, advances);
    }

    /// <summary>In ems, from the typeface's own header: each system's font manager picks other tables, and text
    /// baked on Windows stood a fortieth taller than on Linux.</summary>
    static float LineHeight(SKTypeface typeface)
    {
        var header = typeface.GetTableData(HorizontalHeader).AsSpan();
        var ascender = BinaryPrimitives.ReadInt16BigEndian(header[4..]);
        // The descender is normally negative, so subtracting it adds its depth: 1900 − (−500) + 0
        // over 2048 units is about 1.17 ems.
        var descender = BinaryPrimitives.ReadInt16BigEndian(header[6..]);
        var lineGap = BinaryPrimitives.ReadInt16BigEndian(header[8..]);
        return (float)(ascender - descender + lineGap) / typeface.UnitsPerEm;
    }

    /// <summary>The glyph as a label draws it in three layers: the rim dropped, the rim, and the fill over them.</summary>
    static Cutout Stamp(string name, SKPath shape, float pixelsPerEm, TextStamp stamp)
    {
        var (growth, drop) = (OutlineEms * pixelsPerEm, stamp.Drop * pixelsPerEm);
        var rim = SKRect.Inflate(shape.TightBounds, growth + Cutout.Margin, growth + Cutout.Margin);
        // Holds the rim both in place and dropped, rounded outwards to whole pixels so that
        // nothing is cut off.
        var box = SKRectI.Ceiling(SKRect.Union(rim, SKRect.Create(rim.Left, rim.Top + drop, rim.Width, rim.Height)), true);
        // A stroke is centred on the path, so twice the growth puts one growth outside it.
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeWidth = 2 * growth };
        var bitmap = Bitmap.Paint(box.Width, box.Height, canvas =>
        {
            canvas.Translate(-box.Left, -box.Top);
            paint.Color = Colour(stamp.Rim);
            // The dropped copy comes first, so that the rim in place covers it.
            foreach (var offset in (ReadOnlySpan<float>)[drop, 0])
            {
                canvas.Save();
                canvas.Translate(0, offset);
                paint.Style = SKPaintStyle.StrokeAndFill;
                canvas.DrawPath(shape, paint);
                canvas.Restore();
            }

            paint.Style = SKPaintStyle.Fill;
            paint.Color = Colour(stamp.Fill);
            canvas.DrawPath(shape, paint);
        });

        // The path's origin is (0, 0) on the baseline: a box with left −5, width 50, bottom 10 and
        // height 80 has its pivot at 0.1 and, from below, 0.125.
        float[] baselineOrigin = [(float)-box.Left / box.Width, (float)box.Bottom / box.Height];
        return Cutout.Whole(new SpriteEntry(name, box.Width, box.Height, pixelsPerEm) { Pivot = baselineOrigin }, bitmap);

        static SKColor Colour(int rgb) => new((uint)rgb | 0xFF000000);
    }

    static Cutout Render(string name, SKPath shape, float pixelsPerEm, float growth)
    {
        var box = SKRectI.Ceiling(SKRect.Inflate(shape.TightBounds, growth + Cutout.Margin, growth + Cutout.Margin), true);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        var bitmap = Bitmap.Paint(box.Width, box.Height, canvas =>
        {
            canvas.Translate(-box.Left, -box.Top);
            canvas.DrawPath(shape, paint);
            // Skia draws a stroke of width zero as a hairline, which would fatten the fill.
            if (growth <= 0)
                return;
            paint.Style = SKPaintStyle.Stroke;
            paint.StrokeWidth = 2 * growth;
            canvas.DrawPath(shape, paint);
        });

        float[] baselineOrigin = [(float)-box.Left / box.Width, (float)box.Bottom / box.Height];
        return Cutout.Whole(new SpriteEntry(name, box.Width, box.Height, pixelsPerEm) { Pivot = baselineOrigin }, bitmap);
    }
}
