/*
 * Looks a sprite up by name and copies its rectangle out of the page's pixel stream row by row,
 * giving null for an unknown name.
 */
namespace Tarsk.Desktop;

/// <summary>A sprite's pixels, cut from its page to serve as the window's icon.</summary>
sealed record Icon(byte[] Pixels, int Width, int Height)
{
    const int PixelBytes = 4;

    public static Icon? Of(string name)
    {
        if (Art.Find(name) is not { } sprite)
            return null;

        var page = Art.Pages[sprite.Page];
        var texels = new Vector2(page.Width, page.Height);
        Vector2 bottomLeft = Vector2.Round(sprite.UvMin * texels), topRight = Vector2.Round(sprite.UvMax * texels);
        // Pixel rows count downwards from the page's top, so the UvMax corner has the smaller Y.
        var (left, top) = ((int)bottomLeft.X, (int)topRight.Y);
        var (width, height) = ((int)topRight.X - left, (int)bottomLeft.Y - top);

        var pixels = new byte[width * height * PixelBytes];
        var row = new byte[page.Width * PixelBytes];
        using var stream = page.OpenPixels();
        // Negative y reads and drops the rows above the sprite, as the stream starts at the page's
        // first row: with top 100 and height 64, 164 rows are read.
        for (var y = -top; y < height; y++)
        {
            stream.ReadExactly(row);
            if (y >= 0)
                Array.Copy(row, left * PixelBytes, pixels, y * width * PixelBytes, width * PixelBytes);
        }

        return new Icon(pixels, width, height);
    }

    public void PutOn(nint window) => Sdl.SetWindowIcon(window, Pixels, Width, Height);
}
