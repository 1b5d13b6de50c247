namespace Tarsk.Engine;

/// <summary>A sprite in the world, its pivot on the node.</summary>
public sealed class SpriteView : Visual
{
    public Sprite? Sprite { get; set; }
    public bool FlipX { get; set; }
    public bool FlipY { get; set; }

    /// <summary>The size drawn, in local units: the sprite's own until it is set. A sliced sprite keeps its borders.</summary>
    public Vector2 Size
    {
        get => size ?? Sprite?.Size ?? Vector2.Zero;
        set => size = value;
    }

    /// <summary>Whether a set width is filled by repeating the sprite rather than by stretching it.</summary>
    public bool Tiled { get; set; }

    Vector2? size;

    internal override bool MayShowIn(in Rect view)
    {
        if (Sprite == null || Node.InDrawnSubtree)
            return false;

        ref readonly var m = ref Node.Matrix;
        var drawn = size ?? Sprite.Size;
        var reach = Vector2.Abs(new Vector2(m.M11, m.M12)) * drawn.X + Vector2.Abs(new Vector2(m.M21, m.M22)) * drawn.Y;
        return view.Overlaps(new Rect(m.Translation - reach, m.Translation + reach));
    }

    internal override void Draw(Painter painter)
    {
        if (Sprite == null)
            return;

        var matrix = FlipX || FlipY ? Matrix3x2.CreateScale(FlipX ? -1 : 1, FlipY ? -1 : 1) * Node.Matrix : Node.Matrix;
        if (size is not { } drawn)
        {
            painter.Sprite(Sprite, matrix, Tint, Material);
            return;
        }

        var repeats = Tiled ? Math.Max((int)MathF.Round(drawn.X / Sprite.Size.X), 1) : 1;
        var piece = drawn with { X = drawn.X / repeats };
        for (var i = 0; i < repeats; i++)
        {
            var corner = new Vector2(piece.X * i, 0) - Sprite.Pivot * drawn;
            painter.Stretched(Sprite, new Rect(corner, corner + piece), 1 / Sprite.PixelsPerUnit, matrix, Tint, Material);
        }
    }
}
