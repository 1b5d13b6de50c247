using System.Collections.Concurrent;

namespace Tarsk.Engine;

/// <summary>The game's sprites and fonts by name, read once to a process.</summary>
public static class Art
{
    static readonly Lazy<ArtCatalogue> Catalogue = new(() => new ArtCatalogue(BakedFolder.Root));
    static readonly ConcurrentDictionary<string, Sprite?> Lookups = [];
    static readonly ConcurrentDictionary<string, Sprite> Blanks = [];
    static readonly ConcurrentDictionary<(string Name, string Clip), Sprite[]> Clips = [];

    public static IReadOnlyList<AtlasPage> Pages => Catalogue.Value.Pages;
    public static IReadOnlyCollection<string> Names => Catalogue.Value.Names;

    /// <summary>The drawings that were asked for, at rest or as a clip.</summary>
    public static IEnumerable<string> Requested => Lookups.Keys.Union(Clips.Keys.Select(clip => clip.Name));

    /// <summary>The names that were asked for and do not exist.</summary>
    public static ICollection<string> Missing => Blanks.Keys;

    /// <summary>A solid block, one unit square, on the interface's page.</summary>
    public static Sprite White => Catalogue.Value.White;

    public static Font Heavy => Catalogue.Value.Heavy;
    public static Font Body => Catalogue.Value.Body;

    public static Sprite? Find(string name) => Lookups.GetOrAdd(name, static sought => Catalogue.Value.Find(sought));

    /// <summary>The sprite of that name, or a blank one that is listed in <see cref="Missing"/>.</summary>
    public static Sprite Sprite(string name) => Find(name) ?? Blanks.GetOrAdd(name, Engine.Sprite.Blank, White);

    /// <summary>The frames of a clip. A missing clip is listed, and stands still in the drawing's rest pose.</summary>
    public static Sprite[] Frames(string name, string clip) => Clips.GetOrAdd((name, clip), static key =>
    {
        if (Catalogue.Value.Frames(key.Name, key.Clip) is { Length: > 0 } frames)
            return frames;
        var blank = Sprite($"{key.Name}#{key.Clip}");
        return [Find(key.Name) ?? blank];
    });
}
