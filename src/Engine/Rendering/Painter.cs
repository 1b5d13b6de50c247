namespace Tarsk.Engine;

/// <summary>Turns sprites into the quads of a <see cref="DrawList"/>, leaving out those that cannot be seen.</summary>
sealed class Painter
{
    /// <summary>From the space being drawn, the world or a canvas, to screen pixels.</summary>
    public Matrix3x2 View;

    public Color Tint = Color.White;
    public Rect Clip = DrawList.Screen;

    public DrawList List { get; } = new();

    /// <summary>Draws a sprite at its own size, its pivot at the matrix's origin.</summary>
    public void Sprite(Sprite sprite, in Matrix3x2 matrix, Color color, Material material)
    {
        var corner = -sprite.Pivot * sprite.Size;
        Whole(sprite, new Rect(corner, corner + sprite.Size), matrix * View, Pack(color, material), fill: 1);
    }

    /// <summary>Draws a sprite at its own size, its pivot at the origin of a matrix that leads to the screen.</summary>
    public void Sprite(Sprite sprite, in Matrix3x2 toScreen, uint packed)
    {
        var corner = -sprite.Pivot * sprite.Size;
        Whole(sprite, new Rect(corner, corner + sprite.Size), toScreen, packed, fill: 1);
    }

    /// <summary>
    /// Draws a sprite at its own size with its pivot at a point of a space whose matrix to the screen, and whose packed
    /// colour, the caller has worked out once for many sprites.
    /// </summary>
    public void Sprite(Sprite sprite, Vector2 at, in Matrix3x2 toScreen, uint packed)
    {
        var corner = -sprite.Pivot * sprite.Size;
        var placed = toScreen with { Translation = Vector2.Transform(at, toScreen) };
        Whole(sprite, new Rect(corner, corner + sprite.Size), placed, packed, fill: 1);
    }

    /// <summary>Draws a sprite over an area. A sliced sprite keeps its borders, at the given size per pixel.</summary>
    /// <param name="fill">How much of the width is shown, from the left.</param>
    public void Stretched(
        Sprite sprite, Rect area, float unitsPerPixel, in Matrix3x2 matrix, Color color, Material material, float fill = 1)
    {
        var (toScreen, packed) = (matrix * View, Pack(color, material));
        if (sprite.Slice == Vector4.Zero)
        {
            Whole(sprite, area, toScreen, packed, fill);
            return;
        }

        area = area with { Max = area.At(new Vector2(fill, 1)) };
        var (low, high) = (new Vector2(sprite.Slice.X, sprite.Slice.W), new Vector2(sprite.Slice.Z, sprite.Slice.Y));

        // Borders give way evenly when the area is too small for them.
        var scale = Vector2.Min(new Vector2(unitsPerPixel), area.Size / Vector2.Max(low + high, Vector2.One));
        var texture = new Rect(sprite.UvMin, sprite.UvMax);
        ReadOnlySpan<Vector2> points = [area.Min, area.Min + low * scale, area.Max - high * scale, area.Max];
        ReadOnlySpan<Vector2> uvs =
            [texture.Min, texture.At(low / sprite.PixelSize), texture.At(Vector2.One - high / sprite.PixelSize), texture.Max];
        for (var y = 0; y < 3; y++)
        {
            for (var x = 0; x < 3; x++)
            {
                var piece = Piece(points, x, y);
                if (piece.Width > 0 && piece.Height > 0)
                    Quad(sprite.Page, piece, Piece(uvs, x, y), toScreen, packed);
            }
        }

        static Rect Piece(ReadOnlySpan<Vector2> cuts, int x, int y) =>
            new(new(cuts[x].X, cuts[y].Y), new(cuts[x + 1].X, cuts[y + 1].Y));
    }

    void Whole(Sprite sprite, in Rect area, in Matrix3x2 toScreen, uint color, float fill)
    {
        var (trim, uv) = (sprite.Trim, new Rect(sprite.UvMin, sprite.UvMax));
        if (fill <= trim.Min.X)
            return;

        if (fill < trim.Max.X)
        {
            uv = uv with { Max = uv.At(new Vector2((fill - trim.Min.X) / trim.Width, 1)) };
            trim = trim with { Max = trim.Max with { X = fill } };
        }

        Quad(sprite.Page, new Rect(area.At(trim.Min), area.At(trim.Max)), uv, toScreen, color);
    }

    void Quad(int page, in Rect area, in Rect uv, in Matrix3x2 toScreen, uint color)
    {
        var a = Vector2.Transform(area.Min, toScreen);
        var b = Vector2.Transform(new Vector2(area.Max.X, area.Min.Y), toScreen);
        var c = Vector2.Transform(area.Max, toScreen);
        var d = Vector2.Transform(new Vector2(area.Min.X, area.Max.Y), toScreen);
        var bounds = new Rect(
            Vector2.MinNative(Vector2.MinNative(a, b), Vector2.MinNative(c, d)),
            Vector2.MaxNative(Vector2.MaxNative(a, b), Vector2.MaxNative(c, d)));
        if (color == 0 || a == c || !bounds.Overlaps(Clip))
            return;

        var quad = List.AddQuad(page, Clip);
        quad[0] = new Vertex(new Vector3(a, 0), color, uv.Min);
        quad[1] = new Vertex(new Vector3(b, 0), color, new Vector2(uv.Max.X, uv.Min.Y));
        quad[2] = new Vertex(new Vector3(c, 0), color, uv.Max);
        quad[3] = new Vertex(new Vector3(d, 0), color, new Vector2(uv.Min.X, uv.Max.Y));
    }

    public uint Pack(Color color, Material material)
    {
        var channels = Vector4.ClampNative(color.Channels * Tint.Channels, Vector4.Zero, Vector4.One);
        var alpha = channels.W * 255;
        var bytes = channels * alpha + new Vector4(0.5f);
        var cover = material == Material.Additive ? 0 : (int)(alpha + 0.5f);
        return (uint)((int)bytes.X | (int)bytes.Y << 8 | (int)bytes.Z << 16 | cover << 24);
    }
}
