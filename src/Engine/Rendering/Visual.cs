namespace Tarsk.Engine;

/// <summary>
/// Something drawn. In the world, visuals sort by layer and then by order. Under a <see cref="Canvas"/> they are drawn
/// in the order of the tree instead; world art can be shown there under a node of scale 100.
/// </summary>
public abstract class Visual : Component
{
    int layerIndex = -1;

    /// <summary>The name of a sorting layer (<see cref="SortingLayers"/>); none means the lowest.</summary>
    public string? Layer
    {
        get;
        set => (field, layerIndex) = (value, -1);
    }

    /// <summary>Within a layer, higher orders are drawn in front.</summary>
    public int Order { get; set; }

    public Color Tint { get; set; } = Color.White;

    public float Alpha
    {
        get => Tint.A;
        set => Tint = Tint.WithAlpha(value);
    }

    public Material Material { get; set; }

    /// <summary>Hides the visual without disabling it, which is cheap enough to do every frame.</summary>
    public bool Visible { get; set; } = true;

    internal int LayerIndex => layerIndex >= 0 ? layerIndex : layerIndex = World.Current.Renderer.IndexOf(Layer);

    /// <summary>Whether it is worth sorting and drawing for a view of this part of the world.</summary>
    internal virtual bool MayShowIn(in Rect view) => !Node.InDrawnSubtree;

    internal abstract void Draw(Painter painter);

    internal override void Join(World world) => world.Renderer.Visuals.Offer(this);
}
