/*
 * Gives the screens one shared set of fixed colours, so that a tint is changed here and not at
 * each use. They are set once and then only read; a layout that needs another opacity takes it
 * with WithAlpha, as the tower's poster does with Cyan.
 */
namespace VQ.Content;

/// <summary>The game's colours, for text, tints and particles.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.Hex(0x1B1A2E);
    public static readonly Color Night = Color.Hex(0x141A36);
    public static readonly Color Dusk = Color.Hex(0x45259A);
    public static readonly Color Royal = Color.Hex(0x1C4BB0);
    public static readonly Color Wine = Color.Hex(0x6E1830);
    /// <summary>
    /// Navy is also a member of Paint, a separate type: Paint.Navy goes to the builders of buttons,
    /// this one to tints.
    /// </summary>
    public static readonly Color Navy = Color.Hex(0x2E3D75);
    public static readonly Color Steel = Color.Hex(0x9AA7C7);
    public static readonly Color Pale = Color.Hex(0xDCE4F5);
    public static readonly Color Gold = Color.Hex(0xFFC531);
    public static readonly Color Cream = Color.Hex(0xFFEB8A);
    public static readonly Color Orange = Color.Hex(0xFF8F2E);
    public static readonly Color Green = Color.Hex(0x5BDB4B);
    public static readonly Color Mint = Color.Hex(0x4FD6A0);
    public static readonly Color Red = Color.Hex(0xF2474E);
    public static readonly Color Blue = Color.Hex(0x45A8FF);
    public static readonly Color Cyan = Color.Hex(0xA6F6FF);
    public static readonly Color Violet = Color.Hex(0x9B6BFF);

    /// <summary>What a popup lays over the screen behind it.</summary>
    public static readonly Color Dim = Color.Hex(0x0B0E22, 0.82f);
}
