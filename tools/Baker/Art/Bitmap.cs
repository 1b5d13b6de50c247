using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tarsk.Baker;

/// <summary>Premultiplied RGBA pixels, top row first.</summary>
sealed class Bitmap(int width, int height)
{
    const uint AlternateBytes = 0x00FF00FF;

    public int Width => width;
    public int Height => height;
    public uint[] Pixels { get; } = new uint[width * height];

    public Span<uint> Row(int y) => Pixels.AsSpan(y * width, width);

    public static Bitmap Paint(int width, int height, Action<SKCanvas> paint)
    {
        using var surface = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(surface);
        canvas.Clear();
        paint(canvas);

        var bitmap = new Bitmap(width, height);
        MemoryMarshal.Cast<byte, uint>(surface.GetPixelSpan()).CopyTo(bitmap.Pixels);
        return bitmap;
    }

    /// <summary>The smallest rectangle that holds everything visible; one pixel of a blank picture.</summary>
    public SKRectI InkBounds()
    {
        var ink = new SKRectI(width, height, 0, 0);
        for (var y = 0; y < height; y++)
        {
            var first = Row(y).IndexOfAnyExcept(0u);
            if (first < 0)
                continue;
            var last = Row(y).LastIndexOfAnyExcept(0u);
            ink = new SKRectI(Math.Min(ink.Left, first), Math.Min(ink.Top, y), Math.Max(ink.Right, last + 1), y + 1);
        }
        return ink.Bottom == 0 ? new SKRectI(0, 0, 1, 1) : ink;
    }

    public Bitmap Crop(SKRectI area)
    {
        var part = new Bitmap(area.Width, area.Height);
        for (var y = 0; y < area.Height; y++)
            Row(area.Top + y).Slice(area.Left, area.Width).CopyTo(part.Row(y));
        return part;
    }

    /// <summary>
    /// The painted parts in white. The dark drops out, outlines and ground shadow alike, so that a crowd of
    /// silhouettes laid over their owners is still a crowd and not one blot.
    /// </summary>
    public Bitmap Silhouette()
    {
        const int Ink = 50;
        const int Contrast = 6;

        var white = new Bitmap(width, height);
        for (var i = 0; i < Pixels.Length; i++)
        {
            var brightest = Math.Max((byte)Pixels[i], Math.Max((byte)(Pixels[i] >> 8), (byte)(Pixels[i] >> 16)));
            white.Pixels[i] = (uint)Math.Clamp((brightest - Ink) * Contrast, 0, (int)(Pixels[i] >> 24)) * 0x01010101;
        }

        return white;
    }

    /// <summary>The next mipmap level: each pixel is the mean of four.</summary>
    public Bitmap Halve()
    {
        var half = new Bitmap(width / 2, height / 2);
        for (var y = 0; y < half.Height; y++)
        {
            Span<uint> upper = Row(2 * y), lower = Row(2 * y + 1), row = half.Row(y);
            for (var x = 0; x < row.Length; x++)
            {
                uint a = upper[2 * x], b = upper[2 * x + 1], c = lower[2 * x], d = lower[2 * x + 1];
                row[x] = MeanOfAlternateBytes(a, b, c, d) | MeanOfAlternateBytes(a >> 8, b >> 8, c >> 8, d >> 8) << 8;
            }
        }
        return half;
    }

    static uint MeanOfAlternateBytes(uint a, uint b, uint c, uint d) =>
        ((a & AlternateBytes) + (b & AlternateBytes) + (c & AlternateBytes) + (d & AlternateBytes) + 0x00020002) >> 2
        & AlternateBytes;
}
