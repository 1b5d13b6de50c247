using System.Globalization;
using System.Runtime.InteropServices;

namespace Tarsk.Engine;

/// <summary>
/// Outlined text. On a <see cref="Box"/> it wraps and shrinks to fit; on any other node it is one block about the
/// node's origin. The font size is the em in local units.
/// </summary>
public sealed class Label : Visual
{
    const float ShrinkStep = 0.94f;
    const float MinFontSize = 20;

    readonly TextLayout layout = new();
    readonly List<char> characters = [];
    (Vector2 Room, float Size)? laidOutFor;
    bool stampable;
    string? text = "";
    float fittedSize;

    public string Text
    {
        get => text ??= new string(CollectionsMarshal.AsSpan(characters));
        set
        {
            SetText(value);
            text = value ?? "";
        }
    }

    public Font Font { get; init; } = Art.Heavy;
    public float FontSize { get; set; } = 32;

    /// <summary>Where the text sits in its box; see <see cref="Anchors"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchors.Centre;

    /// <summary>None draws no outline.</summary>
    public Color? Outline { get; set; } = Color.Hex(0x1B1A2E);

    /// <summary>How far the outline is repeated downwards, in ems, to make the letters stand out.</summary>
    public float Shadow { get; set; }

    /// <summary>The size of the text as drawn, in local units.</summary>
    public Vector2 TextSize
    {
        get
        {
            LayOut();
            return layout.Size * fittedSize;
        }
    }

    /// <summary>The font size after shrinking to fit.</summary>
    public float DrawnFontSize
    {
        get
        {
            LayOut();
            return fittedSize;
        }
    }

    /// <summary>Whether the text sticks out of its box even at its smallest.</summary>
    public bool Overflows => Node is Box box && !Fits(TextSize, box.Bounds.Size);

    /// <summary>Sets the text without making a string.</summary>
    public void SetText(ReadOnlySpan<char> value)
    {
        if (value.SequenceEqual(CollectionsMarshal.AsSpan(characters)))
            return;

        characters.Clear();
        characters.AddRange(value);
        (text, laidOutFor) = (null, null);
    }

    /// <summary>Shows a number, in the invariant culture, without making a string.</summary>
    public void SetNumber<T>(T value, string? format = null) where T : ISpanFormattable
    {
        Span<char> digits = stackalloc char[64];
        value.TryFormat(digits, out var length, format, CultureInfo.InvariantCulture);
        SetText(digits[..length]);
    }

    internal override bool MayShowIn(in Rect view) =>
        !Node.InDrawnSubtree && Rect.Around(view.Centre, view.Size * 1.2f).Contains(Position);

    internal override void Draw(Painter painter)
    {
        LayOut();
        var anchor = Node is Box box ? box.Bounds.At(Alignment) : Vector2.Zero;
        var inEms = Geometry.Place(anchor, 0, new Vector2(fittedSize)) * Node.Matrix;
        if (Stamp() is var look and >= 0)
        {
            DrawStamps(painter, inEms, look);
            return;
        }

        if (Outline is { } outline)
        {
            var ink = outline.WithAlpha(outline.A * Alpha * Alpha);
            if (Shadow > 0)
                DrawGlyphs(painter, Matrix3x2.CreateTranslation(0, -Shadow) * inEms, ink, outline: true);

            DrawGlyphs(painter, inEms, ink, outline: true);
        }

        DrawGlyphs(painter, inEms, Tint, outline: false);
    }

    // The look baked for the whole text, if it wears one; the stamp is that look at full strength, faded as the fill is.
    int Stamp()
    {
        if (!stampable || Outline is not { A: 1 } rim || Material != Material.Normal)
            return -1;

        var stamps = Font.Stamps;
        for (var look = 0; look < stamps.Length; look++)
        {
            var stamp = stamps[look];
            if (stamp.Drop == Shadow && Tint.WithAlpha(1) == stamp.Fill && rim == stamp.Rim)
                return look;
        }

        return -1;
    }

    void DrawStamps(Painter painter, Matrix3x2 inEms, int look)
    {
        var top = layout.Size.Y * (1 - Alignment.Y);
        var (toScreen, packed) = (inEms * painter.View, painter.Pack(Color.White.WithAlpha(Alpha), Material));
        foreach (ref readonly var placed in layout.Glyphs)
        {
            var origin = placed.Origin + new Vector2(-layout.WidthOf(placed.Line) * Alignment.X, top);
            if (placed.Glyph.Stamps is { } stamps)
                painter.Sprite(stamps[look], origin, toScreen, packed);
        }
    }

    static bool Fits(Vector2 size, Vector2 room) => size.X <= room.X + 0.5f && size.Y <= room.Y + 0.5f;

    void DrawGlyphs(Painter painter, Matrix3x2 inEms, Color color, bool outline)
    {
        var top = layout.Size.Y * (1 - Alignment.Y);
        var (toScreen, packed) = (inEms * painter.View, painter.Pack(color, Material));
        foreach (ref readonly var placed in layout.Glyphs)
        {
            var origin = placed.Origin + new Vector2(-layout.WidthOf(placed.Line) * Alignment.X, top);
            if ((outline ? placed.Glyph.Outline : placed.Glyph.Fill) is { } sprite)
                painter.Sprite(sprite, origin, toScreen, packed);
        }
    }

    // A space has nothing to draw either way.
    static bool AllStamped(ReadOnlySpan<TextLayout.PlacedGlyph> glyphs)
    {
        foreach (ref readonly var placed in glyphs)
        {
            if (placed.Glyph.Stamps == null && placed.Glyph.Fill != null)
                return false;
        }

        return true;
    }

    void LayOut()
    {
        // Without a box the layout, being in ems, holds at every size.
        var (room, size) = Node is Box box ? (box.Bounds.Size, FontSize) : (Vector2.PositiveInfinity, 0);
        if (size == 0)
            fittedSize = FontSize;

        if (laidOutFor == (room, size))
            return;

        laidOutFor = (room, size);
        for (fittedSize = FontSize; ; fittedSize = Math.Max(fittedSize * ShrinkStep, MinFontSize))
        {
            layout.Arrange(CollectionsMarshal.AsSpan(characters), Font, room.X / fittedSize);
            stampable = Font.Stamps.Length > 0 && AllStamped(layout.Glyphs);
            if (fittedSize <= MinFontSize || Fits(layout.Size * fittedSize, room))
                return;
        }
    }
}
