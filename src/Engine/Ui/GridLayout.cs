namespace Tarsk.Engine;

/// <summary>
/// Places the active boxes under its own in equal cells, left to right and top to bottom.
/// One column makes a list, and <see cref="OneRow"/> columns make a row.
/// </summary>
public sealed class GridLayout : Component, ILateUpdate
{
    public const int OneRow = int.MaxValue;

    public required Vector2 Cell { get; init; }
    public int Columns { get; init; } = OneRow;
    public Vector2 Spacing { get; init; }

    /// <summary>Where the block of cells sits in the box; see <see cref="Anchors"/>.</summary>
    public Vector2 Alignment { get; init; } = Anchors.Centre;

    /// <summary>Whether a row that is not full is aligned like the block, rather than starting at its left.</summary>
    public bool AlignsShortRow { get; init; }

    /// <summary>Whether the box takes the height of its cells, with <see cref="Padding"/> above and below.</summary>
    public bool FitsHeight { get; init; }

    public float Padding { get; init; }

    public void LateUpdate() => Arrange();

    /// <summary>Lays the cells out now, for code that needs their places before the end of the frame.</summary>
    public void Arrange()
    {
        var box = (Box)Node;
        var count = 0;
        for (var i = 0; i < box.Children.Count; i++)
            count += box.Children[i] is Box { Active: true, IgnoresLayout: false } ? 1 : 0;

        var columns = Columns == OneRow || AlignsShortRow ? Math.Clamp(count, 1, Columns) : Columns;
        var pitch = Cell + Spacing;
        var block = Vector2.Max(new Vector2(columns, (count + columns - 1) / columns) * pitch - Spacing, Vector2.Zero);
        if (FitsHeight)
            box.Size = box.Size with { Y = block.Y + 2 * Padding };

        var inset = new Vector2(0, Padding * (1 - 2 * Alignment.Y));
        var topLeft = box.Bounds.At(Alignment) + block * (Anchors.TopLeft - Alignment) + inset;
        for (int i = 0, placed = 0; i < box.Children.Count; i++)
        {
            if (box.Children[i] is not Box { Active: true, IgnoresLayout: false } child)
                continue;

            var (row, column) = Math.DivRem(placed++, columns);
            var missing = AlignsShortRow ? Math.Max((row + 1) * columns - count, 0) : 0;
            var centre = topLeft + new Vector2(column + missing * Alignment.X, -row) * pitch + new Vector2(Cell.X, -Cell.Y) / 2;
            var position = centre - child.Bounds.Centre;
            if (child.LocalPosition != position)
                child.LocalPosition = position;
        }
    }
}
