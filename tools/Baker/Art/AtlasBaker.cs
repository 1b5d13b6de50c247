/*
 * Rebuilds one atlas folder from nothing: drawings become cutouts, cutouts are packed into pages,
 * and the pages are saved beside a JSON index of page sizes, sprites and fonts. Parsing and
 * rendering run in parallel, yet the list keeps the order of the files. The interface atlas gains
 * its white block and glyphs before packing, so they are packed along with its sprites.
 */
using System.Text.Json;

namespace Tarsk.Baker;

/// <summary>Turns the drawings of one folder into texture pages and their index.</summary>
static class AtlasBaker
{
    /// <summary>Also holds the glyphs and the solid block, so that text and panels are drawn in one batch.</summary>
    public const string InterfaceAtlas = "ui";

    const int BlockSize = 8;

    public static void Bake(string atlas, string artRoot, string[] files, string output)
    {
        if (Directory.Exists(output))
            Directory.Delete(output, recursive: true);
        Directory.CreateDirectory(output);

        var cutouts = files.AsParallel().AsOrdered()
            .Select(file => BrokenSourceException.Blame(file, () => new Drawing(artRoot, file))).ToList()
            .SelectMany(drawing => drawing.Stills()).ToList();
        var rendered = new Cutout[cutouts.Count];
        // Stills hands out closures, and the pixels are drawn only here; each call writes its own
        // slot, so no lock is needed.
        Parallel.For(0, rendered.Length, i => rendered[i] = cutouts[i]());

        List<Cutout> all = [.. rendered];
        List<FontEntry> fonts = [];
        if (atlas == InterfaceAtlas)
        {
            all.Add(SolidBlock());
            fonts.AddRange(GlyphBaker.Bake(all, output));
        }

        // A page's place in this list is its number, both in its file name and in its sprites'
        // entries.
        var pages = Packer.Pack(all);
        Parallel.For(0, pages.Count, i => pages[i].Save(Path.Combine(output, AtlasIndex.PageFile(i))));

        var index = new AtlasIndex(
            [.. pages.Select(page => new PageEntry(page.Width, page.Height))],
            [.. pages.SelectMany((page, number) => page.Entries(number))],
            [.. fonts]);
        using var stream = File.Create(Path.Combine(output, AtlasIndex.IndexFile));
        JsonSerializer.Serialize(stream, index, IndexJson.Default.AtlasIndex);
    }

    static Cutout SolidBlock()
    {
        var block = new Bitmap(BlockSize, BlockSize);
        Array.Fill(block.Pixels, uint.MaxValue);
        return Cutout.Whole(new SpriteEntry(AtlasIndex.SolidBlock, BlockSize, BlockSize, BlockSize), block);
    }
}
