namespace VQ.Content;

/// <summary>The pieces that screens are made of. Places are in canvas units from the parent's centre, y up.</summary>
public static partial class Kit
{
    const float TextShadow = 0.07f;

    /// <summary>An empty rectangle to group or to position things.</summary>
    public static Box Area(this Box parent, string name, float x, float y, float width, float height) =>
        new(name, parent) { Size = new Vector2(width, height), Offset = new Vector2(x, y) };

    /// <summary>A sprite stretched, or nine-sliced, over a rectangle.</summary>
    public static Image Picture(this Box parent, string sprite, float x, float y, float width, float height) =>
        parent.Area(sprite, x, y, width, height).Add(new Image { Sprite = Art.Sprite(sprite) });

    /// <summary>A sprite at its authored size.</summary>
    public static Image Picture(this Box parent, string sprite, float x, float y)
    {
        var image = parent.Picture(sprite, x, y, 0, 0);
        image.SetNativeSize();
        return image;
    }

    /// <summary>A sprite fitted into a square; without a name, a place for one that the screen fills in.</summary>
    public static Image Icon(this Box parent, string? sprite, float x, float y, float size) =>
        parent.Area(sprite ?? "Icon", x, y, size, size)
            .Add(new Image { Sprite = sprite == null ? null : Art.Sprite(sprite), KeepAspect = true });

    /// <summary>A flat colour over the whole of a box.</summary>
    public static Image Wash(this Box parent, string name, Color color) =>
        Box.Filling(name, parent).Add(new Image { Sprite = Art.Sprite("ui/white"), Tint = color });

    /// <summary>A colour that is full at the top of the screen and gone at the bottom.</summary>
    public static void Downpour(this Box screen, Color color) =>
        screen.Picture("ui/fade", 0, 10, Canvas.Width + 80, Canvas.Height).Tinted(color);

    /// <summary>Dims whatever lies behind, and keeps the pointer from it.</summary>
    public static Box Shade(this Box parent, string name)
    {
        var shade = parent.Wash(name, Palette.Dim).Box;
        shade.CatchesPointer = true;
        return shade;
    }

    /// <summary>The riveted body of a popup.</summary>
    public static Box Panel(this Box parent, float x, float y, float width, float height) =>
        parent.Picture("ui/panel", x, y, width, height).Box;

    /// <summary>A raised tile within a panel.</summary>
    public static Box Plate(this Box parent, float x, float y, float width, float height) =>
        parent.Picture("ui/plate", x, y, width, height).Box;

    /// <summary>A sunken well within a panel.</summary>
    public static Box Inset(this Box parent, float x, float y, float width, float height) =>
        parent.Picture("ui/inset", x, y, width, height).Box;

    /// <summary>Heavy outlined text that the screen writes itself.</summary>
    public static Label Text(this Box parent, float x, float y, float width, float height, float size = 32) =>
        parent.Area("Text", x, y, width, height).Add(new Label { FontSize = size, Shadow = TextShadow });

    /// <summary>Heavy outlined text from the text table.</summary>
    public static Label Caption(this Box parent, string key, float x, float y, float width, float height, float size = 32) =>
        parent.Text(x, y, width, height, size).Saying(key);

    /// <summary>Lighter running text, for descriptions.</summary>
    public static Label Paragraph(this Box parent, float x, float y, float width, float height, float size = 26) =>
        parent.Area("Paragraph", x, y, width, height)
            .Add(new Label { Font = Art.Body, FontSize = size, Outline = null, Tint = Palette.Pale });

    /// <summary>A title on a ribbon: gold, blue, red, green or violet.</summary>
    public static Label Ribbon(this Box parent, string key, float y, float width = 560, Paint paint = Paint.Gold) =>
        parent.Picture($"ui/ribbon_{NameOf(paint)}", 0, y, width, 104).Box.Caption(key, 0, 12, width - 120, 56, 42);

    /// <summary>A number on a dark pill with an icon over its left end.</summary>
    public static Label Counter(this Box parent, string icon, float x, float y, float width, float size = 30)
    {
        var pill = parent.Picture("ui/pill", x, y, width, 48).Box;
        pill.Icon(icon, 18 - width / 2, 0, 56);
        return pill.Text(18, 0, width - 64, 40, size);
    }

    /// <summary>Returns the fill of a new trough, green or gold. It grows from the left.</summary>
    public static Image Bar(this Box parent, Paint paint, float x, float y, float width, float height = 36)
    {
        var trough = parent.Picture("ui/bar_back", x, y, width, height).Box;
        var fill = trough.Picture($"ui/bar_{NameOf(paint)}", 6, 0, width - 12, height - 12);
        fill.Box.Anchor = fill.Box.Pivot = Anchors.Left;
        return fill;
    }

    public static Label Saying(this Label label, string key)
    {
        label.Text = Helper.GetTranslation(key);
        return label;
    }

    public static Label Aligned(this Label label, Vector2 alignment)
    {
        label.Alignment = alignment;
        return label;
    }

    public static T Tinted<T>(this T visual, Color color) where T : Visual
    {
        visual.Tint = color;
        return visual;
    }

    public static Box Hidden(this Box box)
    {
        box.Active = false;
        return box;
    }

    static string NameOf(Paint paint) => paint.ToString().ToLowerInvariant();
}
