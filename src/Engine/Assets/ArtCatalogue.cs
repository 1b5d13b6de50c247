/*
 * Merges the indexes of all listed atlases into one set of pages, sprites and fonts. The
 * constructor does the loading through Add; afterwards Find and Frames only look names up in the
 * dictionary.
 */
using Tarsk.Engine.Index;

namespace Tarsk.Engine;

/// <summary>Every page, sprite and font of a baked folder. It reads the indexes only, never a pixel.</summary>
public sealed class ArtCatalogue
{
    readonly List<AtlasPage> pages = [];
    readonly Dictionary<string, Sprite> sprites = [];
    readonly Dictionary<string, Font> fonts = [];

    public ArtCatalogue(string bakedFolder)
    {
        foreach (var atlas in File.ReadAllLines(Path.Combine(bakedFolder, AtlasIndex.ListFile)))
            Add(Path.Combine(bakedFolder, "art", atlas));
        // These lookups need every atlas added first, and throw KeyNotFoundException when a name
        // is absent.
        White = sprites[AtlasIndex.SolidBlock];
        Heavy = fonts[FontEntry.Heavy];
        Body = fonts[FontEntry.Body];
    }

    public IReadOnlyList<AtlasPage> Pages => pages;
    public IReadOnlyCollection<string> Names => sprites.Keys;
    public Sprite White { get; }
    public Font Heavy { get; }
    public Font Body { get; }

    public Sprite? Find(string name) => sprites.GetValueOrDefault(name);

    /// <summary>The frames of a clip in order; none when the drawing has no such clip.</summary>
    public Sprite[] Frames(string name, string clip)
    {
        var frames = new List<Sprite>();
        // The count doubles as the next frame number, so a gap ends the clip: frames 0, 1 and 3
        // give two.
        while (Find(AtlasIndex.FrameName(name, clip, frames.Count)) is { } frame)
            frames.Add(frame);
        return [.. frames];
    }

    void Add(string folder)
    {
        var index = BakedFolder.Read(Path.Combine(folder, AtlasIndex.IndexFile), IndexJson.Default.AtlasIndex);
        // The page list grows only after this loop, so its count is still the index of this
        // atlas's first page: with 3 pages loaded, page 1 here becomes 4.
        foreach (var entry in index.Sprites)
            sprites[entry.Name] = new Sprite(entry, index.Pages[entry.Page], firstPageOfAtlas: pages.Count);
        foreach (var (number, page) in index.Pages.Index())
        {
            var isShared = index.Sprites.Count(sprite => sprite.Page == number) > 1;
            pages.Add(new AtlasPage(Path.Combine(folder, AtlasIndex.PageFile(number)), page.Width, page.Height, isShared));
        }
        // Fonts come last because the Font constructor finds its glyph sprites through this
        // catalogue.
        foreach (var font in index.Fonts)
            fonts[font.Name] = new Font(font, this);
    }
}
