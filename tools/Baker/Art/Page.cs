using System.IO.Compression;
using System.Runtime.InteropServices;

namespace Tarsk.Baker;

/// <summary>A texture being filled from the top, each cutout as high up as the skyline of the earlier ones allows.</summary>
sealed class Page(int width)
{
    public const int LargestSide = 4096;
    public const int LargestSprite = LargestSide - 2 * Gutter;

    // Sprites start on the texels of the smallest mipmap, half such a texel in, so no level mixes one with its neighbour.
    const int Cell = 1 << (AtlasIndex.MipLevels - 1);
    const int Gutter = Cell / 2;

    readonly int[] skyline = new int[width / Cell];
    readonly List<(Cutout Cutout, int X, int Y)> placed = [];

    public int Width => width;
    public int Height => skyline.Max();

    public static int RoundUpToCell(int pixels) => (pixels + Cell - 1) / Cell * Cell;

    public static int Footprint(int pixels) => RoundUpToCell(pixels + 2 * Gutter);

    public bool TryPlace(Cutout cutout)
    {
        var columns = Footprint(cutout.Bitmap.Width) / Cell;
        var (column, top) = (0, int.MaxValue);
        for (var start = 0; start + columns <= skyline.Length; start++)
        {
            var level = 0;
            foreach (var taken in skyline.AsSpan(start, columns))
                level = Math.Max(level, taken);
            if (level < top)
                (column, top) = (start, level);
        }

        var height = Footprint(cutout.Bitmap.Height);
        if (top > LargestSide - height)
            return false;
        skyline.AsSpan(column, columns).Fill(top + height);
        placed.Add((cutout, column * Cell + Gutter, top + Gutter));
        return true;
    }

    public IEnumerable<SpriteEntry> Entries(int number) => placed.Select(spot => spot.Cutout.Entry with
    {
        Page = number,
        Area = [spot.X, spot.Y, spot.Cutout.Bitmap.Width, spot.Cutout.Bitmap.Height],
    });

    public void Save(string file)
    {
        var level = new Bitmap(Width, Height);
        foreach (var (cutout, x, y) in placed)
            Stamp(level, cutout, x, y);

        using var stream = new ZLibStream(File.Create(file), new ZLibCompressionOptions { CompressionLevel = 2 });
        for (var i = 0; i < AtlasIndex.MipLevels; i++, level = level.Halve())
            stream.Write(MemoryMarshal.AsBytes(level.Pixels.AsSpan()));
    }

    // The gutter continues the picture: a tile wraps around, anything else repeats its edge.
    static void Stamp(Bitmap page, Cutout cutout, int left, int top)
    {
        int Source(int at, int length) => cutout.Tiles ? (at + length) % length : Math.Clamp(at, 0, length - 1);

        var picture = cutout.Bitmap;
        var right = Footprint(picture.Width) - Gutter;
        for (var y = -Gutter; y < Footprint(picture.Height) - Gutter; y++)
        {
            Span<uint> from = picture.Row(Source(y, picture.Height)), to = page.Row(top + y);
            for (var x = -Gutter; x < right; x++)
                to[left + x] = from[Source(x, picture.Width)];
        }
    }
}
