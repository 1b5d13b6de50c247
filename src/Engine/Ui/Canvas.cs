namespace Tarsk.Engine;

/// <summary>
/// Draws the tree below its node over the world, in tree order, and lets the pointer reach it. Canvas units run from
/// the centre of the screen, y up. A canvas inside another lifts that part out of the tree order, to its own order.
/// </summary>
public sealed class Canvas : Component
{
    public const float Width = 720;
    public const float Height = 1280;

    public static readonly Vector2 Size = new(Width, Height);

    /// <summary>From canvas units to screen pixels, which run from the top left.</summary>
    public static readonly Matrix3x2 ToScreen = new(1, 0, 0, -1, Width / 2, Height / 2);

    /// <summary>Higher orders lie in front; equal ones go by when they were enabled.</summary>
    public int Order { get; init; }

    /// <summary>A system canvas takes the pointer while the world is suspended, when no other does.</summary>
    public bool IsSystem { get; init; }

    /// <summary>A screen-sized box with a canvas on it. Its parent must stay at the origin.</summary>
    public static Box Create(string name, Node parent, int order = 0, bool isSystem = false)
    {
        var box = new Box(name) { Size = Size };
        box.Add(new Canvas { Order = order, IsSystem = isSystem });
        box.SetParent(parent, keepPlace: false);
        return box;
    }

    public static Vector2 FromScreen(Vector2 pixel) => new(pixel.X - Width / 2, Height / 2 - pixel.Y);

    internal override void Attach(Node node)
    {
        base.Attach(node);
        node.DrawsSubtree = true;
    }

    internal override void Join(World world) => world.Renderer.Canvases.Members.Offer(this);
}
