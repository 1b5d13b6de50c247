using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Tarsk.Desktop;

/// <summary>The atlas pages on the graphics card. Each goes up when it is first drawn; a shared one ahead of that.</summary>
sealed class PageCache(GraphicsDevice graphics) : IDisposable
{
    const int PixelBytes = 4;

    // A page of a single picture is some map's terrain; only those drawn last are kept.
    const int SinglePicturesKept = 4;

    readonly Texture2D?[] textures = new Texture2D?[Art.Pages.Count];
    readonly List<int> singlePictures = [];

    // Pages go up in strips, so that none ever sits in managed memory whole.
    readonly byte[] strip = new byte[1 << 20];
    int nextAhead;

    public Texture2D this[int page]
    {
        get
        {
            if (!Art.Pages[page].IsShared)
                KeepAmongLatest(page);

            return textures[page] ??= Upload(Art.Pages[page]);
        }
    }

    /// <summary>Loads one more shared page, so that the stalls fall behind the loading cover and not in a fight.</summary>
    public void LoadAhead()
    {
        while (nextAhead < textures.Length && (textures[nextAhead] != null || !Art.Pages[nextAhead].IsShared))
            nextAhead++;

        if (nextAhead < textures.Length)
            _ = this[nextAhead];
    }

    public void Dispose()
    {
        foreach (var texture in textures)
            texture?.Dispose();
    }

    void KeepAmongLatest(int page)
    {
        singlePictures.Remove(page);
        singlePictures.Add(page);
        if (singlePictures.Count <= SinglePicturesKept)
            return;

        textures[singlePictures[0]]?.Dispose();
        textures[singlePictures[0]] = null;
        singlePictures.RemoveAt(0);
    }

    Texture2D Upload(AtlasPage page)
    {
        var texture = new Texture2D(graphics, page.Width, page.Height, mipmap: true, SurfaceFormat.Color);
        using var pixels = page.OpenPixels();
        for (var level = 0; level < AtlasPage.MipLevels; level++)
        {
            var (width, height) = (page.Width >> level, page.Height >> level);
            var rowsPerStrip = strip.Length / (width * PixelBytes);
            for (var top = 0; top < height; top += rowsPerStrip)
            {
                var rows = Math.Min(rowsPerStrip, height - top);
                var bytes = rows * width * PixelBytes;
                pixels.ReadExactly(strip, 0, bytes);
                texture.SetData(level, new Xna.Rectangle(0, top, width, rows), strip, 0, bytes);
            }
        }

        return texture;
    }
}
