using SkiaSharp;

namespace Tarsk.Baker;

/// <summary>A rendered sprite that waits for its place on a page.</summary>
sealed record Cutout(SpriteEntry Entry, Bitmap Bitmap, bool Tiles = false)
{
    /// <summary>Clear pixels kept around the ink, so that the quad does not cut the edge that filtering softens.</summary>
    public const int Margin = 4;

    public static Cutout Whole(SpriteEntry entry, Bitmap bitmap, bool tiles = false) => new(entry, bitmap, tiles);

    public static Cutout Trimmed(SpriteEntry entry, Bitmap bitmap)
    {
        var kept = SKRectI.Inflate(bitmap.InkBounds(), Margin, Margin);
        kept.Intersect(new SKRectI(0, 0, bitmap.Width, bitmap.Height));
        float width = bitmap.Width, height = bitmap.Height;
        float[] trim = [kept.Left / width, 1 - kept.Bottom / height, kept.Right / width, 1 - kept.Top / height];
        return new Cutout(entry with { Trim = trim }, bitmap.Crop(kept));
    }
}
