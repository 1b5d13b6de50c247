/*
 * Parses an SVG once, then offers its pictures as closures that callers may run in parallel. The
 * constructor reads size, pivot, slice and density, and rejects a baked side that is out of range
 * before anything is rendered. Stills yields the rest pose, an optional white silhouette and each
 * clip frame; each closure renders an XML tree at the same baked size and wraps the bitmap in a
 * cutout. The closures share the parsed tree, so they must only read it; Clip poses a copy.
 */
using System.Xml.Linq;
using Svg.Skia;

namespace Tarsk.Baker;

/// <summary>One SVG file: its rest pose, its silhouette and the frames of its clips.</summary>
sealed class Drawing
{
    const float DefaultPixelsPerUnit = 100;
    const float DefaultDensity = 1.25f;

    readonly string file;
    readonly XElement root;
    readonly SpriteEntry entry;
    readonly Clip[] clips;
    readonly bool tiles;
    readonly int bakedWidth;
    readonly int bakedHeight;

    public Drawing(string artRoot, string file)
    {
        this.file = file;
        root = XElement.Load(file);
        tiles = root.Flag("data-tile");
        clips = [.. root.Named("clip").Select(clip => new Clip(clip, root))];

        float width = root.Number("width"), height = root.Number("height");
        // The drawing measures its pivot from the top left, the entry in fractions from the bottom
        // left: y 25 of 100 becomes 0.75.
        var pivot = root.Numbers("data-pivot", count: 2) ?? [width / 2, height / 2];
        var name = Path.ChangeExtension(Path.GetRelativePath(artRoot, file), null).Replace('\\', '/');
        entry = new SpriteEntry(name, width, height, root.Number("data-ppu", DefaultPixelsPerUnit))
        {
            Pivot = [pivot[0] / width, 1 - pivot[1] / height],
            Slice = root.Numbers("data-slice", count: 4),
        };

        var density = root.Number("data-scale", DefaultDensity);
        bakedWidth = BakedLength(width * density);
        bakedHeight = BakedLength(height * density);
    }

    /// <summary>The work of rendering each picture, to be shared out among the cores.</summary>
    public IEnumerable<Func<Cutout>> Stills()
    {
        yield return Still(entry.Name, () => Render(root));
        if (root.Flag("data-silhouette"))
            yield return Still(entry.Name + "#flash", () => Render(root).Silhouette());

        foreach (var clip in clips)
        {
            foreach (var frame in Enumerable.Range(0, clip.Frames))
                yield return Still(AtlasIndex.FrameName(entry.Name, clip.Name, frame), () => Render(clip.Posed(frame)));
        }
    }

    Func<Cutout> Still(string name, Func<Bitmap> render) => () => BrokenSourceException.Blame(file, () =>
    {
        var named = entry with { Name = name };
        // Tiles and sliced sprites keep their full picture; anything else is cut down to its ink,
        // with the kept part recorded in the entry.
        return tiles || entry.Slice != null ? Cutout.Whole(named, render(), tiles) : Cutout.Trimmed(named, render());
    });

    // A tile spans whole texels of the smallest mipmap, or its two edges would be filtered differently and show a seam.
    int BakedLength(float exact)
    {
        var length = tiles ? Page.RoundUpToCell((int)exact) : (int)MathF.Ceiling(exact);
        return length is > 0 and <= Page.LargestSprite
            ? length
            : throw new FormatException($"A side would be baked {length} px long; it must be 1 to {Page.LargestSprite} px.");
    }

    Bitmap Render(XElement document)
    {
        using var svg = new SKSvg();
        var picture = svg.FromSvg(document.ToString(SaveOptions.DisableFormatting))
            ?? throw new FormatException("The file is not an SVG picture.");
        return Bitmap.Paint(bakedWidth, bakedHeight, canvas =>
        {
            // Rounding may stretch each axis a little differently: 33 units at density 1.25 make
            // 41.25, baked as 42 px, so the scale is 42 / 33 and the drawing still fills the
            // bitmap.
            canvas.Scale(bakedWidth / entry.Width, bakedHeight / entry.Height);
            canvas.DrawPicture(picture);
        });
    }
}
