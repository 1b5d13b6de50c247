namespace Tarsk.Engine;

/// <summary>A sprite that fills its <see cref="Box"/>, nine-sliced if the sprite has borders.</summary>
public sealed class Image : Visual
{
    public Sprite? Sprite { get; set; }

    /// <summary>Whether the sprite is fitted into the box in its own proportions.</summary>
    public bool KeepAspect { get; set; }

    /// <summary>Canvas units per pixel of a sliced sprite's borders.</summary>
    public float BorderScale { get; set; } = 1;

    /// <summary>How much of the width is shown, from the left, 0 to 1.</summary>
    public float Fill { get; set; } = 1;

    public Box Box => (Box)Node;

    /// <summary>Gives the box the sprite's authored size.</summary>
    public void SetNativeSize()
    {
        if (Sprite != null)
            Box.Size = Sprite.PixelSize;
    }

    internal override void Draw(Painter painter)
    {
        if (Sprite == null)
            return;

        var area = Box.Bounds;
        if (KeepAspect)
        {
            var fit = area.Size / Sprite.PixelSize;
            area = Rect.Around(area.Centre, Sprite.PixelSize * Math.Min(fit.X, fit.Y));
        }

        painter.Stretched(Sprite, area, BorderScale, Node.Matrix, Tint, Material, Math.Clamp(Fill, 0, 1));
    }
}
