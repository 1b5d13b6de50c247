/*
 * Holds a colour and converts it from a packed integer and to and from a Vector4, in which Lerp
 * blends all four channels at once.
 */
namespace Tarsk.Engine;

/// <summary>A colour with straight (not premultiplied) alpha, each channel from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Red = new(1, 0, 0);
    public static readonly Color Green = new(0, 1, 0);
    /// <summary>
    /// White at zero alpha, so that a blend from here to White changes only the alpha.
    /// </summary>
    public static readonly Color Clear = new(1, 1, 1, 0);

    /// <summary>
    /// 0xFFD23A gives 255, 210 and 58 over 255, about 1, 0.82 and 0.23; bits above the lowest 24
    /// are ignored.
    /// </summary>
    public static Color Hex(int rgb, float alpha = 1) =>
        new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f, alpha);

    public static Color Lerp(Color from, Color to, float t) => From(Vector4.Lerp(from.Channels, to.Channels, t));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    internal Vector4 Channels => new(R, G, B, A);

    internal static Color From(Vector4 channels) => new(channels.X, channels.Y, channels.Z, channels.W);
}
