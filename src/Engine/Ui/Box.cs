namespace Tarsk.Engine;

/// <summary>A rectangular node of the interface, anchored in its parent's rectangle. Canvas units, y up.</summary>
public sealed class Box : Node
{
    Vector2 anchorMin = Anchors.Centre;
    Vector2 anchorMax = Anchors.Centre;
    Vector2 pivot = Anchors.Centre;
    Vector2 size;
    Vector2 anchorPoint;

    public Box(string name, Node? parent = null) : base(name)
    {
        if (parent != null)
            SetParent(parent, keepPlace: false);
    }

    /// <summary>The point of the parent that the box hangs from, as fractions; the centre unless set.</summary>
    public Vector2 Anchor
    {
        get => anchorMin;
        set => SetAnchors(value, value);
    }

    /// <summary>The point of the box itself that stands at its position, and about which it turns and scales.</summary>
    public Vector2 Pivot
    {
        get => pivot;
        set
        {
            pivot = value;
            Arrange();
        }
    }

    /// <summary>The size; along an axis that stretches with the parent, what is added to the stretch.</summary>
    public Vector2 Size
    {
        get => size;
        set
        {
            size = value;
            Arrange();
        }
    }

    /// <summary>The anchored position: from the anchor to the pivot.</summary>
    public Vector2 Offset
    {
        get => LocalPosition - anchorPoint;
        set => LocalPosition = anchorPoint + value;
    }

    /// <summary>The rectangle in the box's own coordinates, where the pivot is the origin.</summary>
    public Rect Bounds { get; private set; }

    /// <summary>Fades the box with everything in it.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Whether what lies in the box is cut off, for the eye and the pointer, at its edges.</summary>
    public bool Clips { get; set; }

    /// <summary>Whether a press on the box stops here. Buttons and scroll views set it; panels and blockers need it.</summary>
    public bool CatchesPointer { get; set; }

    /// <summary>Whether a <see cref="GridLayout"/> on the parent leaves the box where it is.</summary>
    public bool IgnoresLayout { get; set; }

    /// <summary>A box that covers its parent, less a margin all round.</summary>
    public static Box Filling(string name, Node? parent, float margin = 0)
    {
        var box = new Box(name, parent) { Size = new Vector2(-2 * margin) };
        box.SetAnchors(Vector2.Zero, Vector2.One);
        return box;
    }

    /// <summary>Makes the box stretch between two points of its parent.</summary>
    public void SetAnchors(Vector2 min, Vector2 max)
    {
        (anchorMin, anchorMax) = (min, max);
        Arrange();
    }

    private protected override void OnParentChanged() => Arrange();

    void Arrange()
    {
        var offset = Offset;
        var outer = Parent is Box parent ? parent.Bounds : default;
        var span = new Rect(outer.At(anchorMin), outer.At(anchorMax));
        anchorPoint = span.At(pivot);
        Offset = offset;

        var extent = span.Size + size;
        var bounds = new Rect(-pivot * extent, (Vector2.One - pivot) * extent);
        if (bounds == Bounds)
            return;

        Bounds = bounds;
        for (var i = 0; i < Children.Count; i++)
            (Children[i] as Box)?.Arrange();
    }
}
