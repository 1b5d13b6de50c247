using Tarsk.Engine.Index;

namespace Tarsk.Engine;

/// <summary>A picture in an atlas. Its sizes are the authored ones, however it was baked and trimmed.</summary>
public sealed class Sprite
{
    const float BlankPixels = 100;

    internal Sprite(SpriteEntry entry, PageEntry page, int firstPageOfAtlas)
    {
        Name = entry.Name;
        Page = firstPageOfAtlas + entry.Page;
        PixelSize = new Vector2(entry.Width, entry.Height);
        PixelsPerUnit = entry.PixelsPerUnit;
        Size = PixelSize / PixelsPerUnit;
        Pivot = new Vector2(entry.Pivot);
        Trim = new Rect(new Vector2(entry.Trim[0], entry.Trim[1]), new Vector2(entry.Trim[2], entry.Trim[3]));
        Slice = entry.Slice == null ? Vector4.Zero : new Vector4(entry.Slice);

        var (left, top, width, height) = (entry.Area[0], entry.Area[1], entry.Area[2], entry.Area[3]);
        var texels = new Vector2(page.Width, page.Height);
        UvMin = new Vector2(left, top + height) / texels;
        UvMax = new Vector2(left + width, top) / texels;
    }

    public string Name { get; }

    /// <summary>The index of its texture in <see cref="Art.Pages"/>.</summary>
    public int Page { get; }

    public Vector2 PixelSize { get; }
    public float PixelsPerUnit { get; }

    /// <summary>The size in world units; for a glyph, in ems.</summary>
    public Vector2 Size { get; }

    /// <summary>From 0 to 1 across the authored picture, y up.</summary>
    public Vector2 Pivot { get; }

    /// <summary>The part of the authored picture that the atlas holds, from 0 to 1, y up.</summary>
    public Rect Trim { get; }

    /// <summary>The texture coordinates of the bottom-left corner of <see cref="Trim"/>.</summary>
    public Vector2 UvMin { get; }

    /// <summary>The texture coordinates of the top-right corner of <see cref="Trim"/>.</summary>
    public Vector2 UvMax { get; }

    /// <summary>The left, top, right and bottom borders of a nine-slice, in authored pixels.</summary>
    public Vector4 Slice { get; }

    public override string ToString() => Name;

    /// <summary>A unit square trimmed to nothing, on its neighbour's page so that it breaks no batch.</summary>
    internal static Sprite Blank(string name, Sprite neighbour) => new(
        new SpriteEntry(name, BlankPixels, BlankPixels, BlankPixels) { Trim = [0, 0, 0, 0] },
        new PageEntry(1, 1),
        neighbour.Page);
}
